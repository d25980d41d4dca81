namespace PocketClinic.BodyCare;

/// <summary>A nail of a foot or hand: its middle, its lean in degrees clockwise, and its size.</summary>
readonly record struct Nail(float X, float Y, float Lean, float Size);

/// <summary>
/// The pictures of a foot or a hand, and the places on them where trouble can sit. Places are given as in the
/// drawings, which are 760 by 1040: from the upper left corner.
/// </summary>
sealed partial record Limb
{
    /// <summary>Where the drawings' middle lies in the world; the cuff runs off the lower edge.</summary>
    public static Vec2 Middle => (0, -1.3f);

    public required Sprite Front { get; init; }
    public required Sprite Back { get; init; }

    public required Sprite Room { get; init; }
    public required Sprite Grime { get; init; }
    public required Vec2 GrimeAt { get; init; }

    /// <summary>What gets stuck in it.</summary>
    public required Sprite[] Shards { get; init; }

    // On the front.
    public required Nail[] Nails { get; init; }
    public required Vec2[] Hairs { get; init; }
    public required Vec2[] Pimples { get; init; }

    // On the back: the sole or the palm.
    public required Vec2[] Warts { get; init; }
    public required Vec2[] Wounds { get; init; }
    public required Vec2[] Mud { get; init; }
    public required Vec2[] Foam { get; init; }

    /// <summary>A place of the drawings, in the world.</summary>
    public static Vec2 At(Vec2 place) => Middle + new Vec2(place.X - 380, 520 - place.Y) / Canvas.UnitsPerWorldUnit;

    public static List<Node> Slots(Vec2[] places, float lean = 0) =>
        [.. places.Select(place => new Node("Slot", At(place), angle: Dice.Between(-lean, lean)))];

    /// <summary>A node that lies like a nail, <paramref name="beyond"/> its middle towards the tip.</summary>
    public static Node OnNail(string name, Nail nail, float beyond) =>
        new(name, At((nail.X, nail.Y)) + Vec2.FromAngle(90 - nail.Lean) * beyond * nail.Size, nail.Size, -nail.Lean);
}
