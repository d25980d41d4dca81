/*
 * Runs the treatments on an opened mouth and checks when a tooth counts as done, how pain grows
 * and eases, and what that costs. OpenMouth starts the wanted treatment, PressOn puts the tool on
 * a tooth, and the clock then lets it work. A finished tooth leaves Waiting and Next moves on to
 * another, so tests that need the same tooth later keep it in a variable. The last tests cover
 * mesh cutting, the hint hand and the wires between brackets.
 */
using PocketClinic.Dentist3D;

namespace PocketClinic.Tests;

public class MouthTreatmentTests
{
    [Fact]
    public void DirtIsCleanOnTheCutThatFindsUnderNineTenthsLeft()
    {
        using var mouth = new OpenMouth(OpenMouth.Dirt);
        var tooth = mouth.Next;
        var (dirt, whole) = (tooth.Overlay(GPType.Dirt), tooth.Model.Mesh.TriangleCount);

        // Starts at 1 because the call that returns false ends the loop without being counted in
        // it.
        var cuts = 1;
        while (RayCastingTool.deleteTri(0, dirt))
            cuts++;

        // With 100 triangles, eleven cuts leave 89, the first number under 90, and the twelfth
        // call finds that: 100 / 10 + 2.
        Assert.Equal(whole / 10 + 2, cuts);
        // The overlay is cut on a mesh of its own, so the tooth beneath keeps all its triangles.
        Assert.Equal((false, whole), (dirt.Active, tooth.Model.Mesh.TriangleCount));
        Assert.DoesNotContain(tooth.teethPos, mouth.Level.Waiting);
    }

    [Fact]
    public void ToolsRestWhileTheGameIsPaused()
    {
        using var mouth = new OpenMouth(OpenMouth.Dirt);
        GameTime.Scale = 0;
        mouth.PressOn(mouth.Next);
        mouth.Game.MoveTo((0, 20));

        // An untouched overlay shares the tooth's mesh object, so being the same object proves
        // that nothing was cut.
        Assert.Same(mouth.Next.Model.Mesh, mouth.Next.Overlay(GPType.Dirt).Get<Model>().Mesh);
        Assert.Equal(ToothPlace.All[mouth.Next.teethPos].Y, mouth.Level.currentTool.WorldPosition.Y, 0.001f);
    }

    [Fact]
    public void AToothIsPaintedFromItsHundredAndSixtyThirdCellAndEachCountsOnce()
    {
        using var mouth = new OpenMouth(OpenMouth.Color);
        var tooth = mouth.Next;
        var grid = mouth.Level.renderTeethRef.renderTeethObjects[tooth.teethPos].FindBelow<GridMaskCounter>()!;
        mouth.PressOn(tooth);
        mouth.Game.Seconds(3);
        // After three seconds on one spot, every cell under the brush has been counted. Another
        // half second there must add nothing, or a tooth could be finished without moving.
        var dabs = grid.count;
        mouth.Game.Seconds(0.5f);
        Assert.InRange(dabs, 1, 161);
        Assert.Equal(dabs, grid.count);

        // Sets the counter just below the limit: at 162 the tooth is still waiting, and one more
        // cell finishes it.
        grid.count = 162;
        mouth.Game.Frames();
        Assert.Contains(tooth.teethPos, mouth.Level.Waiting);
        grid.count++;
        mouth.Game.Seconds(0.6f);
        Assert.DoesNotContain(tooth.teethPos, mouth.Level.Waiting);
        Assert.InRange(tooth.Overlay(GPType.Color).Get<Model>().Alpha, 0.9f, 0.95f);
    }

    [Theory, InlineData(30), InlineData(120)]
    public void FilingHurtsThreeBarsASecondAtAnyFrameRateAndRestingEasesIt(int fps)
    {
        using var mouth = new OpenMouth(OpenMouth.Shape, fps);
        mouth.PressOn(mouth.Next, above: -0.3f);
        var start = Pain.Fill;
        mouth.Game.Seconds(0.2f);
        // Three bars a second for 0.2 seconds make 0.6. The difference is taken because the press
        // itself may already have added some pain.
        Assert.Equal(0.6f, Pain.Fill - start, 0.01f);

        mouth.Game.Release();
        var rested = Pain.Fill;
        mouth.Game.Seconds(0.3f);
        // Rest takes off one bar a second, a third of the rate at which filing adds them.
        Assert.Equal(0.3f, rested - Pain.Fill, 0.01f);
    }

    [Fact]
    public void OnlyFilingOnAgainstAFullBarHalvesTheRewardAndNothingLosesTheLevel()
    {
        using var mouth = new OpenMouth(OpenMouth.Shape);
        var reward = mouth.Level.levelReward;
        void File(TeethRef tooth, float seconds)
        {
            mouth.PressOn(tooth, above: -0.3f);
            mouth.Game.Seconds(seconds);
            mouth.Game.Release();
        }

        var first = mouth.Next;
        // The second of rest after each stroke lets the pain ease, so 3.6 seconds of filing in all
        // finish the tooth at no cost.
        for (var stroke = 0; stroke < 3; stroke++)
        {
            File(first, 1.2f);
            mouth.Game.Seconds(1);
        }
        Assert.DoesNotContain(first.teethPos, mouth.Level.Waiting);
        Assert.Equal(reward, mouth.Level.levelReward);

        // The same tool held for 1.5 seconds without a break halves the reward, yet the level goes
        // on without a result.
        File(mouth.Next, 1.5f);
        Assert.Equal((reward / 2, false), (mouth.Level.levelReward, mouth.Level.HasResult));
    }

