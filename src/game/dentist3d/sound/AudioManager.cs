namespace PocketClinic.Dentist3D;

/// <summary>The clinic's own sound player: one tune, and effects numbered by <see cref="Sfx"/>.</summary>
public sealed class AudioManager : Component
{
    const float PitchSlidePerSecond = 70;

    static readonly PerRun<AudioManager?> registered = new();

    /// <summary>Absent while the clinic is being left.</summary>
    public static AudioManager? instance => registered.Value;

    public SoundSource[] sounds { get; } = [.. ClinicSounds.Effects.Select(clip => new SoundSource(clip))];
    public SoundSource music { get; } = new(ClinicSounds.Music);

    public void Music(bool setState)
    {
        if (setState && Switch.Music.IsOn)
            music.Play();
        else
            music.Stop();
    }

    public void SFX(bool setState)
    {
        foreach (var sound in sounds)
            sound.Volume = setState ? 1 : 0;
    }

    public void PlaySFX(int index) => Audible(index)?.Play();

    public void PlaySFXOneShot(int index) => Audible(index)?.PlayOnce();

    public void SoundLerpOn(int index) => SlidePitch(index, 1);

    public void SoundLerpOff(int index) => SlidePitch(index, 0);

    public void StopSFX(int index) => sounds[index].Stop();

    protected override void OnCreate()
    {
        registered.Value ??= this;
        foreach (var source in sounds.Append(music))
            Node.Add(source);
    }

    protected override void OnFirstFrame() => Music(true);

    SoundSource? Audible(int index) => Switch.Sound.IsOn ? sounds[index] : null;

    // In real time, so that a motor also dies down when the game is paused.
    void SlidePitch(int index, float target)
    {
        if (Audible(index) is { } sound)
            sound.Pitch = Maths.MoveTowards(sound.Pitch, target, PitchSlidePerSecond * GameTime.RealDelta);
    }
}
