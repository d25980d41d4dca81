namespace PocketClinic.Platform;

/// <summary>
/// Scrolls its content up and down with a drag, and lets it glide on afterwards. The node also needs a
/// <see cref="Clip"/>, whose size is the list's window.
/// </summary>
public sealed class ScrollList : PointerTarget
{
    /// <summary>The share of its speed that a gliding list keeps after a second.</summary>
    const float Glide = 0.03f;

    float speed;
    bool dragging;

    /// <summary>A child whose origin is the middle of its top edge.</summary>
    public required Node Content { get; init; }

    public required float ContentHeight { get; set; }

    public float MaxScroll => MathF.Max(0, ContentHeight - Area.Size.Y);

    /// <summary>How far the list is scrolled from its top.</summary>
    public float Scroll
    {
        get => Content.Position.Y - Area.Max.Y;
        set => Content.Position = Content.Position with { Y = Area.Max.Y + Math.Clamp(value, 0, MaxScroll) };
    }

    protected override void OnCreate()
    {
        Size = Node.Get<Clip>().Size;
        Scroll = 0;
    }

    protected override void OnDisable() => (speed, dragging) = (0, false);

    protected internal override void OnPointerDown() => speed = 0;

    protected internal override void OnDragBegin() => dragging = true;

    protected internal override void OnDragEnd() => dragging = false;

    protected internal override void Update()
    {
        var seconds = GameTime.RealDelta;
        if (dragging && seconds > 0)
        {
            Scroll += Pointer.Delta.Y;
            speed = float.Lerp(speed, Pointer.Delta.Y / seconds, Maths.Clamp01(seconds * 20));
        }
        else if (MathF.Abs(speed) > 1)
        {
            Scroll += speed * seconds;
            speed *= MathF.Pow(Glide, seconds);
        }
    }
}
