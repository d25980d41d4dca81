/*
 * Sets up the cavity level: two holes for the drill and, for each, a close-up with two doses and a
 * capsule. Build makes the holes first, because both close-ups hold the node that contains them.
 * InnerView builds a close-up around one drop spot and one ring, which its three remedies share.
 * The order of the remedies in their array is the order of play: glow, hand and padlock are worked
 * out from which remedy can be picked up, so no separate step counter is kept.
 */
using PocketClinic.Shell;

namespace PocketClinic.Dentist2D;

/// <summary>Two holes. The drill opens either; in the close-up two doses kill its germs and a capsule fills it.</summary>
static class CavityTreatment
{
    const float TrayX = -308;
    const float TraySpacing = 160;
    static readonly Vec2 FramePlace = (84, -60);

    /// <summary>The origin of the drop spot's space, in the frame: it puts the den where the picture has it.</summary>
    static readonly Vec2 Inside = (-4, -122);

    public static void Build(Surgery surgery)
    {
        // The holes share one parent, which goes to the tray as the drill's single trouble and to
        // both close-ups as the hole being treated.
        Node[] cavities = [Cavity("1", surgery.Mouth.Lower[1]), Cavity("2", surgery.Mouth.Upper[6])];
        var decay = new Node("Cavities") { cavities };
        var drill = new TeethHoleRemoveTool
        {
            moveableParent = surgery.Work,
            hint = surgery.Rings(cavities),
            leftInnerViewTeeth = surgery.AddPopup(InnerView("LeftInnerView", surgery.Coach, decay)),
            rightInnerViewTeeth = surgery.AddPopup(InnerView("RightInnerView", surgery.Coach, decay)),
        };
        surgery.AddTool(drill, Rect.Around((-70, 170), (70, 70)), decay);
        surgery.Coach.Drag(drill, cavities);
        // Each hole has its own dust, which shows while the drill reports that very hole as the
        // one being drilled.
        foreach (var cavity in cavities)
            surgery.Glitter.Add(surgery.Coach.When(() => drill.Drilling == cavity, Dust(cavity.Position)));
    }

    /// <summary>The burr is far above the hand. The contact area reaches up as far, so that either may be brought here.</summary>
    static Node Cavity(string name, Node tooth) =>
        new(name, tooth.Position, tag: TeethHoleRemoveTool.TargetTag)
        {
            new Collider2D((100, 290), offset: (-20, 110)),
            Ui.Picture("Gameplay/Cavity/hole"),
        };

    /// <summary>
    /// Dust flies from a fixed place, the middle of the hole, and not from the drill's tip.
    /// </summary>
    static Node Dust(Vec3 at) =>
        new("Dust", at)
        {
            new Particles("Effects/sparkle", "Effects/puff")
            {
                Rate = 30,
                Lifetime = (0.3f, 0.6f),
                Direction = (20, 200),
                Speed = (160, 340),
                Gravity = (0, -700),
                StartSize = (0.2f, 0.4f),
            },
        };

    static Node Eyes(string mood) => Ui.Picture(Sprite.Load("Gameplay/Cavity/eyes").With("mood", mood), (0, 145));

    /// <summary>
    /// The remedy whose turn it is glows, and only that one. The capsule is grey and wears a padlock until the germs
    /// are gone.
    /// </summary>
    static Node Tray(Coach coach, Remedy[] remedies, Capsule capsule, Func<Remedy, bool> isTurnOf)
    {
        var padlock = Ui.Picture("Ui/padlock", capsule.Node.Position.XY + (36, -26), 0.55f);
        // Locked means that the capsule could be moved but isn't ready to be picked up. Once
        // canMove is off the padlock goes too.
        var isLocked = () => capsule is { canMove: true, CanPickUp: false };
        return new Node("Tray", (TrayX, FramePlace.Y))
        {
            new Image("Gameplay/Cavity/tray"),
            remedies.Select(remedy => coach.When(() => isTurnOf(remedy), Effects.Glow(remedy.Node.Position, 190))),
            remedies.Select(remedy => remedy.Node),
            coach.When(isLocked, padlock),
            new LockedLook(capsule.Node.Get<Image>(), "Gameplay/Cavity/capsule", isLocked),
        }.SlidingIn(from: (-200, 0));
    }

