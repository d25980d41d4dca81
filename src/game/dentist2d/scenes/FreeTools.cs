/*
 * Builds the oxygen cylinder and the suction tool for a Surgery. Cylinder and Suction each add a
 * target to surgery.Troubles and return the tool's node, which goes into Cups. While in use the
 * tools belong on Work, the suction tool by way of a station node. InUse and OxygenFlows read the
 * live state of the tools and the bubbles.
 */
using PocketClinic.Shell;

namespace PocketClinic.Dentist2D;

/// <summary>The oxygen and the suction tool, in the cups at either end of the tray.</summary>
sealed class FreeTools
{
    const float CupX = 320;

    static readonly Vec2 Nose = (0, 140);

    /// <summary>Where the suction tool's nozzle dips into the water.</summary>
    static readonly Vec2 Pool = (70, -170);

    readonly Node oxygen = Effects.Bubbles(Nose - (0, 50), (220, 40), rate: 8, active: false);

    readonly FreeTool cylinder,
        suction;

    public FreeTools(Surgery surgery)
    {
        // Both methods return nodes, so the tools themselves are looked up by type afterwards.
        Cups.Add([Cylinder(surgery), Suction(surgery)]);
        (cylinder, suction) = (Cups.FindBelow<CylinderOxygenTool>()!, Cups.FindBelow<WaterMouthTool>()!);
        surgery.Glitter.Add(oxygen);
        // Finale.Result invokes Cured as it is shown, which takes the water away before the smile.
        surgery.Cured += () => surgery.Mouth.Water.Active = false;
    }

    public Node Cups { get; } = new("FreeTools");
    public Node Work { get; } = new("FreeToolWork");
    public bool InUse => cylinder.isBegin || suction.isBegin;
    public bool OxygenFlows => oxygen.Active;

    Node Cylinder(Surgery surgery)
    {
        var nose = Fittings.Target("Nose", CylinderOxygenTool.TargetTag, Nose, 100);
        surgery.Troubles.Add(nose);
        var tool = new CylinderOxygenTool
        {
            moveableParent = Work,
            hint = surgery.Rings(nose),
            oxygenParticles = oxygen,
            finishParticle = surgery.Sparkles(Nose),
        };
        return Fittings.Tool(tool, (-CupX, Surgery.TrayLine), Rect.Around(Vec2.Zero, (100, 100)));
    }

    Node Suction(Surgery surgery)
    {
        var water = surgery.Mouth.Water;
        // The target circle is centred on the tongue at (0, -170) with a radius of 70, while the
        // nozzle's place, Pool, is 70 to the right.
        var pool = Fittings.Target("Pool", WaterMouthTool.TargetTag, Mouth.Tongue, 140);
        surgery.Troubles.Add(pool);
        // Subtracting the working position cancels it out: a tool at WorkingPosition inside this
        // station has its pivot exactly on Pool.
        var station = new Node("SuctionStation", Pool - WaterMouthTool.WorkingPosition.XY);
        Work.Add(station);
        var tool = new WaterMouthTool
        {
            moveableParent = station,
            hint = surgery.Hint(surgery.Ring(pool, 150)),
            mouthWaterGO = water,
            finishParticle = surgery.Sparkles(Mouth.Tongue),
        };

        var reminder = Ui.Picture("Effects/drop", (CupX + 30, Surgery.TrayLine + 140))
            .With(surgery.Level._WaterToolTween);
        // The water's X scale serves as its level. Mouth builds it at scale 0, and the reminder
        // needs it above HighWater.
        surgery.Coach.Show(
            () => water.IsLive && water.Scale.X > GameplayMainManager.HighWater && tool.IsWaiting,
            reminder
        );
        // The tool's pivot is its nozzle, up and to the left of its middle.
        return Fittings.Tool(tool, (CupX - 24, Surgery.TrayLine + 30), Rect.Around(Vec2.Zero, (70, 70)));
    }
}
