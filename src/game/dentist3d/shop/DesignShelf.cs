namespace PocketClinic.Dentist3D;

/// <summary>A design in the shop, with the frame that marks it as chosen and the lock that marks it as not owned.</summary>
public sealed record ShopItem(Node hover, Node @lock);

/// <summary>One tab of the shop, tooth designs or chairs: nine items over a buy button.</summary>
public sealed class DesignShelf
{
    const float FlashSeconds = 0.1f;

    bool isSpinning;

    public required DesignCollection Designs { get; init; }
    public required int[] Prices { get; init; }
    public required ShopItem[] Items { get; init; }
    public required Label UnlockText { get; init; }

    /// <summary>Lies over the buy button while nothing can be bought.</summary>
    public required Node UnlockDisabledBtn { get; init; }

    public void ShowPrice()
    {
        var price = Designs.NextPrice(Prices);
        UnlockText.Text = price is null ? "More Coming Soon" : $"UNLOCK ${price}";
        UnlockDisabledBtn.Active = price is null || Saved.Coins < price;
    }

    public void MarkItems()
    {
        foreach (var (design, item) in Items.Index())
            (item.hover.Active, item.@lock.Active) = (design == Designs.Selected, !Designs.Owns(design));
    }

    public bool TrySelect(int design)
    {
        if (isSpinning || !Designs.Owns(design))
            return false;
        Designs.Selected = design;
        MarkItems();
        return true;
    }

    /// <summary>Only a show: flashes the locks that were shut before a purchase, and then reveals what it brought.</summary>
    public IEnumerable<Wait> Roulette()
    {
        isSpinning = UnlockDisabledBtn.Active = true;
        int[] candidates = [.. Designs.Locked, Designs.Selected];
        foreach (var _ in candidates)
        {
            var padlock = Items[Dice.Pick(candidates)].@lock;
            padlock.Active = false;
            yield return Wait.Seconds(FlashSeconds);
            padlock.Active = true;
        }
        isSpinning = false;
        MarkItems();
    }
}
