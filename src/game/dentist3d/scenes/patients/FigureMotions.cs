/*
 * Defines the key poses of a patient and the player that strings them into motions. Entering leads
 * from "walk" through "wave" to "wait"; sitting down leads from "hop up" to "sit"; a completed or
 * failed treatment hops down into "cheer" or "sulk". Choose picks the start of such a chain from
 * the animator's triggers, and Once moves on to the next motion when its last key is reached.
 * Motions refer to one another by name, so a renamed motion must be renamed in these places too.
 */
namespace PocketClinic.Dentist3D;

/// <summary>What a patient does in the clinic: walks in, waves, waits, hops into the chair, and cheers or sulks.</summary>
static class FigureMotions
{
    public const float WalkSeconds = 1.76f;

    const int Steps = 8;

    /// <summary>
    /// Static fields are set from top to bottom, so this pose must stay above those derived from
    /// it, just as Seated must stay above InTheAir.
    /// </summary>
    static readonly FigurePose Stand = new() { Head = (6, 0, 0) };
    static readonly FigurePose Sway = Stand with { Torso = (0, 0, 2), Head = (6, 5, 4), Arms = (0, 24) };
    static readonly FigurePose Stride = Stand with
    {
        Turn = -62,
        LeftLeg = (32, 2),
        RightLeg = (-32, 2),
        LeftArm = (-35, 18),
        RightArm = (35, 18),
    };
    static readonly FigurePose MidStride = Stand with { Turn = -62, Lift = 0.1f };
    static readonly FigurePose HandUp = Stand with { LeftArm = (10, 138), Torso = (0, 0, -4), Head = (6, 0, -7) };
    static readonly FigurePose HandOut = HandUp with { LeftArm = (10, 102) };
    static readonly FigurePose Crouch = Stand with
    {
        Torso = (-10, 0, 0),
        Head = (10, 0, 0),
        Arms = (20, 45),
        Legs = (0, 9),
        Lift = -0.02f,
    };
    static readonly FigurePose StarJump = Stand with
    {
        Lift = 0.55f,
        Head = (12, 0, 6),
        Arms = (8, 132),
        Legs = (0, 24),
    };
    static readonly FigurePose Droop = new()
    {
        Torso = (-7, 0, 2),
        Head = (-3, 12, 6),
        LeftArm = (12, 12),
        RightArm = (128, -14),
        Legs = (0, -3),
    };
    /// <summary>
    /// The lift puts the hips 0.17 above the seat: 1.25 + 0.17 - 1.05 * 0.72 = 0.664, because the
    /// standing figure already has its hips at 0.756.
    /// </summary>
    static readonly FigurePose Seated = new()
    {
        Place = ClinicRoom.ChairPlace + (0.08f, 0, 0.08f),
        Lift = ChairModels.SeatHeight + 0.17f - Figure.HipHeight * Figure.Size,
        Turn = ClinicRoom.ChairTurn,
        Torso = (20, 0, 0),
        Arms = (30, 48),
        LeftLeg = (88, 5),
        RightLeg = (72, 5),
    };
    /// <summary>
    /// Halfway along the floor between the mark and the chair, which lets the same pose serve for
    /// hopping up and down.
    /// </summary>
    static readonly FigurePose InTheAir = StarJump with { Place = Seated.Place / 2, Lift = 1.3f, Legs = (45, 14) };

    public static MotionPlayer For(Figure figure)
    {
        // The motions are built before the player that holds them, so their callbacks capture this
        // variable and read it only when they run, after the assignment below.
        MotionPlayer? player = null;
        Motion Once(string name, Mood mood, string then, params (float Time, FigurePose)[] keys) =>
            figure.Through(name, mood, loops: false, keys).At(keys[^1].Time, () => player!.Play(then));
        Motion Loop(string name, Mood mood, params (float, FigurePose)[] keys) =>
            figure.Through(name, mood, loops: true, keys);
        // Ends in the crouch that "cheer" starts from, so those two join without a jump.
        Motion HopDown(string name, Mood mood, string then) =>
            Once(name, mood, then, (0, Seated), (0.7f, Seated.Swapped), (1, InTheAir), (1.3f, Crouch));

        // The blink within "wait" lasts 0.14 seconds and has to set the calm face again itself,
        // since Through shows the motion's mood only at time 0.
        return player = new(
            Once("walk", Mood.Calm, then: "wave", Walk()),
            Once(
                "wave",
                Mood.Happy,
                then: "wait",
                (0, Stand),
                (0.3f, HandUp),
                (0.5f, HandOut),
                (0.7f, HandUp),
                (0.9f, HandOut),
                (1.1f, HandUp),
                (1.5f, Stand)
            ),
            Loop("wait", Mood.Calm, (0, Sway), (1.7f, Sway.Swapped), (3.4f, Sway))
                .At(2.4f, () => figure.Show(Mood.Blink))
                .At(2.54f, () => figure.Show(Mood.Calm)),
            Once("hop up", Mood.Happy, then: "sit", (0, Crouch), (0.25f, InTheAir), (0.5f, Seated)),
            Loop("sit", Mood.Calm, (0, Seated), (0.4f, Seated.Swapped), (0.8f, Seated)),
            HopDown("hop down glad", Mood.Happy, then: "cheer"),
            Loop(
                "cheer",
                Mood.Happy,
                (0, Crouch),
                (0.33f, StarJump),
                (0.66f, Crouch),
                (1, StarJump.Swapped),
                (1.33f, Crouch)
            ),
            HopDown("hop down sore", Mood.Sad, then: "sulk"),
            Loop(
                "sulk",
                Mood.Sad,
                (0, Droop),
                (0.9f, Droop with { Head = (-5, -12, -4), Torso = (-9, 0, -2) }),
                (1.8f, Droop)
            )
        )
        {
            Choose = Choose,
        };
    }

    /// <summary>
    /// The first match wins, so a trigger goes before the fallback "wave", which is for a player
    /// that has no motion yet. Null names no new motion.
    /// </summary>
    static string? Choose(MotionPlayer player) =>
        player.Triggered(AnimatorState.Entered) ? "walk"
        : player.Triggered(AnimatorState.Sit) ? "hop up"
        : player.Triggered(AnimatorState.Complete) ? "hop down glad"
        : player.Triggered(AnimatorState.Fail) ? "hop down sore"
        : player.Current is null ? "wave"
        : null;

    /// <summary>
    /// Nine keys, 1.76 / 8 = 0.22 seconds apart: odd ones pass through the middle, 0, 4 and 8 are
    /// Stride, and 2 and 6 are its swap, so the walk ends on the foot it began with.
    /// </summary>
    static (float, FigurePose)[] Walk() =>
        [
            .. Enumerable
                .Range(0, Steps + 1)
                .Select(i =>
                    (
                        i * WalkSeconds / Steps,
                        i % 2 == 1 ? MidStride
                        : i % 4 == 0 ? Stride
                        : Stride.Swapped
                    )
                ),
        ];
}
