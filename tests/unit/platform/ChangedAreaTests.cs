/*
 * Checks which pixels have to be drawn again from one frame to the next. A ChangedArea compares
 * the models it is given with those of the frame before, so nearly every test first calls Frame to
 * set the starting point and then looks at what a second call returns. AreaOf measures a single
 * model in the same way with a ChangedArea of its own, which gives the expected areas without
 * disturbing the one under test.
 */
using System.Numerics;
using PocketClinic.Desktop;

namespace PocketClinic.Tests;

public sealed class ChangedAreaTests
{
    const int Width = 600;
    const int Height = 960;

    /// <summary>
    /// The ratio 0.625 is 600 / 960, so a unit covers as many pixels across as it does upwards.
    /// </summary>
    static readonly Matrix4x4 Projection = Matrix4x4.CreatePerspectiveFieldOfViewLeftHanded(1, 0.625f, 0.1f, 100);

    readonly ChangedArea changes = new();
    readonly Model chair = new(Shapes.Ball(1));
    readonly Model patient = new(Shapes.Ball(0.5f)) { Material = Material.Toon with { Outline = 4 } };
    /// <summary>
    /// Its texture can change while the model stays the same, so it counts as changed in every
    /// frame.
    /// </summary>
    readonly Model picture = new(Shapes.Ball(0.5f)) { Material = Material.Toon with { Texture = new(4, 4) } };

    static PlacedModel Placed(Component thing, float x, float y = 0) =>
        new(thing, Matrix4x4.CreateTranslation(x, y, 8), IsInFront: false, Depth: 8, Place: 0);

    PixelArea Frame(bool everything = false, params PlacedModel[] items) =>
        changes.Find(items, Projection, Width, Height, everything);

    // Where a model at that place is drawn on its own, after a first frame that draws the whole sheet.
    PixelArea AreaOf(PlacedModel item)
    {
        var alone = new ChangedArea();
        // The first frame is always whole, so it is spent on an empty scene; what the second one
        // returns is due to the item alone.
        alone.Find([], Projection, Width, Height, everything: false);
        return alone.Find([item], Projection, Width, Height, everything: false);
    }

    [Fact]
    public void The_first_frame_and_a_frame_asked_for_whole_are_drawn_whole_and_one_in_which_nothing_changed_not_at_all()
    {
        var whole = new PixelArea(0, 0, Width, Height);
        Assert.Equal(whole, Frame(items: Placed(chair, 0)));
        Assert.True(Frame(items: Placed(chair, 0)).IsEmpty);
        // Nothing has moved, but a frame asked for whole ignores the comparison.
        Assert.Equal(whole, Frame(everything: true, Placed(chair, 0)));
        changes.Forget();
        Assert.Equal(whole, Frame(items: Placed(chair, 0)));
    }

    [Fact]
    public void A_thing_that_moves_or_goes_changes_where_it_was_and_where_it_is_and_nothing_else()
    {
        var (before, after) = (Placed(patient, -2, 1), Placed(patient, -1.8f, 1));
        Frame(items: [Placed(chair, 2), before]);

        var moved = Frame(items: [Placed(chair, 2), after]);
        // The old place must be cleared and the new one drawn, so both are in the area.
        Assert.Equal(AreaOf(before).With(AreaOf(after)), moved);
        Assert.False(moved.Overlaps(AreaOf(Placed(chair, 2))));

        // A model that is gone leaves its last place to be cleared; when it comes back below, the
        // same place is drawn again.
        Assert.Equal(AreaOf(after), Frame(items: Placed(chair, 2)));
        Assert.Equal(AreaOf(after), Frame(items: [Placed(chair, 2), after]));
    }

