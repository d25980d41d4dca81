namespace PocketClinic.Shell;

/// <summary>The exit and pause popups, for any screen. Put them last, side by side, in its frontmost canvas.</summary>
public static class Popups
{
    /// <summary>The popup behind the back key. Only the main menu has a button for it too.</summary>
    public static Node Exit(Node? mainMenuButton = null) =>
        Build(
            new Exit
            {
                exitButtonGO = mainMenuButton,
                isMainMenu = mainMenuButton is not null,
                View = ExitView("ExitPopup", () => Scene.Get<Exit>().YesClick(), () => Scene.Get<Exit>().NoClick()),
            }
        );

    /// <summary>The question whether to leave the game, switched off and scaled to nothing.</summary>
    public static Popup ExitView(string name, Action yes, Action no) =>
        View(
            name,
            "Leave the clinic?",
            (720, 720),
            Mascot.Swaying((0, -70), 1.05f, Mascot.Mood.Smile),
            Ui.WideButton("Yes", "Yes", Icons.Exit, (-158, -214), yes, Palette.Coral, 296, 136),
            Ui.WideButton("No", "No", Icons.Play, (158, -214), no, Palette.Green, 296, 136)
        );

    /// <summary>Opens the screen's <see cref="Pause(Action?, Action?)"/> popup.</summary>
    public static Node PauseButton() =>
        Ui.RoundButton("Pause", Icons.Pause, Ui.TopRight, () => Scene.Get<Pause>().PauseClicked());

    /// <summary>Resume and Home, and a button for each of the other ways out that is given.</summary>
    public static Node Pause(Action? toLevels = null, Action? restart = null)
    {
        Node?[] offered =
        [
            Ui.RoundButton("Home", Icons.Home, default, () => Scene.Get<Pause>().Home()),
            toLevels is null ? null : Ui.RoundButton("Levels", Icons.More, default, toLevels, Palette.Violet),
            restart is null ? null : Ui.RoundButton("Restart", Icons.Restart, default, restart, Palette.Teal),
        ];
        var waysOut = offered.OfType<Node>().ToList();
        for (var i = 0; i < waysOut.Count; i++)
            waysOut[i].Position = ((i - (waysOut.Count - 1) / 2f) * 145, -228);

        return Build(
            new Pause
            {
                View = View(
                    "PausePopup",
                    "Paused",
                    (540, 690),
                    [
                        Mascot.Swaying((0, 6), 0.8f, Mascot.Mood.Sleep),
                        Ui.WideButton("Resume", "Play", Icons.Play, (0, -84), () => Scene.Get<Pause>().ResumeClick()),
                        .. waysOut,
                    ]
                ),
            }
        );
    }

    static Node Build(FreezingPopup popup) =>
        new($"{popup.GetType().Name}Manager") { Canvas.Raised(OverlayOrder.Popups), popup, popup.View.Node };

    static Popup View(string name, string title, Vec2 size, params IEnumerable<Node> content)
    {
        var frame = Ui.Frame(title, size, content);
        frame.Scale = Vec3.Zero;
        return Ui.Popup(name, frame).Get<Popup>();
    }
}
