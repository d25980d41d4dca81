using PocketClinic.Shell;

namespace PocketClinic.Dentist3D;

/// <summary>What fills the screen while the clinic gets ready.</summary>
static class Interludes
{
    const float WheelRadius = 290;
    const float WheelSpeed = 22;

    /// <summary>The tooth designs ride a big wheel around the mascot.</summary>
    public static Node Splash() =>
        new("Splash")
        {
            Ui.Picture("Shell/foam-sky").With(new PointerTarget()),
            new Node("Wheel", (0, 110))
            {
                Tweener.Spin(-WheelSpeed),
                Enumerable.Range(0, DesignCollection.Count).Select(Rider),
            },
            Mascot.Hopping((0, -50)).With(new PopIn()),
            Ui.Ribbon("Smile Studio", (0, -380), Palette.Violet, 1.15f).With(new PopIn(0.3f)),
            LoadingScreen.Dots((0, -510)),
        };

    /// <summary>It fades in late, so that the patient is seen hopping into the chair.</summary>
    public static Node Loading() => LoadingScreen.Build().With(new Opacity()).With(new FadeIn());

    static Node Rider(int design) =>
        new("Rider", Trinkets.Around(design * 360f / DesignCollection.Count, WheelRadius))
        {
            Tweener.Spin(WheelSpeed),
            Pieces.Tooth(design, scale: 0.85f).With(new PopIn(0.2f + design * 0.12f)),
        };

    sealed class FadeIn : Component
    {
        protected override void OnEnable()
        {
            var opacity = Node.Get<Opacity>();
            opacity.Alpha = 0;
            opacity.FadeTo(1, 0.75f, Ease.easeInExpo);
        }
    }
}
