namespace PocketClinic.BodyCare;

/// <summary>Fades its node along with another picture: the mud goes as the grime under it is rinsed away.</summary>
public sealed class FadesWith(Image leader) : Component
{
    readonly Opacity opacity = new();

    protected override void OnCreate() => Node.Add(opacity);

    protected override void LateUpdate() => opacity.Alpha = leader.Enabled ? leader.Alpha : 0;
}
