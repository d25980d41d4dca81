using static PocketClinic.Platform.SoundClip;

namespace PocketClinic.Platform;

/// <summary>Arithmetic on raw samples, shared by the synthesiser's parts.</summary>
static class Pcm
{
    /// <summary>Long enough to hide a click, too short to be heard as a fade.</summary>
    const double EdgeSeconds = 0.003;

    /// <summary>About the span over which the ear judges loudness.</summary>
    const double LoudnessSeconds = 0.15;

    const double PeakCeiling = 0.8;

    public static int Count(double seconds) => (int)Math.Round(seconds * SampleRate);

    /// <summary>The samples that a sound of this length takes: one at least.</summary>
    public static int Length(double seconds) => Math.Max(1, Count(seconds));

    public static float[] Blank(double seconds) => new float[Length(seconds)];

    /// <summary>How many samples at either end of a sound of this length <see cref="Taper"/> fades.</summary>
    public static int Edge(int length) => Math.Min(Count(EdgeSeconds), length / 2);

    /// <summary>Rounds a rate to whole cycles, so that whatever repeats at it also loops.</summary>
    public static double WholeCycles(double perSecond, double seconds) => Math.Max(1, Math.Round(perSecond * seconds));

    /// <summary>The value of a line through evenly spaced points, at a progress of 0 to 1.</summary>
    public static double Along(double[] points, double progress)
    {
        var place = progress * (points.Length - 1);
        var before = (int)place;
        var after = Math.Min(before + 1, points.Length - 1);
        return double.Lerp(points[before], points[after], place - before);
    }

    /// <summary>Adds one sound into another; what runs past the end comes round to the start.</summary>
    public static void Add(float[] into, float[] part, int start, double gain = 1)
    {
        var at = start % into.Length;
        foreach (var sample in part)
        {
            into[at] += sample * (float)gain;
            if (++at == into.Length)
                at = 0;
        }
    }

    /// <summary>Brings both ends to zero.</summary>
    public static float[] Taper(float[] samples)
    {
        var edge = Edge(samples.Length);
        for (var i = 0; i < edge; i++)
        {
            samples[i] *= (float)i / edge;
            samples[^(i + 1)] *= (float)i / edge;
        }
        return samples;
    }

    /// <summary>Scales the loudest stretch to this RMS level, as far as the peaks allow.</summary>
    public static float[] Level(float[] samples, double loudness, double ceiling = PeakCeiling)
    {
        Level(samples.AsSpan(), loudness, ceiling);
        return samples;
    }

    public static ArraySegment<float> Level(ArraySegment<float> samples, double loudness)
    {
        Level(samples.AsSpan(), loudness, PeakCeiling);
        return samples;
    }

    static void Level(Span<float> samples, double loudness, double ceiling)
    {
        var window = Math.Min(Count(LoudnessSeconds), samples.Length);
        double peak = 0;
        double energy = 0;
        double loudest = 0;
        for (var i = 0; i < samples.Length; i++)
        {
            var leaving = i < window ? 0 : samples[i - window];
            energy += samples[i] * samples[i] - leaving * leaving;
            loudest = Math.Max(loudest, energy);
            peak = Math.Max(peak, Math.Abs(samples[i]));
        }
        if (peak == 0)
            return;

        var gain = (float)Math.Min(ceiling / peak, loudness / Math.Sqrt(loudest / window));
        for (var i = 0; i < samples.Length; i++)
            samples[i] *= gain;
    }

    public static float[] LowPass(float[] samples, float[] hertz) =>
        Filter(samples, hertz, resonance: 0.7, band: false);

    public static float[] BandPass(float[] samples, float[] hertz, double resonance) =>
        Filter(samples, hertz, resonance, band: true);

    /// <summary>
    /// A state-variable filter, which stays stable while its frequency moves. It warms up on the
    /// sound's last moments, so that it starts in the state in which it ends and loops stay whole.
    /// </summary>
    static float[] Filter(float[] samples, float[] hertz, double resonance, bool band)
    {
        var output = new float[samples.Length];
        double bandState = 0;
        double lowState = 0;
        for (var step = -Math.Min(samples.Length, Count(0.1)); step < samples.Length; step++)
        {
            var i = step < 0 ? step + samples.Length : step;
            var g = Math.Tan(Math.PI * Math.Min(hertz[i] / SampleRate, 0.45));
            var middle = (bandState + g * (samples[i] - lowState)) / (1 + g * (g + 1 / resonance));
            var low = lowState + g * middle;
            bandState = 2 * middle - bandState;
            lowState = 2 * low - lowState;
            output[i] = (float)(band ? middle : low);
        }
        return output;
    }
}
