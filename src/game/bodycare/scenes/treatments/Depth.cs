namespace PocketClinic.BodyCare;

/// <summary>The order in which things lie on the skin, from the back to the front.</summary>
static class Depth
{
    public const int Rash = 0;
    public const int Dirt = 1;
    public const int LongNails = 2;
    public const int Hairs = 3;
    public const int Shards = 4;
    public const int GrippingTips = 5;
    public const int Bumps = 6;
    public const int Foam = 7;
}
