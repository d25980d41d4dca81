/*
 * Builds the opening screen: SplashManager and the hub objects stand beside a canvas of backdrop,
 * effects, logo, mascot and loading dots. The canvas has no buttons, so the player can't leave
 * from here; moving on is up to the components that the tree carries.
 */
using PocketClinic.Services;

namespace PocketClinic.Shell;

/// <summary>The logo over a sky of foam, while the game starts.</summary>
public static class SplashScene
{
    public static Node Build() =>
        new("Splash")
        {
            new SplashManager(),
            HubObjects.Build(),
            Canvas.Of([
                Ui.Picture("Shell/foam-sky"),
                Effects.Rays((0, 190), 860, Rgba.White),
                Effects.Bubbles((0, -480), (760, 160), rate: 6, life: 6),
                new Node("Logo", (0, 210))
                {
                    new PopIn(0.1f, 0.6f),
                    Ui.Picture("Shell/logo").With(Tweener.Sway(1.5f, 1.4f)),
                },
                Effects.Twinkle((0, 210), (700, 460), rate: 6),
                Mascot.Hopping((0, -440), 0.9f).With(new PopIn(0.5f)),
                LoadingScreen.Dots((0, -540)),
            ]),
        };
}
