/*
 * Builds the panel that closes a level and answers the photographer when a picture has been
 * shared. The constructor assembles everything once and leaves the panel, both photographs, the
 * coin shower and the notice switched off; all but the notice are exposed as properties for the
 * caller to switch on. The photographer fills the same two Image objects that hang in the photo
 * frames, and calls ShowNotice with the saved path. Buttons pass their work to the screen
 * controller, the photographer or PlayPanels.
 */
using PocketClinic.Shell;

namespace PocketClinic.BodyCare;

/// <summary>The end of a level: the before and after pictures, the coin counter and the ways on.</summary>
sealed class CompleteScreen
{
    /// <summary>From below the progress icons down to the cuff, in the shape of the photographs.</summary>
    static readonly Rect framed = new((-380, -555), (380, 400));

    /// <summary>
    /// The framed area is 760 by 955, so both sides shrink to about 0.37 and the picture keeps its
    /// proportions. Change the two together.
    /// </summary>
    static readonly Vec2 photoSize = (283, 357);

    readonly Label notice = new("", 30, (560, 76)) { Color = Palette.Plum };
    /// <summary>
    /// As large as the photographs because it sits in the same paper frame; Snapshot scales frame
    /// and picture down together.
    /// </summary>
    readonly Image savedPicture = new() { Size = photoSize };
    readonly Node noticePlate;

    public CompleteScreen(Person patient)
    {
        // Must be set before the rest: the photo frames take its images, and Rewards binds a
        // button to its method.
        Photographer = new ShareScreenShot
        {
            ssImage_Before = new Image { Size = photoSize },
            ssImage_After = new Image { Size = photoSize },
            Area = framed,
            tm = 0.4f,
            Shared = ShowNotice,
        };
        // Switched off by Photo, so showing the panel doesn't reveal it; it has to be activated by
        // itself.
        Before = Photo(
            "Before",
            Photographer.ssImage_Before,
            patient.Head(Mood.Sad),
            (-186, 130),
            4,
            Palette.Grey,
            0.2f
        );
        // Tilted against the first picture, and with a longer pop-in delay, 0.55 against 0.2.
        After = Photo("After", Photographer.ssImage_After, patient.Head(Mood.Laugh), (188, 130), -4, Palette.Sun, 0.55f)
            .With(Effects.Twinkle((0, 30), (280, 360), rate: 5));
        noticePlate = Ui.Plate((720, 92), (0, -574))
            .With(new Node("Text", (56, 0)) { notice })
            .With(Snapshot(savedPicture))
            .With(new PopIn());
        // Hidden until ShowNotice has a result to tell.
        noticePlate.Active = false;
        // The sky comes first and the notice plate last, after the buttons. The cheer is set to
        // play on enable, so it sounds when the panel is activated, not when it is built.
        Panel = new("Complete", active: false)
        {
            Ui.Picture("Shell/foam-sky").With(new PointerTarget()).With(new FadeUp()),
            CareEffects.Sound(CommonSounds.GoodJob, playsAtOnce: true),
            Effects.Rays((0, 140), 900, Rgba.White),
            Effects.ConfettiRain(),
            Effects.Confetti((0, 300)),
            Before,
            After,
            Hints.Arrow((-14, 120), (22, 0)).With(new PopIn(delay: 0.5f)),
            Ui.Ribbon("All better!", (0, 452)).With(new PopIn()),
            Rewards(),
            WaysOn(),
            noticePlate,
        };
    }

    public Node Panel { get; }
    public Node Before { get; }
    public Node After { get; }
    public ShareScreenShot Photographer { get; }
    /// <summary>
    /// Initialized before the constructor's body runs, as CoinShower is, so Rewards can already
    /// place both.
    /// </summary>
    public Label Coins { get; } = new("0", 64, (190, 96)) { Color = Palette.Plum };

