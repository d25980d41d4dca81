namespace PocketClinic.Shell;

/// <summary>
/// Decides which sound board is on. A screen calls one of the three <c>Use</c> methods as it opens; a board that is
/// on already plays on undisturbed, and one that doesn't exist yet is made.
/// </summary>
public static class SoundBoards
{
    /// <summary>The board that is switched on, if any.</summary>
    public static SoundBoard? Active => Scene.Find<SoundBoard>();

    public static Node Menu() => new("SoundController") { new SoundController() };

    public static Node Dentist() => new("SoundController_Dentist") { new SoundController_Dentist() };

    public static SoundController UseMenu()
    {
        var board = SoundController._instance ?? Scene.Add(Menu()).Get<SoundController>();
        board.Node.Active = true;
        if (!board._bgMusic.IsPlaying)
            board.PlayBgMusic();
        return board;
    }

    public static SoundController_Dentist UseDentist()
    {
        var board = SoundController_Dentist._instance ?? Scene.Add(Dentist()).Get<SoundController_Dentist>();
        board.Node.Active = true;
        return board;
    }

    /// <summary>For screens that bring their own music.</summary>
    public static void UseNeither() => SwitchOffAllBut(null);

    internal static void SwitchOffAllBut(SoundBoard? kept)
    {
        foreach (var board in Scene.FindAll<SoundBoard>())
            board.Node.Active = board == kept;
    }
}
