/*
 * Builds the sound clips of the mini games once, when the class is first used, so that playing one
 * later costs no synthesis. Short effects are layered from a few synth voices, with factors
 * setting their balance and After delaying a layer, and each chain ends in Clip, which names the
 * result. The whack game plays PopUp, Bonk and Ouch from here. The fairground music is written as
 * text, and its chord and melody strings must stay in step, bar for bar.
 */
using PocketClinic.Shell;
using static PocketClinic.Platform.Synth;

namespace PocketClinic.MiniGames;

/// <summary>What the four games sound like.</summary>
static class MiniGameSounds
{
    // The clock, the score and the result.
    public static readonly SoundClip Go = Notes(Horn, "D5 D5 G5 - -", 0.11).Room().Clip("go");
    /// <summary>
    /// Two knocks half a second apart, the second lower and at 0.6 of the level, so one clip holds
    /// both tick and tock.
    /// </summary>
    public static readonly SoundClip Tick = (Knock(1200, 0.06) + Knock(850, 0.06).After(0.5) * 0.6).Clip("tick");
    public static readonly SoundClip TargetReached = Notes(Bell, "D5 G5 B5 D6 B5 D6 G6", 0.07)
        .Room()
        .Clip("target reached");
    /// <summary>
    /// The very clip that CommonSounds holds, so a change there is heard here too.
    /// </summary>
    public static readonly SoundClip Won = CommonSounds.GoodJob;
    /// <summary>
    /// Falls by semitones from G4 to E4: ten steps of 0.13, or 1.3 seconds in all.
    /// </summary>
    public static readonly SoundClip Lost = Notes(Horn, "G4 - F#4 - F4 - E4 - - -", 0.13)
        .Muffle(1400)
        .Room()
        .Clip("lost");
    public static readonly SoundClip Swish = Noise(0.2, Glide(500, 1300, 700), 1.6).Swell().Clip("swish");

    // Catch.
    public static readonly SoundClip Caught = (Thump(190, 0.1) * 0.7 + Notes(Bell, "B5 E6", 0.06).After(0.03)).Clip(
        "caught"
    );
    public static readonly SoundClip Missed = (Thump(130) + Tone(0.25, Glide(400, 240)).Decay() * 0.5).Clip("missed");
    public static readonly SoundClip Squelch = (Bubbles(0.35, 45, 200, 520).Decay() + Thump(120) * 0.6).Clip("squelch");

    // Maze.
    public static readonly SoundClip PipeBump = (Clink(620, 0.22) * 0.6 + Knock(340)).Clip("pipe bump");

    // Whack.
    public static readonly SoundClip PopUp = Tone(0.22, Glide(240, 420, 640).Wobble(24, 0.05)).Swell().Clip("pop up");
    /// <summary>
    /// The bell comes 0.08 after the knock and at 0.4 of its level, so that the blow is heard
    /// first.
    /// </summary>
    public static readonly SoundClip Bonk = (
        Knock(480) + Bubbles(0.25, 40, 350, 900).Decay() * 0.6 + Bell("G6", 0.1).After(0.08) * 0.4
    ).Clip("bonk");
    public static readonly SoundClip Ouch = (
        Knock(380) * 0.6 + Sing(0.36, Glide(620, 660, 420), "aou").After(0.04)
    ).Clip("ouch");

    // Cups.
    public static readonly SoundClip CupsDown = (Knock(360, 0.1).Repeat(3, every: 0.025) + Thump(140) * 0.6).Clip(
        "cups down"
    );
    /// <summary>
    /// The bells start at 0.15 and take four steps of 0.06, ending at 0.39, inside the horn's five
    /// steps of 0.11.
    /// </summary>
    public static readonly SoundClip RightGuess = (
        Notes(Horn, "D5 G5 - - -", 0.11) + Notes(Bell, "G5 B5 D6 G6", 0.06).After(0.15) * 0.5
    )
        .Room()
        .Clip("right guess");
    public static readonly SoundClip WrongGuess = Notes(Marimba, "E4 . C4 -", 0.11).Room().Clip("wrong guess");

    /// <summary>
    /// Sixteen bars, one chord each, to match the sixteen bars of the melody below.
    /// </summary>
    const string RoundaboutChords = "G | G | C | G | Am | G | A7 | D7 | G | G7 | C | Am | G | D7 | G | G";

    /// <summary>
    /// Four steps fill a bar of two beats, so each is half a beat. The seventh bar, C#5 E5 A5 G5,
    /// spells out its A7 chord; change either string and the other must follow.
    /// </summary>
    const string Roundabout = """
        B4 D5 G5 D5 | B5 -  G5 .  | A5 G5 E5 G5   | D5  -  .  .
        C5 E5 A5 E5 | D5 G5 B4 D5 | C#5 E5 A5 G5  | F#5 E5 D5 .
        B4 D5 G5 D5 | B5 -  F5 .  | E5 G5 C6 G5   | A5  -  E5 .
        D5 G5 B5 G5 | A5 F#5 D5 F#5 | G5 D5 B4 D5 | G5  -  .  .
        """;

    /// <summary>A fairground polka in G: marimba, a toy trumpet, then the organ's pipes.</summary>
    public static readonly SoundClip Fairground = new Tune
    {
        Tempo = 124,
        BeatsPerBar = 2,
        Bass = "1 . 5 .",
        Backing = ". x . x",
        Drums = "k s b s | k s b s | k s b s | k w bw w",
        Verses =
        [
            new(Marimba, RoundaboutChords, Roundabout),
            new(
                Horn,
                "C | C | G | G | D7 | D7 | G | G7 | C | C | G | Em | Am | A7 | D | D7",
                """
                E5 - - D5 | C5 - G4 - | B4 - - C5 | D5  - .  . | C5 - A4 C5 | F#5 - E5 - | D5 - B4 D5  | F5 - .  .
                E5 - - D5 | C5 - E5 - | D5 - - B4 | G4  - B4 . | A4 - C5 E5 | C#5 - E5 - | D5 - F#5 E5 | D5 - C5 -
                """
            ),
            new(Flute, RoundaboutChords, Roundabout),
        ],
    }.Clip("fairground tune");
}
