namespace PocketClinic.BodyCare;

/// <summary>The look of a blob: once the suction tool has it, it gapes, trembles and dwindles into the nozzle.</summary>
public sealed class SuckedBlob : Component
{
    /// <summary>The height that a blob starts with: a few good presses from being swallowed.</summary>
    public const float RestingHeight = 1.08f;

    public required DirtSuckerTool Tool { get; init; }
    public required Node Body { get; init; }
    public required Node Calm { get; init; }
    public required Node Startled { get; init; }

    protected override void LateUpdate()
    {
        if (Tool.Dirt != Body)
            return;
        (Calm.Active, Startled.Active) = (false, true);
        var progress = Maths.Progress(RestingHeight, DirtSuckerTool.SuckedHeight, Body.Scale.Y);
        Node.Scale = Vec3.All(float.Lerp(1.2f, 0.75f, progress));
        Node.Angle = Maths.Sin(GameTime.Now * 2400) * 9 * Tool.m_SpeedGauge.Speed;
        var nozzle = Tool.Node.Get<Probe>().WorldCentre;
        var perch = Body.Parent!.FromWorld(nozzle) + Vec3.Up * float.Lerp(0.32f, 0.17f, progress);
        Body.Position = Body.Position.MovedTowards(perch, GameTime.Delta * 1.5f);
    }
}
