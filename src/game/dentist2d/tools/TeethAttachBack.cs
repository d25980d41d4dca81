namespace PocketClinic.Dentist2D;

/// <summary>The new tooth, which is dragged from its dish into the gap.</summary>
public sealed class TeethAttachBack : LoosePiece
{
    public const string NodeName = "5Teeth";

    protected override (float Seconds, Ease Ease) Flight => (FlightSeconds, Ease.linear);

    protected override void OnFirstFrame() => ShowHint(true);

    protected override void PlayPickSound() { }

    // The way to the gap is shown, held or not, until the tooth is in it.
    protected override void ShowHint(bool shown) => base.ShowHint(canMove);

    protected override bool Fits(Node place) => place.Tag == TeethAttach.Tag;

    protected override IEnumerable<Wait> Settle(Node place)
    {
        imgOfTool.Enabled = false;
        _soundController.PlayTeethDetachedAttached();
        yield break;
    }
}
