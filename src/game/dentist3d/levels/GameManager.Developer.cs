namespace PocketClinic.Dentist3D;

// Short cuts for developers, to be bound to a control when needed.
public sealed partial class GameManager
{
    const int DebugCoins = 99999999;
    const int WrapToCharacter = 16;

    bool arrowsPressedOnce;

    public void NextCharacter() => Browse(1, leaveBy: CharacterManager.LeftDoor, enterBy: CharacterManager.RightDoor);

    public void PreviousCharacter() =>
        Browse(-1, leaveBy: CharacterManager.RightDoor, enterBy: CharacterManager.LeftDoor);

    public void NextLevelOnKey()
    {
        LevelComplete();
        Scene.Reload();
    }

    public void PreviousLevelOnKey()
    {
        Saved.Level = (Saved.Level > 0 ? Saved.Level : levelManager.LevelCount) - 1;
        Saved.Character = Saved.Character > 0 ? Saved.Character - 1 : WrapToCharacter;
        Scene.Reload();
    }

    public void ResetScene() => Scene.Reload();

    public void SetCoinDebug() => ui.ShowCoins(Saved.Coins = DebugCoins);

    public void ResetCoins() => ui.ShowCoins(Saved.Coins = 0);

    public void asfddskr()
    {
        for (var i = 0; i < DesignCollection.Count; i++)
            Log.Info($"1 -ChairUnlock : {Preferences.GetInt($"ChairDesign{i}")}");
    }

    void Browse(int step, float leaveBy, float enterBy)
    {
        var next = currentCharacter + step;
        if (!arrowsPressedOnce && next >= 0 && next < characterManager.characters.Length)
            Run(Swap());

        IEnumerable<Wait> Swap()
        {
            arrowsPressedOnce = true;
            WalkPatient(CharacterManager.Mark.X, leaveBy);
            yield return Wait.Seconds(0.5f);
            characterManager.Show(currentCharacter = next);
            WalkPatient(enterBy, CharacterManager.Mark.X);
            yield return Wait.Seconds(1);
            arrowsPressedOnce = false;
        }
    }
}
