using PocketClinic.Dentist2D;

namespace PocketClinic.Playtest;

/// <summary>What all the 2D treatment levels have in common: the way in and out, and the handling of a tool.</summary>
static class TreatmentSteps
{
    /// <summary>Admires the result, and goes back to the levels by Done.</summary>
    public static void FinishTreatment(this Player player, int level)
    {
        player.See("FinalDonePopUp");
        player.Expect(player.Sees("FinalPopup"), "the level ended without its cheer");
        player.Wait(1.2f);
        player.Shot("sparkling");
        player.See("Grin");
        player.Wait(0.8f);
        player.Shot("smile");
        player.See("Result");
        player.Wait(1.4f);
        player.Shot("result");
        player.Click("Done");
        player.WaitForScene(SceneNames.Dentist2DSelection);
        player.Expect(Preferences.GetInt(TwoDdentistSelection.Level + (level - 1)) == 1, "the next level stays locked");
        player.ExpectCompletedOnce(level);
    }

    /// <summary>A level that was played to its end is reported as completed, and only once.</summary>
    public static void ExpectCompletedOnce(this Player player, int level)
    {
        var reports = EventsFile
            .Read(player.DataFolder)
            .Count(line => line == $"LevelProgression Story_Completed=Level_{level}");
        player.Expect(reports == 1, $"level {level} was reported completed {reports} times");
    }

    /// <summary>Waits until it is this tool's turn and it lies on the tray.</summary>
    public static T ToolReady<T>(this Player player)
        where T : HandTool
    {
        var tool = player.See<T>();
        player.WaitUntil(() => tool.IsWaiting, $"the {typeof(T).Name}'s turn");
        return tool;
    }

    /// <summary>The first target with this tag that is still to do.</summary>
    public static Node NextTarget(this Player player, string tag)
    {
        var target = Coach.FirstToDo([.. Scene.FindTagged(tag)]);
        player.Expect(target is not null, $"nothing tagged \"{tag}\" is left to do");
        return target;
    }

    /// <summary>Takes a tool to a target as the hint's hand shows it: with the pointer on the ring.</summary>
    public static T Use<T>(this Player player, string targetTag)
        where T : HandTool
    {
        var tool = player.ToolReady<T>();
        player.Drag(tool.Node, player.NextTarget(targetTag).CanvasPosition);
        return tool;
    }

    public static void GiveOxygen(this Player player) =>
        player.UseFreely<CylinderOxygenTool>(CylinderOxygenTool.TargetTag, "oxygen");

    public static void SuckWater(this Player player)
    {
        var water = player.See("MouthWater");
        player.WaitUntil(() => water.Scale.X > 0.75f, "the water to rise", patience: 40);
        player.UseFreely<WaterMouthTool>(WaterMouthTool.TargetTag, "suction");
        player.Expect(water.Scale.X == 0, "there is water left");
    }

    static void UseFreely<T>(this Player player, string targetTag, string shot)
        where T : FreeTool
    {
        var tool = player.Use<T>(targetTag);
        player.Wait(1.5f);
        player.Expect(!tool.canMove, $"the {shot} did not start");
        player.Shot(shot);
        player.ToolReady<T>();
    }
}
