/*
 * Builds the patient from layered pictures, and in each update turns the level's state into one
 * lid sprite and a gaze. A tool starting work or the turn moving on sets a timed reaction, which
 * Expression ranks against resting and blinking.
 */
using PocketClinic.Shell;

namespace PocketClinic.Dentist2D;

/// <summary>
/// The patient in the chair, whose eyes watch the pointer, blink, wince when a tool gets to work and laugh when it is
/// done.
/// </summary>
public sealed class PatientFace : Component
{
    const float WinceSeconds = 0.9f;
    const float ReliefSeconds = 1.2f;
    const float BlinkSeconds = 0.12f;
    static readonly Vec2 Eyes = (0, 208);
    static readonly Vec2 GazeReach = (13, 9);

    readonly Sprite worried,
        blinking,
        wincing,
        resting,
        laughing,
        glad;
    readonly Image lids;
    readonly Node gaping,
        smiling,
        openEyes,
        irises;

    /// <summary>
    /// Null until the first React; reactionEnds is 0 until then, which keeps Expression from
    /// returning it.
    /// </summary>
    Sprite? reaction;
    float reactionEnds,
        nextBlink;
    int lastTurn;
    bool wasBusy;

    public PatientFace(Person patient)
    {
        Sprite Lids(string shape, string brows) =>
            patient.Dress("Gameplay/Face/lids").With("lids", shape).With("brows", brows);

        (worried, blinking, wincing) = (Lids("open", "worried"), Lids("shut", "worried"), Lids("squeezed", "worried"));
        (glad, resting, laughing) = (Lids("open", "raised"), Lids("shut", "raised"), Lids("laughing", "raised"));
        lids = new(worried);
        // A violet shirt would be lost against the usual chair.
        var backdrop = patient
            .Dress("Gameplay/Surgery/backdrop")
            .With("chair", patient.Shirt == Palette.Violet ? Palette.Sun : Palette.Violet);
        gaping = Ui.Picture(backdrop);
        smiling = new("Smiling", active: false) { new Image(backdrop.With("jaw", "shut")) };
        irises = Ui.Picture(patient.Dress("Gameplay/Face/irises"));
        openEyes = Ui.Picture("Gameplay/Face/whites", Eyes).With(irises);
        _ = new Node("Patient")
        {
            this,
            gaping,
            smiling,
            openEyes,
            new Node("Lids", (0, 226)) { lids },
        };
    }

    public required GameplayMainManager Level { get; init; }

    /// <summary>Whether a tool is in the mouth.</summary>
    public required Func<bool> IsBeingTreated { get; init; }

    /// <summary>Whether the oxygen mask is on.</summary>
    public required Func<bool> IsResting { get; init; }

    bool IsCured => Level.finalDonePopUp.Active;

    /// <summary>Closes the jaw, and laughs.</summary>
    public void Smile(Node grin)
    {
        (gaping.Active, smiling.Active) = (false, true);
        Node.Add(grin);
        React(laughing, ReliefSeconds);
    }

    /// <summary>
    /// Taken only now, so that the level's first tool doesn't count as a change of turn and raise a
    /// laugh.
    /// </summary>
    protected override void OnFirstFrame() => lastTurn = Level.currentSelectedTool;

    protected override void Update()
    {
        var busy = IsBeingTreated();
        if (busy && !wasBusy)
            React(wincing, WinceSeconds);
        // Comes after the wince, so the laugh wins if both fall in one frame.
        if (Level.currentSelectedTool != lastTurn)
            React(laughing, ReliefSeconds);
        (wasBusy, lastTurn) = (busy, Level.currentSelectedTool);
        // With nextBlink at 10, the lids are shut from 10 to 10.12, then the next blink is set 1.5
        // to 4 s ahead.
        if (GameTime.Now > nextBlink + BlinkSeconds)
            nextBlink = GameTime.Now + Dice.Between(1.5f, 4f);

        lids.Sprite = Expression();
        openEyes.Active = lids.Sprite == worried || lids.Sprite == glad;
        // A pointer 150 to the right of the eyes gives 0.5 and a gaze of 6.5; from 300 on it stays
        // at 13.
        var gaze = ((Pointer.OnCanvas - Eyes) / 300).Limited(1) * GazeReach;
        // Covers a share of the way that is left, a fifth in a frame of 0.02 s. The clamp keeps a
        // long frame from overshooting.
        irises.Position = Vec3.Lerp(irises.Position, gaze, Maths.Clamp01(10 * GameTime.Delta));
    }

    void React(Sprite expression, float seconds) => (reaction, reactionEnds) = (expression, GameTime.Now + seconds);

    /// <summary>
    /// The first case that applies wins: resting, a running reaction, a blink, then the open eyes.
    /// Once the patient is cured, the laughing lids serve as the blink.
    /// </summary>
    Sprite Expression()
    {
        if (IsResting())
            return resting;
        if (GameTime.Now < reactionEnds)
            return reaction!;
        if (GameTime.Now > nextBlink)
            return IsCured ? laughing : blinking;
        return IsCured ? glad : worried;
    }
}
