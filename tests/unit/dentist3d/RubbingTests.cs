/*
 * Checks that a tooth gets finished by the way a child really moves the pointer, not by exact aim.
 * Each test opens a level at its first tool, remembers the first waiting tooth, moves or holds the
 * pointer on its ring, and then looks whether that tooth has left the waiting list.
 */
using PocketClinic.Dentist3D;

namespace PocketClinic.Tests;

/// <summary>A small child presses the ringed tooth itself, and rubs there without watching the tool.</summary>
public class RubbingTests
{
    /// <summary>The pointer's way from the press, by the turns of the hand.</summary>
    static readonly Dictionary<string, Func<float, Vec2>> Manners = new()
    {
        ["sideways"] = turns => (45 * Maths.Sin(turns * 360), 0),
        ["up and down"] = turns => (0, 45 * Maths.Sin(turns * 360)),
        ["timid circles"] = turns => (Vec2.FromAngle(turns * 200) - (1, 0)) * 20,
        ["wild scribbles"] = turns => (70 * Maths.Sin(turns * 700), 50 * Maths.Sin(turns * 270)),
    };

    /// <summary>
    /// Five levels at two frame rates make ten cases, so the time a tooth takes cannot hang on the
    /// frame rate.
    /// </summary>
    public static TheoryData<int, int> LevelsAndRates()
    {
        TheoryData<int, int> cases = [];
        foreach (
            var level in new[]
            {
                OpenMouth.Dirt,
                OpenMouth.CornerDirt,
                OpenMouth.Color,
                OpenMouth.Shape,
                OpenMouth.LowerShape,
            }
        )
        foreach (var fps in new[] { 30, 120 })
            cases.Add(level, fps);
        return cases;
    }

    [Theory, MemberData(nameof(LevelsAndRates))]
    public void AnyMannerOfRubbingFinishesAToothInTwoToSixSeconds(int level, int fps)
    {
        // At this pace the sideways hand swings 45 units each way twice a second, and the timid
        // circle turns 400 degrees a second.
        const float turnsPerSecond = 2;
        List<(string Manner, float Seconds)> times = [];
        foreach (var (manner, way) in Manners)
        {
            using var mouth = new OpenMouth(level, fps);
            // Taken before the press, because Next means another tooth as soon as this one is
            // done.
            var (tooth, time) = (mouth.Next, 0f);
            var start = mouth.PressRingOf(tooth);
            // The limit of ten seconds ends a rub that never succeeds; its time then falls outside
            // the range below and fails the test.
            for (; time < 10 && mouth.Level.Waiting.Contains(tooth.teethPos); time += mouth.Game.FrameTime)
                mouth.Game.MoveTo(start + way(time * turnsPerSecond));
            times.Add((manner, time));
        }

        Assert.All(times, rub => Assert.InRange(rub.Seconds, 2, 6));
    }

    [Fact]
    public void AToolLeftBehindCatchesUpWithAPointerThatStaysOnARing()
    {
        using var mouth = new OpenMouth(OpenMouth.Fill);
        var tooth = mouth.Next;
        mouth.Game.Press((-300, 300));
        mouth.Game.MoveTo((-40, -110));
        // The pointer no longer moves, so the tool has to cover the remaining way and do the
        // filling by itself.
        mouth.Game.Seconds(3);

        Assert.DoesNotContain(tooth.teethPos, mouth.Level.Waiting);
    }

    [Theory, InlineData(OpenMouth.Braces, 0), InlineData(OpenMouth.Fill, 2.3f)]
    public void PressingTheRingIsEnoughForABracketOrAFilling(int level, float heldSeconds)
    {
        using var mouth = new OpenMouth(level);
        var tooth = mouth.Next;
        mouth.PressRingOf(tooth);
        // A bracket needs no holding at all, while a filling needs the press to last.
        mouth.Game.Seconds(heldSeconds);
        mouth.Game.Release();
        mouth.Game.Seconds(0.3f);

        Assert.DoesNotContain(tooth.teethPos, mouth.Level.Waiting);
    }
}
