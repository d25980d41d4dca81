/*
 * Checks how Underlay decides which strokes of a frame are kept on a sheet and which are drawn
 * afresh. Strokes are listed from the bottom up; Frame passes them to Sort with a clock that goes
 * on by 1/60 s, and Kept then holds one flag per stroke, in the same order. IsUsed tells whether
 * there is a sheet to use, and IsDrawn whether its drawing still holds. Once it is drawn, Drawn
 * must be called, which FrameDrawn does only when needed.
 */
using System.Numerics;
using PocketClinic.Desktop;
using SkiaSharp;

namespace PocketClinic.Tests;

public sealed class UnderlayTests
{
    readonly Underlay underlay = new();
    readonly Box back = new(Vec2.One, Rgba.White);
    readonly Box shelf = new(Vec2.One, Rgba.White);
    readonly Box left = new(Vec2.One, Rgba.White);
    readonly Box right = new(Vec2.One, Rgba.White);
    readonly Box hand = new(Vec2.One, Rgba.White);
    readonly List<PlacedClip> clips = [];
    List<Stroke> strokes;

    public UnderlayTests() =>
        strokes = [
            At(back, 0, 0, 100, 100),
            At(shelf, 0, 50, 100, 10),
            At(left, 10, 10, 20, 20),
            At(right, 60, 10, 20, 20),
        ];

    /// <summary>
    /// The bounds are given by hand while the pose stays the identity, so tests can move a stroke
    /// by its bounds alone; clip is an index into clips, or -1 for none.
    /// </summary>
    static Stroke At(Graphic graphic, float x, float y, float width, float height, int clip = -1) =>
        new(
            graphic,
            null,
            Matrix3x2.Identity,
            default,
            Rgba.White,
            default,
            default,
            clip,
            SKRect.Create(x, y, width, height)
        );

    float seconds;

    void Frame() => underlay.Sort(strokes, clips, seconds += 1 / 60f);

    void FrameDrawn()
    {
        Frame();
        if (underlay is { IsUsed: true, IsDrawn: false })
            underlay.Drawn(strokes);
    }

    /// <summary>
    /// Keeps the stroke's place in the list, and with it what lies above and below; the graphic
    /// must be in the list.
    /// </summary>
    void Replace(Graphic graphic, Stroke with) => strokes[strokes.FindIndex(s => s.Graphic == graphic)] = with;

    void AssertKept(params Graphic[] graphics)
    {
        Assert.True(underlay.IsUsed);
        Assert.Equal(strokes.Select(s => graphics.Contains(s.Graphic)), underlay.Kept);
    }

    [Fact]
    public void Strokes_that_stood_still_for_two_frames_are_drawn_on_the_sheet_once_and_then_copied()
    {
        Frame();
        Assert.False(underlay.IsUsed);
        Frame();
        Assert.False(underlay.IsUsed);

        FrameDrawn();
        AssertKept(back, shelf, left, right);
        Assert.True(underlay.IsDrawn);

        Frame();
        AssertKept(back, shelf, left, right);
        Assert.True(underlay.IsDrawn);

        // After a scene change, the same strokes are new again.
        underlay.Forget();
        Frame();
        Assert.False(underlay.IsUsed);
    }

    public static TheoryData<string> Changes => ["moved", "recoloured", "new picture", "gone", "came under it"];

    [Theory]
    [MemberData(nameof(Changes))]
    public void A_kept_stroke_that_changes_has_the_sheet_drawn_afresh_without_it(string change)
    {
        // The third frame is the first to use the sheet, and draws it with all four strokes.
        for (var i = 0; i < 3; i++)
            FrameDrawn();
        var stroke = strokes[2];
        switch (change)
        {
            case "moved":
                strokes[2] = stroke with
                {
                    Pose = Matrix3x2.CreateTranslation(1, 0),
                    Bounds = SKRect.Create(11, 10, 20, 20),
                };
                break;
            case "recoloured":
                strokes[2] = stroke with { Color = Rgba.White with { A = 0.5f } };
                break;
            case "new picture":
                // A new object equals no other, so the picture surely differs from the null given
                // by At.
                strokes[2] = stroke with { Picture = new object() };
                break;
            case "gone":
                strokes.RemoveAt(2);
                break;
            case "came under it":
                // Lies above the back and beneath the left box, within that box's bounds of 10 to
                // 30. So the left box, itself unchanged, must leave the sheet.
                strokes.Insert(1, At(hand, 20, 20, 5, 5));
                break;
        }

        Frame();
        Assert.False(underlay.IsDrawn);
        AssertKept(back, shelf, right);
    }

    [Fact]
    public void Something_that_moves_keeps_off_the_sheet_only_the_still_strokes_above_it_that_it_passes_over()
    {
        // The hand reaches onto the shelf, and so does a label above it.
        var label = new Box(Vec2.One, Rgba.White);
        strokes.Insert(1, At(hand, 10, 40, 10, 12));
        strokes.Add(At(label, 24, 38, 10, 4));
        // The hand reaches down to 52, over the shelf that starts at 50. Only at x = 15 does its
        // right edge, 25, pass the label's left edge at 24; until then the label stands still and
        // clear.
        for (var x = 10; x < 16; x++)
        {
            Replace(hand, At(hand, x, 40, 10, 12));
            FrameDrawn();
        }
        AssertKept(back, left, right);

        // Swaying back over where it has been, the hand lets the sheet be.
        for (var x = 15; x > 10; x--)
        {
            Replace(hand, At(hand, x, 40, 10, 12));
            // Frame, not FrameDrawn: were the sheet given up, nothing would report it drawn again
            // and IsDrawn would be false.
            Frame();
            Assert.True(underlay.IsDrawn);
        }

        // Something moving on top holds nothing back.
        strokes.RemoveAt(1);
        strokes.Add(At(hand, 60, 10, 5, 5));
        for (var i = 0; i < 3; i++)
        {
            Replace(hand, At(hand, 60 + i, 10, 5, 5));
            FrameDrawn();
        }
        AssertKept(back, shelf, left, right, label);
    }

    [Fact]
    public void Particles_and_strokes_in_a_clip_that_moves_are_drawn_afresh_each_frame()
    {
        using var game = new TestGame();
        var sparkles = new Particles();
        // Has no area, so it holds back nothing above it.
        strokes.Insert(1, At(sparkles, 90, 90, 0, 0));
        clips.Add(new(new Clip((20, 20)), Matrix3x2.Identity, -1));
        Replace(right, At(right, 60, 10, 20, 20, clip: 0));
        for (var i = 0; i < 3; i++)
            FrameDrawn();
        AssertKept(back, shelf, left, right);

        // Starts at 1, as a shift by 0 is where the clip already is. Only the clip moves; the
        // stroke in it is unchanged, yet leaves the sheet.
        for (var i = 1; i < 4; i++)
        {
            clips[0] = clips[0] with { ToCanvas = Matrix3x2.CreateTranslation(i, 0) };
            FrameDrawn();
            AssertKept(back, shelf, left);
        }
    }
}
