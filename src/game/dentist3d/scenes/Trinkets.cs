namespace PocketClinic.Dentist3D;

/// <summary>Small shapes that turn up on hats, clothes, chairs and toys alike. Each reaches about 1 from its origin.</summary>
static class Trinkets
{
    /// <summary>Stands on its origin.</summary>
    public static Mesh Crown(Rgba color)
    {
        var point = Form.Blend(
            0.06f,
            Form.Limb((0, 0.3f, -0.68f), (0, 1, -0.95f), 0.33f, 0.06f),
            Form.Ball((0, 1.1f, -0.98f), 0.15f)
        );
        var points = Enumerable.Range(0, 5).Select(i => point.Turned((0, i * 72, 0)));
        return Form.Blend(0.12f, [Form.Puck((0, 0.2f, 0), 0.92f, 0.5f, 0.15f), .. points])
                .Painted(color)
                .ToMesh(26, 600) + Shapes.Ball(0.17f, 8).Moved((0, 0.3f, -0.98f)).Painted(Paint.Coral);
    }

    public static Mesh Star(Rgba color) =>
        Shapes
            .Slab(0.3f, [.. Enumerable.Range(0, 10).Select(i => Around(i * 36, i % 2 == 0 ? 1 : 0.55f))])
            .Painted(color);

    /// <summary>
    /// Two eyes and a smile, laid on the front of a form around a point; with <paramref name="glints"/>, a spark of
    /// light in each eye, for a face that is drawn without an outline.
    /// </summary>
    public static Mesh Smiley(Form on, Vec2 centre, float size, bool glints = false)
    {
        Vec3 At(float x, float y) => on.Front((centre.X + x * size, centre.Y + y * size));
        var eye = Shapes.Ball((0.15f * size, 0.2f * size, 0.1f * size), 8);
        var cheek = Shapes.Ball((0.2f * size, 0.13f * size, 0.06f * size), 8);
        var smile = Shapes.Tube(_ => 0.06f * size, 5, At(-0.32f, -0.25f), At(0, -0.45f), At(0.32f, -0.25f));
        var face =
            (eye.Moved(At(-0.55f, 0.2f)) + eye.Moved(At(0.55f, 0.2f)) + smile).Painted(Paint.Plum)
            + (cheek.Moved(At(-0.85f, -0.25f)) + cheek.Moved(At(0.85f, -0.25f))).Painted(Paint.Pink);
        if (!glints)
            return face;
        var glint = Shapes.Ball(0.055f * size, 6).Painted(Paint.Cream);
        return face
            + glint.Moved(At(-0.6f, 0.3f) + (0, 0, -0.1f * size))
            + glint.Moved(At(0.5f, 0.3f) + (0, 0, -0.1f * size));
    }

    /// <summary>Round petals in a ring, facing the viewer.</summary>
    public static Mesh Petals(int count, float degreesApart, Rgba color) =>
        Mesh.Merge(
                Enumerable
                    .Range(0, count)
                    .Select(i =>
                        Shapes
                            .Ball((0.4f, 0.44f, 0.14f), 12)
                            .Moved((0, 1, 0))
                            .Turned((0, 0, (i - (count - 1) / 2f) * degreesApart))
                    )
            )
            .Painted(color);

    /// <summary>A point on a circle, by degrees clockwise from the top.</summary>
    public static Vec2 Around(float degrees, float radius) =>
        (float.SinPi(degrees / 180) * radius, float.CosPi(degrees / 180) * radius);
}
