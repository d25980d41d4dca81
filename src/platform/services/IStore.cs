namespace PocketClinic.Platform;

/// <summary>The shop that the game came from, which takes reviews and hands out updates.</summary>
public interface IStore
{
    /// <summary>Gets the store ready to ask for one review.</summary>
    void PrepareReview(Answer prepared);

    /// <summary>Answers when the store's review card has been closed.</summary>
    void AskForReview(Answer asked);

    void CheckForUpdate(Action<UpdateInfo> answered, Action<string> failed);

    /// <summary>Downloads the update while the game goes on, keeping the game's files.</summary>
    void DownloadUpdate(UpdateInfo update, Action done);

    /// <summary>An installed update restarts the game, so only a failure is ever heard of.</summary>
    void InstallUpdate(Action<string> failed);
}

/// <param name="StaleDays">For how long a newer version has been out; absent when there is none.</param>
public sealed record UpdateInfo(int? StaleDays, int Priority);
