namespace PocketClinic.Platform;

/// <summary>The running game's random numbers. The same seed plays the same game.</summary>
public static class Dice
{
    /// <summary>From <paramref name="min"/> up to, not including, <paramref name="max"/>; an empty range gives its lower end.</summary>
    public static int Between(int min, int max) => max <= min ? min : Engine.Current.Random.Next(min, max);

    public static float Between(float min, float max) => min + (max - min) * Engine.Current.Random.NextSingle();

    public static T Pick<T>(IReadOnlyList<T> items) => items[Between(0, items.Count)];
}
