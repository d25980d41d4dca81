/*
 * Models the patient around the ear that is being treated. Ear space is the fixed frame: Build
 * sets the near ear at its origin and hangs the head from it, moved, turned and enlarged, while
 * AtEar takes forms the other way, into head space. Meshes that do not depend on a patient's
 * colours are cached by name and tinted by their models. Warm requests the slow ones early, and
 * the same cache entries serve Build and Feeling later.
 */
using PocketClinic.Shell;

namespace PocketClinic.BodyCare;

/// <summary>
/// The patient in the chair, with the card's face and hair. Head space has the skull's radius as its unit, and the face
/// looks along -z.
/// </summary>
static class EarPatient
{
    /// <summary>Canal radii to a head radius.</summary>
    const float HeadSize = 6.6f;

    /// <summary>The ears stick out, and so face this many degrees to the side of the nose.</summary>
    const float EarTurn = 55;

    /// <summary>Units of the face's drawing to a head radius.</summary>
    const float DrawingScale = 205;

    /// <summary>
    /// The origin of ear space as a point of head space, just outside the skull's ball of radius
    /// 0.98.
    /// </summary>
    static readonly Vec3 earPlace = (1.07f, -0.24f, -0.03f);
    /// <summary>
    /// FromHead and the Head node undo this turn by negating the angles. That works because just
    /// one of them is not zero; with a second, the order of turns would matter too.
    /// </summary>
    static readonly Vec3 earAngles = (0, -EarTurn, 0);
    /// <summary>
    /// The nose, the face and the eyelids are laid on this form, so a change of shape moves them
    /// along.
    /// </summary>
    static readonly Form skull = Form.Blend(
        0.25f,
        Form.Ball((0, 0, 0), 0.98f),
        Form.Egg((0, -0.36f, -0.1f), (0.95f, 0.64f, 0.84f))
    );

    /// <summary>What the canal needs of the head, with room to spare.</summary>
    static Form Burrow =>
        AtEar(
            Form.Blend(0, Form.Limb((0, 0, 0.3f), (0, 0.7f, 2.6f), 1.45f, 1.3f), Form.Ball((-0.35f, 1.45f, 0), 0.8f))
        );

    /// <summary>
    /// The skull is hollowed at the near ear, or it would fill the canal. The far ear is first put
    /// in the near one's place and then mirrored, which takes it from x = 1.07 to -1.07.
    /// </summary>
    static Mesh Head =>
        MeshCache.Get(
            "ear patient's head",
            () =>
                skull.Carved(Burrow).ToMesh(40, 2000)
                + Shapes.Ball((0.1f, 0.075f, 0.08f), 12).Moved(skull.Front((0, -0.37f))).Painted("#FFE4E0")
                + EarModel.Far.Scaled(1 / HeadSize).Turned(earAngles).Moved(earPlace).Mirrored()
        );

    /// <summary>Starts on the meshes, which take longer than a scene should.</summary>
    public static void Warm() =>
        MeshCache.Warm([
            () => EarModel.Inked,
            () => EarModel.Plain,
            () => Head,
            () => Features,
            .. Enumerable
                .Range(LevelTable.FirstEarLevel, LevelTable.Ear.Count)
                .Select(LevelTable.PatientOf)
                .Select(HairOf),
        ]);

    /// <summary>A point of head space, in ear space.</summary>
    public static Vec3 FromHead(Vec3 point) => Rotations.FromAngles(-earAngles).Turn(point - earPlace) * HeadSize;

    /// <summary>In ear space, with the given <see cref="Feeling"/>s.</summary>
    public static Node Build(Person patient, params Node[] feelings) =>
        new("Patient")
        {
            new Model(EarModel.Inked) { Color = patient.Skin },
            new Model(EarModel.Plain, Material.Soft) { Color = patient.Skin },
            new Model(EarModel.Hole, EarModel.HoleLook) { Color = patient.Skin },
            new Node("Head", FromHead(Vec3.Zero), HeadSize, angles: -earAngles)
            {
                new Model(Head) { Color = patient.Skin },
                new Node("Hair")
                {
                    new Model(Hair(patient.Hair), Material.Toon with { Gloss = 0.18f, Color = patient.HairColor }),
                },
                new Node("Torso") { new Model(Torso) { Color = patient.Shirt } },
                new Node("Chair") { new Model(Chair) },
                new Node("Trimmings") { new Model(Trimmings(patient)) },
                feelings,
            },
        };

