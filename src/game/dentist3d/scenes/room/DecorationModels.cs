/*
 * Shapes the prizes in code, by merging simple solids, turned profiles and blended forms, each
 * painted before it is joined so that it keeps its own colour. The viewer is on the negative z
 * side, so faces, fish and bow have negative depths. Plant and trophy come as two meshes, body and
 * face, which the caller draws with different outlines. Each pair shares one static form, so the
 * face follows the surface if the form changes.
 */
using PocketClinic.Shell;

namespace PocketClinic.Dentist3D;

/// <summary>The five prizes of the reward bar. Each stands on its origin.</summary>
static class DecorationModels
{
    static readonly Form FlowerHeart = Form.Egg((0, 0, 0), (0.36f, 0.36f, 0.18f));
    /// <summary>
    /// Moves both the bloom and its face, which must stay together. It lies close to the stem's tip
    /// at height 1.8.
    /// </summary>
    static readonly Vec3 Bloom = (0, 1.85f, -0.06f);

    public static Mesh Plant()
    {
        // The petals step by 360 / 7, about 51.4 degrees, so the step must change with the count.
        // They are set 0.04 back, behind the heart.
        var bloom =
            FlowerHeart.Painted(Paint.Sun).ToMesh(14, 260)
            + Trinkets.Petals(7, 360 / 7f, Paint.Pink).Scaled(0.48f).Moved((0, 0, 0.04f));
        // Only the right leaf is drawn; Paired adds its mirror image on the left.
        var leaf = Shapes
            .Slab(0.08f, (0, 0), (0.2f, 0.4f), (0.7f, 0.62f), (0.7f, 0.62f), (0.5f, 0.16f))
            .Moved((0, 0.72f, 0));
        // Points are radius and height, from the foot upwards. The last one returns to the axis at
        // 0.68, below the rim at 0.74, and so closes the pot with a sunken surface.
        var pot = Shapes.Lathe(
            14,
            (0.3f, 0),
            (0.42f, 0.55f),
            (0.42f, 0.55f),
            (0.5f, 0.58f),
            (0.5f, 0.72f),
            (0.4f, 0.74f),
            (0, 0.68f)
        );
        // The stem starts at 0.6, under that surface, so its open end is hidden.
        return pot.Painted(Paint.Coral)
            + (Shapes.Tube(0.06f, (0, 0.6f, 0), (0.05f, 1.2f, 0.05f), (0, 1.8f, 0.08f)) + leaf.Paired()).Painted(
                Paint.Green
            )
            + bloom.Moved(Bloom);
    }

    /// <summary>The flower's face, drawn without an outline, which would swamp features so small.</summary>
    public static Mesh PlantFace() => Trinkets.Smiley(FlowerHeart, (0, 0.02f), 0.27f, glints: true).Moved(Bloom);

    public static Mesh Balloons()
    {
        // The knot is near the origin, so turning a balloon swings it about the point where its
        // string ends.
        var balloon = Shapes.Lathe(
            18,
            (0.06f, -0.06f),
            (0.04f, 0.02f),
            (0.3f, 0.3f),
            (0.42f, 0.62f),
            (0.3f, 0.92f),
            (0, 1.03f)
        );
        // Leans each balloon outwards by 30 degrees per unit of x: a knot at -0.32 turns 9.6
        // degrees to the left, and one at 0 stays upright. The string starts at 0.2, inside the
        // weight.
        Mesh Tied(Vec3 knot, Rgba color) =>
            balloon.Turned((0, 0, -knot.X * 30)).Moved(knot).Painted(color)
            + Shapes.Tube(_ => 0.012f, 4, (0, 0.2f, 0), knot);

        return Shapes.Lathe(10, (0.2f, 0), (0.16f, 0.16f), (0, 0.25f)).Painted(Paint.Teal)
            + Tied((-0.32f, 2.5f, -0.15f), Paint.Coral)
            + Tied((0, 3.1f, 0.2f), Paint.Sun)
            + Tied((0.33f, 2.4f, -0.1f), Paint.Violet);
    }

    /// <summary>The water is a solid block, and fish and weed lie on its front, which reads as well as glass.</summary>
    public static Mesh Aquarium()
    {
        var rim = Shapes.Box((1.6f, 0.18f, 0.85f), 0.09f, 2).Painted(Paint.Violet);
        // Weed, fish and bubble are placed at about z -0.36, the front face of a water block 0.72
        // deep, so they show half sunk in it.
        var weed = Shapes
            .Tube(_ => 0.045f, 5, (0, 0, 0), (0.06f, 0.16f, 0), (-0.04f, 0.34f, 0), (0.04f, 0.52f, 0))
            .Painted(Paint.Green);
        // One leg gives four: two copies, at front and back, are then mirrored.
        var leg = Shapes.Tube(0.07f, (0.5f, 0.8f, 0), (0.64f, 0.05f, 0)).Painted(Paint.Wood);
        // The sand is 0.02 wider and deeper than the water, so it stands proud of it and hides its
        // lower edge instead of sharing its faces.
        return Mesh.Merge(
            (leg.Moved((0, 0, -0.25f)) + leg.Moved((0, 0, 0.25f))).Paired(),
            rim.Moved((0, 0.85f, 0)),
            rim.Moved((0, 1.95f, 0)),
            Shapes.Box((1.48f, 1.1f, 0.72f), 0.12f).Moved((0, 1.4f, 0)).Painted(Paint.Sky),
            Shapes.Box((1.5f, 0.2f, 0.74f), 0.09f, 2).Moved((0, 0.98f, 0)).Painted(Paint.Sun),
            weed.Moved((-0.52f, 1.05f, -0.36f)),
            weed.Scaled(0.7f).Moved((0.54f, 1.05f, -0.36f)),
            Fish().Moved((0, 1.48f, -0.37f)),
            Shapes.Ball(0.05f, 6).Moved((-0.34f, 1.66f, -0.36f))
        );
    }

