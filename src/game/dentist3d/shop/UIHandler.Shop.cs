/*
 * Runs the shop: its popup, its four tabs, and the purchases of tooth designs and chairs. Buy
 * settles the purchase through the shelf's DesignCollection first, and only then starts Unlock,
 * which plays the shelf's roulette and refreshes prices and coins. Chairs take a detour through
 * UnlockChair, because the clinic's own chair has to change as well.
 */
using PocketClinic.Shell;

namespace PocketClinic.Dentist3D;

// The shop of tooth designs and chairs.
public sealed partial class UIHandler
{
    public required Popup ShopPanel { get; init; }
    public required Node TeethPanel { get; init; }
    public required Node BlingPanel { get; init; }
    public required Node AvatarPanel { get; init; }
    public required Node ChairPanel { get; init; }
    public required DesignShelf teethDesignsShop { get; init; }
    public required DesignShelf ChairDesignsShop { get; init; }

    /// <summary>The chairs in the clinic, by design.</summary>
    public required Node[] chairopen { get; init; }

    public void StoreBtn()
    {
        // Coins may have changed since the shop was last open, so the prices are worked out before
        // it shows.
        ShowPrices();
        Toggle(ShopPanel);
    }

    public void Teeth() => ShowTab(TeethPanel);

    public void Bling() => ShowTab(BlingPanel);

    public void Avatar() => ShowTab(AvatarPanel);

    public void Chair() => ShowTab(ChairPanel);

    public void BuyTeeth() => Buy(teethDesignsShop, UnlockTeethButton);

    public void BuyChair() => Buy(ChairDesignsShop, UnlockchairButton);

    void UnlockTeethButton() => Run(Unlock(teethDesignsShop.Roulette()));

    void UnlockchairButton() => Run(Unlock(UnlockChair()));

    public void UpdateShopTeethDesign() => teethDesignsShop.MarkItems();

    public void UpdateShopChairDesign()
    {
        ChairDesignsShop.MarkItems();
        ShowChair(DesignCollection.Chairs.Selected);
    }

    void ShowTab(Node chosen)
    {
        Click();
        foreach (var tab in (Node[])[TeethPanel, BlingPanel, AvatarPanel, ChairPanel])
            tab.Active = tab == chosen;
    }

    void ShowChair(int? design)
    {
        // No index equals null, so null hides all the chairs.
        foreach (var (index, chair) in chairopen.Index())
            chair.Active = index == design;
    }

    /// <summary>Both tabs, because coins spent in one may put the other's price out of reach.</summary>
    void ShowPrices()
    {
        teethDesignsShop.ShowPrice();
        ChairDesignsShop.ShowPrice();
    }

    void Buy(DesignShelf shelf, Action startRoulette)
    {
        if (btnPressedOnce)
            return;
        Click();
        // A refused purchase changes only the button: the cover goes over it and no roulette runs.
        if (shelf.Designs.TryBuy(shelf.Prices))
            startRoulette();
        else
            shelf.UnlockDisabledBtn.Active = true;
    }

    IEnumerable<Wait> Unlock(IEnumerable<Wait> roulette)
    {
        btnPressedOnce = true;
        yield return Wait.For(roulette);
        AudioManager.instance?.PlaySFX(Sfx.Prize);
        // This has to follow the roulette, which leaves the buy button covered; ShowPrice uncovers
        // it if the next price can be paid.
        ShowPrices();
        ShowCoins(Saved.Coins);
        btnPressedOnce = false;
    }

    IEnumerable<Wait> UnlockChair()
    {
        // The clinic stands without a chair while the locks flash, and UpdateShopChairDesign then
        // brings in the selected one.
        ShowChair(null);
        yield return Wait.For(ChairDesignsShop.Roulette());
        UpdateShopChairDesign();
        Log.Info($"ChairOpen:{chairopen[DesignCollection.Chairs.Selected].Name}");
    }
}
