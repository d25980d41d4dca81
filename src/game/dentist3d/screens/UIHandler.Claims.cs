using PocketClinic.Shell;

namespace PocketClinic.Dentist3D;

// The coins: the cut that pain makes in a reward, and the claims that count it up or win it back.
public sealed partial class UIHandler
{
    const float PainThatHalves = 0.83f;
    const float PainThatThirds = 0.89f;

    static readonly PerRun<bool> wantsRewarded = new();

    /// <summary>The balance that a claim counts up to, once one is made.</summary>
    int? claimedCoins;
    float claimCoins;

    public static bool showRewarded => wantsRewarded.Value;

    public required Label coinText { get; init; }
    public required Node claim { get; init; }
    public required Node coinsReward2x { get; init; }
    public required Node coinsReward3x { get; init; }
    public required Node nothanksbtn { get; init; }
    public required Node nextbutton { get; init; }

    /// <summary>Whether pain can still halve the reward.</summary>
    public bool is2x { get; set; } = true;

    /// <summary>Whether pain can still cut the reward to a third.</summary>
    public bool is3x { get; set; } = true;

    /// <summary>What is left of the reward after pain.</summary>
    public int damage { get; private set; }

    bool IsOfferOpen => claimedCoins is null && (coinsReward2x.Active || coinsReward3x.Active);

    /// <summary>For tools that hurt: once in a level, too much pain cuts the reward and puts an offer in the claim's place.</summary>
    public void CutRewardIfInPain()
    {
        if (is2x && painBar.Fill >= PainThatHalves)
            CutReward(2, coinsReward2x, "claimed:");
        else if (is3x && painBar.Fill >= PainThatThirds)
            CutReward(3, coinsReward3x, "rewardclaimed:");
    }

    public void daliyRewardClaim() => Claim(1, claim);

    public void coins2xReward()
    {
        if (!TakeOffer(2, coinsReward2x))
            return;
        wantsRewarded.Value = false;
        Log.Info("reward 2x");
    }

    public void coins3xReward()
    {
        if (TakeOffer(3, coinsReward3x))
            Log.Info("reward is :3x");
    }

    public void no_thanks()
    {
        PopIn.Out(coinsReward2x);
        PopIn.Out(coinsReward3x);
        nothanksbtn.Active = false;
        After(0.25f, () => nextbutton.Active = true);
    }

    public void isreawardedAds(bool video) => wantsRewarded.Value = video;

    /// <summary>The offers are free, so there is no ad to show.</summary>
    public void ShowRewardedAd() { }

    public void ShowCoins(int coins) => coinText.Text = $"{coins}";

    public void UpdateCoins()
    {
        ShowCoins(Saved.Coins);
        Log.Info(coinText.Text);
    }

    public void Add10000Coins()
    {
        Log.Info("adding 10000 coins");
        Saved.Coins += 10000;
        UpdateCoins();
    }

    void CutReward(int parts, Node offer, string logged)
    {
        Log.Info($"{logged}{game.levelReward}");
        damage = game.levelReward /= parts;
        Log.Info($"{parts}x claim");
        Log.Info($"{parts}xwala:{damage}");
        offer.Active = true;
        is2x = is3x = nextbutton.Active = claim.Active = false;
    }

    bool TakeOffer(int times, Node offer)
    {
        if (!Claim(times, offer))
            return false;
        StopRewardCountUp();
        no_thanks();
        return true;
    }

    /// <summary>The completion has paid the reward once already, so a claim adds only the rest, and only once.</summary>
    bool Claim(int times, Node button)
    {
        if (claimedCoins is not null)
            return false;
        if (times > 1)
            Saved.Coins += (times - 1) * game.levelReward;
        claimedCoins = Saved.Coins;
        button.Active = false;
        AudioManager.instance?.PlaySFX(Sfx.Coins);
        return true;
    }

    void CountUpCoins()
    {
        if (claimedCoins is not { } total || claimCoins >= 1)
            return;
        claimCoins = MathF.Min(claimCoins + GameTime.Delta, 1);
        ShowCoins((int)((double)claimCoins * total));
    }
}
