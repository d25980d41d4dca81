/*
 * Sets up the sore gum: a scanner on the ordinary tray, and a close-up with its own tray for the
 * gel filler and the needle. Build makes the needle first, as the filler holds it as its next
 * tool, then the frame with the targets, and last the second tray with the hands that lead from
 * tool to target. The close-up and its tray are two popups, both handed to the controller. Scanner
 * adds the part that is played on the mouth itself, and watches the needle's stitch count to know
 * when the sore is healed.
 */
using PocketClinic.Shell;
using static PocketClinic.Dentist2D.CloseUp;

namespace PocketClinic.Dentist2D;

/// <summary>A cut in the gum: the scanner finds it, and in a close-up it gets gel and six stitches.</summary>
static class GumTreatment
{
    const int ScannerIndex = 0;
    const float CutHeight = 102;
    const float StitchSpacing = 80;
    static readonly Vec2 Sore = (115, 45);

    /// <summary>The middle of a tool on the close-up's tray.</summary>
    static readonly Vec2 OnTray = (0, -515);

    public static void Build(Surgery surgery)
    {
        var (coach, level) = (surgery.Coach, surgery.Level);
        var cut = new Image("Gameplay/Gum/wound");
        // The pivot is at the left end and the line starts half a width left of the middle, so the
        // gel grows to the right and is centred when full.
        var gel = new Image("Gameplay/Gum/gel") { Pivot = (0, 0.5f) };
        var gelLine = new Node("Gel", (-gel.Size.X / 2, CutHeight), scale: 0) { gel };
        var gelTarget = GelTarget(gel);
        // Pictures and points are counted alike: the sprite at index 0 shows one stitch and
        // belongs with the first point.
        var needle = new SewTool
        {
            imgCut = cut,
            cutSprite = [.. Enumerable.Range(1, SewTool.Stitches).Select(n => cut.Sprite!.With("stitches", $"{n}"))],
            cutColliders = [.. Enumerable.Range(0, SewTool.Stitches).Select(StitchPoint)],
            finishParticle = Glitter(),
        };
        var filler = new GumFillingTool
        {
            imgGel = gel,
            nextTool = needle,
            hint = Hints.Ring(gelTarget.Position.XY, active: false),
            finishParticle = Glitter(),
        };

        var frame = Frame(
            "Gameplay/Gum/closeUp",
            (0, 35),
            [
                new("Cut", (0, -18)) { cut },
                gelLine,
                coach.When(() => filler.IsWaiting, Hints.Ring(gelTarget.Position.XY)),
                filler.hint,
                gelTarget,
                .. needle.cutColliders,
                filler.finishParticle,
                needle.finishParticle,
            ]
        );
        // This is the tweener that makes the frame grow, passed on so that the controller can run
        // it.
        level._tweenInjuryPopup = frame.Get<Tweener>();
        level.gumInjuryPopup = surgery.AddPopup(Ui.Popup("GumInjuryPopup", frame));
        // The glow on the tray serves both tools, but for the needle it ends with the first
        // stitch. A hand starts from a tool's first child, which is the mark at its middle and not
        // the grip.
        level.bottomToolInjury = surgery.AddPopup(
            new Node("GumTools", active: false)
            {
                Ui.Picture("Gameplay/Surgery/tray", (0, -540)),
                WideWell(),
                coach.When(
                    () => filler.IsWaiting || needle is { IsWaiting: true, stitchCount: 0 },
                    Effects.Glow(OnTray)
                ),
                Rest(filler, "Gameplay/Gum/gelFiller", grip: (0.13f, 0.87f), Rect.Around((-10, 0), (90, 70))),
                Rest(needle, "Gameplay/Gum/needle", grip: (0.85f, 0.85f), Rect.Around((-14, 4), (60, 50))),
                coach.Hand(filler.Node.Children[0], gelTarget, () => filler.canMove),
                needle.cutColliders.Select(point =>
                    coach.Hand(needle.Node.Children[0], point, () => needle.canMove && point.Active)
                ),
            }
        );
        // The test is for the exact number of stitches, so the sore stays in view until the last
        // one is in.
        Scanner(surgery, isMended: () => needle.stitchCount == SewTool.Stitches);
    }

