namespace PocketClinic.BodyCare;

/// <summary>
/// Only a new touch removes wax that is small enough. So that a child who keeps the bud on it is not left rubbing in
/// vain, such wax slips from under the bud for a moment, and is touched anew.
/// </summary>
public sealed class SlipperyWax : Component
{
    bool underBud;

    protected override void OnContactBegin(Collider3D other) => underBud |= IsBud(other);

    protected override void OnContactEnd(Collider3D other) => underBud &= !IsBud(other);

    protected override void Update() =>
        Node.Get<Collider3D>().Enabled = !underBud || Node.Scale.X > EarBudTool.WipedSize;

    static bool IsBud(Collider3D other) => other.Node.FindAbove<EarBudTool>() is not null;
}
