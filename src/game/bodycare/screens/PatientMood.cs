namespace PocketClinic.BodyCare;

/// <summary>The patient's face in the corner: worried while a tool is at work, laughing each time that one is done.</summary>
public sealed class PatientMood(Node worried, Node relieved) : Component
{
    bool hasBegun;

    protected override void Update()
    {
        var working = GameManager_Zelvo.instance.toolCanWork;
        hasBegun |= working;
        relieved.Active = hasBegun && !working;
        worried.Active = !relieved.Active;
    }
}
