using System.Numerics;
using PocketClinic.Desktop;
using SkiaSharp;

namespace PocketClinic.Tests;

public sealed class PaintedAsideTests
{
    static readonly Box Room = new(Vec2.One, Rgba.White);
    static readonly Box Window = new(Vec2.One, Rgba.White);

    static Stroke At(Graphic graphic, float x, int clip = -1) =>
        new(
            graphic,
            null,
            Matrix3x2.CreateTranslation(x, 0),
            default,
            Rgba.White,
            default,
            default,
            clip,
            SKRect.Create(x, 0, 10, 10)
        );

    static readonly Dictionary<string, (Stroke[] Next, bool? Shows)> Frames = new()
    {
        ["the same strokes"] = ([At(Room, 0), At(Window, 5)], true),
        ["one that moved"] = ([At(Room, 0), At(Window, 6)], false),
        ["one fewer"] = ([At(Room, 0)], false),
        ["the same, the other way round"] = ([At(Window, 5), At(Room, 0)], false),
        ["one in a clip"] = ([At(Room, 0), At(Window, 5, clip: 0)], null),
    };

    public static TheoryData<string> Cases => [.. Frames.Keys];

    [Theory]
    [MemberData(nameof(Cases))]
    public void A_sheet_shows_the_strokes_last_painted_on_it_and_only_those(string next)
    {
        var aside = new PaintedAside();
        Assert.False(aside.Shows([At(Room, 0), At(Window, 5)], isBlank: true));
        Assert.True(aside.Shows([At(Room, 0), At(Window, 5)], isBlank: false));

        var (strokes, shows) = Frames[next];
        Assert.Equal(shows, aside.Shows(strokes, isBlank: false));
        if (shows is false)
            Assert.True(aside.Shows(strokes, isBlank: false));
        Assert.False(aside.Shows([At(Room, 0), At(Window, 5)], isBlank: true));
    }

    [Fact]
    public void Particles_are_never_kept_aside()
    {
        using var game = new TestGame();
        var aside = new PaintedAside();
        Assert.Null(aside.Shows([At(Room, 0), At(new Particles(), 5)], isBlank: true));
    }
}
