namespace PocketClinic.BodyCare;

/// <summary>A towel that grows over the treatment while something is changed behind it. It starts open, at scale 0.</summary>
public sealed class Cover : Component
{
    public SoundSource? Swish { get; init; }

    public void Close(float seconds)
    {
        Node.ScaleTo(1, seconds, Ease.easeOutBack);
        Swish?.Play();
    }

    public void Open(float seconds) => Node.ScaleTo(0, seconds, Ease.easeInBack);
}
