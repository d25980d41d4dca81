using static PocketClinic.Platform.Wait;

namespace PocketClinic.Dentist2D;

/// <summary>The braces vanish from the hand as they appear on the tooth; the second half ends the level.</summary>
public sealed class BracesTool() : TwoToothTool(12, BracesCollider.Tag, endsLevel: true)
{
    protected override Vec2 GripOffset => (0, 15);

    public void GamePlayEnd() => _gameplayMainManager.GameFinished();

    protected override IEnumerable<Wait> Work(Node tooth)
    {
        Node.SetParent(moveableParent);
        imgOfTool.Enabled = false;
        Node.MoveTo(tooth.Position, 1);
        Log.Info($"{count}");
        _soundController.PlayBrasesSound();
        yield return Seconds(1);
        FlyHome();
        yield return Seconds(0.5f);
        imgOfTool.Enabled = true;
        Run(Bounce.Of(Node));
        yield return Seconds(1);
    }
}
