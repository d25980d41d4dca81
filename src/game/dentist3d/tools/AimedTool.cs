namespace PocketClinic.Dentist3D;

/// <summary>A tool that works on whatever its ray meets, with a mark that slides onto the tooth and particles while it works.</summary>
/// <param name="markOffset">The mark's local x for a tooth at no distance.</param>
public abstract class AimedTool(GPType treatment, float markOffset) : Component
{
    protected const float AimReach = 1.5f;

    /// <summary>Half the width of the working tip, in world units, and the rays that feel it out.</summary>
    const float TipRadius = 0.19f;
    const int TipRays = 12;
    const float GoldenAngle = 137.5f;

    readonly string tag = $"{treatment}";
    readonly int layerMask = 1 << ToothLayers.Of(treatment);
    float tipTurn;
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
        if (Aim.Cast(AimReach, layerMask) is { } hit)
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

    /// <summary>
    /// What the tool points at, unless there is trouble elsewhere under its tip. A bare ray would leave a child who
    /// rubs along one line with a clean stripe and a tooth that is never done.
    /// </summary>
    protected RayHit? Feel(float reach)
    {
        var aim = Aim;
        var ahead = aim.Cast(reach);
        if (ahead is { } met && IsTrouble(met))
            return ahead;
        // The rays spiral outwards, and start from another side each time.
        Vec3 sideways = (aim.Direction.Z, 0, -aim.Direction.X);
        for (var ray = 1f; ray <= TipRays; ray++)
        {
            tipTurn = (tipTurn + GoldenAngle) % 360;
            var (aside, above) = Vec2.FromAngle(tipTurn) * (TipRadius * MathF.Sqrt(ray / TipRays));
            var beside = new Ray(aim.Origin + sideways * aside + Vec3.Up * above, aim.Direction);
            if (beside.Cast(AimReach, layerMask) is { } hit && IsTrouble(hit))
                return hit;
        }
        return ahead;
    }

    protected virtual void StartEffects() => particle.Play();

    protected virtual void StopEffects() => particle.Stop();

    protected static void StopSounds(params ReadOnlySpan<int> sounds)
    {
        foreach (var sound in sounds)
            Audio?.StopSFX(sound);
    }
}
