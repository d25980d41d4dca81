namespace PocketClinic.Playtest;

/// <summary>What a child does who knows nothing about the game: copy the hint's hand, wave about, wander off.</summary>
static class HintSteps
{
    /// <summary>The hand is drawn smaller than this while its finger is down.</summary>
    const float PressedSize = 0.881f;

    /// <summary>All of the screen below the pause button.</summary>
    static readonly Rect playground = new((-390, -630), (390, 380));

    public static Vec2 AnyPlace(this Random whim) =>
        playground.Min + playground.Size * (whim.NextSingle(), whim.NextSingle());

    /// <summary>Drags whatever is held to and fro, and lets go.</summary>
    public static void WaveAbout(this Player player, Random whim)
    {
        for (var strokes = whim.Next(4); strokes > 0; strokes--)
            player.MoveTo(whim.AnyPlace(), whim.NextSingle() / 3);
        player.Release();
    }

    public static void ThinkOfLeaving(this Player player)
    {
        player.AskToExit();
        player.Wait(2);
        player.Click("No");
        player.WaitUntil(() => !GameTime.IsFrozen && !player.Sees("ExitPopup"), "the game to go on");
    }

    /// <summary>Watches the hand's next stroke, if there is one, and makes the same.</summary>
    public static void CopyTheHand(this Player player)
    {
        if (Watch(player) is not [var start, .. var way])
            return;
        player.Press(start);
        way.ForEach(point => player.MoveTo(point, seconds: 0));
        player.Wait(0.1f);
        player.Release();
    }

    /// <summary>Where the frontmost hand's finger is in each frame of its next whole stroke; nothing if the hand goes.</summary>
    static List<Vec2> Watch(Player player)
    {
        List<Vec2> stroke = [];
        player.Frame();
        if (Scene.FindNamed("Finger").LastOrDefault() is not { } finger)
            return stroke;
        var hand = finger.FindChild("Hand")!;
        player.WaitUntil(() => !IsDown(), "the hand to lift");
        player.WaitUntil(() => IsDown() || !finger.IsLive, "the hand to press");
        for (; IsDown(); player.Frame())
            stroke.Add(finger.CanvasPosition);
        return finger.IsLive ? stroke : [];

        bool IsDown() => finger.IsLive && hand.Scale.X < PressedSize;
    }
}
