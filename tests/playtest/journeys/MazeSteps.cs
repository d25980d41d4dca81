using PocketClinic.MiniGames;

namespace PocketClinic.Playtest;

/// <summary>Finds the way through the maze by looking at its walls, and steers the pill along it.</summary>
static class MazeSteps
{
    const float Near = 0.35f;
    const float Push = 90;

    static readonly Vec2[] ways = [(0, 1), (1, 0), (-1, 0), (0, -1)];

    public static void PlayMaze(this Player player, bool toWin)
    {
        var game = player.See<MiniGame2Manager>();
        var pill = player.See<Tablet>().Node;
        player.WaitUntil(() => !player.Sees("NurseStory"), "the nurse to leave");
        if (toWin)
            Steer(player, game, pill);
        else
            PushAgainstPipe(player, game, pill);
    }

    static void PushAgainstPipe(Player player, MiniGameManager game, Node pill)
    {
        player.Shot("start");
        player.Hold(Key.Up, true);
        player.Wait(3);
        player.Shot("pipe");
        player.WaitUntil(() => game.HasResult, "the time to run out", MiniGameSteps.Patience);
        player.Hold(Key.Up, false);
        player.Expect(pill.WorldPosition.Y is > -2 and < 1, "the pill is not resting under the first pipe");
    }

    static void Steer(Player player, MiniGameManager game, Node pill)
    {
        var route = Route(pill.WorldPosition.XY, PipeMaze.Cell * pill.WorldScale.X);
        player.Expect(route is not null, "the maze has no way out");
        var stick = player.See("Joystick");
        player.Grab(stick);
        foreach (var (step, cell) in route.Index())
        {
            while (!game.HasResult && cell - pill.WorldPosition.XY is { Length: > Near } gap)
                player.MoveTo(stick.CanvasPosition + gap.Normalized * Push, 0);
            if (step == route.Count / 2 || step == route.Count - 3)
                player.Shot("steering");
        }
        player.Release();
    }

    static List<Vec2>? Route(Vec2 start, float cellSize)
    {
        var walls = Scene.FindTagged(Tablet.PipeTag).ConvertAll(wall => wall.Get<Collider2D>());
        var seen = new HashSet<Vec2> { start };
        var open = new Queue<List<Vec2>>([
            [start],
        ]);
        while (open.TryDequeue(out var route))
        {
            var at = route[^1];
            if (at.Y > Tablet.FinishLine + 1)
                return route;
            foreach (var step in ways.Select(way => way * cellSize))
                if (!walls.Exists(wall => wall.Contains(at + step / 2)) && seen.Add(at + step))
                    open.Enqueue([.. route, at + step]);
        }
        return null;
    }
}
