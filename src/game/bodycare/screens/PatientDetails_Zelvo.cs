namespace PocketClinic.BodyCare;

/// <summary>Fills in the patient card with a name, a number and a room.</summary>
public sealed class PatientDetails_Zelvo : Component
{
    public required Label patientName { get; init; }
    public required Label patientId { get; init; }
    public required Label roomNumber { get; init; }
    public required string[] patientNamesList { get; init; }

    protected override void OnFirstFrame()
    {
        patientName.Text = Dice.Pick(patientNamesList);
        patientId.Text = $"{Dice.Between(20, 100)}";
        roomNumber.Text = $"{Dice.Between(1, 51)}";
    }
}
