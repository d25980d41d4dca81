namespace PocketClinic.Shell;

/// <summary>The usual tween player.</summary>
public sealed class PlayITween : TweenPlayer;

/// <summary>Body care's tween player. Its tweens neither replace nor are replaced by those of the usual one.</summary>
public sealed class PlayITween_Quillmere : TweenPlayer
{
    protected override TweenSet Set => TweenSet.Separate;
}
