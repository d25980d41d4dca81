using PocketClinic.Shell;

namespace PocketClinic.BodyCare;

/// <summary>The sounds and effects that the treatments share. Each effect removes itself.</summary>
static class CareEffects
{
    /// <summary>A source that keeps to the sound switch of the menus. A loop that plays at once is switched by enabling it.</summary>
    public static SoundSource Sound(SoundClip clip, bool playsAtOnce = false, float volume = 1) =>
        new(clip) { PlayOnEnable = playsAtOnce, Volume = MyUtils.GetBool(MyConstants.SFX_KEY_SOUND) ? volume : 0 };

    /// <summary>A motor's loop, which runs while its source is enabled.</summary>
    public static SoundSource Motor(SoundClip loop, float volume = 1)
    {
        var source = Sound(loop, playsAtOnce: true, volume);
        source.Enabled = false;
        return source;
    }

    public static void Play(SoundClip clip) => Scene.Add(Burst(clip));

    public static Node ToolDone() => Burst(BodyCareSounds.ToolDone, Effects.Stars().Once());

    public static Node Shine() => Burst(BodyCareSounds.Shine, Effects.Sparkles().Once(0.15f));

    public static Node Burst(SoundClip? sound, params Node[] effects)
    {
        var burst = new Node("Effect", layer: SortingLayers.Foreground) { new DestoryMe(), effects };
        return sound is null ? burst : burst.With(Sound(sound, playsAtOnce: true));
    }

    /// <summary>Bits that are thrown up and fall.</summary>
    public static Particles Bits(Sprite picture, int count, Spread size) =>
        new(picture)
        {
            Burst = count,
            Lifetime = (0.3f, 0.55f),
            Direction = (20, 160),
            Speed = (140, 340),
            Gravity = (0, -1300),
            StartSize = size,
            StartAngle = (0, 360),
            Spin = (-300, 300),
            Trails = true,
        };
}