    /// <summary>
    /// The first two cases differ in frame rate alone and keep the full reward. Waiting 0.55
    /// seconds before the pull divides it by 2.
    /// </summary>
    [Theory, InlineData(30, 0.1f, 1), InlineData(120, 0.1f, 1), InlineData(60, 0.55f, 2)]
    public void OneLongPullDrawsTheToothThoughDawdlingCostsHalfTheReward(int fps, float dawdle, int rewardParts)
    {
        using var mouth = new OpenMouth(OpenMouth.Change, fps);
        var (tooth, reward) = (mouth.Next, mouth.Level.levelReward);
        mouth.PressOn(tooth);
        mouth.Game.Seconds(dawdle);
        // The pointer stays down, so this move is the pull itself.
        mouth.Game.MoveTo((0, -100));
        mouth.Game.Seconds(2);

        Assert.DoesNotContain(tooth.teethPos, mouth.Level.Waiting);
        Assert.Equal((reward / rewardParts, 0, true), (mouth.Level.levelReward, Pain.Fill, mouth.Level.ToolIsFree));
    }

    [Fact]
    public void APulledToothLeavesBareGumUntilTheNewOneIsIn()
    {
        using var mouth = new OpenMouth(OpenMouth.Change);
        var tooth = mouth.Next;
        mouth.PressOn(tooth);
        mouth.Game.MoveTo((0, -100));
        mouth.Game.Seconds(1);
        // Read one second after the pull, while the old tooth is out and the new one is not yet
        // in.
        var whileOut = tooth.gap.Active;
        mouth.Game.Seconds(1.5f);

        Assert.Equal((true, false), (whileOut, tooth.gap.Active));
    }

    [Fact]
    public void ALateCavityFilledWithoutARestLosesTheLevelAndStaysOpen()
    {
        using var mouth = new OpenMouth(OpenMouth.LateFill);
        var tooth = mouth.Next;
        mouth.PressOn(tooth);
        // The tool is held down for the whole 2.2 seconds, so the pain has no chance to ease. The
        // level then ends with the cavity open and no coins paid.
        mouth.Game.Seconds(2.2f);

        Assert.Equal((true, true, 0), (mouth.Level.HasResult, tooth.hole.Active, Saved.Coins));
    }

    [Fact]
    public void AClickCutsOnlyTheMeshThatItHit()
    {
        using var game = new TestGame();
        game.Add(new Camera3D { OrthographicSize = 6.4f });
        Node Sheet(float x) =>
            Scene.Add(new Node("Sheet", (x, 0, 5)) { new MeshCollider(Shapes.Quad((2, 2))), new CutMesh() });
        Node[] sheets = [Sheet(-2), Sheet(2)];

        game.Click((220, 0));

        // A quad has two triangles; the sheet on the right loses the one that was hit, and the
        // other sheet keeps both.
        Assert.Equal([2, 1], sheets.Select(sheet => sheet.Get<MeshCollider>().Mesh.TriangleCount));
    }

    [Fact]
    public void TheHandRunsTheToolAlongTheWholeBandOfARow()
    {
        using var mouth = new OpenMouth(OpenMouth.Braces);
        UIHandler.instance.gamePlayPanel.Active = true;
        var teeth = mouth.Level.Waiting.Select(position => mouth.Level.teethPositions[position]).ToArray();
        // Holds the shortest distance seen so far for each tooth, and starts at the largest float
        // so that the first measurement replaces it.
        var nearest = teeth.Select(_ => float.MaxValue).ToArray();
        for (var frame = 0; frame < 7 * 60; frame++)
        {
            mouth.Game.Frames();
            // The hand comes and goes, so frames without a live finger are skipped, and the latest
            // finger is used when there are several.
            if (Scene.FindNamed("Finger").LastOrDefault() is not { IsLive: true } finger)
                continue;
            for (var i = 0; i < teeth.Length; i++)
            {
                // The spot lies in the 3D scene, so it is projected to the canvas before it is
                // compared with the finger.
                var ring = Camera3D.Main!.ToCanvas(teeth[i].TroubleSpot);
                nearest[i] = MathF.Min(nearest[i], Vec2.Distance(finger.CanvasPosition, ring));
            }
        }

        Assert.Equal(2, teeth.Length);
        Assert.All(nearest, distance => Assert.InRange(distance, 0, 20));
    }

    [Fact]
    public void AWireRunsOnlyBetweenTwoBrackets()
    {
        using var mouth = new OpenMouth(OpenMouth.Braces);
        // Taken before the first fitting, since Next changes with it. Both calls of Fit read this
        // same joint while they treat different teeth.
        var joint = mouth.Next.braces.Get<BracesJointScript>();
        (bool, bool) Fit()
        {
            mouth.PressOn(mouth.Next);
            mouth.Game.Seconds(0.6f);
            return (joint.LeftCylinder.Active, joint.RightCylinder.Active);
        }

        Assert.Equal((false, false), Fit());
        // The second bracket goes on the neighbouring tooth, and only then does the first joint
        // show a wire, on the side facing it.
        Assert.Equal((false, true), Fit());
    }
}
