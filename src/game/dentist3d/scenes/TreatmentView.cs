namespace PocketClinic.Dentist3D;

/// <summary>The patient's face and mouth, the tools, and their camera and light.</summary>
sealed class TreatmentView
{
    public TreatmentView() => Root = new("GamePlayCam", at: (0, 0, 100), active: false) { new Camera3D(), Light };

    public Node Root { get; }
    public Node Light { get; } = new("GamePlayLight", angles: Light3D.FromUpperLeft) { new Light3D() };

    /// <summary>Goes on the canvas, with the task icons.</summary>
    public Node Hints { get; } = new("Hints");
}
