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
