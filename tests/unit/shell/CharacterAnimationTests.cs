/*
 * Records animations as strings of digits and matches them against regular expressions, so that
 * random pauses can be allowed for by pattern. Add puts the shared image and the animation under
 * test on one node; Film then advances the game in even steps and appends what Shown or Frame
 * sees. In the patterns a run of n equal digits therefore lasts n times the step length.
 */
using System.Text.RegularExpressions;
using PocketClinic.Shell;

namespace PocketClinic.Tests;

public sealed class CharacterAnimationTests : IDisposable
{
    readonly TestGame game = new();
    readonly Image image = new() { Enabled = false };
    readonly List<Sprite> frames =
    [
        .. Enumerable.Range(0, 10).Select(i => Sprite.Load("Ui/dot").With("frame", $"{i}")),
    ];

    public void Dispose() => game.Dispose();

    [Fact]
    public void TheMouthFlapsWhileTheTextIsTypedAndEndsClosed()
    {
        var text = new Typing();
        Add(new CharacterSpeakingAnim { typewriter = text });
        // Six steps of 0.1 seconds give 101010: the mouth changes at each step.
        Assert.Matches("^(10){3}$", Film(0.6f, Shown, every: 0.1f));
        text.IsCompleted = true;
        Assert.Matches("^0+$", Film(1, Shown));
    }

    [Fact]
    public void ClosedEyesFlashEverySecondOrTwoAlsoAfterBeingSwitchedOff()
    {
        var node = Add(new EyeBlinkCanvas());
        for (var showing = 0; showing < 2; showing++)
        {
            // One step shown and 11 or 21 hidden make a cycle of 1.2 or 2.2 seconds. The optional
            // tail allows a film cut off in mid-cycle.
            Assert.Matches("^(1(0{11}|0{21})){4,}(10*)?$", Film(12, Shown, every: 0.1f));
            node.Active = false;
            node.Active = true;
        }
    }

    [Fact]
    public void SpriteEyesBlinkThroughHalfClosed()
    {
        image.Sprite = frames[0];
        Add(
            new SpriteRendererEyeBlink
            {
                spriteEyeFullOpen = frames[0],
                spriteEyeHalfClose = frames[1],
                spriteEyeFullClosed = frames[2],
            }
        );
        // At 0.05 seconds a step, the eyes stay open for 2.1 seconds, then blink for 0.2. The
        // pattern has no end anchor, so what follows five blinks is free.
        Assert.Matches("^0{42}(1221(0{4}|0{24}|0{44}|0{64})){5}", Film(30, Frame));
    }

    [Fact]
    public void TheIdleLeadsInFidgetsOneToThreeTimesAndLeadsOut()
    {
        Add(new CharacterAnimation { spriteCharacter = frames, imgOfThis = image });
        var film = Film(120, Frame, every: 0.1f);
        // Frame 6 is held for 11 steps, and each fidget is the six digits 789987, so a capture of
        // 12 digits means two fidgets.
        var cycles = Regex.Match(film, "^-1(?:0123456{11}((?:789987)+)6543210)+").Groups[1].Captures;
        Assert.True(cycles.Count > 20, film);
        Assert.Equal([1, 2, 3], cycles.Select(fidgets => fidgets.Length / 6).Distinct().Order());
    }

    int Shown() => image.Enabled ? 1 : 0;

    /// <summary>
    /// A sprite outside the list, or none yet, gives -1, which is how the idle film begins.
    /// </summary>
    int Frame() => frames.IndexOf(image.Sprite!);

    Node Add(Component animation) => Scene.Add(new Node("Face") { image, animation });

    /// <summary>What is seen at even steps, as a row of digits.</summary>
    string Film(float seconds, Func<int> look, float every = 0.05f)
    {
        var film = "";
        for (var step = 0; step < MathF.Round(seconds / every); step++)
        {
            game.Frames(2);
            film += look();
            // The two frames already run are taken off, so that a step lasts exactly as long as
            // asked.
            game.Seconds(every - 2 * game.FrameTime);
        }
        return film;
    }

    sealed class Typing : ITypedText
    {
        public bool IsCompleted { get; set; }
    }
}
