/*
 * Tests the toothpaste kitchen, from the drawn recipe through the bowl and its stick to brushing
 * the stains. InTheKitchen builds a level 3 room one turn in and clicks the brush, which leads to
 * the kitchen. From there the tests carry ingredients to the bowl and wait out its busy times; the
 * brushing test closes the kitchen panel itself and goes straight to the teeth.
 */
using PocketClinic.Dentist2D;

namespace PocketClinic.Tests;

public class BrushingTests
{
    [Fact]
    public void Every_recipe_is_the_honey_and_two_different_vegetables_and_all_six_come_up()
    {
        HashSet<string> seen = [];
        for (var seed = 0; seed < 30; seed++)
        {
            using var room = InTheKitchen(seed);
            var names = Scene.Get<Bar_Script>().Recipe.ConvertAll(item => item.Node.Name);
            Assert.Equal("Honey_Shelf", names[0]);
            Assert.Equal(3, names.Distinct().Count());
            seen.Add(string.Join(' ', names));
        }
        // Two of three vegetables in either order make 3 x 2 = 6 recipes, and the names are joined
        // in order, so both orders count.
        Assert.Equal(6, seen.Count);
    }

    [Fact]
    public void The_bowl_refuses_the_wrong_vegetable_and_a_second_helping_and_keeps_the_stick_until_it_is_full()
    {
        using var room = InTheKitchen();
        var (recipe, bowl, stick) = (Scene.Get<Bar_Script>().Recipe, Scene.Get<BowlCollider>(), Scene.Get<BowlStick>());
        var wrong = Scene.FindAll<MoveObjects_Script>().Except(recipe).Single();
        // Only the third vegetable and the repeated one are refused, so four deliveries leave two
        // ingredients in the bowl. Each item must return to its shelf either way.
        foreach (var item in (MoveObjects_Script[])[wrong, recipe[1], recipe[1], recipe[0]])
        {
            room.Carry(item.Node, bowl.Node);
            room.Game.Seconds(3);
            Assert.Equal(item.returnPosition, item.Carried.Position);
        }
        Assert.Equal(2, bowl.in_bowl);
        // Clicks the stick at eleven heights, from -50 to 350, so a miss can't pass for a refusal.
        for (var height = -50; height < 360; height += 40)
            room.Game.Click(stick.Node.CanvasPoint((0, height)));
        Assert.True(stick.canMove);

        room.Carry(recipe[2].Node, bowl.Node);
        room.Game.Seconds(2.5f);
        room.Game.Click(stick.Node.CanvasPoint((0, 250)));
        room.Game.Seconds(11.2f);
        Assert.True(stick.toothPastePanel.Active);
        room.Game.Seconds(0.3f);
        Assert.False(stick.toothPastePanel.Active);
    }

    [Fact]
    public void Honey_that_is_grabbed_while_the_bowl_is_busy_comes_free_afterwards()
    {
        using var room = InTheKitchen();
        var (recipe, bowl) = (Scene.Get<Bar_Script>().Recipe, Scene.Get<BowlCollider>());
        var honey = recipe[0];
        room.Carry(recipe[1].Node, bowl.Node);
        room.Game.Press(honey.Node.CanvasPosition);
        room.JumpTo(bowl.Node.CanvasPosition);
        Assert.Equal(1, bowl.in_bowl);

        room.Game.Seconds(2.6f);
        // The honey is still held; a shift of 10 units after the busy time is enough to have it
        // accepted.
        room.JumpTo(bowl.Node.CanvasPosition + (10, 0));
        Assert.Equal(2, bowl.in_bowl);
        Assert.True(honey.honey_stick!.Enabled);
    }

    [Fact]
    public void Only_strokes_count_and_four_stains_that_go_together_pass_the_turn_on_once()
    {
        using var room = InTheKitchen();
        room.Game.Seconds(3);
        Scene.Get<TeethBrushTool>().toothPastePanel.Active = false;
        var brush = room.Lift<TeethBrushTool>();
        var stains = Scene.FindAll<TeethYellowness>();
        room.JumpTo(stains[0].Node.CanvasPosition);
        room.Game.Seconds(3);
        // Three seconds of resting on the stain count as one contact.
        Assert.Equal(1, stains[0].collisionCount);

        for (var stroke = 0; stroke <= TeethYellowness.Strokes; stroke++)
            room.JumpTo((stroke % 2 == 0 ? -200 : 200, stains[0].Node.CanvasPosition.Y));
        room.Game.Seconds(5);
        // The stains finish together, so a turn passed on once per stain would go beyond 4.
        Assert.Equal(4, room.Level.currentSelectedTool);
        Assert.Equal(brush.stationartyPos, brush.Node.Position);
        Assert.False(Shell.SoundBoards.UseDentist()._teethBrush.IsPlaying);
    }

    static TreatmentRoom InTheKitchen(int seed = 1)
    {
        var room = new TreatmentRoom(level: 3, skippedTurns: 1, seed);
        room.Game.Click(Scene.Get<TeethBrushTool>().Node.CanvasPosition);
        room.Game.Seconds(1);
        return room;
    }
}
