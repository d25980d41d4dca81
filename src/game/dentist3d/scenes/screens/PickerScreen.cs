/*
 * Builds the picker's tree and wires it to one CharacterSelection component, which receives the
 * card items, the scrolled row, both popups and a callback for showing an offer. Presses on cards
 * and popup buttons go back to that component through Picker, while back and continue go to
 * Handler. Card and item positions follow the order of Patients.All. The whole screen starts
 * inactive.
 */
using PocketClinic.Shell;
using static PocketClinic.Dentist3D.Pieces;

namespace PocketClinic.Dentist3D;

/// <summary>The patient picker: a greeting over the room, and a row of cards to slide along below it.</summary>
static class PickerScreen
{
    /// <summary>
    /// Also scales the item on the card: its 232 by 300 press area becomes about 190 by 246, which
    /// fits the spacing of 204 and the clip height of 280.
    /// </summary>
    const float CardScale = 0.82f;
    const float CardSpacing = 204;
    const float Margin = 20;

    /// <summary>
    /// Taken in turn by index, so the sixth patient gets the first tint again.
    /// </summary>
    static readonly Rgba[] Tints = ["#BDF0EA", "#FFE9A8", "#FFCFD9", "#D9D2FF", "#CDF2B4"];

    /// <summary>
    /// Looked up at each use, so the buttons can be built before the component is in the scene.
    /// </summary>
    static CharacterSelection Picker => Scene.Get<CharacterSelection>();

    public static Node Build()
    {
        // Kept in an array, because the same nodes go both onto the cards and into the picker.
        Node[] items = [.. Enumerable.Range(0, Patients.All.Count).Select(Item)];
        // Card centres lie half a spacing in from the margin: 122, 326, 530 and so on.
        var cards = new Node("Cards")
        {
            items.Select((item, index) => Card(index, (Margin + (index + 0.5f) * CardSpacing, 0)).With(item)),
        };
        // The length must match the card positions, with a margin at both ends: five cards would
        // give 5 * 204 + 40 = 1060.
        var list = new ScrollList
        {
            Content = cards,
            ContentLength = items.Length * CardSpacing + 2 * Margin,
            Sideways = true,
        };
        // Stays empty until ShowOffer fills it. The popup and the callback have to share this one
        // node.
        var offer = new Node("Offer");
        // The starting offset is half the canvas to the left, so the row, whose positions count
        // from zero, begins at the screen's left edge.
        var picker = new CharacterSelection
        {
            _lm = ClinicData.Asset,
            _goPlayers = items,
            _trRect = cards,
            ContentOffsetStart = -Canvas.Width / 2,
            _goBuyCharacterPopup = BuyPopup(offer),
            _goPopup_NotEnoughCoins = NotEnoughCoins(),
            ShowOffer = (look, price) => ShowOffer(offer, look, price),
        };
        return new("CharSelection", active: false)
        {
            picker,
            Ui.BackButton(() => Handler.CloseCharacterSelect()),
            Ui.Panel((960, 420), (0, -530)),
            new Node("List", (0, -496)) { new Clip((Canvas.Width, 280)), list, cards },
            Greeting(),
            Arrow("Earlier", Icons.Left, list, -1),
            Arrow("Later", Icons.Right, list, 1),
            picker._goBuyCharacterPopup.Node,
            picker._goPopup_NotEnoughCoins.Node,
        };
    }

    /// <summary>A patient's portrait over their name.</summary>
    public static Node Card(int index, Vec2 at, Mood mood = Mood.Calm) =>
        new("Card", at, CardScale)
        {
            new Image(Sprite.Load("Dentist3D/Patients/card").With("tint", Tints[index % Tints.Length])),
            Portrait(Patients.All[index], (0, 26), 0.92f, mood),
            Ui.Picture("Dentist3D/Patients/plate", (0, -107)),
            Ui.Text(Patients.All[index].Name, (0, -106), (190, 56), 40),
        };

