namespace PocketClinic.BodyCare;

/// <summary>At its first frame, has its objects placed on shared slots, as its own children.</summary>
public sealed class PotionFrom_PickablePoint : Component
{
    public required AsigneObjetsPostions _asigneObjetsPostions { get; init; }
    public required Template Pref_Objects { get; init; }
    public required int NumberOfObjectsRequired { get; init; }

    protected override void OnFirstFrame() =>
        _asigneObjetsPostions.AssigneMe(Pref_Objects, NumberOfObjectsRequired, Node);
}
