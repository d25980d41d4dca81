using PocketClinic.Shell;
using static PocketClinic.Platform.Wait;

namespace PocketClinic.MiniGames;

/// <summary>A character that has to be won in a mini game: the badge that says so, and the panel that offers the game.</summary>
public sealed record CharacterLock(string WinKey, Node Badge, Node PopUp)
{
    public bool IsOpen => MyUtils.GetBool(WinKey);
}

/// <summary>Lets the four characters walk on, and takes the chosen one to the check-up.</summary>
public sealed class SelectionManager : Component
{
    public required Node EmmaGO;
    public required Node MarrieGO;
    public required Node MasonGO;
    public required Node JasonGO;

    /// <summary>In the order of their entrance.</summary>
    public required Node[] characters;

    public required CharacterLock emmaLock;
    public required CharacterLock marrieLock;
    public required CharacterLock jasonLock;

    SoundController _soundController = null!;
    bool isSelected;

    public void EmmaMethod() => Choose("Emma", 1, EmmaGO, emmaLock);

    public void MarrieMethod() => Choose("Marrie", 2, MarrieGO, marrieLock);

    public void MasonMethod() => Choose("Mason", 3, MasonGO, null);

    public void JasonMethod() => Choose("Jason", 4, JasonGO, jasonLock);

    protected override void OnFirstFrame()
    {
        FlurryAnalyticsCheck.StartFlurry("SelectionScreen");
        foreach (var characterLock in new[] { emmaLock, marrieLock, jasonLock })
            characterLock.Badge.Active = !characterLock.IsOpen;
        _soundController = SoundBoards.UseMenu();
        Run(Entrance());
    }

    static IEnumerable<Wait> GoToCheckUp(Node player)
    {
        foreach (var (scale, seconds) in new[] { (1.2f, 0.3f), (0.9f, 0.2f), (1f, 0.1f) })
        {
            player.ScaleTo(scale, seconds);
            yield return Seconds(seconds);
        }
        Scene.Get<Fade>().FadeIn();
        yield return Seconds(1);
        Scene.Load(SceneNames.CharacterCheckUp);
        FlurryAnalyticsCheck.EndSessionFlurry();
    }

    IEnumerable<Wait> Entrance()
    {
        yield return Seconds(1);
        foreach (var character in characters)
        {
            character.Active = true;
            yield return Seconds(0.3f);
        }
    }

    void Choose(string name, int number, Node player, CharacterLock? characterLock)
    {
        if (isSelected)
            return;
        Log.Info($"I am {name}");
        // A locked character is stored too, so that the game played from the panel wins that character.
        MyUtils.SetInt(MyConstants.SELECTED_CHARACTER, number);
        _soundController.PlayCharacterSelectionSound();
        if (characterLock is { IsOpen: false })
        {
            characterLock.PopUp.Active = true;
            return;
        }
        isSelected = true;
        Run(GoToCheckUp(player));
    }
}
