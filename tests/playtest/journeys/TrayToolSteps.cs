/*
 * Carries out single treatment steps on an open 2D level, which the step table of
 * TreatmentJourneys puts in order. Each method waits for its tool's turn, brings it to its targets
 * and ends by expecting the trouble's pictures to be cured. Steps that pull pieces out share
 * Carry, which repeats until no such picture is left in the mouth.
 */
using PocketClinic.Dentist2D;

namespace PocketClinic.Playtest;

/// <summary>The treatments that are done in the mouth itself, with a tool from the tray.</summary>
static class TrayToolSteps
{
    public static void PickLeaves(Player player)
    {
        Carry<TweezerLeafTool>(player, TweezerLeafTool.LeafTag, "Gameplay/Trouble/leaf", "leaf");
        player.ExpectCured("Gameplay/Trouble/leaf");
    }

    public static void PickSplinters(Player player)
    {
        Carry<TweezerWoodTool>(player, TweezerWoodTool.SplinterTag, "Gameplay/Trouble/splinter", "splinter");
        player.ExpectCured("Gameplay/Trouble/splinter", "Gameplay/Trouble/sore");
    }

    public static void ReplaceTooth(Player player)
    {
        // Read before the pulling, because Carry returns only once the rotten tooth is no longer
        // seen there.
        var gap = player.PlaceOf("Gameplay/Trouble/rottenTooth");
        Carry<PlasBlackDirtTool>(player, PlasBlackDirtTool.ToothTag, "Gameplay/Trouble/rottenTooth", "rotten-tooth");
        var tooth = player.See<TeethAttachBack>();
        player.Wait(1.3f);
        player.Shot("new-tooth");
        player.Drag(tooth.Node, player.NextTarget(TeethAttach.Tag).CanvasPosition);
        player.ExpectCured("Gameplay/Trouble/rottenTooth");
        // LookSoon only queues this check, so the step returns at once; it runs after a second of
        // game time, or at the journey's end if that comes first.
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
        // Grabbed once and held down over all the stains; the button is let go only after the
        // loop.
        player.Grab(scaler.Node);
        var scraped = new List<Vec2>();
        foreach (var stain in Scene.FindAll<BrownDirtCollider>())
        {
            player.MoveTo(stain.Node.CanvasPosition);
            player.Wait(0.5f);
            if (scaler.proccessedDirtCount == 2)
                player.Shot("scaler");
            player.Wait(0.8f);
            // Those left behind stay clean; the last one ends the level, and the mouth's sparkle takes the rest.
            player.ExpectNone(
                player
                    .TroublesLeft("Gameplay/Trouble/stain")
                    .Where(thing => scraped.Exists(at => (thing.Centre - at).Length < 30)),
                "where the scaler has been, a brown stain"
            );
            // Added after the check, so a stain is first looked at while the scaler is on the next
            // one; the last is left to ExpectCured.
            scraped.Add(stain.Node.CanvasPosition);
        }
        player.Release();
        player.ExpectCured("Gameplay/Trouble/stain");
    }

    public static void DrainSwellings(Player player)
    {
        // Exactly two rounds: with fewer targets NextTarget fails, and with more ExpectCured finds
        // a swelling left.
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

    /// <summary>Takes the pieces out of the mouth one by one, and sees each go from the mouth and land on the dish.</summary>
    static void Carry<T>(Player player, string pieceTag, string picture, string shot)
        where T : CarryingTool
    {
        var tool = player.ToolReady<T>();
        // The list is taken anew each round, so a piece must vanish for the count to fall; an
        // eleventh round fails instead of looping for ever.
        for (var taken = 0; player.TroublesLeft(picture) is { Count: > 0 } left; taken++)
        {
            player.Expect(taken < 10, $"the {shot}s keep coming back");
            player.Use<T>(pieceTag);
            player.Wait(0.8f);
            var now = player.TroublesLeft(picture);
            player.Expect(
                now.Count < left.Count,
                $"the {shot} was not taken: {string.Join(", ", now)} are still to be seen"
            );
            if (taken == 1 || tool is PlasBlackDirtTool)
                player.Shot(shot);
            // Counted while the piece is out of the mouth but before the move to the dish, so a
            // rise from 1 to 2, say, shows this piece landing.
            var (dish, pieces) = player.OnDish(picture);
            player.MoveTo(dish);
            player.WaitUntil(() => player.OnDish(picture).Pieces > pieces, $"the {shot} to show on the dish");
        }
    }
}
