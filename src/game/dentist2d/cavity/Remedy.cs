using static PocketClinic.Platform.Wait;

namespace PocketClinic.Dentist2D;

/// <summary>Something that is dropped into the drilled tooth, and sinks down its channel before it takes effect.</summary>
public abstract class Remedy : LoosePiece
{
    /// <summary>How high the germs' den lies, in the drop spot's space.</summary>
    public const float DenHeight = 52;

    /// <summary>The drop spot's parent.</summary>
    public required Node moveableParent;

    protected abstract void PlayDropSound();

    protected abstract IEnumerable<Wait> TakeEffect();

    protected sealed override bool Fits(Node place) => place.Tag == MedicineCollider.Tag;

    protected sealed override IEnumerable<Wait> Settle(Node place)
    {
        PlayDropSound();
        Node.SetParent(moveableParent);
        Node.MoveTo(place.Position, 0.3f);
        yield return Seconds(1);
        Node.MoveTo(new Axes(Y: DenHeight), 5);
        Node.RotateTo(20, 1);
        yield return Seconds(0.8f);
        Node.RotateTo(-20, 1);
        yield return Seconds(0.8f);
        Node.RotateTo(0, 1);
        yield return For(TakeEffect());
        Node.Destroy();
    }
}
