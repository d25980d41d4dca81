/*
 * Assembles two treatments that wear a picture away or cover it by rubbing: a spinning brush for
 * dirty nails and a cream for a rash. The tools have no collider of their own; instead each
 * painted target has one the size of its picture, and the component on the target is given the
 * tool. That component works with a brush size and a margin from Overlay.Margin, which allows part
 * of the picture to remain. In the scrubber, one particle source and one margin serve all the
 * nails.
 */
using PocketClinic.Shell;
using static PocketClinic.BodyCare.CareEffects;
using static PocketClinic.BodyCare.TagAssigner;
using static PocketClinic.BodyCare.TreatmentParts;

namespace PocketClinic.BodyCare;

/// <summary>The nail brush with its dirty nails, and the cream with its rash.</summary>
static class Rubbing
{
    /// <summary>A patch counts as done with this much left, so that nobody has to hunt for a last speck.</summary>
    const float Leftover = 0.32f;

    /// <summary>The brush's radius on the canvas.</summary>
    const float BrushRadius = 26;

    public static Treatment Scrubber(Limb limb)
    {
        var icon = Art.Tool("scrubber");
        // Brush and handle are separate parts of one icon held at the same point, (55, 50), so
        // they line up while only the brush turns.
        var brush = new Node("Brush") { icon.With("part", "brush").HeldAt(55, 50) };
        var specks = Bits(Palette.Tinted("Effects/puff", "#9A8450"), 1, (0.12f, 0.24f));
        (specks.PlayOnEnable, specks.Rate, specks.Duration) = (false, 40, 0.12f);
        var tool = Tool("Scrubber", Tags.Scrubber, reach: null)
            .With(
                new Node("Specks") { specks },
                new Node("Picture", scale: 0.85f, angle: Lean) { icon.With("part", "handle").HeldAt(55, 50), brush }
            );
        // Chooses the motion from the Play flag: a turn takes 2.5 seconds when idle (144 degrees a
        // second) and 0.35 seconds when scrubbing. With no blend time the switch is immediate.
        var spin = new MotionPlayer(Spin("Idle", brush, 2.5f), Spin("Scrub", brush, 0.35f))
        {
            Choose = player => player.Bool("Play") ? "Scrub" : "Idle",
            BlendSeconds = 0,
        };
        tool.Add(
            new NailScrubbingMachine
            {
                TotalCount = limb.Nails.Length,
                animator = tool.Add(spin),
                Sound = tool.Add(Motor(BodyCareSounds.ScrubberBusy)),
                SoundForMachineAway = tool.Add(Motor(BodyCareSounds.ScrubberIdle, volume: 0.35f)),
                DonePartical = ToolDone,
            }
        );

        var dirt = Art.Trouble("nail_dirt");
        // Worked out once, because every nail shows the same dirt picture.
        var margin = Overlay.Margin(dirt, Leftover);
        var nails = Region("DirtyNails", Depth.Dirt).With(limb.Nails.Select(Dirty));
        return new(Leading(tool, nails, rub: (0.28f, 0), ring: 150), nails, icon);

        // The index gives each nail its own mytag; the cast isn't checked, so an index beyond the
        // enum's members passes silently. The brush is divided by the square root of the nail's
        // size and cut to a whole number: size 1 gives 26, size 2 gives 18 (from 18.38), and size
        // 4 gives 13. The size must be above zero.
        Node Dirty(Nail nail, int index) =>
            Painted(Limb.OnNail("NailDirt", nail, beyond: 0.1f), dirt, Tags.Scrubber)
                .With(
                    new DrawLines
                    {
                        Tool = tool,
                        mytag = (DrawLines.Mytags)index,
                        erSize = (int)(BrushRadius / MathF.Sqrt(nail.Size)),
                        MargineThatCanLeft = margin,
                        Particle = specks,
                        UseVibration = true,
                        DonePartical = Shine,
                    }
                );
    }

    public static Treatment Cream()
    {
        var icon = Art.Tool("cream");
        var tool = Tool("Cream", Tags.Glass, reach: null)
            .With(new Node("Picture", angle: Lean) { icon.HeldAt(65, 30) });
        var cream = new Image(Art.Trouble("cream_layer"));
        var sore = Art.Trouble("rash");
        // The margin comes from the rash picture, not from the cream, because the rash is what
        // gets painted over. Covered fades the separate cream image, which the lambda holds on to.
        var spread = new ApplyCream
        {
            Tool = tool,
            erSize = 32,
            MargineThatCanLeft = Overlay.Margin(sore, Leftover),
            SpreadSound = tool.Add(Motor(BodyCareSounds.CreamSpreads)),
            // It soaks in before the after picture is taken.
            Covered = () => cream.FadeTo(0, 0.6f, Ease.easeInQuad),
            DonePartical = ToolDone,
        };
        var rash = Region("Rash", Depth.Rash)
            .With(
                new Node("Cream", Limb.At((320, 630))) { cream, Painted(new("Itch"), sore, Tags.Glass).With(spread) }
            );
        return new(Leading(tool, rash, rub: (0.8f, 0.3f), ring: 330), rash, icon);
    }

    /// <summary>
    /// Linear easing and a full turn of -360 degrees make the loop seamless, since the last angle
    /// looks the same as the first.
    /// </summary>
    static Motion Spin(string name, Node brush, float seconds) =>
        new Motion(name, seconds, loops: true) { Ease = Ease.linear }.Turn(brush, (0, 0), (seconds, -360));

    /// <summary>
    /// Dividing by Canvas.UnitsPerWorldUnit turns the picture's size into world units, which the
    /// collider needs.
    /// </summary>
    static Node Painted(Node node, Sprite picture, Tags tag) =>
        node.With(new Image(picture))
            .With(new TagAssigner(tag))
            .With(new Collider2D(picture.Size / Canvas.UnitsPerWorldUnit));
}
