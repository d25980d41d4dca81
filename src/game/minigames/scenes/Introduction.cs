using PocketClinic.Shell;

namespace PocketClinic.MiniGames;

/// <summary>The nurse and her speech bubble, in which pictures show how a game is played.</summary>
static class Introduction
{
    /// <summary>Where the nurse and her bubble have left the screen.</summary>
    static Vec2 Wings => (860, -300);

    /// <summary>The pictures have 640 by 300 around their origin.</summary>
    public static Node Build(string words, params IEnumerable<Node> pictures)
    {
        var veil = new Box(Canvas.Size, "#2B1B3A55");
        var origin = Wings - NurseStory.Offstage;
        var head = Portrait.Nodding(Portrait.Head(Cast.Nurse, Mood.Happy));
        var nurse = new Node("Nurse", -origin)
        {
            new Node("Figure", (-236, -446), scale: 0.56f) { Portrait.Bust(Cast.Nurse, head, Gesture.Point) },
            Ui.SpeechBubble((740, 530), (0, 122))
                .With(new PopIn(0.15f))
                .With(
                    Ui.Text(words, (0, 208), (660, 64), 40),
                    new Node("Pictures", (0, 14)) { pictures },
                    Ui.Bar((0, -176), out var waitBar, Palette.Sun, 0.55f)
                ),
        };
        return new("NurseStory")
        {
            new NurseStory
            {
                nurse = nurse,
                veil = veil,
                waitBar = waitBar,
            },
            new Node("Veil") { veil },
            new Node("Wings", origin) { nurse },
        };
    }

    /// <summary>The left half of the pictures: what to do.</summary>
    public static Node Do(params IEnumerable<Node> pictures) => Half(-170, "#DDF7CF", MiniGameArt.Right, pictures);

    /// <summary>The right half: what to keep away from.</summary>
    public static Node DoNot(params IEnumerable<Node> pictures) => Half(170, "#FFDCDC", MiniGameArt.Wrong, pictures);

    static Node Half(float x, Rgba color, Sprite verdict, IEnumerable<Node> pictures) =>
        new("Half", (x, 0))
        {
            new Box((320, 300), color, 40),
            pictures,
            Ui.Picture(verdict, (-116, -106), 1.15f).With(Tweener.Pulse(1.1f, 1.25f)),
        };
}
