namespace PocketClinic.Shell;

/// <summary>The fade of the menus and selection screens.</summary>
public sealed class Fade : ScreenFade
{
    protected override void OnFirstFrame() => Begin();
}
