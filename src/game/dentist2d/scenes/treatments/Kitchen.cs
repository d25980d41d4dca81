/*
 * Builds the toothpaste room and hangs it on the panel that Furnish is given. Furnish makes the
 * stick first, because the bowl refers to it, then the four ingredients, which refer to the bowl,
 * and then the recipe bar. Nothing is pushed between these parts to show a hint: the glows, hands,
 * bubbles and sparkles each get a condition that reads live state such as the bowl's animation
 * flag, the recipe or the paste's opacity. Table layers the bowl around the stick, and Vegetable
 * and Honey finish what Ingredient begins.
 */
using PocketClinic.Shell;

namespace PocketClinic.Dentist2D;

/// <summary>Where the toothpaste is made: a recipe card, a shelf of ingredients and a glass bowl with a stick in it.</summary>
static class Kitchen
{
    /// <summary>
    /// The line that ingredients stand on. Place adds half of a picture's height and takes off 6,
    /// so a picture 200 high is centred at 132 + 100 - 6 = 226, and pictures of different heights
    /// still share one bottom edge.
    /// </summary>
    const float ShelfTop = 132;
    /// <summary>
    /// Place centres the row with number - 1.5, which suits exactly four items: they stand at -270,
    /// -90, 90 and 270. With another count the 1.5 has to change as well.
    /// </summary>
    const float ShelfSpacing = 180;
    const float BowlScale = 1.2f;
    static readonly Vec2 BowlPlace = (0, -362);

    /// <summary>From the middle of what is in the bowl to the middle of the bowl's pictures.</summary>
    static readonly Vec2 Glass = (0, -14);

    public static void Furnish(Node panel, TeethBrushTool brush, Coach coach)
    {
        var room = Ui.Picture("Gameplay/Kitchen/room").SlidingIn(from: (0, Canvas.Height));
        var stick = new BowlStick
        {
            imgOfPaste = new("Gameplay/Kitchen/paste"),
            parent = room,
            toothPastePanel = panel,
            _teethBrushTool = brush,
            hintBrush = brush.hint!,
            Size = (200, 420),
            Offset = (0, 147),
        };
        // Table puts this node between the back of the bowl and the stick, so whatever is moved
        // into it is seen behind the stick.
        var bowl = new BowlCollider { newParent = new("BehindTheStick"), _bowlStick = stick };
        MoveObjects_Script[] items =
        [
            Honey(bowl),
            Vegetable(bowl, "Tomato_Shelf", "tomato", "#F9544B"),
            Vegetable(bowl, "Cucumber_shelf", "cucumber", "#8FDB4F"),
            Vegetable(bowl, "Carrot_Shelf", "carrot", "#FF9232"),
        ];
        var bar = new Bar_Script();
        // Evaluated afresh at each call, never stored. While the bowl is animating no item is
        // wanted, so the glows and the hands disappear together until it has finished.
        Predicate<MoveObjects_Script> isWanted = item =>
            !item.IsUsed && !bowl.animation_on && bar.Recipe.Contains(item);

        panel.Add(new PointerTarget { Size = Canvas.Size });
        // The ingredients come after the table, so that one carried to the bowl is drawn over it,
        // and the hands come last. Each wanted item glows, but Find yields just the first wanted
        // one in the recipe, so only that item gets a hand. If none is wanted it yields null,
        // which equals no item.
        panel.Add(
            room.With([
                Ui.Picture("Gameplay/Kitchen/recipe", (0, 800)).With(bar),
                Ui.Picture("Gameplay/Kitchen/shelf", (0, ShelfTop - 34)),
                Table(bowl, stick, coach),
                new("Shelf") { items.Select((item, i) => Place(item, i, coach, () => isWanted(item))) },
                .. items.Select(item => coach.Hand(item.Node, bowl.Node, () => bar.Recipe.Find(isWanted) == item)),
            ])
        );
    }

