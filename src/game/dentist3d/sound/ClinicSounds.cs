/*
 * Builds the clinic's sounds in code, each clip once, when the class is first used. A recipe
 * layers its parts with +, weights them with *, delays them with After, and ends in Clip, or in
 * Loop for sounds that run on, such as the motor, the water and the spray. AudioManager gives each
 * entry of Effects a SoundSource at the same index, and plays, stops and pitches it by that index
 * alone. An entry added, moved or removed therefore has to be matched in Sfx, or callers get the
 * wrong sound. Music has a source of its own.
 */
using static PocketClinic.Platform.Synth;

namespace PocketClinic.Dentist3D;

/// <summary>The recipes of the 3D mode's effects, voices and tune.</summary>
static class ClinicSounds
{
    /// <summary>In the order of <see cref="Sfx"/>.</summary>
    public static readonly SoundClip[] Effects =
    [
        (Buzz(1.2, Vibrato(210, 5, 0.02)).Muffle(1100).Pulse(25, 0.45) + Hum(1.2, 105) * 0.3).Loop("scraper motor"),
        (Noise(1.6, Vibrato(1900, 2.5, 0.15), 1.5) * 0.4 + Bubbles(1.6, 26, 500, 1400)).Loop("scraper water"),
        (Clink(1350, 0.14) + Knock(520).After(0.04) + Clink(1020, 0.25).After(0.09) * 0.6).Clip("pliers grip"),
        (Noise(0.35, Glide(500, 1500, 2400), 2).Swell() * 0.5 + Notes(Marimba, "D5 A5", 0.11).After(0.1)).Clip(
            "moving on"
        ),
        (Clink(980, 0.4) + Knock(360) * 0.6 + Clink(1110, 0.25).After(0.13) * 0.4).Clip("tool put down"),
        Hum(0.2, Glide(230, 340, 290)).Pulse(48, 0.85).Swell().Clip("tooth creaks"),
        (Thump(170, 0.12) + Hum(0.16, Glide(420, 720)).Decay() * 0.5).Clip("tooth pushed home"),
        (Crackle(0.7, 55, 900, 2800) + Noise(0.7, 1500, 3).Pulse(13, 0.8) * 0.3).Fade(0.02, 0.3).Clip("crumbs fly"),
        (Hum(1.5, Vibrato(195, 4, 0.1)).Pulse(6, 0.5) * 0.45 + Bubbles(1.5, 18, 280, 640)).Loop("filler"),
        (Noise(1.4, Vibrato(2700, 3, 0.08), 1.3) + Scatter(1.4, 5, 1400, 2300, hertz => Clink(hertz, 0.2)) * 0.25).Loop(
            "paint spray"
        ),
        (
            Knock(1400, 0.04).Repeat(2, every: 0.06)
            + Pluck("E5", 0.1).After(0.1) * 0.8
            + Clink(1980, 0.3).After(0.12) * 0.4
        ).Clip("bracket snaps on"),
        (Noise(1, Vibrato(1500, 5, 0.25), 3).Pulse(5, 0.7) + Buzz(1, 310).Muffle(1300).Pulse(35, 0.4) * 0.4).Loop(
            "file"
        ),
        (Thump(190, 0.12) + Noise(0.1, 1400).Decay() + Crackle(0.8, 40, 1500, 3200).Decay().After(0.06) * 0.6)
            .Room()
            .Clip("popper"),
        (
            Notes(Horn, "D5 . D5 D5 G5 - B5 A5 G5 A5 B5 - - -", 0.1)
            + Notes(Horn, "B4 . B4 B4 D5 - G5 D5 B4 D5 G5 - - -", 0.1) * 0.55
            + Notes(Pluck, "G3 - - - B3 - D4 - - - G3 - - -", 0.1)
        )
            .Room()
            .Clip("level fanfare"),
        Notes(Bell, "G5 B5 D6 G6 D6 G6 B6", 0.06).Room().Clip("prize won"),
        (Notes(Bell, "B5 G6", 0.09) + Noise(0.25, Glide(2200, 3600), 4).Swell() * 0.12).Room().Clip("tooth done"),
        (
            Scatter(0.9, 16, 1500, 2400, hertz => Clink(hertz, 0.16)).Fade(0.01, 0.3) + Notes(Bell, "D6 G6", 0.08) * 0.6
        ).Clip("coins"),
    ];

    /// <summary>
    /// AudioManager takes up only Effects and Music, so these have no number in Sfx and cannot be
    /// reached through PlaySFX. Each voice closes on a falling pitch, which makes it sound sorry:
    /// 370 down to 290, 510 down to 310, 400 down to 290.
    /// </summary>
    public static readonly SoundClip[] FailedVoices =
    [
        Sing(0.22, 440, "oo").Then(Sing(0.5, Glide(370, 330, 290), "oou"), gap: 0.05).Room(0.12).Clip("oh-oh"),
        Sing(0.7, Glide(430, 510, 400, 310).Wobble(7, 0.02), "aauui").Room(0.12).Clip("owie"),
        Sing(0.2, Glide(420, 370), "mu")
            .Repeat(2, every: 0.26)
            .Then(Sing(0.5, Glide(400, 290), "uuu"), gap: 0.04)
            .Clip("boo-hoo"),
    ];

    /// <summary>
    /// Eight bars, parted by the strokes, to match the eight bars of Stroll, which is played over
    /// them in the first and the last verse. The seventh bar holds two chords, so a change to
    /// either text has to keep them lined up.
    /// </summary>
    const string StrollChords = "G | Bm | C | D | G | Em | Am D7 | G";

    /// <summary>
    /// Four bars to a line and eight steps to a bar, the same eight as in the bass and backing
    /// patterns. In the seventh bar the first four steps, A5 G5 E5 C5, go with Am and the last
    /// four, from D5, with D7. A bar with a step too few or too many would break this pattern.
    /// </summary>
    const string Stroll = """
        D5 . B4 D5 G5 - . D5 | F#5 - D5 B4 . B4 D5 . | E5 . C5 E5 G5 - E5 C5 | D5 - A4 - . A4 B4 C5
        D5 . B4 D5 G5 - . A5 | B5 - G5 E5 . E5 G5 .  | A5 G5 E5 C5 D5 - F#5 - | G5 - - - . . . .
        """;

    /// <summary>An easy stroll in G: plucked strings, a marimba in the middle, then a flute.</summary>
    public static readonly SoundClip Music = new Tune
    {
        Tempo = 104,
        Swing = 0.15,
        Bass = "1 - . 5 8 - 5 .",
        Backing = ". x . x . x . x",
        BackingInstrument = Marimba,
        Drums = "k s w s k s w s | k s w s k k w s",
        Verses =
        [
            new(Pluck, StrollChords, Stroll),
            new(
                Marimba,
                "C | G | Am | Em | C | G | A7 | D7",
                """
                E5 G5 E5 C5 . C5 E5 . | D5 G5 D5 B4 . B4 D5 . | C5 E5 A5 - G5 E5 C5 . | B4 - E5 - G5 - . .
                E5 G5 E5 C5 . C5 E5 . | D5 G5 B5 - A5 G5 D5 . | C#5 E5 A5 - G5 E5 C#5 . | D5 - F#5 - A5 - C5 -
                """
            ),
            new(Flute, StrollChords, Stroll),
        ],
    }.Clip("clinic tune");
}
