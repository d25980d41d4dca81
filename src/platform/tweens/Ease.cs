namespace PocketClinic.Platform;

/// <summary>The curves along which a tween can move.</summary>
public enum Ease
{
    easeInQuad,
    easeOutQuad,
    easeInOutQuad,
    easeInCubic,
    easeOutCubic,
    easeInOutCubic,
    easeInQuart,
    easeOutQuart,
    easeInOutQuart,
    easeInQuint,
    easeOutQuint,
    easeInOutQuint,
    easeInSine,
    easeOutSine,
    easeInOutSine,
    easeInExpo,
    easeOutExpo,
    easeInOutExpo,
    easeInCirc,
    easeOutCirc,
    easeInOutCirc,
    linear,
    spring,
    easeInBounce,
    easeOutBounce,
    easeInOutBounce,
    easeInBack,
    easeOutBack,
    easeInOutBack,
    easeInElastic,
    easeOutElastic,
    easeInOutElastic,
    punch,
}

public static class Easing
{
    // Each family is given by its "in" curve, and listed in the enumeration as in, out, in-out.
    static readonly Func<float, float>[] families =
    [
        t => t * t,
        t => t * t * t,
        t => MathF.Pow(t, 4),
        t => MathF.Pow(t, 5),
        t => 1 - float.CosPi(t / 2),
        t => (MathF.Pow(2, 10 * t) - 1) / 1023,
        t => 1 - MathF.Sqrt(1 - t * t),
        t => 1 - Bounces(1 - t),
        t => t * t * (2.7f * t - 1.7f),
        t => (MathF.Pow(2, 10 * t) - 1) / 1023 * float.CosPi((1 - t) / 0.15f),
    ];

    /// <summary>The share of the way covered at the share <paramref name="t"/> of the time. A punch ends where it began.</summary>
    public static float At(this Ease ease, float t)
    {
        if (t <= 0)
            return 0;
        if (t >= 1)
            return ease == Ease.punch ? 0 : 1;
        return ease switch
        {
            Ease.linear => t,
            Ease.spring => 1 - (1 - t) * (1 - t) * float.CosPi(4 * t * t),
            Ease.punch => float.SinPi(6 * t) * MathF.Pow(1 - t, 3),
            < Ease.linear => OfFamily((int)ease, t),
            _ => OfFamily((int)ease - 2, t),
        };
    }

    static float OfFamily(int index, float t)
    {
        var curve = families[index / 3];
        return (index % 3) switch
        {
            0 => curve(t),
            1 => 1 - curve(1 - t),
            _ => t < 0.5f ? curve(2 * t) / 2 : 1 - curve(2 - 2 * t) / 2,
        };
    }

    // A ball dropped on the target: one fall and three hops, each half as long as the one before.
    static float Bounces(float t)
    {
        var time = t * 2.75f;
        var (top, halfHop) = time switch
        {
            < 1 => (0, 1),
            < 2 => (1.5f, 0.5f),
            < 2.5f => (2.25f, 0.25f),
            _ => (2.625f, 0.125f),
        };
        return 1 - halfHop * halfHop + (time - top) * (time - top);
    }
}
