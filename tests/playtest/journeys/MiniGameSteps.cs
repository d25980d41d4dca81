using PocketClinic.MiniGames;

namespace PocketClinic.Playtest;

/// <summary>Plays the catch, whack and cups games up to their result, well or badly.</summary>
static class MiniGameSteps
{
    /// <summary>Longer than any game.</summary>
    public const float Patience = 135;

    /// <summary>How long a child takes to hit what has popped up.</summary>
    const float ReactionSeconds = 0.9f;

    /// <summary>Heads for the lowest thing that is wanted: food to win, a sweet to lose.</summary>
    public static void PlayCatch(this Player player, bool toWin)
    {
        var game = player.See<MiniGame1Manager>();
        var (sought, shunned) = toWin
            ? (MiniGame1Manager.Wanted, MiniGame1Manager.Forbidden)
            : (MiniGame1Manager.Forbidden, MiniGame1Manager.Wanted);
        var (moves, catches) = (0, 0);
        player.PlayOut(
            game,
            () =>
            {
                if (toWin && game.scoreBoard.score > catches * ScoreBoard.Points && ++catches is 4 or 12)
                    player.ShotSoon("caught");
                var basket = game.bucket.WorldPosition;
                var next = Scene
                    .FindNamed("Item")
                    .Where(item => item.WorldPosition.Y > basket.Y + 0.6f)
                    .MinBy(item => item.WorldPosition.Y);
                var gap = (next?.WorldPosition.X ?? basket.X) - basket.X;
                var inLine = MathF.Abs(gap) < Bucket.LaneWidth / 2;
                if (next?.Tag == sought && !inLine)
                    player.ChangeLane(MathF.Sign(gap), moves++);
                else if (next?.Tag == shunned && inLine)
                    player.ChangeLane(basket.X > 1 ? -1 : 1, moves++);
            }
        );
    }

    /// <summary>Hits the germs to win, too slowly for the quickest of them; or the teeth to lose.</summary>
    public static void PlayWhack(this Player player, bool toWin)
    {
        var game = player.See<MiniGame3Manager>();
        var sought = toWin ? MiniGame3Manager.Wanted : MiniGame3Manager.Forbidden;
        var seenAt = new Dictionary<Node, double>();
        var hits = 0;
        player.PlayOut(
            game,
            () =>
            {
                foreach (var visitor in Scene.FindTagged(sought))
                {
                    seenAt.TryAdd(visitor, GameTime.Now);
                    if (
                        GameTime.Now - seenAt[visitor] < ReactionSeconds
                        || !visitor.Get<M3_HiddenObjects>().canDisappear
                        || visitor.Position.Y != 0
                    )
                        continue;
                    if (++hits == 3)
                        player.Shot("up");
                    player.Tap(visitor.CanvasPosition);
                    if (hits == 3)
                        player.ShotSoon("hit");
                    break;
                }
            }
        );
    }

    /// <summary>Makes just enough right guesses to win, or one too few.</summary>
    public static void PlayCups(this Player player, bool toWin)
    {
        var game = player.See<MiniGame4Manager>();
        var rightGuesses = toWin ? 3 : 2;
        for (var turn = 0; turn < game.lives.Length; turn++)
        {
            player.See("StartHint");
            Look("start");
            player.Click("Start");
            var cups = new CupWatcher(player);
            cups.WatchUntil(() => player.Sees("GuessHint"), (turn, toWin) == (2, true) ? "swap" : null);
            Look("guess");
            var (ball, others) = cups.Followed;
            player.Tap(turn < rightGuesses ? ball : others[turn % others.Count]);
            Look("answer");

            void Look(string step)
            {
                player.Wait(0.65f);
                if (turn == 2 && (toWin || step == "answer"))
                    player.Shot(step);
            }
        }
    }

    static void PlayOut(this Player player, MiniGameManager game, Action act)
    {
        for (var end = GameTime.Now + Patience; !game.HasResult; player.Frame())
        {
            player.Expect(GameTime.Now < end, "the game does not end");
            act();
        }
    }

    /// <summary>By swipe, button and key in turn.</summary>
    static void ChangeLane(this Player player, int side, int move)
    {
        if (move % 3 == 0)
            player.Swipe(Vec2.Zero, (side * 120, 0), 0.05f);
        else if (move % 3 == 1)
            player.Tap(player.See(side > 0 ? "Right" : "Left").CanvasPosition);
        else
            player.Type(side > 0 ? Key.Right : Key.Left);
        player.Wait(0.14f);
    }

    static void ShotSoon(this Player player, string step)
    {
        player.Wait(0.1f);
        player.Shot(step);
    }
}
