using PocketClinic.Shell;

namespace PocketClinic.BodyCare;

/// <summary>Curly hairs around the opening, and the scissors that follow the finger.</summary>
static class Snipping
{
    /// <summary>The scissors and the curls lie in one plane, just before the ear.</summary>
    const float Plane = -0.62f;

    /// <summary>Each curl's place, and the way in which its hair grows.</summary>
    static readonly (Vec2 At, float Lean)[] curls =
    [
        ((-0.85f, 0.8f), -50),
        ((-0.5f, 1.75f), 20),
        ((0.05f, -1.85f), 105),
        ((0.55f, 1.95f), -15),
        ((0.85f, 0.85f), 60),
        ((1.45f, 1.3f), -55),
        ((1.55f, -0.1f), -80),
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

    static Node Hair(Vec2 at, float lean, int index) =>
        new("Hair", (at.X, at.Y, Plane), angle: lean, tag: EarTags.Hair)
        {
            new SphereCollider(0.2f),
            new Node("Curl") { EarTroubles.Hair(), Tweener.Sway(5, 0.7f + index * 0.06f) },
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
