namespace PocketClinic.Platform;

/// <summary>Asks whether ads may be shown, where somebody has to be asked.</summary>
public interface IConsent
{
    bool AllowsAds { get; }

    /// <summary>Finds out whether the form is needed.</summary>
    void Refresh(bool underAge, Answer refreshed);

    /// <summary>Answers when the form has been closed, or at once if none is needed.</summary>
    void AskIfNeeded(Answer asked);
}
