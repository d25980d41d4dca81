namespace PocketClinic.BodyCare;

/// <summary>
/// The measures of the ear. Ear space has the canal's radius as its unit and the middle of its opening as its origin,
/// and is seen along +z. The canal climbs away from the viewer, so that its whole floor is in sight.
/// </summary>
static class Canal
{
    /// <summary>In world units: the tools' depth windows are two radii long.</summary>
    public const float Radius = 0.0125f;

    /// <summary>How far from the canal's axis the tools' tips and their targets lie.</summary>
    public const float Reach = 0.82f;

    const float Climb = 42;
    const float WorldDepth = -0.14f;

    /// <summary>A node whose children are in ear space, placed so that the canal runs along the world's -z axis.</summary>
    public static Node Space(string name) => new(name, (0, 0, WorldDepth), Radius, angles: (Climb, 180, 0));

    /// <summary>A point of ear space, by how deep in the canal it is and by degrees to the right of the floor's middle.</summary>
    public static Vec3 Point(float depth, float turn = 0, float reach = Reach) =>
        Rotations.FromAngles(Lie(turn)).Turn((0, -reach, depth));

    /// <summary>The angles of something that lies flat on the wall, so many degrees to the right of the floor's middle.</summary>
    public static Vec3 Lie(float turn) => (-Climb, 0, turn);

    /// <summary>
    /// The node of a tool, in the world, drawn back as far as it can comfortably go, with its tip at
    /// <paramref name="depth"/>. Under <paramref name="head"/> the tip is the origin and +z leads into the ear.
    /// </summary>
    public static Node Mount(CanalTool tool, float depth, out Node head)
    {
        const float slack = 0.3f * Radius;
        var z = tool.m_zAxisBackwardClampValue - slack;
        head = new("Head", (0, -Reach, (WorldDepth - z) / Radius - depth), angles: (0, 180, 0));
        return new(tool.GetType().Name, (0, 0, z), Radius) { tool, new InFront(), head };
    }
}
