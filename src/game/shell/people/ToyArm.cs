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
                var sleeve = Form.Limb((0, 0, 0), (0, -0.4f, 0), 0.21f, 0.24f)
                    .Within(Form.Box((0, 0, 0), (1, 0.9f, 1), 0), 0.06f);
                // The forearm starts up inside the sleeve, which hides the join, so that the hand can be
                // fired on a grid fine enough to part its fingers.
                return sleeve.Painted(shirt).ToMesh(24, 180) + OpenHand.Painted(skin);
            }
        );

    /// <summary>The hand's shape is the same for everyone and slow to make, so it is made once and coloured for each.</summary>
    static Mesh OpenHand => MeshCache.Get("open hand", () => Hand.ToMesh(80, 560));

    /// <summary>
    /// A forearm and an open hand, seen from its back: the thumb on the body's side, four fingers fanned
    /// apart enough for the outline to run between them.
    /// </summary>
    static readonly Form Hand = Form.Blend(
        0.025f,
        [
            Form.Limb((0, -0.34f, 0), (0, -0.84f, 0), 0.155f, 0.125f),
            Form.Egg((0.005f, -0.97f, 0), (0.17f, 0.15f, 0.095f)),
            Form.Rope(0.06f, 0.05f, (-0.1f, -0.9f, -0.01f), (-0.23f, -0.94f, -0.04f), (-0.32f, -1.01f, -0.05f)),
            .. new (float X, float Spread, float Length)[]
            {
                (-0.1f, -0.12f, 0.22f),
                (-0.034f, -0.045f, 0.27f),
                (0.034f, 0.04f, 0.26f),
                (0.1f, 0.11f, 0.2f),
            }.Select(finger =>
                Form.Limb(
                    (finger.X, -1.04f, 0),
                    (finger.X + finger.Spread, -1.04f - finger.Length, -0.015f),
                    0.044f,
                    0.05f
                )
            ),
        ]
    );
}
