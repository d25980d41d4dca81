/*
 * Builds the mode carousel: a strip of three cards, arrows to move it, page dots and a play button
 * on each card. Build makes the parts first, then gives the same nodes to the ModeSelection
 * component, which drives them, and to the canvas, which holds them. Clicks come back to that
 * component through Carousel.
 */
namespace PocketClinic.Shell;

/// <summary>The clinic's hall, with a card for each mode.</summary>
public static class ModeSelectionScene
{
    /// <summary>
    /// Shared by the cards, the manager's offsetX and the page dots, which must agree. Card 2
    /// stands at 2 * 580 = 1160 in a strip that starts at -1160, so it opens in the centre.
    /// </summary>
    const float CardSpacing = 580;
    const float ArrowsY = -510;

    /// <summary>
    /// Looked up when a click handler runs, since the handlers are made before the component.
    /// </summary>
    static ModeSelection Carousel => Scene.Get<ModeSelection>();

    public static Node Build()
    {
        // Card reads playButtons[index], so this array must be filled before the cards, and in
        // their order: entry 1 lands on the "3D Dentist" card and calls Mode2ButtonMethod.
        Node[] playButtons =
        [
            PlayButton("PlayMode1", () => Carousel.Mode1ButtonMethod()),
            PlayButton("PlayMode2", () => Carousel.Mode2ButtonMethod()),
            PlayButton("PlayMode3", () => Carousel.Mode3ButtonMethod()),
        ];
        Node[] cards =
        [
            Card(0, "dentist", "Dentist"),
            Card(1, "studio", "3D Dentist"),
            Card(2, "body-care", "Body Care"),
        ];

        // The strip starts with its last card in view, so that the slide-in shows all three.
        var strip = new Node("Cards", (-CardSpacing * (cards.Length - 1), 6)) { cards };
        // Kept in a variable because the manager takes its Button component and the canvas takes
        // the node.
        var previous = Ui.RoundButton(
            "Previous",
            Icons.Left,
            (-270, ArrowsY),
            () => Carousel.PreviousMode(),
            size: 136
        );
        var next = Ui.RoundButton("Next", Icons.Right, (270, ArrowsY), () => Carousel.NextMode(), size: 136);
        var loading = LoadingScreen.Build();
        return new("ModeSelection")
        {
            new ModeSelection
            {
                loadingGO = loading,
                previousButton = previous.Get<Button>(),
                nextButton = next.Get<Button>(),
                selectionModeParent = strip,
                offsetX = CardSpacing,
                modes = cards,
                modesPlayButtons = playButtons,
            },
            Canvas.Of([
                Ui.Picture("Shell/hall"),
                strip,
                Ui.Ribbon("Choose a game", (0, 462), scale: 0.82f),
                previous,
                next,
                PageDot.Row(cards, CardSpacing, -556),
                Ui.HomeButton(() => MainmenuManager.GoHome(SceneNames.MainMenu)),
                SettingsCog.Build(SceneNames.MainMenu),
                new Fade().Sheet(),
                loading,
                Popups.Exit(),
            ]),
        };

        // The index sets the card's place in the strip, picks its play button and is what
        // CardTapped receives, so it must match the position in cards.
        Node Card(int index, string picture, string title) =>
            Ui.Picture($"Shell/Cards/{picture}", (index * CardSpacing, 0))
                .With(new PointerEvents { Clicked = () => Carousel.CardTapped(index) })
                .With(
                    Effects.Twinkle((0, 70), (400, 420), rate: 1.5f),
                    Ui.Title(title, (0, -198), 50, 400),
                    playButtons[index]
                );
    }

    /// <summary>
    /// The pulse is set to Manual, so other code has to start it. It then waits 0.55 s, takes 0.5 s
    /// to reach 1.12 and swings back and forth.
    /// </summary>
    static Node PlayButton(string name, Action clicked) =>
        Ui.RoundButton(name, Icons.Play, (0, -318), clicked, Palette.Green, 140)
            .With(
                new PlayITween
                {
                    callType = CallType.Manual,
                    tweenType = TweenPlayer.TweenType.ScaleTo,
                    tweenValue = Vec3.All(1.12f),
                    duration = 0.5f,
                    // The button has first to grow to its full size.
                    delay = 0.55f,
                    easeType = Ease.easeInOutSine,
                    loopType = LoopType.pingPong,
                }
            );
}
