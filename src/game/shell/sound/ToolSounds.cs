/*
 * Builds the instrument sounds from noise, tones, knocks and bubbles, in layers joined with + and
 * scaled with *. Clip makes a sound that ends by itself; Loop makes one that repeats until
 * stopped. In the steady loops, the length times each Pulse or Vibrato rate is a whole number, so
 * the throb meets itself at the seam: the drill lasts 1.5 s, giving 60 pulses at 40 a second and 3
 * vibrato waves at 2. Change a length or a rate with that in mind.
 */
using static PocketClinic.Platform.Synth;

namespace PocketClinic.Shell;

/// <summary>What the dentist's instruments sound like: toys rather than the real, scary things.</summary>
static class ToolSounds
{
    // The check-up.
    public static readonly SoundClip PressurePump = (
        Noise(0.26, Glide(500, 1100, 800)).Shape(0, 1, 0.6, 0) + Hum(0.12, Glide(330, 440)).Swell() * 0.3
    ).Clip("pressure pump");
    /// <summary>
    /// The second, softer thump follows after 0.22 s, and a round of 0.8 s makes 75 heartbeats a
    /// minute.
    /// </summary>
    public static readonly SoundClip Heartbeat = (Thump(105) + Thump(130, 0.15).After(0.22) * 0.75).Loop(
        "heartbeat",
        every: 0.8
    );
    /// <summary>
    /// Beeps of 0.13 s start at 0, 0.3 and 0.6 s. The short fades keep their edges from clicking.
    /// </summary>
    public static readonly SoundClip MonitorBeep = Hum(0.13, 880)
        .Fade(0.008, 0.04)
        .Repeat(3, every: 0.3)
        .Clip("monitor beep");
    /// <summary>
    /// A rising breath of 0.9 s and a falling one of 1.1 s fill the 2 s of the faint hiss beneath.
    /// Change one length and the others must follow.
    /// </summary>
    public static readonly SoundClip OxygenBreath = (
        Noise(0.9, Glide(700, 1300)).Swell().Then(Noise(1.1, Glide(900, 450)).Swell() * 0.8) + Noise(2, 2400) * 0.08
    ).Loop("oxygen mask");
    public static readonly SoundClip ThermometerOn = (Knock(800) + Notes(Flute, "E5 B5", 0.08).After(0.05)).Clip(
        "thermometer on"
    );
    /// <summary>
    /// A beep of 0.06 s in each 0.25 s gives four counts a second, with silence between.
    /// </summary>
    public static readonly SoundClip ThermometerCounting = Tone(0.06, 1175)
        .Fade(0.005, 0.03)
        .Loop("thermometer counting", every: 0.25);

    // Cleaning.
    public static readonly SoundClip Laser = (Hum(1, Vibrato(760, 10, 0.25)).Pulse(10, 0.6) + Hum(1, 190) * 0.4).Loop(
        "laser"
    );
    /// <summary>
    /// The three layers all last 1.5 s; a shorter one would drop out before the loop comes round.
    /// </summary>
    public static readonly SoundClip Scaler = (
        Buzz(1.5, 240).Muffle(1500).Pulse(30, 0.5) * 0.6
        + Noise(1.5, 2600, 2).Pulse(6, 0.6) * 0.6
        + Crackle(1.5, 25, 1500, 3000)
    ).Loop("scaler");
    /// <summary>
    /// There and back take 0.2 + 0.2 - 0.02 = 0.38 s, slightly more than the 0.36 s round, so no
    /// gap opens between strokes.
    /// </summary>
    public static readonly SoundClip Brush = Noise(0.2, Glide(1700, 2900), 1.4)
        .Swell()
        .Then(Noise(0.2, Glide(2300, 1300), 1.4).Swell() * 0.8, gap: -0.02)
        .Pulse(60, 0.3)
        .Loop("toothbrush", every: 0.36);
    public static readonly SoundClip SprayShake = (Clink(1400, 0.07) + Noise(0.07, 2200).Decay())
        .Repeat(3, every: 0.09)
        .Clip("spray shake");
    public static readonly SoundClip Spray = Noise(0.55, Glide(2400, 3300, 3000))
        .Shape(0.6, 1, 0.9, 0.7, 0)
        .Fade(0.02, 0.1)
        .Clip("spray");
    /// <summary>
    /// Two seconds hold 34 pulses and 6 vibrato waves, both whole.
    /// </summary>
    public static readonly SoundClip Suction = (
        Bubbles(2, 34, 260, 900) + Noise(2, Vibrato(1300, 3, 0.3), 3).Pulse(17, 0.6) * 0.35
    ).Loop("water suction");
    /// <summary>
    /// The stroke begins and ends at silence, and a round of 0.28 s leaves 0.06 s of rest after its
    /// 0.22 s.
    /// </summary>
    public static readonly SoundClip Scraping = Noise(0.22, Glide(1200, 2100), 3)
        .Pulse(70, 0.7)
        .Shape(0, 1, 0.8, 0)
        .Loop("scraping", every: 0.28);
    /// <summary>
    /// Five strokes, 0.4 s apart, and then it ends: the last starts at 1.6 s and is over by 1.9 s.
    /// </summary>
    public static readonly SoundClip Chiselling = (
        Noise(0.3, Glide(1600, 900), 3).Pulse(45, 0.8).Swell() + Knock(700) * 0.6
    )
        .Repeat(5, every: 0.4)
        .Clip("chiselling");
    /// <summary>
    /// The delay moves both clinks together, so the broken pieces land at 0.2 and 0.33 s.
    /// </summary>
    public static readonly SoundClip Snap = (
        Knock(900) + Crackle(0.14, 90, 900, 2800).Decay() + Clink(1250).Repeat(2, every: 0.13).After(0.2) * 0.35
    ).Clip("tool breaks");