    /// <summary>The face and the arms that go with a mood.</summary>
    public static Node Feeling(Person patient, Mood mood, bool active = true)
    {
        var features = Material.Sticker with
        {
            Picture = patient.Head(mood).With("part", "features"),
            PictureScale = 1.6f,
        };
        var lids = Material.Sticker with { Picture = patient.Dress("People/blink"), Unlit = false };
        var arm = ToyArm.Right(patient.Skin, patient.Shirt).Scaled(1.1f);
        // A laughing face and one with glasses get no blinking lids. Elsewhere the lids stand 0.02
        // nearer to the viewer, which clears the 0.004 by which the face is raised off the skull.
        return new($"{mood}", active: active)
        {
            Arm(arm, 1, mood),
            Arm(arm.Mirrored(), -1, mood),
            new Model(Features, features),
            mood == Mood.Laugh || patient.Extra == Accessory.Glasses
                ? null
                : new Node("Eyelids", (0, 0, -0.02f)) { new Model(Eyelids, lids), new Blinking() },
        };
    }

    /// <summary>
    /// The side, 1 or -1, flips the place and the turn about z: a laughing left arm swings from
    /// -120 to -138 degrees. The tilt about x keeps its sign, since mirroring left to right does
    /// not change it.
    /// </summary>
    static Node Arm(Mesh arm, float side, Mood mood) =>
        new("Arm", (0.66f * side, -1.45f, 0))
        {
            new Model(arm),
            mood == Mood.Laugh
                ? Tweener.Swing(TweenProperty.Rotation, (0, 0, 120 * side), (0, 0, 138 * side), 0.22f)
                : Tweener.Swing(TweenProperty.Rotation, (26, 0, 20 * side), (30, 0, 22 * side), 1.4f),
        };

    /// <summary>
    /// Holds no patient's colour, so one cached mesh serves whatever accent Trimmings paints on it.
    /// </summary>
    static Mesh Bow => MeshCache.Get("white bow", () => Hairdos.Bow(Rgba.White));

    /// <summary>
    /// Raised a little, so that the face does not flicker against the skull. The sheet is smaller
    /// than the 600 by 680 drawing, and Drawn maps it to the part that it covers.
    /// </summary>
    static Mesh Features =>
        MeshCache.Get(
            "ear patient's face",
            () => Drawn(skull.Grown(0.004f).Decal((0, -0.27f), (1.72f, 1.24f), 18), (0, 0), (600, 680))
        );

    /// <summary>
    /// Sized in the drawing's units, to match the face: 340 by 140 becomes about 1.66 by 0.68 head
    /// radii.
    /// </summary>
    static Mesh Eyelids =>
        MeshCache.Get(
            "ear patient's eyelids",
            () => skull.Decal((0, -22 / DrawingScale), new Vec2(340, 140) / DrawingScale)
        );

    /// <summary>
    /// Pairs of radius and height, from the neck down, flattened front to back. The cream ring in
    /// Chair has the same flattening and lies at -2.95, where the torso's radius is about 0.925, so
    /// the two should change together.
    /// </summary>
    static Mesh Torso =>
        MeshCache.Get(
            "ear patient's torso",
            () =>
                Shapes
                    .Lathe(
                        24,
                        (0.2f, -1.03f),
                        (0.5f, -1.12f),
                        (0.74f, -1.3f),
                        (0.87f, -1.6f),
                        (0.93f, -2.1f),
                        (0.95f, -2.7f),
                        (0.9f, -3.2f)
                    )
                    .Scaled((1, 1, 0.8f))
        );

    /// <summary>With a pillow, and a blanket over the knees.</summary>
    static Mesh Chair =>
        MeshCache.Get(
            "ear patient's chair",
            () =>
                Cushion((2.6f, 6.4f), (0, -2.45f, 1.35f)).Painted("#9C8CF5")
                + Cushion((2.2f, 1.7f), (0, -0.25f, 1.05f)).Painted("#C3BAFB")
                + Shapes.Box((2.8f, 2.6f, 2.4f), 0.95f, steps: 6).Moved((0, -4.3f, 0)).Painted(Palette.Mint)
                + Shapes.Ring(0.92f, 0.17f).Scaled((1, 1, 0.8f)).Moved((0, -2.95f, 0)).Painted(Palette.Cream)
        );

