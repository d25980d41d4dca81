/*
 * Builds the purse and the reward bar as two separate nodes, and exposes their labels and the fill
 * image for others to update. Both texts start empty.
 */
using PocketClinic.Shell;

namespace PocketClinic.Dentist3D;

/// <summary>The coins and the reward bar, along the top of the menu and of the result screens.</summary>
sealed class StatusBar
{
    public static readonly Vec2 GiftPlace = (206, 474);
    /// <summary>
    /// The purse's place plus that of the coin inside it, -150 - 70 = -220, so that flying coins
    /// end on the coin picture; change them together.
    /// </summary>
    public static readonly Vec2 CoinPlace = (-220, Height);

    const float Height = 470;

    public StatusBar()
    {
        var (coins, percent) = (Ui.Text("", (24, 2), (116, 56), 44), Ui.Title("", (58, Height), 30, 120));
        (Coins, Percent) = (Pieces.TextOf(coins), Pieces.TextOf(percent));
        Purse = Ui.Plate((180, 72), (-150, Height)).With(coins, Ui.Picture("Ui/coin", (-70, 2), 0.95f));
        RewardBar = new("RewardBar")
        {
            new Node("Bar", (72, Height), 0.9f)
            {
                new Image("Ui/bar-frame") { Size = (270, 60), Border = 29 },
                new Node("Fill") { Fill },
            },
            percent,
            Ui.Picture("Dentist3D/Hud/gift", GiftPlace, 0.9f),
        };
    }

    public Node Purse { get; }
    public Node RewardBar { get; }
    public Label Coins { get; }
    public Label Percent { get; }
    /// <summary>
    /// Leaves a margin of 12 on each side inside the 270 by 60 frame.
    /// </summary>
    public Image Fill { get; } = new("Ui/bar-fill") { Size = (246, 36) };
}
