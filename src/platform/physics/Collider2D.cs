namespace PocketClinic.Platform;

/// <summary>
/// A 2D contact area: a box, with corners rounded by a radius, in its node's own units. Two colliders report contacts
/// when at least one of them belongs to a <see cref="Body2D"/>.
/// </summary>
public sealed class Collider2D : Component
{
    bool listed;

    public Collider2D(Vec2 size, Vec2 offset = default) => (Size, Offset) = (size, offset);

    public Vec2 Size { get; set; }
    public Vec2 Offset { get; set; }
    public float Radius { get; set; }

    /// <summary>Solid colliders stop moving bodies; others only report.</summary>
    public bool Solid { get; set; }

    internal Body2D? Body { get; private set; }

    /// <summary>The area at the latest physics step.</summary>
    internal RoundedBox Shape { get; private set; }

    /// <summary>How far the area has moved since the step before.</summary>
    internal Vec2 Travel { get; private set; }

    /// <summary>Whether it has been off since the latest physics step, however briefly.</summary>
    internal bool WasOff { get; private set; }

    /// <summary>Whether <see cref="Shape"/> is where the collider really was, so that its way from there counts.</summary>
    bool Tracked { get; set; }

    public static Collider2D Circle(float radius, Vec2 offset = default) =>
        new(Vec2.One * 2 * radius, offset) { Radius = radius };

    public bool Contains(Vec2 worldPoint) => Measure().Contains(worldPoint);

    /// <summary>Says that the node has jumped rather than travelled, and so has touched nothing on its way.</summary>
    public void SkipSweep() => Tracked = false;

    protected override void OnEnable()
    {
        Tracked = false;
        if (!listed)
            Engine.Current.Physics.Colliders.Add(this);
        listed = true;
    }

    protected override void OnDisable() => WasOff = true;

    internal void Track()
    {
        var now = Measure();
        Travel = Tracked ? now.Centre - Shape.Centre : Vec2.Zero;
        (Shape, Body, Tracked, WasOff) = (now, Node.FindAbove<Body2D>(), true, false);
    }

    internal RoundedBox Measure()
    {
        var m = Node.WorldMatrix;
        Vec2 right = new(m.M11, m.M12),
            up = new(m.M21, m.M22);
        var scale = new Vec2(right.Length, up.Length);
        var radius = Radius * MathF.Min(scale.X, scale.Y);
        var centre = new Vec2(m.M41, m.M42) + right * Offset.X + up * Offset.Y;
        return new(centre, scale.X > 0 ? right / scale.X : (1, 0), Size * scale / 2 - Vec2.One * radius, radius);
    }
}
