namespace PocketClinic.BodyCare;

/// <summary>The tags by which the ear tools know what they touch.</summary>
public static class EarTags
{
    public const string Lump = "Dirt";
    public const string DropZone = "DirtCollider";
    public const string Blob = "DirtSucker";
    public const string Wax = "Wax";
    public const string Hair = "EarHair";
}
