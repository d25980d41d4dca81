namespace PocketClinic.Shell;

/// <summary>What is shown between two screens. Its lowest 500 units are left to the big banner.</summary>
public static class LoadingScreen
{
    const float DotSpacing = 64;

    /// <summary>It starts switched off. Put it after the fade, which it has to cover.</summary>
    public static Node Build() =>
        new("Loading", active: false)
        {
            Ui.Picture("Shell/foam-sky").With(new PointerTarget()),
            Effects.Rays((0, 280), 640, Rgba.White),
            Effects.Bubbles((0, -380), (760, 120), rate: 4, life: 6),
            Mascot.Hopping((0, 110)).With(new PopIn()),
            Ui.Title("Loading", (0, 30), 64),
            Dots((0, -64)),
        };

    public static Node Dots(Vec2 at)
    {
        Node[] dots = [Dot(-1, Palette.Coral), Dot(0, Palette.Sun), Dot(1, Palette.Violet)];
        return new("Dots", at)
        {
            dots.Select(dot => new Node("Socket", dot.Position)
            {
                new Box((30, 30), Palette.Plum with { A = 0.18f }, radius: 15),
            }),
            dots,
            new LoadingManager
            {
                GO1 = dots[0],
                GO2 = dots[1],
                GO3 = dots[2],
            },
        };
    }

    static Node Dot(int place, Rgba color) =>
        new("Dot", (place * DotSpacing, 0), active: false)
        {
            new Image(Palette.Tinted("Ui/dot", color)),
            new PopIn(seconds: 0.15f),
        };
}
