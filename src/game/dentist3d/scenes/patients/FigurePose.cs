namespace PocketClinic.Dentist3D;

/// <summary>How a patient's figure is held at one moment. Limbs are (forwards, outwards) in degrees.</summary>
sealed record FigurePose
{
    /// <summary>On the floor, from the patient's mark.</summary>
    public Vec3 Place { get; init; }
    public float Lift { get; init; }
    public float Turn { get; init; }
    public Vec3 Torso { get; init; }
    public Vec3 Head { get; init; }
    public Vec2 LeftArm { get; init; } = (0, 20);
    public Vec2 RightArm { get; init; } = (0, 20);
    public Vec2 LeftLeg { get; init; } = (0, 2);
    public Vec2 RightLeg { get; init; } = (0, 2);

    public Vec2 Arms
    {
        init => LeftArm = RightArm = value;
    }

    public Vec2 Legs
    {
        init => LeftLeg = RightLeg = value;
    }

    /// <summary>The other foot forward.</summary>
    public FigurePose Swapped =>
        this with
        {
            Torso = Torso with { Z = -Torso.Z },
            Head = (Head.X, -Head.Y, -Head.Z),
            LeftArm = RightArm,
            RightArm = LeftArm,
            LeftLeg = RightLeg,
            RightLeg = LeftLeg,
        };
}
