using PocketClinic.Dentist2D;

namespace PocketClinic.Playtest;

/// <summary>The treatments that are done in the mouth itself, with a tool from the tray.</summary>
static class TrayToolSteps
{
    public static void PickLeaves(Player player)
    {
        Carry<TweezerLeafTool>(player, TweezerLeafTool.LeafTag, "leaf");
        player.ExpectCured("Gameplay/Trouble/leaf");
    }

    public static void PickSplinters(Player player)
    {
        Carry<TweezerWoodTool>(player, TweezerWoodTool.SplinterTag, "splinter");
        player.ExpectCured("Gameplay/Trouble/splinter", "Gameplay/Trouble/sore");
    }

    public static void ReplaceTooth(Player player)
    {
        var gap = player.PlaceOf("Gameplay/Trouble/rottenTooth");
        Carry<PlasBlackDirtTool>(player, PlasBlackDirtTool.ToothTag, "rotten-tooth");
        var tooth = player.See<TeethAttachBack>();
        player.Wait(1.3f);
        player.Shot("new-tooth");
        player.Drag(tooth.Node, player.NextTarget(TeethAttach.Tag).CanvasPosition);
        player.ExpectCured("Gameplay/Trouble/rottenTooth");
        player.LookSoon(1, () => player.ExpectToothAt(gap, "the rotten tooth"));
    }

    public static void Spray(Player player)
    {
        player.Use<SprayTool>(SprayTool.TargetTag);
        player.Wait(1.4f);
        player.Shot("spray");
        player.ExpectCured("Gameplay/Trouble/stinker");
    }

    public static void ScaleStains(Player player)
    {
        var scaler = player.ToolReady<BrownDirtRemoverTool>();
        player.Grab(scaler.Node);
        foreach (var stain in Scene.FindAll<BrownDirtCollider>())
        {
            player.MoveTo(stain.Node.CanvasPosition);
            player.Wait(0.5f);
            if (scaler.proccessedDirtCount == 2)
                player.Shot("scaler");
            player.Wait(0.8f);
        }
        player.Release();
        player.ExpectCured("Gameplay/Trouble/stain");
    }

    public static void DrainSwellings(Player player)
    {
        for (var left = 2; left > 0; left--)
        {
            var syringe = player.Use<InjectionTool>(InjectionTool.TargetTag);
            player.Wait(0.4f);
            player.Shot("syringe-in");
            player.Click(syringe.Node);
            player.Wait(1.3f);
            player.Shot("draining");
        }
        player.ExpectCured("Gameplay/Trouble/swelling");
    }

    public static void FitBraces(Player player)
    {
        for (var tooth = 0; tooth < 2; tooth++)
        {
            player.Use<BracesCreamTool>(BracesCreamCollider.Tag);
            player.Wait(0.35f);
            player.Shot("cream");
        }
        for (var tooth = 0; tooth < 2; tooth++)
        {
            player.Use<BracesTool>(BracesCollider.Tag);
            player.Wait(1.5f);
            player.Shot("braces");
        }
        player.ExpectCured("Gameplay/Trouble/cream");
        player.LookSoon(4, player.ExpectStraightTeeth);
    }

    static void Carry<T>(Player player, string pieceTag, string shot)
        where T : CarryingTool
    {
        var tool = player.ToolReady<T>();
        while (Scene.FindTagged(pieceTag).Count > 0)
        {
            player.Use<T>(pieceTag);
            player.Wait(0.8f);
            player.Expect(tool.haveAlreadyLeaf, $"the {shot} was not taken");
            if (tool.leafCount == 1 || tool is PlasBlackDirtTool)
                player.Shot(shot);
            player.MoveTo(tool.dirtTray.Node.CanvasPosition);
            player.WaitUntil(() => !tool.haveAlreadyLeaf, $"the {shot} to drop");
        }
    }
}
