/*
 * While enabled, the face listens to the game's signals: those in BadNews make it sad, those in
 * GoodNews make it happy. OnDisable walks both lists again to end the subscriptions. A new signal
 * therefore only has to join one of the lists.
 */
namespace PocketClinic.Dentist3D;

/// <summary>Switches the face under treatment between sad and happy.</summary>
public sealed class ExpressionsScript : Component
{
    static readonly PerRun<ExpressionsScript?> registered = new();
    static readonly Signal[] BadNews = [GameManager.onLevelFailed, PlierAnim.onPain];
    static readonly Signal[] GoodNews = [GameManager.onLevelComplete, PlierAnim.onRelieve, RayCastingTool.onHappy];

    public static ExpressionsScript? instance => registered.Value;

    public required Node Sad { get; init; }
    public required Node Happy { get; init; }

    public void SadFace() => (Sad.Active, Happy.Active) = (true, false);

    public void HappyFace()
    {
        // Off and on again, so that a patient who is content already beams afresh.
        (Sad.Active, Happy.Active) = (false, false);
        Happy.Active = true;
    }

    /// <summary>
    /// The first face created in a run keeps the place; later ones don't replace it.
    /// </summary>
    protected override void OnCreate() => registered.Value ??= this;

    protected override void OnEnable()
    {
        foreach (var news in BadNews)
            news.Subscribe(this, SadFace);
        foreach (var news in GoodNews)
            news.Subscribe(this, HappyFace);
    }

    protected override void OnDisable()
    {
        // Takes each subscription back, so that enabling again doesn't add a second one.
        foreach (var news in BadNews.Concat(GoodNews))
            news.Unsubscribe(this);
    }
}
