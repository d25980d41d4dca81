using PocketClinic.Shell;

namespace PocketClinic.Dentist2D;

/// <summary>The three displays of the check-up. Each slides in from the left wall when it is switched on.</summary>
static class CheckUpMachines
{
    const float ShownX = -272;
    const float HiddenX = -540;

    /// <summary>The needle is drawn upright; this turns it to the dial's left end when its holder is at rest.</summary>
    const float NeedleOffset = 55 - StethoTool.NeedleAtRest;

    public static Node Thermometer(Label onThermometer)
    {
        var reading = Ui.Text("50", (34, 6), (132, 92), 68);
        return Machine("Common/tempreture-machine", -53)
            .With(
                reading.With(
                    new MachineOfThermometer { txtValue = reading.Get<Label>(), txtValueThermometer = onThermometer }
                )
            );
    }

    public static Node Heart() =>
        Machine("Common/heart-machine-3", 173)
            .With(Ui.Picture("Common/heart-machine-4", (9, 10)).With(new HeartbeatAnimation()));

    public static Node BloodPressure(out Node needle)
    {
        needle = new("Needle", (10, -10), angle: StethoTool.NeedleAtRest)
        {
            Ui.Picture("Common/bp-needle", angle: NeedleOffset),
        };
        return Machine("Common/bp-machine", 322).With(needle);
    }

    static Node Machine(Sprite picture, float y) =>
        new("Machine", (HiddenX, y), active: false)
        {
            new Image(picture),
            new Tweener(TweenProperty.Position, (HiddenX, y), (ShownX, y), 0.5f) { Ease = Ease.easeOutCubic },
        };
}
