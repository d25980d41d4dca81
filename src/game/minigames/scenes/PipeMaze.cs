using PocketClinic.Shell;

namespace PocketClinic.MiniGames;

/// <summary>Lays the maze's pipes from its plan. Places are in the maze's own space, where a unit is 100 on the canvas.</summary>
public static class PipeMaze
{
    public const float Cell = 1.5f;
    public const float Top = 12.5f;
    public const float Thickness = 0.38f;

    const float Left = -3.75f;

    /// <summary>The pill starts at S; a germ lurks in each dead end marked g.</summary>
    static readonly string[] plan =
    [
        "+-+-+ +-+-+",
        "|  g|   |g|",
        "+ +-+-+ + +",
        "|   |g| | |",
        "+ + + + + +",
        "| |       |",
        "+ +-+-+-+-+",
        "|     |g  |",
        "+-+ +-+-+ +",
        "|g| |     |",
        "+ + + + + +",
        "|     |g| |",
        "+-+-+-+-+ +",
        "|   |g|   |",
        "+ + + + +-+",
        "| |     |g|",
        "+ +-+-+-+ +",
        "|         |",
        "+-+-+ +-+-+",
        "|    S    |",
        "+-+-+-+-+-+",
    ];

    static readonly string[] germs = ["jelly", "spiky", "bean"];

    /// <summary>From the top down, so that a child can tell how far the pill has come.</summary>
    static readonly Rgba[] colors = [Palette.Pink, Palette.Violet, Palette.Teal];

    public static Vec2 Start => Places('S').Single();

    public static Node Build()
    {
        var walls = Walls('-', (1, 0)).Concat(Walls('|', (0, 1))).ToList();
        return new("Pipes")
        {
            Places('g').Select((at, i) => MiniGameArt.Rocking(MiniGameArt.Germ(germs[i % germs.Length]), at, 0.56f)),
            walls.SelectMany(wall => Pipes(wall.From, wall.To)),
            walls.SelectMany(wall => new[] { wall.From, wall.To }).Distinct().Select(Joint),
            walls.Select(wall => Wall(wall.From, wall.To)),
        };
    }

    /// <summary>An upright or level wall that stops the pill, with no picture of its own.</summary>
    public static Node Wall(Vec2 from, Vec2 to) =>
        new("Wall", (from + to) / 2, tag: Tablet.PipeTag)
        {
            new Collider2D(to - from + Vec2.One * Thickness) { Radius = Thickness / 2, Solid = true },
        };

    static IEnumerable<Vec2> Places(char mark) =>
        from row in Enumerable.Range(0, plan.Length)
        from column in Enumerable.Range(0, plan[row].Length)
        where plan[row][column] == mark
        select new Vec2(Left + column * Cell / 2, Top - row * Cell / 2);

    /// <summary>Pipes in a line make one wall, so that the pill slides along them without catching.</summary>
    static IEnumerable<(Vec2 From, Vec2 To)> Walls(char mark, Vec2 way)
    {
        var pipes = Places(mark).ToList();
        var step = way * Cell;
        foreach (var first in pipes.Where(pipe => !pipes.Contains(pipe - step)))
        {
            var last = first;
            while (pipes.Contains(last + step))
                last += step;
            yield return (first - step / 2, last + step / 2);
        }
    }

    static IEnumerable<Node> Pipes(Vec2 from, Vec2 to)
    {
        var depth = (Top - (from.Y + to.Y) / 2) / (Cell * plan.Length / 2);
        var pipe = Palette.Tinted(MiniGameArt.Pipe, colors[(int)(depth * colors.Length)]);
        var way = to - from;
        for (var along = Cell / 2; along < way.Length; along += Cell)
            yield return Ui.Picture(pipe, from + way.Normalized * along, angle: way.Angle);
    }

    static Node Joint(Vec2 at, int index) =>
        Ui.Picture(Sprite.Load("MiniGames/Maze/joint").With("wheel", index % 5 == 2 ? "yes" : "no"), at);
}
