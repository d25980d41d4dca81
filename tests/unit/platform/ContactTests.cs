namespace PocketClinic.Tests;

public sealed class ContactTests : IDisposable
{
    readonly TestGame game = new(fps: 50);
    readonly List<string> calls = [];

    IEnumerable<string> Contacts => calls.Where(call => call.Contains("meets") || call.Contains("leaves"));

    public void Dispose() => game.Dispose();

    [Fact]
    public void Both_sides_hear_of_a_contact_that_the_first_ends_at_once()
    {
        var tool = Tool();
        tool.Get<Witness>().Met = _ => tool.Get<Collider2D>().Enabled = false;
        Target("stain", 0);
        game.Frames(3);
        Assert.Equal(["tool meets stain", "stain meets tool", "tool leaves stain", "stain leaves tool"], Contacts);
    }

    [Fact]
    public void A_collider_that_was_off_between_two_steps_leaves_and_meets_again()
    {
        var collider = Tool().Get<Collider2D>();
        Target("stain", 0);
        game.Frames();
        collider.Enabled = false;
        collider.Enabled = true;
        game.Frames(3);
        Assert.Equal(
            ["tool meets stain", "tool leaves stain", "tool meets stain"],
            Contacts.Where(call => call.StartsWith("tool"))
        );
    }

    [Fact]
    public void A_removed_component_leaves_its_node_and_hears_of_no_contact()
    {
        var tool = Tool();
        var witness = tool.Get<Witness>();
        Target("stain", 0);
        witness.Remove();
        game.Frames();
        Assert.Equal(["stain meets tool"], Contacts);
        Assert.DoesNotContain(witness, tool.Components);
    }

    [Theory]
    [InlineData(false, "tool meets near", "tool meets far")]
    [InlineData(true, "tool meets near")]
    public void A_fast_drag_meets_its_targets_in_order_until_one_catches_the_tool(bool snaps, params string[] expected)
    {
        var tool = Tool();
        Target("far", 4);
        Target("near", 2);
        if (snaps)
            tool.Get<Witness>().Met = target => tool.Position = target.Node.Position;
        game.Frames();
        tool.Position = (6, 0);
        game.Frames(3);
        Assert.Equal(expected, Contacts.Where(call => call.StartsWith("tool meets")));
    }

    [Fact]
    public void A_solid_wall_stops_a_body_which_slides_along_it_in_one_contact()
    {
        var body = new Body2D { Kinematic = false, GravityScale = 0 };
        var ball = Collider2D.Circle(0.5f);
        ball.Solid = true;
        Scene.Add(
            new Node("ball")
            {
                body,
                ball,
                new Witness(calls) { Updated = () => body.Velocity = (4, 1) },
            }
        );
        Scene.Add(new Node("wall", (2, 0)) { new Collider2D((0.2f, 20)) { Solid = true } });
        game.Seconds(2);
        Assert.Equal(1.4f, body.Node.Position.X, 0.01f);
        Assert.Equal(2, body.Node.Position.Y, 0.05f);
        Assert.Equal(["meets wall"], Contacts);
    }

    [Fact]
    public void A_ray_hits_the_nearest_collider_and_misses_a_round_corner()
    {
        Target("far", 4);
        Scene.Add(new Node("round", (2, 0)) { Collider2D.Circle(0.5f) });
        var hit = Rays2D.Cast((0, 0), (1, 0), 10)!.Value;
        Assert.Equal("round", hit.Collider.Node.Name);
        Assert.Equal(1.5f, hit.Distance, 0.001f);
        Assert.Null(Rays2D.Cast((2.45f, 0.45f), (1, 1), 0.1f));
    }

    Node Tool() =>
        Scene.Add(new Node("tool") { new Body2D(), new Collider2D((0.2f, 0.2f)), new Witness(calls, "tool") });

    void Target(string name, float x) =>
        Scene.Add(new Node(name, (x, 0)) { new Collider2D((0.2f, 0.2f)), new Witness(calls, name) });
}
