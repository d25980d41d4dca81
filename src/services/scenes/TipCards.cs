/*
 * Builds the scene nodes that show a tip as an ad in three sizes. The banner is laid out from the
 * width it is given, while the big banner and the full-screen card have fixed layouts and share
 * one moving picture of place, tooth and thing, moved and scaled to suit. All three carry the same
 * ad mark.
 */
namespace PocketClinic.Services;

/// <summary>A tip in each of the three sizes of an ad.</summary>
static class TipCards
{
    /// <summary>The tooth stands on the lower edge of its picture.</summary>
    static readonly Vec2 feet = (0.5f, 0.03f);

    public static Node Banner(Tip tip, Vec2 size)
    {
        // Places count from the middle of the banner, so its sides lie at minus and plus edge. At
        // a width of 600 the thing stands at x -238, the tooth at 182 and the mark at 268.
        var edge = size.X / 2;
        // The parts at the two ends take 330 of the width, so 600 leaves 270 for words; a banner
        // must be wider than 330 to leave any.
        Vec2 words = (size.X - 330, 44);
        return new("TipBanner")
        {
            Strip(size, tip.Color),
            Ui.Picture(tip.ThingPicture, (62 - edge, 2), 0.37f),
            Ui.Text(tip.Headline, (-8, 18), words with { Y = 50 }, 34),
            Ui.Text(tip.Advice, (-8, -20), words, 22).With(new Opacity(0.7f)),
            Ui.Picture(tip.Tooth, (edge - 118, 2), 0.26f),
            AdMark((edge - 32, 26), 0.7f),
        };
    }

    /// <summary>The band across the top of the screen.</summary>
    public static Node Strip(Vec2 size, Rgba color) =>
        new("Strip") { new Image(Palette.Tinted("Services/strip", color)) { Size = size } };

    public static Node BigBanner(Tip tip) =>
        new("TipBigBanner")
        {
            Ui.Plate(BannerLayout.Big - new Vec2(0, 12), (0, 4)),
            Picture(tip, (0, 48), 1),
            Ui.Text(tip.Headline, (0, -158), (540, 56), 40),
            Ui.Text(tip.Advice, (0, -200), (540, 40), 25).With(new Opacity(0.7f)),
            AdMark((-222, 190), 0.9f),
        };

    /// <summary>
    /// The mark hangs beside the board, not in it, so the board's PopIn and its shift of 30 do not
    /// apply to it.
    /// </summary>
    public static Node FullScreen(Tip tip) =>
        new("TipCard")
        {
            new Node("Backdrop") { new Image(Palette.Tinted("Services/backdrop", tip.Color)) },
            new Node("Board", (0, 30))
            {
                new PopIn(),
                Ui.Frame(
                    "Tooth tip",
                    (770, 780),
                    Picture(tip, (0, 74), 1.2f),
                    Ui.Text(tip.Headline, (0, -204), (660, 80), 52),
                    Ui.Text(tip.Advice, (0, -276), (660, 56), 34).With(new Opacity(0.7f))
                ),
            },
            AdMark((-320, 560), 1.3f),
        };

    // The game stands still under a full-screen card, so whatever moves here does so in real time.
    static Node Picture(Tip tip, Vec2 at, float scale) =>
        new("Picture", at, scale)
        {
            new Image(tip.PlacePicture),
            new Node("Tooth", (-108, -146), 0.72f)
            {
                new Image(tip.Tooth) { Pivot = feet },
                InRealTime(Tweener.Sway(3, 0.9f)),
            },
            new Node("Thing", (150, -146))
            {
                new Image(tip.ThingPicture) { Pivot = feet },
                InRealTime(Tweener.Pulse(0.97f, 1.02f, 0.7f)),
            },
        };

    /// <summary>
    /// Changes the tweener it is given and hands the same one back, so the flag can be set inside a
    /// node's initializer.
    /// </summary>
    static Tweener InRealTime(Tweener tweener)
    {
        tweener.InRealTime = true;
        return tweener;
    }

    static Node AdMark(Vec2 at, float scale) =>
        new("AdMark", at, scale)
        {
            new Box((66, 40), Rgba.White, radius: 14) { Outline = Palette.Plum, OutlineWidth = 3 },
            Ui.Text("Ad", default, (60, 40), 26),
        };
}
