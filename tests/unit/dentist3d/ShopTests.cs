/*
 * Checks buying and choosing in the clinic: chairs and teeth drawn by a roulette, and patients
 * picked from a list. The tests set coins and unlock keys in the stored preferences before the
 * visit, then compare the stored values with what the screen shows. Prices come from the game's
 * own data, so the expected balances follow them when they change.
 */
using PocketClinic.Dentist3D;
using static PocketClinic.Tests.ClinicVisit;

namespace PocketClinic.Tests;

public sealed class ShopTests : IDisposable
{
    static readonly EconomyData Prices = ClinicData.Asset._EconomyData;

    readonly TestGame game = new(fps: 30);

    public void Dispose() => game.Dispose();

    [Fact]
    public void A_purchase_is_kept_when_the_clinic_is_left_during_the_roulette()
    {
        // Enough for both purchases, yet the teeth must be refused while the roulette for the
        // chair is running. That is why exactly the price of the teeth is left.
        Saved.Coins = Prices.ChairPrices[0] + Prices.teethPrices[0];
        game.VisitClinic();
        Screens.BuyChair();
        Screens.BuyTeeth();
        Screens.HomeButton();
        game.Frames(2);
        game.VisitClinic();

        var chairs = DesignCollection.Chairs;
        Assert.Equal((Prices.teethPrices[0], 7), (Saved.Coins, chairs.Locked.Count));
        // The new chair is not only unlocked but also chosen, although the clinic was left before
        // the roulette ended.
        Assert.NotEqual(0, chairs.Selected);
        Assert.Same(Screens.chairopen[chairs.Selected], Assert.Single(Screens.chairopen, chair => chair.Active));
    }

    [Fact]
    public void Eight_purchases_bring_every_design_for_exactly_the_listed_prices()
    {
        Saved.Coins = Prices.teethPrices.Sum();
        game.VisitClinic();
        foreach (var _ in Prices.teethPrices)
        {
            Screens.BuyTeeth();
            // The next purchase has to wait until the roulette has finished, or it would be
            // refused.
            game.Seconds(1.2f);
        }

        var shelf = Screens.teethDesignsShop;
        // The coins were the exact sum of the prices, so a balance of 0 after the last design
        // shows that each price was taken once.
        Assert.Equal((0, "0", "More Coming Soon"), (Saved.Coins, Screens.coinText.Text, shelf.UnlockText.Text));
        Assert.DoesNotContain(shelf.Items, item => item.@lock.Active);
        Assert.Single(shelf.Items, item => item.hover.Active);
    }

    [Theory]
    [InlineData(34, 0, false)]
    [InlineData(999, 8, false)]
    [InlineData(999, 2, true)]
    public void Nothing_is_charged_without_coins_purchases_or_designs_left(int coins, int purchases, bool ownsAll)
    {
        Saved.Coins = coins;
        Preferences.SetInt("TeethPrice", purchases);
        // Design 0 gets no key here. In the rows without ownsAll the condition fails at once and
        // nothing is unlocked.
        for (var design = 1; ownsAll && design < DesignCollection.Count; design++)
            Preferences.SetInt($"TeethUnlock{design}", 1);

        Assert.False(DesignCollection.Teeth.TryBuy(Prices.teethPrices));
        Assert.Equal((coins, purchases), (Saved.Coins, DesignCollection.Teeth.Purchases));
    }

    [Fact]
    public void Only_owned_designs_can_be_chosen()
    {
        Preferences.SetInt("ChairUnlock4", 1);
        game.VisitClinic();
        // The taps build on each other: 3 is locked and leaves design 0, 4 is owned and chosen, 5
        // is locked and leaves 4, and 0 can be chosen again without a key.
        foreach (var (tapped, chosen) in new[] { (3, 0), (4, 4), (5, 4), (0, 0) })
        {
            Level.ChairDesignSelect(tapped);
            Assert.Equal(chosen, Preferences.GetInt("ChairDesign"));
            Assert.True(Screens.chairopen[chosen].Active);
        }
    }

    [Theory]
    [InlineData(-1, false)]
    [InlineData(0, true)]
    [InlineData(500, true)]
    public void A_patient_is_sold_once_and_only_for_the_full_price(int spare, bool sold)
    {
        var price = Prices.CharacterPrice[4];
        Saved.Coins = price + spare;
        game.VisitClinic();
        Screens.charSelection.Active = true;
        var picker = Scene.Get<CharacterSelection>();

        // The picker and the stored player count from 1, but the prices and the current character
        // from 0, so patient 5 has the price at index 4.
        picker.OnCharaterSelect(5);
        picker.YesBuyCharacter();
        picker.YesBuyCharacter();

        Assert.Equal(
            sold ? (spare, 5, 4) : (price + spare, 1, 0),
            (Saved.Coins, Saved.SelectedPlayer, Level.currentCharacter)
        );
        // With nothing to spare, the second Yes can't be paid either, but it must not bring up the
        // popup, since the patient is already sold.
        Assert.Equal(!sold, picker._goPopup_NotEnoughCoins.Node.Active);
        Assert.Same(Level.characterManager.characters[Level.currentCharacter], AnimatorState.instance!.Node);
    }

    [Fact]
    public void The_greeting_is_finished_even_if_the_picker_was_closed_halfway()
    {
        game.VisitClinic();
        Screens.charSelection.Active = true;
        var greeting = Scene.Get<TypeWriterDentistThreeD>();
        game.Seconds(0.5f);
        Screens.CloseCharacterSelect();
        // Proves that the greeting was really cut off before its end; otherwise the check after
        // reopening would show nothing.
        Assert.False(greeting.continueButton.Interactable);

        Screens.charSelection.Active = true;
        game.Seconds(2.5f);
        Assert.True(greeting.continueButton.Interactable);
    }
}
