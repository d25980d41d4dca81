/*
 * Shows the cream on the tooth after the cream tool touches it; the inherited contact handler
 * switches the collider off before it runs React, so this happens once.
 */
using static PocketClinic.Platform.Wait;

namespace PocketClinic.Dentist2D;

/// <summary>Where the cream goes on a crooked tooth.</summary>
public sealed class BracesCreamCollider() : CrookedToothTarget(nameof(BracesCreamTool))
{
    public const string Tag = "BracesCreamCollider";

    public required Node creamImageGO;

    protected override IEnumerable<Wait> React()
    {
        hint.Active = false;
        Log.Info("Collided with braces cream tool");
        // The blob grows from 1.2 to 1.9 seconds after contact.
        yield return Seconds(1.2f);
        yield return For(GrowIn(creamImageGO));
    }
}
