/*
 * Builds the mascot from one sprite whose options set its face and what it holds. Swaying rocks a
 * single picture with a tweener, while Hopping lays a blinking copy over the picture and plays a
 * looping motion on the body that carries both.
 */
namespace PocketClinic.Kit;

/// <summary>The caped tooth, 440 by 330 at scale 1. Its node is between its feet.</summary>
public static class Mascot
{
    public enum Mood
    {
        Smile,
        Blink,
        Sad,
        Sleep,
    }

    /// <summary>
    /// Shared by the pictures as their pivot, so that turning and squashing leave the feet in place
    /// and the closed eyes line up with the face.
    /// </summary>
    static readonly Vec2 feet = (0.5f, 0.03f);

    /// <summary>
    /// The face option is the mood's name in lower case, so Smile asks for "smile"; renaming a mood
    /// changes which picture is asked for.
    /// </summary>
    public static Sprite Picture(Mood mood = Mood.Smile, bool withBrush = true) =>
        Sprite
            .Load("Shell/mascot")
            .With("face", mood.ToString().ToLowerInvariant())
            .With("holds", withBrush ? "brush" : "nothing");

    /// <summary>Rocks from foot to foot, also while the game is frozen.</summary>
    public static Node Swaying(Vec2 at, float scale, Mood mood)
    {
        var sway = Tweener.Sway(4, 1.1f);
        sway.InRealTime = true;
        return new("Mascot", at, scale)
        {
            new Image(Picture(mood, withBrush: false)) { Pivot = feet },
            sway,
        };
    }

    /// <summary>Crouches, jumps and lands, over and over, and blinks.</summary>
    public static Node Hopping(Vec2 at, float scale = 1, float pause = 0)
    {
        var body = new Node("Body")
        {
            new Image(Picture()) { Pivot = feet },
            new Node("Blink")
            {
                new Image(Picture(Mood.Blink)) { Pivot = feet, Enabled = false },
                new EyeBlinkCanvas(),
            },
        };
        Vec3 squashed = (1.08f, 0.9f, 1),
            stretched = (0.95f, 1.06f, 1);
        // The last keys lie at 1 second at most and hold from there, so a pause of 0.5 gives a 1.5
        // second loop with half a second of standing still. Each track ends at the value it began
        // with, which keeps the loop from jumping.
        var hop = new Motion("hop", 1 + pause, loops: true)
            .Move(body, (0.18f, Vec3.Zero), (0.46f, (0, 56)), (0.74f, Vec3.Zero))
            .Scale(
                body,
                (0, Vec3.One),
                (0.18f, squashed),
                (0.36f, stretched),
                (0.66f, Vec3.One),
                (0.8f, squashed),
                (1, Vec3.One)
            )
            .Turn(body, (0.2f, 0), (0.46f, 5), (0.74f, 0));
        return new("Mascot", at, scale)
        {
            body,
            new MotionPlayer(hop) { PlayOnEnable = true },
        };
    }
}
