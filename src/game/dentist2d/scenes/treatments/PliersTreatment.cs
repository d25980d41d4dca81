using PocketClinic.Shell;

namespace PocketClinic.Dentist2D;

/// <summary>A rotten tooth is pulled, and a new one put in its place.</summary>
static class PliersTreatment
{
    /// <summary>Its place in the upper row.</summary>
    public const int BadTooth = 2;

    const string Rotten = "Gameplay/Trouble/rottenTooth";

    public static void Build(Surgery surgery)
    {
        var place = surgery.Mouth.Upper[BadTooth].Position.XY;
        var rotten = Surgery
            .Target("1", PlasBlackDirtTool.ToothTag, place)
            .With(new Image(Rotten))
            .With(Tweener.Sway(7, 0.45f));
        surgery.Troubles.Add(Ui.Picture("Gameplay/Trouble/socket", place + (0, 22), angle: -6));
        var pliers = new PlasBlackDirtTool
        {
            moveableParent = surgery.Work,
            dirtTray = Dish.For(surgery, PlasBlackDirtTool.DishTag, Rotten, 1),
            teethTray = NewTooth(surgery, place),
        };
        Dish.Equip(surgery, pliers, [rotten]);
    }

    static Node NewTooth(Surgery surgery, Vec2 place)
    {
        var dish = Dish.Sliding(surgery, "TeethTray", slidesAtOnce: true);
        dish.Active = false;

        var old = Mouth.PictureOf(surgery.Mouth.Upper[BadTooth]);
        var socket = Surgery
            .Target("Socket", TeethAttach.Tag, place)
            .With(new Image(old.Sprite) { Size = old.Size, Enabled = false })
            .With(new TeethAttach { tray = dish });
        socket.Angle = old.Node.Angle;
        surgery.Troubles.Add(socket);

        var tooth = new Node(TeethAttachBack.NodeName, (0, 30))
        {
            new Image("Gameplay/Trouble/newTooth"),
            new Body2D(),
            new Collider2D((70, 90)),
            Tweener.Pulse(),
        };
        var hint = new Node("ToSocket", active: false) { Hints.Ring(place), Hints.Drag(Dish.Place + (0, 30), place) };
        surgery.Coach.Hands.Add(hint);
        return dish.With(tooth.With(new TeethAttachBack { hint = hint, Size = (150, 150) }));
    }
}