    public static Mesh Teddy()
    {
        Rgba fur = "#D9965A",
            pale = "#FFE3C0";
        var head = Form.Egg((0, 1.08f, 0), (0.43f, 0.38f, 0.37f));
        var muzzle = Form.Egg((0, 0.98f, -0.3f), (0.18f, 0.14f, 0.14f));
        // Right ear, arm and leg in one form, mirrored when the bear is blended.
        var side = Form.Blend(
            0,
            Form.Egg((0.37f, 1.43f, 0), (0.18f, 0.18f, 0.1f)),
            Form.Limb((0.3f, 0.66f, 0), (0.52f, 0.42f, -0.15f), 0.13f, 0.14f),
            Form.Limb((0.2f, 0.17f, -0.1f), (0.4f, 0.19f, -0.45f), 0.17f, 0.19f)
        );
        // Not solid parts but regions: fur inside them turns pale. The muzzle is grown by 0.02 so
        // that its whole surface falls within.
        var patches = Form.Blend(
            0,
            muzzle.Grown(0.02f),
            Form.Ball((0, 0.4f, -0.4f), 0.22f),
            Form.Ball((0.44f, 0.2f, -0.66f), 0.13f).Paired()
        );
        var bear = Form.Blend(0.05f, head, muzzle, Form.Egg((0, 0.42f, 0), (0.4f, 0.43f, 0.36f)), side.Paired());
        // Front finds the depth of the surface at a given x and y, so eyes and nose stay on it
        // when head or muzzle is reshaped.
        var eyesAndNose =
            Shapes.Ball(0.05f, 8).Moved(head.Front((0.17f, 1.15f))).Paired()
            + Shapes.Ball((0.07f, 0.05f, 0.05f), 8).Moved(muzzle.Front((0, 1.03f)));
        return bear.Painted(fur).Patched(patches, pale).ToMesh(34, 1100)
            + eyesAndNose.Painted(Paint.Plum)
            + Hairdos.Bow(Paint.Coral).Scaled(0.22f).Moved((0, 0.73f, -0.31f));
    }

    /// <summary>
    /// Half a tooth, mirrored and blended with itself. It is modelled at its final height, so
    /// neither the mesh nor the face needs moving.
    /// </summary>
    static readonly Form TrophyTooth = Form.Blend(
            0.15f,
            Form.Ball((0.22f, 1.8f, 0), 0.38f),
            Form.Limb((0.24f, 1.6f, 0), (0.27f, 1.02f, 0), 0.25f, 0.11f)
        )
        .Paired(0.12f);

    public static Mesh Trophy()
    {
        var tooth = TrophyTooth;
        var plate = Shapes.Cylinder(0.58f, 0.16f, 0.07f, 16).Painted(Paint.Cream);
        // The parts overlap to leave no gaps: the lower plate ends at 0.16 and the column runs
        // from 0.12 to 0.82, while the upper plate starts at 0.78.
        return Mesh.Merge(
            plate.Moved((0, 0.08f, 0)),
            plate.Moved((0, 0.86f, 0)),
            Shapes.Cylinder(0.44f, 0.7f, 0.03f, 14).Moved((0, 0.47f, 0)).Painted(Paint.Violet),
            tooth.Painted(Paint.Gold).ToMesh(24, 700),
            Trinkets.Crown(Paint.Coral).Scaled(0.3f).Moved((0, 2.1f, 0))
        );
    }

    public static Mesh TrophyFace() => Trinkets.Smiley(TrophyTooth, (0, 1.76f), 0.36f, glints: true);

    /// <summary>
    /// Swims to the left, with its tail on the positive x side. The eye is added after the body is
    /// painted, or it would turn orange too.
    /// </summary>
    static Mesh Fish() =>
        (
            Shapes.Ball((0.25f, 0.17f, 0.08f), 10)
            + Shapes.Slab(0.06f, (0.18f, 0), (0.42f, 0.16f), (0.38f, 0), (0.42f, -0.16f))
        ).Painted(Paint.Orange) + Shapes.Ball(0.035f, 6).Moved((-0.12f, 0.03f, -0.07f)).Painted(Paint.Plum);
}
