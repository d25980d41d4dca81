/*
 * Follows a countdown on screen and swaps itself for another node when the time is up. Build sets
 * up the meter and hides that node, and LateUpdate does the rest.
 */
namespace PocketClinic.Services;

/// <summary>The count on a rewarded card: a bar that fills towards a present, and the seconds that are left.</summary>
sealed class RewardMeter(Countdown countdown, Image fill, Label seconds, Node whenEarned) : Component
{
    /// <summary>
    /// The number last written. It starts at 0, so the countdown has to be seen above zero before
    /// reaching zero can count as the end.
    /// </summary>
    int shown;

    public static Node Build(Countdown countdown, Vec2 at, Node whenEarned)
    {
        var number = Ui.Title("", (-290, 0), 84, 120);
        var meter = new Node("RewardMeter", at)
        {
            Ui.Bar(default, out var fill, Palette.Sun),
            number,
            Ui.Picture("Services/gift", (280, 12), 0.6f),
        };
        whenEarned.Active = false;
        // The two are siblings, because the meter switches its own node off at the end and would
        // hide a child with it.
        return new("Reward")
        {
            meter.With(new RewardMeter(countdown, fill, number.Get<Label>(), whenEarned)),
            whenEarned,
        };
    }

    protected override void LateUpdate()
    {
        fill.Fill = countdown.Progress;
        // The bar moves each frame, but the text is written only when the whole second changes.
        if (shown == countdown.SecondsLeft)
            return;
        shown = countdown.SecondsLeft;
        seconds.Text = $"{shown}";
        if (shown > 0)
            return;
        // The confetti goes to the parent, since the meter's own node is about to be switched off.
        // That also ends these updates, so the swap happens once.
        Node.Parent!.Add(Effects.Confetti(Node.Position));
        (Node.Active, whenEarned.Active) = (false, true);
    }
}
