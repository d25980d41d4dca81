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

    static readonly Vec3 earPlace = (1.07f, -0.24f, -0.03f);
    static readonly Vec3 earAngles = (0, -EarTurn, 0);
    static readonly Form skull = Form.Blend(
        0.25f,
        Form.Ball((0, 0, 0), 0.98f),
        Form.Egg((0, -0.36f, -0.1f), (0.95f, 0.64f, 0.84f))
    );

    static Mesh Head =>
        MeshCache.Get(
            "ear patient's head",
            () =>
                Form.Blend(0.06f, skull, Form.Egg(skull.Front((0, -0.35f)), (0.1f, 0.07f, 0.07f)))
                    .Carved(AtEar(EarModel.Hollow.Grown(0.22f)))
                    .ToMesh(44, 2600) + EarModel.Far.Scaled(1 / HeadSize).Turned(earAngles).Moved(earPlace).Mirrored()
        );

    /// <summary>Starts on the meshes, which take longer than a scene should.</summary>
    public static void Warm() =>
        MeshCache.Warm([
            () => EarModel.Near,
            () => Head,
            () => Features,
            () => Shoulders,
            .. Enum.GetValues<HairStyle>().Select(Builder),
        ]);

    /// <summary>A point of head space, in ear space.</summary>
    public static Vec3 FromHead(Vec3 point) => Rotations.FromAngles(-earAngles).Turn(point - earPlace) * HeadSize;

    /// <summary>In ear space, wearing the given faces.</summary>
    public static Node Build(Person patient, params Node[] faces) =>
        new("Patient")
        {
            new Model(EarModel.Near) { Color = patient.Skin },
            new Node("Head", FromHead(Vec3.Zero), HeadSize, angles: -earAngles)
            {
                new Model(Head) { Color = patient.Skin },
                new Node("Hair")
                {
                    new Model(Hair(patient.Hair), Material.Toon with { Gloss = 0.18f, Color = patient.HairColor }),
                },
                new Node("Shoulders") { new Model(Shoulders) { Color = patient.Shirt } },
                new Node("Trimmings") { new Model(Trimmings(patient)) },
                faces,
            },
        };

    public static Node Face(Person patient, Mood mood, bool active = true)
    {
        var features = Material.Sticker with
        {
            Picture = patient.Head(mood).With("part", "features"),
            PictureScale = 1.6f,
        };
        var lids = Material.Sticker with { Picture = patient.Dress("People/blink"), Unlit = false };
        return new($"{mood}", active: active)
        {
            new Model(Features, features),
            mood == Mood.Laugh || patient.Extra == Accessory.Glasses
                ? null
                : new Node("Eyelids", (0, 0, -0.02f)) { new Model(Eyelids, lids), new Blinking() },
        };
    }

    static Mesh Features =>
        MeshCache.Get(
            "ear patient's face",
            () => Drawn(skull.Grown(0.004f).Decal((0, -0.27f), (1.72f, 1.24f), 18), (0, 0), (600, 680))
        );

    static Mesh Eyelids =>
        MeshCache.Get(
            "ear patient's eyelids",
            () => skull.Decal((0, -22 / DrawingScale), new Vec2(340, 140) / DrawingScale)
        );

    static Mesh Shoulders =>
        MeshCache.Get(
            "ear patient's shoulders",
            () =>
                Form.Blend(
                        0.1f,
                        Form.Box((0, -2.5f, 0.1f), (1.55f, 2.9f, 1.1f), 0.52f),
                        Form.Rope(
                                0.33f,
                                0.27f,
                                (0.66f, -1.45f, 0.1f),
                                (1, -2.1f, 0.1f),
                                (1.05f, -2.9f, -0.15f),
                                (0.6f, -3.4f, -0.7f)
                            )
                            .Paired()
                    )
                    .ToMesh(30, 900)
        );

    static Mesh Drawn(Mesh sheet, Vec2 centre, Vec2 size) =>
        sheet.Mapped(p => (p.XY - centre) * DrawingScale / size + (0.5f, 0.5f));

    static Form AtEar(Form form) => form.Scaled(1 / HeadSize).Turned(earAngles).Moved(earPlace);

    static Func<Mesh> Builder(HairStyle style) => () => Hair(style);

    static Mesh Hair(HairStyle style) =>
        MeshCache.Get(
            $"{style} hair, clear of the ears",
            () =>
            {
                var ears = AtEar(Form.Limb((0.3f, 1.2f, -0.9f), (0, -0.4f, -0.5f), 2.2f, 2)).Paired();
                return Hairdo(style).Carved(ears, 0.08f).ToMesh(52, 3000).Shaded(skull, 0.2f, 0.6f);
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
            _ => Hairdos.Short,
        };

    /// <summary>Neck, towel, chair and bow.</summary>
    static Mesh Trimmings(Person patient)
    {
        Rgba chair = "#8C7BEE";
        var neck = Shapes.Cylinder(0.27f, 0.5f, 0.05f, 12).Moved((0, -1.05f, 0.05f)).Painted(patient.Skin.Dark);
        var collar = Shapes.Ring(0.36f, 0.13f).Turned((-14, 0, 0)).Moved((0, -1.15f, 0.03f)).Painted(Palette.Cream);
        var seat =
            Shapes.Box((2.3f, 1.7f, 0.6f), 0.3f).Moved((0, -0.1f, 1.45f))
            + Shapes.Box((2.8f, 3.4f, 0.8f), 0.4f).Moved((0, -2.7f, 1.1f));
        var whole = neck + collar + seat.Painted(chair);
        return patient.Extra is Accessory.Bows or Accessory.Flower or Accessory.Band
            ? whole
                + MeshCache
                    .Get("white bow", () => Hairdos.Bow(Rgba.White))
                    .Painted(patient.Accent)
                    .Scaled(0.42f)
                    .Moved((0, 1.08f, -0.52f))
                    .Turned((0, 0, -30))
            : whole;
    }
}
