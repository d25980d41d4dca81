/*
 * Builds a patient as a tree of nodes and turns lists of poses into motions over those nodes. Of
 * makes the root, still inactive, and passes the figure to FigureMotions.For, which calls Through
 * for its motions and Show when only the face should change. The constructor has to make the limbs
 * and the face first, since the neck, torso and body take them as children.
 */
namespace PocketClinic.Dentist3D;

/// <summary>A patient as a jointed toy, standing on the origin.</summary>
sealed class Figure
{
    /// <summary>World units to a head radius.</summary>
    public const float Size = 0.72f;
    public const float HipHeight = 1.05f;

    static readonly Material Glossy = Material.Toon with { Gloss = 0.25f };

    readonly Node place,
        body,
        torso,
        head,
        face,
        leftArm,
        rightArm,
        leftLeg,
        rightLeg;
    /// <summary>
    /// Filled by Show the first time a mood is wanted, then reused, so a repeated blink does not
    /// build its material again.
    /// </summary>
    readonly Dictionary<Mood, Material> faces = [];
    readonly PatientLook look;

    Figure(PatientLook look)
    {
        this.look = look;
        (leftArm, rightArm) = Pair("Arm", (0.5f, 1.05f, 0), () => FigureParts.Arm(look));
        (leftLeg, rightLeg) = Pair("Leg", (0.27f, HipHeight, 0), () => FigureParts.Leg(look));
        face = new("Face") { new LazyModel(() => FigureParts.Face, Material.Sticker with { Color = Rgba.Clear }) };
        head = new("Neck", at: (0, 1.4f))
        {
            new Node("Head", at: (0, 0.85f)) { new LazyModel(() => FigureParts.Head(look), Glossy), face },
        };
        torso = new("Torso", at: (0, HipHeight))
        {
            new LazyModel(() => FigureParts.Torso(look)),
            leftArm,
            rightArm,
            head,
        };
        // The scale sits here, so limbs and joints below are in head radii, while moves of the
        // body itself are in world units: the hips stand 1.05 * 0.72 = 0.756 above the floor.
        body = new("Body", scale: Size) { torso, leftLeg, rightLeg };
        place = new("Place")
        {
            new Node("Shadow", at: (0, 0.02f)) { Model.Shadow(1.7f, 1.3f) },
            body,
        };
    }

    public static Node Of(PatientLook look)
    {
        var figure = new Figure(look);
        return new(look.Name, active: false) { figure.place, FigureMotions.For(figure), new AnimatorState() };
    }

    public static void Warm(PatientLook look) =>
        MeshCache.Warm(
            () => FigureParts.Head(look),
            () => FigureParts.Torso(look),
            () => FigureParts.Arm(look),
            () => FigureParts.Leg(look)
        );

    /// <summary>A motion through the poses, with this look on the face.</summary>
    public Motion Through(string name, Mood mood, bool loops, params (float Time, FigurePose Pose)[] keys)
    {
        (float, Vec3)[] Track(Func<FigurePose, Vec3> value) => [.. keys.Select(key => (key.Time, value(key.Pose)))];
        // Both arms or legs swing forwards with the same sign but spread with opposite ones: an
        // outward angle of 20 becomes -20 on the left and 20 on the right.
        static Vec3 Limb(Vec2 angles, float side) => (angles.X, 0, angles.Y * side);

        // The last key gives the motion its length, so the keys must be in order of time and there
        // must be at least one.
        return new Motion(name, keys[^1].Time, loops)
            .Move(place, Track(pose => pose.Place))
            .Move(body, Track(pose => (0, pose.Lift)))
            .Rotate(body, Track(pose => (0, pose.Turn)))
            .Rotate(torso, Track(pose => pose.Torso))
            .Rotate(head, Track(pose => pose.Head))
            .Rotate(leftArm, Track(pose => Limb(pose.LeftArm, -1)))
            .Rotate(rightArm, Track(pose => Limb(pose.RightArm, 1)))
            .Rotate(leftLeg, Track(pose => Limb(pose.LeftLeg, -1)))
            .Rotate(rightLeg, Track(pose => Limb(pose.RightLeg, 1)))
            .At(0, () => Show(mood));
    }

    public void Show(Mood mood)
    {
        if (!faces.TryGetValue(mood, out var material))
            faces[mood] = material = Material.Sticker with { Picture = look.Face(mood), PictureScale = 1.5f };
        face.Get<Model>().Material = material;
    }

    /// <summary>
    /// Takes the joint and mesh of the right limb; the left one gets the negated X and a mirrored
    /// mesh.
    /// </summary>
    static (Node Left, Node Right) Pair(string name, Vec3 joint, Func<Mesh> right) =>
        (
            new($"Left{name}", at: joint with { X = -joint.X }) { new LazyModel(() => right().Mirrored()) },
            new($"Right{name}", at: joint) { new LazyModel(right) }
        );
}
