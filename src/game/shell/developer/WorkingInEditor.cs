namespace PocketClinic.Shell;

/// <summary>Chores that a developer runs by hand while building a scene.</summary>
public sealed class WorkingInEditor : Component
{
    const string Coins = "coins";
    const long Grant = 10000;

    public IReadOnlyList<Node> _gos { get; init; } = [];

    public void changeNameAndTexts()
    {
        for (var i = 0; i < _gos.Count; i++)
            _gos[i].Name = $"Char_{i + 1}";
    }

    public void addcoins() => Preferences.SetInt(Coins, int.CreateSaturating(Preferences.GetInt(Coins) + Grant));
}