    static Node InnerView(string name, Coach coach, Node decay)
    {
        // The spot is given in the space of the Inside node, and so are the germs and the ring.
        // Moving Inside shifts them together, so they stay in line with each other.
        var spot = Fittings
            .Target("DropSpot", MedicineCollider.Tag, MedicineCollider.Place.XY, 150)
            .With(new MedicineCollider());
        var ring = Hints.Ring(spot.Position.XY, 140, active: false);
        var filling = new Node("Filling", (0, 49), active: false)
        {
            new Image("Gameplay/Cavity/filling") { Fill = 0, FillFrom = FillFrom.Bottom },
        };
        var inside = new Node("Inside", Inside) { spot, ring };
        // The capsule comes before the doses, since each dose is given a reference to it.
        var capsule = new Capsule
        {
            moveableParent = inside,
            hint = ring,
            teethFillingAnimGO = filling,
        };
        // This order sets the turns. The doses lie at heights 160 and 0 on the tray and the
        // capsule at -160, so the turns go from top to bottom.
        Remedy[] remedies = [Dose(Germs.Jelly, x: -66), Dose(Germs.Spiky, x: 74), capsule];
        Fittings.Piece("Capsule", capsule, "Gameplay/Cavity/capsule", (0, -TraySpacing));

        // The fill of the picture is the one sign that the hole is closed; it swaps the eyes and
        // starts the twinkling. A missing image counts as not filled.
        var isFilled = () => filling.Find<Image>() is { Fill: >= 1 };
        var frame = CloseUp.Frame(
            "Gameplay/Cavity/closeUp",
            FramePlace,
            filling,
            coach.When(() => !isFilled(), Eyes("worried")),
            coach.When(isFilled, Eyes("happy")),
            coach.When(isFilled, Effects.Twinkle((0, 60), (440, 520), rate: 14)),
            inside
        );
        // The turn belongs to the first remedy that can be picked up, even if a later one can be
        // too. When none can, Find gives null, which equals no remedy, and neither glow nor hand
        // shows.
        bool IsTurnOf(Remedy remedy) => Array.Find(remedies, static r => r.CanPickUp) == remedy;
        var tray = Tray(coach, remedies, capsule, IsTurnOf);
        var hands = remedies.Select(remedy => coach.Hand(remedy.Node, spot, () => IsTurnOf(remedy)));
        // The tray and the hands are added after the frame, so they lie in front of it.
        var view = Ui.Popup(name, frame).With([tray, .. hands]);
        // Added last, because it needs the finished view, frame and tray. It takes the view's
        // first child as the backdrop, so nothing may be put in before that one.
        filling.Add(
            new TeethFillingAnim
            {
                parentInnveViewTeeth = view,
                transparent = view.Children[0],
                popupParent = frame,
                trayParent = tray,
                teethHole = decay,
            }
        );
        return view;

        // Each dose has the colour of the germ that it is for.
        Medicine Dose(Germs.Kind germ, float x)
        {
            // The germ and its dose are made from one kind, so their colours can't drift apart.
            // The sign of x also picks the dose's place on the tray: -66 gives the upper one, 74
            // the middle one.
            var dose = new Medicine
            {
                moveableParent = inside,
                hint = ring,
                spriteOfPuchuk = germ.Tint("Gameplay/Cavity/burst"),
                bacteriaGO = germ.Wobbling((x, Remedy.DenHeight), 0.85f),
                _capsule = capsule,
            };
            inside.Add(dose.bacteriaGO);
            Fittings.Piece("Medicine", dose, germ.Tint("Gameplay/Cavity/dose"), (0, x < 0 ? TraySpacing : 0));
            return dose;
        }
    }
}
