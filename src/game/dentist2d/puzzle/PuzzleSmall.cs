using static PocketClinic.Platform.Wait;

namespace PocketClinic.Dentist2D;

/// <summary>A piece of the broken tooth: small at the side, full size in the hand. It fits the outline of its name.</summary>
public sealed class PuzzleSmall(int spriteNumber) : LoosePiece
{
    public const string OutlineTag = "PuzzleBig";

    public required PuzzleManager _puzzleManager;

    readonly Sprite spriteOfMovableTool = $"Gameplay/TeethPuzzle/PuzzleBig/{spriteNumber}";
    public Sprite spriteOfStationaryTool { get; } = $"Gameplay/TeethPuzzle/PuzzleSmall/{spriteNumber}";

    protected override void ShowInHand() => imgOfTool.Sprite = spriteOfMovableTool;

    protected override void ShowAtRest() => imgOfTool.Sprite = spriteOfStationaryTool;

    protected override bool Fits(Node place) => place.Tag == OutlineTag && place.Name == Node.Name;

    protected override IEnumerable<Wait> Settle(Node place)
    {
        place.Get<Collider2D>().Enabled = false;
        Node.MoveTo(place.Position, 0.2f);
        _soundController.PlayPuttingTeethBackSound();
        yield return Seconds(0.4f);
        yield return For(Bounce.Of(Node));
        _puzzleManager.PuzzleComplete();
    }
}
