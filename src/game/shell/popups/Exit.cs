namespace PocketClinic.Shell;

/// <summary>Answers the back key by asking whether to leave the game.</summary>
public sealed class Exit : FreezingPopup
{
    const float DeafSeconds = 3;
    const float OpenScale = 0.9f;
    const float HideSeconds = 0.21f;
    const float HideOverPauseSeconds = 0.5f;

    static readonly PerRun<bool> loading = new(() => true);
    static readonly PerRun<bool> paused = new();

    // A screen that starts to leave within its first seconds must not get the back key again half way out.
    static readonly PerRun<Routine?> awakening = new();

    /// <summary>Keeps the back key away while a screen hands over to the next, and for the next one's first seconds.</summary>
    public static bool stopAtLoading
    {
        get => loading.Value;
        set
        {
            loading.Value = value;
            awakening.Value?.Stop();
        }
    }

    /// <summary>Whether the pause popup is open, so that the game stays frozen when this one closes.</summary>
    public static bool stopExitPopUp
    {
        get => paused.Value;
        set => paused.Value = value;
    }

    public Node? exitButtonGO { get; init; }
    public bool isMainMenu { get; init; }

    public void ExitClicked() => Open(Vec3.All(OpenScale), Wait.NextFrame);

    public void YesClick() => Device.Quit();

    public void NoClick()
    {
        if (!stopExitPopUp)
            GameTime.Scale = 1;
        Close(stopExitPopUp ? HideOverPauseSeconds : HideSeconds);
    }

    protected override void OnFirstFrame()
    {
        exitButtonGO?.Active = isMainMenu;
        Log.Info(stopAtLoading.ToString());
        awakening.Value = After(DeafSeconds, static () => stopAtLoading = false);
    }

    protected override void Update()
    {
        if (Keyboard.Pressed(Key.Back) && !stopAtLoading)
            ExitClicked();
    }
}
