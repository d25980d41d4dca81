/*
 * Shows the levels as a grid of tiles and opens the chosen one. Build turns each preview into a
 * button, hands the buttons to SelectionManager_Zelvo and puts their nodes on the canvas. A tap
 * runs Choose, which finds the manager through the scene and then warms the ear's meshes.
 * LevelProgress.Unlocked decides which tiles are locked and which one pulses.
 */
using PocketClinic.Shell;

namespace PocketClinic.BodyCare;

/// <summary>The bathroom shelves, with a tile for each of the twelve levels.</summary>
public static class SelectionScene
{
    const int Columns = 3;

    static readonly Vec2 firstTile = (-212, 272);
    static readonly Vec2 tileSpacing = (212, -240);

    /// <summary>
    /// In order of level, with entry 0 for level 1. The number of entries sets the number of tiles,
    /// so it has to agree with LevelTable.LastEarLevel. LevelButton dresses the pictures for their
    /// patients.
    /// </summary>
    static readonly Sprite[] previews =
    [
        Preview("foot_top", "hair", "trimmer"),
        Preview("foot_sole", "mud", "soap"),
        Preview("foot_top", "pimple", "nail_cutter"),
        Preview("foot_sole", "shard", "picker"),
        Preview("foot_sole", "wart", "clipper"),
        Preview("hand_back", "hair", "scrubber"),
        Preview("hand_palm", "rash", "cream"),
        Preview("hand_back", "pimple", "tweezers"),
        Preview("hand_palm", "mud", "shower").With("shape", "germ"),
        Preview("ear", "hairs"),
        Preview("ear", "lumps"),
        Preview("ear", "wax"),
    ];

    static SelectionManager_Zelvo Selection => Scene.Get<SelectionManager_Zelvo>();

    public static Node Build()
    {
        var selection = new SelectionManager_Zelvo
        {
            levelsButton = [.. previews.Select(LevelButton)],
            loading = LoadingScreen.Build(),
            fade = new Fade(),
            easeType = Ease.easeOutBack,
            scaleDuration = 0.35f,
            delayBetween = 0.06f,
        };
        return new("BodyCareSelection")
        {
            selection,
            new ScreenMusic(),
            Canvas.Of([
                Ui.Picture(Art.Screen("room").With("view", "shelves")),
                Effects.Bubbles((0, -620), (780, 40), rate: 2, life: 6),
                .. selection.levelsButton.Select(button => button.Node),
                Ui.Ribbon("Body Care", (0, 462), Palette.Violet, scale: 0.82f),
                Ui.BackButton(() => Selection.LoadAScene(SceneNames.ModeSelection)),
                selection.fade.Sheet(),
                selection.loading,
                Popups.Exit(),
            ]),
        };
    }

    static ButtonComponent LevelButton(Sprite preview, int position)
    {
        var level = position + 1;
        // Fills the rows from the left: level 5 has position 4, so column 1 and row 1, which puts
        // it at (0, 32).
        var place = new Node("Place", firstTile + tileSpacing * (position % Columns, position / Columns));
        // Two digits get a smaller size, to fit the same width of 70.
        var number = Ui.Title($"{level}", (-56, 62), size: level < 10 ? 44 : 38, width: 70);
        var color =
            level <= LevelTable.LastFootLevel ? Palette.Violet
            : level <= LevelTable.LastHandLevel ? Palette.Teal
            : Palette.Pink;
        // Position is one less than the level, so with Unlocked at 3 levels 1 to 4 are open. The
        // tap asks for the ButtonComponent late, as it joins the node only at the end.
        var tile = Ui.Tile(
            $"Level{level}",
            Vec2.Zero,
            locked: position > LevelProgress.Unlocked,
            () => Choose(place.Get<ButtonComponent>()),
            color,
            Ui.Picture(LevelTable.PatientOf(level).Dress(preview)),
            number
        );
        place.Add(tile);
        // The newest open level draws the eye. Once Unlocked has reached 12, no position equals it
        // and no tile pulses.
        if (position == LevelProgress.Unlocked)
            place.With(tile.With(Tweener.Pulse(1, 1.05f)), Hints.Tap((10, -20)));
        return place.Add(
            new ButtonComponent
            {
                levelNumber = level,
                levelNumberText = number.Get<Label>(),
                unlocked = tile,
            }
        );
    }

    static void Choose(ButtonComponent level)
    {
        Selection.SelectLevel(level);
        // Whatever is chosen, Next may lead on to an ear; the loading screen has the time to spare.
        EarScene.Warm();
    }

    static Sprite Preview(string limb, string trouble, string tool = "none") =>
        Art.Screen("preview").With("limb", limb).With("trouble", trouble).With("tool", tool);
}
