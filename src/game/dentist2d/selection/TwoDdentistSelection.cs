using PocketClinic.Services;
using PocketClinic.Shell;

namespace PocketClinic.Dentist2D;

/// <summary>Opens the buttons of the levels that were earned, and presses the following level's after Next.</summary>
public sealed class TwoDdentistSelection : Component
{
    /// <summary>Followed by a level's number minus one, the key that says that it was finished.</summary>
    public const string Level = "level";

    static readonly PerRun<int> chosen = new();
    static readonly PerRun<bool> nextPressed = new();

    /// <summary>Those of levels 2 to 8.</summary>
    public required Button[] buttons;
    public required Node loading;

    /// <summary>The chosen level's number minus one.</summary>
    public static int currentLevel_X
    {
        get => chosen.Value;
        set => chosen.Value = value;
    }

    public static bool IsNextPressed
    {
        get => nextPressed.Value;
        set => nextPressed.Value = value;
    }

    public static bool IsFinished(int level) => MyUtils.GetBool(Level + (level - 1));

    protected override void OnCreate()
    {
        for (var i = 0; i < buttons.Length; i++)
            buttons[i].Interactable |= IsFinished(i + 1);

        Log.Info($"IsNextPressed = {IsNextPressed}");
        loading.Active = IsNextPressed;
        if (!IsNextPressed)
        {
            Log.Info("Else block show ad and close loading");
            AdBreaks.ShowTopBanner();
            return;
        }

        Log.Info($"Activate This Level : {currentLevel_X}");
        // After the last level any treatment may follow.
        var following = currentLevel_X < buttons.Length ? buttons[currentLevel_X] : Dice.Pick(buttons);
        following.Clicked?.Invoke();
        IsNextPressed = false;
    }
}
