/*
 * Builds the nodes that close a treatment. Result sets up a timeline of WhenShown components,
 * counted from when its node is first switched on: surgery.Cured is invoked without delay, then
 * Smile swaps the open mouth for a grin, and last the result card is switched on. Celebration is a
 * separate node with only effects.
 */
using PocketClinic.Shell;

namespace PocketClinic.Dentist2D;

/// <summary>The end of a treatment: the clean teeth sparkle, the patient smiles, and then the result card comes.</summary>
static class Finale
{
    const float SmileAfterSeconds = 1.7f;
    const float CardAfterSeconds = 3.6f;

    public static Node Celebration() =>
        new("Celebration")
        {
            Effects.Hearts((-320, 60), (80, 80)),
            Effects.Hearts((320, 60), (80, 80)),
            Effects.Confetti((0, -560)),
        };

    public static Node Result(Surgery surgery, PatientFace face, Person patient)
    {
        var level = surgery.Level;
        var card = ResultCard.For(patient, next: Unlocking(level.NextButton), done: Unlocking(level.DoneButtonMethod));
        var (upperRow, lowerRow) = (Gleam((0, -30)), Gleam((0, -245)));
        return new("Finale")
        {
            new WhenShown(() => surgery.Cured?.Invoke()),
            new WhenShown(Smile, SmileAfterSeconds),
            new WhenShown(() => card.Active = true, CardAfterSeconds),
            new PointerTarget { Size = Canvas.Size },
            upperRow,
            lowerRow,
            card,
        };

        // Adding delegates keeps their order, so the unlocking runs before the call that leaves
        // the level.
        Action Unlocking(Action leave) => level.UnlockGameplay + leave;

        void Smile()
        {
            // The upper gleam is left on, because its row at (0, -30) is just where the grin
            // appears.
            surgery.Mouth.Node.Active = surgery.Troubles.Active = lowerRow.Active = false;
            var picture = patient.Dress("Gameplay/Face/grin").With("braces", surgery.FitsBraces ? "yes" : "no");
            var grin = Ui.Picture(picture, (0, -30), name: "Grin");
            face.Smile(grin);
            grin.ScaleFrom((1.1f, 1.6f), 0.4f, Ease.easeOutBack);
            surgery.Glitter.Add(Effects.Stars(Mouth.Centre).Once());
            SoundBoards.UseDentist().SmileExpressionSound();
        }
    }

    static Node Gleam(Vec2 row)
    {
        var gleam = Effects.Twinkle(row, (420, 80), rate: 8);
        (gleam.Get<Particles>().Burst, gleam.Get<Particles>().StartSize) = (4, (0.9f, 1.6f));
        return gleam;
    }
}
