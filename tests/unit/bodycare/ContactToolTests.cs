/*
 * Tests the body-care tools that work by touching their targets, and the soap, which opens foam
 * pass by pass. Most tests start the foot level with a single tool, steer it with the pointer
 * towards the ring that Target gives, and read the tool's counter. The soap test needs no level
 * and calls the component directly.
 */
using PocketClinic.BodyCare;
using static PocketClinic.BodyCare.Tool_Zelvo;

namespace PocketClinic.Tests;

public sealed class ContactToolTests : BodyCareTest
{
    [Fact]
    public void In_relative_mode_the_tool_keeps_its_distance_stays_on_screen_and_still_works()
    {
        Start(Foot, ToolName.NailCutter);
        Level.movementType = GameManager_Zelvo.MovementType.ReleventFingerPosition;
        var tool = Guide.Tool.Node;
        var rest = tool.CanvasPosition;

        Game.Press((-300, 0));
        Glide((-50, 80), 0.2f);
        // The tool has moved by the finger's way from its own resting place, and has not jumped
        // under the finger.
        Assert.True(Vec2.Distance(rest + (-50, 80), tool.CanvasPosition) < 0.1f);
        Glide((700, 0), 0.2f);
        // The glide of 700 would carry it off the canvas. X counts from the centre, so half the
        // width is the right edge.
        Assert.Equal(Canvas.Width / 2, tool.CanvasPosition.X, 0.1f);

        Game.Release();
        Game.Press((390, -500));
        // The finger is far from the tool, but gliding by the difference brings the tool onto the
        // ring. Target is looked up anew for each nail, and five glides must do.
        for (var nail = 0; nail < 5 && !Guide.Tool.HasEnded; nail++)
            Glide(Target - tool.CanvasPosition, 0.3f);
        Until(() => Screen.completePanel.Active);
    }

    [Fact]
    public void The_jump_to_the_finger_shaves_nothing_on_its_way_and_Pause_does_not_move_the_tool()
    {
        Start(Foot, ToolName.Trimmer);
        var trimmer = Scene.Get<Trimmer>();
        var hairs = trimmer.TotalObjectCount;
        Game.Click((-380, 380));
        Game.Seconds(0.3f);
        // TotalObjectCount counts the hairs still left, so an equal number means that none was
        // shaved.
        Assert.Equal(hairs, trimmer.TotalObjectCount);

        Game.Click(Kit.Ui.TopRight);
        Game.Seconds(0.3f);
        Assert.True(Vec2.Distance((-380, 380), trimmer.Node.CanvasPosition) < 0.1f);
    }

    [Fact]
    public void A_tool_lying_on_its_target_waits_for_its_gate_and_then_works_without_being_moved()
    {
        Start(Foot, ToolName.NailCutter);
        var cutter = Scene.Get<NailCutter>();
        // Shuts the gate by hand. Once it opens again no input follows, so the cut must come from
        // the tool's resting place alone.
        Level.toolCanWork = false;
        Game.Click(Target);
        Game.Seconds(0.2f);
        Assert.Equal(0, cutter.CurrentCount);
        Level.toolCanWork = true;
        Game.Seconds(0.2f);
        Assert.Equal(1, cutter.CurrentCount);
    }

    [Theory]
    [InlineData(0, false)]
    [InlineData(1, true)]
    public void A_hair_touched_twice_counts_once_and_vibrates_only_if_allowed(int preference, bool vibrates)
    {
        Preferences.SetInt("Vibration", preference);
        Start(Foot, ToolName.Trimmer);
        var trimmer = Scene.Get<Trimmer>();
        // The hair's place is kept from before the first press, because Target may name another
        // hair once this one is gone.
        var (hair, hairs) = (Target, trimmer.TotalObjectCount);
        Game.Press(hair);
        foreach (var place in new[] { hair, (390, 0), (390, 0), hair, hair })
        {
            Game.Release();
            Game.Press(place);
        }
        Game.Seconds(0.3f);
        Assert.Equal((hairs - 1, vibrates), (trimmer.TotalObjectCount, Device.Vibrations > 0));
    }

    /// <summary>
    /// With four blobs and one per pass, three passes open three; the fourth finds one left, no
    /// more than a pass's worth, and ends without opening it.
    /// </summary>
    [Theory]
    [InlineData(5, 2, 3, 4)]
    [InlineData(4, 1, 4, 3)]
    [InlineData(5, 3, 2, 3)]
    public void Soap_ends_on_the_first_pass_that_finds_too_little_foam(int blobs, int perPass, int passes, int opened)
    {
        // The soap gets a list of its own, so this one still holds each blob for the final count.
        var foam = Enumerable.Range(0, blobs).Select(_ => new Node("Foam", active: false)).ToList();
        var soap = new Soap { AvaliableObjets = [.. foam], NumberOfobjectsOpenPerHit = perPass };
        Scene.Add(new Node("Soap") { soap, new MoveMe() });
        var made = 0;
        for (; !soap.HasEnded; made++)
            soap.OpenRandomObject(soap.AvaliableObjets);
        Assert.Equal((passes, opened), (made, foam.Count(blob => blob.Active)));
    }
}
