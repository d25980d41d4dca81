/*
 * Builds the popup that ends a level, for both the check-up and the other treatments. It only lays
 * out the picture and the buttons: the caller switches it on, and the next and done actions it
 * passes in must do the unlocking and the leaving.
 */
using PocketClinic.Shell;

namespace PocketClinic.Dentist2D;

/// <summary>Ends a level: the patient cheers under three stars, above Done and Next.</summary>
static class ResultCard
{
    /// <summary>
    /// Sizes both the box and the clip within it. The clip is 574 by 494, which leaves 3 units on
    /// each side, half the outline's width.
    /// </summary>
    static readonly Vec2 window = (580, 500);

    /// <summary>A popup that starts switched off.</summary>
    public static Node For(Person patient, Action next, Action done) =>
        Ui.Popup(
                "Result",
                "Well done!",
                (680, 940),
                Window(patient, (0, 100)),
                Star((-130, -168), 0.95f, 14, delay: 0.4f),
                Star((130, -168), 0.95f, -14, delay: 0.8f),
                Star((0, -150), 1.25f, 0, delay: 0.6f),
                Ui.RoundButton("Done", Icons.Tick, (-212, -334), done, size: 136),
                Ui.WideButton("Next", "Next", Icons.Next, (84, -336), next, width: 380, height: 140)
                    .With(Tweener.Pulse(to: 1.05f))
            )
            .With(Effects.ConfettiRain(), Effects.Confetti((0, -100)));

    static Node Window(Person patient, Vec2 at) =>
        new("Window", at)
        {
            new Box(window, Palette.Mint.Light, radius: 44) { Outline = Palette.Plum, OutlineWidth = 6 },
            new Node("View")
            {
                // Nothing reaches the corners, and a square clip is much the cheaper.
                new Clip(window - (6, 6)),
                Effects.Rays((0, 20), 800, Rgba.White),
                new Node("Patient", (0, -84), scale: 0.62f)
                {
                    Portrait.Bust(patient, Portrait.Nodding(Portrait.Head(patient, Mood.Happy)), Gesture.Cheer),
                },
                Effects.Twinkle((0, 60), (540, 360)),
            },
        };

    /// <summary>
    /// The delays bring the stars in from left to right, at 0.4, 0.6 and 0.8 s, although the middle
    /// one is added last.
    /// </summary>
    static Node Star(Vec2 at, float scale, float angle, float delay) =>
        Ui.Picture("Ui/star", at, scale, angle).With(new PopIn(delay));
}
