using static PocketClinic.Platform.Wait;

namespace PocketClinic.Dentist2D;

// The mouth slowly fills with water, and splashes over unless it is sucked away in time.
public sealed partial class GameplayMainManager
{
    const float RisePerStep = 0.02f;
    const float StepSeconds = 0.4f;

    /// <summary>From this level of the water on, the suction tool calls for attention.</summary>
    public const float HighWater = 0.7f;

    /// <summary>Its scale is the water's level.</summary>
    public required Node mouthWaterGO;

    public required Tweener _WaterToolTween;
    public required Image WaterSplash;
    public required SoundSource _splashWaterSound;
    public Rgba _SPlashStartColor = Rgba.White;
    public float fadeSpeed = 2;

    /// <summary>While any of these is showing, the mouth doesn't splash.</summary>
    public readonly List<Node> checkBeforeSplit = [];

    Routine? rising;

    public bool CanSpilit { get; private set; }

    /// <summary>Empties the mouth and lets it fill again.</summary>
    public void ResetMouthWater()
    {
        StopMouthWater();
        rising = Run(ResetMouthWaterForSplash());
    }

    public void StopMouthWater() => rising?.Stop();

    IEnumerable<Wait> ResetMouthWaterForSplash()
    {
        mouthWaterGO.ScaleTo(0, 0.2f, Ease.linear);
        yield return Seconds(Dice.Between(8, 12));
        while (mouthWaterGO.Scale.X < 1)
        {
            yield return Seconds(StepSeconds);
            mouthWaterGO.Scale += Vec3.All(RisePerStep);
            if (mouthWaterGO.Scale.X is > HighWater and < 0.9f && !_WaterToolTween.Enabled)
                _WaterToolTween.Restart();
        }
        SplashScreen();
    }

    void SplashScreen()
    {
        CanSpilit = !checkBeforeSplit.Exists(popup => popup.IsLive);
        if (!CanSpilit)
            return;
        _splashWaterSound.Play();
        (WaterSplash.Color, WaterSplash.Enabled) = (_SPlashStartColor, true);
        WaterSplash.Node.ScaleTo((2, 2, 1), 0.2f);
        ResetMouthWater();
        Run(FadeSplash());
    }

    IEnumerable<Wait> FadeSplash()
    {
        while (WaterSplash.Alpha > 0.0001f)
        {
            WaterSplash.Alpha -= WaterSplash.Alpha * Maths.Clamp01(fadeSpeed * GameTime.Delta);
            yield return NextFrame;
        }
        WaterSplash.Enabled = false;
    }
}
