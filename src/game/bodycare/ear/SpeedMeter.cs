/*
 * Update reads the needle's angle into _rotationValue, then swings the needle towards one end of
 * the scale, or parks it while the panel is hidden. The area checks and Speed use that reading,
 * which precedes the frame's swing.
 */
using System.Numerics;

namespace PocketClinic.BodyCare;

/// <summary>The suction tool's gauge. Holding sweeps the needle from grey through yellow and green into red.</summary>
public sealed class SpeedMeter : Component
{
    const float Resting = 355;
    const float Slowest = 344;
    const float Fastest = 196;

    float _rotationValue;

    public required Node needle { get; init; }
    public required Node speedMeterPanel { get; init; }

    public bool InGreyArea => _rotationValue is > 326 and < Slowest;
    public bool InYellowArea => _rotationValue is > 272 and < 325;
    public bool InGreenArea => _rotationValue is > 234 and < 270;
    public bool InRedArea => _rotationValue is > Fastest and < 235;

    /// <summary>How far the needle has swept, from 0 to 1.</summary>
    public float Speed => Maths.Progress(Slowest, Fastest, _rotationValue);

    public void MoveNeedle() => Swing(Fastest, eagerness: 3);

    public void RetractNeedle() => Swing(Slowest, eagerness: 1.5f);

    protected override void Update()
    {
        _rotationValue = needle.WorldAngles.Z;
        if (!speedMeterPanel.Active)
            needle.WorldRotation = At(Resting);
        else if (MoveMe.FingerDown)
            MoveNeedle();
        else
            RetractNeedle();
    }

    /// <summary>
    /// The weight applies to the gap that is left (0.06 for a 0.02 s frame at eagerness 3), so the
    /// needle slows as it arrives, and the clamp stops a long frame from overshooting. Lerp takes
    /// the shorter arc: 344 down to 196 is 148 degrees, through yellow and green.
    /// </summary>
    void Swing(float towards, float eagerness) =>
        needle.WorldRotation = Quaternion.Lerp(
            At(_rotationValue),
            At(towards),
            Maths.Clamp01(GameTime.Delta * eagerness)
        );

    static Quaternion At(float angle) => Rotations.FromAngles((0, 0, angle));
}
