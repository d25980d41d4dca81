/*
 * Static calls look up the scene's Feedback component, play clips through its one speaker and hang
 * effects under its node, so the scene must contain one. Gain and Loss both float the points as
 * text, and Gain adds stars.
 */
using PocketClinic.Shell;

namespace PocketClinic.MiniGames;

/// <summary>The layer on which a game's sounds play and its passing effects are shown. Places are on the canvas.</summary>
public sealed class Feedback : Component
{
    const float FloatSeconds = 0.8f;
    const float FloatHeight = 130;

    readonly SoundSource speaker = new(MiniGameSounds.Go);

    public static void Play(SoundClip clip)
    {
        // The setting is read at each call, so switching sound off silences the next clip.
        if (MyUtils.GetBool(MyConstants.SFX_KEY_SOUND))
            Scene.Get<Feedback>().speaker.PlayOnce(clip);
    }

    public static void Show(Node effect) => Scene.Get<Feedback>().Node.Add(effect);

    public static void Gain(Vec2 at)
    {
        Show(Effects.Stars(at).Once());
        Float($"+{ScoreBoard.Points}", at, Palette.Sun.Light);
    }

    public static void Loss(Vec2 at) => Float($"-{ScoreBoard.Points}", at, Palette.Coral);

    protected override void OnCreate() => Node.Add(speaker);

    static void Float(string text, Vec2 at, Rgba color)
    {
        var points = Ui.Title(text, at + (0, 50), 64, 200).With(new PopIn());
        var label = points.Get<Label>();
        label.Color = color;
        Show(points);
        // Fade and rise both last 0.8 seconds, so the text is invisible by the time it is
        // destroyed.
        points.Add(new Opacity()).FadeTo(0, FloatSeconds, Ease.easeInCubic);
        points.MoveBy((0, FloatHeight), FloatSeconds, Ease.easeOutQuad).OnComplete(points.Destroy);
    }
}
