namespace PocketClinic.Dentist3D;

/// <summary>Opens a pair of pliers further, the higher or lower they are held.</summary>
public sealed class PlierToolScript : Component
{
    const float DegreesPerUnit = 50;

    float upperRest;
    float lowerRest;

    public required Node upperHandle { get; init; }
    public required Node lowerhandle { get; init; }

    protected override void OnCreate() => (upperRest, lowerRest) = (upperHandle.Angle, lowerhandle.Angle);

    protected override void Update()
    {
        var opening = DegreesPerUnit * MathF.Abs(Node.Position.Y);
        (upperHandle.Angle, lowerhandle.Angle) = (upperRest - opening, lowerRest - opening);
    }
}
