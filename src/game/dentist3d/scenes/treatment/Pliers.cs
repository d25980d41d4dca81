namespace PocketClinic.Dentist3D;

/// <summary>The pliers: the pair in the holder, and the pair on each tooth with its pulling motion.</summary>
static class Pliers
{
    const float Lean = 32;
    const float Tilt = 22;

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
    /// Two tugs of under a second each, with the swap between them. Held right through, they fill the pain bar almost
    /// to the top: a child who never rests loses half the reward, but not the level.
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
        var motion = new Motion($"plier{place.Position}", 2.25f)
            .Move(
                grip,
                (0, Vec3.Zero),
                (0.35f, Out(0.08f, 0.03f)),
                (0.75f, Out(0.26f, 0.1f)),
                (0.95f, Out(0.75f, 0.9f)),
                (1.25f, away),
                (1.6f, Out(0.6f, 0.45f)),
                (1.95f, Out(0.25f, 0.05f)),
                (2.25f, Vec3.Zero)
            )
            .Turn(
                grip,
                (0, 0),
                (0.15f, 9),
                (0.35f, -10),
                (0.55f, 12),
                (0.75f, -8),
                (1.25f, 0),
                (1.8f, 5),
                (2, -5),
                (2.25f, 0)
            )
            .At(0.75f, pull.OnChange)
            .At(1.25f, pull.ChangeTeeth)
            .At(1.6f, pull.OnStop)
            .At(1.62f, pull.FinalPlugingSound)
            .At(2.25f, pull.OnAnimComplete);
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
