namespace PocketClinic.BodyCare;

/// <summary>Slots that others fill, and may share. Copies stand upright.</summary>
public sealed class AsigneObjetsPostions : SlotPlacer
{
    public void AssigneMe(Template Pref_Objects, int NumberOfObjectsRequired, Node _Myparent) =>
        Place(Pref_Objects, NumberOfObjectsRequired, _Myparent, turnLikeSlot: false);
}
