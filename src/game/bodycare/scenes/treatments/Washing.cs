/*
 * Assembles a pair of linked treatments: soap rubbed over mud, then a shower that rinses the foam
 * away. Build first creates what they share, the grime picture and the foam blobs, and then makes
 * one treatment from each helper. The soap works in the mud region but opens blobs that belong to
 * the lather region, which is the shower's trouble. The shower in turn fades the grime that lies
 * in the mud region, so both regions matter beyond their own treatment.
 */
using PocketClinic.Shell;
using static PocketClinic.BodyCare.CareEffects;
using static PocketClinic.BodyCare.TagAssigner;
using static PocketClinic.BodyCare.TreatmentParts;

namespace PocketClinic.BodyCare;

/// <summary>Soap that lathers a muddy sole or palm, and the shower that rinses it clean.</summary>
static class Washing
{
    const int SplatCount = 11;

    /// <summary>
    /// Picked by index modulo 4, so "b" comes up twice as often as the others and every fourth
    /// splat is a germ: indexes 2, 6, 10 and so on.
    /// </summary>
    static readonly string[] splatShapes = ["a", "b", "germ", "b"];

    public static (Treatment Soap, Treatment Water) Build(Limb limb)
    {
        var grime = new Image(limb.Grime);
        // Every place in limb.Mud gets a splat, but each starts inactive; OpenRandom below is
        // given the array and the number to open.
        Node[] splats = [.. limb.Mud.Select(Splat)];
        Node[] foam = [.. limb.Foam.Select(Foam)];
        var mud = Region("Mud", Depth.Dirt)
            .With(
                new Node("Grime", Limb.At(limb.GrimeAt), layer: SortingLayers.Background) { grime },
                new Node("Splats")
                {
                    new OpenRandom { _Objects = splats, _numberofObjects = SplatCount },
                    new FadesWith(grime),
                    splats,
                }
            );
        var lather = Region("Lather", Depth.Foam).With(foam);
        return (Soap(mud, foam), Shower(lather, grime, foam.Length));
    }

    static Treatment Soap(Node mud, Node[] foam)
    {
        var icon = Art.Tool("soap");
        // A fixed point for the hint to lead to. The soap is rubbed over the whole area, so its
        // guide doesn't go from target to target as Leading would. It is added to the mud region
        // further down, and so moves with it.
        var middle = new Node("Middle", Limb.At((350, 580)));
        var tool = Tool("Soap", Tags.Gangagi, reach: 0.2f, shift: (0.45f, -1))
            .With(new Node("Picture") { new Image(icon), Tweener.Sway(5, 0.5f) });
        var bubbles = new Particles("Effects/bubble")
        {
            PlayOnEnable = false,
            Burst = 4,
            Lifetime = (0.6f, 1.1f),
            Speed = (60, 180),
            Gravity = (0, 160),
            StartSize = (0.35f, 0.9f),
            Area = (120, 80),
            Trails = true,
        };
        tool.Add(new Node("Bubbles") { bubbles });
        // The foam is spread into a collection of the component's own, so changes to that
        // collection leave the array from Build alone.
        tool.Add(
            new Soap
            {
                AvaliableObjets = [.. foam],
                NumberOfobjectsOpenPerHit = 1,
                FadeIntensity = 0.15f,
                fadeLimitForSoap = 0.6f,
                particle = bubbles,
                SoapSound = tool.Add(Sound(BodyCareSounds.SoapSqueak, volume: 0.7f)),
                BubbleSound = tool.Add(Sound(BodyCareSounds.Lather, volume: 0.7f)),
                DonePartical = ToolDone,
            }
        );
        mud.Add(middle);
        var guide = new ToolGuide
        {
            Tool = tool.Get<MoveMe>(),
            NextTarget = () => middle,
            Rub = (0.9f, 1.1f),
            RingSize = 300,
        };
        return new(guide, mud, icon);
    }

    static Treatment Shower(Node lather, Image grime, int foamCount)
    {
        var icon = Art.Tool("shower");
        // Starts switched off and is handed to the WaterMachine as its particle, while the weak
        // Drip below is on from the start: 9 drops against the jet's 110.
        var jet = new Node("Jet", active: false) { Spray(rate: 110, speed: (260, 520)) };
        var tool = Tool("Shower", Tags.SoapPartical, reach: 0.4f, shift: (-0.1f, 0.2f))
            .With(
                jet,
                new Node("Picture", angle: Lean)
                {
                    new Node("Hose", (0, -1.9f)) { Art.Tool("hose").HeldAt(30, 0) },
                    new Node("Head") { icon.With("hose", "none").HeldAt(70, 62) },
                },
                new Node("Drip") { Spray(rate: 9, speed: (10, 60)) }
            );
        // The soap always leaves one blob unopened.
        var blobs = foamCount - 1;
        // The fade is split evenly over the blobs, so that rinsing the last one brings it to a
        // full 1: with 11 foam places there are 10 blobs and each takes 0.1. The limb needs at
        // least two foam places, because a single one would leave no blobs and make the division
        // infinite.
        tool.Add(
            new WaterMachine
            {
                NumberOfSoapParticals = blobs,
                particle = jet,
                Gandagi = grime,
                fadeIntensity = 1f / blobs,
                panisound = tool.Add(Sound(BodyCareSounds.Rinse)),
                UseVibration = true,
                DonePartical = ToolDone,
            }
        );
        return new(Leading(tool, lather, rub: (0.7f, 0), ring: 170), lather, icon);
    }

    /// <summary>
    /// The directions from 190 to 350 degrees form a fan centred on 270, straight down when
    /// measured anticlockwise from the right, and the negative gravity pulls the same way.
    /// </summary>
    static Particles Spray(float rate, Spread speed) =>
        new("Effects/drop")
        {
            Rate = rate,
            Lifetime = (0.35f, 0.6f),
            Direction = (190, 350),
            Speed = speed,
            Gravity = (0, -1400),
            StartSize = (0.35f, 0.7f),
            Area = (60, 60),
            Trails = true,
        };

    /// <summary>
    /// Only germs get the sway; the tag and the collider go on either way, so the soap meets all
    /// shapes alike.
    /// </summary>
    static Node Splat(Vec2 place, int index)
    {
        var shape = splatShapes[index % splatShapes.Length];
        var picture = Art.Trouble("mud").With("shape", shape);
        var splat = new Node("Splat", Limb.At(place), Dice.Between(0.7f, 0.9f), active: false) { new Image(picture) };
        return (shape == "germ" ? splat.With(Tweener.Sway(8, 0.6f)) : splat).Target(Tags.Gangagi, 0.3f);
    }

    /// <summary>
    /// The random scale and tilt are on the inner node, while the switch, the tag and the collider
    /// are on the outer one. The blobs therefore look different but keep the same touch radius of
    /// 0.35.
    /// </summary>
    static Node Foam(Vec2 place) =>
        new Node("Foam", Limb.At(place), active: false)
        {
            new Node("Suds", scale: Dice.Between(0.9f, 1.2f), angle: Dice.Between(-40f, 40f))
            {
                new Image(Art.Trouble("foam")),
                new PopIn(),
            },
        }.Target(Tags.SoapPartical, 0.35f);
}
