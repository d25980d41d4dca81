/*
 * Plays the gum and dirt treatments of the 2D dentist, whose tools have to wake before the player
 * may take them. Awake waits for that, and UseChained adds the drag to the next target and the
 * check that the tool got to work. UseChained returns while the tool may still be busy, so its
 * callers add their own waits before they take a picture or go on.
 */
using PocketClinic.Dentist2D;

namespace PocketClinic.Playtest;

/// <summary>The 2D treatments whose tools wake one another: the sore gum and the dirt.</summary>
static class ChainSteps
{
    public static void MendGum(this Player player)
    {
        player.UseChained<FirstTool>(FirstTool.TargetTag, "scanner");
        player.See("XRay");
        player.Wait(1.3f);
        player.Shot("x-ray");

        player.UseChained<GumFillingTool>(GumFillingTool.TargetTag, "gum");
        player.Wait(3.5f);
        player.Shot("gel");

        // The needle is grabbed once and carried from target to target, so it needs Awake alone
        // and not UseChained.
        var needle = player.Awake<SewTool>();
        player.Shot("needle");
        player.Grab(needle.Node);
        for (var stitch = 1; stitch <= SewTool.Stitches; stitch++)
        {
            player.MoveTo(player.NextTarget(SewTool.TargetTag).CanvasPosition);
            player.Wait(0.6f);
            // Each stop must add exactly one stitch: after the third move the count has to be 3,
            // so a missed or doubled stitch fails at once.
            player.Expect(needle.stitchCount == stitch, $"stitch {stitch} made it {needle.stitchCount} stitches");
            if (stitch % 3 == 0)
                player.Shot($"stitch-{stitch}");
        }
        player.Release();
        player.WaitUntil(() => !player.Sees("GumInjuryPopup"), "the gum's close-up to close");
        player.ExpectCured("Gameplay/Gum/sore", "Gameplay/Gum/wound");
    }

    /// <summary>With an odd seed the player falls for the decoy first.</summary>
    public static void CleanDirt(this Player player)
    {
        player.CleanSpots<GreenDirtTool>(GreenDirtTool.TargetTag, "scraper");
        if (player.Seed % 2 == 1)
        {
            // The decoy is taken to the laser's own targets, and the laser still has its full
            // number of spots to clean afterwards.
            player.UseChained<YellowDirtTool2>(YellowDirtTool.TargetTag, "laser-or-decoy");
            player.Wait(2.5f);
            player.Shot("decoy-snaps");
        }
        player.CleanSpots<YellowDirtTool>(YellowDirtTool.TargetTag, "laser");
        player.ExpectCured("Gameplay/Dirt/spot", "Gameplay/Germs/");
    }

    /// <summary>Waits until a tool is awake and has glided to its place.</summary>
    public static T Awake<T>(this Player player)
        where T : ChainTool
    {
        var tool = player.See<T>();
        player.WaitUntil(() => tool.IsWaiting, $"the {typeof(T).Name} to wake");
        player.Wait(0.9f);
        return tool;
    }

    public static void UseChained<T>(this Player player, string targetTag, string? shotBefore = null)
        where T : ChainTool
    {
        var tool = player.Awake<T>();
        if (shotBefore is not null)
            player.Shot(shotBefore);
        player.Drag(tool.Node, player.NextTarget(targetTag).CanvasPosition);
        player.Expect(!tool.canMove, $"the {typeof(T).Name} did not get to work");
    }

    static void CleanSpots<T>(this Player player, string targetTag, string shot)
        where T : DirtTool
    {
        // Each round waits for the tool to wake again. The picture is taken at index 1, which is
        // the second spot.
        for (var spot = 0; spot < DirtTool.Spots; spot++)
        {
            player.UseChained<T>(targetTag);
            if (spot != 1)
                continue;
            player.Wait(0.4f);
            player.Shot(shot);
        }
    }
}
