namespace PocketClinic.Platform;

/// <summary>
/// Scrolls its content up and down, or sideways, with a drag, and lets it glide on afterwards. The node also needs a
/// <see cref="Clip"/>, whose size is the list's window.
/// </summary>
public sealed class ScrollList : PointerTarget
{
    /// <summary>The share of its speed that a gliding list keeps after a second.</summary>
    const float Glide = 0.03f;

    float speed;
    bool dragging;

    /// <summary>A child whose origin is the middle of its top edge, or in a sideways list of its left edge.</summary>
    public required Node Content { get; init; }

    public required float ContentLength { get; set; }
    public bool Sideways { get; init; }

    public float MaxScroll => MathF.Max(0, ContentLength - (Sideways ? Area.Size.X : Area.Size.Y));

    /// <summary>How far the list is scrolled from its beginning.</summary>
    public float Scroll
    {
        get => Vec2.Dot(Content.Position.XY - Beginning, Onwards);
        set => Content.Position = Beginning + Onwards * Math.Clamp(value, 0, MaxScroll);
    }

    Vec2 Beginning => Sideways ? new(Area.Min.X, 0) : new(0, Area.Max.Y);
    Vec2 Onwards => Sideways ? new(-1, 0) : new(0, 1);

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
            var pull = Vec2.Dot(Pointer.Delta, Onwards);
            Scroll += pull;
            speed = float.Lerp(speed, pull / seconds, Maths.Clamp01(seconds * 20));
        }
        else if (MathF.Abs(speed) > 1)
        {
            Scroll += speed * seconds;
            speed *= MathF.Pow(Glide, seconds);
        }
    }
}
