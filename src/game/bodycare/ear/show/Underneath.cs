namespace PocketClinic.BodyCare;

/// <summary>The shadow that something casts on the canal's wall. It fades as the thing shrinks, and goes when it is lifted.</summary>
public sealed class Underneath : Component
{
    Node caster = null!;
    Node? home;
    Model? shadow;
    float strength;

    protected override void OnCreate()
    {
        caster = Node.Parent!;
        (home, shadow) = (caster.Parent, Node.Get<Model>());
        strength = shadow?.Alpha ?? 0;
    }

    protected override void LateUpdate()
    {
        if (shadow is not null)
            shadow.Alpha = caster.Parent == home ? strength * Math.Clamp(caster.Scale.X, 0, 1) : 0;
    }
}
