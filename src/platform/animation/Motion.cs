/*
 * Stores keyframes and timed events, while MotionPlayer keeps the clock. On starting a motion the
 * player calls Begin once, then Show with a time and a blend as it advances, and walks through
 * Events by index. Tracks hold their nodes through a pair of read and write delegates, so a motion
 * belongs to the nodes it was built with.
 */
namespace PocketClinic.Platform;

/// <summary>
/// A keyframed animation: tracks that pose nodes, and events at set times.
/// <c>new Motion("wave", 1, loops: true).Turn(arm, (0, 0), (0.5f, 40), (1, 0)).At(0.5f, Chirp)</c>
/// </summary>
public sealed class Motion(string name, float seconds, bool loops = false)
{
    readonly List<Track> tracks = [];
    readonly List<(float Time, Action Action)> events = [];

    public string Name => name;
    public float Seconds => seconds;
    public bool Loops => loops;

    /// <summary>The curve between two keys.</summary>
    public Ease Ease { get; init; } = Ease.easeInOutSine;

    internal IReadOnlyList<(float Time, Action Action)> Events => events;

    public Motion Move(Node node, params (float Time, Vec3 Value)[] keys) =>
        Add(() => node.Position, value => node.Position = value, keys);

    public Motion Rotate(Node node, params (float Time, Vec3 Value)[] keys) =>
        Add(() => node.Angles, value => node.Angles = value, keys);

    public Motion Scale(Node node, params (float Time, Vec3 Value)[] keys) =>
        Add(() => node.Scale, value => node.Scale = value, keys);

    /// <summary>Turns a node in the picture's plane.</summary>
    public Motion Turn(Node node, params (float Time, float Degrees)[] keys) =>
        Rotate(node, [.. keys.Select(key => (key.Time, new Vec3(0, 0, key.Degrees)))]);

    /// <summary>Calls <paramref name="action"/> whenever play passes this time.</summary>
    public Motion At(float time, Action action)
    {
        // Keeps events in order of time, as the player stops looking at the first one still to
        // come. With events at 0.2 and 0.5, one at 0.3 goes in at index 1; equal times stay in the
        // order added.
        events.Insert(events.FindLastIndex(earlier => earlier.Time <= time) + 1, (time, action));
        return this;
    }

    /// <summary>Notes the present pose, from which <see cref="Show"/> blends.</summary>
    internal void Begin()
    {
        foreach (var track in tracks)
            track.Before = track.Read();
    }

    internal void Show(float time, float blend)
    {
        foreach (var track in tracks)
        {
            var value = Sample(track.Keys, time);
            // A blend of 0 gives the pose noted by Begin, 1 the keyed value alone; at 0.25 the old
            // pose still counts for three quarters.
            track.Write(Vec3.Lerp(value, track.Before, 1 - blend));
        }
    }

    /// <summary>
    /// Keys must be in rising order of time, with at least one of them. From the last key on, its
    /// value holds. For the keys (0.18, 0) and (0.46, 56), time 0.32 is halfway, which the default
    /// ease leaves at 0.5, giving 28.
    /// </summary>
    Vec3 Sample((float Time, Vec3 Value)[] keys, float time)
    {
        for (var i = 1; i < keys.Length; i++)
            if (time < keys[i].Time)
                return Vec3.Lerp(
                    keys[i - 1].Value,
                    keys[i].Value,
                    Ease.At(Maths.Progress(keys[i - 1].Time, keys[i].Time, time))
                );
        return keys[^1].Value;
    }

    Motion Add(Func<Vec3> read, Action<Vec3> write, (float Time, Vec3 Value)[] keys)
    {
        tracks.Add(new(read, write, keys));
        return this;
    }

    sealed record Track(Func<Vec3> Read, Action<Vec3> Write, (float Time, Vec3 Value)[] Keys)
    {
        public Vec3 Before { get; set; }
    }
}
