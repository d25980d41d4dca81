namespace PocketClinic.Playtest;

sealed partial class Player
{
    /// <summary>Of a ring's picture, the share that its dashes fill.</summary>
    const float RingDrawn = 124f / 128;

    /// <summary>
    /// A ring marks what a tool is to be brought to. Each has to be big enough for a small hand, and two that touch
    /// would leave a child unsure which is meant. A band round a row of targets is a ring drawn out along the row.
    /// </summary>
    void CheckRings()
    {
        var rings = Scene.FindNamed("Ring").Select(ring => (ring, Extent(ring))).Where(ring => ring.Item2 is not null);
        List<(Node Ring, Vec2 From, Vec2 To, float Radius)> drawn =
        [
            .. rings.Select(ring => Of(ring.ring, ring.Item2!.Value)),
        ];
        foreach (var (ring, _, _, radius) in drawn)
            Expect(2 * radius >= SmallestControl - 0.5f, $"the ring {ring.Path} is only {2 * radius:0} units across");
        for (var i = 0; i < drawn.Count; i++)
        for (var j = i + 1; j < drawn.Count; j++)
        {
            var (a, b) = (drawn[i], drawn[j]);
            var overlap = a.Radius + b.Radius - Apart(a.From, a.To, b.From, b.To);
            Expect(overlap < 1, $"the rings {a.Ring.Path} and {b.Ring.Path} overlap by {overlap:0} units");
        }
    }

    static (Node, Vec2, Vec2, float) Of(Node ring, (Vec2 From, Vec2 To, float Radius) extent) =>
        (ring, extent.From, extent.To, extent.Radius);

    /// <summary>The line that its round ends are centred on, and their radius, whatever its own pop or pulse.</summary>
    static (Vec2 From, Vec2 To, float Radius)? Extent(Node ring)
    {
        if (ring.Parent is not { } parent || ring.FindBelow<Image>() is not { IsRunning: true } picture)
            return null;
        var unit = parent.FindAbove<Canvas>() is null ? 1 / Canvas.UnitsPerWorldUnit : 1;
        var radius = picture.Size.Y / 2 * unit * RingDrawn;
        var reach = (picture.Size.X / 2 * unit) - radius;
        var along = Vec2.FromAngle(ring.Angle);
        Vec2 At(float offset) => parent.CanvasPoint(ring.Position + (along.X * offset, along.Y * offset, 0));
        var (from, to) = (At(-reach), At(reach));
        var edge = parent.CanvasPoint(ring.Position + (along.Y * radius, -along.X * radius, 0));
        return (from, to, Vec2.Distance(edge, (from + to) / 2));
    }

    static float Apart(Vec2 a, Vec2 b, Vec2 c, Vec2 d) =>
        MathF.Min(MathF.Min(ToSegment(a, c, d), ToSegment(b, c, d)), MathF.Min(ToSegment(c, a, b), ToSegment(d, a, b)));

    static float ToSegment(Vec2 point, Vec2 from, Vec2 to)
    {
        var way = to - from;
        var share = way == Vec2.Zero ? 0 : Math.Clamp(Vec2.Dot(point - from, way) / Vec2.Dot(way, way), 0, 1);
        return Vec2.Distance(point, from + way * share);
    }
}
