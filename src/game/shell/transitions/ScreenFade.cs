namespace PocketClinic.Shell;

/// <summary>
/// A sheet over the whole screen, which clears when its scene opens and covers it again before the next. The fades run
/// in real time; the waits before the sheet is switched off run in game time.
/// </summary>
public abstract class ScreenFade : Component
{
    const float Seconds = 1;
    const float CoveredSeconds = 0.2f;

    readonly Box imgOfFade = new(Canvas.Size, Palette.Cream);

    // A press is taken only while the screen is being covered, so that none is lost on a screen that is coming into view.
    readonly PointerTarget shield = new() { Enabled = false };
    Routine? pending;

    public bool delayFadeInStart { get; init; }
    public float delayAmount { get; init; } = 1;

    /// <summary>How long the opening fade takes.</summary>
    protected virtual float LoadSeconds => Seconds;

    /// <summary>The node for a canvas, after all that it is to cover: <c>new Fade().Sheet()</c>.</summary>
    public Node Sheet() => new("Fade") { imgOfFade, shield, this };

    public void ScreenLoad() => Uncover(LoadSeconds);

    public void FadeOut() => Uncover(Seconds);

    public void FadeIn()
    {
        pending?.Stop();
        imgOfFade.Enabled = shield.Enabled = true;
        imgOfFade.CrossFade(0, 0);
        imgOfFade.CrossFade(1, Seconds);
    }

    public void FadeInFadeOut()
    {
        FadeIn();
        pending = After(Seconds + CoveredSeconds, FadeOut);
    }

    /// <summary>Starts the opening fade, at once or after its delay.</summary>
    protected void Begin()
    {
        if (delayFadeInStart)
            pending = After(delayAmount, ScreenLoad);
        else
            ScreenLoad();
    }

    void Uncover(float seconds)
    {
        pending?.Stop();
        shield.Enabled = false;
        imgOfFade.CrossFade(1, 0);
        imgOfFade.CrossFade(0, seconds);
        pending = After(seconds, () => imgOfFade.Enabled = false);
    }
}
