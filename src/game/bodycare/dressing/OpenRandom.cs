namespace PocketClinic.BodyCare;

/// <summary>Switches a random choice of its objects on at its first frame; all of them, if it has too few.</summary>
public sealed class OpenRandom : Component
{
    public required Node[] _Objects { get; init; }
    public required int _numberofObjects { get; init; }
    public List<int> _usedNumber { get; } = [];

    /// <summary>A number from min up to, not including, max that has not been drawn yet; null when none is left.</summary>
    public int? UniqueRandomInt(int min, int max)
    {
        var unused = Enumerable.Range(min, Math.Max(0, max - min)).Except(_usedNumber).ToList();
        if (unused.Count == 0)
            return null;
        _usedNumber.Add(Dice.Pick(unused));
        return _usedNumber[^1];
    }

    protected override void OnFirstFrame()
    {
        for (var i = 0; i < _numberofObjects && UniqueRandomInt(0, _Objects.Length) is { } index; i++)
            _Objects[index].Active = true;
    }
}