    /// <summary>
    /// Activating the node starts the sound and the coins together. The clip ends by itself,
    /// whereas the particles have a rate and no burst, so whoever switches the node on should also
    /// switch it off.
    /// </summary>
    public Node CoinShower { get; } =
        new("CoinShower", (-110, 0), active: false)
        {
            CareEffects.Sound(BodyCareSounds.CoinsCounting, playsAtOnce: true),
            new Particles("Ui/coin")
            {
                Rate = 22,
                Lifetime = (0.5f, 0.8f),
                Direction = (55, 125),
                Speed = (380, 620),
                Gravity = (0, -1500),
                StartSize = (0.4f, 0.7f),
                Spin = (-200, 200),
            },
        };

    /// <summary>
    /// Looked up at each use. The buttons reach it through lambdas, so the controller is needed
    /// when one is pressed, not while the panel is being built.
    /// </summary>
    static UIController_Zelvo Screen => UIController_Zelvo.instance;

    /// <summary>
    /// The picture sits 22 above the frame's centre, which leaves the lower strip for the caption
    /// and the face.
    /// </summary>
    static Node Photo(string caption, Image picture, Sprite face, Vec2 at, float angle, Rgba tape, float delay) =>
        new(caption, at, scale: 1.04f, angle: angle, active: false)
        {
            new Image(Art.Screen("photo").With("tape", tape)),
            new PopIn(delay),
            new Node("Picture", (0, 22)) { picture },
            Ui.Text(caption, (44, -194), (190, 60), size: 42),
            Ui.Picture(face, (-106, -168), scale: 0.21f),
        };

    /// <summary>A small copy of the after photograph, which says which picture was saved.</summary>
    static Node Snapshot(Image picture) =>
        new("Snapshot", (-296, 6), scale: 0.22f, angle: -6)
        {
            new Image(Art.Screen("photo").With("tape", Palette.Sun)),
            new Node("Picture", (0, 22)) { picture },
        };

    Node Rewards() =>
        new("Rewards", (0, -236))
        {
            new PopIn(delay: 0.1f),
            CoinShower,
            Ui.Plate((330, 112)),
            Ui.Picture("Ui/coin", (-110, 2), scale: 1.1f),
            new Node("Coins", (44, 4)) { Coins },
            Ui.RoundButton("Share", Icons.Share, (-262, 0), Photographer.Share_screen_shot, Palette.Pink),
            Ui.RoundButton("MoreCoins", Icons.Plus, (262, 0), () => Screen.Give_VedioReward()),
        };

    static Node WaysOn() =>
        new("WaysOn", (0, -430))
        {
            new PopIn(delay: 0.8f),
            PlayPanels.LevelsButton((-282, 0)),
            Ui.WideButton("Next", "Next", Icons.Next, (0, 0), () => Screen.LoadNextLevel(), height: 144)
                .With(Tweener.Pulse(1, 1.06f)),
            PlayPanels.RestartButton((282, 0)),
        };

    /// <summary>
    /// A null path means that nothing was saved.
    /// </summary>
    void ShowNotice(string? path)
    {
        // Takes the name of the folder that holds the file: a path ending in Pictures/foot.png
        // gives "Pictures".
        var folder = path is null ? null : Path.GetFileName(Path.GetDirectoryName(path));
        notice.Text = folder is null ? "The picture could not be saved." : $"Saved in your {folder} folder";
        savedPicture.Texture = Photographer.ssImage_After.Texture;
        // The parent is the Snapshot node, so the paper frame goes along with the picture. This
        // relies on the nesting that Snapshot builds.
        savedPicture.Node.Parent!.Active = folder is not null;
        // Moves the text right to make room for the snapshot, or centres it when there is none.
        notice.Node.Position = (folder is null ? 0 : 56, 0);
        // Switching off and on again makes the plate pop in anew, even if an earlier notice is
        // still showing.
        noticePlate.Active = false;
        noticePlate.Active = true;
        // Heard after a failure as well; the sound gets its own node in the scene, independent of
        // the plate.
        CareEffects.Play(BodyCareSounds.Shutter);
    }
}
