namespace PocketClinic.Platform;

/// <summary>
/// Turns the mixer's voices into one stream of samples. The game's thread calls
/// <see cref="Follow"/> once a frame and the sound device's thread calls <see cref="Fill"/>, so a
/// slow frame never makes the sound stutter.
/// </summary>
public sealed class Playback
{
    const float Ceiling = 0.95f;

    /// <summary>After a loud moment the level takes about a quarter of a second to come back.</summary>
    const float LimiterRecovery = 1 - 4f / SoundClip.SampleRate;

    readonly Lock gate = new();
    readonly List<Channel> channels = [];
    long newestVoice;
    float recentPeak;

    public void Follow()
    {
        lock (gate)
        {
            for (var i = 0; i < Mixer.Voices.Count; i++)
            {
                var voice = Mixer.Voices[i];
                if (voice.Number <= newestVoice)
                    continue;
                newestVoice = voice.Number;
                channels.Add(new(voice));
            }
            channels.RemoveAll(static channel => channel.IsOver);
            foreach (var channel in channels)
                channel.Follow(Mixer.MasterVolume);
        }
    }

    /// <summary>Writes the next mono samples, at <see cref="SoundClip.SampleRate"/>.</summary>
    public void Fill(Span<float> samples)
    {
        samples.Clear();
        lock (gate)
        {
            foreach (var channel in channels)
                channel.AddTo(samples);
        }
        Limit(samples);
    }

    /// <summary>Turns everything down while many sounds together would clip.</summary>
    void Limit(Span<float> samples)
    {
        foreach (ref var sample in samples)
        {
            recentPeak = Math.Max(Ceiling, Math.Max(Math.Abs(sample), recentPeak * LimiterRecovery));
            sample *= Ceiling / recentPeak;
        }
    }
}
