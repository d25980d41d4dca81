namespace PocketClinic.Platform;

/// <summary>The device of a game without a window: it notes what was asked of it, and its clock follows the frames.</summary>
public sealed class RecordingDevice : IDevice
{
    public bool IsOnline { get; set; } = true;
    public DateTime StartedAt { get; set; } = new(2026, 3, 2, 10, 0, 0);
    public DateTime Now => StartedAt.AddSeconds(GameTime.RealNow);
    public Orientation Orientation { get; set; }
    public List<Uri> OpenedLinks { get; } = [];
    public bool IsKeptAwake { get; private set; }

    public void OpenLink(Uri link) => OpenedLinks.Add(link);

    public void KeepAwake() => IsKeptAwake = true;
}
