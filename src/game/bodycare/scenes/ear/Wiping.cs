/*
 * Builds the ear-wax treatment: wax splats on the canal wall, a bud that rubs them away and
 * gathers smudges, and a guide that leads to the splat nearest the bud's tip. Build makes the
 * splats and the bud, mounts the bud to obtain its head node, then hangs the trigger, sound, look
 * and smudges on that head. The splats, the wipe sound and the guide are matched by EarTags.Wax,
 * so a change of tag has to reach all three.
 */
using PocketClinic.Shell;

namespace PocketClinic.BodyCare;

/// <summary>Splats of wax on the canal's wall, and the bud that rubs them away and turns yellow.</summary>
static class Wiping
{
    static readonly (float Depth, float Turn)[] splats = [(-0.45f, -34), (0.4f, -36), (0.4f, 36), (-0.45f, 34)];

    public static EarTreatment Build()
    {
        var region = Canal.Space("Wax").With(splats.Select(splat => Wax(splat.Depth, splat.Turn)));
        // The Treated callback captures this variable rather than its value, so it can be declared
        // before the node exists. Canal.Mount fills it in, and Treated must not run earlier.
        Node head = null!;
        var bud = new EarBudTool
        {
            _totalNumberOfDirt = splats.Length,
            removedDirt = [.. Enumerable.Range(0, EarBudTool.Marks).Select(Smudge)],
            Treated = () => EarTreatment.ShineAt(head, BodyCareSounds.Shine),
        };
        Canal.Mount(bud, depth: -0.5f, out head);
        head.With(new Probe(0.28f))
            .With(new TriggerDetectionEarBudTool())
            .With(new TouchSound(EarTags.Wax, CareEffects.Sound(EarSounds.Wipe)))
            .With(EarTreatment.Look(EarToolModels.Bud, EarBudTool.CallNextTool).With(bud.removedDirt));
        return new(
            new EarGuide
            {
                Tool = bud,
                Tip = head,
                NextTarget = () => EarGuide.Nearest(region, EarTags.Wax, head),
                Rub = 110,
            },
            region
        );
    }

    /// <summary>
    /// The shrink to 0.45 starts disabled, so a splat keeps its full size until something enables
    /// the tween.
    /// </summary>
    static Node Wax(float depth, float turn) =>
        new("Splat", Canal.Point(depth, turn), tag: EarTags.Wax, angles: Canal.Lie(turn))
        {
            new SphereCollider(0.12f),
            new SlipperyWax(),
            new Tweener(TweenProperty.Scale, Vec3.One, Vec3.All(0.45f), 0.7f) { Enabled = false },
            new Node("Drops", angles: (42, 0, 0))
            {
                new InFront(),
                EarTreatment.Bits(
                    Palette.Tinted("Effects/drop", EarTroubles.Honey),
                    burst: 4,
                    size: (0.08f, 0.14f),
                    rate: 10
                ),
            },
            new Node("Look", scale: EarTroubles.Size) { EarTroubles.Wax() },
            EarTroubles.Shadow(size: 0.62f),
        };

    /// <summary>
    /// Starts inactive and at scale 0, the same value the tween starts from, so a smudge doesn't
    /// flash at full size when it is switched on.
    /// </summary>
    static Node Smudge(int index) =>
        new("Smudge", EarToolModels.OnCotton(index), scale: 0, active: false)
        {
            new Model(EarToolModels.Smudge, Material.Soft),
            new Tweener(TweenProperty.Scale, Vec3.Zero, Vec3.One, 0.5f) { Ease = Ease.easeOutBack },
        };
}
