/*
 * Checks the image layers that are rubbed away by hand: the rash under the cream and the dirt on
 * the nails. The tests move the pointer over the image, then read single texture pixels, the
 * erased-pixel count and the changed region reported by TakeChanges. The last one skips the
 * rubbing and finishes two layers directly.
 */
using PocketClinic.BodyCare;
using static PocketClinic.BodyCare.Tool_Zelvo;

namespace PocketClinic.Tests;

public sealed class OverlayTests : BodyCareTest
{
    [Fact]
    public void A_fast_stroke_erases_its_whole_way_and_uploads_only_that()
    {
        Start(Hand, ToolName.Glass);
        var rash = Scene.Get<ApplyCream>();
        var (texture, middle) = (rash.Node.Get<Image>().Texture!, Target);
        Game.Press(middle - (90, 0));
        // Empties the record of the press itself, so that the next reading covers only the stroke.
        texture.TakeChanges();
        Game.MoveTo(middle + (90, 0));

        // The stroke runs 90 to each side of column 150, hence columns 60 to 239, and it comes as
        // one jump, so the gap between both ends must be filled in.
        Assert.All(Enumerable.Range(60, 180), x => Assert.Equal(default, texture[x, 160]));
        Assert.NotEqual(default, texture[150, 160 - rash.erSize - 2]);
        var changed = texture.TakeChanges()!.Value;
        Assert.InRange(changed.Bottom - changed.Top, 1, 2 * rash.erSize);

        var erased = rash.ColoredPixle;
        Game.Frames(5);
        Assert.Equal((erased, null), (rash.ColoredPixle, texture.TakeChanges()));
    }

    [Fact]
    public void A_leaning_nail_is_scrubbed_under_the_tip_and_the_others_are_left_alone()
    {
        Start(Hand, ToolName.Scrubber);
        var nails = Scene.FindAll<DrawLines>();
        var thumb = nails[0].Node;
        Game.Click((-20, 395));
        Game.Click(thumb.CanvasPoint((0.2f, 0.1f)));

        var texture = thumb.Get<Image>().Texture!;
        Assert.Equal(default, texture[75, 75]);
        Assert.NotEqual(default, texture[40, 75]);
        Assert.All(nails.Skip(1), nail => Assert.Equal(0, nail.ColoredPixle));
    }

    [Fact]
    public void A_second_layer_of_cream_takes_over_without_ending_the_tool_again()
    {
        Start(Hand, ToolName.Glass);
        var first = Scene.Get<ApplyCream>();
        var second = first.Node.Parent!.Add(
            new ApplyCream
            {
                Tool = first.Tool,
                erSize = 9,
                MargineThatCanLeft = 0,
                Enabled = false,
            }
        );
        var endings = 0;
        MoveMe.CallNextTool.Subscribe(Level, () => endings++);

        first.ThisNailCompleted();
        Assert.True(second.Enabled);
        second.ThisNailCompleted();
        Assert.Equal(1, endings);
    }
}
