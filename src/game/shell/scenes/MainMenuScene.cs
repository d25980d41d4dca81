/*
 * Builds the main menu as one tree: a MainmenuManager beside a canvas of scenery, buttons, fade,
 * loading screen and exit popup. Nodes that two places need, such as the play button and the
 * loading screen, are made first and then handed to both. Clicks go to the manager or to Exit,
 * which the handlers look up in the scene when they run.
 */
namespace PocketClinic.Shell;

/// <summary>The surgery, where the dentist waves and the tooth bounces on the chair.</summary>
public static class MainMenuScene
{
    const float LinkSize = 96;

    /// <summary>
    /// Looked up anew at each use, and used only inside click handlers, because Build makes the
    /// buttons before the manager exists.
    /// </summary>
    static MainmenuManager Menu => Scene.Get<MainmenuManager>();

    public static Node Build()
    {
        // Has the default place because its parent PlayPulse holds the position and does the
        // pulsing; the manager gets the same node as playBtnGO.
        var play = Ui.WideButton(
            "Play",
            "Play",
            Icons.Play,
            default,
            () => Menu.PlayButtonMethod(),
            width: 420,
            height: 148
        );
        var exit = Ui.RoundButton("Exit", Icons.Exit, Ui.TopLeft, () => Scene.Get<Exit>().ExitClicked(), Palette.Coral);
        var loading = LoadingScreen.Build();
        var links = Settings.Current.Links;
        return new("MainMenu")
        {
            new MainmenuManager { playBtnGO = play, loadingGO = loading },
            Canvas.Of([
                Ui.Picture("Shell/surgery"),
                Effects.Bubbles((200, -200), (300, 60), rate: 1.2f, life: 5),
                Logo(),
                Mascot.Hopping((192, -252), 0.82f, pause: 0.9f),
                Dentist((-176, -346)),
                new Node("PlayPulse", (0, -434)) { Tweener.Pulse(1, 1.05f, 0.7f), play },
                Ui.WideButton(
                    "MiniGames",
                    "Mini games",
                    Icons.Games,
                    (0, -570),
                    () => Menu.MiniGamesGames(),
                    Palette.Violet,
                    390,
                    108
                ),
                Link("Rate", Icons.Star, (-330, -570), links.StorePage, () => Menu.RateUsButtonMethod()),
                Link("MoreGames", Icons.More, (330, -456), links.MoreGames, () => Menu.MoreGamesButtonMethod()),
                Link("Privacy", Icons.Privacy, (330, -570), links.PrivacyPolicy, () => Menu.PrivacyPolicy()),
                exit,
                SettingsCog.Build(homeScene: null),
                new Fade().Sheet(),
                loading,
                Popups.Exit(exit),
            ]),
        };
    }

    /// <summary>
    /// The pop-in works on the outer node and the sway on the picture, so the two don't compete for
    /// one node.
    /// </summary>
    static Node Logo() =>
        new("Logo", (0, 318))
        {
            new PopIn(0.2f, 0.5f),
            Ui.Picture("Shell/logo", scale: 0.74f).With(Tweener.Sway(1.5f, 1.8f)),
            Effects.Twinkle(default, (520, 320), rate: 2.5f),
        };

    /// <summary>Her node is between her feet; the head and the waving arm turn about the neck and the shoulder.</summary>
    static Node Dentist(Vec2 at)
    {
        // The open and the shut-eyed head share this sprite and the neck pivot. With different
        // pivots the face would jump at a blink while the head sways.
        Sprite head = "Shell/Dentist/head";
        Vec2 neck = (0.5f, 0.05f);
        return new("Dentist", at, 0.84f)
        {
            new Node("Arm", (-52, 268))
            {
                // The pivot puts the shoulder on the node's origin, so the swing from 4 to 24
                // degrees turns the arm there and not about its middle.
                new Image("Shell/Dentist/arm") { Pivot = (0.86f, 0.2f) },
                Tweener.Swing(TweenProperty.Rotation, (0, 0, 4), (0, 0, 24), 0.45f),
            },
            new Node("Body") { new Image("Shell/Dentist/body") { Pivot = (0.382f, 0.04f) } },
            new Node("Head", (0, 326), 0.86f)
            {
                new Image(head) { Pivot = neck },
                new Node("Blink")
                {
                    new Image(head.With("eyes", "shut")) { Pivot = neck, Enabled = false },
                    new EyeBlinkCanvas(),
                },
                Tweener.Sway(3, 1.3f),
            },
        };
    }

    /// <summary>
    /// An empty link gives null in place of a button, so the canvas list in Build can hold nulls.
    /// </summary>
    static Node? Link(string name, Sprite icon, Vec2 at, string link, Action open) =>
        link == "" ? null : Ui.RoundButton(name, icon, at, open, Palette.Teal, LinkSize);
}
