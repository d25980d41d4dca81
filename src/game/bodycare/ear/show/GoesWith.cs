using PocketClinic.Shell;

namespace PocketClinic.BodyCare;

/// <summary>Shrinks its node away when a tool is done.</summary>
public sealed class GoesWith(Signal done) : Component
{
    protected override void OnCreate() => done.Subscribe(this, () => PopIn.Out(Node, seconds: 0.28f));
}
