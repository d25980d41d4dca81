using PocketClinic.Dentist3D;

namespace PocketClinic.Playtest;

/// <summary>
/// Working on teeth in the 3D mouth: the rings say which, the tool's tip is dragged until it is where it should be, and
/// the work goes on until the tooth looks right.
/// </summary>
static class MouthSteps
{
    /// <summary>Canvas units a second: a child's brisk drag, and an ordinary rub.</summary>
    const float DragSpeed = 600;
    const float RubSpeed = 260;

    /// <summary>About as many canvas units as the pointer moves for a world unit of the tool's way.</summary>
    const float UnitsPerWorldUnit = 160;
    const float RestAt = 0.5f;

    /// <summary>A tooth that looks right may show its ring for a moment longer, but not time after time.</summary>
    const int MostVisits = 6;

    static GameManager Level => GameManager.instance;
    static Node Tip => ToolRigs.Tip(Level.currentTool);

    /// <summary>Plays the open level to its end, without ever hurting the patient much.</summary>
    public static void Treat3DLevel(this Player player)
    {
        while (!Level.HasResult)
            player.TreatTeeth();
    }

    /// <summary>Plays the running treatment to its end.</summary>
    static void TreatTeeth(this Player player)
    {
        var (play, type) = (Level.currentGamePlay, Level.Running.type);
        player.WaitUntil(() => player.Sees("SwipeHint"), "the hint");
        player.Wait(1);
        player.Shot($"{type}-hint");
        var visits = new Dictionary<TeethRef, int>();
        for (var isFirst = true; player.NextToothToTreat(play) is { } ringed; isFirst = false)
        {
            var tooth = ringed;
            visits[tooth] = visits.GetValueOrDefault(tooth) + 1;
            player.Expect(
                visits[tooth] <= MostVisits,
                $"tooth {tooth.teethPos} has been worked on {MostVisits} times, and still shows {player.TroubleOn(tooth, type)}"
            );
            var done = () => player.TroubleOn(tooth, type) is null;
            player.BringToolTo(tooth, done);
            // On the way, the pliers may have taken hold of another tooth that wears a ring.
            if (player.HeldByPliers() is { } held && held != tooth)
            {
                visits.TryAdd(held, 0);
                tooth = held;
            }
            player.Work(tooth, type, done, shows: isFirst);
            player.Release();
        }
        player.Wait(0.25f);
        player.Shot($"{type}-done");
        player.WaitUntil(() => Level.HasResult || Level.currentGamePlay > play, "the next tool");
        player.ExpectTreated(type, visits.Keys);
    }

    /// <summary>
    /// Waits for a ring round a tooth that shows this tool's trouble while the tool is in hand; nothing once the tool
    /// has changed.
    /// </summary>
    public static TeethRef? NextToothToTreat(this Player player, int play)
    {
        TeethRef? tooth = null;
        player.WaitUntil(
            () =>
                Level.HasResult
                || Level.currentGamePlay != play
                || (
                    tooth = player
                        .TeethToTreat(Level.Running.type, Camera3D.Main!.ToCanvas(Tip.WorldPosition))
                        .FirstOrDefault()
                )
                    is not null,
            "a ring round a tooth that needs work, or the next tool"
        );
        return Level.currentGamePlay == play && !Level.HasResult ? tooth : null;
    }

    /// <summary>Along the gap between the jaws, then up or down to the tooth. The pointer stays down.</summary>
    public static void BringToolTo(this Player player, TeethRef tooth, Func<bool> done)
    {
        var place = ToothPlace.All[tooth.teethPos];
        player.Press((Camera3D.Main!.ToCanvas(Tip.WorldPosition).X, -160));
        foreach (
            var (yaw, y) in new[]
            {
                (Level.view.Holder.Yaw, ToothPlace.MouthMiddle),
                (place.Yaw, ToothPlace.MouthMiddle),
                (place.Yaw, place.Y),
            }
        )
            player.Steer(yaw, y, DragSpeed, until: () => !Level.ToolIsFree || done());
    }

