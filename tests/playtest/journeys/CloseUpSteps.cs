/*
 * Plays the 2D treatments that lead into a close-up, and checks at the end of most that the
 * trouble is gone from the mouth. Each close-up has smaller steps, such as OpenKitchen, FillBowl,
 * Drill and Place, which the full treatments string together and which other journeys can call by
 * themselves. The kitchen and the puzzle open by a tap on a tray tool through TapOnItsTurn, while
 * the drill and the microscope are taken to a target. MakePaste comes before Brush, as both use
 * the same brush.
 */
using PocketClinic.Dentist2D;

namespace PocketClinic.Playtest;

/// <summary>The 2D treatments that open a screen of their own: kitchen, cavity, puzzle and microscope.</summary>
static class CloseUpSteps
{
    const string Filling = "Gameplay/Cavity/filling";
    const string WholeTooth = "Gameplay/TeethPuzzle/whole";

    public static void MakePaste(this Player player)
    {
        var bar = player.OpenKitchen();
        player.Shot("kitchen");
        player.FillBowl(bar.Recipe);
        player.Stir();
    }

    public static Bar_Script OpenKitchen(this Player player)
    {
        player.TapOnItsTurn<TeethBrushTool>("brush");
        var bar = player.See<Bar_Script>();
        player.Wait(1.6f);
        return bar;
    }

    public static void FillBowl(this Player player, IEnumerable<MoveObjects_Script> ingredients)
    {
        var bowl = player.See<BowlCollider>();
        foreach (var item in ingredients)
        {
            // The bowl has to finish with one ingredient before the next is dropped, so the order
            // of the recipe is kept and each drop is judged by itself.
            player.WaitUntil(() => !bowl.animation_on, "the bowl");
            player.Drag(item.Node, bowl.Node.CanvasPosition);
            player.Expect(item.IsUsed, $"the bowl did not take {item.Node.Name}");
            player.Wait(1.4f);
            player.Shot($"ingredient-{bowl.in_bowl}");
        }
    }

    public static void Stir(this Player player)
    {
        var stick = player.See<BowlStick>().Node;
        // The stick is seen before it can be pressed, so the click has to wait for it.
        player.WaitUntil(() => player.CanPress(stick), "the stick");
        player.Wait(1.5f);
        player.Shot("stick");
        player.Click(stick);
        player.Wait(9);
        player.Shot("paste");
        player.WaitUntil(() => !player.Sees("ToothPastePanel"), "the kitchen to close");
    }

    public static void Brush(this Player player)
    {
        var brush = player.ToolReady<TeethBrushTool>();
        // The strokes run from 50 units left of the first stain to 50 right of the last, so that
        // they cross the whole row. This counts on the stains being listed from left to right, and
        // on there being at least three.
        var stains = Scene.FindAll<TeethYellowness>();
        var (left, right) = (stains[0].Node.CanvasPosition - (50, 0), stains[^1].Node.CanvasPosition + (50, 0));
        player.Wait(1.3f);
        player.Shot("paste-on");
        player.Grab(brush.Node);
        // Rubbing stops once the second stain has had more than half its strokes, so the picture
        // shows the work half done. The second Rub goes on until the brush can no longer be moved,
        // which marks the end.
        player.Rub(left, right, () => stains[1].collisionCount > TeethYellowness.Strokes / 2, "foam");
        player.MoveTo(stains[2].Node.CanvasPosition, 0.2f);
        player.Shot("brushing");
        player.Rub(left, right, () => !brush.canMove, "clean teeth");
        player.Release();
        player.ExpectCured("Gameplay/Brush/stain");
    }

    public static void FillCavity(this Player player)
    {
        // An even seed drills cavity 1 and an odd one cavity 2, so different seeds cover both.
        player.Drill(player.Seed % 2 == 0 ? "1" : "2");
        var remedies = Scene.FindAll<Remedy>();
        foreach (var dose in Scene.FindAll<Medicine>())
        {
            player.Expect(
                remedies.All(remedy => GlowsOn(remedy) == (remedy == dose)),
                "another remedy glows than the one whose turn it is"
            );
            player.DropIn(dose);
            player.Wait(2.7f);
            player.Shot("medicine");
        }
        var capsule = player.See<Capsule>();
        // The capsule is in view from the time the tooth opens, but it can't be picked up until
        // the medicines are in.
        player.WaitUntil(() => capsule.CanPickUp, "the capsule to come free");
        player.DropIn(capsule);
        player.WaitUntil(() => player.Look().Exists(thing => thing.Shows(Filling) && thing.Fill >= 1), "the filling");
        player.Wait(0.8f);
        player.Shot("filled");
        player.ExpectCured("Gameplay/Cavity/hole");
    }

