namespace PocketClinic.Platform;

/// <summary>A card over the whole game, which stands still until the card has faded away.</summary>
sealed class Overlay(Action closed) : Component
{
    const float FadeSeconds = 0.15f;

    bool closing;

    public void Close()
    {
        if (closing)
            return;
        closing = true;
        Fade(0).OnComplete(Node.Destroy + closed);
    }

    protected override void OnCreate()
    {
        GameTime.HoldWhileRunning(this);
        Fade(1);
    }

    Tween Fade(float alpha) => Node.Get<Opacity>().FadeTo(alpha, FadeSeconds).InRealTime();
}
