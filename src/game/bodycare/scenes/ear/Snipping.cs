using PocketClinic.Shell;

namespace PocketClinic.BodyCare;

/// <summary>Curly hairs around the opening, and the scissors that follow the finger.</summary>
static class Snipping
{
    /// <summary>The scissors and the curls lie in one plane, just before the ear.</summary>
    const float Plane = -0.62f;

    const float CurlSize = 0.72f;

    /// <summary>
    /// Each curl's place, and the way in which its hair grows: in the folds between the ridges, where the skin lies
    /// flat and no outline runs.
    /// </summary>
    static readonly (Vec2 At, float Lean)[] curls =
    [
        ((-0.85f, 0.75f), -20),
        ((-0.5f, 2.08f), 45),
        ((0.05f, -1.8f), 0),
        ((0.5f, 2.16f), -45),
        ((0.82f, 0.5f), 20),
        ((1.5f, 1.3f), -60),
        ((1.48f, 0.2f), -10),
    ];

    public static EarTreatment Build()
    {
        var hairs = Canal.Space("Hairs").With(curls.Select((curl, i) => Hair(curl.At, curl.Lean, i)));
        var tip = new Node("Blades") { new Probe(0.22f), new TriggerDetectionHairRemovalTool() };
        var scissors = new HairRemovalTool
        {
            hairsParent = hairs,
            _totalNumberOfHair = curls.Length,
            _hairParticals = EarTreatment.Bits(Art.Trouble("hair"), burst: 4, size: (0.1f, 0.18f)),
            Treated = () => EarTreatment.ShineAt(tip, EarSounds.Snip),
        };
        scissors._hairParticals.Trails = true;
        Canal
            .Space("OverEar")
            .With(
                new Node("Surface", (0, 0, Plane + 0.5f))
                {
                    new BoxCollider((6, 8, 1)) { Layer = HairRemovalTool.SurfaceLayer },
                },
                new Node("Scissors", (0.95f, -1.05f, Plane))
                {
                    scissors,
                    scissors._hairParticals,
                    new InFront(),
                    tip,
                    Look(),
                }
            );
        return new(
            new EarGuide
            {
                Tool = scissors,
                Tip = tip,
                NextTarget = () => EarGuide.Nearest(hairs, EarTags.Hair, tip),
            },
            hairs
        );
    }

    /// <summary>The scissors find it in their plane, but the curl grows out of the skin behind.</summary>
    static Node Hair(Vec2 at, float lean, int index) =>
        new("Hair", (at.X, at.Y, Plane), angle: lean, tag: EarTags.Hair)
        {
            new SphereCollider(0.2f),
            new Node("Curl", (0, 0, EarModel.SkinDepth(at) - Plane - EarTroubles.HairRoot * CurlSize), CurlSize)
            {
                EarTroubles.Hair(),
                Tweener.Sway(5, 0.7f + index * 0.06f),
            },
        };

    static Node Look() =>
        new("Look", angle: 28)
        {
            new PopIn(delay: 0.25f),
            new GoesWith(HairRemovalTool.CallNextTool),
            new Node("Hinge", (0, -0.45f))
            {
                Half(side: 1),
                Half(side: -1),
                new Node("Pin", (0, 0, -0.08f)) { EarTreatment.Part(EarToolModels.Hinge) },
            },
        };

    static Node Half(float side) =>
        new("Half", (0, 0, side * 0.035f))
        {
            Tweener.Swing(TweenProperty.Rotation, (0, 0, -3 * side), (0, 0, -22 * side), 0.28f),
            new Node("Blade", angles: (0, side > 0 ? 0 : 180, 0)) { EarTreatment.Part(EarToolModels.ScissorHalf) },
        };
}
