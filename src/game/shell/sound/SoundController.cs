namespace PocketClinic.Shell;

/// <summary>The sound board of the main menu, the mini games and their character selection.</summary>
public sealed class SoundController() : SoundBoard(new(ShellTunes.Menu))
{
    static readonly PerRun<SoundController?> instance = new();

    /// <summary>The run's board, switched on or not.</summary>
    public static SoundController? _instance => instance.Value;

    protected override void OnCreate() => Register(instance);
}
