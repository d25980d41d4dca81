namespace PocketClinic.Services;

/// <summary>What the stand-ins show. In place of ads come tooth-care tips, one after the other.</summary>
sealed class CardMaker : ICardMaker
{
    /// <summary>Each launch begins with another tip. The game's own dice are left alone.</summary>
    int shown = Device.Now.Minute;

    /// <summary>
    /// The remainder keeps the index within the list: with six tips, a start at minute 17 gives
    /// index 5, then 0, then 1.
    /// </summary>
    Tip NextTip() => Tip.All[shown++ % Tip.All.Count];

    public Node Banner(Vec2 size, Action clicked) => TipCards.Banner(NextTip(), size).With(new AdFace(size, clicked));

    public Node BigBanner(Action clicked) => TipCards.BigBanner(NextTip()).With(new AdFace(BannerLayout.Big, clicked));

    /// <summary>
    /// Without a reward, Play is there at once. With one, RewardMeter hides it until the count ends
    /// and then puts it where the meter stood, at (0, -490). The cross is there from the start, and
    /// both buttons call the same close.
    /// </summary>
    public Node FullScreenAd(Action clicked, Action close, Countdown? reward) =>
        new("AdCard")
        {
            TipCards.FullScreen(NextTip()).With(new AdFace(Canvas.Size, clicked)),
            Ui.RoundButton("CloseAd", Icons.Cross, (300, 540), close, Palette.Coral, 150),
            reward is null ? PlayOn(close) : RewardMeter.Build(reward, (0, -490), whenEarned: PlayOn(close)),
        };

    /// <summary>
    /// The form only reports the choice, false for No and true for Yes; taking it off the screen is
    /// left to the caller.
    /// </summary>
    public Node ConsentForm(Action<bool> answer) =>
        Dimmed(
            "ConsentForm",
            Dialogs.Notice(
                "For grown-ups",
                "Services/shield",
                "May we show tooth-care tips, marked as ads? Nothing leaves this computer.",
                Ui.WideButton("Refuse", "No", Icons.Cross, (-152, -280), () => answer(false), Palette.Coral, 292),
                Ui.WideButton("Agree", "Yes", Icons.Tick, (152, -280), () => answer(true), width: 292)
            )
        );

    public Node ReviewCard(Action close) =>
        Dimmed(
            "ReviewCard",
            Dialogs.Notice(
                "Thank you!",
                "Ui/star",
                "We are so glad that you like Pocket Clinic.",
                Ui.WideButton("CloseReview", "OK", Icons.Tick, (0, -280), close)
            )
        );

    /// <summary>
    /// Reminder texts carry emoji, so both lines are filtered: "👨 Hurry Up Doctor! 😷" becomes
    /// "Hurry Up Doctor!", with the loose spaces trimmed.
    /// </summary>
    public Node Toast(string title, string text) =>
        new("Reminder")
        {
            Ui.Plate((760, 124)),
            Ui.Picture(Mascot.Picture(), (-296, 4), 0.28f),
            Ui.Text(WithoutEmoji(title), (56, 24), (580, 48), 32),
            Ui.Text(WithoutEmoji(text), (56, -18), (580, 40), 25).With(new Opacity(0.7f)),
        };

    /// <summary>A second way out, which a child who can't read will know from the main menu.</summary>
    static Node PlayOn(Action close) =>
        new("PlayOnPulse", (0, -490))
        {
            new PopIn(),
            Ui.WideButton("PlayOn", "Play", Icons.Play, default, close, width: 400, height: 150),
        };

    /// <summary>
    /// The dimmer comes first so that the card lies over it.
    /// </summary>
    static Node Dimmed(string name, Node card) => new(name) { Ui.Dimmer(), card };

    // The game's font has none.
    static string WithoutEmoji(string text) => string.Concat(text.Where(c => !char.IsSurrogate(c))).Trim();

    /// <summary>
    /// Turns the whole area of a card into one click target. It draws nothing itself.
    /// </summary>
    sealed class AdFace : PointerTarget
    {
        readonly Action clicked;

        public AdFace(Vec2 size, Action clicked) => (Size, this.clicked) = (size, clicked);

        protected override void OnClick() => clicked();
    }
}
