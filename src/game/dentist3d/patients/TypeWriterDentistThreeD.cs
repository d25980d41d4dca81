namespace PocketClinic.Dentist3D;

/// <summary>Types its label's text letter by letter, and then lets the player continue.</summary>
public sealed class TypeWriterDentistThreeD : Component
{
    const float SecondsPerLetter = 0.05f;

    string story = "";
    int charCount;

    public required Button continueButton { get; init; }

    Label textField => Node.Get<Label>();

    protected override void OnCreate()
    {
        continueButton.Interactable = false;
        textField.WholeText = story = textField.Text;
        textField.Text = "";
    }

    // A text that was hidden halfway goes on from there, or its button would stay dead.
    protected override void OnEnable() => Run(PlayText());

    IEnumerable<Wait> PlayText()
    {
        while (charCount < story.Length)
        {
            textField.Text = story[..++charCount];
            continueButton.Interactable = charCount == story.Length;
            yield return Wait.Seconds(SecondsPerLetter);
        }
    }
}
