/*
 * Checks how StillLayer splits the models of a frame into those kept on a sheet and those drawn
 * afresh. Frame calls Sort, which fills Still and Moving with indices into items and settles
 * IsDrawn; Drawn then tells the layer that the sheet has been drawn. The tests build on their
 * earlier frames, as Sort judges a model by how it was before.
 */
using System.Numerics;
using PocketClinic.Desktop;

namespace PocketClinic.Tests;

public sealed class StillLayerTests
{
    static readonly (Rgba, Rgba) Light = (Rgba.White, Light3D.UsualShade);

    static readonly Matrix4x4 Projection = Matrix4x4.CreatePerspectiveFieldOfViewLeftHanded(1, 0.6f, 0.1f, 100);

    readonly StillLayer layer = new();
    readonly Model chair = new(Shapes.Ball(1).CuttableCopy());
    readonly Model lamp = new(Shapes.Ball(1));

    PlacedModel[] items = [];

    public StillLayerTests() => items = [Placed(chair, 0), Placed(lamp, 3)];

    static PlacedModel Placed(Model model, float x) =>
        new(model, Matrix4x4.CreateTranslation(x, 0, 5), IsInFront: false, Depth: 5, Place: 0);

    void Frame(Vector3? toSun = null) => layer.Sort(items, items.Length, Projection, toSun ?? Vector3.UnitY, Light, 1);

    void FrameDrawn()
    {
        Frame();
        layer.Drawn(items);
    }

    [Fact]
    public void A_model_is_kept_once_it_has_stood_still_for_a_frame_and_the_kept_sheet_serves_until_something_changes()
    {
        Frame();
        Assert.Equal((int[])[], layer.Still);
        Assert.Equal([0, 1], layer.Moving);

        Frame();
        Assert.Equal([0, 1], layer.Still);
        // The models are ready for the sheet, but it has not been reported as drawn; IsDrawn stays
        // false until a frame after the call of Drawn.
        Assert.False(layer.IsDrawn);
        layer.Drawn(items);

        Frame();
        Assert.True(layer.IsDrawn);
        Assert.Equal((int[])[], layer.Moving);

        // The light turns: everything is drawn afresh, and kept again a frame later.
        Frame(Vector3.UnitX);
        Assert.Equal([0, 1], layer.Moving);
        Frame(Vector3.UnitX);
        Assert.Equal([0, 1], layer.Still);
        Assert.False(layer.IsDrawn);

        // After a scene change, the same models are new again, and the sheet is not taken to show them, nor nothing.
        layer.Drawn(items);
        layer.Forget();
        Frame(Vector3.UnitX);
        Assert.Equal([0, 1], layer.Moving);
        Assert.False(layer.IsDrawn);
    }

    public static TheoryData<string> Changes => ["moved", "recoloured", "new material", "lost a triangle", "gone"];

    [Theory]
    [MemberData(nameof(Changes))]
    public void A_model_that_changes_is_drawn_afresh_and_the_others_stay_kept(string change)
    {
        // The first frame makes the models known, the second puts both on the sheet. Without a
        // change, the next frame would find the sheet drawn.
        FrameDrawn();
        FrameDrawn();
        switch (change)
        {
            case "moved":
                items[0] = Placed(chair, 0.01f);
                break;
            case "recoloured":
                chair.Color = Rgba.White with { G = 0.5f };
                break;
            case "new material":
                // Takes over the chair's colour, so that the material alone differs.
                chair.Material = Material.Soft with { Color = chair.Color };
                break;
            case "lost a triangle":
                chair.Mesh.RemoveTriangle(0);
                break;
            case "gone":
                // The lamp goes from index 1 to 0 and must still be known as the same model.
                items = [items[1]];
                break;
        }

        Frame();
        Assert.False(layer.IsDrawn);
        Assert.DoesNotContain(
            items.Select((item, i) => (item, i)),
            pair => pair.item.Component == chair && layer.Still.Contains(pair.i)
        );
        Assert.Contains(items.ToList().FindIndex(item => item.Component == lamp), layer.Still);
    }

    [Fact]
    public void A_model_with_a_texture_that_may_be_painted_on_is_never_kept()
    {
        lamp.Material = Material.Toon with { Texture = new Texture(4, 4) };
        FrameDrawn();
        FrameDrawn();
        // By the third frame the chair's sheet is in use. The lamp, though nothing about it
        // changed, stays in Moving and does not spoil that sheet.
        Frame();
        Assert.Equal([0], layer.Still);
        Assert.Equal([1], layer.Moving);
        Assert.True(layer.IsDrawn);
    }
}
