using PocketClinic.Services;
using static PocketClinic.Services.AnalyticsCall;

namespace PocketClinic.Shell;

/// <summary>The carousel of modes: pages with the arrows or a swipe, and opens the mode whose card is in front.</summary>
public sealed class ModeSelection : Component
{
    const Ease Glide = Ease.easeOutCubic;
    const float SlideInSeconds = 1.5f;
    const float FirstCardSeconds = 0.5f;

    /// <summary>The share of the screen's width that a tap may stray before it is meant as a swipe.</summary>
    const float LongestWobble = 0.04f;

    static readonly PerRun<bool> hasMoveFromLeftToRight = new();

    float mouseDragX;
    float pressedX;
    bool hasSwiped;
    Routine? firstCard;

    public required Node loadingGO { get; init; }
    public required Button previousButton { get; init; }
    public required Button nextButton { get; init; }

    /// <summary>The strip that holds the cards, <see cref="offsetX"/> apart.</summary>
    public required Node selectionModeParent { get; init; }
    public required float offsetX { get; init; }
    public required IReadOnlyList<Node> modes { get; init; }

    /// <summary>One for each card, carrying the <see cref="PlayITween"/> of its pulse.</summary>
    public required IReadOnlyList<Node> modesPlayButtons { get; init; }
    public float scrollDuration { get; init; } = 0.5f;
    public float scaledSize { get; init; } = 1.2f;

    /// <summary>The share of the screen's width that a swipe must pass to turn a page.</summary>
    public float minMouseDisplacemnt { get; init; } = 0.1f;
    public int currentModeSelected { get; private set; }

    public void NextMode() => PageTo(currentModeSelected + 1);

    public void PreviousMode() => PageTo(currentModeSelected - 1);

    public void Mode1ButtonMethod() => Open(SceneNames.Dentist2DSelection, GameplayNames.Story);

    public void Mode2ButtonMethod() => Open(SceneNames.Dentist3DSelection, GameplayNames.Career);

    public void Mode3ButtonMethod() => Open(SceneNames.BodyCareSelection, GameplayNames.SkinCare);

    /// <summary>A child presses the picture rather than its button. A card at the side is brought to the front.</summary>
    public void CardTapped(int index)
    {
        if (hasSwiped)
            return;
        if (index == currentModeSelected)
            modesPlayButtons[index].Get<Button>().Clicked?.Invoke();
        else
            PageTo(index);
    }

    public void LoadAScene(string sceneName) => Scene.Load(sceneName);

    protected override void OnFirstFrame()
    {
        GameTime.Scale = 1;
        SoundBoards.UseDentist();
        foreach (var button in modesPlayButtons)
            button.Scale = Vec3.Zero;

        if (hasMoveFromLeftToRight.Value)
            StartInPlace();
        else
            SlideIn();
        EnableArrows();
    }

    protected override void Update()
    {
        var x = Pointer.InViewport.X;
        if (Pointer.Pressed)
            (pressedX, hasSwiped) = (x, false);
        hasSwiped |= MathF.Abs(x - pressedX) > LongestWobble;
        // A drag over the exit popup is not meant for the cards behind it.
        if (Pointer.Pressed || GameTime.IsFrozen)
            mouseDragX = x;
        if (!Pointer.Held || MathF.Abs(mouseDragX - x) <= minMouseDisplacemnt)
            return;
        PageTo(currentModeSelected + MathF.Sign(mouseDragX - x));
        mouseDragX = x;
    }

    void StartInPlace()
    {
        selectionModeParent.WorldPosition = selectionModeParent.WorldPosition with { X = 0 };
        modes[0].Scale = Vec3.All(scaledSize);
        modesPlayButtons[0].Scale = Vec3.One;
        modesPlayButtons[0].Get<PlayITween>().PlayTween();
    }

    void SlideIn()
    {
        hasMoveFromLeftToRight.Value = true;
        selectionModeParent.MoveTo(new Axes(X: 0), SlideInSeconds, Glide, Space.World);
        firstCard = After(FirstCardSeconds, () => BringForward(0, FirstCardSeconds));
    }

    void PageTo(int index)
    {
        if (index < 0 || index >= modes.Count)
            return;
        // A page turned during the slide-in must not leave the first card enlarged behind it.
        firstCard?.Stop();
        modes[currentModeSelected].ScaleTo(1, scrollDuration, Glide);
        modesPlayButtons[currentModeSelected].StopTweens();
        modesPlayButtons[currentModeSelected].ScaleTo(0, scrollDuration, Glide);

        currentModeSelected = index;
        BringForward(index, scrollDuration);
        selectionModeParent.MoveTo(new Axes(X: -offsetX * index), scrollDuration, Glide);
        EnableArrows();
    }

    void BringForward(int index, float seconds)
    {
        modes[index].ScaleTo(scaledSize, seconds, Glide);
        modesPlayButtons[index].ScaleTo(1, seconds, Glide);
        modesPlayButtons[index].Get<PlayITween>().PlayTween();
    }

    void EnableArrows()
    {
        previousButton.Interactable = currentModeSelected > 0;
        nextButton.Interactable = currentModeSelected < modes.Count - 1;
    }

    void Open(string scene, GameplayNames mode)
    {
        Run(HandOver.To(scene, loadingGO, withInterstitial: true));
        ModeSelectionButtonCall(mode);
    }
}
