namespace PocketClinic.Platform;

/// <summary>
/// Plays a clip, in real time. It is silent while it is disabled or its node is off, and it stops with its node.
/// </summary>
public sealed class SoundSource(SoundClip clip) : Component
{
    const float HighestPitch = 4;

    /// <summary>A new clip is heard from the next play on.</summary>
    public SoundClip Clip { get; set; } = clip;

    /// <summary>From 0 to 1. Clips are levelled already, so few sources need less than 1.</summary>
    public float Volume
    {
        get;
        set => field = Math.Clamp(value, 0, 1);
    } = 1;

    /// <summary>The speed of play: 2 is an octave up, and 0 stands still.</summary>
    public float Pitch
    {
        get;
        set => field = Math.Clamp(value, 0, HighestPitch);
    } = 1;

    /// <summary>Whether <see cref="Play"/> goes round until it is stopped, as loops and tunes do by default.</summary>
    public bool Loop { get; set; } = clip.IsLoop;

    public bool PlayOnEnable { get; init; }

    public bool IsPlaying => Mixer.IsPlaying(this);

    /// <summary>Plays from the beginning, in place of whatever this source was playing.</summary>
    public void Play()
    {
        var canPlay = CanPlay();
        Stop();
        if (canPlay)
            Mixer.Start(this, Clip, Loop);
    }

    /// <summary>Plays the clip, or another, once over whatever this source is playing.</summary>
    public void PlayOnce(SoundClip? other = null)
    {
        if (CanPlay())
            Mixer.Start(this, other ?? Clip, loops: false);
    }

    public void Stop() => Mixer.Stop(this);

    protected override void OnEnable()
    {
        if (PlayOnEnable)
            Play();
    }

    protected override void OnDisable() => Stop();

    // The caller may have been switched on together with this source, and have heard of it first.
    bool CanPlay()
    {
        if (Node is { IsLive: true })
            Refresh();
        return IsRunning;
    }
}
