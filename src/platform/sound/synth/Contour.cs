namespace PocketClinic.Platform;

/// <summary>
/// A frequency over the length of a sound: a plain number of hertz, or a
/// <see cref="Synth.Glide"/> through evenly spaced points.
/// </summary>
public sealed class Contour
{
    readonly double[] points;
    readonly double wobbleRate;
    readonly double wobbleDepth;

    internal Contour(double[] points, double wobbleRate = 0, double wobbleDepth = 0)
    {
        this.points = points;
        this.wobbleRate = wobbleRate;
        this.wobbleDepth = wobbleDepth;
    }

    public static implicit operator Contour(double hertz) => new([hertz]);

    /// <summary>Adds vibrato: a depth of 0.01 sings, 0.1 warbles, 0.3 is a siren.</summary>
    public Contour Wobble(double perSecond, double depth) => new(points, perSecond, depth);

    /// <summary>The frequency at every sample of a sound of this length.</summary>
    internal float[] Render(double seconds)
    {
        var hertz = Pcm.Blank(seconds);
        var wobbles = Pcm.WholeCycles(wobbleRate, seconds);
        for (var i = 0; i < hertz.Length; i++)
        {
            var progress = (double)i / hertz.Length;
            var wobble = 1 + wobbleDepth * Math.Sin(Math.Tau * wobbles * progress);
            hertz[i] = (float)(Pcm.Along(points, progress) * wobble);
        }
        return hertz;
    }
}
