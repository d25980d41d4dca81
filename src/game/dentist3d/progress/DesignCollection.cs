namespace PocketClinic.Dentist3D;

/// <summary>Which of the nine tooth designs, or of the nine chairs, the player owns and has chosen.</summary>
public sealed class DesignCollection(string kind)
{
    public const int Count = 9;

    public static readonly DesignCollection Teeth = new("Teeth");
    public static readonly DesignCollection Chairs = new("Chair");

    public int Selected
    {
        get => Preferences.GetInt($"{kind}Design") is >= 0 and < Count and var design ? design : 0;
        set => Preferences.SetInt($"{kind}Design", value);
    }

    /// <summary>A price goes with the place in the row of purchases, not with a design.</summary>
    public int Purchases
    {
        get => Math.Max(0, Preferences.GetInt($"{kind}Price"));
        private set => Preferences.SetInt($"{kind}Price", value);
    }

    public List<int> Locked => [.. Enumerable.Range(0, Count).Where(design => !Owns(design))];

    public bool Owns(int design) => design == 0 || Preferences.GetInt($"{kind}Unlock{design}") != 0;

    /// <summary>Null when there is nothing left to buy.</summary>
    public int? NextPrice(int[] prices) => Purchases < Count - 1 && Locked.Count > 0 ? prices[Purchases] : null;

    /// <summary>Pays for a random locked design and chooses it, all at once, so that leaving can't lose the purchase.</summary>
    public bool TryBuy(int[] prices)
    {
        if (NextPrice(prices) is not { } price || Saved.Coins < price)
            return false;
        Saved.Coins -= price;
        Purchases++;
        Selected = Dice.Pick(Locked);
        Preferences.SetInt($"{kind}Unlock{Selected}", 1);
        return true;
    }
}
