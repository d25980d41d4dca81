namespace PocketClinic.Platform;

/// <summary>What a game is given by the world around it. The defaults touch nothing outside the process.</summary>
public sealed record EngineOptions
{
    public required IReadOnlyList<SceneDefinition> Scenes { get; init; }
    public int Seed { get; init; }
    public PreferenceStore Preferences { get; init; } = new();
    public Settings Settings { get; init; } = Settings.Defaults;
    public IDevice Device { get; init; } = new RecordingDevice();
    public Action<string> Log { get; init; } = _ => { };

    /// <summary>Where the game may keep files of its own; with none it keeps no files.</summary>
    public string? DataFolder { get; init; }

    /// <summary>Where the game may save a picture for the family to find, asked when one is saved; with none it saves none.</summary>
    public Func<string?> PicturesFolder { get; init; } = () => null;

    /// <summary>Draws a part of the canvas as it is now into a texture of the given width and height.</summary>
    public Func<Rect, int, int, Texture> Capture { get; init; } = (_, width, height) => new Texture(width, height);

    /// <summary>Whether an exception in a component ends the frame, as tests want, instead of being logged.</summary>
    public bool StopOnFault { get; init; }
}
