/*
 * Plays the burst of one dose while its germ swells, shrinks and is destroyed, then credits the
 * capsule. Remedy.Settle runs it after the drop and destroys the dose's node when it ends.
 */
using static PocketClinic.Platform.Wait;

namespace PocketClinic.Dentist2D;

/// <summary>A dose of medicine, which bursts in the tooth and sees off one germ.</summary>
public sealed class Medicine : Remedy
{
    public required Sprite spriteOfPuchuk;
    public required Node bacteriaGO;
    public required Capsule _capsule;

    protected override void PlayDropSound() => _soundController.PlayMedicineSound();

    protected override IEnumerable<Wait> TakeEffect()
    {
        _soundController.PlayMedicineBurst();
        (imgOfTool.Size, imgOfTool.Sprite) = (imgOfTool.Size, spriteOfPuchuk);
        _soundController.PlayInsectDeath();
        // These components are switched off first, so that they don't go on moving the germ while
        // its angle and scale are set below.
        foreach (var motion in bacteriaGO.Components.Where(component => component is MotionPlayer or Tweener))
            motion.Enabled = false;
        bacteriaGO.Angle = 0;
        Node.ScaleTo(6, 0.3f, Ease.linear);
        imgOfTool.FadeTo(0, 1.35f, Ease.easeInQuad);
        yield return Seconds(0.2f);
        bacteriaGO.ScaleTo(1.5f, 0.3f, Ease.linear);
        yield return Seconds(0.25f);
        bacteriaGO.ScaleTo(0.2f, 0.9f, Ease.linear);
        yield return Seconds(0.6f);
        bacteriaGO.Destroy();
        // Capsule.CanPickUp needs a count above 1, so two doses must get this far before the
        // capsule can be taken.
        _capsule.count++;
        yield return Seconds(0.3f);
    }
}
