/*
 * Assembles the shop popup from four tabs stacked in one frame, of which only the teeth tab starts
 * active. The tab nodes come from property initializers; the constructor then fills the teeth and
 * chair tabs through Shelf, which adds a card per design and returns a DesignShelf that refers to
 * the cards' overlays, the price label and the cover. Presses go to GameManager or Handler, which
 * are looked up at the time of the press, so neither has to exist while the shop is being built.
 */
using PocketClinic.Shell;
using static PocketClinic.Dentist3D.Pieces;

namespace PocketClinic.Dentist3D;

/// <summary>The shop's popup: shelves of tooth designs and chairs, a mirror for the chosen design, and the patients' door.</summary>
sealed class ShopScreen
{
    const float TabRow = 318;
    const float CardSpacing = 194;

    static readonly Vec2 Size = (720, 1000);
    static readonly Vec2 ButtonPlace = (0, -396);

    public ShopScreen()
    {
        var prices = ClinicData.Asset._EconomyData;
        Teeth = Shelf(
            TeethTab,
            DesignCollection.Teeth,
            prices.teethPrices,
            design => Tooth(design),
            design => GameManager.instance.TeethDesignSelect(design),
            () => Handler.BuyTeeth()
        );
        // Both shelves run over DesignCollection.Count, so ChairDesign.All needs an entry for each
        // of those numbers, or the lookup fails while the shop is being built.
        Chairs = Shelf(
            ChairTab,
            DesignCollection.Chairs,
            prices.ChairPrices,
            design => Ui.Picture(ChairDesign.All[design].Picture),
            design => GameManager.instance.ChairDesignSelect(design),
            () => Handler.BuyChair()
        );
        // The tabs come before their buttons, so that each button lies over the tongue of its own
        // sheet.
        var frame = Ui.Frame(
            "Shop",
            Size,
            TeethTab,
            ChairTab.Off(),
            BlingTab.Off(),
            AvatarTab.Off(),
            TabButton(0, "TeethTab", Icons.Tooth, Palette.Teal, () => Handler.Teeth()),
            TabButton(1, "ChairTab", Icons.Chair, Palette.Violet, () => Handler.Chair()),
            TabButton(2, "BlingTab", Icons.Star, Palette.Sun, () => Handler.Bling()),
            TabButton(3, "AvatarTab", Icons.Person, Palette.Pink, () => Handler.Avatar()),
            CloseButton(Size, () => Handler.StoreBtn())
        );
        frame.Position = (0, -128);
        Popup = Ui.Popup("ShopPanel", frame.With(new PopIn())).Get<Popup>();
    }

    public Popup Popup { get; }
    public DesignShelf Teeth { get; }
    public DesignShelf Chairs { get; }
    public Node TeethTab { get; } = Tab(0, "TeethPanel", Palette.Teal);
    public Node ChairTab { get; } = Tab(1, "ChairPanel", Palette.Violet);
    public Node BlingTab { get; } = Tab(2, "BlingPanel", Palette.Sun).With(Showcase());
    public Node AvatarTab { get; } = Tab(3, "AvatarPanel", Palette.Pink).With(WaitingRoom());

    /// <summary>
    /// Centres the four buttons on the frame, 146 apart: index 0 lands at x = -219 and index 3 at
    /// 219.
    /// </summary>
    static Vec2 TabPlace(int index) => ((index - 1.5f) * 146, TabRow);

    static Node TabButton(int index, string name, Sprite icon, Rgba color, Action open) =>
        Ui.RoundButton(name, icon, TabPlace(index), open, color, 104);

    /// <summary>A tinted sheet with a tongue that runs up behind its button.</summary>
    static Node Tab(int index, string name, Rgba color)
    {
        var tint = Rgba.Lerp(color, Palette.Cream, 0.55f);
        return new(name)
        {
            new Node("Tongue", TabPlace(index) - (0, 20)) { new Box((134, 170), tint, 56) },
            new Node("Sheet", (0, -38)) { new Box((616, 590), tint, 40) },
        };
    }

