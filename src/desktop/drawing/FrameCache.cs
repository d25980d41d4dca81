/*
 * Maps keys to values that a subclass makes on demand, marking each with the frame in which Get
 * last returned it. BeginFrame is to be called once a frame, as it alone advances the count and
 * frees stale entries. The cache owns its values, so callers must not dispose of them.
 */
namespace PocketClinic.Desktop;

/// <summary>Keeps what was made for drawing something, and frees it once that has gone undrawn for a while.</summary>
abstract class FrameCache<TKey, TValue> : IDisposable
    where TKey : notnull
    where TValue : class, IDisposable
{
    const int FramesKept = 120;

    readonly Dictionary<TKey, (TValue Value, int Frame)> entries = [];
    int frame;

    public void BeginFrame()
    {
        frame++;
        // An entry last used in frame 10 goes when frame 131 begins. Dictionary allows Remove
        // during the walk.
        foreach (var (key, entry) in entries)
            if (frame - entry.Frame > FramesKept)
            {
                entry.Value.Dispose();
                entries.Remove(key);
            }
    }

    public void Dispose()
    {
        foreach (var entry in entries.Values)
            entry.Value.Dispose();
        entries.Clear();
    }

    protected TValue Get(TKey key)
    {
        var value = entries.TryGetValue(key, out var entry) ? entry.Value : Make(key);
        entries[key] = (value, frame);
        return value;
    }

    protected abstract TValue Make(TKey key);
}
