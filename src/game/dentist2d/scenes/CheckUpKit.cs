using PocketClinic.Shell;
using static PocketClinic.Dentist2D.CheckUpPatient;

namespace PocketClinic.Dentist2D;

/// <summary>The check-up's tray with its four instruments, their places on the patient, and their hints.</summary>
sealed class CheckUpKit
{
    const float TrayY = -548;
    const float SlotSpacing = 186;
    const float RingSize = 196;

    readonly Coach coach = new();

    // The layers, from the back to the front.
    readonly Node machines = new("Machines");
    readonly Node work = new("Work");
    readonly Node rings = new("Rings");
    readonly Node bar = new("Bar");
    readonly Node signs = new("Signs");

    public CheckUpKit()
    {
        OxygenMask(Lips + (0, 6));
        Thermometer(Lips + (9, -14));
        HeartMonitor(Chest);
        BloodPressureMeter(UpperArm);
        Root = new("Instruments")
        {
            Ui.Picture("Common/tray", (0, -540)),
            new[] { machines, coach.Glows, work, rings, bar, signs },
            coach,
        };
    }

    public Node Root { get; }

    /// <summary>Each instrument's pulse, by its number.</summary>
    public Dictionary<int, Tweener> Pulses { get; } = [];

    /// <summary>A ring here takes in the nose, the mouth and the chin.</summary>
    static Vec2 BelowTheEyes => Neck + (0, -8);

    static Vec2 Slot(int number) => ((number - 2.5f) * SlotSpacing, TrayY);

    void OxygenMask(Vec2 target) =>
        Lay(
            new OxygenMaskTool
            {
                moveableParent = work,
                stationaryParent = bar,
                hint = Ring(BelowTheEyes),
                finishParticle = Sparkles(target),
                oxygenParticle = Sign(Effects.Bubbles(target, (190, 90), rate: 9, active: false)),
                preHint1 = Sign(Hints.Arrow(target + (-170, -40), (26, 0), active: false)),
                preHint2 = Sign(Hints.Arrow(Slot(1) + (0, 170), (0, -24), active: false)),
            },
            target,
            new Collider2D((90, 90))
        );

    void Thermometer(Vec2 target)
    {
        var reading = Ui.Text("50", (24, -48), (62, 44), 32);
        reading.Active = false;
        var tool = new TemperatureTool
        {
            moveableParent = work,
            stationaryParent = bar,
            hint = Ring(BelowTheEyes),
            finishParticle = Sparkles(target),
            temperatureValue = reading,
            temperatureMachine = Machine(CheckUpMachines.Thermometer(reading.Get<Label>())),
        };
        Lay(tool, target, new Collider2D((80, 130), (-26, 44))).Add(reading);
    }

    void HeartMonitor(Vec2 target) =>
        Lay(
            new HeartTool
            {
                moveableParent = work,
                stationaryParent = bar,
                hint = Ring(target),
                finishParticle = Sparkles(target),
                heartMachine = Machine(CheckUpMachines.Heart()),
            },
            target,
            Collider2D.Circle(44)
        );

    void BloodPressureMeter(Vec2 target)
    {
        var bulb = target + (-231, -40);
        Lay(
            new StethoTool
            {
                moveableParent = work,
                stationaryParent = bar,
                hint = Ring(target),
                finishParticle = Sparkles(target),
                stethoMachine = Machine(CheckUpMachines.BloodPressure(out var needle)),
                niddleOfStethoMachine = needle,
                hint4_2 = Sign(
                    new Node("PumpHint", bulb, active: false) { Hints.Ring(size: 176), Hints.Tap((8, -14)) }
                ),
            },
            target,
            // From the pointer to the cuff, so that bringing either to the ring will do.
            new Collider2D((170, 80), (70, 0))
        );
    }

    /// <summary>Puts an instrument into the next slot, and its target on the patient.</summary>
    Node Lay(CheckUpTool instrument, Vec2 target, Collider2D contact)
    {
        var number = Pulses.Count + 1;
        var (slot, pulse) = (Slot(number), Pulses[number] = Tweener.Pulse(1, 1.14f));
        (pulse.Enabled, contact.Enabled) = (number == 1, false);
        var node = new Node(instrument.GetType().Name, slot) { new Image(), pulse, new Body2D(), contact, instrument };
        bar.Add(node);
        work.Add(new Node("Target", target, tag: instrument.TargetTag) { Collider2D.Circle(44) });
        coach.Glow(node, () => instrument.IsWaiting);
        Sign(coach.When(() => instrument.IsWaiting, Hints.Drag(slot, target)));
        Sign(coach.When(() => instrument.IsFinished, Ui.Picture("Ui/done", slot + (58, -46), 0.75f).With(new PopIn())));
        return node;
    }

    Node Ring(Vec2 target) => Into(rings, Hints.Ring(target, RingSize, active: false));

    Node Sparkles(Vec2 target) => Sign(Effects.Sparkles(target, active: false));

    Node Machine(Node machine) => Into(machines, machine);

    Node Sign(Node sign) => Into(signs, sign);

    static Node Into(Node layer, Node node)
    {
        layer.Add(node);
        return node;
    }
}