    [Fact]
    public void Things_that_change_apart_are_drawn_again_apart_and_those_that_overlap_together()
    {
        PlacedModel[] left = [Placed(patient, -2, 1), Placed(chair, 2.5f, -1)];
        Frame(items: left);
        var (upper, lower) = (Placed(patient, -2, 1.1f), Placed(chair, 2.5f, -1.1f));
        var area = Frame(items: [upper, lower]);
        Assert.Equal(2, changes.Parts.Count);
        Assert.False(changes.Parts[0].Overlaps(changes.Parts[1]));
        Assert.Equal(changes.Parts[0].With(changes.Parts[1]), area);
        // Looks through all the parts, because their order is not fixed here. Each part joins the
        // old and new place of one model.
        Assert.Contains(AreaOf(upper).With(AreaOf(left[0])), changes.Parts);

        // Moved next to each other, they make one part.
        Frame(items: [Placed(patient, 0, 0), Placed(chair, 0.5f, 0)]);
        Assert.Single(changes.Parts);
    }

    [Fact]
    public void The_outline_is_inside_the_area_and_things_that_change_unseen_are_drawn_every_frame()
    {
        var plain = AreaOf(Placed(new Model(patient.Mesh, Material.Toon with { Outline = 0 }), 0));
        var outlined = AreaOf(Placed(patient, 0));
        // 4 canvas units of outline, at 600 pixels to the canvas's 1080 units.
        Assert.InRange(plain.Left - outlined.Left, 2, 4);
        Assert.InRange(outlined.Top - plain.Top, 2, 4);

        Frame(items: [Placed(chair, 2), Placed(picture, -2)]);
        // Neither model has moved, yet the textured one is drawn again, while the chair is left
        // alone.
        Assert.Equal(AreaOf(Placed(picture, -2)), Frame(items: [Placed(chair, 2), Placed(picture, -2)]));
    }

    [Fact]
    public void Particles_change_the_squares_round_them_as_long_as_they_live()
    {
        using var game = new TestGame();
        var sparks = game.Add(
            new Particles("Effects/star")
            {
                Is3D = true,
                PlayOnEnable = false,
                Speed = 0,
                StartSize = 0.4f,
                Lifetime = 1,
            }
        );
        var (chairThere, sparksThere) = (Placed(chair, 2), Placed(sparks, -2, 1));
        Frame(items: [chairThere, sparksThere]);
        Assert.True(Frame(items: [chairThere, sparksThere]).IsEmpty, "with none in the air, nothing changes");

        // With no speed, the one particle stays at the middle of its source, where its place can
        // be worked out.
        sparks.Emit(1);
        game.Seconds(0.5f);
        var area = Frame(items: [chairThere, sparksThere]);
        // 0.4 units across, at a depth of 8.
        var across = 0.4f * Projection.M11 / 8 / 2 * Width;
        Assert.InRange(area.Width, across, 2 * across);
        Assert.InRange(area.Height, across, 2 * across);
        Assert.False(area.Overlaps(AreaOf(chairThere)));
        // Projects the point (-2, 1) at depth 8 to about (80, 590), with y counted from the
        // bottom.
        var (middleX, middleY) = ((1 - 2 * Projection.M11 / 8) / 2 * Width, (1 + Projection.M22 / 8) / 2 * Height);
        Assert.InRange(middleX, area.Left, area.Right);
        Assert.InRange(middleY, area.Bottom, area.Top);

        // The particle lives for one second and is gone by now. Its last square is cleared once,
        // and after that nothing changes.
        game.Seconds(1);
        Assert.Equal(area, Frame(items: [chairThere, sparksThere]));
        Assert.True(Frame(items: [chairThere, sparksThere]).IsEmpty);
    }

    [Fact]
    public void A_thing_reaching_behind_the_eye_changes_everything_and_one_beyond_the_edge_nothing()
    {
        // The ball's centre is only half a unit before the eye. Points behind the eye have no
        // usable place on the screen, so the whole sheet is taken.
        var near = new PlacedModel(chair, Matrix4x4.CreateTranslation(0, 0, 0.5f), false, 0.5f, 0);
        Assert.Equal(new PixelArea(0, 0, Width, Height), AreaOf(near));
        // At depth 8 the view reaches only about 2.7 units to each side, so a chair at 40 touches
        // no pixel.
        Assert.True(AreaOf(Placed(chair, 40)).IsEmpty);
    }
}
