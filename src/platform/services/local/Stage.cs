namespace PocketClinic.Platform;

/// <summary>Where the stand-ins wait and show their cards. It outlives scenes, and keeps to real time.</summary>
sealed class Stage(StandInSettings settings)
{
    const float AnswerSeconds = 0.3f;
    const float LateSeconds = 12;
    const string ErrorName = "ServiceUnavailable";

    Overlay? overlay;

    public StandInSettings Settings => settings;
    public Node Banners => field ??= Layer("Banners", OverlayOrder.Banners);
    public Node Cards => field ??= Layer("Cards", OverlayOrder.Cards);
    public bool IsCovered => overlay is { IsDestroyed: false };

    public Outcome OutcomeOf(Errand errand) => settings.Trouble.GetValueOrDefault(errand);

    /// <summary>Answers after a moment, or as badly as the settings say.</summary>
    public void Reply(Errand errand, Answer answer)
    {
        var outcome = OutcomeOf(errand);
        if (outcome != Outcome.Stalls)
            Later(
                () => answer(outcome == Outcome.Fails ? ErrorName : null),
                outcome == Outcome.Late ? LateSeconds : AnswerSeconds
            );
    }

    /// <summary>For work that begins at once, unless there is trouble.</summary>
    public void Attempt(Errand errand, Action work, Action<string> failed)
    {
        if (OutcomeOf(errand) == Outcome.Works)
            work();
        else
            Reply(errand, work, failed);
    }

    public void Reply(Errand errand, Action worked, Action<string> failed) =>
        Reply(
            errand,
            error =>
            {
                if (error is null)
                    worked();
                else
                    failed(error);
            }
        );

    public void Later(Action action, float seconds = AnswerSeconds)
    {
        Run(Steps());

        IEnumerable<Wait> Steps()
        {
            yield return Wait.RealSeconds(seconds);
            action();
        }
    }

    public void Run(IEnumerable<Wait> steps) => Cards.Get<Canvas>().Run(steps);

    /// <summary>Covers the game with a card, which is given the way to close itself.</summary>
    public void Cover(Func<Action, Node> card, Action closed)
    {
        overlay = new(closed);
        Cards.Add(
            new Node("Overlay")
            {
                overlay,
                new Opacity(0),
                new PointerTarget { Size = Canvas.Size },
                card(overlay.Close),
            }
        );
    }

    static Node Layer(string name, int order)
    {
        var layer = Scene.Add(Canvas.Of([], order, name));
        layer.SurviveSceneChanges();
        return layer;
    }
}
