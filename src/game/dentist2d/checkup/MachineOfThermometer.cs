/*
 * Raises a number to a random target in one routine started at creation, copies it to two labels,
 * then makes the display pop and sets the patient's face by the result.
 */
using PocketClinic.Shell;
using static PocketClinic.Platform.Wait;

namespace PocketClinic.Dentist2D;

/// <summary>The thermometer's display. When it is first shown it counts up to the patient's temperature.</summary>
public sealed class MachineOfThermometer : Component
{
    const int Fever = 100;

    public required Label txtValue;
    public required Label txtValueThermometer;

    /// <summary>Degrees Fahrenheit.</summary>
    public int value { get; private set; } = 50;

    protected override void OnCreate() => Run(TemperatureValueE(Dice.Between(98, 104)));

    IEnumerable<Wait> TemperatureValueE(int random)
    {
        var sounds = SoundBoards.UseDentist();
        sounds.TemperatureSound(true);
        // From 50, a target of 98 takes 48 steps, about 4.8 s, which fits into the 7 s that
        // TemperatureTool waits.
        while (value < random)
        {
            value++;
            yield return Seconds(0.1f);
            txtValue.Text = txtValueThermometer.Text = value.ToString();
        }
        sounds.TemperatureSound(false);
        Node.ScaleTo(1.2f, 0.15f);
        yield return Seconds(0.15f);
        Node.ScaleTo(1, 0.15f);

        var face = Scene.Find<SetExpression>();
        // 99 is still happy, 100 already hurts.
        if (value < Fever)
            face?.Happy();
        else
            face?.Pain();
    }
}
