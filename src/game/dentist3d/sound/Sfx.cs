/*
 * These constants index AudioManager's sounds, as Pain.GiveUp does with Creak, so a number changed
 * here without moving its sound there makes the tools play, fade or stop a different effect.
 */
namespace PocketClinic.Dentist3D;

/// <summary>The numbers of <see cref="AudioManager"/>'s effects.</summary>
public static class Sfx
{
    public const int ScraperMotor = 0;
    public const int ScraperWater = 1;
    public const int Grip = 2;
    public const int MovingOn = 3;
    public const int ToolPutDown = 4;
    public const int Creak = 5;
    public const int FinalPush = 6;
    public const int Crumbs = 7;
    public const int Filler = 8;
    public const int PaintSpray = 9;
    public const int Bracket = 10;
    public const int File = 11;
    public const int Popper = 12;
    public const int Fanfare = 13;
    public const int Prize = 14;
    public const int ToothDone = 15;
    public const int Coins = 16;
}
