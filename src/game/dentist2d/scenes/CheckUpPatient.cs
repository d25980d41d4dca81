/*
 * Builds the patient of the check-up and gives the canvas points at which CheckUpKit aims its
 * instruments. Build makes five heads, of which only the smiling one starts active, and puts them
 * under one node with the sway and the throb. SetExpression receives those same nodes and tweens.
 */
using PocketClinic.Shell;

namespace PocketClinic.Dentist2D;

/// <summary>The child on the couch, with five faces on a swaying head.</summary>
static class CheckUpPatient
{
    const float Scale = 0.8f;

    // Places on the canvas.
    public static Vec2 Neck => (60, 70);
    /// <summary>
    /// The mouth is given in the portrait's units, so it needs the Scale that Build gives the
    /// patient.
    /// </summary>
    public static Vec2 Lips => Neck + Portrait.Mouth * Scale;
    /// <summary>
    /// This offset and the next are canvas units and don't follow Scale: the chest is at (84, -70).
    /// </summary>
    public static Vec2 Chest => Neck + (24, -140);
    public static Vec2 UpperArm => Neck + (-128, -180);

    public static Node Build(Person patient)
    {
        var simple = Face(patient, Mood.Calm);
        var normal = Portrait.Head(patient, Mood.Smile);
        var happy = Face(patient, Mood.Happy);
        var pain = Face(patient, Mood.Worried);
        var extreme = Face(patient, Mood.Ouch);
        happy
            .FindChild("Face")!
            .Add(
                new CharacterExpressionAnim
                {
                    spriteOfExpression = [patient.Head(Mood.Happy), patient.Head(Mood.Laugh)],
                }
            );

        var throb = Tweener.Pulse(1, 1.03f, 0.2f);
        throb.Enabled = false;
        var sway = new FaceRotation();
        var head = new Node("Faces")
        {
            sway,
            throb,
            new SetExpression
            {
                happyGO = happy,
                normalGO = normal,
                painGO = pain,
                simpleGO = simple,
                painExtreme = extreme,
                _tweenBase = throb,
                _faceRotation = sway,
            },
            new[] { simple, normal, happy, pain, extreme },
        };
        return new("Patient", Neck, Scale) { Portrait.Sitting(patient, head) };
    }

    static Node Face(Person patient, Mood mood)
    {
        var face = Portrait.Head(patient, mood);
        face.Active = false;
        return face;
    }
}
