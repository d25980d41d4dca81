namespace PocketClinic.BodyCare;

/// <summary>The shower: rinses off the foam that it touches, and the grime with it.</summary>
public sealed class WaterMachine : CareTool
{
    const float JetRunsOn = 1;

    Routine? closing;

    public List<Node> Removed_Objets { get; } = [];
    public required int NumberOfSoapParticals { get; init; }

    /// <summary>The water jet.</summary>
    public Node? particle { get; init; }

    /// <summary>The grime.</summary>
    public Image? Gandagi { get; init; }
    public float fadeLimitForShower { get; init; }
    public float fadeIntensity { get; init; } = 0.05f;
    public SoundSource? panisound { get; init; }

    public void ClosePartiacl() => particle?.Active = false;

    public void CloseMe() => Gandagi?.Enabled = false;

    protected override void Enter(Node target)
    {
        if (particle is not null)
        {
            Log.Trace(particle.Name);
            particle.Active = true;
        }
        Removed_Objets.Add(target);
        target.Active = false;
        panisound?.Play();
        Vibrate();
        Gandagi?.Thin(fadeIntensity, fadeLimitForShower);
        if (Removed_Objets.Count < NumberOfSoapParticals)
            return;
        CloseMe();
        ToolWorkCompleted();
    }

    // Only the latest call counts, or the jet would stutter while it is in use.
    protected override void Exit(Node target)
    {
        closing?.Stop();
        closing = After(JetRunsOn, ClosePartiacl);
    }
}
