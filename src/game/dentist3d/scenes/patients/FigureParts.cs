/*
 * Models the head, torso, arm and leg that Figure hangs on its joints, coloured and shaped by a
 * PatientLook. Soft shapes are blended as a Form and then turned into a mesh, while small details
 * are made as meshes and laid on the surface through Front. Head, torso and leg are cached under
 * the patient's name, so two looks with the same name would share their parts.
 */
using PocketClinic.Shell;

namespace PocketClinic.Dentist3D;

/// <summary>
/// The jointed parts of a patient in the clinic, each around its own joint and measured in head
/// radii. Arm and leg are the ones on the viewer's right.
/// </summary>
static class FigureParts
{
    /// <summary>
    /// The face sheet, nose and moustache take their places from this surface, so a change of shape
    /// moves them along. Hair and hats are fitted to a plain ball of radius 1 instead, and have to
    /// be checked by eye.
    /// </summary>
    static readonly Form Skull = Form.Blend(
        0.2f,
        Form.Ball((0, 0, 0), 0.99f),
        Form.Egg((0, -0.3f, -0.08f), (0.97f, 0.66f, 0.86f))
    );

    /// <summary>The sheet that carries the picture of eyes and mouth.</summary>
    public static Mesh Face => MeshCache.Get("patient's face", () => Skull.Decal((0, 0), (2.05f, 2.05f), 20));

    public static Mesh Head(PatientLook look) =>
        MeshCache.Get(
            $"head of {look.Name}",
            () =>
            {
                // Only the ear on the right is modelled, with a hollow carved into its front;
                // pairing adds the other.
                var ear = Form.Egg((1.02f, -0.14f, 0), (0.2f, 0.24f, 0.13f))
                    .Carved(Form.Ball((1.09f, -0.14f, -0.15f), 0.1f), 0.06f);
                var head = Form.Blend(0.05f, Skull, ear.Paired()).Painted(look.Skin).ToMesh(30, 1300);
                var nose = Shapes.Ball((0.11f, 0.08f, 0.07f), 10).Moved(Skull.Front((0, -0.22f))).Painted(look.Skin);
                return Mesh.Merge([head, nose, HeadDress.Mesh(look), .. Whiskers(look)]);
            }
        );

    public static Mesh Torso(PatientLook look) =>
        MeshCache.Get(
            $"torso of {look.Name}",
            () =>
            {
                // The bare trunk is passed to both Clothed and Trimmings, so that buttons and bows
                // find the same surface that the clothes are painted on.
                var body = Form.Limb((0, 0.3f, 0), (0, 0.88f, 0), 0.62f, 0.5f).Scaled((1, 1, 0.82f));
                var neck = Form.Limb((0, 1.2f, 0), (0, 1.6f, 0), 0.22f, 0.22f).Painted(look.Skin);
                return Mesh.Merge([
                    Form.Blend(0.04f, Clothed(body, look), neck).ToMesh(28, 800),
                    .. Trimmings(body, look),
                ]);
            }
        );

    public static Mesh Arm(PatientLook look) => ToyArm.Right(look.Skin, look.Shirt);

    public static Mesh Leg(PatientLook look) =>
        MeshCache.Get(
            $"leg of {look.Name}",
            () =>
            {
                // Under a dress the leg is bare with a white sock from -0.89 to -0.55; otherwise
                // it is a thicker and shorter trouser leg.
                var leg =
                    look.Outfit == Outfit.Dress
                        ? Form.Limb((0, 0, 0), (0, -0.8f, 0), 0.21f, 0.17f)
                            .Painted(look.Skin)
                            .Patched(Band(-0.72f, 0.34f), Paint.White)
                        : Form.Limb((0, 0, 0), (0, -0.66f, 0), 0.27f, 0.23f).Painted(Trousers(look));
                // The band is centred on -0.55 and 1 high, so it cuts the shoe flat at -1.05. That
                // equals Figure.HipHeight, which puts the sole on the floor; change the two
                // together.
                var shoe = Form.Limb((0, -0.92f, 0.03f), (0.02f, -0.94f, -0.22f), 0.23f, 0.25f)
                    .Within(Band(-0.55f, 1), 0.06f)
                    .Painted(look.Outfit == Outfit.Overalls ? look.Shirt : look.Accent)
                    .Patched(Band(-1.05f, 0.16f), Paint.White);
                return Form.Blend(0, leg, shoe).ToMesh(24, 420);
            }
        );

