namespace PocketClinic.Platform;

/// <summary>One playing of a clip by a source.</summary>
public sealed class Voice
{
    float secondsPlayed;

    internal Voice(SoundSource source, SoundClip clip, bool loops, long number) =>
        (Source, Clip, Loops, Number) = (source, clip, loops, number);

    public SoundSource Source { get; }
    public SoundClip Clip { get; }
    public bool Loops { get; }

    /// <summary>Counts up through the run, so that the output can tell which voices are new.</summary>
    internal long Number { get; }

    /// <summary>Stopped before its end. A voice that just ran out is left to ring out on the device.</summary>
    internal bool IsCutOff { get; set; }

    internal bool HasRunOut => !Loops && secondsPlayed >= Clip.Seconds;

    internal void Advance(float seconds) => secondsPlayed += seconds * Source.Pitch;
}
