/*
 * Assembles two treatments that remove things piece by piece: a trimmer for hairs and a nail
 * cutter for overlong nails. Each method fills a region with targets, builds a tool whose tag
 * equals that of the targets, adds the component that does the work, and returns tool, region and
 * icon joined by Leading's hints. The working component is told how many targets there are, so
 * that number must agree with what the region holds.
 */
using PocketClinic.Shell;
using static PocketClinic.BodyCare.CareEffects;
using static PocketClinic.BodyCare.TagAssigner;
using static PocketClinic.BodyCare.TreatmentParts;

namespace PocketClinic.BodyCare;

/// <summary>The trimmer with its hairs, and the nail cutter with its long nails.</summary>
static class Grooming
{
    /// <summary>
    /// Used both for the number of hairs placed and for the trimmer's total. If the two differed,
    /// the trimmer would count towards a number of hairs that isn't there.
    /// </summary>
    const int HairCount = 11;

    public static Treatment Trimmer(Limb limb)
    {
        var hairs = Region("Hairs", Depth.Hairs)
            .With(
                new AssigneMeRandomPostions
                {
                    AvaliablePostions = Limb.Slots(limb.Hairs, lean: 20),
                    Pref_Object = new(Hair),
                    NumberOfObjectsRequired = HairCount,
                }
            );
        var icon = Art.Tool("trimmer");
        var picture = icon.HeldAt(65, 20);
        var tool = Tool("Trimmer", Tags.Trimmer, reach: 0.3f).With(new Node("Picture", angle: Lean) { picture });
        // The two sprites differ only in the blade variant, and the trimmer swaps them on the one
        // picture. The sound sources are created inside this initializer, so they are already on
        // the tool when the Trimmer itself is added.
        tool.Add(
            new Trimmer
            {
                TotalObjectCount = HairCount,
                Particals = () =>
                    Burst(null, new Node("Clippings", (0, 0.3f)) { Bits(Art.Trouble("clipping"), 5, (0.7f, 1.2f)) }),
                DeclayInParticals = 0.06f,
                Animation_Work = true,
                objectRender = picture,
                sprite1 = icon,
                sprite2 = icon.With("blade", "right"),
                AnimationTime = 0.04f,
                MachineSound = tool.Add(Motor(BodyCareSounds.TrimmerMotor)),
                HairCut = tool.Add(Sound(BodyCareSounds.HairCut)),
                Machine_On_OFF = tool.Add(Sound(BodyCareSounds.TrimmerSwitch)),
                UseVibration = true,
                DonePartical = ToolDone,
            }
        );
        return new(Leading(tool, hairs, rub: (0.5f, 0)), hairs, icon);
    }

    public static Treatment NailCutter(Limb limb)
    {
        // One long nail is made for each entry in limb.Nails, and TotalCount below reads the same
        // array, so five nails give five targets and a total of 5.
        var nails = Region("LongNails", Depth.LongNails).With(limb.Nails.Select(LongNail));
        var open = Art.Tool("nail_cutter");
        var picture = open.HeldAt(64, 24);
        var tool = Tool("NailCutter", Tags.nailCutter, reach: 0.16f, shift: (-0.3f, -0.5f))
            .With(new Node("Picture", angle: Lean + 12) { picture });
        tool.Add(
            new NailCutter
            {
                TotalCount = limb.Nails.Length,
                objectRender = picture,
                NailCutter_Open = open,
                NailCutter_Close = open.With("jaws", "closed"),
                AnimationTime = 0.14f,
                NailCutSound = tool.Add(Sound(BodyCareSounds.NailSnip)),
                // Hard enough that the last piece has left the screen when the after picture is taken.
                ForceOnX_Min = -300,
                ForceOnX_Max = 300,
                ForceOnY_Min = 600,
                ForceOnY_Max = 700,
                UseVibration = true,
                DonePartical = ToolDone,
            }
        );
        return new(Leading(tool, nails), nails, open);
    }

    /// <summary>
    /// The tag and the collider sit on the outer node while the sway turns only the inner Root, so
    /// the area that the trimmer touches stays still as the hair moves.
    /// </summary>
    static Node Hair()
    {
        var curls = Art.Trouble("hair").Variants("curl", "a", "b", "c");
        return new Node("Hair")
        {
            new Node("Root", (0, -0.3f), scale: 1.1f)
            {
                curls[0].HeldAt(38, 81),
                new AssigneRandomSprite { sprites = curls },
                Tweener.Sway(7, Dice.Between(0.7f, 1.3f)),
            },
        }.Target(Tags.Trimmer, 0.22f);
    }

    /// <summary>
    /// The Body2D lets the cutter throw the piece with its force settings. DestoryMe starts
    /// disabled, so a nail that hasn't been cut stays in place. The first edge is only a starting
    /// picture, since AssigneRandomSprite holds the whole set.
    /// </summary>
    static Node LongNail(Nail nail)
    {
        var edges = Art.Trouble("long_nail").Variants("edge", "a", "b", "c");
        return Limb.OnNail("LongNail", nail, beyond: 0.54f)
            .Target(Tags.nailCutter, 0.34f)
            .With(new Image(edges[0]))
            .With(new AssigneRandomSprite { sprites = edges })
            .With(new Body2D())
            .With(new DestoryMe(0.65f) { Enabled = false });
    }
}
