/*
 * Gives each button sign as the path of its picture under one shared folder. The paths are plain
 * strings that the kit's builders take as sprites: Ui.BackButton, for one, hands Back to
 * RoundButton, which draws it as the child named "Icon". A misspelt path still compiles, so a
 * picture and its constant must be renamed together.
 */
namespace PocketClinic.Kit;

/// <summary>The white signs that go on buttons, each 80 units square.</summary>
public static class Icons
{
    public const string Play = Folder + "play";
    public const string Pause = Folder + "pause";
    public const string Home = Folder + "home";
    public const string Back = Folder + "back";
    public const string Next = Folder + "next";
    public const string Left = Folder + "left";
    public const string Right = Folder + "right";
    public const string Tick = Folder + "tick";
    public const string Cross = Folder + "cross";
    public const string Plus = Folder + "plus";
    public const string Cog = Folder + "cog";
    public const string MusicOn = Folder + "music-on";
    public const string MusicOff = Folder + "music-off";
    public const string SoundOn = Folder + "sound-on";
    public const string Vibration = Folder + "vibration";
    public const string Bell = Folder + "bell";
    public const string Restart = Folder + "restart";
    public const string Share = Folder + "share";
    public const string Shop = Folder + "shop";
    public const string Star = Folder + "star";
    public const string Games = Folder + "games";
    public const string Exit = Folder + "exit";
    public const string Privacy = Folder + "privacy";
    public const string More = Folder + "more";
    public const string Padlock = Folder + "padlock";
    public const string Person = Folder + "person";
    public const string Tooth = Folder + "tooth";
    public const string Chair = Folder + "chair";
    public const string WifiOff = Folder + "wifi-off";

    /// <summary>
    /// Joined in front of each name at compile time, so Play becomes "Ui/Icons/play". The closing
    /// slash has to stay, since the names above add none.
    /// </summary>
    const string Folder = "Ui/Icons/";
}
