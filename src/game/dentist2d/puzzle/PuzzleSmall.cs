using static PocketClinic.Platform.Wait;

namespace PocketClinic.Dentist2D;

/// <summary>A piece of the broken tooth: small at the side, full size in the hand. It fits the outline of its name.</summary>
public sealed class PuzzleSmall : LoosePiece
{
    public const string OutlineTag = "PuzzleBig";
    const float RestingSize = 0.47f;

    public required PuzzleManager _puzzleManager;

    protected override bool Fits(Node place) => place.Tag == OutlineTag && place.Name == Node.Name;

    protected override void Hold(bool held)
    {
        base.Hold(held);
        imgOfTool.Size = imgOfTool.Sprite!.Size * (held ? 1 : RestingSize);
    }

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
