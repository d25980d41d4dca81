using static PocketClinic.Platform.Wait;

namespace PocketClinic.Dentist2D;

/// <summary>
/// A brown stain. It is clean when the scaler leaves it after more than a second of work in all, or has stayed on it
/// for three.
/// </summary>
public sealed class BrownDirtCollider : Component
{
    public const string Tag = "BrownDirtCollider";
    const int EnoughTicks = 11;
    const int MostTicks = 30;
    const float TraceAlpha = 0.2f;

    public required Node hint;
    public required BrownDirtRemoverTool _brownDirtRemoverTool;

    Routine? fading;
    int count;
    bool isCollided;

    /// <summary>Told at each tick how much of the work is done, from 0 to 1.</summary>
    public Action<float>? Scraped { get; init; }

    public bool IsClean { get; private set; }

    protected override void OnContactBegin(Collider2D other)
    {
        if (!IsScaler(other))
            return;
        Log.Info("Enter");
        isCollided = true;
        // A scaler that is back within a tick finds the last routine still at work; a second would count the stain twice.
        if (fading is not { IsRunning: true })
            fading = Run(Fade());
    }

    protected override void OnContactEnd(Collider2D other)
    {
        if (!IsScaler(other))
            return;
        Log.Info("Exit");
        isCollided = false;
    }

    static bool IsScaler(Collider2D other) => other.Node.Name == nameof(BrownDirtRemoverTool);

    IEnumerable<Wait> Fade()
    {
        var imgOfThis = Node.Get<Image>();
        while (isCollided && count < MostTicks)
        {
            count++;
            imgOfThis.Alpha = Maths.Clamp01(1 - 0.2f * count);
            Scraped?.Invoke(Maths.Progress(0, EnoughTicks, count));
            yield return Seconds(0.1f);
        }
        if (count < EnoughTicks)
            yield break;
        IsClean = true;
        Node.Get<Collider2D>().Enabled = hint.Active = false;
        imgOfThis.Alpha = TraceAlpha;
        _brownDirtRemoverTool.StainCleaned();
    }
}
