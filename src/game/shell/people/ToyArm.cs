namespace PocketClinic.Shell;

/// <summary>The arm of a 3D patient, hanging from its shoulder, in head radii.</summary>
public static class ToyArm
{
    /// <summary>The one on the viewer's right.</summary>
    public static Mesh Right(Rgba skin, Rgba shirt) =>
        MeshCache.Get(
            $"arm of {skin} in {shirt}",
            () =>
            {
                var fingers = Enumerable
                    .Range(0, 4)
                    .Select(i =>
                        Form.Limb(
                            (i * 0.07f - 0.1f, -0.98f, 0),
                            (i * 0.125f - 0.17f, i is 1 or 2 ? -1.25f : -1.2f, -0.03f),
                            0.06f,
                            0.058f
                        )
                    );
                var thumb = Form.Limb((-0.1f, -0.9f, -0.03f), (-0.27f, -0.99f, -0.08f), 0.07f, 0.06f);
                var palm = Form.Egg((0, -0.95f, 0), (0.19f, 0.18f, 0.12f));
                var arm = Form.Blend(
                    0.04f,
                    [Form.Limb((0, 0, 0), (0, -0.8f, 0), 0.17f, 0.13f), palm, thumb, .. fingers]
                );
                var sleeve = Form.Limb((0, 0, 0), (0, -0.4f, 0), 0.21f, 0.24f)
                    .Within(Form.Box((0, 0, 0), (1, 0.9f, 1), 0), 0.06f);
                return Form.Blend(0, arm.Painted(skin), sleeve.Painted(shirt)).ToMesh(40, 600);
            }
        );
}
