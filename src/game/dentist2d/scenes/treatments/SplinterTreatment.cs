/*
 * Sticks three splinters in the gums, each with a pulsing sore at its point, and equips the
 * tweezers with a dish made for the same number.
 */
using PocketClinic.Shell;

namespace PocketClinic.Dentist2D;

/// <summary>Three splinters of a chewed pencil stick in the gums.</summary>
static class SplinterTreatment
{
    const string Splinter = "Gameplay/Trouble/splinter";

    public static void Build(Surgery surgery)
    {
        var tweezers = new TweezerWoodTool
        {
            moveableParent = surgery.Work,
            dirtTray = Dish.For(surgery, TweezerWoodTool.DishTag, Splinter, 3),
        };
        Dish.Equip(
            surgery,
            tweezers,
            [Stuck("1", (150, -284), -130), Stuck("2", (118, 56), -40), Stuck("3", (-176, 44), 35)]
        );
    }

    static Node Stuck(string name, Vec2 at, float angle)
    {
        // Turned by the splinter's own angle, so the sore stays at the same end of the picture: at
        // 0 it is at (0, -34), at 180 at (0, 34).
        var point = new Vec2(0, -34).Rotated(angle);
        return Fittings
            .Target(name, TweezerWoodTool.SplinterTag, at)
            .With(
                Ui.Picture("Gameplay/Trouble/sore", point).With(Tweener.Pulse(0.9f, 1.2f)),
                Ui.Picture(Splinter, angle: angle)
            );
    }
}
