/*
 * Plays 3D levels until the saved coins cover a price, buys a tooth design, a chair and a patient
 * in turn, and is then refused a patient that costs too much. Saved.Coins links the steps: Earn
 * raises it, purchases draw on it, and its last value is compared with the label after a restart.
 * The indexes that Buy returns are used then to look for the same chair and tooth design.
 */
using PocketClinic.Dentist3D;

namespace PocketClinic.Playtest;

/// <summary>A new player earns coins in the 3D clinic, spends them on one of everything, and comes back another day.</summary>
sealed class ShopJourneys : IJourneys
{
    /// <summary>
    /// Patients are numbered from 1, as in Char_3, while the price and patient lists are indexed
    /// from 0, hence the "Patient - 1".
    /// </summary>
    const int Patient = 3;
    const int DearestPatient = 18;

    public IEnumerable<Journey> Journeys => [new("dentist3d-shop", EarnAndSpend)];

    static EconomyData Prices => ClinicData.Asset._EconomyData;

    static void EarnAndSpend(Player player)
    {
        player.OpenClinic(1);
        var levels = Earn(player, Prices.teethPrices[0]);
        player.Expect(levels <= 2, $"the first purchase took {levels} levels");
        var design = Buy(player, "TeethTab", DesignCollection.Teeth);
        Earn(player, Prices.ChairPrices[0]);
        var chair = Buy(player, "ChairTab", DesignCollection.Chairs);
        Earn(player, Prices.CharacterPrice[Patient - 1]);
        BuyPatient(player);
        BeRefused(player);

        // Taken after the refusal and before the restart, so it is what the next run has to show.
        var coins = Saved.Coins;
        player.Restart();
        player.OpenClinic(1);
        player.Wait(2);
        player.Shot("kept");
        player.See(Patients.All[Patient - 1].Name);
        player.See($"{ChairDesign.All[chair].Theme}");
        player.Expect(UIHandler.instance.coinText.Text == $"{coins}", "the coins were not kept");
        player.ClickAndSettle("Shop");
        player.ClickAndSettle("BlingTab");
        player.Shot("showcase");
        player.Expect(player.See<TeethDesignSprites>().designSprites[design].IsLive, "the tooth design was not kept");
    }

    /// <summary>Plays on until there are enough coins, and tells how many levels that took.</summary>
    static int Earn(Player player, int coins)
    {
        // The target is a total, not an addition: with 300 coins in hand, a price of 500 and 150 a
        // level, two levels are played, and with 500 none.
        var levels = 0;
        for (; Saved.Coins < coins; levels++)
        {
            player.StartTreatment();
            player.Treat3DLevel();
            player.ClaimAndGoOn();
            player.WaitForPatient();
        }
        return levels;
    }

    static int Buy(Player player, string tab, DesignCollection designs)
    {
        player.ClickAndSettle("Shop");
        player.ClickAndSettle(tab);
        player.Click("Buy");
        player.Wait(2);
        player.Shot(tab);
        // The count of 7 fits only the first purchase from a collection, so call this once for
        // each.
        player.Expect(designs.Selected != 0 && designs.Locked.Count == 7, "the purchase brought nothing");
        player.ClickAndSettle("Close");
        return designs.Selected;
    }

    /// <summary>
    /// Leaves the picker open, and BeRefused carries on from there.
    /// </summary>
    static void BuyPatient(Player player)
    {
        player.ClickAndSettle("Shop");
        player.ClickAndSettle("AvatarTab");
        player.Shot("AvatarTab");
        player.Click("MeetPatients");
        player.ClickAndSettle($"Char_{Patient}");
        player.Shot("offer");
        player.ClickAndSettle("YesBuy");
        player.Wait(0.5f);
        player.Shot("picker");
        player.See(Patients.All[Patient - 1].Name);
    }

    static void BeRefused(Player player)
    {
        var coins = Saved.Coins;
        player.Swipe((300, -500), (-300, -500));
        player.Wait(1);
        // Leafs on until the card can be pressed, at most six times, so that a card out of reach
        // cannot keep the loop going for ever.
        for (var page = 0; !player.CanPress(player.See($"Char_{DearestPatient}")) && page < 6; page++)
            player.ClickAndSettle("Later");
        player.ClickAndSettle($"Char_{DearestPatient}");
        player.ClickAndSettle("YesBuy");
        player.See("NotEnoughCoinsPopup");
        player.Shot("refused");
        player.ClickAndSettle("Okay");
        // Both are checked, as a refusal must neither take coins nor hand over the patient.
        player.Expect(Saved.Coins == coins && !Saved.OwnsPatient(DearestPatient), "a patient was sold too cheaply");
        player.ClickAndSettle("Continue");
    }
}
