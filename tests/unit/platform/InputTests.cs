namespace PocketClinic.Tests;

public sealed class InputTests
{
    readonly List<string> calls = [];

    [Fact]
    public void Instant_clicks_within_one_frame_all_arrive()
    {
        using var game = new TestGame();
        Scene.Add(Canvas.Of([ButtonNode("play")]));
        for (var click = 0; click < 3; click++)
        {
            game.Engine.Input.SetButton(true);
            game.Engine.Input.SetButton(false);
        }
        game.Engine.Input.MovePointer((300, 300));
        game.Frames();
        Assert.True(Pointer.Held);
        game.Frames(5);
        Assert.Equal(["play", "play", "play"], calls);
    }

    [Fact]
    public void What_is_drawn_in_front_takes_the_press_unless_it_is_clipped_away()
    {
        using var game = new TestGame();
        Scene.Add(Canvas.Of([new Node("Window") { new Clip((50, 50)), ButtonNode("front") }], order: 1));
        Scene.Add(Canvas.Of([ButtonNode("middle")]));
        Scene.Add(ButtonNode("world", size: 400));
        game.Click((0, 0));
        game.Click((45, 0));
        game.Click((150, 0));
        Assert.Equal(["front", "middle", "world"], calls);
    }

    [Fact]
    public void A_drag_stays_with_what_was_pressed_until_focus_is_lost()
    {
        using var game = new TestGame();
        var tool = new PointerEvents
        {
            Size = (100, 100),
            Dragged = () => calls.Add("drag"),
            Up = () => calls.Add("up"),
            Clicked = () => calls.Add("click"),
        };
        Scene.Add(Canvas.Of([new Node("Tool") { tool }]));
        game.Press((0, 0));
        game.MoveTo((2000, 0));
        game.Engine.SetFocused(false);
        game.Frames();
        Assert.Equal(["drag", "up"], calls);
    }

    [Fact]
    public void Losing_the_focus_lets_go_of_a_button_without_clicking_it()
    {
        using var game = new TestGame();
        Scene.Add(Canvas.Of([ButtonNode("quit")]));
        game.Press((0, 0));
        game.Engine.SetFocused(false);
        game.Frames();
        game.Release();
        Assert.Empty(calls);

        game.Click((0, 0));
        Assert.Equal(["quit"], calls);
    }

    [Fact]
    public void Dragging_a_button_of_a_list_scrolls_instead_of_clicking()
    {
        using var game = new TestGame();
        var content = new Node("Content") { ButtonNode("item", size: 600) };
        var list = new ScrollList { Content = content, ContentLength = 500 };
        Scene.Add(Canvas.Of([new Node("List") { new Clip((400, 400)), list, content }]));
        game.Press((0, -50));
        game.MoveTo((0, 150));
        game.Release();
        Assert.Equal(100, list.Scroll);
        Assert.Empty(calls);
    }

    [Theory]
    [InlineData(30)]
    [InlineData(120)]
    public void Physics_steps_see_the_whole_of_a_swipe_at_any_frame_rate(int fps)
    {
        using var game = new TestGame(fps);
        var seen = 0f;
        game.Add(new Witness([]) { Stepped = () => seen += Pointer.StepDelta.X });
        game.Press((-150, 0));
        for (var frame = 1; frame <= fps; frame++)
            game.MoveTo((-150 + 300f * frame / fps, 0));
        game.Release();
        game.Seconds(0.1f);
        Assert.Equal(300, seen, 0.01f);
    }

    [Theory]
    [InlineData("{}", false)]
    [InlineData("""{ "developerKeys": true }""", true)]
    public void Letter_keys_need_the_developer_setting(string settings, bool reaches)
    {
        using var game = new TestGame(configure: options => options with { Settings = Settings.Parse(settings) });
        game.Type(Key.S);
        Assert.Equal(reaches, Keyboard.Pressed(Key.S));
    }

    Node ButtonNode(string name, float size = 100) =>
        new(name) { new Box((size, size), Rgba.White), new Button(() => calls.Add(name)) };
}
