/*
 * Builds the whack game's node tree and the visitors that pop up in it. Build makes one empty node
 * for each hole and hands the same nodes to MiniGame3Manager, which fills them, and to Hole, which
 * draws a hole around each. The manager gets factories, not nodes, and calls one for every pop-up.
 * A press on a visitor goes to its M3_HiddenObjects, which settles the score by the node's tag and
 * then calls Struck for the brush, the sound and the changed picture.
 */
using PocketClinic.Shell;
using static PocketClinic.MiniGames.MiniGameArt;

namespace PocketClinic.MiniGames;

/// <summary>A sponge in a bubble bath, out of whose holes germs and teeth pop up.</summary>
public static class WhackScene
{
    /// <summary>
    /// Compared with the score only when time runs out, in MiniGame3Manager.TimeOut.
    /// </summary>
    const int TargetScore = 180;
    /// <summary>
    /// Replaces the default animTime of M3_HiddenObjects, and so sets the time for sinking as well
    /// as for rising.
    /// </summary>
    const float RiseSeconds = 0.4f;
    const float SwatSeconds = 0.1f;

    /// <summary>How far a hole's opening lies below whoever is standing in it.</summary>
    const float Opening = -45;

    /// <summary>
    /// Rows of three, two and three, from the top down. The position in this list is the hole
    /// number that MiniGame3Manager draws and logs.
    /// </summary>
    static readonly Vec2[] holePlaces =
    [
        (-235, 130),
        (0, 130),
        (235, 130),
        (-125, -90),
        (125, -90),
        (-235, -310),
        (0, -310),
        (235, -310),
    ];

    public static Node Build()
    {
        var screen = new GameScreen();
        var clock = GameScreen.Clock(out var timeLeft);
        var score = GameScreen.Score(TargetScore);
        // ToArray matters: a lazy query would make new nodes each time it was read, and the
        // manager would fill nodes that no hole shows.
        var insides = holePlaces.Select(_ => new Node("Inside")).ToArray();
        return new("WhackGame")
        {
            new MiniGame3Manager
            {
                youWon = screen.Won,
                gameOverPopUp = screen.Lost,
                timeLeftTxt = timeLeft,
                scoreBoard = score,
                objectParent = insides,
                objectToAppear =
                [
                    () => Pest("jelly", "#8FDB4F"),
                    () => Pest("jelly", "#4FC9E8"),
                    () => Pest("spiky", "#A98BF5"),
                    () => Pest("bean", "#FF7A6B"),
                    Friend,
                ],
            },
            Canvas.Of([
                Ui.Picture("MiniGames/Whack/bath"),
                Effects.Bubbles((0, 220), (760, 40), rate: 3, life: 2.5f),
                .. holePlaces.Zip(insides, (at, inside) => Hole(at, inside)),
                Effects.Bubbles((0, -570), (760, 40), rate: 2, life: 1.5f),
            ]),
            screen.Over(Instructions(), score.Node, clock),
        };
    }

    /// <summary>Whatever is under <paramref name="inside"/> shows only above the hole's near edge.</summary>
    public static Node Hole(Vec2 at, Node inside, float scale = 1)
    {
        const float WindowRise = 60;
        var picture = Sprite.Load("MiniGames/Whack/hole");
        // Cancels the window's rise, so that height 0 inside still means the hole's own origin. It
        // moves the caller's node, so each node may go through Hole only once.
        inside.Position -= (0, WindowRise);
        return new("Hole", at, scale)
        {
            Ui.Picture(picture, (0, Opening)),
            new Node("Window", (0, WindowRise))
            {
                // A straight cut is much cheaper to draw than a curved one, and the lip hides it.
                new Clip((280, 274)),
                inside,
            },
            Ui.Picture(picture.With("part", "lip"), (0, Opening)),
        };
    }

    /// <summary>
    /// The colour goes to the splat as well as to the germ, so that a hit germ leaves a stain of
    /// its own colour.
    /// </summary>
    static Node Pest(string kind, Rgba color) =>
        Visitor(
            Germ(kind).With("body", color),
            MiniGame3Manager.Wanted,
            look =>
            {
                (look.Sprite, look.Size) = (Germ("splat").With("body", color), (230, 230));
                Feedback.Play(MiniGameSounds.Bonk);
                // Takes only a place; the score has already been raised by ObjectPointerDown,
                // before Struck.
                Feedback.Gain(look.Node.CanvasPosition);
            }
        );

    /// <summary>
    /// One of the five factories in Build, so about one visitor in five is a tooth if the draw is
    /// even.
    /// </summary>
    static Node Friend() =>
        Visitor(
            Tooth,
            MiniGame3Manager.Forbidden,
            look =>
            {
                look.Sprite = Sprite.Load(Tooth).With("face", "ouch");
                Feedback.Play(MiniGameSounds.Ouch);
                Feedback.Loss(look.Node.CanvasPosition);
            }
        );

    /// <summary>
    /// The outer node carries the tag, the movement and the press area, while the picture rocks on
    /// a child node, so the two motions don't disturb each other.
    /// </summary>
    static Node Visitor(Sprite picture, string tag, Action<Image> struck)
    {
        var look = Rocking(picture, scale: 1.05f);
        var visitor = new M3_HiddenObjects { animTime = RiseSeconds, Struck = () => Swat(look.CanvasPosition) };
        // Added after Swat, so the brush is started before the visitor's own reaction. The picture
        // is looked up at the hit, not now.
        visitor.Struck += () => struck(look.Get<Image>());
        return new("Visitor", tag: tag)
        {
            visitor,
            new PointerEvents { Size = (210, 210), Down = visitor.ObjectPointerDown },
            look,
        };
    }

    /// <summary>
    /// The brush is not a child of the visitor, so it is neither cut off by the hole's window nor
    /// destroyed along with its victim.
    /// </summary>
    static void Swat(Vec2 at)
    {
        var picture = new Image("MiniGames/Whack/brush") { Pivot = (0.75f, 0.1f) };
        var brush = new Node("Brush", at + (190, 20), angle: 5) { picture };
        Feedback.Show(brush);
        brush.RotateTo(70, SwatSeconds, Ease.easeInQuad);
        // Down in 0.1 seconds, then back over the next 0.2. The fade below starts at 0.2, so both
        // end at 0.3, when the brush is destroyed.
        brush.RotateTo(20, 2 * SwatSeconds, Ease.easeOutQuad).After(SwatSeconds);
        picture.FadeTo(0, SwatSeconds).After(2 * SwatSeconds).OnComplete(brush.Destroy);
    }

    /// <summary>
    /// These holes hold bare pictures without M3_HiddenObjects, so nothing in them sinks or scores.
    /// </summary>
    static Node Instructions() =>
        Introduction.Build(
            "Tap the germs, not the teeth!",
            Introduction.Do(Hole((10, 10), Rocking(Germ("jelly"), scale: 1.05f)), Hints.Tap((44, 0))),
            Introduction.DoNot(Hole((10, 10), Rocking(Tooth, scale: 1.05f)))
        );
}