    /// <summary>
    /// Overalls take the accent colour, which is why their shoes use the shirt's colour to stand
    /// out from them.
    /// </summary>
    static Rgba Trousers(PatientLook look) => look.Outfit == Outfit.Overalls ? look.Accent : Paint.Denim;

    /// <summary>Everything between two heights, for hems and stripes.</summary>
    static Form Band(float y, float height) => Form.Box((0, y, 0), (3, height, 3), 0);

    /// <summary>
    /// Paints the trunk rather than adding cloth, except for the dress, which blends in a skirt and
    /// cuts its hem at -0.2.
    /// </summary>
    static Form Clothed(Form body, PatientLook look)
    {
        // The trouser band is centred on -0.25 and 0.9 high, so it reaches up to 0.2, where the
        // shirt begins.
        var dressed = body.Painted(look.Shirt).Patched(Band(-0.25f, 0.9f), Trousers(look));
        return look.Outfit switch
        {
            Outfit.Dress => Form.Blend(
                    0.15f,
                    body,
                    Form.Limb((0, -0.2f, 0), (0, 0.7f, 0), 0.86f, 0.4f).Scaled((1, 1, 0.86f))
                )
                .Within(Band(0.8f, 2), 0.1f)
                .Painted(look.Shirt)
                .Patched(Band(-0.15f, 0.22f), Paint.White),
            Outfit.Stripes => dressed.Patched(
                Form.Blend(0, Band(0.45f, 0.16f), Band(0.8f, 0.16f), Band(1.12f, 0.14f)),
                Paint.White
            ),
            Outfit.Overalls => dressed.Patched(
                Form.Blend(
                    0,
                    Form.Box((0, 0.4f, 0), (0.76f, 0.8f, 3), 0),
                    Form.Box((0.29f, 1, 0), (0.18f, 1, 3), 0).Paired()
                ),
                look.Accent
            ),
            _ => dressed,
        };
    }

    /// <summary>
    /// Points are given as seen from the front and dropped onto the trunk by Front, so only x and y
    /// need choosing. Outfits without trimmings give an empty array, which adds nothing to the
    /// merge.
    /// </summary>
    static Mesh[] Trimmings(Form body, PatientLook look)
    {
        Mesh Button(float x, float y) => Shapes.Ball((0.07f, 0.07f, 0.04f), 8).Moved(body.Front((x, y)));
        return look.Outfit switch
        {
            Outfit.Dress =>
            [
                Shapes.Ball((0.22f, 0.15f, 0.06f), 10).Turned((30, -18, 20)).Moved(body.Front((0.18f, 1.12f))).Paired(),
                Button(0, 0.8f),
            ],
            Outfit.Tee => [Trinkets.Star(look.Accent).Scaled(0.26f).Moved(body.Front((0, 0.7f)))],
            Outfit.Overalls => [Button(0.28f, 0.74f).Paired()],
            Outfit.BowTie =>
            [
                Hairdos.Bow(look.Accent).Scaled(0.32f).Moved(body.Front((0, 1.02f))),
                Button(0, 0.7f),
                Button(0, 0.45f),
            ],
            _ => [],
        };
    }

    /// <summary>
    /// A moustache is tested first and leaves out the beard; a look with neither gets an empty
    /// array.
    /// </summary>
    static Mesh[] Whiskers(PatientLook look)
    {
        Vec3 At(float x, float y) => Skull.Front((x, y));
        if (look.HasMoustache)
            return
            [
                Form.Rope(0.1f, 0.04f, At(0.08f, -0.34f), At(0.28f, -0.4f), At(0.45f, -0.38f), At(0.56f, -0.27f))
                    .Paired()
                    .Painted(look.Hair)
                    .ToMesh(30, 300),
            ];
        if (!look.HasBeard)
            return [];
        // Jaw and lip are drawn for one side and paired, while the tip lies on the middle line and
        // closes the gap between the halves of the beard.
        var jaw = Form.Rope(0.14f, 0.3f, (0.9f, -0.15f, -0.3f), (0.72f, -0.58f, -0.48f), (0.2f, -0.98f, -0.6f));
        var lip = Form.Rope(0.08f, 0.1f, At(0.08f, -0.34f), At(0.3f, -0.42f), At(0.45f, -0.62f));
        var tip = Form.Ball((0, -1.14f, -0.66f), 0.3f);
        return [Form.Blend(0.1f, jaw.Paired(), lip.Paired(), tip).Painted(look.Hair).ToMesh(30, 700)];
    }
}
