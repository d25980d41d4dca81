namespace PocketClinic.Platform;

/// <summary>Stands in for the store: its review is a thank-you card, and it never has an update.</summary>
sealed class LocalStore(Stage stage, ICardMaker cards) : IStore
{
    public void PrepareReview(Answer prepared) => stage.Reply(Errand.ReviewPreload, prepared);

    public void AskForReview(Answer asked) =>
        stage.Attempt(Errand.ReviewCard, () => stage.Cover(cards.ReviewCard, () => asked(null)), asked.Invoke);

    public void CheckForUpdate(Action<UpdateInfo> answered, Action<string> failed) =>
        stage.Reply(Errand.UpdateCheck, () => answered(new(StaleDays: null, Priority: 0)), failed);

    public void DownloadUpdate(UpdateInfo update, Action done) => stage.Later(done);

    public void InstallUpdate(Action<string> failed) => stage.Later(() => failed("NoUpdateAvailable"));
}
