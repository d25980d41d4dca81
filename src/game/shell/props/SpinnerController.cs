/*
 * Turns spinnerGO about z at speed, which Update wears down first and then feeds from the drag.
 * While the pointer is held, CountSwipe adds the pixels covered since its last sample.
 */
namespace PocketClinic.Shell;

/// <summary>A toy that sideways drags set spinning, and that runs down by itself.</summary>
public sealed class SpinnerController : Component
{
    const float SlowestSpeed = 30;
    const float LossPerFrame = 0.01f;
    const float SwipeSeconds = 0.3f;

    float downX;
    float nextSwipeAt;

    public required Node spinnerGO { get; init; }

    /// <summary>Degrees a second.</summary>
    public float speed { get; set; }

    protected override void Update()
    {
        // At 100 a frame takes off 1. At 30 or less speed drops straight to 0, as a percentage
        // alone would never reach it.
        speed = speed > SlowestSpeed ? speed - LossPerFrame * speed : 0;
        spinnerGO.Rotate((0, 0, speed * GameTime.Delta));

        if (Pointer.Pressed)
            (downX, nextSwipeAt) = (Pointer.OnScreen.X, GameTime.Now + SwipeSeconds);
        if (Pointer.Held && GameTime.Now > nextSwipeAt)
            CountSwipe();
    }

    void CountSwipe()
    {
        nextSwipeAt += SwipeSeconds;
        var covered = MathF.Abs(Pointer.OnScreen.X - downX);
        speed += covered;
        Log.Info($"{covered}");
        downX = Pointer.OnScreen.X;
    }
}
