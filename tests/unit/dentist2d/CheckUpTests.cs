/*
 * Plays the check-up that precedes treatment: its instruments in turn, the face's reactions, and
 * the ways out to the next scene. Open loads the scene, removes the story and advances to the
 * wanted turn; Carry brings an instrument somewhere with the finger still down, and Attach also
 * lets go on the target. Each test gets its own game, which Dispose closes, and Level is looked up
 * anew because scenes are reloaded.
 */
using PocketClinic.Dentist2D;
using PocketClinic.Shell;

namespace PocketClinic.Tests;

public sealed class CheckUpTests : IDisposable
{
    readonly TestGame game = new();

    public void Dispose() => game.Dispose();

    static GameplayCommonManager Level => Scene.Get<GameplayCommonManager>();

    [Fact]
    public void An_instrument_out_of_turn_stays_in_its_slot()
    {
        Open();
        var thermometer = Scene.Get<TemperatureTool>();
        Carry(thermometer, TargetOf(thermometer));
        Assert.Equal(thermometer.stationartyPos, thermometer.Node.Position);
        game.Release();
        Assert.True(thermometer.canMove);
    }

    [Fact]
    public void An_instrument_let_go_away_from_its_target_goes_home_and_can_be_used_again()
    {
        Open();
        var mask = Scene.Get<OxygenMaskTool>();
        var head = Scene.Get<FaceRotation>().Node;
        Carry(mask, TargetOf(Scene.Get<HeartTool>()));
        game.Seconds(0.6f);
        // While the mask is held its hint shows and its slot stops pulsing, and the head stays
        // straight, as the heart instrument's target is the wrong place.
        Assert.Equal((true, false, 0), (mask.hint!.Active, Level.bottomBarTools[1].Enabled, head.Angle));

        game.Release();
        game.Seconds(0.45f);
        Assert.Equal(mask.stationartyPos, mask.Node.Position);
        Assert.Equal((false, true, true), (mask.hint.Active, Level.bottomBarTools[1].Enabled, head.Angle > 0));

        Attach(mask);
        game.Seconds(6.2f);
        // The turn passes between 6.2 and 6.7 seconds after attaching, and then only slot 2
        // pulses.
        Assert.Equal(1, Level.processedTool);
        game.Seconds(0.5f);
        Assert.Equal(2, Level.processedTool);
        Assert.Equal([2], Level.bottomBarTools.Where(pulse => pulse.Value.Enabled).Select(pulse => pulse.Key));

        Carry(mask, (0, 0));
        Assert.Equal(mask.stationartyPos, mask.Node.Position);
    }

    [Fact]
    public void The_reading_is_from_98_to_103_and_hurts_from_100()
    {
        var readings = new SortedSet<int>();
        for (var visit = 0; visit < 30; visit++)
        {
            Open(turn: 2);
            Attach(Scene.Get<TemperatureTool>());
            game.Seconds(6.5f);
            var display = Scene.Get<MachineOfThermometer>();
            readings.Add(display.value);
            Assert.Equal($"{display.value}", display.txtValueThermometer.Text);
            Assert.Equal(display.value >= 100, Scene.Get<SetExpression>().painGO.Active);
        }
        // Six values from 98 on are 98 to 103. The set is sorted and 30 visits are made, so both
        // ends and each value between must turn up.
        Assert.Equal(Enumerable.Range(98, 6), readings);
    }

    [Fact]
    public void Pain_passes_after_four_seconds_whatever_came_between()
    {
        Open();
        var face = Scene.Get<SetExpression>();
        face.Pain();
        game.Seconds(3.9f);
        face.PainExtreme();
        game.Seconds(0.2f);
        // At 4.1 seconds after the first pain the face is happy again; the stronger pain at 3.9
        // doesn't restart the wait.
        Assert.Equal((true, false, false), (face.happyGO.Active, face.painExtreme.Active, face._tweenBase.Enabled));
    }

    [Fact]
    public void Only_the_eleven_pumps_after_attaching_count()
    {
        Open(turn: 4);
        var meter = Scene.Get<StethoTool>();
        // A click before attaching, and the press that carries the meter, must both leave the
        // count at 0.
        game.Click(meter.Node.CanvasPosition);
        Attach(meter);
        Assert.Equal(0, meter.pressCount);

        // Three clicks more than the eleven that count, to show that the rest are ignored.
        for (var pump = 0; pump < 14; pump++)
            game.Click(meter.Node.CanvasPosition);
        game.Seconds(3.5f);
        Assert.Equal((11, -290, 5), (meter.pressCount, meter.niddleOfStethoMachine.Angle, Level.processedTool));
    }

    [Theory]
    [InlineData("Next", SceneNames.Dentist2DTreatment, 2)]
    [InlineData("Done", SceneNames.Dentist2DSelection, 1)]
    public void Next_goes_on_to_level_two_and_done_stops_at_the_selection(string button, string scene, int level)
    {
        Open(turn: 5);
        game.Seconds(2.1f);
        Assert.True(Exit.stopAtLoading);
        game.Click(Scene.FindNamed(button)[0].CanvasPosition);
        game.Seconds(3.2f);

        Assert.Equal((scene, level), (Scene.Name, Constants_Dentist.GP_NO));
        Assert.False(TwoDdentistSelection.IsNextPressed);
        Assert.True(MyUtils.GetBool("level0") && MyUtils.GetBool("level_1_unlock_Dentist"));
    }

    [Theory]
    [InlineData(2, "Marrie")]
    [InlineData(-7, "Mason")]
    public void A_characters_check_up_is_level_one_whatever_was_played_before(int character, string name)
    {
        // Leaves another level selected, so the assertions below show that the check-up marks
        // level0 and not the level5 of that earlier choice.
        NewSelectionManager.SetGp(6);
        MyUtils.SetInt(MyConstants.SELECTED_CHARACTER, character);
        Open(turn: 5, SceneNames.CharacterCheckUp);
        game.Seconds(1.1f);

        Assert.NotEmpty(Scene.FindNamed(name));
        Assert.Equal((true, false), (MyUtils.GetBool("level0"), MyUtils.GetBool("level5")));
    }

    static Vec2 TargetOf(CheckUpTool tool) => Scene.FindTagged(tool.TargetTag)[0].CanvasPosition;

    void Open(int turn = 1, string scene = SceneNames.Dentist2DCheckUp)
    {
        Scene.Load(scene);
        game.Frames();
        Scene.FindNamed("Story")[0].Destroy();
        // Skips turns through the level's own NextTool; a turn that is already reached needs no
        // step.
        while (Level.processedTool < turn)
            Level.NextTool();
        game.Frames();
    }

    void Carry(CheckUpTool tool, Vec2 to)
    {
        game.Press(tool.Node.CanvasPosition);
        game.MoveTo(to);
        game.Seconds(0.1f);
    }

    void Attach(CheckUpTool tool)
    {
        Carry(tool, TargetOf(tool));
        game.Release();
        Assert.False(tool.canMove);
    }
}
