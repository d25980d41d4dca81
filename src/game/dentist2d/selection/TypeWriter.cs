/*
 * Reveals the chosen level's story one character at a time, then brings up the continue button.
 * OnCreate hides the button and starts PlayText, which shows it and sets IsCompleted in the same
 * step as the last character.
 */
using PocketClinic.Shell;

namespace PocketClinic.Dentist2D;

/// <summary>Types the chosen level's story into the label on its node, letter by letter.</summary>
public sealed class TypeWriter : Component, ITypedText
{
    const float StartDelay = 0.8f;
    const float LetterSeconds = 0.05f;

    /// <summary>Entry n - 1 belongs to level n.</summary>
    public required IReadOnlyList<string> stories;
    public required Node continueButton;

    public bool IsCompleted { get; private set; }

    protected override void OnCreate()
    {
        continueButton.Active = false;
        // The stored value is the level's number minus one, so it indexes the list directly.
        Run(PlayText(Node.Get<Label>(), stories[TwoDdentistSelection.currentLevel_X]));
    }

    IEnumerable<Wait> PlayText(Label textField, string story)
    {
        (textField.Text, textField.WholeText) = ("", story);
        // A story of 40 characters is complete after 0.8 + 39 * 0.05 = 2.75 seconds.
        yield return Wait.Seconds(StartDelay);
        for (var charCount = 1; charCount <= story.Length; charCount++)
        {
            textField.Text = story[..charCount];
            if (charCount == story.Length)
                continueButton.Active = IsCompleted = true;
            yield return Wait.Seconds(LetterSeconds);
        }
    }
}
