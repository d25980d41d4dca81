namespace PocketClinic.BodyCare;

/// <summary>The dirt on one nail. The scrubbing machine counts the nails that are clean.</summary>
public sealed class DrawLines : Overlay
{
    /// <summary>Overlays of one group are rubbed away together.</summary>
    public enum Mytags
    {
        Tag_1,
        Tag_2,
        Tag_3,
        Tag_4,
        Tag_5,
        Tag_6,
        Tag_7,
    }

    public Mytags mytag { get; init; }

    /// <summary>Plays while dirt is coming off.</summary>
    public Particles? Particle { get; init; }

    protected override bool IsStroking => MoveMe.FingerDown && GameManager_Zelvo.instance.toolCanWork;

    NailScrubbingMachine? Machine => Tool.Find<NailScrubbingMachine>();

    public override void checkForCompeletion()
    {
        if (Machine is not null)
            base.checkForCompeletion();
    }

    public override void ThisNailCompleted()
    {
        Machine?.CheckMyCount();
        base.ThisNailCompleted();
    }

    protected override bool BelongsWith(Node other) => other.Find<DrawLines>()?.mytag == mytag;

    protected override void OnScrubbed(int erased)
    {
        if (erased > 0 && Particle is { IsEmitting: false })
            Particle.Play();
        Haptics.Vibrate(UseVibration);
        Machine?.AnimationWork(true);
    }
}
