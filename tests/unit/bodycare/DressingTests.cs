/*
 * Tests the small components that dress a body-care scene: random placing and opening, the check
 * list and the camera shake. Each is added alone to the empty test scene, run for some frames and
 * judged by its nodes, so no level is started.
 */
using PocketClinic.BodyCare;

namespace PocketClinic.Tests;

public sealed class DressingTests : BodyCareTest
{
    /// <summary>
    /// There are three slots, so a wish for nine ends at three.
    /// </summary>
    [Theory]
    [InlineData(2, 2)]
    [InlineData(9, 3)]
    public void Copies_fill_different_slots_and_stop_when_none_is_left(int wanted, int placed)
    {
        var placer = Game.Add(
            new AssigneMeRandomPostions
            {
                AvaliablePostions =
                [
                    new("A", (1, 0), angle: 30),
                    new("B", (2, 0), angle: 30),
                    new("C", (3, 0), angle: 30),
                ],
                Pref_Object = new(() => new Node("Hair")),
                NumberOfObjectsRequired = wanted,
            }
        );
        Game.Frames();
        // Counts different positions, so two copies in one slot would make the number too small.
        Assert.Equal(placed, placer.Node.Children.DistinctBy(copy => copy.Position).Count());
        Assert.All(placer.Node.Children, copy => Assert.Equal(30, copy.WorldAngles.Z, 0.01f));
    }

    [Theory]
    [InlineData(3, 3)]
    [InlineData(9, 4)]
    public void OpenRandom_opens_as_many_as_it_is_asked_for_or_has(int wanted, int opened)
    {
        Node[] objects = [.. Enumerable.Range(0, 4).Select(_ => new Node("Splat", active: false))];
        Game.Add(new OpenRandom { _Objects = objects, _numberofObjects = wanted });
        Game.Frames();
        Assert.Equal(opened, objects.Count(node => node.Active));
    }

    [Fact]
    public void The_check_list_completes_once_its_last_object_has_removed_itself()
    {
        // Starts disabled, and the three seconds spent so must not count: the piece is still there
        // after 1.9 s enabled, and gone at 2.1 s.
        var piece = Game.Add(new DestoryMe { Enabled = false });
        var check = Game.Add(new CheckMyChildCountActive { CheckList = [piece.Node, new Node("Off", active: false)] });
        Game.Seconds(3);
        piece.Enabled = true;
        Game.Seconds(1.9f);
        check.CheckMyChilds();
        // The first check drops the node that is off from the list and leaves the piece, so the
        // list is not yet complete.
        Assert.Equal((1, false), (check.CheckList.Count, check.Completed));
        Game.Seconds(0.2f);
        check.CheckMyChilds();
        Assert.True(check.Completed);
    }

    [Fact]
    public void The_camera_shakes_within_its_radii_for_its_time_and_ignores_a_second_call()
    {
        var shaker = Game.Add(new CameraShaker { waitTime = 0.2f, ShakeTime = 1 });
        shaker.ShakeCam();
        Assert.Equal(0.2f, Until(() => shaker.ToShake), 0.04f);
        shaker.ShakeCam();

        var places = new HashSet<Vec3>();
        // The wait also ends if a position comes twice, so lasting a full second proves a new
        // place in each frame. Once ToShake is false, the position is no longer added.
        Assert.Equal(1, Until(() => !shaker.ToShake || !places.Add(shaker.Node.Position)), 0.04f);
        Assert.All(places, place => Assert.True(MathF.Max(MathF.Abs(place.X), MathF.Abs(place.Y)) <= 3.5f));
        // The second call, made during the shake, must neither lengthen it nor add to the
        // vibrations.
        Assert.Equal(2, Device.Vibrations);
    }
}
