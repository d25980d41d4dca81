using PocketClinic.Shell;

namespace PocketClinic.Dentist2D;

/// <summary>The steel dish beside the patient's chin, and the setting-up of the tools that fill it.</summary>
static class Dish
{
    public static readonly Vec2 Place = (-268, -366);

    /// <summary>A carrying tool is drawn with its tip in the middle of the picture, under the pointer.</summary>
    public static readonly Rect Jaws = Rect.Around((0, 16), (50, 60));

    /// <summary>A dish that waits out of sight until its slide-in is switched on.</summary>
    public static Node Sliding(Surgery surgery, string name, bool slidesAtOnce = false)
    {
        var slideIn = new Tweener(TweenProperty.Position, DirtTray.Offstage, Vec3.Zero, 0.5f)
        {
            Ease = Ease.easeOutCubic,
            Enabled = slidesAtOnce,
        };
        var dish = new Node(name, DirtTray.Offstage) { new Image("Gameplay/Surgery/dish"), slideIn };
        surgery.Props.Add(new Node("DishPlace", Place) { dish });
        return dish;
    }

    /// <summary>A dish for pieces of one kind, named "1", "2" and so on.</summary>
    public static DirtTray For(Surgery surgery, string tag, Sprite piece, int count)
    {
        var lying = Enumerable
            .Range(0, count)
            .Select(i => Ui.Picture(piece, ((i - (count - 1) / 2f) * 52, 12), angle: 20 - 35 * i, name: $"{i + 1}"))
            .ToList();
        lying.ForEach(node => node.Active = false);
        var dish = Sliding(surgery, "Dish").With(lying).With(new Collider2D((130, 40)));
        dish.Tag = tag;
        return dish.Add(new DirtTray { pieces = lying });
    }

    /// <summary>Lays a carrying tool on the tray, with the hints that lead it to its pieces and on to the dish.</summary>
    public static void Equip(Surgery surgery, CarryingTool tool, Node[] pieces)
    {
        tool.hint = surgery.Rings(pieces);
        tool.finishParticle = surgery.Sparkles(Place);
        var node = surgery.AddTool(tool, Jaws, new Node("Pieces") { pieces });
        surgery.Coach.Drag(tool, pieces);
        surgery.Coach.Show(
            () => tool.haveAlreadyLeaf,
            new Node("ToDish") { Hints.Ring(Place, 170), Hints.Drag(node, () => tool.dirtTray.Node) }
        );
    }
}
