/*
 * Builds the node trees of the dialogs and wires their buttons to the components that run them.
 * Where a button and its component need each other, the button is made first without an action and
 * its click handler is added afterwards. The dialogs made for two orientations get the same node
 * for both. Offline and Rating start inactive and wait to be switched on, and Notice is the common
 * card of Explainer, RatePopup and CardMaker.
 */
namespace PocketClinic.Services;

/// <summary>The looks of the services' dialogs. The canvas is always upright, so one panel serves both orientations.</summary>
public static class Dialogs
{
    const int Stars = 5;
    const float StarSpacing = 116;
    const float StripButtonSize = 96;
    const float NoticePictureWidth = 200;

    /// <summary>It lies in the banner's strip, so that the screen under it stays playable.</summary>
    public static Node Offline()
    {
        // Positions count from the middle of the canvas, so half the height difference puts the
        // strip's top edge on the canvas's top edge. The strip and its root both start inactive,
        // and both must be on for it to show.
        var strip = new Node("OfflineStrip", (0, (Canvas.Height - BannerLayout.FullWidth.Y) / 2), active: false);
        var dialog = new NoInternetDialog { portrait = strip, landscape = strip };
        return new("NoInternetDialog", active: false)
        {
            dialog,
            strip.With(
                TipCards.Strip(BannerLayout.FullWidth, Palette.Violet).With(new PointerTarget()),
                Ui.Picture(Icons.WifiOff, (-340, 2), 0.9f).With(new PopIn()),
                Line("No internet", 18, 36),
                Line("You can play all the same!", -22, 25),
                Ui.RoundButton("Retry", Icons.Restart, (340, 0), dialog.retry, Palette.Green, StripButtonSize),
                Ui.RoundButton("Quit", Icons.Exit, (232, 0), dialog.quite, Palette.Coral, StripButtonSize)
            ),
        };

        // The box is 420 wide around x = -40, so it ends at 170, short of the Quit button, which
        // begins at 232 - 48 = 184.
        static Node Line(string text, float y, float size) =>
            new("Text", (-40, y))
            {
                new Label(text, size, (420, size * 1.5f)) { Color = Palette.Plum, Align = TextAlign.Left },
            };
    }

    public static Node Rating()
    {
        var root = new Node("RateUsDialog", active: false);
        // The text stays empty here: RateUSManager writes "Not Now" when it is enabled, and
        // "Submit" once a star is chosen.
        var close = Ui.WideButton("CloseRating", "", null, (0, -236), null, Palette.Teal, 380);
        // Kept as an array because the manager and the star buttons must share the same nodes. A
        // lazy query would make new stars on each pass, and the manager would switch ones that are
        // not on screen.
        Node[] lit = [.. Enumerable.Range(0, Stars).Select(_ => Ui.Picture("Ui/star", scale: 0.92f).With(new PopIn()))];
        var manager = new RateUSManager
        {
            filledStars = lit,
            NotNowButtonTxt = close.FindBelow<Label>()!,
            parentObj = root,
        };
        // Added only now, because the manager needed the button's label first.
        close.Get<Button>().Clicked += manager.closeButtonPressed;
        var panel = Ui.Popup(
                "RatingPanel",
                "Do you like it?",
                (700, 720),
                [Mascot.Swaying((0, 0), 0.85f, Mascot.Mood.Smile), .. Enumerable.Range(0, Stars).Select(Star), close]
            )
            .With(manager);
        return root.With(new RateUsOrientationManager { portrait = panel, landscape = panel }).With(panel);

        // Places 0 to 4 land at x = -232, -116, 0, 116 and 232; the whole-number division centres
        // only an odd count. The index passed on is 1 to 5, since 0 means no star to the manager.
        // The button has no action here because EmptyStarModel adds its own, so that component
        // must sit on the button's node. The lit star lies over the pale one.
        Node Star(int place) =>
            Ui.Pressable($"Star{place + 1}", ((place - Stars / 2) * StarSpacing, -88), (StarSpacing, StarSpacing), null)
                .With(new EmptyStarModel { manager = manager, currentIndex = place + 1 })
                .With(Ui.Picture(Palette.Tinted("Ui/star", "#E4DFEC"), scale: 0.8f), lit[place]);
    }

    public static Node Explainer()
    {
        var ok = Ui.WideButton("ExplainerOk", "OK", Icons.Tick, (0, -280), null);
        var panel = Ui.Popup(
            "ExplainerPanel",
            Notice(
                "For grown-ups",
                "Services/shield",
                "Pocket Clinic tracks nobody. All that it notes stays on this computer.",
                ok
            )
        );
        var dialog = new ATTDialog { portrait = panel, landscape = panel };
        // Handlers run in the order they are added: the dialog takes the answer first, then the
        // panel closes.
        ok.Get<Button>().Clicked += dialog.OKClicked;
        ok.Get<Button>().Clicked += panel.Get<Popup>().Close;
        return new("Explainer") { dialog, panel };
    }

    /// <summary>Nothing, unless there is a related game to rate and it has not been rated yet.</summary>
    public static Node? RatePopup()
    {
        // Callers must be ready for null.
        if (Settings.Current.Links.RelatedProduct == "" || MyUtils.GetBool(MyConstants.RATE_CLICKED))
            return null;
        var root = new Node("RatePopup", scale: 0.8f);
        // The popup moves the root that holds it, so the whole card travels.
        var popup = new RatePopuUp { parent = root };
        return root.With(popup)
            .With(
                Notice(
                    "More to play",
                    "Ui/star",
                    "Would you rate our other game?",
                    Ui.WideButton("Later", "Later", Icons.Cross, (-152, -280), popup.Later, Palette.Coral, 292),
                    Ui.WideButton("Rate", "Rate", Icons.Star, (152, -280), popup.Rate, width: 292)
                )
            );
    }

    /// <summary>A framed card on which the tooth presents a picture and a few words, over a row of buttons.</summary>
    public static Node Notice(string title, Sprite picture, string text, params IEnumerable<Node> buttons)
    {
        // The layout and the pointer target share this size, so that the whole face takes taps and
        // not just the buttons.
        Vec2 size = (720, 800);
        return Ui.Frame(
                title,
                size,
                [
                    Effects.Rays((130, 140), 360),
                    Mascot.Swaying((-130, 10), 0.8f, Mascot.Mood.Smile),
                    Ui.Picture(picture, (165, 135), NoticePictureWidth / picture.Size.X),
                    Ui.Text(text, (0, -105), (590, 180)),
                    .. buttons,
                ]
            )
            .With(new PointerTarget { Size = size })
            .With(new PopIn());
    }
}
