using PocketClinic.Dentist2D;

namespace PocketClinic.Playtest;

/// <summary>
/// A child who knows nothing about the game: between bouts of wild dragging and pausing, they only copy the hint's
/// hand. Whatever they have done, the hand must lead them on to the end of the level.
/// </summary>
sealed class HintJourneys : IJourneys
{
    const float Patience = 900;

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
                player.ThinkOfLeaving();
            else
                player.CopyTheHand();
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
        player.WaveAbout(whim);
    }
}
