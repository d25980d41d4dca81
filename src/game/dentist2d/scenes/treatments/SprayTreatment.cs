/*
 * Seats the germ on the tongue and equips the spray whose puffs make it smaller. The tool reports
 * each puff through its Puffed callback, which is all that ties it to the germ's size.
 */
using PocketClinic.Shell;

namespace PocketClinic.Dentist2D;

/// <summary>Bad breath sits on the tongue in person, and shrinks at every puff of the spray.</summary>
static class SprayTreatment
{
    static readonly Vec2 Seat = (0, -140);
    static readonly Rgba Stink = "#B9F06B";

    public static void Build(Surgery surgery)
    {
        var germ = Fittings
            .Target("Stinker", SprayTool.TargetTag, Seat, 120)
            .With(
                Ui.Picture("Gameplay/Trouble/stinker")
                    .With(Tweener.Sway(6, 0.6f))
                    .With(Tweener.Pulse(0.96f, 1.04f, 0.3f))
            );
        var mist = Effects.Mist((-54, 62), 180, active: false);
        // Each puff takes 0.17 off the scale the germ has at that moment: from 1 to 0.83, then to
        // 0.66. The mist is also added to what AddTool returns.
        var spray = new SprayTool
        {
            moveableParent = surgery.Work,
            hint = surgery.Hint(surgery.Ring(germ, 240)),
            sprayParticle = mist,
            finishParticle = surgery.Sparkles(Seat).With(Effects.Puff(Seat, Stink)),
            Puffed = () => germ.ScaleTo(germ.Scale.X - 0.17f, 0.4f, Ease.easeOutBack),
        };
        surgery.AddTool(spray, Rect.Around((-20, 40), (100, 110)), germ).Add(mist);
        surgery.Coach.Drag(spray, germ);
    }
}