    /// <summary>
    /// A glow is not tied to its remedy by name, so it counts as the remedy's own if it lies within
    /// 20 canvas units of it.
    /// </summary>
    static bool GlowsOn(Remedy remedy) =>
        Scene.FindNamed("Glow").Any(glow => Vec2.Distance(glow.CanvasPosition, remedy.Node.CanvasPosition) < 20);

    public static void Drill(this Player player, string cavityName)
    {
        var drill = player.ToolReady<TeethHoleRemoveTool>();
        // Single fails unless exactly one tagged cavity has this name.
        var cavity = Scene.FindTagged(TeethHoleRemoveTool.TargetTag).Single(node => node.Name == cavityName);
        player.Drag(drill.Node, cavity.CanvasPosition);
        player.Wait(1.5f);
        player.Shot("drilling");
        // The capsule's appearance tells that the view inside the tooth has opened.
        player.See<Capsule>();
        player.Wait(1.4f);
        player.Shot("inside-the-tooth");
    }

    public static void DropIn(this Player player, Remedy remedy)
    {
        player.Drag(remedy.Node, player.See<MedicineCollider>().Node.CanvasPosition);
        player.Expect(!remedy.canMove, $"the tooth did not take the {remedy.Node.Name}");
    }

    public static void SolvePuzzle(this Player player)
    {
        var pieces = player.OpenPuzzle();
        player.Shot("puzzle");
        // Five pieces go in first, for a picture of the half-done puzzle, and then all that
        // remain.
        player.Place(pieces.Take(5));
        player.Shot("five-pieces");
        player.Place(pieces.Skip(5));
        player.WaitUntil(
            () => player.Look().Exists(thing => thing.Shows(WholeTooth) && thing.Fill >= 1),
            "the whole tooth"
        );
        player.Wait(1);
        player.Shot("whole-tooth");
        player.ExpectCured("Gameplay/TeethPuzzle/cracks");
    }

    public static List<PuzzleSmall> OpenPuzzle(this Player player)
    {
        player.TapOnItsTurn<TeethPuzzleTool>("puzzle-tool");
        player.Wait(1.4f);
        return Scene.FindAll<PuzzleSmall>();
    }

    public static void Place(this Player player, IEnumerable<PuzzleSmall> pieces)
    {
        foreach (var piece in pieces)
        {
            player.Drag(piece.Node, OutlineOf(piece).CanvasPosition);
            player.Expect(!piece.canMove, $"{piece.Node.Name} did not snap in");
        }
        player.Wait(0.8f);
    }

    /// <summary>
    /// A piece and its outline share a name, which must be unique among the outlines, or Single
    /// fails.
    /// </summary>
    public static Node OutlineOf(PuzzleSmall piece) =>
        Scene.FindTagged(PuzzleSmall.OutlineTag).Single(outline => outline.Name == piece.Node.Name);

    public static void SquashGerms(this Player player)
    {
        player.Use<MicroscopeTool>(MicroscopeTool.TargetTag);
        player.Wait(1);
        player.Shot("germs");
        // The germs are listed once, before the first click, so squashing them doesn't disturb the
        // loop. The picture of the second one needs at least two germs.
        var germs = Scene.FindAll<TongueBacteria>();
        foreach (var germ in germs)
        {
            player.Click(germ.Node);
            player.Wait(0.7f);
            if (germ == germs[1])
                player.Shot("splat");
        }
        player.WaitUntil(() => !player.Sees("Frame"), "the microscope's view to close");
        player.ExpectCured("Gameplay/Germs/", "Gameplay/ToungZoom/");
    }

    static void TapOnItsTurn<T>(this Player player, string shot)
        where T : TrayTool
    {
        var (tool, level) = (player.See<T>(), player.See<GameplayMainManager>());
        // A tray tool may be in view before its turn, so the tap waits until the level has
        // selected this tool's index.
        player.WaitUntil(() => level.currentSelectedTool == tool.Index, $"the {typeof(T).Name}'s turn");
        player.Wait(1.1f);
        player.Shot(shot);
        player.Click(tool.Node);
    }
}
