/*
 * Models each hairdo by blending a few simple solids into one form. Most start from Scalp, a cap
 * cut off at the hairline, or from Parted, Combed or Bangs, which lay locks over that cap; buns,
 * tails, curls or spikes are then blended on. On turns angles into points, with x to the right, y
 * up and z towards the back of the head. The properties keep nothing, so each read builds its form
 * again. Bow differs in giving a painted mesh.
 */
namespace PocketClinic.Shell;

/// <summary>Hair for the 3D patients: unpainted forms for a skull of radius 1 at the origin, which faces -z.</summary>
public static class Hairdos
{
    public static Form Buns => Form.Blend(0.05f, Parted, Form.Ball((0.92f, 0.92f, 0.1f), 0.4f).Paired());
    /// <summary>
    /// The puff is made around the origin, so it must be moved out to its side before Paired adds
    /// the other one.
    /// </summary>
    public static Form Puffs => Form.Blend(0.05f, Combed, Curls(0.3f, 0.2f, 22).Moved((0.92f, 0.92f, 0.1f)).Paired());
    public static Form Pigtails => Form.Blend(0.05f, Parted, Tail((1.1f, 0.48f, 0.1f), 0.9f).Paired());
    /// <summary>
    /// Unlike the pigtails this tail isn't paired, so it hangs on one side only.
    /// </summary>
    public static Form Ponytail => Form.Blend(0.05f, Parted, Tail((0.85f, 0.98f, 0.2f), 1.35f));
    public static Form Topknot => Form.Blend(0.05f, Combed, Form.Egg((0, 1.32f, 0.1f), (0.44f, 0.38f, 0.44f)));
    public static Form Long => Form.Blend(0.14f, Parted, Mane);
    public static Form Bob => Form.Blend(0.12f, Bangs, Helmet);
    /// <summary>
    /// IsOnScalp drops the places over the face and neck, so fewer than 78 curls remain. The core
    /// ball inside Curls has radius 0.85 here and stays hidden in the skull.
    /// </summary>
    public static Form Curly => Form.Blend(0.08f, Scalp, Curls(1.06f, 0.29f, 78, IsOnScalp));
    public static Form Spiky => Form.Blend(0.1f, [Scalp, .. Spikes]);
    /// <summary>
    /// No Scalp here: the balls run from 78 degrees, by the ear, to 182, just past the middle of
    /// the back, where they meet their mirror images.
    /// </summary>
    public static Form Bald =>
        Form.Blend(0.06f, Enumerable.Range(0, 9).Select(i => Form.Ball(On(78 + i * 13, 22 - i * 2), 0.24f))).Paired();

    /// <summary>A ribbon bow that reaches about 1 to either side.</summary>
    public static Mesh Bow(Rgba color)
    {
        // The knot is a piece of its own, so that it gets an outline.
        var loop = Form.Limb((0.15f, 0, 0), (0.65f, 0, 0), 0.1f, 0.42f).Scaled((1, 1, 0.55f));
        var fold = Form.Limb((0.2f, 0, -0.2f), (0.6f, 0, -0.3f), 0.06f, 0.15f);
        var knot = Shapes.Ball(0.23f, sides: 14).Moved((0, 0, -0.14f)).Painted(color.Dark);
        // The knot is added after Paired, or it would be doubled too.
        return loop.Carved(fold, 0.06f).Painted(color).ToMesh(24, 260).Paired() + knot;
    }

    /// <summary>A point over the skull, by degrees to the right of the nose and above the eyes.</summary>
    static Vec3 On(float right, float up, float radius = 1)
    {
        // Circles of equal height shrink towards the crown: at 60 degrees up, across is half the
        // radius. So On(0, 0) is (0, 0, -1), the nose, and On(90, 0) is (1, 0, 0).
        var across = float.CosPi(up / 180) * radius;
        return (float.SinPi(right / 180) * across, float.SinPi(up / 180) * radius, -float.CosPi(right / 180) * across);
    }

    /// <summary>The hairline runs from high on the brow, over the ears, down to the nape.</summary>
    static float BelowHairline(Vec3 point) => (0.1f - 0.62f * point.Z - point.Y) * 0.85f;

    /// <summary>
    /// BelowHairline is negative above the hairline, and its factor 0.85 makes it a true distance,
    /// so a curl's centre must lie at least 0.08 inside the hair.
    /// </summary>
    static bool IsOnScalp(Vec3 point) => BelowHairline(point) < -0.08f;

    static Form Scalp =>
        Form.Ball((0, 0.04f, 0.04f), 1.1f).Within(Form.Custom(BelowHairline, (-2, -2, -2), (2, 2, 2)), 0.1f);

    /// <summary>
    /// The locks start at 6 and 36 degrees and run opposite ways, which puts the parting off
    /// centre.
    /// </summary>
    static Form Parted =>
        Form.Blend(
            0.05f,
            Scalp,
            Form.Rope(0.25f, 0.15f, On(6, 50, 0.96f), On(-22, 37, 0.98f), On(-54, 27, 1), On(-80, 10, 0.98f)),
            Form.Rope(0.21f, 0.15f, On(36, 48, 0.97f), On(44, 35, 0.99f), On(64, 24, 1), On(82, 10, 0.98f))
        );

