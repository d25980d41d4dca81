using System.Numerics;

namespace PocketClinic.Desktop;

/// <summary>
/// Finds the part of the 3D sheet that has to be drawn again: wherever something that moved, changed, came or went was
/// in the last frame or is now. Everywhere else the sheet still holds the last frame's picture, which is what drawing
/// it again would give. A waiting patient who sways in the middle of the room changes a tenth of it.
/// </summary>
sealed class ChangedArea
{
    /// <summary>Pixels added round each changed thing, for the edges that a triangle's rasterising may reach.</summary>
    const int Margin = 2;

    /// <summary>More parts than this are drawn again as one.</summary>
    const int MostParts = 8;

    readonly List<PixelArea> areas = [];
    readonly List<PixelArea> parts = [];
    Dictionary<Component, (Look Look, PixelArea Area)> seen = [];
    Dictionary<Component, (Look Look, PixelArea Area)> lastSeen = [];
    bool hasPicture;

    /// <summary>Where each thing of the last list given to <see cref="Find"/> is drawn, in its order.</summary>
    public IReadOnlyList<PixelArea> Areas => areas;

    /// <summary>
    /// The parts of the last area found that are to be drawn again, of which no two overlap. Pieces of wax that wobble
    /// at either side of an ear need not take the middle with them.
    /// </summary>
    public IReadOnlyList<PixelArea> Parts => parts;

    /// <summary>
    /// The area to draw again, after the things in the list have been placed as they are now: all the <see cref="Parts"/>
    /// and what lies between them.
    /// </summary>
    /// <param name="everything">Whether the whole sheet must be drawn again, as when nothing of it can be kept.</param>
    public PixelArea Find(
        IReadOnlyList<PlacedModel> items,
        Matrix4x4 projection,
        int width,
        int height,
        bool everything
    )
    {
        (seen, lastSeen) = (lastSeen, seen);
        seen.Clear();
        areas.Clear();
        parts.Clear();
        var whole = new PixelArea(0, 0, width, height);
        for (var i = 0; i < items.Count; i++)
        {
            var item = items[i];
            var area = AreaOf(item, projection, width, height);
            var look = Look.Of(item);
            areas.Add(area);
            var hasLast = lastSeen.Remove(item.Component, out var last);
            if (!hasLast || last.Look != look || !look.IsSettled)
                Add(hasLast ? area.With(last.Area) : area);
            seen[item.Component] = (look, area);
        }
        foreach (var gone in lastSeen.Values)
            Add(gone.Area);
        everything |= !hasPicture;
        hasPicture = true;
        if (everything)
        {
            parts.Clear();
            parts.Add(whole);
        }
        return Separate();
    }

    void Add(PixelArea area)
    {
        if (!area.IsEmpty)
            parts.Add(area);
    }

    // Joins parts that overlap until none do, and gives the area round them all.
    PixelArea Separate()
    {
        for (var joined = true; joined; )
        {
            joined = false;
            for (var i = 0; i < parts.Count && !joined; i++)
            for (var j = i + 1; j < parts.Count && !joined; j++)
                if (parts[i].Overlaps(parts[j]))
                {
                    (parts[i], joined) = (parts[i].With(parts[j]), true);
                    parts.RemoveAt(j);
                }
        }
        var around = PixelArea.None;
        foreach (var part in parts)
            around = around.With(part);
        if (parts.Count > MostParts)
        {
            parts.Clear();
            parts.Add(around);
        }
        return around;
    }

    /// <summary>Forgets the last frame, so that the next one is drawn whole.</summary>
    public void Forget()
    {
        hasPicture = false;
        seen.Clear();
        lastSeen.Clear();
    }

    static PixelArea AreaOf(in PlacedModel item, Matrix4x4 projection, int width, int height)
    {
        if (item.Component is Particles particles)
            return AreaOf(particles, item.ToView, projection, width, height);
        if (item.Component is not Model model)
            return new(0, 0, width, height);
        var (min, max) = model.Mesh.Bounds;
        var toClip = item.ToView * projection;
        var bounds = new ScreenBounds();
        for (var corner = 0; corner < 8; corner++)
        {
            var point = new Vector3(
                (corner & 1) == 0 ? min.X : max.X,
                (corner & 2) == 0 ? min.Y : max.Y,
                (corner & 4) == 0 ? min.Z : max.Z
            );
            if (!bounds.Add(Vector4.Transform(point, toClip)))
                return new(0, 0, width, height);
        }
        // The outline swells the model by up to its width across the screen.
        var swell =
            model.Material.Outline > 0 ? new Vector2(2 * model.Material.Outline) / (Vector2)Canvas.Size : Vector2.Zero;
        return bounds.ToPixels(swell, width, height);
    }

