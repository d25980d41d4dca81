/*
 * Checks the level table for repeated treatments and teeth, and the dealing of real teeth to plays
 * that state only how many they need.
 */
using PocketClinic.Dentist3D;

namespace PocketClinic.Tests;

public class MouthLevelTests
{
    [Fact]
    public void NoLevelHasBlingATreatmentTwiceOrAToothTwice()
    {
        Assert.Equal(37, LevelTable.All.Count);
        foreach (var plays in LevelTable.All.Select(level => level._gamePlays))
        {
            // Adding Bling to the list makes a level that already contains it fail as well.
            Assert.Distinct(plays.Select(play => play.type).Append(GPType.Bling));
            Assert.Distinct(plays.SelectMany(play => play._teeths));
        }
        Assert.Distinct(
            LevelTable.All.Skip(LevelManager.FirstLevel).Take(6).Select(level => level._gamePlays.Single().type)
        );
    }

    [Fact]
    public void DealingTeethGivesTheCornersToShapeAndReportsALevelThatNeedsTooMany()
    {
        using var game = new TestGame();
        static LevelManager With(params GamePlays[] plays) => ClinicData.Asset with { _LevelsData = new([new(plays)]) };
        // The array lengths are the request; AssignTeethRef fills in the teeth.
        var (shape, dirt) = (new GamePlays(GPType.Shape, new Teeths[4]), new GamePlays(GPType.Dirt, new Teeths[8]));

        With(shape, dirt).AssignTeethRef();

        Assert.Equal([0, 5, 6, 11], shape._teeths.Select(tooth => tooth.teethPosition).Order());
        Assert.Distinct(shape._teeths.Concat(dirt._teeths));
        // Shaping takes corner teeth, of which there are four, so a fifth cannot be dealt.
        Assert.Throws<InvalidOperationException>(With(new GamePlays(GPType.Shape, new Teeths[5])).AssignTeethRef);
    }
}
