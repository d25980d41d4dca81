namespace PocketClinic.Platform;

/// <summary>
/// A recipe for a sound. Start from the ingredients in <see cref="Synth"/>, layer them with
/// <c>+</c>, balance them with <c>*</c>, shape them, and finish with <see cref="Clip"/> or
/// <see cref="Loop"/>. Times are seconds and frequencies hertz.
/// </summary>
/// <example><code>
/// (Noise(0.3, Glide(500, 2000)).Swell() * 0.5 + Bell("C6").After(0.2)).Clip("appear")
/// </code></example>
public sealed partial class Wave
{
    /// <summary>Every effect comes out this loud, so sources rarely need a volume.</summary>
    const double EffectLoudness = 0.2;

    /// <summary>Softer, because a sound that goes on and on soon tires the ear.</summary>
    const double LoopLoudness = 0.14;

    internal Wave(double seconds, Func<float[]> render)
    {
        Seconds = seconds;
        Render = render;
    }

    public double Seconds { get; }

    /// <summary>Makes a fresh array each time, which the caller may change.</summary>
    internal Func<float[]> Render { get; }

    /// <summary>Both at once.</summary>
    public static Wave operator +(Wave a, Wave b) => Arrange([new(a, 0), new(b, 0)]);

    /// <summary>Louder or softer, against the other layers.</summary>
    public static Wave operator *(Wave wave, double gain) => Arrange([new(wave, 0, gain)]);

    /// <summary>The same, starting later.</summary>
    public Wave After(double seconds) => Arrange([new(this, seconds)]);

    /// <summary>This, then the next; a negative gap overlaps them.</summary>
    public Wave Then(Wave next, double gap = 0) => this + next.After(Math.Max(0, Seconds + gap));

    public Wave Repeat(int times, double every) =>
        Arrange([.. Enumerable.Range(0, times).Select(i => new Cue(this, i * every))]);

    /// <summary>Finishes a sound that plays once.</summary>
    public SoundClip Clip(string name) => new(name, Seconds, () => Pcm.Level(Pcm.Taper(Render()), EffectLoudness));

    /// <summary>
    /// Finishes a sound that goes round. Give a rhythm its period in <paramref name="every"/>:
    /// a shorter sound is padded, and the tail of a longer one rings on into the next round.
    /// </summary>
    public SoundClip Loop(string name, double? every = null) =>
        new(name, every ?? Seconds, () => Pcm.Level(Round(every ?? Seconds), LoopLoudness)) { IsLoop = true };

    /// <summary>The sound and the room that it rings in, for a wave made by <see cref="Room"/>.</summary>
    (Wave Dry, double Amount)? InRoomOf { get; init; }

    internal ArraySegment<float> Round(double seconds)
    {
        if (InRoomOf is var (dry, amount))
            return dry.InRoom(amount, Pcm.Length(seconds));
        var round = Pcm.Blank(seconds);
        Pcm.Add(round, RenderWithin(round), start: 0);
        return round;
    }

    internal static Wave Arrange(IReadOnlyList<Cue> cues)
    {
        var seconds = cues.Max(cue => cue.Start + cue.Wave.Seconds);
        return new(
            seconds,
            () =>
            {
                var mix = Pcm.Blank(seconds);
                foreach (var uses in cues.GroupBy(cue => cue.Wave))
                {
                    var part = uses.Key.RenderWithin(mix);
                    foreach (var cue in uses)
                        Pcm.Add(mix, part, Pcm.Count(cue.Start), cue.Gain);
                }
                return mix;
            }
        );
    }

    static float[] Whole(ArraySegment<float> samples) =>
        samples.Count == samples.Array!.Length ? samples.Array : samples.ToArray();

    /// <summary>A layer that starts or stops midway must not click; one that spans it all may loop.</summary>
    float[] RenderWithin(float[] whole)
    {
        var part = Render();
        return part.Length == whole.Length ? part : Pcm.Taper(part);
    }

    internal readonly record struct Cue(Wave Wave, double Start, double Gain = 1);
}
