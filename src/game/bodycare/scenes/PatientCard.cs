/*
 * Builds the card that stands before a level, hidden at first. PatientDetails_Zelvo holds the same
 * three labels that are placed on the clipboard, so what it writes shows there.
 */
using PocketClinic.Shell;

namespace PocketClinic.BodyCare;

/// <summary>The clipboard that introduces the patient, with the button that starts the level.</summary>
static class PatientCard
{
    static readonly string[] girls = ["Ava", "Bella", "Daisy", "Isla", "Luna", "Maya", "Nina", "Ruby", "Sofia"];
    static readonly string[] boys = ["Alfie", "Ben", "Eli", "Hugo", "Kai", "Max", "Milo", "Sam", "Theo"];

    public static Node Build(Person patient)
    {
        // The labels start empty. The names on offer follow the patient's lashes, so that they
        // suit the face in the photo.
        var details = new PatientDetails_Zelvo
        {
            patientName = Line(56, 250),
            patientId = Line(42, 180),
            roomNumber = Line(42, 180),
            patientNamesList = patient.Lashes ? girls : boys,
        };
        // The button looks up GameManager_Zelvo.instance when it is tapped. Reading it here would
        // be too early, as PlayScene builds the card before the limb that brings the manager.
        return new("PatientCard", active: false)
        {
            details,
            new Node("Clipboard", (0, -270), scale: 1.12f)
            {
                new Image(Art.Screen("clipboard")),
                new PopIn(delay: 0.3f),
                new Node("Photo", (-142, 26))
                {
                    new Clip((215, 205), radius: 28),
                    new Node("Patient", (0, -68), scale: 0.33f)
                    {
                        Portrait.Bust(patient, Portrait.Nodding(Portrait.Head(patient, Mood.Worried))),
                    },
                },
                new Node("Name", (120, 102)) { details.patientName },
                new Node("Number", (150, 20)) { details.patientId },
                new Node("Room", (150, -50)) { details.roomNumber },
                Ui.WideButton("Start", "Start", Icons.Play, (0, -176), () => GameManager_Zelvo.instance.StartLevel())
                    .With(Tweener.Pulse(1, 1.06f))
                    .With(Hints.Tap((130, -24))),
            },
            Ui.BackButton(() => UIController_Zelvo.instance.MainMenu()),
        };
    }

    /// <summary>
    /// The box is one and a half times as high as the letters: 84 for size 56, 63 for size 42.
    /// </summary>
    static Label Line(float size, float width) =>
        new("", size, (width, size * 1.5f)) { Color = Palette.Plum, Align = TextAlign.Left };
}
