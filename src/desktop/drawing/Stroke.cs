using System.Numerics;
using SkiaSharp;

namespace PocketClinic.Desktop;

/// <summary>
/// A graphic as it is put on the canvas in one frame, with all that decides its pixels: equal strokes in the same place
/// of the list, under the same clips, draw the same.
/// </summary>
/// <param name="Picture">The picture or lettering that is drawn, or null for a box or a picture that isn't there.</param>
/// <param name="Pose">From the graphic's own units, y down, to pixels.</param>
/// <param name="Area">The part of the graphic's own units that is drawn.</param>
/// <param name="Color">The tint of a picture, or the fill of a box, with the fade.</param>
/// <param name="Outline">A box's outline, with the fade.</param>
/// <param name="Shape">
/// A picture's fill, the side that it fills from and its border; a box's corner radius and outline width.
/// </param>
/// <param name="Clip">The innermost clip around it, or -1.</param>
/// <param name="Bounds">The pixels that it may touch.</param>
readonly record struct Stroke(
    Graphic Graphic,
    object? Picture,
    Matrix3x2 Pose,
    SKRect Area,
    Rgba Color,
    Rgba Outline,
    Vector3 Shape,
    int Clip,
    SKRect Bounds
)
{
    /// <summary>Particles are born and die between frames, so they never look the same twice.</summary>
    public bool CanStayStill => Graphic is not Particles;
}
