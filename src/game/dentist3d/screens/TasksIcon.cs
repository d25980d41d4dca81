namespace PocketClinic.Dentist3D;

/// <summary>The badge of one treatment: it pulses while that is under way, counts its teeth down and gets a tick.</summary>
public sealed class TasksIcon : Component
{
    const float SettleSeconds = 0.2f;

    public required Node Tick { get; init; }
    public required Label teethNoX { get; init; }

    public void ShowCount(int teeth) => teethNoX.Text = $"{teeth}x";

    public void Begin() => Node.Get<Tweener>().Enabled = true;

    public void Finish()
    {
        teethNoX.Node.Active = false;
        Tick.Active = true;
        Node.Get<Tweener>().Enabled = false;
        Node.ScaleTo(1, SettleSeconds);
    }
}
