namespace PocketClinic.Dentist3D;

/// <summary>The free pliers: on a bad tooth they hand over to that tooth's own, which do the pulling.</summary>
public sealed class ToolTrigger() : TouchingTool(GPType.Change)
{
    protected override void Act(TeethRef tooth, Collider3D touched)
    {
        AudioManager.instance?.PlaySFX(Sfx.Grip);
        GameManager.instance.ToolIsFree = false;
        tooth.plier.Active = true;
        tooth.gap.Active = true;
        touched.Node.SetParent(tooth.plier);
    }
}
