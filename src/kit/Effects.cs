namespace PocketClinic.Kit;

/// <summary>
/// Decorations that move. Particles fly each time that their node is switched on; for one that plays and is gone,
/// <c>parent.Add(Effects.Puff(at).Once())</c>. Places are in the parent's space, areas in canvas units.
/// </summary>
public static class Effects
{
    static readonly Rgba[] party =
    [
        Palette.Coral,
        Palette.Sun,
        Palette.Green,
        Palette.Teal,
        Palette.Violet,
        Palette.Pink,
    ];

    static Sprite[] Glints =>
        [
            "Effects/sparkle",
            Palette.Tinted("Effects/sparkle", Rgba.White),
            Palette.Tinted("Effects/sparkle", "#9FF0FF"),
        ];

    /// <summary>"That is clean now": a burst of sparkles, and more for as long as it is on.</summary>
    public static Node Sparkles(Vec3 at = default, bool active = true) =>
        new("Sparkles", at, active: active)
        {
            new Particles(Glints)
            {
                Burst = 10,
                Rate = 12,
                Lifetime = (0.5f, 0.9f),
                Speed = (80, 260),
                Drag = 2.5f,
                StartSize = (0.45f, 1.1f),
                EndSize = 0.3f,
                Spin = (-90, 90),
                Area = (40, 40),
            },
        };

    /// <summary>Glints that come and go over an area.</summary>
    public static Node Twinkle(Vec3 at, Vec2 area, float rate = 4, bool active = true) =>
        new("Twinkle", at, active: active)
        {
            new Particles(Glints)
            {
                Rate = rate,
                Lifetime = (0.7f, 1.2f),
                Speed = 0,
                StartSize = (0.4f, 0.9f),
                EndSize = 0.2f,
                Spin = (-60, 60),
                Area = area,
            },
        };

    /// <summary>One burst of stars.</summary>
    public static Node Stars(Vec3 at = default, bool active = true) =>
        new("Stars", at, active: active)
        {
            new Particles("Effects/star")
            {
                Burst = 14,
                Lifetime = (0.6f, 1),
                Speed = (300, 620),
                Drag = 3,
                Gravity = (0, -300),
                StartSize = (0.5f, 1.1f),
                EndSize = 0.4f,
                Spin = (-240, 240),
            },
        };

    /// <summary>One cloud, in which something vanishes.</summary>
    public static Node Puff(Vec3 at = default, Rgba? color = null, bool active = true) =>
        new("Puff", at, active: active)
        {
            new Particles("Effects/puff")
            {
                Color = color ?? Rgba.White,
                Burst = 8,
                Lifetime = (0.35f, 0.6f),
                Speed = (90, 220),
                Drag = 4,
                StartSize = (0.4f, 0.7f),
                EndSize = 1.4f,
                StartAngle = (0, 360),
            },
        };

    /// <summary>A steady spray, in a direction given in degrees anticlockwise from the right.</summary>
    public static Node Mist(Vec3 at, float direction, Rgba? color = null, bool active = true) =>
        new("Mist", at, active: active)
        {
            new Particles("Effects/puff")
            {
                Color = color ?? "#DFF7FFCC",
                Rate = 40,
                Lifetime = (0.3f, 0.5f),
                Direction = (direction - 18, direction + 18),
                Speed = (220, 380),
                Drag = 3,
                StartSize = (0.12f, 0.25f),
                EndSize = 3,
                StartAngle = (0, 360),
            },
        };

    /// <summary>Soap bubbles that rise from an area.</summary>
    public static Node Bubbles(Vec3 at, Vec2 area, float rate = 10, float life = 1.2f, bool active = true) =>
        new("Bubbles", at, active: active)
        {
            new Particles("Effects/bubble")
            {
                Rate = rate,
                Lifetime = (life * 0.6f, life),
                Direction = (60, 120),
                Speed = (40, 120),
                StartSize = (0.3f, 0.9f),
                EndSize = 1.3f,
                Area = area,
                Trails = true,
            },
        };

    /// <summary>A fountain of drops.</summary>
    public static Node Drops(Vec3 at = default, Rgba? color = null, bool active = true) =>
        new("Drops", at, active: active)
        {
            new Particles(Palette.Tinted("Effects/drop", color))
            {
                Burst = 5,
                Rate = 22,
                Lifetime = (0.4f, 0.7f),
                Direction = (30, 150),
                Speed = (160, 340),
                Gravity = (0, -1100),
                StartSize = (0.3f, 0.6f),
                Trails = true,
            },
        };

    /// <summary>Hearts that float up from a happy patient.</summary>
    public static Node Hearts(Vec3 at, Vec2 area, bool active = true) =>
        new("Hearts", at, active: active)
        {
            new Particles("Effects/heart")
            {
                Burst = 3,
                Rate = 3,
                Lifetime = (1.2f, 1.8f),
                Direction = (70, 110),
                Speed = (70, 150),
                StartSize = (0.45f, 0.9f),
                StartAngle = (-20, 20),
                Area = area,
            },
        };

    /// <summary>One shot of confetti, thrown upwards. It flies while the game is frozen too.</summary>
    public static Node Confetti(Vec3 at = default, bool active = true) =>
        new("Confetti", at, active: active)
        {
            new Particles("Effects/confetti")
            {
                Colors = party,
                Burst = 70,
                Lifetime = (1.6f, 2.6f),
                Direction = (45, 135),
                Speed = (500, 1700),
                Drag = 2,
                Gravity = (0, -700),
                StartSize = (0.7f, 1.3f),
                StartAngle = (0, 360),
                Spin = (-420, 420),
                InRealTime = true,
            },
        };

    /// <summary>Confetti that keeps falling over the whole of a canvas, also while the game is frozen.</summary>
    public static Node ConfettiRain(bool active = true) =>
        new("ConfettiRain", (0, Canvas.Height / 2), active: active)
        {
            new Particles("Effects/confetti")
            {
                Colors = party,
                Rate = 20,
                Lifetime = (3, 4.5f),
                Direction = (255, 285),
                Speed = (220, 380),
                StartSize = (0.7f, 1.3f),
                StartAngle = (0, 360),
                Spin = (-300, 300),
                Area = (Canvas.Width, 0),
                InRealTime = true,
            },
        };

    /// <summary>A soft, breathing light to put behind what matters.</summary>
    public static Node Glow(Vec3 at = default, float size = 260, Rgba? color = null, bool active = true) =>
        new("Glow", at, active: active)
        {
            new Image(Palette.Tinted("Effects/glow", color)) { Size = (size, size) },
            Tweener.Pulse(0.9f, 1.08f, 0.6f),
        };

    /// <summary>Turning rays to put behind a prize.</summary>
    public static Node Rays(Vec3 at = default, float size = 512, Rgba? color = null)
    {
        var spin = Tweener.Spin(-18);
        spin.InRealTime = true;
        return new("Rays", at)
        {
            new Image(Palette.Tinted("Effects/rays", color)) { Size = (size, size) },
            spin,
        };
    }

    /// <summary>Makes a particle effect stop after some seconds, and destroy itself when the last particle is gone.</summary>
    public static Node Once(this Node effect, float seconds = 0.3f)
    {
        var particles = effect.Get<Particles>();
        (particles.Duration, particles.DestroyWhenDone) = (seconds, true);
        return effect;
    }
}
