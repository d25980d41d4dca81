/*
 * Assembles two treatments for a single bump: tweezers that squeeze a pimple and a clipper that
 * pulls off a wart. Both get their target from Placed, which puts one bump with a sore under it at
 * one of the limb's places. Both also pass their grabbing component to Leading, so that a second
 * hint can show while the bump is held. The tweezers finish through their own component, whereas
 * the clipper's job ends when the wart's spinning flight completes.
 */
using PocketClinic.Shell;
using static PocketClinic.BodyCare.CareEffects;
using static PocketClinic.BodyCare.TagAssigner;
using static PocketClinic.BodyCare.TreatmentParts;

namespace PocketClinic.BodyCare;

/// <summary>The tweezers with their pimple, and the clipper with its wart.</summary>
static class Pimples
{
    public static Treatment Tweezers(Limb limb, Node camera)
    {
        var icon = Art.Tool("tweezers");
        var picture = new Node("Picture", angle: Lean) { icon.HeldAt(65, 24) };
        var tool = Tool("Tweezers", Tags.Twizer, reach: 0.2f).With(picture);
        // TwizerParent is the whole tool here, unlike in the clipper, which hands over only its
        // picture.
        var tweezers = new Twizer
        {
            TwizerParent = tool,
            TwizerImage = picture,
            PumpSize = Vec3.All(0.011f),
            MaxPimpleSize = Vec3.All(1.9f),
            TimeToPump = 0.1f,
            Twizer_Rotation_Vector = (0, 0, 6),
            Twizer_Scale_Vector = (-0.25f, 0, 0),
            AnimateTime = 0.25f,
            // The pimple bulges over the tips.
            SortingOrderName = SortingLayers.Targets,
            PimpleSound = tool.Add(Sound(BodyCareSounds.PimpleSwells)),
            GripSound = tool.Add(Sound(BodyCareSounds.Grip)),
            Particals = Pop,
            UseVibration = true,
            DonePartical = ToolDone,
        };
        var trouble = Placed("Pimple", Bump("pimple"), Tags.Twizer, limb.Pimples);
        return new(
            Leading(tool.With(tweezers), trouble, ring: 160, whileHolding: (tweezers, Hints.Hold((0.8f, -1.5f)))),
            trouble,
            icon
        );

        // Runs when the pimple bursts, not while the treatment is built, so the camera needs its
        // CameraShaker only by then.
        Node Pop()
        {
            camera.Get<CameraShaker>().ShakeCam();
            return Burst(
                BodyCareSounds.PimplePops,
                Effects.Puff(color: "#FFF0A0"),
                Effects.Drops(color: "#FFE066").Once(0.05f)
            );
        }
    }

    public static Treatment Clipper(Limb limb)
    {
        var icon = Art.Tool("clipper");
        // Only the picture stays on the wart: the clipper doesn't stop the drag of its root.
        var picture = new Node("Picture", angle: 180 - Lean, layer: SortingLayers.Tools) { icon.HeldAt(80, 40) };
        var tool = Tool("Clipper", Tags.Clipper, reach: 0.2f, shift: (-0.2f, -1.9f)).With(picture);
        // Has to exist before the flight below, whose completion callback captures it, and the
        // flight in turn has to exist before the wart that carries it.
        var clipper = new Clipper
        {
            TwizerParent = picture,
            ShakeSize = (0.35f, 0.35f, 0),
            TimeToPump = 0.3f,
            GripSound = tool.Add(Sound(BodyCareSounds.Grip)),
            TugSound = tool.Add(Sound(BodyCareSounds.Tug)),
            PluckSound = tool.Add(Sound(BodyCareSounds.Plucked)),
            Particals = () => Burst(BodyCareSounds.PimplePops, Effects.Puff(color: "#E2BCFA")),
            UseVibration = true,
            DonePartical = ToolDone,
        };
        // Lies disabled on the wart and plays when it is enabled: 720 degrees in 0.7 seconds,
        // which is two full turns. On completion it reports the work first and destroys the wart
        // second, so clipper.Pimple must still refer to the wart after ToolWorkCompleted returns;
        // if it is null, nothing is destroyed.
        var flight = new PlayITween_Quillmere
        {
            Enabled = false,
            callType = CallType.OnEnable,
            tweenType = TweenPlayer.TweenType.AddRotation,
            tweenValue = (0, 0, 720),
            duration = 0.7f,
            easeType = Ease.easeOutQuad,
            callbackTrigger = TweenPlayer.CallbackTrigger.oncomplete,
            eventCallbacks = () =>
            {
                clipper.ToolWorkCompleted();
                clipper.Pimple?.Destroy();
            },
        };
        var trouble = Placed("Wart", Bump("wart").With(new Body2D()).With(flight), Tags.Clipper, limb.Warts);
        var pull = Hints.Pull((0.6f, 1.1f), (0.9f, 1.7f));
        return new(Leading(tool.With(clipper), trouble, ring: 170, whileHolding: (clipper, pull)), trouble, icon);
    }

    /// <summary>
    /// Takes order 6 from Depth.Bumps, while the region made in Placed has order 5, so the bump
    /// lies in front of the gripping tips.
    /// </summary>
    static Node Bump(string picture) =>
        new("Bump", layer: SortingLayers.Targets, order: Depth.Bumps)
        {
            Ui.Picture(Art.Trouble(picture)).With(Tweener.Pulse(0.96f, 1.05f, 0.45f)),
        };

    /// <summary>
    /// Puts the template's original node into the region and has the placer position that one node
    /// instead of making copies. The factory closes over a single bump, so it suits one target
    /// only; raising the count would need a new bump for each.
    /// </summary>
    static Node Placed(string name, Node bump, Tags tag, Vec2[] places)
    {
        var target = new Template(() => new Node(name) { bump, Sore() }.Target(tag, 0.42f));
        return Region($"{name}s", Depth.GrippingTips)
            .With(target.Original)
            .With(
                new AssigneMeRandomPostions
                {
                    AvaliablePostions = Limb.Slots(places),
                    Pref_Object = target,
                    NumberOfObjectsRequired = 1,
                    AssigneOrIntantiate = SlotPlacer.AssigneOrInt.AssignePostion,
                }
            );
    }
}
