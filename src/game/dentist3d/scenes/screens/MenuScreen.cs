/*
 * Lays out the main menu as one node tree whose buttons pass each press to Handler. The calls sit
 * in lambdas, so Handler is read at the press and not while the menu is built. Root is for placing
 * the menu, and Level for writing on its ribbon.
 */
using PocketClinic.Shell;
using static PocketClinic.Dentist3D.Pieces;

namespace PocketClinic.Dentist3D;

/// <summary>The buttons around the waiting patient.</summary>
sealed class MenuScreen
{
    /// <summary>
    /// Shared height of the three large buttons.
    /// </summary>
    const float Row = -530;

    public MenuScreen()
    {
        var ribbon = Ui.Ribbon("", (0, -410), Palette.Violet, 0.72f);
        // The ribbon starts empty, and its label is kept so that text can be set later.
        Level = TextOf(ribbon);
        Root = new("MenuPanel")
        {
            Home(),
            Gift(),
            Ui.RoundButton("Settings", Icons.Cog, Ui.TopRight, () => Handler.SettingsBtn()),
            ribbon,
            Ui.RoundButton("Shop", Icons.Shop, (-292, Row), () => Handler.StoreBtn(), Palette.Pink, 144),
            Ui.WideButton("TapToStart", "Play", Icons.Play, (0, Row), () => Handler.TapToStart(), height: 150)
                .With(Tweener.Pulse(1, 1.06f, 0.6f)),
            Ui.RoundButton(
                "Patients",
                Icons.Person,
                (292, Row),
                () => Handler.OpenCharacterSelect(),
                Palette.Teal,
                144
            ),
        };
    }

    public Node Root { get; }
    public Label Level { get; }

    static Node Gift()
    {
        // Both a child of the button and the node RewardGift holds, so it must be one instance.
        var glow = new Node("Glow", active: false) { Effects.Twinkle(default, (110, 110), 8), Hints.Tap((10, -20)) };
        return Ui.Pressable("Gift", StatusBar.GiftPlace, (104, 104), Clicking(() => Handler.OpenStudio()))
            .With(glow)
            .With(new RewardGift { Glow = glow });
    }
}
