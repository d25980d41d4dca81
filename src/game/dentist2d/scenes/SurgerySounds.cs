using static PocketClinic.Platform.Synth;

namespace PocketClinic.Dentist2D;

/// <summary>The sounds of the surgery that aren't on the sound board.</summary>
public static class SurgerySounds
{
    public static readonly SoundClip Splash = (
        Noise(0.6, Glide(1900, 700)).Shape(0, 1, 0.5, 0.2, 0) + Bubbles(0.7, 26, 300, 1000) * 0.7
    ).Clip("mouth splash");
}
