namespace PocketClinic.Dentist3D;

/// <summary>
/// The brush cursor of a paint grid. It lets one drop fall at a time, on the nearest bare cell: the paint spreads from
/// where the airbrush points, and as fast for a gentle hand as for a wild one.
/// </summary>
public sealed class PaintBrush : Component
{
    /// <summary>In tooth widths. One stroke across the tooth can cover just over half of it.</summary>
    const float Spread = 0.34f;

    MaskEnableOnTrigger[]? cells;

    /// <summary>Carries the probe that the cells feel.</summary>
    public required Node Drop { get; init; }

    public void Drip()
    {
        if (!IsRunning)
            return;
        // Off while it moves, or it would smear its way there.
        Drop.Active = false;
        if (NearestBareCell() is not { } cell)
            return;
        Drop.WorldPosition = cell.WorldPosition;
        Drop.Active = true;
    }

    Node? NearestBareCell()
    {
        cells ??=
        [
            .. Node.Parent!.Descendants()
                .Select(node => node.Find<MaskEnableOnTrigger>())
                .OfType<MaskEnableOnTrigger>(),
        ];
        (Node? Cell, float Distance) nearest = (null, Spread);
        foreach (var cell in cells)
        {
            var distance = Vec2.Distance(cell.Node.Position.XY, Node.Position.XY);
            if (distance < nearest.Distance && !cell.IsPainted)
                nearest = (cell.Node, distance);
        }
        return nearest.Cell;
    }
}
