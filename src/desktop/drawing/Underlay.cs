using System.Numerics;
using SkiaSharp;

namespace PocketClinic.Desktop;

/// <summary>
/// Keeps the strokes of a frame that stood still drawn on a sheet of their own, so that a frame copies them in one go
/// and draws only the rest. Most of a screen is its backdrop, its shelves and its buttons, and they stay put while a
/// hand points, a button breathes or a few sparkles twinkle.
/// </summary>
/// <remarks>
/// The sheet is cleared as the window is, and the kept strokes are drawn on it in their order as they would be on the
/// window. A still stroke is kept only when nothing that is drawn separately lies under it, so drawing it before those
/// changes no pixel. Under it means earlier in the list and overlapping it.
/// </remarks>
sealed class Underlay
{
    /// <summary>A sheet for a single stroke would cost a copy to save a copy.</summary>
    const int FewestKept = 2;

    /// <summary>
    /// For so many seconds, the area that a moving stroke has passed over is kept clear of the sheet, so that the sheet
    /// isn't drawn again each time a swaying hand touches another button. A child that has run in is soon forgotten.
    /// </summary>
    const float SweptSeconds = 1.5f;

    readonly List<bool> kept = [];
    readonly List<bool> still = [];
    readonly List<Stroke> drawn = [];
    readonly List<SKRect> under = [];
    readonly Dictionary<Graphic, (SKRect Area, float Since)> swept = [];
    Dictionary<Graphic, Stroke> strokes = [];
    Dictionary<Graphic, Stroke> lastStrokes = [];
    List<ClipLook> clips = [];
    List<ClipLook> lastClips = [];
    readonly List<ClipLook> drawnClips = [];
    float now;
    int lastCandidates;

    /// <summary>Whether the sheet shows the strokes marked as <see cref="Kept"/> as they are now.</summary>
    public bool IsDrawn { get; private set; }

    /// <summary>Whether the sheet is to be copied at all this frame.</summary>
    public bool IsUsed { get; private set; }

    /// <summary>Of each stroke of the frame, whether the sheet shows it.</summary>
    public IReadOnlyList<bool> Kept => kept;

    /// <summary>Sorts a frame's strokes, back to front, into those that the sheet shows and the others.</summary>
    /// <param name="placedClips">The frame's clips, which the strokes name by their place in it.</param>
    /// <param name="seconds">The time of the frame.</param>
    public void Sort(IReadOnlyList<Stroke> frame, IReadOnlyList<PlacedClip> placedClips, float seconds)
    {
        now = seconds;
        (strokes, lastStrokes) = (lastStrokes, strokes);
        (clips, lastClips) = (lastClips, clips);
        strokes.Clear();
        clips.Clear();
        for (var i = 0; i < placedClips.Count; i++)
        {
            var (clip, toCanvas, outer) = placedClips[i];
            clips.Add(new(clip, clip.Size, clip.Radius, toCanvas, outer));
        }
        // A clip comes in the list after those around it, so those before the first change are all as they were.
        int clipsStill = StillPart(clips, lastClips),
            clipsAsDrawn = StillPart(clips, drawnClips);

        still.Clear();
        for (var i = 0; i < frame.Count; i++)
        {
            var stroke = frame[i];
            strokes[stroke.Graphic] = stroke;
            var isStill =
                stroke.CanStayStill
                && stroke.Clip < clipsStill
                && lastStrokes.TryGetValue(stroke.Graphic, out var last)
                && last == stroke;
            still.Add(isStill);
            if (!isStill)
                Sweep(stroke);
        }

        var isValid = MarkDrawn(frame, clipsAsDrawn);
        var candidates = MarkCandidates(frame);
        // Something that has just come to rest is given a frame to show that it stays so, before the sheet is redrawn.
        var grows = candidates > drawn.Count && candidates == lastCandidates;
        lastCandidates = candidates;
        if (candidates >= FewestKept && (!isValid || grows))
        {
            (IsUsed, IsDrawn) = (true, false);
            for (var i = 0; i < frame.Count; i++)
                kept[i] = still[i];
            return;
        }
        (IsUsed, IsDrawn) = (isValid && drawn.Count > 0, isValid && drawn.Count > 0);
        if (IsUsed)
            return;
        drawn.Clear();
        for (var i = 0; i < frame.Count; i++)
            kept[i] = false;
    }

    /// <summary>Notes that the sheet now shows the strokes marked as <see cref="Kept"/>.</summary>
    public void Drawn(IReadOnlyList<Stroke> frame)
    {
        drawn.Clear();
        for (var i = 0; i < frame.Count; i++)
            if (kept[i])
                drawn.Add(frame[i]);
        drawnClips.Clear();
        drawnClips.AddRange(clips);
        IsDrawn = true;
    }

    /// <summary>Lets go of all that it knows, when the scene or the window changes.</summary>
    public void Forget()
    {
        strokes.Clear();
        lastStrokes.Clear();
        clips.Clear();
        lastClips.Clear();
        drawn.Clear();
        drawnClips.Clear();
        swept.Clear();
        kept.Clear();
        (lastCandidates, IsDrawn, IsUsed) = (0, false, false);
    }

    static int StillPart(List<ClipLook> now, List<ClipLook> then)
    {
        var count = 0;
        while (count < now.Count && count < then.Count && now[count] == then[count])
            count++;
        return count;
    }

    void Sweep(in Stroke stroke)
    {
        if (swept.TryGetValue(stroke.Graphic, out var sweep) && now - sweep.Since < SweptSeconds)
            swept[stroke.Graphic] = (
                sweep.Area.IsEmpty ? stroke.Bounds
                : stroke.Bounds.IsEmpty ? sweep.Area
                : SKRect.Union(sweep.Area, stroke.Bounds),
                sweep.Since
            );
        else
            swept[stroke.Graphic] = (stroke.Bounds, now);
    }

    /// <summary>Marks the strokes that the sheet shows, in <see cref="Kept"/>.</summary>
    /// <returns>Whether they are all still there as they were drawn, with nothing drawn separately under them.</returns>
    bool MarkDrawn(IReadOnlyList<Stroke> frame, int clipsAsDrawn)
    {
        kept.Clear();
        under.Clear();
        var next = 0;
        var isValid = true;
        for (var i = 0; i < frame.Count; i++)
        {
            var stroke = frame[i];
            var isKept = next < drawn.Count && stroke == drawn[next] && stroke.Clip < clipsAsDrawn;
            kept.Add(isKept);
            if (isKept)
            {
                next++;
                isValid &= !Overlaps(stroke.Bounds);
            }
            else
                under.Add(stroke.Bounds);
        }
        return isValid && next == drawn.Count;
    }

    /// <summary>Counts the still strokes that the sheet could show: those that stay clear of what is drawn separately.</summary>
    int MarkCandidates(IReadOnlyList<Stroke> frame)
    {
        under.Clear();
        var count = 0;
        for (var i = 0; i < frame.Count; i++)
        {
            var stroke = frame[i];
            if (still[i] && !Overlaps(stroke.Bounds))
                count++;
            else
            {
                still[i] = false;
                under.Add(swept.TryGetValue(stroke.Graphic, out var sweep) ? sweep.Area : stroke.Bounds);
            }
        }
        return count;
    }

    bool Overlaps(SKRect bounds)
    {
        if (bounds.IsEmpty)
            return false;
        foreach (var area in under)
            if (!area.IsEmpty && area.IntersectsWith(bounds))
                return true;
        return false;
    }

    readonly record struct ClipLook(Clip Clip, Vec2 Size, float Radius, Matrix3x2 ToCanvas, int Outer);
}
