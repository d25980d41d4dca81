using PocketClinic.Shell;

namespace PocketClinic.Dentist2D;

/// <summary>What moves in the wide-open mouth. The teeth are counted from the left of the screen, and placed in canvas units.</summary>
public sealed class Mouth
{
    public static readonly Vec2 Centre = (0, -135);
    public static readonly Vec2 Tongue = (0, -170);

    /// <summary>The teeth before the treatment.</summary>
    static readonly Rgba Dull = "#FFFAE2";

    // The left half of each row, from the back tooth to the front one; the right half is its mirror image.
    static readonly Tooth[] UpperLeft =
    [
        new((-228, -66), (54, 76), -19, "molar"),
        new((-178, -44), (64, 91), -13, "canine"),
        new((-115, -30), (75, 102), -6, "incisor"),
        new((-41, -26), (86, 112), -1, "incisor"),
    ];

    static readonly Tooth[] LowerLeft =
    [
        new((-203, -196), (60, 70), 147, "molar"),
        new((-154, -232), (64, 78), 158, "molar"),
        new((-96, -254), (66, 85), 169, "canine"),
        new((-33, -264), (68, 89), 178, "incisor"),
    ];

    public Mouth() => Node = new("Mouth") { Water, BackToFront(Lower), BackToFront(Upper) };

    public Node Node { get; }

    /// <summary>Each tooth's node is upright; its picture, which leans with the jaw, is the node's child.</summary>
    public IReadOnlyList<Node> Upper { get; } = Row("Upper", UpperLeft);

    /// <inheritdoc cref="Upper"/>
    public IReadOnlyList<Node> Lower { get; } = Row("Lower", LowerLeft);

    /// <summary>It rises from behind the lower front teeth.</summary>
    public Node Water { get; } =
        new("MouthWater", (0, -262), scale: 0) { new Image("Gameplay/Mouth/water") { Pivot = (0.5f, 0.1f) } };

    public static Image PictureOf(Node tooth) => tooth.FindBelow<Image>()!;

    /// <summary>Turns the teeth brilliant white in a wave from left to right.</summary>
    public void Shine()
    {
        foreach (var tooth in Upper.Concat(Lower))
        {
            var delay = Maths.Progress(-250, 250, tooth.Position.X) * 0.6f;
            var enamel = PictureOf(tooth);
            tooth.TweenValue(0, 1, 0.3f, t => enamel.Color = Rgba.Lerp(Dull, Rgba.White, t)).After(delay);
            tooth.Punch(TweenProperty.Scale, Vec3.All(0.2f), 0.7f).After(delay);
        }
    }

    static IEnumerable<Node> BackToFront(IEnumerable<Node> row) =>
        row.OrderByDescending(tooth => MathF.Abs(tooth.Position.X));

    static Node[] Row(string name, Tooth[] left) =>
        [.. left.Concat(left.Select(tooth => tooth.Mirrored).Reverse()).Select((tooth, i) => tooth.Build(name + i))];

    sealed record Tooth(Vec2 At, Vec2 Size, float Angle, string Kind)
    {
        public Tooth Mirrored => this with { At = (-At.X, At.Y), Angle = -Angle };

        public Node Build(string name)
        {
            var picture = new Image(Sprite.Load("Gameplay/Mouth/tooth").With("kind", Kind))
            {
                Size = Size,
                Color = Dull,
            };
            var enamel = new Node("Enamel", angle: Angle) { picture };
            // A lower tooth stands on its head; mirroring it keeps the highlight on the left.
            if (MathF.Abs(Angle) > 90)
                enamel.Scale = (-1, 1, 1);
            return new(name, At) { enamel };
        }
    }
}
