/*
 * Builds the check-up's instruments, displays, targets and hints as one node tree under Root. The
 * constructor calls one method for each instrument; each makes its tool with the parts only that
 * tool has, then passes it to Lay for what they have in common. Lay takes the slot number from the
 * count of Pulses, so the order of the calls is the order on the tray.
 */
using PocketClinic.Shell;
using static PocketClinic.Dentist2D.CheckUpPatient;

namespace PocketClinic.Dentist2D;

/// <summary>The check-up's four instruments, their places on the patient, and their hints.</summary>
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
        // The mask has to be laid first: its second arrow points at Slot(1) by a fixed number,
        // while its own slot comes from the order of these calls.
        OxygenMask(Lips + (0, 6));
        Thermometer(Lips + (9, -14));
        HeartMonitor(Chest);
        BloodPressureMeter(UpperArm);
        Root = new("Instruments") { coach, machines, coach.Glows, work, rings, bar, signs, coach.Hands };
    }

    public Node Root { get; }

    /// <summary>Each instrument's pulse, by its number.</summary>
    public Dictionary<int, Tweener> Pulses { get; } = [];

    /// <summary>A ring here takes in the nose, the mouth and the chin.</summary>
    static Vec2 BelowTheEyes => Neck + (0, -8);

    /// <summary>
    /// Centres four slots on x = 0: number 1 gives (1 - 2.5) * 186 = -279, and number 4 gives 279.
    /// </summary>
    static Vec2 Slot(int number) => ((number - 2.5f) * SlotSpacing, TrayY);

    void OxygenMask(Vec2 target)
    {
        var mask = new OxygenMaskTool
        {
            moveableParent = work,
            oxygenParticle = Effects.Bubbles(target, (190, 90), rate: 9, active: false).On(signs),
            preHint1 = Hints.Arrow(target + (-170, -40), (26, 0), active: false).On(signs),
            preHint2 = Hints.Arrow(Slot(1) + (0, 170), (0, -24), active: false).On(signs),
        };
        Lay(mask, target, ring: BelowTheEyes, Rect.Around(Vec2.Zero, (90, 90)));
    }

    void Thermometer(Vec2 target)
    {
        var reading = Ui.Text("50", (24, -48), (62, 44), 32);
        reading.Active = false;
        var thermometer = new TemperatureTool
        {
            moveableParent = work,
            temperatureValue = reading,
            temperatureMachine = CheckUpMachines.Thermometer(reading.Get<Label>()).On(machines),
        };
        // Lay returns the tool's node, so the reading becomes its child and travels with the
        // thermometer. The machine on the wall holds the same label.
        Lay(thermometer, target, ring: BelowTheEyes, Rect.Around((-26, 44), (80, 130))).Add(reading);
    }

    void HeartMonitor(Vec2 target)
    {
        var monitor = new HeartTool { moveableParent = work, heartMachine = CheckUpMachines.Heart().On(machines) };
        Lay(monitor, target, ring: target, Rect.Around(Vec2.Zero, (80, 80)));
    }

    void BloodPressureMeter(Vec2 target)
    {
        // With the upper arm at (-68, -110), the pump hint lands at (-299, -150), left of the
        // cuff.
        var bulb = target + (-231, -40);
        var meter = new StethoTool
        {
            moveableParent = work,
            stethoMachine = CheckUpMachines.BloodPressure(out var needle).On(machines),
            niddleOfStethoMachine = needle,
            hint4_2 = new Node("PumpHint", bulb, active: false) { Hints.Ring(size: 176), Hints.Tap((8, -14)) }.On(
                signs
            ),
        };
        // The contact area runs from the pointer to the cuff, so that bringing either to the ring will do.
        Lay(meter, target, ring: target, Rect.Around((70, 0), (170, 80)));
    }

    /// <summary>Puts an instrument into the next slot, and its target on the patient.</summary>
    Node Lay(CheckUpTool instrument, Vec2 target, Vec2 ring, Rect contact)
    {
        // Must be read before this instrument's pulse is stored: with two entries present, the
        // third instrument gets 3.
        var number = Pulses.Count + 1;
        var node = Fittings.Tool(instrument, Slot(number), contact).On(bar);
        // CheckUpScene builds bottomBarTools from these entries and sets its own under 5, so a
        // fifth instrument would lose its pulse there.
        Pulses[number] = node.Get<Tweener>();
        Pulses[number].Enabled = number == 1;
        instrument.hint = Hints.Ring(ring, RingSize, active: false).On(rings);
        instrument.finishParticle = Effects.Sparkles(target, active: false).On(signs);
        work.Add(Fittings.Target("Target", instrument.TargetTag, target, 88));

        var tick = Ui.Picture("Ui/done", Slot(number) + (58, -46), 0.75f).With(new PopIn());
        // The conditions here are passed as functions because the tool's state changes long after
        // this method has returned.
        signs.Add(coach.When(() => instrument.IsFinished, tick));
        coach.Glow(node, () => instrument.IsWaiting);
        coach.Show(() => instrument.IsWaiting, Hints.Drag(Slot(number), target));
        return node;
    }
}
