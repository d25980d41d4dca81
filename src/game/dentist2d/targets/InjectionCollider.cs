namespace PocketClinic.Dentist2D;

/// <summary>A swelling, whose hint goes for good once the syringe is in it.</summary>
public sealed class InjectionCollider : Component
{
    public required Node hint;

    protected override void OnContactBegin(Collider2D other)
    {
        if (other.Node.Name == nameof(InjectionTool))
            hint.Destroy();
    }
}