    static Form Combed =>
        Form.Blend(
            0.06f,
            Scalp,
            Form.Rope(0.2f, 0.13f, On(14, 52, 0.94f), On(48, 36, 0.95f), On(80, 12, 0.97f)).Paired()
        );

    public static Form Short =>
        Form.Blend(
            0.05f,
            Scalp,
            Form.Rope(0.28f, 0.13f, On(34, 52, 0.98f), On(0, 48, 1.02f), On(-34, 40, 1), On(-62, 30)),
            Form.Rope(0.26f, 0.14f, On(50, 68), On(-20, 70, 1.04f), On(-70, 48, 1.04f)),
            Form.Rope(0.17f, 0.1f, On(64, 42, 0.98f), On(76, 24, 0.98f), On(80, 6, 0.98f)).Paired()
        );

    /// <summary>A fringe of locks that are swept to one side, and a cowlick.</summary>
    public static Form Swoop =>
        Form.Blend(
            0.025f,
            [
                Combed,
                .. Enumerable
                    .Range(0, 4)
                    .Select(i =>
                        Form.Rope(
                            0.24f,
                            0.05f,
                            On(58, 62 - i * 4, 0.98f),
                            On(44 - i * 12, 54 - i * 3 + i * i * 2, 1.06f),
                            On(30 - i * 26, 38 + i * i, 1.08f),
                            On(12 - i * 30, 27 + i, 1.08f)
                        )
                    ),
                Form.Rope(0.16f, 0.04f, (0.3f, 1, -0.1f), (0.36f, 1.28f, -0.15f), (0.56f, 1.42f, -0.15f)),
            ]
        );

    /// <summary>
    /// Seven locks, for i from -3 to 3. Their tips end 37 - i * i degrees up, so the fringe is 37
    /// in the middle and 28 at the sides.
    /// </summary>
    static Form Bangs =>
        Form.Blend(
            0.03f,
            [
                Scalp,
                .. Enumerable
                    .Range(-3, 7)
                    .Select(i =>
                        Form.Rope(
                            0.2f,
                            0.16f,
                            On(i * 20, 66, 0.94f),
                            On(i * 21, 50, 0.98f),
                            On(i * 21, 37 - i * i, 0.98f)
                        )
                    ),
            ]
        );

    /// <summary>
    /// The box cuts away the egg's front, to free the face, and its bottom, to give a level hem.
    /// </summary>
    static Form Helmet =>
        Form.Egg((0, -0.12f, 0.25f), (1.28f, 1.1f, 1)).Within(Form.Box((0, 0.2f, 0.8f), (3, 2.1f, 2.1f), 0.3f), 0.2f);

    static Form Mane =>
        Form.Blend(
            0.1f,
            Form.Egg((0, -0.45f, 0.6f), (1, 1.15f, 0.55f)),
            Form.Rope(
                    0.32f,
                    0.26f,
                    (0.85f, 0.3f, 0.2f),
                    (0.95f, -0.35f, 0.2f),
                    (0.92f, -0.85f, 0.3f),
                    (1.05f, -1.3f, 0.35f)
                )
                .Paired()
        );

    /// <summary>
    /// Five spikes over the brow, seven on the crown and five behind, whose extra 8 degrees of lean
    /// set them between the others.
    /// </summary>
    static IEnumerable<Form> Spikes =>
        [
            .. Enumerable
                .Range(-2, 5)
                .Select(i => Form.Limb(On(i * 26, 54, 0.95f), On(i * 27 - 6, 31, 1.06f), 0.22f, 0.06f)),
            .. Enumerable.Range(-3, 7).Select(i => Spike(i * 22, -0.2f)),
            .. Enumerable.Range(-2, 5).Select(i => Spike(i * 24 + 8, 0.45f)),
        ];

    /// <summary>
    /// The root lies inside the skull, and turning about the origin keeps it there at any lean.
    /// </summary>
    static Form Spike(float lean, float back) =>
        Form.Limb((0, 0.85f, back * 0.8f), (0.08f, 1.48f - back * 0.3f, back * 1.3f), 0.3f, 0.06f).Turned((0, 0, lean));

    /// <summary>
    /// Length stretches only the drop, not the outward swing: the tip ends 1.15 times length below
    /// the root.
    /// </summary>
    static Form Tail(Vec3 root, float length) =>
        Form.Rope(
                0.3f,
                0.09f,
                (0.12f, 0, 0),
                (0.36f, -0.25f * length, 0),
                (0.38f, -0.7f * length, 0),
                (0.2f, -1.15f * length, 0)
            )
            .Moved(root);

    /// <summary>Curls spread evenly over a ball, like the seeds of a sunflower.</summary>
    static Form Curls(float spread, float size, int count, Func<Vec3, bool>? where = null)
    {
        const float goldenAngle = 137.5f;
        // Equal steps in height give each curl an equal share of the sphere. The half step keeps
        // clear of the poles: with a count of 22, the first height is 0.95, or about 73 degrees
        // up.
        var places = Enumerable
            .Range(0, count)
            .Select(i => On(i * goldenAngle, float.AsinPi(1 - 2 * (i + 0.5f) / count) * 180, spread))
            .Where(where ?? (_ => true));
        // The core ball fills the gaps between the curls.
        return Form.Blend(
            0.05f,
            [Form.Ball((0, 0, 0), spread * 0.8f), .. places.Select(place => Form.Ball(place, size))]
        );
    }
}
