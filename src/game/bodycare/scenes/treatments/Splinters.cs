/*
 * Assembles the treatment that pulls shards or splinters out of a limb with a two-armed picker.
 * Picker scatters the wounds over the limb's places, builds jaws from a front and a back arm, and
 * adds the gripping component together with Picker_Pull, which refers to it. The wounds, the jaws,
 * the pull distances and the hint all derive from the one Outward angle, so changing it turns the
 * whole scene together.
 */
using PocketClinic.Shell;
using static PocketClinic.BodyCare.CareEffects;
using static PocketClinic.BodyCare.TagAssigner;
using static PocketClinic.BodyCare.TreatmentParts;

namespace PocketClinic.BodyCare;

/// <summary>The picker, with the shards in a sole or the splinters in a palm.</summary>
static class Splinters
{
    /// <summary>
    /// Serves as both the number of wounds placed and the picker's total, which have to match for
    /// the count to come out right.
    /// </summary>
    const int Count = 3;

    /// <summary>The way that the pieces stick out, and are pulled, in degrees anticlockwise from the right.</summary>
    const float Outward = 70;

    /// <summary>
    /// The arms close by the same angle in opposite directions, -7 and 7 degrees, and Returned
    /// brings both back to 0.
    /// </summary>
    const float JawTurn = 7;

    public static Treatment Picker(Limb limb, Node camera)
    {
        // Kept in a variable because the same component is added to the region and handed to the
        // placer below.
        var slots = new AsigneObjetsPostions { AvaliablePostions = Limb.Slots(limb.Wounds) };
        var wounds = Region("Wounds", Depth.Shards)
            .With(slots)
            .With(
                new PotionFrom_PickablePoint
                {
                    _asigneObjetsPostions = slots,
                    Pref_Objects = new(() => Wound(limb.Shards)),
                    NumberOfObjectsRequired = Count,
                }
            );

        var icon = Art.Tool("picker");
        var (front, back) = (Arm(icon, "front"), Arm(icon, "back"));
        var outward = Vec2.FromAngle(Outward);
        // The hinge sits along the outward direction from the tool's tip. At 70 + 90 = 160 degrees
        // it is turned exactly half a circle from the shards, which lie at 70 - 90 = -20, so the
        // two stay in line.
        var jaws = new Node("Jaws")
        {
            PullPlayer(new PlayITween(), 0.25f),
            PullPlayer(new PlayITween_Quillmere(), 0.3f),
            new Node("Hinge", outward, angle: Outward + 90) { back, front },
        };
        var tool = Tool("Picker", Tags.Pin, reach: 0.2f, shift: (0.1f, -2.1f)).With(jaws);
        // The camera's tween is looked up right here, so the camera must already have its
        // PlayITween_Quillmere when this method is called.
        var picker = new Picker
        {
            TotalObjectCount = Count,
            _pickerParent = tool,
            _picker_Object = jaws,
            Frount = front,
            Back = back,
            Frount_object_Close = (0, 0, -JawTurn),
            Back_object_Close = (0, 0, JawTurn),
            time_Picker_Animation = -0.2f,
            _litePull = outward * 0.2f,
            _completePull = outward * 1.5f,
            MainCameraItween = camera.Get<PlayITween_Quillmere>(),
            GripSound = tool.Add(Sound(BodyCareSounds.Grip)),
            TugSound = tool.Add(Sound(BodyCareSounds.Tug)),
            Particals = () => Burst(BodyCareSounds.Plucked, Effects.Sparkles().Once(0.15f)),
            Returned = () =>
            {
                front.RotateTo(0, 0.3f);
                back.RotateTo(0, 0.3f);
            },
            UseVibration = true,
            DonePartical = ToolDone,
        };
        tool.With(picker)
            .With(
                new Picker_Pull
                {
                    picker = picker,
                    HalfPick = 30,
                    FullPick = 70,
                }
            );
        var pull = Hints.Pull(outward * 1.5f + (0.1f, 0), outward * 1.8f);
        return new(Leading(tool, wounds, ring: 160, whileHolding: (picker, pull)), wounds, icon);
    }

    static Node Arm(Sprite forceps, string arm) => new("Arm") { forceps.With("arm", arm).HeldAt(85, 110) };

    /// <summary>
    /// Gives both kinds of tween the same start: disabled, and set to play on being enabled, so
    /// that nothing moves while the tool is built. Only the timing is set here, not the tween's
    /// type or value.
    /// </summary>
    static TweenPlayer PullPlayer(TweenPlayer player, float seconds)
    {
        (player.Enabled, player.callType) = (false, CallType.OnEnable);
        (player.duration, player.easeType) = (seconds, Ease.easeOutQuad);
        return player;
    }

    /// <summary>
    /// The sore lies 0.55 units back along the pull direction, at the end that stays in the skin.
    /// It is a sibling of the shard, so it remains when the shard is pulled away. The shards array
    /// must not be empty, because its first picture is read at once.
    /// </summary>
    static Node Wound(Sprite[] shards) =>
        new("Wound")
        {
            Sore(Vec2.FromAngle(Outward) * -0.55f),
            new Node("Shard", angle: Outward - 90, layer: SortingLayers.Targets, order: Depth.Shards)
            {
                shards[0].HeldAt(40, 42),
                new AssigneRandomSprite { sprites = shards },
                new Body2D(),
                new DestoryMe { Enabled = false },
            }.Target(Tags.Pin, 0.4f),
        };
}
