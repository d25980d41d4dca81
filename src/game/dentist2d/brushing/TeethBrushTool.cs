using static PocketClinic.Platform.Wait;

namespace PocketClinic.Dentist2D;

/// <summary>The toothbrush. Its first tap opens the kitchen; with the paste on, it rubs four stains away.</summary>
public sealed class TeethBrushTool() : TrayTool(3)
{
    public const string Tag = "TeethBrush";
    public const int Stains = 4;

    public required Node toothPastePanel;

    bool isCollidedWithTeeth;

    /// <summary>Whether the brush has no paste on yet.</summary>
    public bool isFirst { get; private set; } = true;

    public int processedTeethCount { get; private set; }

    public override bool CanPickUp => base.CanPickUp && !isFirst;
    protected override Sprite spriteOfStationaryTool => isFirst ? "Gameplay/Tray/3" : "Gameplay/Tray/3-1";

    public override void ObjectPointerDown()
    {
        if (!isFirst || !IsMyTurn)
            return;
        _gameplayMainManager.toolSelected = true;
        toothPastePanel.Active = true;
        _soundController.PlayButtonTapSound();
        _soundController.PlayPopupWooshSound();
        _gameplayMainManager.DisableGreenOxygen();
        StopPulse();
        After(4, SetToothpaste);
    }

    /// <summary>A stain is clean: the brush rests for a second, and goes home after the last.</summary>
    public IEnumerable<Wait> OneTeethProcessE()
    {
        _boxCollider2D.Enabled = false;
        yield return Seconds(1);
        _boxCollider2D.Enabled = isBegin;
        if (++processedTeethCount != Stains)
            yield break;
        canMove = false;
        FlyHome();
        yield return Seconds(FlightSeconds);
        _soundController.StopTeethBrushSound();
        HandOn();
    }

    protected override void PlayPickSound() { }

    // The hint shows how to rub, so only rubbing puts it away.
    protected override void ShowHint(bool shown) { }

    protected override void OnContactBegin(Collider2D other)
    {
        if (other.Node.Tag != TeethYellowness.Tag)
            return;
        hint?.Active = false;
        Node.SetParent(moveableParent);
        isCollidedWithTeeth = true;
        imgOfTool.Sprite = spriteOfMovableTool2;
        if (!_soundController._teethBrush.IsPlaying)
            _soundController.PlayTeethBrushSound();
    }

    protected override void OnContactEnd(Collider2D other)
    {
        if (other.Node.Tag != TeethYellowness.Tag)
            return;
        isCollidedWithTeeth = false;
        Run(ParticleDisableE());
    }

    void SetToothpaste()
    {
        isFirst = false;
        if (!isBegin)
            ShowAtRest();
    }

    IEnumerable<Wait> ParticleDisableE()
    {
        yield return Seconds(1);
        if (!isCollidedWithTeeth)
            _soundController.StopTeethBrushSound();
    }
}
