namespace PocketClinic.Platform;

/// <summary>
/// Everything that the running game is playing. It keeps time by the game's own clock, so play is the same with
/// any sound device or none.
/// </summary>
public static class Mixer
{
    static readonly PerRun<List<Voice>> voices = new(() => []);
    static readonly PerRun<float> masterVolume = new(() => 1);
    static readonly PerRun<long> voicesStarted = new();

    /// <summary>0 mutes the whole game and 1 is full volume. Muted sounds play on unheard.</summary>
    public static float MasterVolume
    {
        get => masterVolume.Value;
        set => masterVolume.Value = Math.Clamp(value, 0, 1);
    }

    /// <summary>Oldest first.</summary>
    public static IReadOnlyList<Voice> Voices => voices.Value;

    public static int TunesPlaying => Voices.Count(voice => voice.Clip.IsTune);

    internal static void Start(SoundSource source, SoundClip clip, bool loops) =>
        voices.Value.Add(new(source, clip, loops, ++voicesStarted.Value));

    internal static bool IsPlaying(SoundSource source)
    {
        foreach (var voice in voices.Value)
            if (voice.Source == source)
                return true;
        return false;
    }

    internal static void Stop(SoundSource source)
    {
        foreach (var voice in voices.Value)
            voice.IsCutOff = voice.Source == source;
        voices.Value.RemoveAll(static voice => voice.IsCutOff);
    }

    internal static void Advance(float seconds)
    {
        foreach (var voice in voices.Value)
            voice.Advance(seconds);
        voices.Value.RemoveAll(static voice => voice.HasRunOut);
    }
}
