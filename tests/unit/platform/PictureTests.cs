using System.Text.RegularExpressions;
using PocketClinic.Desktop;

namespace PocketClinic.Tests;

public sealed class PictureTests
{
    [Fact]
    public void Every_picture_can_be_drawn_and_shows_something()
    {
        var assets = Path.Combine(AppContext.BaseDirectory, "assets");
        Assert.All(
            Directory.GetFiles(assets, "*.svg", SearchOption.AllDirectories),
            file =>
            {
                var sprite = Sprite.Load(Path.ChangeExtension(Path.GetRelativePath(assets, file), null));
                Assert.DoesNotContain("<text", sprite.ToSvg());
                Assert.True(Texture.Of(sprite, density: 0.25f).Bytes.ContainsAnyExcept((byte)0), $"{sprite} is blank");
            }
        );
    }

    [Fact]
    public void A_picture_in_a_picture_follows_its_options_and_keeps_its_own_ids()
    {
        var backdrop = Sprite.Load("Gameplay/Surgery/backdrop").With("skin", "#123456");
        var svg = backdrop.ToSvg();
        var ids = Regex.Matches(svg, " id=\"(.*?)\"").Select(match => match.Groups[1].Value).ToList();

        Assert.Contains("#123456", svg);
        Assert.Distinct(ids);
        Assert.All(
            Regex.Matches(svg, "(?:href=\"|url\\()#(.*?)[\")]"),
            link => Assert.Contains(link.Groups[1].Value, ids)
        );
        Assert.Contains("Mouth-mouth-lips", svg);
        Assert.DoesNotContain("Mouth-mouth-lips", backdrop.With("jaw", "shut").ToSvg());
    }

    [Theory]
    [InlineData("A long sentence that has to wrap over several lines and shrink as well")]
    [InlineData("Unbreakablewordthatistoowide")]
    [InlineData("One\n\nThree\n")]
    public void A_label_fits_its_box_and_loses_no_word(string text)
    {
        using var layout = new TextLayout(text, 80, (300, 120));
        Assert.True(layout.Size is { X: <= 300, Y: <= 120 });
        Assert.Equal(text.Replace('\n', ' '), string.Join(' ', layout.Lines.Select(line => line.Text)));
    }

    [Fact]
    public void The_pointer_lands_on_the_same_canvas_point_in_any_window()
    {
        Assert.Equal(new Vec2(-400, 640), Viewport.Fitting((1000, 640)).ToCanvas((300, 0)));
        Assert.Equal(new Vec2(400, -640), Viewport.Fitting((1600, 3000)).ToCanvas((1600, 2780)));
    }
}