    /// <summary>
    /// Where the particles are drawn: each faces the camera, in a square as wide as its picture's diagonal, whichever way
    /// it is turned. Dust that drifts past an ear should not have the whole room drawn again.
    /// </summary>
    static PixelArea AreaOf(Particles particles, Matrix4x4 toView, Matrix4x4 projection, int width, int height)
    {
        var bounds = new ScreenBounds();
        var scale = toView.X.Length();
        var live = particles.Live;
        for (var i = 0; i < live.Count; i++)
        {
            var particle = live[i];
            var middle = Vector3.Transform(particle.Position, toView);
            var size = particle.Sprite.Size / particle.Sprite.Size.X * particles.SizeOf(particle) * scale;
            var reach = ((Vector2)size).Length() / 2;
            for (var corner = 0; corner < 4; corner++)
            {
                var point =
                    middle + new Vector3((corner & 1) == 0 ? -reach : reach, (corner & 2) == 0 ? -reach : reach, 0);
                if (!bounds.Add(Vector4.Transform(point, projection)))
                    return new(0, 0, width, height);
            }
        }
        return bounds.IsEmpty ? PixelArea.None : bounds.ToPixels(Vector2.Zero, width, height);
    }

    /// <summary>The smallest rectangle on the screen round the points added, in the view's square of 2 by 2.</summary>
    struct ScreenBounds()
    {
        Vector2 low = new(float.MaxValue);
        Vector2 high = new(float.MinValue);

        public readonly bool IsEmpty => low.X > high.X;

        /// <summary>Adds a point in clip space, and tells whether it could be: one behind the eye projects nowhere sensible.</summary>
        public bool Add(Vector4 clip)
        {
            if (clip.W <= 1e-4f)
                return false;
            var onScreen = new Vector2(clip.X, clip.Y) / clip.W;
            (low, high) = (Vector2.Min(low, onScreen), Vector2.Max(high, onScreen));
            return true;
        }

        /// <param name="swell">How far beyond the points the drawing may reach, in the view's square.</param>
        public readonly PixelArea ToPixels(Vector2 swell, int width, int height)
        {
            var size = new Vector2(width, height);
            var (from, to) = ((low - swell + Vector2.One) / 2 * size, (high + swell + Vector2.One) / 2 * size);
            return new PixelArea(
                (int)MathF.Floor(MathF.Max(from.X, -1)) - Margin,
                (int)MathF.Floor(MathF.Max(from.Y, -1)) - Margin,
                (int)MathF.Ceiling(MathF.Min(to.X, width + 1)) + Margin,
                (int)MathF.Ceiling(MathF.Min(to.Y, height + 1)) + Margin
            ).Within(new(0, 0, width, height));
        }
    }

    /// <summary>All that decides how a thing is drawn, apart from the camera and the light.</summary>
    readonly record struct Look(
        Mesh? Mesh,
        int Triangles,
        Material? Material,
        Rgba Color,
        Vec2 PictureShift,
        Matrix4x4 ToView,
        bool IsInFront
    )
    {
        /// <summary>
        /// Whether it looks the same as long as these stay the same. Particles live, and pictures drawn by other
        /// cameras or painted on change without the model knowing.
        /// </summary>
        public bool IsSettled => Material is { Texture: null, Rendered: null };

        public static Look Of(in PlacedModel item) =>
            item.Component is Model model
                ? new(
                    model.Mesh,
                    model.Mesh.TriangleCount,
                    model.Material,
                    model.Color,
                    model.PictureShift,
                    item.ToView,
                    item.IsInFront
                )
                : new(null, 0, null, default, default, item.ToView, item.IsInFront);
    }
}

/// <summary>A rectangle of pixels, counted from the lower left, that ends before its far sides.</summary>
readonly record struct PixelArea(int Left, int Bottom, int Right, int Top)
{
    public static PixelArea None => new(0, 0, 0, 0);

    public bool IsEmpty => Right <= Left || Top <= Bottom;

    public int Width => Right - Left;

    public int Height => Top - Bottom;

    public PixelArea With(PixelArea other) =>
        IsEmpty ? other
        : other.IsEmpty ? this
        : new(
            Math.Min(Left, other.Left),
            Math.Min(Bottom, other.Bottom),
            Math.Max(Right, other.Right),
            Math.Max(Top, other.Top)
        );

    public bool Overlaps(PixelArea other) =>
        !IsEmpty
        && !other.IsEmpty
        && Left < other.Right
        && other.Left < Right
        && Bottom < other.Top
        && other.Bottom < Top;

    public PixelArea Grown(int by) => IsEmpty ? this : new(Left - by, Bottom - by, Right + by, Top + by);

    public PixelArea Within(PixelArea bounds) =>
        new PixelArea(
            Math.Max(Left, bounds.Left),
            Math.Max(Bottom, bounds.Bottom),
            Math.Min(Right, bounds.Right),
            Math.Min(Top, bounds.Top)
        )
            is { IsEmpty: false } inside
            ? inside
            : None;
}
