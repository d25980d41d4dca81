/*
 * Builds every tooth in full, with hole, gap, misshapen form and braces as child nodes that start
 * inactive, and a TeethRef component that points to them for treatments to switch on. Build makes
 * the teeth first and then joins each set of braces to its neighbours, which has to wait until all
 * of them exist. Teeth are looked up by Position, so ToothPlace.All must be in the order of its
 * positions, starting at 0. Build does not place the teeth on the arch; Socket does that for one
 * tooth at a time.
 */
using PocketClinic.Shell;

namespace PocketClinic.Dentist3D;

/// <summary>Builds the twelve teeth, each with all that a treatment may switch on.</summary>
static class Dentition
{
    /// <summary>
    /// The front of a tooth faces negative z; the extra 0.03 puts brackets and their marks a little
    /// before it.
    /// </summary>
    const float Front = -ToothModels.HalfDepth - 0.03f;

    /// <summary>So many of a jagged piece's triangles have to go before the rest falls off.</summary>
    const int CutsPerPiece = 8;

    public static TeethRef[] Build()
    {
        TeethRef[] teeth = [.. ToothPlace.All.Select(Tooth)];
        foreach (var place in ToothPlace.All)
        {
            // Gives null where the place has no neighbour on that side, so a joint may have a
            // neighbour missing.
            Node? BracesOf(int step) => place.Neighbour(step) is { } next ? teeth[next.Position].braces : null;
            var joint = teeth[place.Position].braces.Get<BracesJointScript>();
            (joint.leftNeighbor, joint.rightNeighbor) = (BracesOf(-1), BracesOf(1));
        }
        return teeth;
    }

    /// <summary>The tooth's place on the arch; within it, the tooth is free to shake.</summary>
    public static Node Socket(TeethRef tooth, ToothPlace place) =>
        new("Socket", place.Centre, angles: (0, place.Yaw, 0)) { tooth.Node };

    static TeethRef Tooth(ToothPlace place)
    {
        var mesh = ToothModels.Tooth(place);
        var shake = Tweener.Sway(3, 0.07f);
        shake.Enabled = false;
        var tooth = new TeethRef
        {
            teethPos = place.Position,
            particle = Sprays.Shine(),
            plier = Pliers.OnTooth(place),
            hole = new("hole", active: false)
            {
                new LazyModel(() => ToothModels.Hollow(place), ToothMaterials.Cavity),
                new TeethIndicator(),
            },
            gap = new("gap", active: false) { new LazyModel(() => ToothModels.Gap(place), Material.Soft) },
            shaped = Misshapen(place, mesh),
            braces = Bracket(place),
            bracesIndicate = BracketMark(),
        };
        var node = new Node($"Tooth {place.Position}")
        {
            new Model(mesh, ToothMaterials.Enamel),
            new MeshCollider(mesh),
            shake,
            tooth.plier,
            tooth.hole,
            tooth.gap,
            tooth.shaped,
            tooth.braces,
            tooth.bracesIndicate,
            new Node("Shine") { new InFront(), tooth.particle },
        };
        return node.Add(tooth);
    }

    static Node Misshapen(ToothPlace place, Mesh tooth)
    {
        // The fangs stand 0.15 to either side of the middle and lean opposite ways: on a lower
        // tooth with a Growth of 1, the left one is turned by 6 degrees and the right one by -6.
        Node Fang(float side) =>
            Piece(
                (side * 0.15f, place.Growth * place.Size.Y * 0.36f, -0.2f),
                (0, 0, (place.IsUpper ? 180 : 0) - side * place.Growth * 6)
            );
        var (left, right) = (Fang(-1), Fang(1));
        // A share of the whole tooth's triangles, not of the piece's. With a piece of 40 triangles
        // and a tooth of 400 it is 32.5 / 400 = 0.08125; the half puts the limit between 33 and 32
        // triangles left, so that rounding can't shift it by one.
        var threshold = (ToothModels.Jag.TriangleCount - CutsPerPiece + 0.5f) / tooth.TriangleCount;
        return new("shaped", active: false)
        {
            new Model(tooth, ToothMaterials.Enamel),
            new ShapeProgress
            {
                a = left,
                b = right,
                completionThreshold = threshold,
            },
            left,
            right,
        };
    }

    static Node Piece(Vec3 at, Vec3 angles) =>
        new("Piece", at, angles: angles, tag: nameof(GPType.Shape))
        {
            new Model(ToothModels.Jag, ToothMaterials.Fang),
            new MeshCollider(ToothModels.Jag) { Layer = ToothLayers.Of(GPType.Shape) },
            new TeethIndicator(),
        };

    static Node Bracket(ToothPlace place)
    {
        Node Link(string name, Func<Mesh> mesh) =>
            new(name, active: false) { new LazyModel(mesh, ToothMaterials.Metal) };
        var joint = new BracesJointScript
        {
            Sphere = Link("Sphere", () => ToothModels.Joint),
            LeftCylinder = Link("LeftCylinder", () => ToothModels.Wire(place, -1)),
            RightCylinder = Link("RightCylinder", () => ToothModels.Wire(place, 1)),
        };
        // Build fetches the joint from this node with Get, so the joint has to stay attached here
        // and not move into the Bracket node.
        return new("braces", active: false)
        {
            joint,
            new Node("Bracket", (0, 0, Front))
            {
                new LazyModel(() => ToothModels.Bracket, ToothMaterials.Metal),
                new PopIn(),
                joint.Sphere,
            },
            joint.LeftCylinder,
            joint.RightCylinder,
        };
    }

    /// <summary>
    /// Sits where the bracket goes, but as a node apart from braces, so that the mark can show
    /// while the braces are still inactive.
    /// </summary>
    static Node BracketMark() =>
        new("bracesIndicate", (0, 0, Front), active: false, tag: nameof(GPType.Braces))
        {
            new LazyModel(() => ToothModels.BracketMark, Material.Soft),
            new SphereCollider(0.17f) { BlocksRays = false },
            new TeethIndicator(),
            Tweener.Pulse(),
        };
}
