/*
 * Plays whole limb levels with the tool held at a distance from the finger, and expects each level
 * to be finished.
 */
using PocketClinic.BodyCare;
using PocketClinic.Playtest;

namespace PocketClinic.Tests;

public sealed class RelativeMovementTests
{
    /// <summary>Between them these levels use all nine tools.</summary>
    [Theory]
    [InlineData(4)]
    [InlineData(8)]
    [InlineData(9)]
    public void Tools_that_keep_their_distance_from_the_finger_finish_the_level(int level) =>
        new Journey(
            "relative",
            player =>
            {
                player.OpenBodyCareLevel(level);
                // Set after opening, since the instance belongs to the opened level, and before
                // treatment begins.
                GameManager_Zelvo.instance.movementType = GameManager_Zelvo.MovementType.ReleventFingerPosition;
                player.TreatPatient(BodyCareSteps.UseLimbTool);
            }
        )
        {
            Progress = BodyCareSteps.Reached(level),
        }.Run();
}
