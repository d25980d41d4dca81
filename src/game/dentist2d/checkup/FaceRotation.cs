using static PocketClinic.Platform.Wait;

namespace PocketClinic.Dentist2D;

/// <summary>Sways the patient's head from side to side while no instrument is near.</summary>
public sealed class FaceRotation : Component
{
    const float Lean = 10;

    /// <summary>Starts one more sway, whether or not one is running.</summary>
    public void StartFaceAnim() => Run(FaceRotationE());

    public void StopFaceAnim()
    {
        Log.Info("STOP");
        StopRoutines();
        Node.RotateTo(0, 0.5f, Ease.linear);
    }

    protected override void OnCreate() => StartFaceAnim();

    IEnumerable<Wait> FaceRotationE()
    {
        while (true)
        {
            Node.RotateTo(Lean, 1, Ease.linear);
            yield return Seconds(1);
            Node.RotateTo(-Lean, 2, Ease.linear);
            yield return Seconds(2);
            Node.RotateTo(0, 1, Ease.linear);
            yield return Seconds(Dice.Between(1, 4));
        }
    }
}
