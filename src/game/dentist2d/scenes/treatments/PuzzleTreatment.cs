/*
 * Builds the jigsaw popup and the tool that opens it. Outlines are made first, since each piece's
 * ring is placed on its outline; pieces, outlines and hands then correspond by index. The whole
 * tooth's Fill is the shared sign of progress: below 1 the cracks show in the mouth, and at 1 the
 * popup twinkles.
 */
using PocketClinic.Shell;

namespace PocketClinic.Dentist2D;

/// <summary>A cracked front tooth, which is put together again as a jigsaw of two columns and four rows.</summary>
static class PuzzleTreatment
{
    const int BrokenTooth = 4;
    static readonly Vec2 Cell = (210, 135);
    static readonly Vec2 WellSpacing = (572, 197);
    static readonly Vec2 ToothPlace = (0, -10);

    /// <summary>The well that each piece lies in, counted like the pieces: row by row from the top left.</summary>
    static readonly int[] wells = [3, 6, 7, 0, 1, 2, 5, 4];

    public static void Build(Surgery surgery)
    {
        // Fill starts at 0, so nothing of the whole tooth is seen over the pieces at first.
        var whole = new Image("Gameplay/TeethPuzzle/whole") { Fill = 0, FillFrom = FillFrom.Bottom };
        var (table, hands) = (new Node("Pieces"), new Node("Hands"));
        var frame = CloseUp.Frame(
            "Gameplay/TeethPuzzle/board",
            (0, -60),
            table,
            new Node("WholeTooth", ToothPlace) { whole },
            surgery.Coach.When(() => whole.Fill >= 1, Effects.Twinkle(ToothPlace, (440, 620), rate: 16)),
            hands
        );
        var manager = new PuzzleManager { popUp = frame, imgOfFilled = whole };
        var outlines = Enumerable.Range(0, PuzzleManager.Pieces).Select(Outline).ToArray();
        var pieces = outlines.Select((outline, i) => Piece(i, outline, manager)).ToArray();
        // All outlines come first, then all rings, then all pieces, so that a piece is drawn over
        // every outline, not just over its own.
        table.With(outlines).With(pieces.Select(piece => piece.hint)).With(pieces.Select(piece => piece.Node));
        // Only the first piece that can move has a hand, which leads from the piece to its
        // outline. When none can move, Find gives null and no hand shows.
        hands.Add(
            pieces.Select(
                (piece, i) =>
                    surgery.Coach.Hand(
                        piece.Node,
                        outlines[i],
                        () => Array.Find(pieces, static p => p.canMove) == piece
                    )
            )
        );

        var tool = new TeethPuzzleTool
        {
            moveableParent = surgery.Work,
            teethPuzzlePanel = surgery.AddPopup(Ui.Popup("TeethPuzzlePanel", frame).With(manager)),
        };
        var cracks = Ui.Picture("Gameplay/TeethPuzzle/cracks", surgery.Mouth.Upper[BrokenTooth].Position.XY);
        surgery.AddTool(tool, default, new Node("BrokenTooth") { surgery.Coach.When(() => whole.Fill < 1, cracks) });
        surgery.Coach.Tap(tool.Node, () => !tool.isClicked && surgery.Level.currentSelectedTool == tool.Index);
    }

    static Node Outline(int index) =>
        Fittings
            .Target($"Piece{index + 1}", PuzzleSmall.OutlineTag, ToothPlace + InGrid(index, Cell), 100)
            .With(new Image(Sprite.Load($"Gameplay/TeethPuzzle/PuzzleBig/{index + 1}").With("look", "hollow")));

    /// <summary>
    /// The ring marks where the piece belongs, not where it lies. The piece itself starts in its
    /// well: index 0 lies in well 3, at (286, 98.5) plus (0, 8), which is (286, 106.5). The wells
    /// must stay a permutation of 0 to 7, or two pieces would share a place.
    /// </summary>
    static PuzzleSmall Piece(int index, Node outline, PuzzleManager manager)
    {
        var piece = new PuzzleSmall(index + 1)
        {
            _puzzleManager = manager,
            hint = Hints.Ring(outline.Position.XY, color: Palette.Sun, active: false),
        };
        Fittings.Piece(outline.Name, piece, piece.spriteOfStationaryTool, InGrid(wells[index], WellSpacing) + (0, 8));
        return piece;
    }

    /// <summary>
    /// The offset of a cell from the grid's middle, in two columns and four rows. Index 5 is column
    /// 1, row 2, which gives (0.5, -0.5), or (105, -67.5) with Cell as spacing.
    /// </summary>
    static Vec2 InGrid(int index, Vec2 spacing) => new Vec2(index % 2 - 0.5f, 1.5f - index / 2) * spacing;
}