    /// <summary>
    /// The rounding is half the depth of 1.6, which makes the rim fully round before the box is
    /// flattened to a thickness of 0.56. Width and height need to be at least 1.6 for it.
    /// </summary>
    static Mesh Cushion(Vec2 size, Vec3 at) =>
        Shapes.Box((size.X, size.Y, 1.6f), 0.8f, steps: 6).Scaled((1, 1, 0.35f)).Moved(at);

    /// <summary>
    /// Turns a place on the head into a fraction of the picture, with the centre at one half: x =
    /// 0.86 on a drawing 600 wide gives 0.86 * 205 / 600 + 0.5, or about 0.79.
    /// </summary>
    static Mesh Drawn(Mesh sheet, Vec2 centre, Vec2 size) =>
        sheet.Mapped(p => (p.XY - centre) * DrawingScale / size + (0.5f, 0.5f));

    /// <summary>
    /// The reverse of FromHead, so its steps run in the opposite order: shrink, turn, then move.
    /// </summary>
    static Form AtEar(Form form) => form.Scaled(1 / HeadSize).Turned(earAngles).Moved(earPlace);

    /// <summary>
    /// Returns a function, so that the mesh is not built until the cache asks for it.
    /// </summary>
    static Func<Mesh> HairOf(Person patient) => () => Hair(patient.Hair);

    /// <summary>
    /// Keyed by style alone: patients with the same style share the mesh, and the colour comes from
    /// the material in Build.
    /// </summary>
    static Mesh Hair(HairStyle style) =>
        MeshCache.Get(
            $"{style} hair, clear of the ears",
            () =>
            {
                // Room around both ears, unlike the Burrow, which is cut at the near one. The
                // radii of 1.75 and 1.9 come to about 0.27 and 0.29 of a head.
                var ears = AtEar(Form.Limb((0.35f, 1, -0.5f), (0, -0.4f, -0.4f), 1.75f, 1.9f)).Paired();
                return Hairdo(style).Carved(Burrow).Carved(ears, 0.08f).ToMesh(52, 3400);
            }
        );

    // Hair that would hang over the ear is put up for the visit.
    static Form Hairdo(HairStyle style) =>
        style switch
        {
            HairStyle.Buns or HairStyle.Pigtails or HairStyle.Braids => Hairdos.Buns,
            HairStyle.Ponytail => Hairdos.Ponytail.Scaled((-1, 1, 1)),
            HairStyle.Bob or HairStyle.Long or HairStyle.Puff => Hairdos.Topknot,
            HairStyle.Curls => Hairdos.Curly,
            HairStyle.Spiky => Hairdos.Spiky,
            HairStyle.Swoop => Hairdos.Swoop,
            _ => Hairdos.Short,
        };

    /// <summary>The neck, the shirt's collar and buttons, and a bow for those who wear one.</summary>
    static Mesh Trimmings(Person patient)
    {
        var neck = Shapes.Cylinder(0.27f, 0.5f, 0.05f, 12).Moved((0, -1.05f, 0)).Painted(patient.Skin.Dark);
        var collar = Shapes.Ring(0.4f, 0.13f).Turned((-14, 0, 0)).Moved((0, -1.14f, -0.02f)).Painted(Palette.Cream);
        // The second button lies further forward, -0.76 against -0.72, because the torso widens
        // towards it.
        var buttons = Enumerable
            .Range(0, 2)
            .Select(i => Shapes.Ball((0.11f, 0.11f, 0.07f), 12).Moved((0, -1.65f - 0.5f * i, -0.72f - 0.04f * i)));
        // The accent goes on the buttons alone, as the call binds before the plus.
        var whole = neck + collar + Mesh.Merge(buttons).Painted(patient.Accent);
        // Turned after it is moved, so the bow swings about the head's centre and slides down one
        // side of the crown.
        return patient.Extra is Accessory.Bows or Accessory.Flower or Accessory.Band
            ? whole + Bow.Painted(patient.Accent).Scaled(0.42f).Moved((0, 1.08f, -0.52f)).Turned((0, 0, 24))
            : whole;
    }
}
