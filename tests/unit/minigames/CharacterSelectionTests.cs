/*
 * Clicks through the screen where a character is chosen, both with a locked character, whose panel
 * offers a game, and with one that is free. Clicks go to places on the canvas, so anything left
 * covering the screen would catch them and fail the test.
 */
using PocketClinic.MiniGames;
using PocketClinic.Shell;

namespace PocketClinic.Tests;

public sealed class CharacterSelectionTests : IDisposable
{
    readonly TestGame game = new();

    public void Dispose() => game.Dispose();

    [Theory]
    [InlineData("Emma", 1)]
    [InlineData("Marrie", 2)]
    [InlineData("Jason", 4)]
    public void ALockedCharacterIsStoredAndOffersAGameUntilItIsWon(string name, int number)
    {
        Open();
        Click(name);
        game.Seconds(1);
        Click("Close");
        game.Seconds(2);
        Assert.Equal((SceneNames.CharacterSelection, number), (Scene.Name, MyUtils.GetInt("SelectedCharacter")));
        Assert.Empty(Scene.FindAll<PopupParent>());

        MyUtils.SetBool(name, true);
        Open();
        Assert.False(Scene.FindNamed(name)[0].FindChild("Badge")!.Active);
        Click(name);
        // Comes while the scene is already changing, so the first choice has to stand.
        Click("Mason");
        game.Seconds(1.7f);
        Assert.Equal((SceneNames.CharacterCheckUp, name), (Scene.Name, Cast.SelectedCharacter.Name));
    }

    [Fact]
    public void PlayOnAClosingPanelDoesNotLeaveTheScreenCovered()
    {
        Open();
        Click("Emma");
        game.Seconds(1);
        Click("Close");
        // The panel is still closing here. If this tap took effect halfway, the later click on
        // Mason would not get through.
        Click("Play");
        game.Seconds(2);

        Click("Mason");
        game.Seconds(1.7f);
        Assert.Equal(SceneNames.CharacterCheckUp, Scene.Name);
    }

    void Open()
    {
        Scene.Load(SceneNames.CharacterSelection);
        game.Seconds(3);
    }

    void Click(string name) => game.Click(Scene.FindNamed(name)[0].CanvasPosition);
}
