namespace PocketClinic.Platform;

/// <summary>
/// Something flat that is drawn at its node. Its sizes are canvas units, under a canvas and in the 2D world alike.
/// </summary>
public abstract class Graphic : Component
{
    /// <summary>Multiplies a picture's colours; the fill of a box or a text.</summary>
    public Rgba Color { get; set; } = Rgba.White;

    public float Alpha
    {
        get => Color.A;
        set => Color = Color with { A = value };
    }

    /// <summary>Multiplies the alpha; see <see cref="CrossFade"/>.</summary>
    public float DrawnAlpha { get; set; } = 1;

    public virtual Vec2 Size { get; set; }

    /// <summary>The point that sits on the node, from (0, 0) at the lower left to (1, 1).</summary>
    public Vec2 Pivot { get; set; } = new(0.5f, 0.5f);

    public Rect Bounds => new(-Size * Pivot, Size * (Vec2.One - Pivot));

    /// <summary>Changes <see cref="DrawnAlpha"/> evenly, in real time. With no time it does so at once.</summary>
    public void CrossFade(float alpha, float seconds)
    {
        Node.StopTweens(TweenProperty.DrawnAlpha);
        if (seconds <= 0)
            DrawnAlpha = alpha;
        else
            Node.TweenValue(TweenProperty.DrawnAlpha, () => DrawnAlpha, alpha, seconds, value => DrawnAlpha = value)
                .InRealTime();
    }

    public Tween FadeTo(float alpha, float seconds, Ease ease = Ease.linear) =>
        Node.TweenValue(TweenProperty.Alpha, () => Alpha, alpha, seconds, value => Alpha = value, ease);
}