    static void Work(this Player player, TeethRef tooth, GPType type, Func<bool> done, bool shows)
    {
        switch (type)
        {
            case GPType.Change:
                player.Pull(tooth, done, shows);
                break;
            case GPType.Fill:
                player.Fill(tooth, done, shows);
                break;
            case GPType.Braces:
                player.WaitUntil(done, () => $"{player.TroubleOn(tooth, type)} does not take the bracket", patience: 1);
                break;
            default:
                player.Scribble(tooth, done, shows ? $"{type}-working" : null);
                break;
        }
    }

    /// <summary>Strokes from side to side at any height, over the tooth or the jagged piece that is left on it.</summary>
    static void Scribble(this Player player, TeethRef tooth, Func<bool> done, string? shot)
    {
        const float patience = 12;
        var (place, whim, start) = (
            ToothPlace.All[tooth.teethPos],
            new Random(player.Seed * 100 + tooth.teethPos),
            GameTime.Now
        );
        for (var stroke = 0; !done(); stroke++)
        {
            player.Expect(
                GameTime.Now - start < patience,
                $"rubbed in vain: {player.TroubleOn(tooth, Level.Running.type)} is still to be seen"
            );
            var target = (tooth.shaped.Children.FirstOrDefault(piece => piece.IsLive) ?? tooth.Node).Get<Model>();
            var box = target.Mesh.Bounds.Transformed(target.Node.WorldMatrix);
            var (middle, height) = target.Node == tooth.Node ? (place.Y, place.Size.Y) : (box.Centre.Y, box.Size.Y);
            var y = Math.Clamp(middle + (whim.NextSingle() - 0.5f) * height, ToolMover.minUp, ToolRotate.maxUp);
            player.Steer(place.Yaw + (stroke % 2 - 0.5f) * ToothPlace.Spacing * 0.8f, y, RubSpeed, until: done);
            if (player.Sees("RestHint"))
            {
                player.Rest();
                player.Press(player.At);
            }
            if (stroke == 3 && shot is not null)
                player.Shot(shot);
        }
    }

    static void Fill(this Player player, TeethRef tooth, Func<bool> done, bool shows)
    {
        player.Wait(0.5f);
        if (shows)
            player.Shot("Fill-working");
        while (!done())
        {
            player.WaitUntil(
                () => done() || Pain.Fill > RestAt,
                () => $"waited in vain for {player.TroubleOn(tooth, GPType.Fill)} to close",
                patience: 3
            );
            player.Rest();
            player.Press(player.At);
        }
    }

    static void Pull(this Player player, TeethRef tooth, Func<bool> done, bool shows)
    {
        const int mostTugs = 5;
        for (var tug = 1; !done(); tug++)
        {
            player.Expect(
                tug <= mostTugs,
                $"tugged in vain: {player.TroubleOn(tooth, GPType.Change)} is still to be seen"
            );
            player.Rest();
            player.WaitUntil(
                () => player.Sees("TugHint") || done(),
                () => $"waited in vain for the hint to tug, with {player.TroubleOn(tooth, GPType.Change)} to be seen"
            );
            player.Press((0, -100));
            player.MoveTo((0, -180), 0.5f);
            if (shows)
                player.Shot("Change-tug");
            player.Wait(0.4f);
        }
    }

    static void Rest(this Player player)
    {
        player.Release();
        player.WaitUntil(() => Pain.Fill == 0, "the pain to pass");
    }

    static void Steer(this Player player, float yaw, float y, float speed, Func<bool> until)
    {
        var (holder, start) = (Level.view.Holder, GameTime.Now);
        Vec2 Way() =>
            new Vec2(float.DegreesToRadians(holder.Yaw - yaw) * ToothPlace.ArchRadius, y - Tip.WorldPosition.Y)
            * UnitsPerWorldUnit;

        while (!until() && Way().Length > 8)
        {
            player.Expect(GameTime.Now - start < 5, $"the tool doesn't get to {yaw:0} degrees and height {y:0.0}");
            // The hand slows down as the tip gets near, since the holder follows a moment behind.
            var step = (Way() * 14).Limited(speed) * player.FrameTime;
            player.MoveTo(Canvas.Bounds.Clamp(player.At + step), seconds: 0);
        }
    }
}
