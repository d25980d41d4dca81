namespace PocketClinic.Shell.Orvelle;

/// <summary>A tween player that knows no added rotations or moves.</summary>
public sealed class PlayITween : TweenPlayer
{
    protected override TweenType LastKnownType => TweenType.PunchScale;
}
