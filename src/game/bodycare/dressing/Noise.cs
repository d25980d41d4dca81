namespace PocketClinic.BodyCare;

/// <summary>A value that wanders smoothly between -1 and 1.</summary>
public sealed class Noise(float speed)
{
    Vec2 seed = (Dice.Between(0f, 1f), Dice.Between(0f, 1f));

    /// <summary>Moves on by one frame.</summary>
    public float Update()
    {
        seed += Vec2.One * speed * GameTime.Delta;
        return 2 * Maths.Noise(seed.X, seed.Y) - 1;
    }
}
