using System.Numerics;
using SkiaSharp;

namespace PocketClinic.Desktop;

/// <summary>
/// Where a picture shows nothing, on a coarse grid, so that the triangles of a see-through model that would only lay
/// clear pixels over what is behind them can be left out. A face is a sheet over the head, mostly clear between its
/// eyes, brows and mouth.
/// </summary>
/// <remarks>
/// A cell is clear when no texel under it has any colour, nor any texel of the picture's smaller versions that the
/// graphics card blends from them, down to the grid's size. A triangle whose picture lies on clear cells, with a cell
/// to spare all round for the blending of neighbours, shows nothing at that size or any larger one.
/// </remarks>
sealed class ClearTexels
{
    /// <summary>
    /// The grid's longest side at most, and it is at least a quarter of the picture's. Only a picture shown much
    /// smaller than this, or seen almost edge on, is drawn from still smaller versions, whose faint spread of colour a
    /// left out triangle would miss.
    /// </summary>
    const int Cells = 64;

    const int FewestHalvings = 2;

    readonly bool[] shown;
    readonly int width;
    readonly int height;

    ClearTexels(bool[] shown, int width, int height) => (this.shown, this.width, this.height) = (shown, width, height);

    /// <summary>Of an RGBA picture with its alpha in every fourth byte, top row first.</summary>
    public static ClearTexels Of(SKBitmap picture)
    {
        var (width, height) = (picture.Width, picture.Height);
        var pixels = picture.GetPixelSpan();
        var shown = new bool[width * height];
        for (var i = 0; i < shown.Length; i++)
            shown[i] = pixels[i * 4 + 3] != 0;
        for (var halvings = 0; halvings < FewestHalvings || Math.Max(width, height) > Cells; halvings++)
            (shown, width, height) = Halved(shown, width, height);
        return new(shown, width, height);
    }

    /// <summary>The triangles of a mesh that show some of the picture, laid over it by their texture coordinates.</summary>
    public Mesh ShownPart(Mesh mesh)
    {
        List<int> shown = [];
        for (var triangle = 0; triangle < mesh.TriangleCount; triangle++)
            if (!IsClear(OnPicture(triangle, 0), OnPicture(triangle, 1), OnPicture(triangle, 2)))
                for (var corner = 0; corner < 3; corner++)
                    shown.Add(mesh.Indices[triangle * 3 + corner]);
        return shown.Count == mesh.Indices.Length ? mesh : new(mesh.Vertices.ToArray(), [.. shown]);

        // Texture coordinates run up from the bottom, and the picture's rows down from the top.
        Vector2 OnPicture(int triangle, int corner) =>
            mesh.Corner(triangle, corner).Uv * new Vector2(1, -1) + Vector2.UnitY;
    }

    /// <summary>
    /// Whether a triangle shows nothing, given its corners on the picture as fractions of its size, right and down
    /// from the top left corner.
    /// </summary>
    public bool IsClear(Vector2 a, Vector2 b, Vector2 c)
    {
        var (low, high) = (Vector2.Min(Vector2.Min(a, b), c), Vector2.Max(Vector2.Max(a, b), c));
        int left = Cell(low.X, width) - 1,
            right = Cell(high.X, width) + 2,
            top = Cell(low.Y, height) - 1,
            bottom = Cell(high.Y, height) + 2;
        for (var y = Math.Max(top, 0); y <= Math.Min(bottom, height - 1); y++)
        for (var x = Math.Max(left, 0); x <= Math.Min(right, width - 1); x++)
            if (shown[y * width + x])
                return false;
        return true;
    }

    /// <summary>The cell whose centre lies at or before a fraction of a side, as a blend of neighbours starts.</summary>
    static int Cell(float at, int cells) => (int)Math.Clamp(MathF.Floor(at * cells - 0.5f), -cells, 2 * cells);

    /// <summary>
    /// The next smaller version, as the graphics card makes it: each of its texels blends a few of the larger one, and
    /// counts as showing when any of those texels or their neighbours show.
    /// </summary>
    static (bool[] Shown, int Width, int Height) Halved(bool[] shown, int width, int height)
    {
        var (halfWidth, halfHeight) = (Math.Max(width / 2, 1), Math.Max(height / 2, 1));
        var half = new bool[halfWidth * halfHeight];
        for (var y = 0; y < halfHeight; y++)
        {
            var (top, bottom) = Span(y, height, halfHeight);
            for (var x = 0; x < halfWidth; x++)
            {
                var (left, right) = Span(x, width, halfWidth);
                half[y * halfWidth + x] = AnyShown(shown, width, left, right, top, bottom);
            }
        }
        return (half, halfWidth, halfHeight);
    }

    static (int From, int To) Span(int cell, int side, int halfSide) =>
        (Math.Max(cell * side / halfSide - 1, 0), Math.Min((cell + 1) * side / halfSide, side - 1));

    static bool AnyShown(bool[] shown, int width, int left, int right, int top, int bottom)
    {
        for (var y = top; y <= bottom; y++)
        for (var x = left; x <= right; x++)
            if (shown[y * width + x])
                return true;
        return false;
    }
}
