namespace PocketClinic.Dentist3D;

/// <summary>A level designer's aid: deals random teeth out to levels whose treatments and tooth counts are settled.</summary>
public static class ToothAssignment
{
    /// <summary>Only the corner teeth are ever misshapen.</summary>
    public static readonly IReadOnlyList<int> ShapePositions = [0, 5, 6, 11];

    /// <exception cref="InvalidOperationException">A level needs more teeth than there are.</exception>
    public static void AssignTeethRef(this LevelManager asset)
    {
        foreach (var (index, level) in asset._LevelsData._Levels.Index())
        {
            List<int> free = [.. ToothPlace.All.Select(place => place.Position)];
            List<int> corners = [.. ShapePositions];
            foreach (var play in level._gamePlays)
                for (var slot = 0; slot < play._teeths.Length; slot++)
                {
                    var isShape = play.type == GPType.Shape;
                    var position = Draw(isShape ? corners : free, index);
                    free.Remove(position);
                    play._teeths[slot] = new(position);
                    Log.Info(
                        isShape
                            ? $"Assigned Value: {position} At iteration{index} At Shape Block"
                            : $"Assigned Value: {position}At iteration{index} at Else Block"
                    );
                }
        }
    }

    static int Draw(List<int> pool, int level)
    {
        if (pool.Count == 0)
            throw new InvalidOperationException($"Level {level} needs more teeth than there are to choose from.");
        var drawn = Dice.Between(0, pool.Count);
        Log.Info($"RandomValue {drawn}");
        var position = pool[drawn];
        pool.RemoveAt(drawn);
        return position;
    }
}