    // Mending teeth and gums.
    public static readonly SoundClip Drill = (
        Buzz(1.5, Vibrato(520, 2, 0.03)).Muffle(1700).Pulse(40, 0.35) + Noise(1.5, 2100, 3) * 0.2
    ).Loop("drill");
    /// <summary>
    /// Starts at 520, the pitch that Drill hovers around, so it can take over from the running
    /// drill. Retune the two together.
    /// </summary>
    public static readonly SoundClip DrillEnd = (
        Buzz(0.6, Glide(520, 260, 130, 80)).Muffle(1500).Shape(1, 0.5, 0.2, 0) + Bubble(420, 0.12)
    ).Clip("drill winds down");
    public static readonly SoundClip GumFilling = (
        Hum(2, Vibrato(170, 2, 0.06)).Pulse(4, 0.5) * 0.5 + Bubbles(2, 11, 220, 520)
    ).Loop("gum filling");
    public static readonly SoundClip CavityFilling = (
        Noise(1.5, Vibrato(650, 4, 0.4), 5).Pulse(4, 0.8) * 0.6 + Bubbles(1.5, 16, 350, 750)
    ).Loop("cavity filling");
    public static readonly SoundClip ToothSettles = (
        Knock(620) + Knock(930).After(0.07) + Bell("E6", 0).After(0.1) * 0.25
    ).Clip("tooth settles");
    public static readonly SoundClip JawSettles = (
        Thump(140) + Knock(330, 0.14) + Knock(440, 0.12).After(0.1) * 0.7
    ).Clip("jaw settles");
    /// <summary>
    /// The creak grows louder up to its end at 0.14 s, where the pop follows without a gap.
    /// </summary>
    public static readonly SoundClip ToothPops = Hum(0.14, Glide(240, 380))
        .Pulse(45, 0.8)
        .Shape(0, 0.3, 0.4)
        .Then(Bubble(430, 0.13) + Thump(180, 0.1) * 0.5)
        .Clip("tooth pops");
    /// <summary>
    /// Four knocks start 0.05 s apart and end by 0.19 s, just before the clink at 0.21 s.
    /// </summary>
    public static readonly SoundClip Braces = (
        Knock(1500, 0.04).Repeat(4, every: 0.05) * 0.7 + Clink(1760, 0.4).After(0.21)
    ).Clip("braces");
    /// <summary>
    /// The negative gap starts the pluck at 0.17 s, while the thread's noise is still dying away.
    /// </summary>
    public static readonly SoundClip Stitch = Noise(0.2, Glide(900, 2600), 5)
        .Pulse(80, 0.5)
        .Swell()
        .Then(Pluck("A5", 0), gap: -0.03)
        .Clip("stitch");
    /// <summary>
    /// The glide returns to 440, where it began, so the pitch doesn't jump at the seam. The bell
    /// marks each round of 1.2 s.
    /// </summary>
    public static readonly SoundClip Scanner = (
        Tone(1.2, Glide(440, 880, 440)).Pulse(15, 0.5) * 0.6 + Hum(1.2, 110) * 0.3 + Bell("E6", 0) * 0.3
    ).Loop("scanner");

