namespace PocketClinic.BodyCare;

/// <summary>Skin that has no cream yet: rubbing it away shows the cream beneath. Finishing it ends the tool.</summary>
public sealed class ApplyCream : Overlay
{
    const float SoundRunsOn = 0.25f;

    float quietAt;

    /// <summary>Switched on while cream is being spread.</summary>
    public SoundSource? SpreadSound { get; init; }

    /// <summary>Called when the patch is covered.</summary>
    public Action? Covered { get; init; }

    protected override bool IsStroking => MoveMe.FingerDown || ToolsManager.Instance.toolCanWork;

    public override void ThisNailCompleted()
    {
        base.ThisNailCompleted();
        SpreadSound?.Enabled = false;
        Node.Parent?.FindAbove<ApplyCream>()?.Enabled = true;
        Covered?.Invoke();
        Tool.FindAbove<MoveMe>()?.This_ToolWorkCompleted();
    }

    protected override void OnFirstFrame()
    {
        base.OnFirstFrame();
        Log.Info($"{totalPixelCount}");
    }

    protected override void Update() => SpreadSound?.Enabled = GameTime.Now < quietAt && !GameTime.IsFrozen;

    protected override void OnScrubbed(int erased)
    {
        if (erased > 0)
            quietAt = GameTime.Now + SoundRunsOn;
    }
}
