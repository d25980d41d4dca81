using static PocketClinic.Platform.Wait;

namespace PocketClinic.Dentist2D;

/// <summary>The capsule of filling. It can be taken once both germs are gone.</summary>
public sealed class Capsule : Remedy
{
    public required Node teethFillingAnimGO;

    /// <summary>The doses that have done their work.</summary>
    public int count;

    public override bool CanPickUp => canMove && count > 1;

    protected override void OnFirstFrame() => _soundController.PlayPopupWooshSound();

    protected override void PlayDropSound() => _soundController.PlayPuttingTeethBackSound();

    protected override IEnumerable<Wait> TakeEffect()
    {
        _soundController.PlayGermsKillingPuchukSound();
        teethFillingAnimGO.Active = true;
        yield return Seconds(1);
        Node.ScaleTo(1.3f, 0.3f, Ease.linear);
        yield return Seconds(0.25f);
        Node.ScaleTo(0, 0.6f, Ease.linear);
        yield return Seconds(1);
    }
}
