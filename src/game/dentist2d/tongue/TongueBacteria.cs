using static PocketClinic.Platform.Wait;

namespace PocketClinic.Dentist2D;

/// <summary>A germ under the microscope, which a tap squashes. Its first child is shown only while it lives.</summary>
public sealed class TongueBacteria : PointerTarget
{
    public required Sprite spriteOfPuchukBacteria;
    public Node? hint;

    public bool IsSquashed { get; private set; }

    public void ObjectPointerDown()
    {
        if (IsSquashed)
            return;
        IsSquashed = true;
        Node.Find<BacteriaAnimation>()?.ObjectPointerDown();
        Run(PuchukAnimE());
    }

    protected override void OnFirstFrame() => hint?.Active = true;

    protected override void OnPointerDown() => ObjectPointerDown();

    IEnumerable<Wait> PuchukAnimE()
    {
        var imgOfObject = Node.Get<Image>();
        hint?.Active = false;
        Node.Get<MotionPlayer>().Enabled = Node.Children[0].Active = false;
        (Node.Scale, imgOfObject.Enabled) = (Vec3.One, true);
        yield return Seconds(0.3f);
        (imgOfObject.Size, imgOfObject.Sprite) = (imgOfObject.Size, spriteOfPuchukBacteria);
        // The splat spreads over its neighbours, and must not take their taps.
        Size = Vec2.Zero;
        Node.ScaleTo(3, 0.5f);
        yield return Seconds(0.6f);
        imgOfObject.CrossFade(0, 1);
        Scene.Get<TongueScreenManager>().KilledBacteria();
        yield return Seconds(1);
        Node.Destroy();
    }
}
