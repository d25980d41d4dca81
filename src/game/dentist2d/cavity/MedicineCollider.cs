using static PocketClinic.Platform.Wait;

namespace PocketClinic.Dentist2D;

/// <summary>The spot above the drilled tooth where remedies are dropped in.</summary>
public sealed class MedicineCollider : Component
{
    public const string Tag = "MedicineCollider";
    public static readonly Vec3 Place = (4, 467);

    protected override void OnFirstFrame() => Run(RepositionE());

    IEnumerable<Wait> RepositionE()
    {
        for (var second = 0; second <= 5; second++)
        {
            Node.Position = Place;
            yield return Seconds(1);
        }
    }
}
