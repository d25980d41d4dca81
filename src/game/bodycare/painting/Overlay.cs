namespace PocketClinic.BodyCare;

/// <summary>A picture that is rubbed away, texel by texel, under a tool's tip. Its node has an image and a collider.</summary>
public abstract class Overlay : Component
{
    const float RayLength = 50;

    static readonly Vec2 down = (0, -1);

    readonly Func<Collider2D, bool> isOwnKind;
    Texture m_Texture = null!;

    protected Overlay() => isOwnKind = IsOwnKind;

    /// <summary>The tool's tip.</summary>
    public required Node Tool { get; init; }

    /// <summary>The brush's radius in texels.</summary>
    public required int erSize { get; init; }

    /// <summary>How many texels may stay. It must cover those that are blank from the start; see <see cref="Margin"/>.</summary>
    public required float MargineThatCanLeft { get; init; }

    public Texel zeroAlpha { get; init; }
    public bool UseVibration { get; init; }
    public Func<Node>? DonePartical { get; init; }

    /// <summary>The texel under the tip in the stroke's previous frame.</summary>
    public Vec2 lastPos { get; private set; }

    /// <summary>Whether a stroke is in progress.</summary>
    public bool Drawing { get; private set; }
    public bool IsDone { get; private set; }
    public int ColoredPixle { get; private set; }
    public int totalPixelCount { get; private set; }

    /// <summary>Whether the tool is at work in this frame.</summary>
    protected abstract bool IsStroking { get; }

    /// <summary>The margin that lets a share of a picture's painted texels stay.</summary>
    public static float Margin(Sprite picture, float share)
    {
        var texture = Texture.Of(picture);
        var blank = 0;
        for (var y = 0; y < texture.Height; y++)
        for (var x = 0; x < texture.Width; x++)
            blank += texture[x, y] == default ? 1 : 0;
        return float.Lerp(blank, texture.Width * texture.Height, share);
    }

    public void CountTotalPixel(Texture tex) => totalPixelCount = tex.Width * tex.Height;

    public void Scrubbing_Work(Hit2D hit)
    {
        var erased = UpdateTexture(hit);
        Drawing = true;
        OnScrubbed(erased);
        checkForCompeletion();
    }

    /// <summary>Erases the stroke from the last texel to the one that was hit, and tells how many texels went.</summary>
    public int UpdateTexture(Hit2D hit)
    {
        // Measured in the collider's own space, so that an overlay may lie at an angle.
        var area = hit.Collider;
        var share = (area.Node.FromWorld(hit.Point).XY - area.Offset) / area.Size + (0.5f, 0.5f);
        var tip = new Vec2((int)(share.X * m_Texture.Width), (int)(share.Y * m_Texture.Height));
        var erased = Erase(Drawing ? lastPos : tip, tip);
        ColoredPixle += erased;
        lastPos = tip;
        return erased;
    }

    public virtual void checkForCompeletion()
    {
        if (!IsDone && totalPixelCount - MargineThatCanLeft <= ColoredPixle)
            ThisNailCompleted();
    }

    public virtual void ThisNailCompleted()
    {
        IsDone = true;
        Node.Active = false;
        DonePartical.SpawnAt(Node);
    }

    /// <summary>Whether a stroke over this other object counts for this overlay too.</summary>
    protected virtual bool BelongsWith(Node other) => true;

    protected abstract void OnScrubbed(int erased);

    protected override void OnFirstFrame()
    {
        var image = Node.Get<Image>();
        image.Texture = m_Texture = Texture.Of(image.Sprite!);
        CountTotalPixel(m_Texture);
    }

    // Late, so that the stroke ends where the tool is drawn. Other troubles in the ray's way don't shield the overlay.
    protected override void LateUpdate()
    {
        if (Tool.IsLive && IsStroking && Rays2D.Cast(Tool.WorldPosition.XY, down, RayLength, isOwnKind) is { } hit)
            Scrubbing_Work(hit);
        else
            Drawing = false;
    }

    bool IsOwnKind(Collider2D other) => TagAssigner.Match(Tool, other.Node) && BelongsWith(other.Node);

    int Erase(Vec2 from, Vec2 to)
    {
        var box = new Rect(from, from).Including(to).Grown(erSize);
        var whole = new Rect(Vec2.Zero, m_Texture.Size);
        var (min, max) = (whole.Clamp(box.Min), whole.Clamp(box.Max));
        var erased = 0;
        for (var x = (int)min.X; x < max.X; x++)
        for (var y = (int)min.Y; y < max.Y; y++)
        {
            var texel = m_Texture[x, y];
            if (texel == default || texel == zeroAlpha)
                continue;
            var place = new Vec2(x, y);
            var way = place - place.NearestOn(from, to);
            if (Vec2.Dot(way, way) > erSize * erSize)
                continue;
            m_Texture[x, y] = zeroAlpha;
            erased++;
        }
        return erased;
    }
}
