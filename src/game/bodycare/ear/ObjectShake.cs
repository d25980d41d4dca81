/*
 * Update offsets the node from the pose that Shake recorded last, then calls Shake to record the
 * new one. Until Shake has run once, the stored intensity is zero and nothing moves.
 */
using System.Numerics;

namespace PocketClinic.BodyCare;

/// <summary>Makes its node tremble. Each jitter starts from the last, so the node wanders a little.</summary>
public sealed class ObjectShake : Component
{
    const float TurnShare = 0.2f;

    float temp_shake_intensity;
    Vec3 originPosition;
    Quaternion originRotation;

    public float shake_intensity { get; set; } = 0.00003f;

    public void Shake() =>
        (originPosition, originRotation, temp_shake_intensity) = (
            Node.WorldPosition,
            Node.WorldRotation,
            shake_intensity
        );

    protected override void Update()
    {
        if (temp_shake_intensity > 0 && !GameTime.IsFrozen)
        {
            Node.WorldPosition = originPosition + InUnitBall() * temp_shake_intensity;
            var jitter = new Quaternion(Either(), Either(), Either(), Either());
            // At the default intensity each component changes by at most 0.000006.
            Node.WorldRotation = originRotation + jitter * (temp_shake_intensity * TurnShare);
        }
        Shake();
    }

    static float Either() => Dice.Between(-1f, 1f);

    static Vec3 InUnitBall()
    {
        Vec3 point;
        // Points in the cube's corners, up to 1.73 long, are drawn again, so no offset exceeds the
        // intensity.
        do point = (Either(), Either(), Either());
        while (point.Length > 1);
        return point;
    }
}
