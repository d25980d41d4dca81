namespace PocketClinic.Shell;

/// <summary>Sets three hands to the local time. They are turned over, so that growing angles run clockwise.</summary>
public sealed class Clock : Component
{
    const double DegreesPerHour = 30;
    const double DegreesPerSixtieth = 6;

    public required Node hoursTransform { get; init; }
    public required Node minutesTransform { get; init; }
    public required Node secondsTransform { get; init; }

    /// <summary>Whether the hands sweep, or jump from mark to mark.</summary>
    public bool continuous { get; init; }

    protected override void OnCreate() => Update();

    protected override void Update()
    {
        var time = Device.Now.TimeOfDay;
        Point(hoursTransform, (continuous ? time.TotalHours : time.Hours) * DegreesPerHour);
        Point(minutesTransform, (continuous ? time.TotalMinutes : time.Minutes) * DegreesPerSixtieth);
        Point(secondsTransform, (continuous ? time.TotalSeconds : time.Seconds) * DegreesPerSixtieth);
    }

    static void Point(Node hand, double degrees) => hand.Angles = (0, 180, (float)(degrees % 360));
}
