namespace PocketClinic.Dentist3D;

/// <summary>A tool that works on whatever its ray meets, with a mark that slides onto the tooth and particles while it works.</summary>
/// <param name="markOffset">The mark's local x for a tooth at no distance.</param>
public abstract class AimedTool(GPType treatment, float markOffset) : Component
{
    protected const float AimReach = 1.5f;

    readonly string tag = $"{treatment}";
    bool playedOnce;

    public Node circle { get; } = new("circle");
    public required Particles particle { get; init; }
    public float MarkOffset => markOffset;

    /// <summary>Whether the tool has had an effect in this frame.</summary>
    public bool playParticle { get; private set; }

    protected static AudioManager? Audio => AudioManager.instance;

    protected virtual Ray Aim => new(Node.WorldPosition, -Node.Forward);

    protected sealed override void Update()
    {
        if (Aim.Cast(AimReach, 1 << ToothLayers.Of(treatment)) is { } hit)
            circle.Position = circle.Position with { X = markOffset - hit.Distance };
        playParticle = Work(Hand.IsDown);
        if (playParticle)
            Hand.Vibrate();
    }

    protected override void LateUpdate()
    {
        if (playParticle == playedOnce)
            return;
        playedOnce = playParticle;
        if (playParticle)
            StartEffects();
        else
            StopEffects();
    }

    /// <summary>One frame of the tool; true when it had an effect.</summary>
    protected abstract bool Work(bool isHeld);

    protected bool IsTrouble(RayHit hit) => hit.Node.Tag == tag;

    protected virtual void StartEffects() => particle.Play();

    protected virtual void StopEffects() => particle.Stop();

    protected static void StopSounds(params ReadOnlySpan<int> sounds)
    {
        foreach (var sound in sounds)
            Audio?.StopSFX(sound);
    }
}