    static DesignShelf Shelf(
        Node tab,
        DesignCollection designs,
        int[] prices,
        Func<int, Node> picture,
        Action<int> select,
        Action buy
    )
    {
        // Adds the card for one design to the tab as a side effect, and returns just its two
        // overlays, chosen and locked, which both start inactive.
        ShopItem Item(int design)
        {
            var item = new ShopItem(
                new Node("hover", active: false)
                {
                    new Image("Dentist3D/Shop/chosen"),
                    Ui.Picture("Ui/done", (66, 66), 0.7f).With(new PopIn()),
                    Effects.Stars(),
                },
                new Node("lock", active: false)
                {
                    new Image("Dentist3D/Shop/shade"),
                    Ui.Picture("Ui/padlock", (54, -48), 0.6f),
                }
            );
            // Three to a row, going down from y = 152, by integer division: design 4 gets column 1
            // and row 1, which is (0, -38). The step of 190 down leaves 6 between cards 184 high.
            Vec2 at = ((design % 3 - 1) * CardSpacing, 152 - design / 3 * (CardSpacing - 4));
            tab.Add(
                Ui.Pressable($"Design{design}", at, (184, 184), Clicking(() => select(design)))
                    .With(
                        Ui.Picture("Dentist3D/Shop/card"),
                        new Node("Picture", (0, 4), 0.92f) { picture(design) },
                        item.@lock,
                        item.hover
                    )
            );
            return item;
        }

        // Spreading into an array runs Item once for each design; a query left lazy would add the
        // cards again whenever it was enumerated. An item's index is its design number.
        ShopItem[] items = [.. Enumerable.Range(0, DesignCollection.Count).Select(Item)];
        // Has no action and takes the same place and size as the Buy button, added after it so as
        // to hide it while active. The label goes in last, to stay readable over either.
        var cover = Ui.WideButton("BuyDisabled", "", Icons.Padlock, ButtonPlace, null, Palette.Grey, 520, 112);
        var label = Ui.Title("", ButtonPlace + (34, 4), 46, 380);
        tab.With(Ui.WideButton("Buy", "", "Ui/coin", ButtonPlace, buy, width: 520, height: 112), cover, label);
        return new()
        {
            Designs = designs,
            Prices = prices,
            Items = items,
            UnlockText = TextOf(label),
            UnlockDisabledBtn = cover,
        };
    }

    static Node Showcase()
    {
        // The same nodes serve as the array in TeethDesignSprites and as children of Chosen, all
        // at one spot, with the design number as the index.
        Node[] teeth = [.. Enumerable.Range(0, DesignCollection.Count).Select(design => Tooth(design, scale: 2.4f))];
        return new("Showcase")
        {
            Effects.Rays((0, -38), 570, Rgba.White),
            new Node("Chosen", (0, -38))
            {
                new TeethDesignSprites { designSprites = teeth },
                new PopIn(),
                Tweener.Sway(5, 1.1f),
                teeth,
            },
            Effects.Twinkle((0, -38), (480, 480), 9),
            Ui.WideButton(
                "MoreTeeth",
                "More teeth",
                Icons.Tooth,
                ButtonPlace,
                () => Handler.Teeth(),
                width: 520,
                height: 112
            ),
        };
    }

    static Node WaitingRoom()
    {
        // Patient numbers for PickerScreen.Card, laid out three to a row: the fifth, i = 4, stands
        // at (0, -178) and pops in with a delay of 0.2.
        int[] faces = [2, 9, 17, 3, 14, 11];
        return new("WaitingRoom")
        {
            faces.Select(
                (patient, i) =>
                    PickerScreen
                        .Card(patient, ((i % 3 - 1) * 198, 102 - i / 3 * 280), Mood.Happy)
                        .With(new PopIn(i * 0.05f))
            ),
            Ui.WideButton("MeetPatients", "Patients", Icons.Person, ButtonPlace, MeetPatients, width: 520, height: 112),
        };
    }

    static void MeetPatients()
    {
        Handler.ShopPanel.Close();
        Handler.OpenCharacterSelect();
    }
}
