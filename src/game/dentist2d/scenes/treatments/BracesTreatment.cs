/*
 * Sets up the braces level: eight upper teeth are knocked out of line, and two tools, one for
 * cream and one for braces, each have a target on either side. Half builds one side's pair of
 * targets and ties them together, since the braces need the cream's picture and the teeth to
 * straighten. Equip then hands the targets of one kind to their tool. Both sides must be built
 * before the first Equip, which collects from the two of them.
 */
using PocketClinic.Shell;

namespace PocketClinic.Dentist2D;

/// <summary>The upper teeth point every which way. Each side gets a blob of cream, then its half of the braces.</summary>
static class BracesTreatment
{
    static readonly Vec2 ClockPlace = (-290, -330);

    /// <summary>How each upper tooth is out of line.</summary>
    static readonly (Vec2 Shift, float Angle)[] Wonky =
    [
        ((0, 0), 10),
        ((-2, -12), -16),
        ((2, 4), 24),
        ((-4, -16), -13),
        ((6, -6), 15),
        ((-2, 6), -25),
        ((4, -14), 14),
        ((0, 2), -12),
    ];

    public static void Build(Surgery surgery)
    {
        surgery.FitsBraces = true;
        // The sides take teeth 0 to 3 and 4 to 7, so Wonky needs an entry for each of the eight.
        // The anchor is the tooth on which a side's targets lie.
        Side[] sides = [Half(surgery, firstTooth: 0, anchor: 2), Half(surgery, firstTooth: 4, anchor: 5)];
        Equip(
            surgery,
            new BracesCreamTool { moveableParent = surgery.Work },
            Rect.Around((30, 44), (100, 130)),
            [.. sides.Select(side => side.Cream)]
        );
        Equip(
            surgery,
            new BracesTool { moveableParent = surgery.Work },
            Rect.Around(Vec2.Zero, (100, 70)),
            [.. sides.Select(side => side.Braces)]
        );
    }

    /// <summary>
    /// Gathers the rings that the targets' colliders already hold into the tool's hint, so a
    /// collider and the tool share the same ring.
    /// </summary>
    static void Equip(Surgery surgery, TwoToothTool tool, Rect contact, Node[] targets)
    {
        tool.hint = surgery.Hint(targets.Select(target => target.Get<CrookedToothTarget>().hint));
        tool.finishParticle = surgery.Sparkles(targets.Select(target => target.Position.XY));
        surgery.AddTool(tool, contact, new Node("Targets") { targets });
        surgery.Coach.Drag(tool, targets);
    }

    static Side Half(Surgery surgery, int firstTooth, int anchor)
    {
        // Read before Displace moves the teeth, so the targets lie at the anchor's straight place
        // and not at its crooked one.
        var at = surgery.Mouth.Upper[anchor].Position.XY;
        var blob = Ui.Picture("Gameplay/Trouble/cream", scale: 0);
        var cream = Fittings.Target($"Cream{anchor}", BracesCreamCollider.Tag, at).With(blob);
        cream.Add(new BracesCreamCollider { creamImageGO = blob, hint = surgery.Ring(cream) });

        // The picture is the left half; the right one is its mirror image.
        var wire = Ui.Picture("Gameplay/Trouble/braces", scale: 0);
        var braces = Fittings.Target($"Braces{anchor}", BracesCollider.Tag, at).With(wire);
        // A side left of the centre gets a scale of 1 and one to the right gets -1, which mirrors
        // the wire. An anchor at exactly 0 would flatten it to nothing.
        braces.Scale = (-MathF.Sign(at.X), 1, 1);
        braces.Add(
            new BracesCollider
            {
                bracesImageGO = wire,
                imgOfBracesCream = blob.Get<Image>(),
                timer = Clock(surgery),
                teethToCorrect = [.. Enumerable.Range(firstTooth, 4).Select(i => Displace(surgery.Mouth.Upper[i], i))],
                hint = surgery.Ring(braces),
            }
        );
        return new(cream, braces);
    }

    /// <summary>
    /// Knocks the tooth out of line at once and returns it with the place it had before, which is
    /// what the braces need to put it right.
    /// </summary>
    static (Node, Vec3) Displace(Node tooth, int number)
    {
        var straight = tooth.Position;
        (tooth.Position, tooth.Angle) = (straight + Wonky[number].Shift, Wonky[number].Angle);
        return (tooth, straight);
    }

    /// <summary>
    /// Each side has a clock of its own, switched off, and both lie at the same place. The dial is
    /// a child of the clock, so it shows and hides with it.
    /// </summary>
    static Node Clock(Surgery surgery)
    {
        var clock = new Node("Timer", active: false) { new Image("Gameplay/Surgery/clock"), new PopIn() };
        surgery.Props.Add(new Node("TimerPlace", ClockPlace) { clock });
        return clock.With(
            new Node("Dial", (0, -13))
            {
                new Image("Gameplay/Surgery/clockFill") { Fill = 0, FillFrom = FillFrom.Clockwise },
                new BracesTimer { parent = clock },
            }
        );
    }

    sealed record Side(Node Cream, Node Braces);
}
