using static PocketClinic.Platform.Wait;

namespace PocketClinic.Dentist2D;

/// <summary>A tool of the chain that mends a sore gum: scanner, gel, needle.</summary>
public abstract class GumTool(string targetTag) : ChainTool(targetTag)
{
    const float OutOfView = -507;

    protected override Vec2 GripOffset => (30, 0);

    protected static void Restart(Node effect)
    {
        effect.Active = false;
        effect.Active = true;
    }

    /// <summary>Returns to the tray, and from there starts to slide out of view.</summary>
    protected IEnumerable<Wait> Leave()
    {
        FlyHome();
        Log.Info("CodeExecute");
        yield return Seconds(GlideSeconds);
        Glide(new Axes(X: OutOfView));
    }
}
