using PocketClinic.BodyCare;

namespace PocketClinic.Playtest;

/// <summary>How the scripted player gets through a body-care level, following its rings as a child would.</summary>
static class BodyCareSteps
{
    /// <summary>The most strokes that one tool may take.</summary>
    const int Stamina = 80;

    const string Troubles = "BodyCare/Troubles/";

    /// <summary>The red patch that a pulled splinter leaves, which may take until the end of the level to heal.</summary>
    const string Sore = "BodyCare/Troubles/sore";

    /// <summary>The share of the pictures' bytes that differ when they show the same. A single small wart is 0.9%.</summary>
    const float LookAlike = 0.005f;

    /// <summary>Seconds for what a tool has taken off to fly away or fade.</summary>
    const float WorkSeconds = 2;

    static GameManager_Zelvo Level => GameManager_Zelvo.instance;

    /// <summary>The stored progress of a player who has reached this level.</summary>
    public static Action<PreferenceStore> Reached(int level) =>
        store => store.Set(LevelProgress.UnlockedKey, level - 1);

    /// <summary>From the launch to the patient card.</summary>
    public static void OpenBodyCareLevel(this Player player, int level)
    {
        player.OpenMode(2);
        player.Wait(1.5f);
        player.Shot("selection");
        player.Click($"Level{level}");
        player.WaitForScene(SceneNames.BodyCarePlay);
    }

    /// <summary>From the patient card to the complete screen. <paramref name="useTool"/> is called for each tool's turn.</summary>
    public static void TreatPatient(this Player player, Action<Player> useTool)
    {
        player.Wait(1.2f);
        player.Shot("card");
        player.Click("Start");
        for (var turn = 0; turn < Level.currentLevel.gameplays.Count; turn++)
        {
            player.WaitUntil(() => Level.currentGameplayIndex == turn && Level.toolCanWork, $"tool {turn + 1}");
            player.Wait(1.3f);
            player.Shot($"{Level.CurrentTool.toolName}");
            var tool = Level.CurrentTool;
            useTool(player);
            player.ExpectTreated(tool);
        }
        player.See("Complete");
        player.Wait(1.8f);
        player.Shot("complete");
        player.ExpectCuredPatient();
    }

    /// <summary>On the complete screen: no trouble is left, and the after picture is not the before one.</summary>
    public static void ExpectCuredPatient(this Player player)
    {
        if (Level.Ear)
        {
            player.ExpectCleanEar();
            return;
        }
        var pictures = ShareScreenShot.instance;
        player.Expect(
            pictures is { ssImage_Before.Texture: { } before, ssImage_After.Texture: { } after }
                && ShareChanged(before, after) > LookAlike,
            "the before and after pictures look alike"
        );
        player.ExpectNone(player.Look().Where(IsTrouble), "on the cured limb, trouble");
    }

    /// <summary>
    /// Soon after a tool has done its work, none of the trouble that it treats is drawn any more, but for sores: unless
    /// another tool comes after it to finish the work, as the water follows the soap.
    /// </summary>
    static void ExpectTreated(this Player player, Tool_Zelvo tool)
    {
        if (tool.postRequisite != Tool_Zelvo.ToolName.None)
            return;
        var (trouble, ear) = (tool.regionObject, Level.Ear);
        player.LookSoon(
            WorkSeconds,
            () =>
            {
                var left = ear
                    ? player.TroublesInEar(trouble)
                    : player
                        .Look()
                        .Where(thing => IsTrouble(thing) && !thing.Shows(Sore) && thing.IsUnder(trouble))
                        .Select(thing => $"{thing}");
                player.ExpectNone(left, $"after the {tool.toolName}, trouble");
            }
        );
    }

    static bool IsTrouble(Seen thing) =>
        thing.Alpha > 0.1f && thing.What.StartsWith(Troubles, StringComparison.Ordinal);

    static float ShareChanged(Texture before, Texture after) =>
        (float)before.Bytes.ToArray().Zip(after.Bytes.ToArray()).Count(pair => Math.Abs(pair.First - pair.Second) > 24)
        / before.Bytes.Length;

    /// <summary>Uses the foot or hand tool whose turn it is, until it is done.</summary>
    public static void UseLimbTool(this Player player)
    {
        var guide = player.See<ToolGuide>();
        var (name, tool) = (Level.CurrentTool.toolName, guide.Tool);
        player.Expect(
            player.Sees("WhileHolding") || (player.Sees("Ring") && player.Sees("DragHint")),
            $"nothing shows what to do with the {name}"
        );
        player.Press(tool.Node.CanvasPosition);
        for (var stroke = 0; !tool.HasEnded; stroke++)
        {
            player.Expect(stroke < Stamina, $"the {name} never finished");
            if (guide.WhileHolding is { Tool.Collition_Stayed: true } hold)
                player.WorkOnHeldTarget(hold.Tool, stroke);
            else if (guide.NextTarget() is { } target)
                player.StrokeOver(target, guide, stroke);
            else
                player.Wait(0.2f);
            if (stroke == 1 && guide.WhileHolding is null)
                player.Shot($"{name}-at-work");
        }
        player.Release();
    }

    static void StrokeOver(this Player player, Node target, ToolGuide guide, int stroke)
    {
        // With a tool that keeps its distance from the finger, it is the tip that has to get there.
        var place = target.CanvasPosition + (player.At - guide.Tool.Node.CanvasPosition);
        var reach = (guide.Rub * Canvas.UnitsPerWorldUnit).Rotated(stroke * 50);
        player.MoveTo(place + reach, 0.3f);
        player.MoveTo(place - reach, 0.15f);
    }

    static void WorkOnHeldTarget(this Player player, GrabbingTool tool, int stroke)
    {
        player.Wait(0.7f);
        if (stroke < 2)
            player.Shot($"{tool.Node.Name}-holds");
        if (tool is Twizer)
            return;
        player.MoveTo(player.At + (40, 100), 0.8f);
        player.Wait(0.3f);
    }
}
