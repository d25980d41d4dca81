/*
 * Synthesizes the ear tools' sounds from layers of noise, tones and bubbles, so no recordings are
 * needed. Each is made once, when the class is initialized, and then shared by all who play it.
 * Suction is a loop for the motor; the others are single clips.
 */
using static PocketClinic.Platform.Synth;

namespace PocketClinic.BodyCare;

/// <summary>What the ear treatments sound like.</summary>
static class EarSounds
{
    public static readonly SoundClip Swoosh = Noise(1.1, Glide(350, 1100, 500), 1.5).Swell().Clip("glide to the ear");
    /// <summary>
    /// The factor 0.4 binds to the last layer only, as a product comes before a sum. The clink
    /// enters at 0.06 and the falling tone at 0.09, just after the noise.
    /// </summary>
    public static readonly SoundClip Snip = (
        Noise(0.07, Glide(1800, 3000), 3).Swell() * 0.7
        + Clink(1750, 0.1).After(0.06)
        + Tone(0.2, Glide(700, 420).Wobble(26, 0.08)).Decay().After(0.09) * 0.4
    ).Clip("ear hair snipped");
    public static readonly SoundClip Scooped = (
        Crackle(0.16, 70, 700, 1600).Swell() * 0.7 + Bubble(280, 0.16).After(0.08)
    ).Clip("lump scooped");
    public static readonly SoundClip Landed = (
        Clink(990, 0.3) + Knock(480, 0.06) + Clink(1240, 0.2).After(0.13) * 0.4
    ).Clip("lump in the dish");
    public static readonly SoundClip Suction = (Noise(1, 800, 2) * 0.7 + Hum(1, 120).Pulse(20, 0.3) * 0.6).Loop(
        "ear suction"
    );
    public static readonly SoundClip Slurp = (
        Noise(0.25, Glide(400, 1700), 6).Pulse(32, 0.7).Swell() + Bubble(420, 0.14).After(0.22)
    ).Clip("blob slurped");
    public static readonly SoundClip Wipe = (
        Noise(0.2, Glide(700, 1300), 2.5).Swell() + Hum(0.14, Glide(520, 760)).Swell().After(0.04) * 0.35
    ).Clip("wax wiped");
}