    static Node Table(BowlCollider bowl, BowlStick stick, Coach coach)
    {
        // The pulse starts switched off, and its Enabled flag doubles as the condition for
        // StickHint below: turning the pulse on also brings up the ring and the tap.
        var (pulse, sparkles) = (Tweener.Pulse(to: 1.07f), Effects.Twinkle((0, 40), (380, 200), rate: 12));
        pulse.Enabled = false;
        var spoon = new Node("Stick", BowlStick.LeaningPlace, angle: BowlStick.LeaningAngle)
        {
            new Image("Gameplay/Kitchen/stick") { Pivot = (0.5f, 0.15f) },
            pulse,
            stick,
        };
        var middle = BowlStick.StandingPlace;
        // One stroke goes from 70 left of the standing place to 70 right and back in 0.9 seconds,
        // leaning from 14 to -14. The first and last keys are equal, so that the loop has no jump.
        var stirring = new Motion("stir", 0.9f, loops: true)
            .Move(spoon, (0, middle + (-70, 0)), (0.45f, middle + (70, 0)), (0.9f, middle + (-70, 0)))
            .Turn(spoon, (0, 14), (0.45f, -14), (0.9f, 14));
        var stirrer = spoon.Add(new MotionPlayer(stirring));

        // The children run from back to front, with the paste and the bowl's front picture over
        // the stick. StickRest is shifted by -middle.X, which cancels the X of the standing place:
        // a stick that stands upright is in the middle of the bowl.
        return new("Table", BowlPlace, BowlScale)
        {
            Ui.Picture("Gameplay/Kitchen/bowlBack", Glass),
            bowl.newParent,
            new Node("StickRest", (-middle.X, -36)) { spoon },
            new Node("Bowl")
            {
                new PointerTarget { Size = (700, 760) },
                new Body2D(),
                new Collider2D((340, 220)),
                bowl,
            },
            new Node("Paste", Glass) { stick.imgOfPaste },
            Ui.Picture("Gameplay/Kitchen/bowlFront", Glass),
            coach.When(() => pulse.Enabled, new Node("StickHint", (0, 220)) { Hints.Ring(), Hints.Tap() }),
            coach.When(() => stirrer.IsPlaying, Effects.Bubbles((0, 70), (300, 40), rate: 14, life: 1.8f)),
            coach.When(() => stick.imgOfPaste.DrawnAlpha >= 1, sparkles),
        };
    }

    /// <summary>An ingredient's place on the shelf, which glows while the recipe waits for it.</summary>
    static Node Place(MoveObjects_Script item, int number, Coach coach, Func<bool> isWanted) =>
        new("Place", ((number - 1.5f) * ShelfSpacing, ShelfTop + item.Node.Get<Image>().Size.Y / 2 - 6))
        {
            coach.When(isWanted, Effects.Glow(size: 250).With(Hints.Ring(size: 166))),
            item.Node,
        };

    /// <summary>
    /// The slices' picture is found by name, so "tomato" needs a "tomatoSlices" beside it. Collider
    /// and particles sit on the item's own node.
    /// </summary>
    static MoveObjects_Script Vegetable(BowlCollider bowl, string name, string picture, Rgba color)
    {
        var item = Ingredient(bowl, name, picture, $"{picture}Slices");
        item.ObjectParticles.Colors = [color, color.Light];
        item.Node.With(Touch()).With(item.ObjectParticles);
        return item;
    }

    /// <summary>
    /// Here the collider and the particles sit on the dipper's node and not on the jar's, so it is
    /// the dipper's place that counts for touching. The dipper's picture starts hidden.
    /// </summary>
    static MoveObjects_Script Honey(BowlCollider bowl)
    {
        var item = Ingredient(bowl, "Honey_Shelf", "honeyJar", "honeyPool");
        item.ObjectParticles.Colors = ["#FFBE2E", "#FFD95E"];
        item.honey_stick = new("Gameplay/Kitchen/honeyDipper") { Enabled = false };
        item.Node.Add(new Node("Honey_Stick") { item.honey_stick, Touch(), item.ObjectParticles });
        return item;
    }

    /// <summary>
    /// Leaves two things to the caller: the particles are made but hung on no node, and they still
    /// need their colours.
    /// </summary>
    static MoveObjects_Script Ingredient(BowlCollider bowl, string name, string whole, string inBowl)
    {
        Sprite picture = $"Gameplay/Kitchen/{whole}";
        // The icon is scaled to a height of 104 with its proportions kept: a picture of 130 by 208
        // becomes 65 by 104. Icon and bowl picture both start hidden.
        var item = new MoveObjects_Script
        {
            _BC = bowl,
            icon = new(picture) { Size = picture.Size * (104 / picture.Size.Y), Enabled = false },
            bowlPicture = new($"Gameplay/Kitchen/{inBowl}") { Enabled = false },
            ObjectParticles = new(Palette.Tinted("Ui/dot", Rgba.White))
            {
                PlayOnEnable = false,
                Rate = 18,
                Lifetime = 0.5f,
                Direction = (220, 320),
                Speed = (80, 200),
                Gravity = (0, -900),
                StartSize = (0.35f, 0.6f),
                Area = (50, 40),
            },
        };
        return new Node(name, tag: MoveObjects_Script.Tag)
        {
            new Image(picture),
            item,
            new Node("Icon") { item.icon },
            new Node("InBowl") { item.bowlPicture },
        }.Get<MoveObjects_Script>();
    }

    /// <summary>It stays off unless the recipe asks for the ingredient.</summary>
    static Collider2D Touch() => new((100, 100)) { Enabled = false };
}
