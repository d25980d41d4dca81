using PocketClinic.Shell;

namespace PocketClinic.Dentist2D;

/// <summary>The slower fade with which the 2D dentist's screens open.</summary>
public sealed class Fade_Dentist : ScreenFade
{
    protected override float LoadSeconds => 2;

    protected override void OnCreate() => Begin();
}
