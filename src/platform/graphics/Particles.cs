namespace PocketClinic.Platform;

/// <summary>A range from which each particle draws a value of its own: <c>(0.4f, 0.9f)</c>, or one number.</summary>
public readonly record struct Spread(float Min, float Max)
{
    public static implicit operator Spread((float Min, float Max) range) => new(range.Min, range.Max);

    public static implicit operator Spread(float value) => new(value, value);
}

/// <summary>One live particle, in its emitter's space. A size of 1 is its picture's own; in 3D, one world unit.</summary>
public record struct Particle(
    Sprite Sprite,
    Rgba Color,
    Vec3 Position,
    Vec3 Velocity,
    float Size,
    float Angle,
    float Spin,
    float Age,
    float Life
);

/// <summary>Throws out small pictures. Distances are canvas units, or world units in 3D; times are seconds.</summary>
public sealed class Particles(params Sprite[] sprites) : Graphic
{
    // Particles are decoration: their numbers are not drawn from the dice that the game is played with.
    readonly Random random = new(Dice.Between(0, int.MaxValue));
    readonly List<Particle> live = [];
    float elapsed;
    float owed;
    Vec3 lastOrigin;

    public IReadOnlyList<Sprite> Sprites => sprites;
    public IReadOnlyList<Particle> Live => live;
    public bool IsEmitting { get; private set; }

    /// <summary>Each particle is tinted with one of these.</summary>
    public Rgba[] Colors { get; set; } = [Rgba.White];

    /// <summary>Particles thrown at once by <see cref="Play"/>.</summary>
    public int Burst { get; set; }

    /// <summary>Particles a second, for <see cref="Duration"/>.</summary>
    public float Rate { get; set; }

    public float Duration { get; set; } = float.PositiveInfinity;
    public Spread Lifetime { get; set; } = 1;
    public Spread Speed { get; set; } = 100;

    /// <summary>Degrees anticlockwise from the x axis.</summary>
    public Spread Direction { get; set; } = (0, 360);

    public Spread StartSize { get; set; } = 1;

    /// <summary>The size at the end of a life, as a share of that at its start.</summary>
    public float EndSize { get; set; } = 1;

    public Spread StartAngle { get; set; }
    public Spread Spin { get; set; }
    public Vec3 Gravity { get; set; }

    /// <summary>How quickly particles slow down: at 1 they keep about a third of their speed after a second.</summary>
    public float Drag { get; set; }

    /// <summary>The size of the box, around the node, in which particles are born.</summary>
    public Vec3 Area { get; set; }

    public bool PlayOnEnable { get; set; } = true;
    public bool InRealTime { get; set; }
    public bool DestroyWhenDone { get; set; }

    /// <summary>Whether particles stay where they were thrown when the node moves on.</summary>
    public bool Trails { get; set; }

    /// <summary>Drawn in the 3D world, facing the camera.</summary>
    public bool Is3D { get; init; }

    public void Play()
    {
        (IsEmitting, elapsed) = (true, 0);
        Emit(Burst);
    }

    /// <summary>No more are thrown; those in the air live on.</summary>
    public void Stop() => IsEmitting = false;

    public void Emit(int count)
    {
        for (var i = 0; i < count; i++)
        {
            var place = Area * new Vec3(Draw((-0.5f, 0.5f)), Draw((-0.5f, 0.5f)), Draw((-0.5f, 0.5f)));
            var velocity = Vec2.FromAngle(Draw(Direction)) * Draw(Speed);
            var (sprite, color) = (sprites[random.Next(sprites.Length)], Colors[random.Next(Colors.Length)]);
            live.Add(
                new(sprite, color, place, velocity, Draw(StartSize), Draw(StartAngle), Draw(Spin), 0, Draw(Lifetime))
            );
        }
    }

    /// <summary>A particle pops up in its first tenth, then grows or shrinks to its end size.</summary>
    public float SizeOf(in Particle p) =>
        p.Size * Maths.Progress(0, 0.1f, p.Age / p.Life) * float.Lerp(1, EndSize, p.Age / p.Life);

    /// <summary>A particle fades away in its last third.</summary>
    public Rgba ColorOf(in Particle p) => p.Color * Color with { A = Alpha * Maths.Progress(1, 0.66f, p.Age / p.Life) };

    protected override void OnEnable()
    {
        lastOrigin = Node.WorldPosition;
        if (PlayOnEnable)
            Play();
    }

    protected override void OnDisable()
    {
        Stop();
        live.Clear();
    }

    protected internal override void LateUpdate()
    {
        var seconds = InRealTime ? GameTime.RealDelta : GameTime.Delta;
        Move(seconds, Trails ? TakeDrift() : Vec3.Zero);
        if (IsEmitting)
        {
            owed += Rate * seconds;
            Emit((int)owed);
            owed %= 1;
            IsEmitting = Rate > 0 && (elapsed += seconds) < Duration;
        }
        else if (DestroyWhenDone && live.Count == 0)
            Node.Destroy();
    }

    Vec3 TakeDrift()
    {
        var drift = Node.FromWorld(lastOrigin);
        lastOrigin = Node.WorldPosition;
        return Is3D || Node.FindAbove<Canvas>() is not null ? drift : drift * Canvas.UnitsPerWorldUnit;
    }

    void Move(float seconds, Vec3 drift)
    {
        if (live.Count == 0)
            return;
        var kept = MathF.Exp(-Drag * seconds);
        foreach (ref var p in System.Runtime.InteropServices.CollectionsMarshal.AsSpan(live))
        {
            p.Age += seconds;
            p.Velocity = (p.Velocity + Gravity * seconds) * kept;
            p.Position += p.Velocity * seconds + drift;
            p.Angle += p.Spin * seconds;
        }
        live.RemoveAll(static p => p.Age >= p.Life);
    }

    float Draw(Spread spread) => float.Lerp(spread.Min, spread.Max, random.NextSingle());
}
