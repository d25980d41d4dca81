namespace PocketClinic.Playtest;

/// <summary>What the check-up's displays show: a temperature, a moving heart trace and a needle that turns.</summary>
static class CheckUpLooks
{
    const string Thermometer = "Common/tempreture-machine";
    const string InTheMouth = "Common/tempreture";
    const string HeartMonitor = "Common/heart-machine-3";
    const string BloodPressure = "Common/bp-machine";
    const string Needle = "Common/bp-needle";

    /// <summary>Degrees Fahrenheit that a child's temperature may read.</summary>
    const int Coldest = 95;
    const int Hottest = 110;

    /// <summary>The display shows a body temperature and has stopped counting, and the thermometer's window agrees.</summary>
    public static void ExpectTemperature(this Player player)
    {
        var shown = player.ReadingOn(Thermometer, "the thermometer's display");
        var onThermometer = player.ReadingOn(InTheMouth, "the thermometer");
        player.Expect(
            int.TryParse(shown, out var degrees) && degrees is >= Coldest and <= Hottest,
            $"the thermometer's display reads {Said(shown)}, which is no child's temperature"
        );
        player.Expect(
            onThermometer == shown,
            $"the thermometer's window reads {Said(onThermometer)}, and its display {Said(shown)}"
        );
        player.Wait(0.5f);
        var later = player.ReadingOn(Thermometer, "the thermometer's display");
        player.Expect(later == shown, $"the thermometer's display reads {Said(shown)}, then {Said(later)}");
    }

    /// <summary>The trace on the heart monitor changes while it is watched.</summary>
    public static void ExpectHeartbeat(this Player player)
    {
        var monitor = player.ExpectSeen(HeartMonitor, "the heart monitor");
        var traces = new HashSet<string>();
        for (var frames = 0; frames < 60; frames++)
        {
            player.Frame();
            traces.UnionWith(On(player, monitor).Where(thing => thing.Graphic is Image).Select(thing => thing.What));
        }
        traces.Remove(HeartMonitor);
        player.Expect(
            traces.Count >= 2,
            $"the heart monitor at {monitor.Centre} shows a still trace: {string.Join(", ", traces)}"
        );
    }

    public static Seen NeedleOnBloodPressure(this Player player)
    {
        var machine = player.ExpectSeen(BloodPressure, "the blood pressure meter");
        var needle = On(player, machine).Find(thing => thing.Shows(Needle));
        player.Expect(needle.Graphic is not null, $"the blood pressure meter at {machine.Centre} has no needle");
        return needle;
    }

    static string Said(string reading) => reading == "" ? "nothing" : $"\"{reading}\"";

    /// <summary>The angle between two directions, in degrees.</summary>
    public static float Between(Vec2 a, Vec2 b) =>
        float.RadiansToDegrees(MathF.Acos(Math.Clamp(a.X * b.X + a.Y * b.Y, -1, 1)));

    /// <summary>The text that is drawn on a display.</summary>
    static string ReadingOn(this Player player, string display, string what)
    {
        var machine = player.ExpectSeen(display, what);
        return On(player, machine).Find(thing => thing.Graphic is Label) is { Graphic: Label label } ? label.Text : "";
    }

    /// <summary>What is drawn over a display, inside its outline.</summary>
    static List<Seen> On(Player player, Seen display) =>
        player.Look().FindAll(thing => thing.Graphic != display.Graphic && display.Area.Contains(thing.Centre));
}
