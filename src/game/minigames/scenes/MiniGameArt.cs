using PocketClinic.Shell;

namespace PocketClinic.MiniGames;

/// <summary>The pictures that a game shares with its introduction and with its booth in the menu.</summary>
static class MiniGameArt
{
    public const string Right = "Ui/done";
    public const string Wrong = "MiniGames/wrong";
    public const string Basket = "MiniGames/Catch/basket";
    public const string Pill = "MiniGames/Maze/pill";
    public const string Pipe = "MiniGames/Maze/pipe";
    public const string Tooth = "MiniGames/Whack/tooth";
    public const string Cup = "MiniGames/Cups/cup";
    public const string Ball = "MiniGames/Cups/ball";

    public static Sprite Food(string kind) => Sprite.Load("MiniGames/Catch/food").With("kind", kind);

    public static Sprite Sweet(string kind) => Sprite.Load("MiniGames/Catch/sweet").With("kind", kind);

    public static Sprite Germ(string kind) => $"Gameplay/Germs/{kind}";

    public static Node Rocking(Sprite sprite, Vec2 at = default, float scale = 1) =>
        Ui.Picture(sprite, at, scale).With(Tweener.Sway(8, Dice.Between(0.4f, 0.6f)));

    /// <summary>Makes a node drift to and fro from where it is.</summary>
    public static Node Drifting(this Node node, Vec2 by, float seconds) =>
        node.With(Tweener.Swing(TweenProperty.Position, node.Position, node.Position + by, seconds));
}
