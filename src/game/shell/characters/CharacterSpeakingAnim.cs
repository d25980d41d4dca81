namespace PocketClinic.Shell;

/// <summary>A text that appears letter by letter.</summary>
public interface ITypedText
{
    bool IsCompleted { get; }
}

/// <summary>Flaps its node's picture, an open mouth, over a face for as long as a text is being typed.</summary>
public sealed class CharacterSpeakingAnim : Component
{
    const float FlapSeconds = 0.1f;

    public required ITypedText typewriter { get; init; }

    protected override void OnFirstFrame() => Run(Speak(Node.Get<Image>()));

    IEnumerable<Wait> Speak(Image mouth)
    {
        while (!typewriter.IsCompleted)
        {
            mouth.Enabled = true;
            yield return Wait.Seconds(FlapSeconds);
            mouth.Enabled = false;
            yield return Wait.Seconds(FlapSeconds);
        }
    }
}
