/*
 * Builds two panels that start inactive, one for a completed level and one for a failed one, and
 * hands out the nodes and labels that callers switch and fill. The property initializers make the
 * buttons before the constructor body runs, which then hangs them in the Complete panel. Presses
 * go to Handler, looked up at the time of the press, and a claim also sends coins flying to the
 * status bar's purse.
 */
using PocketClinic.Shell;
using static PocketClinic.Dentist3D.Pieces;

namespace PocketClinic.Dentist3D;

/// <summary>The level-complete and level-failed screens. They leave the middle free for the patient.</summary>
sealed class ResultScreens
{
    const float Row = -535;

    /// <summary>The complete screen opens over the finished smile; its buttons wait until the clinic is back.</summary>
    const float ButtonsDelay = 2.8f;

    /// <summary>
    /// Claim, Doubled and Tripled all sit here, so callers should keep no more than one of them
    /// active; NoThanks and Next share NextPlace in the same way.
    /// </summary>
    static readonly Vec2 ClaimPlace = (-92, Row);
    static readonly Vec2 NextPlace = (232, Row);

    public ResultScreens()
    {
        var (cheer, comfort) = (Headline(Palette.Green), Headline(Palette.Coral));
        var reward = Ui.Text("", (30, 2), (320, 64), 46);
        (CompleteTitle, FailedTitle, Reward) = (TextOf(cheer), TextOf(comfort), TextOf(reward));
        Complete = new("LevelCompletePanel", active: false)
        {
            cheer,
            Ui.Plate((440, 92), (0, -400)).With(reward, Ui.Picture("Ui/coin", (-176, 2), 1.1f)).With(new PopIn(0.4f)),
            new Node("Buttons")
            {
                new PopIn(ButtonsDelay),
                Home(),
                Ui.RoundButton("Restart", Icons.Restart, (-322, Row), () => Handler.Restart(), Palette.Teal),
                Claim,
                Doubled,
                Tripled,
                NoThanks,
                Next,
            },
        };
        Failed = new("LevelFailedPanel", active: false)
        {
            new SoundSource(ClinicSounds.FailedVoices[0]) { PlayOnEnable = true },
            comfort,
            Home(),
            Ui.WideButton(
                    "Restart",
                    "Try again",
                    Icons.Restart,
                    (0, -510),
                    () => Handler.Restart(),
                    width: 500,
                    height: 150
                )
                .With(Tweener.Pulse(1, 1.06f, 0.6f)),
        };
    }

    public Node Complete { get; }
    public Node Failed { get; }
    public Label CompleteTitle { get; }
    public Label FailedTitle { get; }
    public Label Reward { get; }
    /// <summary>
    /// The constructor adds this to neither panel, so whoever shows it must also place it in the
    /// scene.
    /// </summary>
    public Node Confetti { get; } = Effects.ConfettiRain(active: false);
    public Node Claim { get; } = ClaimButton("Claim", "Claim", () => Handler.daliyRewardClaim());
    public Node Doubled { get; } = ClaimButton("Claim2x", "Claim x2", () => Handler.coins2xReward()).Off();
    public Node Tripled { get; } = ClaimButton("Claim3x", "Claim x3", () => Handler.coins3xReward()).Off();

    public Node NoThanks { get; } =
        Ui.WideButton("NoThanks", "No thanks", null, NextPlace, Clicking(() => Handler.no_thanks()), Palette.Coral, 300)
            .With(new PopIn())
            .Off();

    public Node Next { get; } =
        Ui.WideButton("Next", "Next", Icons.Next, NextPlace, () => Handler.Next(), width: 300).With(new PopIn());

    static Node Headline(Rgba color) => Ui.Ribbon("", (0, 335), color, 1.1f).With(new PopIn());

    /// <summary>
    /// The combined delegate runs claim first and FlyCoins after it, so if claim throws, no coins
    /// fly.
    /// </summary>
    static Node ClaimButton(string name, string text, Action claim) =>
        Ui.WideButton(name, text, "Ui/coin", ClaimPlace, claim + FlyCoins, Palette.Sun, 316);

    /// <summary>A handful of coins arcs from the button up into the purse.</summary>
    static void FlyCoins()
    {
        for (var i = 0; i < 8; i++)
        {
            var coin = Ui.Picture("Ui/coin", ClaimPlace, 0.8f);
            Handler.MainScreenPanel.Add(coin);
            // The burst ends between -242 and 58 across and between -475 and -335 up, which is
            // above the button's centre.
            coin.MoveTo(ClaimPlace + (Dice.Between(-150f, 150f), Dice.Between(60f, 200f)), 0.25f);
            // The second move waits out the burst of 0.25 and then 0.05 more for each coin: the
            // last one, i = 7, sets off at 0.6, lands at 1.05 and is destroyed there.
            coin.MoveTo(StatusBar.CoinPlace, 0.45f, Ease.easeInQuad).After(0.25f + i * 0.05f).OnComplete(coin.Destroy);
        }
    }
}