    /// <summary>What lies on a card in the picker, and takes its presses.</summary>
    static Node Item(int index)
    {
        // Has the same place as the name plate of the card beneath, so it covers the name while it
        // shows. The price of 0 is only a starting value.
        var tray = new Node("Tray", (0, -107))
        {
            new Image(Sprite.Load("Dentist3D/Patients/plate").With("tint", Palette.Violet)),
            Price(0, default),
        };
        var mark = new Node("Chosen")
        {
            new Image("Dentist3D/Shop/chosen") { Size = (246, 314), Border = 60 },
            Ui.Picture("Ui/done", (88, 120), 0.9f).With(new PopIn()),
        };
        // Patients are numbered from one here, as in the saved selection, and so are the node
        // names: the first is Char_1.
        var choose = Clicking(() => Picker.OnCharaterSelect(index + 1));
        return Ui.Pressable($"Char_{index + 1}", default, (232, 300), choose).With(tray, mark);
    }

    /// <summary>
    /// The sign of way sets both the side of the screen and the direction. One press moves three
    /// cards, or 612 units.
    /// </summary>
    static Node Arrow(string name, Sprite icon, ScrollList list, int way) =>
        Ui.RoundButton(name, icon, (way * 335, -300), Clicking(() => Slide(list, way * 3 * CardSpacing)), size: 104);

    /// <summary>
    /// Stops at the ends: from 100, a press to the left aims at 0 and not -512. The target counts
    /// from the present scroll, so a press in mid-slide starts from wherever the row is. MaxScroll
    /// must not be below 0, since Math.Clamp throws then.
    /// </summary>
    static void Slide(ScrollList list, float by) =>
        list.Node.TweenValue(
            TweenProperty.Position,
            () => list.Scroll,
            Math.Clamp(list.Scroll + by, 0, list.MaxScroll),
            0.4f,
            scroll => list.Scroll = scroll,
            Ease.easeOutCubic
        );

    static Node Greeting()
    {
        // Made before the text, because the typewriter needs its Button. It is a sibling of the
        // bubble, so it does not take part in the bubble's pop-in.
        var done = Ui.RoundButton(
            "Continue",
            Icons.Tick,
            (120, -300),
            () => Handler.CloseCharacterSelect(),
            Palette.Green
        );
        var text = Ui.Text("Hello! Who is next in the chair?", (0, 22), (420, 110), 40);
        return new("Greeting")
        {
            Ui.SpeechBubble((500, 200), (90, 280))
                .With(text.With(new TypeWriterDentistThreeD { continueButton = done.Get<Button>() }))
                .With(new PopIn()),
            done,
        };
    }

    /// <summary>
    /// Returns the component and not the node, since the picker holds popups; Build reaches the
    /// node through it.
    /// </summary>
    static Popup BuyPopup(Node offer) =>
        Ui.Popup(
                "BuyCharacterPopup",
                "New patient",
                (620, 760),
                Effects.Rays((0, 90), 460, Palette.Sun),
                offer,
                Ui.RoundButton(
                    "NoBuy",
                    Icons.Cross,
                    (-120, -250),
                    Clicking(() => Picker.NoBuyChar()),
                    Palette.Coral,
                    140
                ),
                Ui.RoundButton(
                    "YesBuy",
                    Icons.Tick,
                    (120, -250),
                    Clicking(() => Picker.YesBuyCharacter()),
                    Palette.Green,
                    140
                )
            )
            .Get<Popup>();

    static void ShowOffer(Node offer, PatientLook look, int price)
    {
        // Clears the last offer, or portraits and prices would pile up in the shared node.
        foreach (var earlier in offer.Children)
            earlier.Destroy();
        // Starts on this patient's meshes while the player is still deciding.
        Figure.Warm(look);
        offer.With(
            Portrait(look, (0, 108), 1.35f, Mood.Happy),
            Ui.Plate((320, 104), (0, -100), Palette.Violet).With(Price(price, (0, 2), 1.5f))
        );
    }

    /// <summary>
    /// OK makes the same NoBuyChar call as the cross in the buying popup, so that method has to
    /// serve both.
    /// </summary>
    static Popup NotEnoughCoins() =>
        Ui.Popup(
                "NotEnoughCoinsPopup",
                "Not enough coins",
                (640, 780),
                Mascot.Swaying((-30, -70), 1, Mascot.Mood.Sad),
                Ui.Picture("Ui/coin", (185, 170), 1.4f).With(Tweener.Sway(10, 0.6f)),
                Ui.Text("Treat a patient to earn more!", (0, -130), (520, 50)),
                Ui.WideButton("Okay", "OK", Icons.Tick, (0, -256), Clicking(() => Picker.NoBuyChar()))
            )
            .Get<Popup>();
}
