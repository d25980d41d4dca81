namespace PocketClinic.Desktop;

/// <summary>Remembers the strokes last painted on a sheet of their own, to tell whether it still shows a frame's.</summary>
sealed class PaintedAside
{
    readonly List<Stroke> painted = [];
    bool isForgotten;

    /// <summary>
    /// Whether the sheet shows the strokes as they are; null when they can't be kept on it, since particles never look the
    /// same twice and clips are not remembered. When false, the strokes are to be painted on the sheet, and are taken
    /// to be from then on.
    /// </summary>
    /// <param name="isBlank">Whether the sheet holds nothing yet, or nothing that can be trusted.</param>
    public bool? Shows(IReadOnlyList<Stroke> frame, bool isBlank)
    {
        var isAsBefore = !isBlank && !isForgotten && frame.Count == painted.Count;
        for (var i = 0; i < frame.Count; i++)
        {
            if (!frame[i].CanStayStill || frame[i].Clip >= 0)
                return null;
            isAsBefore = isAsBefore && frame[i] == painted[i];
        }
        if (isAsBefore)
            return true;
        painted.Clear();
        painted.AddRange(frame);
        isForgotten = false;
        return false;
    }

    /// <summary>Takes the sheet to hold nothing that can be trusted, until it is next painted.</summary>
    public void Forget() => isForgotten = true;
}
