/*
 * Sets up the gunk level: six spots on the teeth, and three tools that share a two-slot tray. The
 * scraper is the way in, and it holds the laser and the decoy as the tools that come next; those
 * two know each other as partners and begin below the screen. Each spot's collider doubles as its
 * state: while it is enabled the germ shows, and when it goes off the cleaning effect takes over.
 * The level's range of turns is empty, so the tools have places of their own here instead of the
 * surgery's slots.
 */
using PocketClinic.Shell;

namespace PocketClinic.Dentist2D;

/// <summary>Three green spots for the scraper, and three yellow ones that only the laser can shift.</summary>
static class DirtTreatment
{
    /// <summary>
    /// The level's start and end are both 13, and the scraper is entered in the controller under
    /// that number.
    /// </summary>
    const int ScraperIndex = 13;
    const float CleaningSeconds = 2;

    /// <summary>Far enough down for a tool that is still to come to be out of sight.</summary>
    static readonly Vec3 Below = (0, -280);

    /// <summary>The tray's two slots: the laser's, where the scraper lies before it, and the decoy's.</summary>
    const float SlotX = 118;

    static readonly Germs.Kind YellowGerm = new(Germs.Bean.Picture, "#FFD72E");

    public static void Build(Surgery surgery)
    {
        var (upper, lower) = (surgery.Mouth.Upper, surgery.Mouth.Lower);
        // The tag decides which tool a spot belongs to; the colour is for the player's eyes.
        var green = Spots(surgery, GreenDirtTool.TargetTag, Germs.Jelly, lower[5], upper[6], upper[3]);
        var yellow = Spots(surgery, YellowDirtTool.TargetTag, YellowGerm, lower[2], upper[1], upper[4]);

        Sprite beamOff = "Gameplay/Dirt/laser",
            rusty = "Gameplay/Dirt/decoy";
        var laser = new YellowDirtTool
        {
            returningPos = (-SlotX, 0),
            restScale = 0.64f,
            hint = RingsOf(yellow),
            sprite1 = beamOff,
            sprite2 = beamOff.With("beam", "on"),
        };
        // The decoy shares the laser's hint, so the same yellow rings serve whichever of the two
        // is held.
        var decoy = new YellowDirtTool2
        {
            returningPos = (SlotX + 4, 4),
            restScale = 0.7f,
            Size = (220, 190),
            hint = laser.hint,
            part1 = Ui.Picture(rusty.With("half", "front")),
            part2 = Ui.Picture(rusty.With("half", "back")),
            myPartner = laser,
        };
        // Laser and decoy refer to each other, so one link has to wait until both exist.
        laser.myPartner = decoy;
        var scraper = new GreenDirtTool
        {
            returningPos = (-SlotX, 44),
            hint = RingsOf(green),
            nextTool1 = laser,
            nextTool2 = decoy,
        };

        // Each hollow is 216 wide around -118 or 118, which leaves a gap of 20 between them.
        surgery.Wells.Add([CloseUp.Well(-SlotX, 2 * SlotX - 20), CloseUp.Well(SlotX, 2 * SlotX - 20)]);
        surgery.Level.bottomTools[ScraperIndex] = Tool(scraper, default, tip: (-38, 131), "Gameplay/Dirt/scraper");
        // The glows come first, to lie behind the tools, and the scraper last, in front of the
        // laser whose slot it takes. Below is added to a tool's resting place: the laser starts at
        // (-118, -280) within this node.
        surgery.Bar.Add(
            new Node("DirtTools", (0, Surgery.TrayLine))
            {
                Glow(scraper),
                Glow(laser),
                Glow(decoy),
                Tool(decoy, Below, tip: (-130, 92))
                    .With(decoy.part1, decoy.part2, surgery.Coach.When(() => decoy.part1.Angle != 0, Effects.Stars())),
                Tool(laser, Below, tip: (-137, 58), beamOff),
                scraper.Node,
            }
        );
        surgery.Coach.Lead(scraper.Node, () => scraper.IsWaiting, green);
        // The laser's hand stays away while the pointer is on the decoy, so that it doesn't cover
        // what the child is trying.
        surgery.Coach.Lead(laser.Node, () => laser.IsWaiting && Pointer.Target != decoy, yellow);

        Node Glow(ChainTool tool) => surgery.Coach.When(() => tool.IsWaiting, Effects.Glow(tool.returningPos));

        Node RingsOf(Node[] spots) => surgery.Hint(spots.Select(spot => spot.Get<GreenDirtCollider>().hint));
    }

    /// <summary>The contact area runs from the tip to the hand, so that bringing either to a spot will do.</summary>
    static Node Tool(DirtTool tool, Vec3 start, Vec2 tip, Sprite? picture = null) =>
        Fittings.Tool(tool, (tool.returningPos + start).XY, new Rect().Including(tip).Grown(10), picture: new(picture));

    static Node[] Spots(Surgery surgery, string tag, Germs.Kind germ, params Node[] teeth) =>
        [.. teeth.Select(tooth => Spot(surgery, tag, germ, tooth.Position.XY))];

    /// <summary>
    /// The ring and the crumbs go into other layers than the spot and therefore get its place
    /// again; the germ is its child and has an offset instead.
    /// </summary>
    static Node Spot(Surgery surgery, string tag, Germs.Kind germ, Vec2 at)
    {
        var picture = germ.Tint("Gameplay/Dirt/spot");
        var spot = Fittings.Target(tag, tag, at).With(new Image(picture));
        var area = spot.Get<Collider2D>();
        var crumbs = new Particles(picture)
        {
            Rate = 14,
            Duration = CleaningSeconds,
            Lifetime = 0.6f,
            Speed = (120, 280),
            Gravity = (0, -900),
            StartSize = (0.2f, 0.35f),
        };
        var cleaning = new Node("Cleaning", at) { crumbs, Effects.Puff(color: germ.Color) };
        // The crumbs fly for two seconds, and the sparkles are added when they stop.
        cleaning.Add(new WhenShown(() => cleaning.Add(Effects.Sparkles().Once(1)), CleaningSeconds));
        surgery.Glitter.Add(surgery.Coach.When(() => !area.Enabled, cleaning));

        spot.Add(new GreenDirtCollider { hint = Hints.Ring(at, 110) });
        // The germ sits towards the middle of the mouth: below a spot on an upper tooth, above one
        // on a lower tooth.
        spot.Add(surgery.Coach.When(() => area.Enabled, germ.Wobbling((14, at.Y > Mouth.Centre.Y ? -48 : 46), 0.42f)));
        spot.Active = false;
        surgery.Troubles.Add(spot);
        // The spot is switched off and handed to the controller in its list for the new bar, as it
        // has no tool index of its own.
        surgery.Level._gandagiForNewBar.Add(spot);
        return spot;
    }
}
