using PocketClinic.Shell;

namespace PocketClinic.MiniGames;

/// <summary>What the four games share: the wait for the nurse, one result, the win key and the ways on.</summary>
public abstract class MiniGameManager : Component
{
    public required Node youWon;
    public required Node gameOverPopUp;

    int selectedCharacter;

    /// <summary>A game has one result, the first.</summary>
    public bool HasResult { get; private set; }

    /// <summary>Whether the analytics session ends with the result, or only when the player leaves.</summary>
    protected virtual bool SessionEndsOnLeaving => false;

    string? WinKey =>
        selectedCharacter switch
        {
            1 => MyConstants.EMMA,
            2 => MyConstants.MARRIE,
            3 => MyConstants.MASON,
            4 => MyConstants.JASON,
            _ => null,
        };

    public void RestartLevel() => Leave(Scene.Name);

    public void GameOverOk() => Leave(SceneNames.CharacterSelection);

    protected override void OnFirstFrame()
    {
        FlurryAnalyticsCheck.StartFlurry(Scene.Name);
        selectedCharacter = MyUtils.GetInt(MyConstants.SELECTED_CHARACTER);
        After(MyConstants.NURSE_ANIM_TIME, AfterIntroduction);
    }

    protected abstract void AfterIntroduction();

    protected void Win()
    {
        if (!HasResult && WinKey is { } key)
            MyUtils.SetInt(key, 1);
        ShowResult(youWon, MiniGameSounds.Won);
    }

    protected void Lose() => ShowResult(gameOverPopUp, MiniGameSounds.Lost);

    void ShowResult(Node popup, SoundClip jingle)
    {
        if (HasResult)
            return;
        HasResult = true;
        popup.Active = true;
        Feedback.Play(jingle);
        if (!SessionEndsOnLeaving)
            FlurryAnalyticsCheck.EndSessionFlurry();
    }

    void Leave(string scene)
    {
        if (SessionEndsOnLeaving)
            FlurryAnalyticsCheck.EndSessionFlurry();
        Scene.Load(scene);
    }
}
