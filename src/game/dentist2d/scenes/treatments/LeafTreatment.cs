/*
 * Sets three leaves between the teeth and hands them to Dish.Equip, together with the tweezers and
 * the dish they are dropped in.
 */
using PocketClinic.Shell;

namespace PocketClinic.Dentist2D;

/// <summary>Three spinach leaves are stuck between the teeth.</summary>
static class LeafTreatment
{
    const string Leaf = "Gameplay/Trouble/leaf";

    public static void Build(Surgery surgery)
    {
        // The dish is made for 3 leaves, the number that Equip gets below, so the two have to
        // change together.
        var tweezers = new TweezerLeafTool
        {
            moveableParent = surgery.Work,
            dirtTray = Dish.For(surgery, TweezerLeafTool.DishTag, Leaf, 3),
        };
        Dish.Equip(
            surgery,
            tweezers,
            [Stuck("1", (150, -208), 10), Stuck("2", (-42, -216), 60), Stuck("3", (-150, -76), 200)]
        );
    }

    static Node Stuck(string name, Vec2 at, float angle) =>
        Fittings
            .Target(name, TweezerLeafTool.LeafTag, at)
            .With(Ui.Picture(Leaf, angle: angle))
            .With(Tweener.Sway(5, 0.9f));
}
