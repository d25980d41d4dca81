/*
 * Decides from the settings and one stored answer whether ads are allowed, and covers the game
 * with the form while a required answer is missing.
 */
namespace PocketClinic.Platform;

/// <summary>Stands in for the consent service. Where consent is required it asks once, and keeps the answer.</summary>
sealed class LocalConsent(Stage stage, ICardMaker cards) : IConsent
{
    const string AnswerKey = "AdsConsent";

    public bool AllowsAds => !stage.Settings.ConsentRequired || Preferences.GetInt(AnswerKey) == 1;

    public void Refresh(bool underAge, Answer refreshed) => stage.Reply(Errand.ConsentRefresh, refreshed);

    public void AskIfNeeded(Answer asked) => stage.Attempt(Errand.ConsentForm, () => Ask(asked), asked.Invoke);

    void Ask(Answer asked)
    {
        // An absent answer reads as -1, so a refusal, stored as 0, isn't asked about again.
        if (!stage.Settings.ConsentRequired || Preferences.GetInt(AnswerKey, absent: -1) is 0 or 1)
            asked(null);
        else
            stage.Cover(Form, () => asked(null));
    }

    Node Form(Action close) =>
        cards.ConsentForm(agreed =>
        {
            // Stored before closing, so that AllowsAds is up to date when asked is called after
            // the fade.
            Preferences.SetInt(AnswerKey, agreed ? 1 : 0);
            close();
        });
}
