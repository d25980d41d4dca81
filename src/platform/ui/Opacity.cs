namespace PocketClinic.Platform;

/// <summary>Changes how a node and all under it are drawn, without moving them.</summary>
public interface ILook
{
    float Alpha { get; }
    float Scale => 1;
    Vec2 Shift => Vec2.Zero;
}

/// <summary>Fades a node and all under it.</summary>
public sealed class Opacity(float alpha = 1) : Component, ILook
{
    public float Alpha { get; set; } = alpha;

    public Tween FadeTo(float alpha, float seconds, Ease ease = Ease.linear) =>
        Node.TweenValue(TweenProperty.Opacity, () => Alpha, alpha, seconds, value => Alpha = value, ease);
}
