using PocketClinic.Shell;

namespace PocketClinic.BodyCare;

/// <summary>The bathroom shelves, with a tile for each of the twelve levels.</summary>
public static class SelectionScene
{
    const int Columns = 3;

    static readonly Vec2 firstTile = (-212, 272);
    static readonly Vec2 tileSpacing = (212, -240);

    /// <summary>Each level's limb, its most telling trouble, and the tool for that.</summary>
    static readonly Preview[] previews =
    [
        new(Limb.Foot.Front, Art.Trouble("hair"), Art.Tool("trimmer")),
        new(Limb.Foot.Back, Art.Trouble("mud"), Art.Tool("soap")),
        new(Limb.Foot.Front, Art.Trouble("pimple"), Art.Tool("nail_cutter")),
        new(Limb.Foot.Back, Art.Trouble("shard"), Art.Tool("picker")),
        new(Limb.Foot.Back, Art.Trouble("wart"), Art.Tool("clipper")),
        new(Limb.Hand.Front, Art.Trouble("hair").With("curl", "b"), Art.Tool("scrubber")),
        new(Limb.Hand.Back, Art.Trouble("rash"), Art.Tool("cream")),
        new(Limb.Hand.Front, Art.Trouble("pimple"), Art.Tool("tweezers")),
        new(Limb.Hand.Back, Art.Trouble("mud").With("shape", "germ"), Art.Tool("shower")),
        new(Art.Limb("ear").With("trouble", "hairs")),
        new(Art.Limb("ear").With("trouble", "lumps")),
        new(Art.Limb("ear").With("trouble", "wax")),
    ];

    static SelectionManager_Zelvo Selection => Scene.Get<SelectionManager_Zelvo>();

    public static Node Build()
    {
        EarScene.Warm();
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

    static ButtonComponent LevelButton(Preview preview, int position)
    {
        var level = position + 1;
        var place = new Node("Place", firstTile + tileSpacing * (position % Columns, position / Columns));
        var number = Ui.Title($"{level}", (-56, 62), size: level < 10 ? 44 : 38, width: 70);
        var color =
            level <= LevelTable.LastFootLevel ? Palette.Violet
            : level <= LevelTable.LastHandLevel ? Palette.Teal
            : Palette.Pink;
        var tile = Ui.Tile(
            $"Level{level}",
            Vec2.Zero,
            locked: position > LevelProgress.Unlocked,
            () => Selection.SelectLevel(place.Get<ButtonComponent>()),
            color,
            Picture(preview, LevelTable.PatientOf(level)),
            number
        );
        place.Add(tile);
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

    static Node Picture(Preview preview, Person patient)
    {
        var limb = patient.Dress(preview.Limb);
        if (preview is not { Trouble: { } trouble, Tool: { } tool })
            return Ui.Picture(limb, (10, 0), scale: 0.82f);
        return new("Picture")
        {
            new Node("Limb")
            {
                new Clip((170, 170), radius: 26),
                Ui.Picture(limb.With("line", "20"), (6, -16), scale: 0.2f),
            },
            Ui.Picture(trouble, (4, -24), scale: 56 / trouble.Size.Y),
            Ui.Picture(Art.Screen("badge"), (58, -54), scale: 0.56f)
                .With(Ui.Picture(tool, (0, 3)).With(new FitInside(116))),
        };
    }

    sealed record Preview(Sprite Limb, Sprite? Trouble = null, Sprite? Tool = null);
}
