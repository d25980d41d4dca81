namespace PocketClinic.Services;

/// <summary>The place for a second attribution service. This game has none, so the calls end here.</summary>
public sealed class Pravolta_Adjust
{
    public static Pravolta_Adjust Instance { get; } = new();

    public void trackMaxRevenue(AdInfo impressionData) { }

    public void trackAdmobRevenue(AdValue adValue) { }
}
