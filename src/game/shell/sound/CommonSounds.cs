/*
 * Synthesises short clips from a few building blocks: + lays sounds over each other, * sets
 * loudness, After delays a layer and Then puts one sound behind another. Each clip is a single
 * shared object, which suits SoundBoard.Source, where the clip is the key to its source.
 */
using static PocketClinic.Platform.Synth;

namespace PocketClinic.Shell;

/// <summary>Buttons, rewards and the patient's voice: the sounds that suit any screen.</summary>
public static class CommonSounds
{
    public static readonly SoundClip ButtonTap = (Bubble(520, 0.09) + Knock(1040) * 0.4).Clip("button tap");

    public static readonly SoundClip SettingsClick = Knock(1300, 0.04)
        .Then(Knock(1700, 0.05), gap: 0.025)
        .Clip("settings click");

    public static readonly SoundClip PopupWoosh = (
        Noise(0.4, Glide(300, 900, 2200), 1.5).Swell() + Tone(0.4, Glide(250, 400, 800)).Swell() * 0.2
    ).Clip("popup woosh");

    /// <summary>
    /// Three notes of 0.07 s take 0.21 s, so the delayed bell falls exactly where a fourth note
    /// would.
    /// </summary>
    public static readonly SoundClip CharacterChosen = (
        Notes(Marimba, "G4 C5 E5", 0.07) + Bell("G5", 0.1).After(0.21)
    ).Clip("character chosen");

    public static readonly SoundClip Done = Notes(Bell, "C5 E5 G5 C6 -", 0.08).Room().Clip("done");

    /// <summary>
    /// The horn and pluck lines have eleven steps each; keep them equal or the parts drift apart.
    /// </summary>
    public static readonly SoundClip GoodJob = (
        Notes(Horn, "G4 C5 E5 G5 - E5 G5 - - - -", 0.12)
        + Notes(Horn, "E4 G4 C5 E5 - C5 E5 - - - -", 0.12) * 0.6
        + Notes(Pluck, "C3 - - G3 - - C3 - - - -", 0.12)
        + Notes(Bell, "C6 E6 G6 C7 G6 C7", 0.07).After(0.75) * 0.3
    )
        .Room()
        .Clip("good job");

    public static readonly SoundClip Yay = Sing(0.62, Glide(350, 470, 540, 520, 440).Wobble(7, 0.015), "ieaeeii")
        .Room(0.12)
        .Clip("yay");

    public static readonly SoundClip Aww = Sing(0.75, Glide(400, 420, 350, 305, 280).Wobble(6, 0.015), "aaoou")
        .Room(0.12)
        .Clip("aww");
}