    // Medicine and germs.
    public static readonly SoundClip Injection = (
        Tone(0.1, Glide(900, 1500)).Decay() + Noise(0.4, Glide(2400, 1400), 4).Swell().After(0.06) * 0.5
    ).Clip("injection");
    public static readonly SoundClip SyringeDraws = (
        Hum(0.5, Glide(300, 420, 850).Wobble(22, 0.05)).Swell() * 0.6 + Bubbles(0.5, 26, 600, 1300).Fade(0.02, 0.15)
    ).Clip("syringe draws");
    /// <summary>
    /// The lambda ignores the length that Notes offers and gives each bubble 0.12 s, just under the
    /// 0.13 s step, so the three stay separate.
    /// </summary>
    public static readonly SoundClip Medicine = (
        Notes((note, _) => Bubble(note.Hertz, 0.12), "C4 E4 G4", 0.13)
        + Bubbles(0.7, 50, 1200, 2400).Swell().After(0.2) * 0.3
    ).Clip("medicine");
    public static readonly SoundClip Cream = (
        Noise(0.36, Glide(400, 1300, 600), 4).Pulse(32, 0.8).Swell() + Bubble(280, 0.12).After(0.24)
    ).Clip("cream");
    public static readonly SoundClip GermSquish = (
        Noise(0.16, Glide(1800, 400), 3).Decay() + Bubble(240, 0.14).After(0.05)
    ).Clip("germ squish");
    /// <summary>
    /// The last bubble starts 0.04 s before the buzz ends, within its 0.2 s fade, which hides the
    /// join.
    /// </summary>
    public static readonly SoundClip GermFaints = Buzz(0.5, Glide(700, 820, 480, 220).Wobble(18, 0.07))
        .Muffle(1600)
        .Fade(0.02, 0.2)
        .Then(Bubble(650), gap: -0.04)
        .Clip("germ faints");

    // Tweezers and their dish.
    public static readonly SoundClip Catch = (
        Knock(1200, 0.05) + Hum(0.18, Glide(420, 900, 760)).Decay().After(0.03)
    ).Clip("catch");
    public static readonly SoundClip TweezersUp = Clink(1900, 0.1)
        .Then(Clink(2250, 0.18), gap: -0.03)
        .Clip("tweezers up");
    public static readonly SoundClip TweezersGrab = (
        Clink(2000, 0.06) * 0.6 + Hum(0.2, Glide(750, 1150, 950).Wobble(25, 0.06)).Swell()
    ).Clip("tweezers grab");
    /// <summary>
    /// The second clink, half as loud and 0.11 s later, is the bounce.
    /// </summary>
    public static readonly SoundClip DropInDish = (
        Clink(1180, 0.45) + Clink(1240, 0.3).After(0.11) * 0.5 + Knock(420) * 0.5
    ).Clip("drop in dish");
    public static readonly SoundClip DishSlides = (
        Noise(0.35, Glide(800, 1500), 5).Swell() * 0.6 + Clink(880, 0.3).After(0.28) * 0.6
    ).Clip("dish slides");

    // Making toothpaste.
    public static readonly SoundClip Shaving = (
        Noise(0.16, Glide(1500, 3000), 2.5).Swell() * 0.7 + Knock(760).After(0.1)
    ).Clip("shaving");
    /// <summary>
    /// Crackle and knock make one chop, and the repeat wraps both: chops start at 0, 0.16 and 0.32
    /// s.
    /// </summary>
    public static readonly SoundClip Chopping = (Crackle(0.09, 120, 1200, 3000).Decay() + Knock(380, 0.1).After(0.03))
        .Repeat(3, every: 0.16)
        .Clip("chopping");
    /// <summary>
    /// The echo comes after Then, so it covers the falling tone and the plop alike.
    /// </summary>
    public static readonly SoundClip HoneyDrop = Tone(0.3, Glide(620, 420, 260))
        .Shape(0, 0.4, 0.3, 0)
        .Then(Bubble(230, 0.2), gap: -0.05)
        .Echo(0.16, 0.25)
        .Clip("honey drop");
    /// <summary>
    /// Four knocks 0.4 s apart fill the 1.6 s, and 2.5 pulses a second also make four, so each turn
    /// of the spoon gets one knock.
    /// </summary>
    public static readonly SoundClip Stirring = (
        Noise(1.6, Vibrato(620, 2.5, 0.35), 2.5).Pulse(2.5, 0.7) * 0.6
        + Bubbles(1.6, 9, 250, 550) * 0.7
        + Knock(540).Repeat(4, every: 0.4) * 0.5
    ).Loop("stirring");
}
