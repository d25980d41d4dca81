namespace PocketClinic.Playtest;

/// <summary>
/// Keeps an eye on the cups: sees under which one the ball goes, and follows that cup through the shuffle by where
/// it was and which way it was going. The ball itself is never looked for once it is out of sight.
/// </summary>
sealed class CupWatcher(Player player)
{
    const string Cup = "MiniGames/Cups/cup";
    const string Ball = "MiniGames/Cups/ball";

    /// <summary>Canvas units that a cup moves in a frame before it counts as shuffling.</summary>
    const float Still = 0.5f;

    Vec2? ballLastSeen;
    List<Seen> cupsBefore = [];
    (Vec2 At, Vec2 Way, float Size)? followed;

    /// <summary>Where the cup with the ball is drawn, and where the others are.</summary>
    public (Vec2 Ball, List<Vec2> Others) Followed
    {
        get
        {
            player.Expect(followed is not null, "the cups were never seen to move");
            var cups = Cups();
            var ball = Nearest(cups, followed.Value);
            return (ball.Centre, [.. cups.Where(cup => cup.Graphic != ball.Graphic).Select(cup => cup.Centre)]);
        }
    }

    public void WatchUntil(Func<bool> done, string? shot)
    {
        for (var frame = 0; !done(); frame++)
        {
            player.Expect(frame * player.FrameTime < Player.Patience, "the cups never stop");
            Watch();
            if (shot is not null && followed is not null && frame % 20 == 0)
            {
                player.Shot(shot);
                shot = null;
            }
            player.Frame();
        }
        Watch();
    }

    void Watch()
    {
        var seen = player.Look();
        var cups = Cups(seen);
        if (followed is { } cup)
        {
            var now = Nearest(cups, cup);
            var (at, size) = (now.Centre, now.Area.Size.X);
            followed = (at, at - cup.At, size);
            return;
        }
        var ball = seen.FindIndex(thing => thing.Shows(Ball) && Within(thing, "Ball"));
        if (ball >= 0 && !seen.Skip(ball + 1).Any(thing => thing.Shows(Cup) && thing.Area.Contains(seen[ball].Centre)))
            ballLastSeen = seen[ball].Centre;
        var moving =
            cupsBefore.Count == cups.Count && cupsBefore.Zip(cups).Any(pair => Shifted(pair.First, pair.Second));
        if (moving)
        {
            player.Expect(ballLastSeen is not null, "the cups move before the ball was seen");
            var under = cupsBefore.MinBy(before => MathF.Abs(before.Centre.X - ballLastSeen.Value.X));
            followed = (under.Centre, Vec2.Zero, under.Area.Size.X);
            Watch();
            return;
        }
        cupsBefore = cups;
    }

    static bool Shifted(Seen before, Seen now) => MathF.Abs(before.Centre.X - now.Centre.X) > Still;

    /// <summary>The cup that is where the followed one should be by now, and of about its size.</summary>
    static Seen Nearest(List<Seen> cups, (Vec2 At, Vec2 Way, float Size) cup) =>
        cups.MinBy(other => Vec2.Distance(other.Centre, cup.At + cup.Way) + MathF.Abs(other.Area.Size.X - cup.Size));

    List<Seen> Cups(List<Seen>? seen = null) =>
        [
            .. (seen ?? player.Look())
                .Where(thing => thing.Shows(Cup) && Within(thing, "Cup"))
                .OrderBy(cup => cup.Centre.X),
        ];

    static bool Within(Seen thing, string name)
    {
        for (var node = thing.Node; node is not null; node = node.Parent)
            if (node.Name == name)
                return true;
        return false;
    }
}
