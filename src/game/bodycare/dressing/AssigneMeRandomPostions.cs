namespace PocketClinic.BodyCare;

/// <summary>Fills random slots at its first frame. Copies become its children, turned like their slots.</summary>
public sealed class AssigneMeRandomPostions : SlotPlacer
{
    public required Template Pref_Object { get; init; }
    public required int NumberOfObjectsRequired { get; init; }

    protected override void OnFirstFrame() => Place(Pref_Object, NumberOfObjectsRequired, Node, turnLikeSlot: true);
}
