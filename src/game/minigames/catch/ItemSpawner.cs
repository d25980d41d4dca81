/*
 * A routine started on the first frame waits out the nurse's introduction, then drops a randomly
 * picked item into a random lane every 0.8 seconds.
 */
using PocketClinic.Shell;

namespace PocketClinic.MiniGames;

/// <summary>Keeps dropping things into the three lanes.</summary>
public sealed class ItemSpawner : Component
{
    const float Interval = 0.8f;

    static readonly float[] lanes = [0, Bucket.LaneWidth, -Bucket.LaneWidth];

    public required Func<Node>[] items;

    protected override void OnFirstFrame() => Run(Spawn());

    protected override void Update()
    {
        if (Keyboard.Pressed(Key.A))
            Drop(0);
    }

    IEnumerable<Wait> Spawn()
    {
        yield return Wait.Seconds(MyConstants.NURSE_ANIM_TIME);
        while (true)
        {
            Drop(Dice.Pick(lanes));
            yield return Wait.Seconds(Interval);
        }
    }

    void Drop(float x)
    {
        var item = Dice.Pick(items)();
        // Height and depth come from the spawner's own node; the lane replaces only X.
        item.Position = Node.WorldPosition with { X = x };
        Scene.Add(item);
    }
}
