/*
 * Sets up the pulling of one upper tooth and its replacement. Build puts the rotten tooth over a
 * picture of the socket and gives the pliers two trays: a dish for the rotten tooth, and the one
 * from NewTooth, which holds the new tooth and starts inactive.
 */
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
        var rotten = Fittings
            .Target("1", PlasBlackDirtTool.ToothTag, place)
            .With(new Image(Rotten))
            .With(Tweener.Sway(7, 0.45f));
        // Added before NewTooth runs, so the invisible socket target comes after this picture in
        // Troubles.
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

        // The socket copies sprite, size and angle from the mouth's own tooth, so that the new one
        // fits the row once its picture, disabled for now, is shown.
        var old = Mouth.PictureOf(surgery.Mouth.Upper[BadTooth]);
        var socket = Fittings
            .Target("Socket", TeethAttach.Tag, place)
            .With(new Image(old.Sprite) { Size = old.Size, Enabled = false })
            .With(new TeethAttach { tray = dish });
        socket.Angle = old.Node.Angle;
        surgery.Troubles.Add(socket);

        // The drag starts at the dish's place plus (0, 30), the same offset at which the new tooth
        // lies in the dish. Move both together.
        var hint = new Node("ToSocket", active: false) { Hints.Ring(place), Hints.Drag(Dish.Place + (0, 30), place) };
        var tooth = new TeethAttachBack { hint = hint.On(surgery.Coach.Hands), Size = (150, 150) };
        return dish.With(
            Fittings.Piece(TeethAttachBack.NodeName, tooth, "Gameplay/Trouble/newTooth", (0, 30)).With(Tweener.Pulse())
        );
    }
}
