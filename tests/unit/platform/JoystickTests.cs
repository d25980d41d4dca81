namespace PocketClinic.Tests;

public sealed class JoystickTests
{
    [Fact]
    public void TheStickAndTheArrowKeysGiveTheSameAxesWithinAFullPush()
    {
        using var game = new TestGame();
        var knob = new Node("Knob");
        var stick = new Joystick(knob, reach: 50) { Size = (200, 200) };
        Scene.Add(Canvas.Of([new Node("Stick", (100, 0)) { stick, knob }]));

        game.Press((125, 0));
        Expect((0.5f, 0));
        game.MoveTo((400, -400));
        Expect((0.6f, -0.8f));
        game.Release();
        Expect((0, 0));
        game.Engine.Input.SetKey(Key.Left, true);
        Expect((-1, 0));

        void Expect(Vec2 push)
        {
            game.Seconds(0.2f);
            Assert.Equal(0, Vec2.Distance(push, (stick.Horizontal, stick.Vertical)), 0.001f);
            Assert.Equal(0, Vec2.Distance(push * 50, knob.Position.XY), 0.01f);
        }
    }
}
