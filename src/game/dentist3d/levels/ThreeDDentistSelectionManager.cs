using PocketClinic.Shell;

namespace PocketClinic.Dentist3D;

/// <summary>The entry of the 3D mode: pops the level buttons in and opens the clinic on the chosen level.</summary>
public sealed class ThreeDDentistSelectionManager : Component
{
    const float PopInDelay = 0.5f;
    const float PopInSeconds = 0.4f;
    const float PopInStagger = 0.1f;

    static readonly PerRun<int> chosenLevel = new();

    /// <summary>The index of the level that the clinic plays next.</summary>
    public static int CurrentLevel
    {
        get => chosenLevel.Value;
        set => chosenLevel.Value = value;
    }

    public required Button[] levelButtons { get; init; }

    public static void AssignPref(int number)
    {
        Saved.Level = CurrentLevel = number + LevelManager.FirstLevel;
        Scene.Load(SceneNames.Dentist3DClinic);
    }

    protected override void OnFirstFrame()
    {
        SoundBoards.UseNeither();
        var size = levelButtons[0].Node.Scale;
        foreach (var (number, button) in levelButtons.Index())
        {
            button.Interactable |= number <= Saved.UnlockedLevel;
            button.Node.Scale = Vec3.Zero;
            button.Node.ScaleTo(size, PopInSeconds, Ease.easeOutBack).After(PopInDelay + number * PopInStagger);
        }
    }
}
