/*
 * Shows one face at a time: each request goes through Show, which first hides the others, and some
 * add a sound or a timer. The tools and the thermometer's display call it, and so do four keys.
 * Turning the head is passed on to FaceRotation.
 */
using PocketClinic.Shell;

namespace PocketClinic.Dentist2D;

/// <summary>Chooses which of the patient's five faces is shown.</summary>
public sealed class SetExpression : Component
{
    const float PainSeconds = 4;

    public required Node happyGO;
    public required Node normalGO;
    public required Node painGO;
    public required Node painExtreme;

    /// <summary>Is never hidden again, so it has to lie behind the other four.</summary>
    public required Node simpleGO;

    /// <summary>The throb of the extreme pain.</summary>
    public required Tweener _tweenBase;
    public required FaceRotation _faceRotation;

    SoundController_Dentist _sc = null!;

    public void Happy()
    {
        Show(happyGO);
        _sc.SmileExpressionSound();
    }

    public void Normal() => Show(normalGO);

    /// <summary>Passes by itself.</summary>
    public void Pain()
    {
        Show(painGO);
        _sc.SadExpressionSound();
        // Happy brings its own sound along after the 4 s.
        After(PainSeconds, Happy);
    }

    public void Simple() => Show(simpleGO);

    public void PainExtreme()
    {
        Show(painExtreme);
        _sc.SadExpressionSound();
        // Has to follow Show, which switches the throb off.
        _tweenBase.Restart();
    }

    /// <summary>
    /// Also ends the throb and restores its starting scale, so a face hidden in mid-throb doesn't
    /// come back at an in-between size. simpleGO isn't touched here.
    /// </summary>
    public void DisableAll()
    {
        (_tweenBase.Enabled, _tweenBase.Node.Scale) = (false, _tweenBase.From);
        happyGO.Active = normalGO.Active = painGO.Active = painExtreme.Active = false;
    }

    public void StartFace() => _faceRotation.StartFaceAnim();

    public void StopFace() => _faceRotation.StopFaceAnim();

    protected override void OnCreate() => _sc = SoundBoards.UseDentist();

    protected override void Update()
    {
        if (Keyboard.Pressed(Key.Q))
            Happy();
        if (Keyboard.Pressed(Key.W))
            Normal();
        if (Keyboard.Pressed(Key.E))
            Pain();
        if (Keyboard.Pressed(Key.R))
            Simple();
    }

    void Show(Node face)
    {
        DisableAll();
        face.Active = true;
    }
}
