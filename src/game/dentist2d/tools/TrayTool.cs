namespace PocketClinic.Dentist2D;

/// <summary>A tool with a place in the level's order of work: it answers the pointer only on its turn.</summary>
public abstract class TrayTool(int index) : HandTool
{
    /// <summary>Its entry in <see cref="GameplayMainManager.bottomTools"/>, and the number of its pictures.</summary>
    public int Index => index;

    protected GameplayMainManager _gameplayMainManager => field ??= Scene.Get<GameplayMainManager>();
    protected bool IsMyTurn => _gameplayMainManager.currentSelectedTool == index;
    public override bool CanPickUp => canMove && IsMyTurn;
    protected override Sprite spriteOfMovableTool => $"Gameplay/ToolsMove/{index}";
    protected override Sprite spriteOfStationaryTool => $"Gameplay/Tray/{index}";

    /// <summary>The tool at work.</summary>
    protected Sprite spriteOfMovableTool2 => field ??= $"Gameplay/ToolsMove/{index}-1";

    /// <summary>Starts work on a target, which keeps the free tools out of the way.</summary>
    protected void Engage()
    {
        _gameplayMainManager.toolSelected = true;
        Node.SetParent(moveableParent);
    }

    /// <summary>Passes the turn to the next tool. A tool whose turn is over has nothing to pass.</summary>
    protected void HandOn(bool endsLevel = false)
    {
        if (!IsMyTurn)
            return;
        canMove = false;
        _soundController.PlayDoneEffectSound();
        _gameplayMainManager.NextTool();
        if (endsLevel)
            _gameplayMainManager.GameFinished();
    }
}
