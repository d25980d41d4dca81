/*
 * Checks how far the pointer can turn the holder and lift the tool, and that the teeth lie within
 * that range. The first three tests press, drag and read the resulting yaw or height; the last one
 * scans the teeth with rays instead of a pointer.
 */
using PocketClinic.Dentist3D;

namespace PocketClinic.Tests;

public class ToolHolderTests
{
    [Theory, InlineData(30), InlineData(60), InlineData(120)]
    public void ASwipeTurnsTheHolderEquallyFarAtAnyFrameRateAndItStopsPromptly(int fps)
    {
        using var mouth = new OpenMouth(OpenMouth.Dirt, fps);
        mouth.Game.Press(Vec2.Zero);
        // The same 200 units in half a second take 15, 30 or 60 steps. They turn the holder by
        // about -60 degrees, or 0.3 degrees a unit.
        for (var frame = 1; frame <= fps / 2; frame++)
            mouth.Game.MoveTo((200f * frame / (fps / 2), 0));
        mouth.Game.Seconds(0.2f);

        Assert.InRange(mouth.Level.view.Holder.Yaw, -60.01f, -59.4f);
    }

    [Theory, InlineData(1500, -69.99f), InlineData(-1500, 64.99f)]
    public void AWildFlickEndsAtTheLimitThatItWentTowards(float flick, float limit)
    {
        using var mouth = new OpenMouth(OpenMouth.Dirt, fps: 30);
        mouth.Game.Press(Vec2.Zero);
        // At 0.3 degrees a unit this single step would be 450 degrees, more than a full turn, so
        // the holder must stop at the limit on its way and not wrap round to the other one.
        mouth.Game.MoveTo((flick, 0));
        mouth.Game.Frames();

        Assert.Equal(limit, mouth.Level.view.Holder.Yaw, 0.001f);
    }

    [Theory, InlineData(600, 4.2f), InlineData(-600, 2.2f)]
    public void AToolHeldBeyondItsReachRestsAtTheLimit(float drag, float height)
    {
        using var mouth = new OpenMouth(OpenMouth.Dirt);
        mouth.Game.Press(Vec2.Zero);
        mouth.Game.MoveTo((0, drag));
        mouth.Game.Frames(3);

        Assert.Equal(height, mouth.Level.currentTool.WorldPosition.Y, 0.001f);
    }

    [Fact]
    public void OnEveryToothFarMoreTrianglesAreInReachThanTheScraperNeeds()
    {
        using var mouth = new OpenMouth(OpenMouth.Color);
        var axis = mouth.Level.toolParent.WorldPosition with { Y = 0 };
        // A set, because neighbouring rays often hit the same triangle, and it may count only
        // once.
        HashSet<(TeethRef Tooth, int Triangle)> reached = [];
        // Steps through the holder's range of yaw and the tool's range of height, casting a short
        // ray inwards from before the arch at each place.
        for (var yaw = -70f; yaw <= 65; yaw += 1)
        for (var y = ToolMover.minUp; y <= ToolRotate.maxUp; y += 0.025f)
            if (new Ray(axis + ToothPlace.OnArch(yaw, 2.2f, y), ToothPlace.OnArch(yaw, -1, 0)).Cast(1) is { } hit)
                reached.Add((TeethRef.Under(hit.Node), hit.Triangle));

        Assert.All(
            mouth.Level.teethPositions,
            tooth =>
                Assert.InRange(
                    reached.Count(hit => hit.Tooth == tooth),
                    tooth.Model.Mesh.TriangleCount * 0.15,
                    double.MaxValue
                )
        );
    }
}
