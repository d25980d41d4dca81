namespace PocketClinic.Dentist2D;

/// <summary>The jigsaw piece on the tray. It is never dragged: a tap opens the puzzle, which ends its turn.</summary>
public sealed class TeethPuzzleTool() : TrayTool(8)
{
    public required Node teethPuzzlePanel;

    public bool isClicked { get; private set; }

    public override bool CanPickUp => false;

    public override void ObjectPointerDown()
    {
        if (!IsMyTurn || isClicked)
            return;
        isClicked = _gameplayMainManager.toolSelected = true;
        _soundController.PlayPuttingTeethBackSound();
        teethPuzzlePanel.Active = true;
        FlyHome();
        After(FlightSeconds, StopPulse);
    }
}