    static void Scanner(Surgery surgery, Func<bool> isMended)
    {
        var coach = surgery.Coach;
        var sore = Fittings.Target("Sore", FirstTool.TargetTag, Sore, 50);
        var xRay = new Image("Gameplay/Gum/scan");
        var beam = Ui.Picture("Gameplay/Gum/scanBeam")
            .With(Tweener.Swing(TweenProperty.Position, (0, 150), (0, -150), 1));
        // The resting place is worked out by Slot. The level's tray holds tools 0 and 1, so index
        // 0 lies at (0 - 0.5) * 210 = -105.
        var scanner = new FirstTool
        {
            firstToolImage = xRay,
            hint = surgery.Rings(sore),
            returningPos = surgery.Slot(ScannerIndex),
        };
        // The beam waits until the scan is fully opaque, so it doesn't sweep over a picture that
        // is still fading in.
        var screen = new Node("XRay", (0, -90), active: false)
        {
            xRay,
            new PopIn(),
            coach.When(() => xRay.DrawnAlpha >= 1, beam),
        };
        surgery.AddPopup(screen);
        // The sore is added by hand and not through AddTool, so it isn't switched off and shows
        // from the start. The test hides its picture and leaves the target itself in place.
        surgery.Troubles.Add(
            sore.With(coach.When(() => !isMended(), Ui.Picture("Gameplay/Gum/sore").With(Tweener.Pulse(1, 1.15f))))
        );
        surgery.AddWell(scanner.returningPos.X);
        surgery.Install(
            ScannerIndex,
            Fittings.Tool(
                scanner,
                scanner.returningPos.XY,
                Rect.Around((-10, 15), (60, 50)),
                picture: new("Gameplay/Gum/scanner")
            )
        );
        coach.Drag(scanner, sore);
    }

    /// <summary>
    /// A tool that waits beyond the right edge until it is woken, under a parent that puts its resting place on the
    /// tray. It is held at <paramref name="grip"/>, a point of its picture near the tip; its child marks its middle.
    /// </summary>
    static Node Rest(GumTool tool, Sprite picture, Vec2 grip, Rect contact)
    {
        var image = new Image(picture) { Pivot = grip };
        var node = Fittings.Tool(tool, tool.returningPos.XY + (Canvas.Width, 0), contact, picture: image);
        // The offsets cancel out: with the tool at its returning place, this parent plus that
        // place plus the picture's centre comes to OnTray. A new picture or grip therefore needs
        // no new numbers. Middle has to stay the first child, because the hands look for it there.
        return new("Rest", OnTray - image.Bounds.Centre - tool.returningPos.XY)
        {
            node.With(new Node("Middle", image.Bounds.Centre)),
        };
    }

    /// <summary>Once the tube is on it, the target carries it along the cut and the gel follows behind.</summary>
    static Node GelTarget(Image gel)
    {
        var target = Fittings.Target("GelTarget", GumFillingTool.TargetTag, (0, CutHeight), 110);
        // The target stops 20 short of either end of the gel, so the tube doesn't run past the
        // cut.
        var (reach, end) = (gel.Size.X / 2 - 20, GumFillingTool.FillingSeconds);
        // In the first half second the target goes from the middle to the left end. From then on
        // it moves right while the gel widens from nothing, both ending together, which keeps the
        // gel's edge near the tube. Change the times of the two tracks together.
        var squeeze = new Motion("squeeze", end)
            .Move(target, (0, (0, CutHeight)), (0.5f, (-reach, CutHeight)), (end, (reach, CutHeight)))
            .Scale(gel.Node, (0.5f, (0, 0.5f, 1)), (end, Vec3.One));
        // The player starts as its node is switched on, so activating Squeeze is what sets the
        // filling going.
        return target.With(
            new Node("Squeeze", active: false)
            {
                new MotionPlayer(squeeze) { PlayOnEnable = true },
                Effects.Bubbles(default, (30, 60), rate: 8).Once(end),
            }
        );
    }

    /// <summary>The points zigzag across the cut, so that each stitch is a stroke of its own.</summary>
    static Node StitchPoint(int number)
    {
        // With six stitches, number 0 lies at (-200, 172) and number 1 at (-120, 32): 80 further
        // along, and on the other side of the cut at height 102.
        Vec2 at = ((number - (SewTool.Stitches - 1) / 2f) * StitchSpacing, CutHeight + (number % 2 == 0 ? 70 : -70));
        var point = Fittings.Target($"Stitch{number + 1}", SewTool.TargetTag, at, 70);
        // A point starts switched off, and its hand needs it to be active, so the hands follow
        // whichever point is on.
        point.Active = false;
        return point
            .With(new PopIn())
            .With(Ui.Picture(Palette.Tinted("Ui/dot", Palette.Sun), scale: 0.8f), Hints.Ring(size: 104));
    }

    /// <summary>
    /// Each call makes a new node, as the filler and the needle each need a finish effect of their
    /// own.
    /// </summary>
    static Node Glitter() =>
        new("Finish", (0, CutHeight), active: false)
        {
            new[] { -170, 0, 170 }.Select(x => Effects.Sparkles((x, 0)).Once(1)),
        };
}
