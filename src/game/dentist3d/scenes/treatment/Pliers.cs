namespace PocketClinic.Dentist3D;

/// <summary>The pliers: the pair in the holder, and the pair on each tooth with its pulling motion.</summary>
static class Pliers
{
    const float Lean = 32;
    const float Tilt = 22;

    // The moments of a pull, in seconds.
    const float Loosened = 0.38f;
    const float SecondTug = 0.5f;
    const float Drawn = 0.88f;
    const float Swapped = 1.28f;
    const float Done = 1.8f;

    /// <summary>From the hinge to where the jaws take hold.</summary>
    const float Bite = ToolModels.JawLength - 0.12f;

    /// <summary>The free pair, by "State": lower left, upper left, upper right, lower right.</summary>
    public static (Node Model, MotionPlayer Animator) Free()
    {
        var (upper, lower) = Arms(opening: -12);
        var pair = new Node("Pair")
        {
            upper,
            lower,
            new PlierToolScript { upperHandle = upper, lowerhandle = lower },
        };
        Motion Pose(string name, float side, bool isUpper)
        {
            var (hinge, angles) = Hold(side, isUpper);
            return new Motion(name, 0).Move(pair, (0, hinge)).Rotate(pair, (0, angles));
        }
        Motion[] poses = [Pose("0", -1, false), Pose("1", -1, true), Pose("2", 1, true), Pose("3", 1, false)];
        return (pair, new(poses) { Choose = animator => poses[animator.Int("State")].Name, BlendSeconds = 0.22f });
    }

    /// <summary>
    /// Two tugs draw the tooth, and the swap runs by itself. One long pull does it too, with some time to spare before
    /// the pain bar is full.
    /// </summary>
    public static Node OnTooth(ToothPlace place)
    {
        var (hinge, angles) = Hold(place.Side, place.IsUpper);
        var (upper, lower) = Arms(opening: 13);
        var pair = new Node("Pair", hinge, angles: angles) { new InFront(), upper, lower };

        var pull = new PlierAnim();
        var grip = new Node("plier", active: false) { pull, pair };
        Vec3 Out(float along, float forward) => (0, place.Growth * along, -forward);
        Vec3 away = (place.Side * 0.6f, -6, -2.4f);
        var motion = new Motion($"plier{place.Position}", Done)
            .Move(
                grip,
                (0, Vec3.Zero),
                (Loosened, Out(0.06f, 0.03f)),
                (SecondTug, Out(0.18f, 0.06f)),
                (Drawn, Out(0.3f, 0.1f)),
                (1.05f, Out(0.75f, 0.9f)),
                (Swapped, away),
                (1.6f, Out(0.5f, 0.4f)),
                (Done, Vec3.Zero)
            )
            .Turn(grip, (0, 0), (0.13f, 9), (0.3f, -10), (SecondTug, 4), (0.62f, 12), (0.78f, -12), (Swapped, 0))
            .At(Loosened, pull.OnChange)
            .At(SecondTug, pull.OnStop)
            .At(SecondTug, pull.FinalPlugingSound)
            .At(Drawn, pull.OnChange)
            .At(Swapped, pull.ChangeTeeth)
            .At(Done, pull.OnAnimComplete);
        grip.Add(new MotionPlayer(motion) { BlendSeconds = 0 });
        return grip;
    }

    /// <summary>The pose that puts the jaws on the origin, with the grips towards the other jaw, the cheek and the viewer.</summary>
    static (Vec3 Hinge, Vec3 Angles) Hold(float side, bool isUpper)
    {
        Vec3 angles = isUpper ? (Tilt, 0, side * Lean) : (-Tilt, 0, side * (180 - Lean));
        return (Rotations.FromAngles(angles).Turn((0, -Bite, 0)), angles);
    }

    static (Node Upper, Node Lower) Arms(float opening)
    {
        Node Arm(float yaw) =>
            new("Arm", angles: (0, yaw, -opening)) { new LazyModel(ToolModels.PlierArm, ToolRigs.Shiny) };
        return (Arm(0), Arm(180));
    }
}
