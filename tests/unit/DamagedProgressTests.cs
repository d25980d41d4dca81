/*
 * Launches the game once for each odd stored value, goes to the main menu, then loads each scene
 * after the first directly; one without a pressable button within 20 s of game time makes the
 * player throw.
 */
using PocketClinic.Playtest;

namespace PocketClinic.Tests;

public sealed class DamagedProgressTests
{
    public static TheoryData<string> OddValues => [.. StoredProgress.OddValues];

    [Theory]
    [MemberData(nameof(OddValues))]
    public void Every_scene_opens_and_offers_a_button_whatever_is_stored(string value)
    {
        using var player = new Player(StoredProgress.Damaged(() => value), Settings.Defaults, seed: 1, fps: 30);
        player.ToMainMenu();
        foreach (var scene in SceneList.All.Skip(1))
        {
            Scene.Load(scene.Name);
            player.WaitForScene(scene.Name);
            player.WaitUntil(() => Scene.FindAll<Button>().Exists(button => player.CanPress(button.Node)), "a button");
        }
    }
}
