namespace PocketClinic.Dentist3D;

/// <summary>Counts a tooth's painted cells, and reports the tooth once they are more than half.</summary>
public sealed class GridMaskCounter : Component
{
    public const int CellsPerSide = 18;
    public const int Cells = CellsPerSide * CellsPerSide;

    /// <summary>Carries the tooth's position.</summary>
    public static readonly Signal<int> onTeethComplete = new();

    bool calledOnce;

    /// <summary>The tooth's position.</summary>
    public required int GridRef { get; init; }
    public int count { get; set; }

    protected override void Update()
    {
        if (count <= Cells / 2 || calledOnce)
            return;
        calledOnce = true;
        GameManager.instance.ToothCompletion(GridRef);
        onTeethComplete.Raise(GridRef);
    }
}
