/*
 * Builds the treatments' sound effects and one tune from synthesizer expressions: layers are added
 * with +, weighted with *, delayed with After, and closed with Clip for a sound that ends or Loop
 * for one that runs on. The clips are static readonly fields, so they are created once, when the
 * class is initialized, and those who play them share the same objects. Volume and the on or off
 * state therefore belong to the SoundSource around a clip, such as one from CareEffects.Sound or
 * CareEffects.Motor.
 */
using PocketClinic.Shell;
using static PocketClinic.Platform.Synth;

namespace PocketClinic.BodyCare;

/// <summary>What the foot and hand treatments and their screens sound like.</summary>
static class BodyCareSounds
{
    // Hairs and nails.
    public static readonly SoundClip TrimmerSwitch = (Knock(1300, 0.04) + Knock(850, 0.05).After(0.04)).Clip(
        "trimmer switch"
    );
    /// <summary>
    /// Both layers last one second and pulse 50 times in it, so the loop's end meets its start
    /// between two pulses. A new length or rate should keep that product whole.
    /// </summary>
    public static readonly SoundClip TrimmerMotor = (
        Buzz(1, 140).Muffle(1300).Pulse(50, 0.45) + Noise(1, 2200, 3).Pulse(50) * 0.12
    ).Loop("trimmer motor");
    public static readonly SoundClip HairCut = (
        Crackle(0.12, 160, 1600, 3200).Swell() + Buzz(0.1, Glide(260, 190)).Muffle(1800).Swell() * 0.4
    ).Clip("hair cut");
    public static readonly SoundClip NailSnip = (
        Knock(1450, 0.05) + Noise(0.05, 2800, 2).Decay() * 0.7 + Tone(0.2, Glide(900, 1500)).Decay().After(0.05) * 0.3
    ).Clip("nail snip");
    public static readonly SoundClip ScrubberIdle = Hum(1, Vibrato(165, 4, 0.015))
        .Pulse(24, 0.3)
        .Loop("scrubber idling");
    /// <summary>
    /// Rates of 24 and 8 both fit a one-second loop, and give three pulses of the hum to each pulse
    /// of the noise.
    /// </summary>
    public static readonly SoundClip ScrubberBusy = (
        Hum(1, Vibrato(220, 8, 0.03)).Pulse(24, 0.4) * 0.6 + Noise(1, Vibrato(2000, 8, 0.25), 1.6).Pulse(8, 0.6)
    ).Loop("scrubber scrubbing");

    // Washing and soothing.
    public static readonly SoundClip SoapSqueak = (
        Hum(0.16, Glide(620, 980, 860).Wobble(30, 0.04)).Swell() * 0.6 + Noise(0.18, Glide(1000, 1900), 2).Swell() * 0.5
    ).Clip("soap squeak");
    public static readonly SoundClip Lather = Bubbles(0.35, 32, 600, 1700).Fade(0.01, 0.15).Clip("lather");
    public static readonly SoundClip Rinse = (
        Noise(0.7, Glide(2300, 1500), 0.8).Shape(0, 1, 0.7, 0.4, 0) * 0.7 + Bubbles(0.7, 40, 450, 1400).Fade(0.02, 0.3)
    ).Clip("rinse");
    /// <summary>
    /// The noise sways 2.5 times a second for 1.2 seconds, which makes 1.2 x 2.5 = 3 whole swings;
    /// with a length of 1 the loop would break off in mid-swing.
    /// </summary>
    public static readonly SoundClip CreamSpreads = (
        Noise(1.2, Vibrato(560, 2.5, 0.45), 4).Pulse(2.5, 0.8) * 0.7 + Bubbles(1.2, 7, 240, 460) * 0.5
    ).Loop("cream spreads");

