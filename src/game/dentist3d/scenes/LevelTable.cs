namespace PocketClinic.Dentist3D;

/// <summary>The levels of the 3D mode. Teeth count from the left: 0 to 5 above, 6 to 11 below.</summary>
public static class LevelTable
{
    // Brackets sit side by side, so that their wire shows. Filling hurts more with every level, and from the
    // nineteenth on a cavity needs a rest halfway, so those levels have one at most.
    // csharpier-ignore
    static readonly Levels[] Played =
    [
        Level(Dirt(2, 9)),
        Level(Color(3, 8)),
        Level(Braces(2, 3)),
        Level(Fill(2, 10)),
        Level(Shape(0, 5)),
        Level(Change(3, 7)),

        Level(Dirt(1, 9), Braces(2, 3, 4)),
        Level(Fill(3, 8), Color(1, 10)),
        Level(Change(2), Dirt(4, 7, 9)),
        Level(Shape(5, 6), Braces(7, 8, 9, 10)),
        Level(Dirt(0, 3, 8), Fill(2, 10)),
        Level(Change(4, 8), Color(2, 3)),

        Level(Dirt(2, 10), Fill(4), Braces(7, 8, 9)),
        Level(Shape(0, 11), Color(3, 8), Change(1)),
        Level(Fill(1, 9), Change(3), Dirt(5, 7)),
        Level(Color(7, 10), Shape(6), Braces(1, 2, 3, 4)),
        Level(Change(2, 10), Dirt(4, 6), Fill(8)),
        Level(Fill(3, 7), Shape(0, 5), Color(2, 9)),

        Level(Dirt(1, 4, 9), Change(8), Color(2, 3)),
        Level(Shape(6, 11), Dirt(8, 9), Braces(0, 1, 2, 3, 4, 5)),
        Level(Change(1), Fill(9), Color(4, 7), Dirt(2, 11)),
        Level(Dirt(3, 6), Shape(0), Change(4), Braces(8, 9, 10)),
        Level(Color(2, 10), Fill(4), Shape(5, 6), Dirt(1, 8)),
        Level(Change(7, 10), Color(8, 9), Dirt(0, 5), Braces(2, 3)),

        Level(Shape(0, 11), Fill(2), Change(4), Braces(6, 7, 8, 9)),
        Level(Dirt(1, 3, 10), Color(2, 7), Shape(5), Change(8)),
        Level(Fill(8), Dirt(0, 10), Change(9), Color(7), Braces(2, 3, 4)),
        Level(Change(2), Shape(5, 6), Color(1, 4), Dirt(3, 11), Braces(8, 9)),
        Level(Dirt(2, 7), Fill(4), Shape(0, 11), Color(3, 8), Change(10)),
        Level(Shape(6, 11), Change(8), Dirt(7, 10), Color(9), Braces(0, 1, 2, 3, 4, 5)),
    ];

    /// <summary>By level index. No button leads to those before the first level, which are copies of it.</summary>
    public static readonly IReadOnlyList<Levels> All =
    [
        .. Enumerable.Repeat(Played[0], LevelManager.FirstLevel),
        .. Played,
    ];

    static Levels Level(params GamePlays[] plays) => new(plays);

    static GamePlays Braces(params int[] teeth) => Play(GPType.Braces, teeth);

    static GamePlays Change(params int[] teeth) => Play(GPType.Change, teeth);

    static GamePlays Color(params int[] teeth) => Play(GPType.Color, teeth);

    static GamePlays Dirt(params int[] teeth) => Play(GPType.Dirt, teeth);

    static GamePlays Fill(params int[] teeth) => Play(GPType.Fill, teeth);

    static GamePlays Shape(params int[] teeth) => Play(GPType.Shape, teeth);

    static GamePlays Play(GPType type, int[] teeth) => new(type, [.. teeth.Select(position => new Teeths(position))]);
}
