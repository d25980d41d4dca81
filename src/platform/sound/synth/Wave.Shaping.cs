namespace PocketClinic.Platform;

public sealed partial class Wave
{
    /// <summary>Spacings with no common beat, so that their echoes blur into a room.</summary>
    static readonly double[] WallDelays = [0.0297, 0.0371, 0.0411, 0.0437, 0.0533, 0.0619];

    /// <summary>Follows evenly spaced levels: <c>Shape(0, 1, 0.3, 1, 0)</c> is two humps.</summary>
    public Wave Shape(params double[] levels) => Scale(progress => Pcm.Along(levels, progress));

    /// <summary>Rises over the first seconds and falls over the last.</summary>
    public Wave Fade(double rise, double fall) =>
        Scale(progress =>
            Math.Min(1, (progress * Seconds + 1e-9) / rise) * Math.Min(1, (1 - progress) * Seconds / fall)
        );

    /// <summary>Starts at once and dies away, like something struck.</summary>
    public Wave Decay() => Scale(progress => Math.Pow(1 - progress, 3)).Fade(0.003, 0.003);

    /// <summary>Comes and goes smoothly, like something passing by.</summary>
    public Wave Swell() => Scale(progress => Math.Pow(Math.Sin(Math.PI * progress), 2));

    /// <summary>Throbs: 4 a second is scrubbing, 30 a motor's rattle. Depth 1 falls to silence.</summary>
    public Wave Pulse(double perSecond, double depth = 1)
    {
        var pulses = Pcm.WholeCycles(perSecond, Seconds);
        return Scale(progress => 1 - depth * (0.5 + 0.5 * Math.Cos(Math.Tau * pulses * progress)));
    }

    /// <summary>Takes away what lies above a frequency; a glide makes a "wah".</summary>
    public Wave Muffle(Contour above) => new(Seconds, () => Pcm.LowPass(Render(), above.Render(Seconds)));

    /// <summary>Adds three fading repeats.</summary>
    public Wave Echo(double delay = 0.12, double strength = 0.3) =>
        Arrange([.. Enumerable.Range(0, 4).Select(i => new Cue(this, i * delay, Math.Pow(strength, i)))]);

    /// <summary>Lets the sound ring on in a small, soft room.</summary>
    public Wave Room(double amount = 0.25)
    {
        const double tail = 0.6;
        const float softness = 0.4f;
        var seconds = Seconds + tail;
        return new(
            seconds,
            () =>
            {
                var dry = Pcm.Taper(Render());
                var mix = Pcm.Blank(seconds);
                Pcm.Add(mix, dry, start: 0);
                foreach (var delay in WallDelays)
                {
                    var line = Pcm.Blank(delay);
                    var feedback = (float)Math.Pow(0.002, delay / tail);
                    var echo = 0f;
                    for (var i = 0; i < mix.Length; i++)
                    {
                        ref var slot = ref line[i % line.Length];
                        echo = float.Lerp(slot, echo, softness);
                        slot = (i < dry.Length ? dry[i] : 0) + echo * feedback;
                        mix[i] += echo * (float)(amount / 3);
                    }
                }
                return mix;
            }
        );
    }

    Wave Scale(Func<double, double> gainAtProgress) =>
        new(
            Seconds,
            () =>
            {
                var samples = Render();
                for (var i = 0; i < samples.Length; i++)
                    samples[i] *= (float)gainAtProgress((double)i / samples.Length);
                return samples;
            }
        );
}
