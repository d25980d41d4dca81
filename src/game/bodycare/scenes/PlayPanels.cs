/*
 * Builds the panels that UIController_Zelvo shows and hides during a level. They are made while
 * that controller is itself being set up, so their buttons reach it through Screen at the moment
 * of a tap. Hud also hands its icons back, for the controller to fill.
 */
using PocketClinic.Shell;

namespace PocketClinic.BodyCare;

/// <summary>What lies over a treatment: the progress icons, the pause popup and the towels.</summary>
static class PlayPanels
{
    /// <summary>
    /// The longest lists in LevelTable have five tools, at levels 5 and 9. A longer one would need
    /// more icons.
    /// </summary>
    const int MostTools = 5;
    const float IconSpacing = 102;

    /// <summary>
    /// Read anew at each use. Passing Screen.Pause without a lambda would read the instance while
    /// the panel is being built.
    /// </summary>
    static UIController_Zelvo Screen => UIController_Zelvo.instance;

    public static Node Hud(Person patient, out ProgressBarImage_Zelvo[] icons)
    {
        // Collected into an array at once, because the caller, the IconRow and the tree must share
        // the same icons; a lazy query would build new ones on each pass.
        icons = [.. Enumerable.Range(0, MostTools).Select(_ => Icon())];
        var track = new Box((0, 18), Palette.Sun, radius: 9) { Outline = Palette.Plum, OutlineWidth = 4 };
        return new("Hud", active: false)
        {
            Face(patient),
            new Node("Progress", (0, Ui.TopLeft.Y + 5))
            {
                track,
                new IconRow(icons, track, IconSpacing),
                icons.Select(icon => icon.Node),
            },
            Ui.RoundButton("Pause", Icons.Pause, Ui.TopRight, () => Screen.Pause()),
        };
    }

    public static Node PausePopup() =>
        Ui.Popup(
            "PausePopup",
            "Paused",
            (594, 750),
            Mascot.Swaying((0, 10), 0.88f, Mascot.Mood.Sleep),
            Ui.WideButton("Resume", "Play", Icons.Play, (0, -92), () => Screen.Resume(), width: 396, height: 140),
            LevelsButton((-80, -250)),
            RestartButton((80, -250))
        );

    public static Node LevelsButton(Vec2 at) =>
        Ui.RoundButton("Levels", Icons.More, at, () => Screen.MainMenu(), Palette.Violet, size: 132);

    public static Node RestartButton(Vec2 at) =>
        Ui.RoundButton("Restart", Icons.Restart, at, () => Screen.RestartLeve(), Palette.Teal, size: 132);

    /// <param name="motif">"heart", or "turn" for the arrows of turning over.</param>
    public static Cover Towel(string motif)
    {
        // The sound is both a child of the towel and the Swish of its Cover. The towel starts at
        // scale 0, and so out of sight.
        var swish = CareEffects.Sound(BodyCareSounds.Towel);
        return new Node("Towel", scale: 0) { new Image(Art.Screen("towel").With("motif", motif)), swish }.Add(
            new Cover { Swish = swish }
        );
    }

    static ProgressBarImage_Zelvo Icon()
    {
        // The image is empty until a tool's picture is set; FitInside then holds pictures of
        // different sizes to the same 100 units.
        var tool = new Node("Tool", (0, 3)) { new Image(), new FitInside(100) };
        var tick = new Node("Tick", (36, -36), scale: 0.75f, active: false) { new Image("Ui/done"), new PopIn() };
        var icon = new Node("Icon", scale: ProgressBarImage_Zelvo.SmallScale, active: false)
        {
            Ui.Picture(Art.Screen("badge"), scale: 0.84f).With(tool, tick),
        };
        return icon.Add(new ProgressBarImage_Zelvo { toolImage = tool.Get<Image>(), tickImage = tick.Get<Image>() });
    }

    static Node Face(Person patient)
    {
        // Both heads sit at one spot under the swaying neck, and the choice between them is left
        // to PatientMood.
        var worried = Portrait.Head(patient, Mood.Worried);
        var relieved = Portrait.Head(patient, Mood.Laugh);
        return new("Patient", Ui.TopLeft)
        {
            new Image(Art.Screen("badge").With("rim", Palette.Pink)),
            new Node("Neck", (0, -42), scale: 0.22f) { Tweener.Sway(4, 1.3f), worried, relieved },
            new PatientMood(worried, relieved),
        };
    }
}
