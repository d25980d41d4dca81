/*
 * Builds the scoop's turn: lumps to fetch, the tool, and a dish to drop them in. The guide points
 * to the lump nearest to the scoop's head until the scoop is loaded, then to the dish. For each
 * lump in the canal a hidden twin waits in the dish, and the Dish script holds these twins as its
 * heap.
 */
using PocketClinic.Shell;

namespace PocketClinic.BodyCare;

/// <summary>Sleepy lumps in the canal, the scoop, and the dish that waits under the ear.</summary>
static class Scooping
{
    /// <summary>A lump that is drawn back near this depth, at any angle, falls into the dish.</summary>
    const float Brink = -0.68f;

    /// <summary>
    /// The last lump lies straight behind the third, at the same turn but deeper in.
    /// </summary>
    static readonly (float Depth, float Turn)[] lumps = [(-0.05f, -50), (-0.05f, 50), (0, 0), (0.5f, 0)];

    /// <summary>
    /// The order matters: the rim is painted by height while the dish is still level, and only then
    /// is it bent and tipped. Bending stretches x and pushes both ends along z, by about 0.23 at x
    /// 0.64, which gives a curved tray.
    /// </summary>
    static Mesh DishMesh =>
        MeshCache.Get(
            "ear dish",
            () =>
                Shapes
                    .Lathe(
                        32,
                        (0, -0.16f),
                        (0.42f, -0.16f),
                        (0.56f, 0.06f),
                        (0.64f, 0.12f),
                        (0.6f, 0.18f),
                        (0.5f, 0.12f),
                        (0.38f, -0.08f),
                        (0, -0.09f)
                    )
                    .Painted(p => p.Y > 0.1f ? Palette.Teal : "#E4F8FA")
                    .Bent(p => (p.X * 1.9f, p.Y, p.Z * 0.85f + 0.55f * p.X * p.X))
                    .Turned((-42, 0, 0))
        );

    public static EarTreatment Build()
    {
        var region = Canal
            .Space("Lumps")
            .With(
                EarTroubles.Specks(
                    DirtRemovalTool.Fixtures,
                    EarTroubles.Stone,
                    firstTurn: 10,
                    DirtRemovalTool.CallNextTool
                )
            )
            .With(lumps.Select(lump => Lump(Canal.Point(lump.Depth, lump.Turn), lump.Turn)));
        var scoop = new DirtRemovalTool { dirtParent = region, Treated = () => CareEffects.Play(EarSounds.Scooped) };
        Canal.Mount(scoop, depth: -0.75f, out var head);
        head.With(new Probe(0.3f))
            .With(new TriggerDetectionDirtCleaningTool())
            .With(EarTreatment.Look(EarToolModels.Scoop, DirtRemovalTool.CallNextTool));

        // Stored as an array because the Dish and the bowl must hold the very same nodes; a bare
        // query would build new ones each time it is read.
        Node[] heap = [.. lumps.Select((_, i) => Kept(i))];
        var bowl = new Node("Dish", (0, -1.85f, -1.1f))
        {
            EarTreatment.Part(DishMesh),
            new PopIn(delay: 0.35f),
            new GoesWith(DirtRemovalTool.CallNextTool),
            heap,
        };
        // The box is 1 deep around Brink - 0.7, so its inner face lies at Brink - 0.2. A lump's
        // probe has a radius of 0.2 and thus touches it when the lump's middle reaches Brink.
        // Change these numbers together. Being 3 wide and centred on the canal's axis, the box
        // catches lumps from every side.
        var dropZone = new Node(
            "DropZone",
            Canal.Point(Brink - 0.7f, reach: 0),
            tag: EarTags.DropZone,
            angles: Canal.Lie(0)
        )
        {
            new BoxCollider((3, 3, 1)),
        };
        return new(
            new EarGuide
            {
                Tool = scoop,
                Tip = head,
                NextTarget = () => scoop.IsLoaded ? bowl : EarGuide.Nearest(region, EarTags.Lump, head),
            },
            region,
            Canal.Space("UnderEar").With(new Dish { Heap = heap }).With(bowl, dropZone)
        );
    }

    static Node Lump(Vec3 at, float turn) =>
        new("Dirt", at, tag: EarTags.Lump)
        {
            new Probe(0.2f),
            new Body3D(),
            new DirtCollisionForce(),
            EarTreatment.Bits(Palette.Tinted("Ui/dot", EarTroubles.Stone), burst: 6, size: (0.05f, 0.1f), rate: 5),
            EarTroubles.Lump(),
            EarTroubles.Shadow(size: 0.55f, turn),
        };

    /// <summary>
    /// The x places are -0.63, -0.21, 0.21 and 0.63, centred for four lumps; a fifth would land at
    /// 1.05. The middle two lie lower and further forward, to follow the bend of the dish.
    /// </summary>
    static Node Kept(int index) =>
        new(
            "Kept",
            (index * 0.42f - 0.63f, index is 1 or 2 ? 0.07f : 0.13f, index is 1 or 2 ? -0.16f : -0.08f),
            0.9f,
            active: false
        )
        {
            EarTroubles.Lump(awake: true),
            CareEffects.Sound(EarSounds.Landed, playsAtOnce: true),
            Tweener.Sway(8, 0.6f + index * 0.07f),
        };
}
