using static PocketClinic.Platform.SoundClip;

namespace PocketClinic.Platform;

/// <summary>
/// The ingredients of a <see cref="Wave"/>, meant for <c>using static</c>. They are all about
/// equally loud, and the steady ones loop without a seam whatever their length.
/// </summary>
public static partial class Synth
{
    /// <summary>Overtones are left out above this, where they would only sound sharp.</summary>
    const double HighestOvertone = 6000;

    const double SteadyLoudness = 0.5;

    /// <summary>A frequency that moves through evenly spaced points.</summary>
    public static Contour Glide(params double[] hertz) => new(hertz);

    public static Contour Vibrato(double hertz, double perSecond, double depth) =>
        Glide(hertz).Wobble(perSecond, depth);

    /// <summary>A pure tone: beeps, whistles, boings.</summary>
    public static Wave Tone(double seconds, Contour hertz) => Harmonics(seconds, hertz, [1]);

    /// <summary>A warm tone with a few overtones: hums, squeaks.</summary>
    public static Wave Hum(double seconds, Contour hertz) => Harmonics(seconds, hertz, [1, 0.4, 0.2, 0.08]);

    /// <summary>A rasping tone: motors, insects, horns.</summary>
    public static Wave Buzz(double seconds, Contour hertz) =>
        Harmonics(seconds, hertz, [.. Enumerable.Range(1, 14).Select(n => 1.0 / n)]);

    /// <summary>Noise around a frequency. A focus of 1 is air, 3 a scrape, 10 nearly a whistle.</summary>
    public static Wave Noise(double seconds, Contour hertz, double focus = 1) =>
        new(
            seconds,
            () =>
            {
                var centre = hertz.Render(seconds);
                var dice = new Random(centre.Length + (int)centre[0]);
                var noise = Array.ConvertAll(centre, _ => dice.NextSingle() - 0.5f);
                var band = Pcm.BandPass(Pcm.BandPass(noise, centre, focus), centre, focus);
                return Steady(band);
            }
        );

    /// <summary>One drop or bubble: 300 is a glug, 1200 a drip.</summary>
    public static Wave Bubble(double hertz, double seconds = 0.08) =>
        Tone(seconds, Glide(hertz, hertz * 2)).Decay() * 1.5;

    /// <summary>Water, foam or goo, by how many bubbles there are and how low they go.</summary>
    public static Wave Bubbles(double seconds, double perSecond, double low, double high) =>
        Scatter(seconds, perSecond, low, high, hertz => Bubble(hertz, 0.025 + 30 / hertz));

    /// <summary>Tiny dry clicks: crumbs, grit, something cracking.</summary>
    public static Wave Crackle(double seconds, double perSecond, double low, double high) =>
        Scatter(seconds, perSecond, low, high, hertz => Noise(0.014, hertz, 2).Decay() * 2);

    /// <summary>Grains of sound at uneven times, pitches and strengths; the same every time.</summary>
    public static Wave Scatter(
        double seconds,
        double perSecond,
        double low,
        double high,
        Func<double, Wave> grainAtHertz
    ) =>
        new(
            seconds,
            () =>
            {
                var mix = Pcm.Blank(seconds);
                var dice = new Random(mix.Length + (int)(low + high));
                var grains = Pcm.WholeCycles(perSecond, seconds);
                for (var i = 0; i < grains; i++)
                {
                    var grain = grainAtHertz(low * Math.Pow(high / low, dice.NextDouble()));
                    var start = (int)((i + dice.NextDouble()) / grains * mix.Length);
                    var strength = 0.4 + 0.6 * dice.NextDouble();
                    Pcm.Add(mix, Pcm.Taper(grain.Render()), start, strength);
                }
                return mix;
            }
        );

    static Wave Harmonics(double seconds, Contour hertz, double[] levels) =>
        new(seconds, () => Oscillate(hertz.Render(seconds), levels.Length, (_, n) => levels[n - 1]));

    /// <summary>Sums the harmonics of a moving pitch, each at the level given for that sample.</summary>
    static float[] Oscillate(float[] hertz, int harmonics, Func<int, int, double> levelOf)
    {
        // Detuned by less than half a cycle over the whole sound, it ends where it began.
        var cycles = hertz.Sum(h => (double)h) / SampleRate;
        var phasePerHertz = Math.Tau / SampleRate * Math.Max(1, Math.Round(cycles)) / cycles;

        var samples = new float[hertz.Length];
        double phase = 0;
        for (var i = 0; i < samples.Length; i++)
        {
            var sum = levelOf(i, 1) * Math.Sin(phase);
            for (var n = 2; n <= harmonics && n * hertz[i] < HighestOvertone; n++)
            {
                var rollOff = Math.Min(1, 3 * (1 - n * hertz[i] / HighestOvertone));
                sum += levelOf(i, n) * rollOff * Math.Sin(n * phase);
            }
            samples[i] = (float)sum;
            phase += hertz[i] * phasePerHertz;
        }
        return Steady(samples);
    }

    static float[] Steady(float[] samples) => Pcm.Level(samples, SteadyLoudness, ceiling: double.MaxValue);
}
