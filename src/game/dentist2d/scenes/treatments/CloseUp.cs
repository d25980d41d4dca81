using PocketClinic.Shell;

namespace PocketClinic.Dentist2D;

/// <summary>What the treatments that are played in a close-up have in common.</summary>
static class CloseUp
{
    /// <summary>A framed picture that grows as its close-up opens.</summary>
    public static Node Frame(Sprite picture, Vec2 at, params IEnumerable<Node> content) =>
        new("Frame", at, scale: 0)
        {
            new Image(picture),
            new Tweener(TweenProperty.Scale, Vec3.Zero, Vec3.One, 0.45f) { Ease = Ease.easeOutCubic },
            content,
        };

    /// <summary>One hollow across the tray, for tools that come and go.</summary>
    public static Node WideWell() => Well(0, 464);

    /// <summary>A hollow in the tray, stretched to a width.</summary>
    public static Node Well(float x, float width) =>
        new("Well", (x, Surgery.TrayLine - 24))
        {
            new Image("Gameplay/Surgery/well") { Size = (width, 140), Border = 50 },
        };

    /// <summary>Moves a node in from out of view when it is first shown.</summary>
    public static Node SlidingIn(this Node node, Vec3 from) =>
        node.With(
            new Tweener(TweenProperty.Position, node.Position + from, node.Position, 0.5f) { Ease = Ease.easeOutCubic }
        );
}
