using PocketClinic.Shell;

namespace PocketClinic.Dentist2D;

/// <summary>The germs that live in the patients' mouths.</summary>
static class Germs
{
    public static readonly Kind Jelly = new("Gameplay/Germs/jelly", "#8FDB4F");
    public static readonly Kind Spiky = new("Gameplay/Germs/spiky", "#A98BF5");
    public static readonly Kind Bean = new("Gameplay/Germs/bean", "#FFB83D");
    public static readonly Kind Waver = new(BacteriaAnimation.sprite1, "#4FC3F7");

    public sealed record Kind(string Picture, Rgba Color)
    {
        /// <summary>A picture of something that belongs to this germ, in its colour.</summary>
        public Sprite Tint(Sprite sprite) => sprite.With("body", Color);

        /// <summary>The germ, wobbling on the spot.</summary>
        public Node Wobbling(Vec2 at, float scale) =>
            Ui.Picture(Tint(Picture), at, scale)
                .With(Tweener.Sway(8, Dice.Between(0.5f, 0.8f)))
                .With(Tweener.Pulse(scale * 0.95f, scale * 1.05f, Dice.Between(0.3f, 0.45f)));
    }
}
