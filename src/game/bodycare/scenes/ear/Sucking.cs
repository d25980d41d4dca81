/*
 * Builds the suction tool's turn: the blobs, the nozzle, and a gauge with a needle, a light and a
 * motor sound. The tool and the SpeedMeter share one panel, and GaugeFeedback ties the meter to
 * the light and the motor. The tool needs the region that holds the blobs, and each blob needs the
 * tool, so the region is made empty first and filled last.
 */
using PocketClinic.Shell;

namespace PocketClinic.BodyCare;

/// <summary>Cheeky blobs deep in the canal, the suction tool and its gauge.</summary>
static class Sucking
{
    static readonly (float Depth, float Turn)[] blobs = [(0.8f, -50), (0.8f, 50), (1, 0)];

    public static EarTreatment Build()
    {
        var region = Canal.Space("Blobs");
        var needle = new Node("Needle", angle: 355) { Art.Ear("needle").HeldAt(166, 34) };
        // The light and the pulsing star in Gauge share the angle 72, so they mark the same spot
        // on the dial. Move them together.
        var light = Effects.Glow(Vec2.FromAngle(72) * 150, size: 210, Rgba.White, active: false);
        var panel = Gauge(needle, light);
        var meter = new SpeedMeter { needle = needle, speedMeterPanel = panel };
        var motor = CareEffects.Motor(EarSounds.Suction, volume: 0.5f);
        var splash = EarTreatment.Bits(
            Palette.Tinted("Effects/drop", EarTroubles.Jelly),
            burst: 10,
            size: (0.08f, 0.16f)
        );

        // Treated needs the head, but the head only comes from Mount, which needs the finished
        // tool. The lambda captures the variable and not its value, so it finds the real head as
        // long as it runs after Mount.
        Node head = null!;
        var sucker = new DirtSuckerTool
        {
            dirtParent = region,
            speedMeterPanel = panel,
            m_SpeedGauge = meter,
            suckedDirtParticleSystem = splash,
            Treated = () => EarTreatment.ShineAt(head, EarSounds.Slurp),
        };
        // Here the probe goes on the node that Mount returns and not on the head, so it takes the
        // head's position as its offset. Mount has already set head when this argument is read.
        Canal.Mount(sucker, depth: -0.45f, out head).Add(new Probe(0.22f, head.Position));
        head.Add(EarTreatment.Look(EarToolModels.Sucker, DirtSuckerTool.CallNextTool).With(splash).With(Draught()));
        region
            .With(
                EarTroubles.Specks(
                    DirtSuckerTool.Fixtures,
                    EarTroubles.Jelly,
                    firstTurn: 42,
                    DirtSuckerTool.CallNextTool
                )
            )
            .With(blobs.Select((blob, i) => Blob(Canal.Point(blob.Depth, blob.Turn), blob.Turn, i, sucker)));
        // There is no target while the tool is on a blob. The meter, motor and feedback stand
        // beside the panel and not inside it, because the panel starts inactive and would switch
        // them off too.
        return new(
            new EarGuide
            {
                Tool = sucker,
                Tip = head,
                NextTarget = () => sucker.m_IsCollided ? null : EarGuide.Nearest(region, EarTags.Blob, head),
            },
            region,
            Canvas.Of([new Node("Meter") { meter, motor, new GaugeFeedback(meter, light, motor), panel }])
        );
    }

    static Node Blob(Vec3 at, float turn, int index, DirtSuckerTool sucker)
    {
        // Two nodes carry a scale: the body has the resting height, which SuckedBlob is given to
        // work on, and the trigger inside has the endless wobble. On one node they would overwrite
        // each other. The shadow hangs on the body, so it doesn't wobble, and each index has its
        // own tempo (0.5, 0.57, 0.64) to keep the blobs out of step.
        var body = new Node("BlobBody", at) { Scale = (1, SuckedBlob.RestingHeight, 1) };
        var look = EarTroubles.Blob(out var calm, out var startled);
        look.Add(
            new SuckedBlob
            {
                Tool = sucker,
                Body = body,
                Calm = calm,
                Startled = startled,
            }
        );
        return body.With(
            EarTroubles.Shadow(size: 0.6f, turn),
            new Node("Trigger", tag: EarTags.Blob)
            {
                new SphereCollider(0.28f),
                Tweener.Swing(TweenProperty.Scale, (1.06f, 0.92f, 1), (0.95f, 1.06f, 1), 0.5f + index * 0.07f),
                look,
            }
        );
    }

    /// <summary>Wisps of air that rush into the nozzle.</summary>
    static Node Draught() =>
        new("Draught", (0, 0.4f))
        {
            new Particles("Effects/puff")
            {
                // A wisp starts 0.4 above the nozzle's mouth and moves down at 1.1 for 0.35, about
                // 0.39 in all, so it fades just as it gets there. Change speed, lifetime and
                // height together.
                Is3D = true,
                Color = "#FFFFFFAA",
                Rate = 14,
                Lifetime = 0.35f,
                Direction = 270,
                Speed = 1.1f,
                StartSize = (0.08f, 0.15f),
                EndSize = 0.3f,
                Area = (0.35f, 0.05f, 0),
            },
        };

    /// <summary>Around the needle's hub. The hand pumps, as the player has to.</summary>
    static Node Gauge(Node needle, Node light) =>
        new("Gauge", (0, 165), active: false)
        {
            new PopIn(),
            Art.Ear("gauge").HeldAt(230, 230),
            light,
            Ui.Picture("Ui/star", Vec2.FromAngle(72) * 153, scale: 0.55f).With(Tweener.Pulse(0.5f, 0.62f)),
            needle,
            Hints.Hand("PumpHint", (240, -480), 0.25f, _ => Vec2.Zero),
        };
}
