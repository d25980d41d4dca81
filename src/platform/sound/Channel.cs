namespace PocketClinic.Platform;

/// <summary>One voice as it is heard, with its own place in the clip by the device's clock.</summary>
sealed class Channel
{
    /// <summary>Volume and pitch slide by this much a sample (15 ms for all the way), so nothing clicks.</summary>
    const float Slide = 1 / (0.015f * SoundClip.SampleRate);

    /// <summary>Slower than this a clip is only a rumble, and fades out as it comes to rest.</summary>
    const float LowestFullPitch = 0.25f;

    readonly Voice voice;
    readonly SampleCursor clip;
    double position;
    float gain;
    float pitch;
    float wantedGain;
    float wantedPitch;
    bool stopping;
    bool started;
    bool ranOut;

    public Channel(Voice voice)
    {
        this.voice = voice;
        clip = new(voice.Clip);
        if (!voice.Clip.IsRendered)
            ThreadPool.QueueUserWorkItem(static clip => _ = clip.Held, voice.Clip, false);
    }

    public bool IsOver => ranOut || (stopping && gain == 0);

    /// <summary>Copies whatever can change, so that the device's thread never reads the game's objects.</summary>
    public void Follow(float masterVolume)
    {
        stopping = voice.IsCutOff;
        wantedPitch = voice.Source.Pitch;
        wantedGain = stopping ? 0 : masterVolume * voice.Source.Volume * Math.Min(1, wantedPitch / LowestFullPitch);
    }

    public void AddTo(Span<float> output)
    {
        if (IsOver || !voice.Clip.IsRendered)
            return;
        if (!started)
        {
            // A loop begins mid-sound and needs fading in; other clips must keep their attack.
            gain = voice.Clip.IsLoop ? 0 : wantedGain;
            pitch = wantedPitch;
            started = true;
        }

        clip.Open();
        var length = clip.Length;
        for (var i = 0; i < output.Length && !ranOut; i++)
        {
            gain += Math.Clamp(wantedGain - gain, -Slide, Slide);
            pitch += Math.Clamp(wantedPitch - pitch, -Slide, Slide);

            var index = (int)position;
            var next = clip[(index + 1) % length];
            output[i] += gain * float.Lerp(clip[index], next, (float)(position - index)) / SoundClip.FullScale;

            position += pitch;
            if (position >= length)
            {
                position %= length;
                ranOut = !voice.Loops;
            }
        }
    }
}
