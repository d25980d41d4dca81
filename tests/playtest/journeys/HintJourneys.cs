using PocketClinic.Dentist2D;
using PocketClinic.Shell;

namespace PocketClinic.Playtest;

/// <summary>
/// A child who knows nothing about the game: between bouts of wild dragging and pausing, they only copy the hint's
/// hand. Whatever they have done, the hand must lead them on to the end of the level.
/// </summary>
sealed class HintJourneys : IJourneys
{
    const float Patience = 900;

    /// <summary>The hand is drawn smaller than this while its finger is down.</summary>
    const float PressedSize = 0.881f;

    /// <summary>All of the screen below the pause button.</summary>
    static readonly Rect playground = new((-390, -630), (390, 380));

    public IEnumerable<Journey> Journeys =>
        TreatmentJourneys.Levels.Select(level =>
            TreatmentJourneys.Of($"dentist2d-hints-{level}", level, player => Play(player, level))
        );

    static void Play(Player player, int level)
    {
        var whim = new Random(player.Seed);
        player.Open2DLevel(level);
        while (!IsOver())
        {
            player.Expect(GameTime.Now < Patience, "the hand does not lead to the end of the level");
            if (whim.Next(3) == 0)
                Scribble(player, whim);
            else if (whim.Next(8) == 0)
                Pause(player);
            else if (Watch(player) is [var start, .. var rest])
                Copy(player, start, rest);
        }
        player.FinishTreatment(level);

        bool IsOver() => player.Sees("FinalDonePopUp");
    }

    /// <summary>Takes hold of any tool or piece, its turn or not, and waves it about.</summary>
    static void Scribble(Player player, Random whim)
    {
        var things = Scene
            .FindAll<PointerTarget>()
            .FindAll(thing => thing is not Button && player.CanPress(thing.Node));
        if (things.Count == 0)
            return;
        player.Grab(things[whim.Next(things.Count)].Node);
        for (var strokes = whim.Next(4); strokes > 0; strokes--)
            player.MoveTo(
                playground.Min + playground.Size * (whim.NextSingle(), whim.NextSingle()),
                whim.NextSingle() / 3
            );
        player.Release();
    }

    static void Pause(Player player)
    {
        player.AskToExit();
        player.Wait(2);
        player.Click("No");
        player.WaitUntil(() => !GameTime.IsFrozen && !player.Sees("ExitPopup"), "the game to go on");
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

    static void Copy(Player player, Vec2 start, List<Vec2> way)
    {
        player.Press(start);
        way.ForEach(point => player.MoveTo(point, seconds: 0));
        player.Wait(0.1f);
        player.Release();
    }
}
