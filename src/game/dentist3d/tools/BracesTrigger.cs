namespace PocketClinic.Dentist3D;

/// <summary>The tweezers: they leave a bracket on every mark that they touch.</summary>
public sealed class BracesTrigger() : TouchingTool(GPType.Braces)
{
    protected override void Act(TeethRef tooth, Collider3D touched)
    {
        AudioManager.instance?.PlaySFXOneShot(Sfx.Bracket);
        GameManager.instance.DipHolder();
        tooth.braces.Active = true;
        (touched.Enabled, touched.Node.Active) = (false, false);
        tooth.Complete();
    }
}
