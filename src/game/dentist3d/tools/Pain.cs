namespace PocketClinic.Dentist3D;

/// <summary>The pain bar, as the tools move it.</summary>
public static class Pain
{
    const int LevelsPerStep = 100;

    /// <summary>From 0 to 1.</summary>
    public static float Fill
    {
        get => ui.painBar.Fill;
        set => ui.painBar.Fill = value;
    }

    /// <summary>Every hundred levels, the tools hurt more.</summary>
    public static int LevelStep => GameManager.instance.currentLevel / LevelsPerStep;

    static UIHandler ui => UIHandler.instance;

    public static void ShowBar() => ui.painBar.Node.Parent!.Active = true;

    public static void Rise(float perSecond) => Fill += perSecond * GameTime.Delta;

    public static void Fall() => Fill -= GameTime.Delta;

    /// <summary>A full bar: the tool stops for good and the level is lost.</summary>
    public static void GiveUp(Component tool)
    {
        tool.Enabled = false;
        AudioManager.instance?.sounds[Sfx.Creak].Enabled = false;
        GameManager.instance.LevelFailed();
    }
}

/// <summary>On a tool that never hurts: what an earlier treatment left on the bar ebbs away.</summary>
public sealed class Painless : Component
{
    protected override void Update() => Pain.Fall();
}
