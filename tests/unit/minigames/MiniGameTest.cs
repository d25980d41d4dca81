/*
 * Gives the tests of the mini games a running game, a way to open a scene and the list of result
 * popups, and ends the game after each test.
 */
using PocketClinic.MiniGames;
using PocketClinic.Shell;

namespace PocketClinic.Tests;

/// <summary>Opens the real scene of a mini game.</summary>
public abstract class MiniGameTest : IDisposable
{
    protected TestGame Game { get; } = new();

    /// <summary>The result popups that are on.</summary>
    protected static string[] Results =>
        [.. new[] { "YouWon", "GameOver" }.Where(name => Scene.FindNamed(name).Count > 0)];

    public void Dispose()
    {
        Game.Dispose();
        GC.SuppressFinalize(this);
    }

    protected T Open<T>(string scene, int character = 1)
        where T : MiniGameManager
    {
        // Stored before the scene loads, so that the game already finds its character when it
        // starts.
        MyUtils.SetInt(MyConstants.SELECTED_CHARACTER, character);
        Scene.Load(scene);
        Game.Frames(2);
        return Scene.Get<T>();
    }
}
