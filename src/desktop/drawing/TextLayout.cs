/*
 * Wraps a text at spaces and line feeds, shrinking the font until the lines fit the box. Line
 * widths and baselines depend on the font size, so wrapping must follow each change of it.
 */
using SkiaSharp;

namespace PocketClinic.Desktop;

/// <summary>A text broken into lines, in the largest letters with which it fits a box.</summary>
sealed class TextLayout : IDisposable
{
    const float LineHeight = 1.2f;
    const float SmallestSize = 6;

    static readonly SKTypeface typeface = SKTypeface.FromStream(
        typeof(TextLayout).Assembly.GetManifestResourceStream("font.ttf")
    );

    public TextLayout(string text, float fontSize, Vec2 box)
    {
        Font = new(typeface, fontSize)
        {
            Subpixel = true,
            LinearMetrics = true,
            Hinting = SKFontHinting.None,
        };
        Wrap(text, box.X);
        // A word wider than the box is never split, only shrunk. Text may still overflow when the
        // loop stops, and the last step can land below the limit: 6.1 becomes 5.795.
        while ((Size.X > box.X || Size.Y > box.Y) && Font.Size > SmallestSize)
        {
            Font.Size *= 0.95f;
            Wrap(text, box.X);
        }
    }

    /// <param name="Start">Where in the text the line begins.</param>
    public readonly record struct Line(string Text, int Start, float Width, float Baseline);

    public SKFont Font { get; }
    public List<Line> Lines { get; } = [];
    public Vec2 Size => new(Lines.Max(line => line.Width), Lines.Count * Font.Size * LineHeight);

    /// <summary>
    /// The typeface is static and shared between layouts, so it stays.
    /// </summary>
    public void Dispose() => Font.Dispose();

    void Wrap(string text, float width)
    {
        Lines.Clear();
        var (start, fits) = (0, 0);
        // Runs one past the last character to close the final line; empty text thus yields one
        // empty line, which Size needs for its maximum.
        for (var end = 0; end <= text.Length; end++)
        {
            if (end < text.Length && text[end] is not (' ' or '\n'))
                continue;
            if (fits > start && Font.MeasureText(text.AsSpan(start..end)) > width)
                EndLine(fits);
            fits = end;
            if (end == text.Length || text[end] == '\n')
                EndLine(end);
        }

        void EndLine(int end)
        {
            // Capitals, not the font's tall ascent, are what looks centred.
            var baseline = (Lines.Count + 0.5f) * Font.Size * LineHeight + Font.Metrics.CapHeight / 2;
            Lines.Add(new(text[start..end], start, Font.MeasureText(text.AsSpan(start..end)), baseline));
            // Skips the space or line feed: "ab cd" broken at 2 resumes at 3.
            start = end + 1;
        }
    }
}
