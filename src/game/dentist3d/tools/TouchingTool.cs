namespace PocketClinic.Dentist3D;

/// <summary>A tool that acts at once on the first thing of its treatment that its tip touches.</summary>
public abstract class TouchingTool(GPType treatment) : Component
{
    protected sealed override void OnContactBegin(Collider3D other)
    {
        if (other.Node.Tag != $"{treatment}")
        {
            Log.Trace("Collided with " + other.Node.Name);
            return;
        }
        Act(TeethRef.Under(other.Node), other);
        Hand.Vibrate();
    }

    protected abstract void Act(TeethRef tooth, Collider3D touched);
}
