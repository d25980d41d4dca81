using PocketClinic.Dentist2D;

namespace PocketClinic.Playtest;

/// <summary>The way into a 2D level, and through the check-up.</summary>
static class CheckUpSteps
{
    /// <summary>The stored progress of a player who has finished every level before this one.</summary>
    public static Action<PreferenceStore> Reached(int level) =>
        stored =>
        {
            for (var finished = 0; finished < level - 1; finished++)
                stored.Set(TwoDdentistSelection.Level + finished, 1);
        };

    /// <summary>From the launch, a menu or the level selection, through the story, to the level's first move.</summary>
    public static void Open2DLevel(this Player player, int level)
    {
        if (Scene.Name != SceneNames.Dentist2DSelection)
            player.OpenMode(0);
        var card = player.PageTo2DLevel(level);
        player.Shot("levels");
        player.Click(card);
        player.WaitForScene(level == 1 ? SceneNames.Dentist2DCheckUp : SceneNames.Dentist2DTreatment);
        if (level > 1)
            player.ExpectCleanMouthAtTheEnd();
        player.HearStory();
    }

    /// <summary>Turns the selection's pages until the level's card is in view.</summary>
    public static Node PageTo2DLevel(this Player player, int level)
    {
        var card = player.See($"Level{level}");
        player.Wait(2.2f);
        while (MathF.Abs(card.CanvasPosition.X) > Canvas.Width / 2)
        {
            player.Click(card.CanvasPosition.X > 0 ? "Forward" : "Backward");
            player.Wait(1.1f);
        }
        return card;
    }

    public static void HearStory(this Player player)
    {
        player.See("Continue");
        player.Wait(0.6f);
        player.Shot("story");
        player.Click("Continue");
        player.WaitUntil(() => !player.Sees("Story"), "the story to make way");
    }

    /// <summary>From the end of the story to the result card, whose buttons are "Next" and "Done".</summary>
    public static void PlayCheckUp(this Player player)
    {
        player.Attach<OxygenMaskTool>("mask", watchSeconds: 2);
        player.Attach<TemperatureTool>("thermometer", watchSeconds: 6.5f);
        player.ExpectTemperature();
        player.Attach<HeartTool>("heart", watchSeconds: 1.45f);
        player.ExpectHeartbeat();
        var meter = player.Attach<StethoTool>("cuff", watchSeconds: 0.8f);
        var atRest = player.NeedleOnBloodPressure();
        for (var pump = 0; pump < StethoTool.Pumps; pump++)
            player.Tap(player.See("PumpHint").CanvasPosition);
        player.Wait(1);
        player.Shot("pumped");
        var turned = CheckUpLooks.Between(atRest.Up, player.NeedleOnBloodPressure().Up);
        player.Expect(turned > 20, $"the blood pressure needle has turned only {turned:0}° after the pumps");
        player.WaitUntil(() => meter.IsFinished, "the meter to finish");
        player.See("Result");
        player.Wait(1.6f);
        player.Shot("result");
    }

    static T Attach<T>(this Player player, string name, float watchSeconds)
        where T : CheckUpTool
    {
        var instrument = player.See<T>();
        player.WaitUntil(() => instrument.IsWaiting, $"the turn of the {name}");
        player.Wait(0.8f);
        player.Shot($"{name}-due");
        var target = Scene.FindTagged(instrument.TargetTag)[0].CanvasPosition;
        player.Grab(instrument.Node);
        player.MoveTo(Vec2.Lerp(player.At, target, 0.4f));
        player.Shot($"{name}-held");
        player.MoveTo(target);
        player.Release();
        player.Expect(!instrument.canMove, $"the {name} did not attach");
        player.Wait(watchSeconds);
        player.Shot($"{name}-working");
        return instrument;
    }
}
