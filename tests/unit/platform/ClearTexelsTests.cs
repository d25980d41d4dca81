using System.Numerics;
using PocketClinic.Desktop;
using SkiaSharp;

namespace PocketClinic.Tests;

public sealed class ClearTexelsTests
{
    const int Side = 512;

    /// <summary>Clear but for a few soft dots, given in pixels from the top left.</summary>
    static SKBitmap Picture(params (float X, float Y, float Radius)[] dots)
    {
        var picture = new SKBitmap(Side, Side, SKColorType.Rgba8888, SKAlphaType.Premul);
        using var canvas = new SKCanvas(picture);
        canvas.Clear(SKColors.Transparent);
        using var paint = new SKPaint { IsAntialias = true, Color = new SKColor(200, 40, 90, 160) };
        foreach (var (x, y, radius) in dots)
            canvas.DrawCircle(x, y, radius, paint);
        return picture;
    }

    /// <summary>The picture's alpha and its smaller versions, each texel the mean of four, as a graphics card makes them.</summary>
    static List<float[]> Levels(SKBitmap picture, int down)
    {
        var alpha = new float[Side * Side];
        for (var y = 0; y < Side; y++)
        for (var x = 0; x < Side; x++)
            alpha[y * Side + x] = picture.GetPixel(x, y).Alpha / 255f;
        List<float[]> levels = [alpha];
        for (var (level, side) = (1, Side / 2); level <= down; level++, side /= 2)
        {
            var (larger, half) = (levels[^1], new float[side * side]);
            for (var y = 0; y < side; y++)
            for (var x = 0; x < side; x++)
                half[y * side + x] =
                    (
                        larger[2 * y * 2 * side + 2 * x]
                        + larger[2 * y * 2 * side + 2 * x + 1]
                        + larger[(2 * y + 1) * 2 * side + 2 * x]
                        + larger[(2 * y + 1) * 2 * side + 2 * x + 1]
                    ) / 4;
            levels.Add(half);
        }
        return levels;
    }

    /// <summary>What blending the four nearest texels gives at a point, with the picture's edges stretched beyond it.</summary>
    static float Sampled(float[] level, Vector2 at)
    {
        var side = (int)MathF.Sqrt(level.Length);
        var (x, y) = (at.X * side - 0.5f, at.Y * side - 0.5f);
        var (left, top) = ((int)MathF.Floor(x), (int)MathF.Floor(y));
        var (across, down) = (x - left, y - top);
        float Texel(int column, int row) =>
            level[Math.Clamp(row, 0, side - 1) * side + Math.Clamp(column, 0, side - 1)];
        return (1 - down) * ((1 - across) * Texel(left, top) + across * Texel(left + 1, top))
            + down * ((1 - across) * Texel(left, top + 1) + across * Texel(left + 1, top + 1));
    }

    [Fact]
    public void A_triangle_called_clear_shows_nothing_at_any_size_down_to_the_grid()
    {
        using var picture = Picture((120, 100, 14), (300, 330, 30), (470, 60, 4));
        var clear = ClearTexels.Of(picture);
        // The grid is at most 64 across: 512 halved three times.
        var levels = Levels(picture, down: 3);
        var random = new Random(7);
        var (clearCount, shownCount) = (0, 0);
        for (var i = 0; i < 4000; i++)
        {
            var corner = new Vector2(random.NextSingle() * 1.2f - 0.1f, random.NextSingle() * 1.2f - 0.1f);
            var size = 0.01f + random.NextSingle() * 0.1f;
            Vector2 a = corner,
                b = corner + new Vector2(size, random.NextSingle() * size),
                c = corner + new Vector2(random.NextSingle() * size, size);
            if (!clear.IsClear(a, b, c))
            {
                shownCount++;
                continue;
            }
            clearCount++;
            for (var u = 0f; u <= 1; u += 0.125f)
            for (var v = 0f; u + v <= 1; v += 0.125f)
            {
                var at = a + (b - a) * u + (c - a) * v;
                foreach (var level in levels)
                    Assert.Equal(0, Sampled(level, at));
            }
        }
        // Most of the picture is clear, and so are most of the triangles that lie on it.
        Assert.InRange(clearCount, 2000, 4000);
        Assert.InRange(shownCount, 200, 2000);
    }

    [Fact]
    public void A_triangle_on_a_dot_or_beside_it_is_shown()
    {
        using var picture = Picture((256, 256, 3));
        var clear = ClearTexels.Of(picture);
        var middle = new Vector2(0.5f);
        Vector2 across = new(0.01f, 0),
            down = new(0, 0.01f);

        Assert.False(clear.IsClear(middle - across, middle + across, middle + down));
        // Four texels to the side, where blending the smaller versions still brings some of the dot.
        var beside = middle + new Vector2(7f / Side, 0);
        Assert.False(clear.IsClear(beside, beside + across, beside + down));
        var far = new Vector2(0.1f);
        Assert.True(clear.IsClear(far, far + across, far + down));
    }

    [Fact]
    public void Keeps_of_a_sheet_only_the_triangles_under_the_picture_with_its_top_row_at_the_top()
    {
        var sheet = Shapes.Surface((u, v) => new(u, v, 0), 16, 16);
        using var dotted = Picture((40, 40, 12));
        using var blank = Picture();

        var shown = ClearTexels.Of(dotted).ShownPart(sheet);

        Assert.InRange(shown.TriangleCount, 1, sheet.TriangleCount / 4);
        for (var triangle = 0; triangle < shown.TriangleCount; triangle++)
        for (var corner = 0; corner < 3; corner++)
        {
            var uv = shown.Corner(triangle, corner).Uv;
            // Texture coordinates run up: the picture's top left corner is at (0, 1).
            Assert.True(uv.X < 0.4f && uv.Y > 0.6f, $"{uv} is far from the dot");
        }
        Assert.Equal(0, ClearTexels.Of(blank).ShownPart(sheet).TriangleCount);
    }
}
