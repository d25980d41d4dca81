namespace PocketClinic.BodyCare;

/// <summary>Centres the progress icons that are switched on, and strings them on a track.</summary>
public sealed class IconRow(ProgressBarImage_Zelvo[] icons, Box track, float spacing) : Component
{
    protected override void LateUpdate()
    {
        var shown = 0;
        foreach (var icon in icons)
            shown += icon.Node.Active ? 1 : 0;
        var width = Math.Max(0, shown - 1) * spacing;
        for (var i = 0; i < shown; i++)
            icons[i].Node.Position = (i * spacing - width / 2, 0);
        track.Size = track.Size with { X = width };
        track.Enabled = shown > 1;
    }
}