    // Pimples, warts and splinters.
    public static readonly SoundClip Grip = (Clink(1650, 0.07) + Knock(700, 0.06).After(0.03)).Clip("grip");
    public static readonly SoundClip PimpleSwells = Hum(0.22, Glide(300, 470).Wobble(28, 0.05))
        .Swell()
        .Clip("pimple swells");
    /// <summary>
    /// The small bubbles start at 0.06, while the 0.14-second pop still sounds, and trail off until
    /// 0.31.
    /// </summary>
    public static readonly SoundClip PimplePops = (
        Bubble(330, 0.14) + Thump(170, 0.1) * 0.6 + Bubbles(0.25, 30, 700, 1500).Decay().After(0.06) * 0.5
    ).Clip("pimple pops");
    public static readonly SoundClip Tug = Hum(0.24, Glide(210, 330, 250).Wobble(20, 0.09)).Decay().Clip("tug");
    public static readonly SoundClip Plucked = (
        Bubble(380, 0.1) + Tone(0.35, Glide(520, 1150, 1300)).Swell().After(0.04) * 0.5
    ).Clip("plucked");

    // Progress and rewards.
    public static readonly SoundClip Shine = Notes(Bell, "D6 A6", 0.06).Clip("shine");
    public static readonly SoundClip ToolDone = Notes(Bell, "G5 B5 D6 G6", 0.08).Room().Clip("tool done");
    public static readonly SoundClip Towel = Noise(0.4, Glide(450, 1200, 600), 1.2)
        .Pulse(14, 0.4)
        .Swell()
        .Clip("towel");
    /// <summary>
    /// Ten pairs of clinks start 0.15 apart, the last at 1.35. A pair takes 0.07 + 0.12 = 0.19, so
    /// it is still ringing when the next begins.
    /// </summary>
    public static readonly SoundClip CoinsCounting = (Clink(1980, 0.12) + Clink(2350, 0.12).After(0.07) * 0.7)
        .Repeat(10, every: 0.15)
        .Clip("coins counting");
    /// <summary>
    /// The noise runs from 0.02 to 0.10 and ends just as the second, lower knock falls.
    /// </summary>
    public static readonly SoundClip Shutter = (
        Knock(1100, 0.04) + Noise(0.08, 2000, 2).Swell().After(0.02) * 0.4 + Knock(760, 0.06).After(0.1)
    ).Clip("shutter");

    /// <summary>
    /// One entry for each of the melody's eight bars; the seventh holds two chords, Am under its
    /// first four steps and D under the rest.
    /// </summary>
    const string SplashChords = "G | Em | C | D | G | Em | Am D | G";

    /// <summary>
    /// Eight bars of eight steps, four bars to a line. The first and last verses both play it, so a
    /// change here is heard twice and must still fit SplashChords.
    /// </summary>
    const string Splash = """
        D5 . B4 D5 G5 - . . | E5 . B4 E5 G5 - .  .  | A5 G5 E5 C5 E5 - G5  - | F#5 - E5 - D5 - . .
        D5 . B4 D5 G5 - . . | B5 - A5 G5 E5 - G5 .  | A5 -  E5 C5 D5 - F#5 - | G5  - -  - .  . . .
        """;

    /// <summary>An easy bath-time tune in G: plucked strings, a flute, then the music box.</summary>
    public static readonly SoundClip BathTime = new Tune
    {
        Tempo = 100,
        Swing = 0.15,
        Bass = "1 - . 5 . . 8 . | 1 - . 5 . . 3 .",
        Backing = ". . x . . x . x",
        BackingInstrument = Marimba,
        Drums = "k . s s w . s s | k . s s w . s w",
        Verses =
        [
            new(Pluck, SplashChords, Splash),
            new(
                Flute,
                "C | G | Am | Em | C | G | A7 | D7",
                """
                E5 - - G5 E5 - C5 - | D5 - - B4 G4 - .  . | C5  - E5 - A5 - G5 E5 | G5  - - -  E5 - . .
                E5 - - G5 A5 - G5 - | D5 - - G5 B5 - G5 - | C#5 - E5 - A5 - G5 -  | F#5 - E5 - D5 - C5 -
                """
            ),
            new(Bell, SplashChords, Splash),
        ],
    }.Clip("bath-time tune");
}
