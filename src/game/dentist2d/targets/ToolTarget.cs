namespace PocketClinic.Dentist2D;

/// <summary>A place in the mouth that one thing, known by its name, works on once.</summary>
public abstract class ToolTarget(string toolName) : Component
{
    protected abstract IEnumerable<Wait> React();

    protected sealed override void OnContactBegin(Collider2D other)
    {
        if (other.Node.Name != toolName)
            return;
        Node.Get<Collider2D>().Enabled = false;
        Run(React());
    }
}
