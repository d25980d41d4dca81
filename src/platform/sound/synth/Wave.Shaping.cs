namespace PocketClinic.Platform;

public sealed partial class Wave
{
    /// <summary>Spacings with no common beat, so that their echoes blur into a room.</summary>
    static readonly double[] WallDelays = [0.0297, 0.0371, 0.0411, 0.0437, 0.0533, 0.0619];

    const double RoomTail = 0.6;
    const float RoomSoftness = 0.4f;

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
    public Wave Room(double amount = 0.25) =>
        new(Seconds + RoomTail, () => Whole(InRoom(amount, Pcm.Length(Seconds + RoomTail))))
        {
            InRoomOf = (this, amount),
        };

    /// <summary>
    /// This sound in a room, written into a round of so many samples; what rings on past its end comes round to the
    /// start, tapered, as any part is that does not span the round. The round is mixed in the array that the dry
    /// sound was rendered in whenever that is long enough: a tune's are megabytes each.
    /// </summary>
    ArraySegment<float> InRoom(double amount, int round)
    {
        var dry = Pcm.Taper(Render());
        var length = Pcm.Length(Seconds + RoomTail);
        var edge = round == length ? 0 : Pcm.Edge(length);
        var into = round <= dry.Length ? dry : new float[round];
        var lines = Array.ConvertAll(WallDelays, Pcm.Blank);
        var feedbacks = Array.ConvertAll(WallDelays, delay => (float)Math.Pow(0.002, delay / RoomTail));
        Span<float> echoes = stackalloc float[lines.Length];
        var wet = (float)(amount / 3);
        // Every echo moves on by a sample before the next sample is read, so a sample of the dry sound is no longer
        // needed once its place in the round has been written.
        for (var i = 0; i < length; i++)
        {
            var sample = i < dry.Length ? dry[i] : 0;
            var mixed = sample;
            for (var wall = 0; wall < lines.Length; wall++)
            {
                ref var slot = ref lines[wall][i % lines[wall].Length];
                echoes[wall] = float.Lerp(slot, echoes[wall], RoomSoftness);
                slot = sample + echoes[wall] * feedbacks[wall];
                mixed += echoes[wall] * wet;
            }
            if (i < edge)
                mixed *= (float)i / edge;
            else if (i >= length - edge)
                mixed *= (float)(length - 1 - i) / edge;
            if (i < round)
                into[i] = mixed;
            else
                into[i % round] += mixed;
        }
        return new(into, 0, round);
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
