using static PocketClinic.Platform.Wait;

namespace PocketClinic.Dentist2D;

/// <summary>Sucks up the water that keeps rising in the mouth.</summary>
public sealed class WaterMouthTool() : FreeTool(TargetTag, secondsBetweenPulses: 3)
{
    public const string TargetTag = "MouthWaterCollider";
    public static readonly Vec3 WorkingPosition = new(240, -180, 0);
    const int Gulps = 8;
    const string Picture = "Gameplay/ToolsMove/13Animation/13";

    public required Node mouthWaterGO;

    public bool used { get; private set; }

    protected override Sprite spriteOfMovableTool => Picture;
    protected override Sprite spriteOfStationaryTool => Picture;
    protected override Vec2 HeldPivot => (0.29f, 0.65f);
    protected override Vec2 RestPivot => HeldPivot;

    protected override void PlayPickSound() { }

    // Once it has been used, the player knows about it.
    protected override void StartIdling()
    {
        if (!used)
            base.StartIdling();
    }

    protected override void PutBack()
    {
        base.PutBack();
        StartIdling();
    }

    protected override IEnumerable<Wait> Work(Node target)
    {
        used = true;
        Node.MoveTo(WorkingPosition, 1);
        Node.RotateTo(24, 1);
        _soundController.PlayWaterSuckingSound();
        yield return Seconds(1);
        _gameplayMainManager.StopMouthWater();
        mouthWaterGO.ScaleTo(0, 5, Ease.linear);
        for (var gulp = 0; gulp < Gulps; gulp++)
        {
            imgOfTool.Sprite = Picture + "-1";
            yield return Seconds(0.2f);
            imgOfTool.Sprite = Picture + "-2";
            yield return Seconds(0.2f);
        }
        _soundController.StopWaterSuckingSound();
        imgOfTool.Sprite = Picture;
        yield return Seconds(2);
        yield return For(Sparkle(3));
        FlyHome();
        yield return Seconds(2);
        _gameplayMainManager.ResetMouthWater();
    }
}
