namespace PocketClinic.Playtest;

/// <summary>The character selection, which every mini game's result leads to.</summary>
static class CharacterSteps
{
    /// <summary>Time for all four to walk on.</summary>
    const float Entrance = 3;

    /// <summary>Asks for a locked character, and opens the game that the panel offers.</summary>
    public static void PlayForCharacter(this Player player, string name, string gameScene)
    {
        player.PickCharacter(name);
        player.See($"{name}Panel");
        player.Wait(1);
        player.Shot("character-panel");
        player.Click("Play");
        player.WaitForScene(gameScene);
    }

    /// <summary>Takes an available character to the check-up, and through the story.</summary>
    public static void OpenCharacterCheckUp(this Player player, string name)
    {
        player.PickCharacter(name);
        player.WaitForScene(SceneNames.CharacterCheckUp);
        player.Expect(player.Sees(name), $"the patient is not {name}");
        player.HearStory();
    }

    static void PickCharacter(this Player player, string name)
    {
        player.WaitForScene(SceneNames.CharacterSelection);
        player.Wait(Entrance);
        player.Shot("characters");
        player.Click(name);
    }
}
