/*
 * Puts two swellings on the gums and builds the syringe from separate pictures, so that its
 * plunger and serum can change on their own. The swellings come first, because the tool's hint is
 * gathered from the rings on their colliders. The plunger, serum, tap hint and sparkles are each
 * both handed to the tool and hung in the scene, so the tool acts on the very nodes that are seen.
 */
using PocketClinic.Shell;

namespace PocketClinic.Dentist2D;

/// <summary>Two swellings on the gums are drained with the syringe.</summary>
static class SyringeTreatment
{
    public static void Build(Surgery surgery)
    {
        Node[] swellings = [Swelling(surgery, "Upper", (-140, 40)), Swelling(surgery, "Lower", (130, -296))];
        var plunger = Ui.Picture("Gameplay/ToolsMove/7-plunger", InjectionTool.PlungerAtRest.XY);
        var serum = new Image("Gameplay/ToolsMove/7-serum") { Fill = 0, FillFrom = FillFrom.Top };
        // The syringe's body comes last, so it is drawn over the serum and the plunger. The
        // serum's fill starts at 0, which shows an empty syringe.
        var inHand = new Node("InHand")
        {
            new Node("Serum", (0, -6)) { serum },
            plunger,
            Ui.Picture("Gameplay/ToolsMove/7"),
        };
        var (tap, sparkles) = (Hints.Tap((0, -20), active: false), Effects.Sparkles((0, 90), active: false));
        var syringe = new InjectionTool
        {
            moveableParent = surgery.Work,
            hint = surgery.Hint(swellings.Select(swelling => swelling.Get<InjectionCollider>().hint)),
            moveableGO = inHand,
            injectionHandle = plunger,
            imgOfSyrum = serum,
            hintTapHere = tap,
            finishParticle = sparkles,
            // Large enough for a tap on the swelling to count as well.
            Size = (150, 270),
        };
        surgery
            .AddTool(syringe, Rect.Around((0, 45), (40, 110)), new Node("Swellings") { swellings })
            .With(inHand, sparkles, tap);
        surgery.Coach.Drag(syringe, swellings);
    }

    static Node Swelling(Surgery surgery, string name, Vec2 at)
    {
        var swelling = Fittings
            .Target(name + "Swelling", InjectionTool.TargetTag, at, 70)
            .With(Ui.Picture("Gameplay/Trouble/swelling").With(Tweener.Pulse(0.95f, 1.1f, 0.35f)));
        // The ring is made from the swelling, so the collider that holds it can only be added once
        // the swelling exists.
        return swelling.With(new InjectionCollider { hint = surgery.Ring(swelling, 130) });
    }
}
