namespace PocketClinic.BodyCare;

/// <summary>A nail of a foot or hand: its middle, its lean in degrees clockwise, and its size.</summary>
readonly record struct Nail(float X, float Y, float Lean, float Size);

/// <summary>
/// The pictures of a foot or a hand, and the places on them where trouble can sit. Places are given as in the
/// drawings, which are 760 by 1040: from the upper left corner.
/// </summary>
sealed record Limb
{
    /// <summary>Where the drawings' middle lies in the world; the cuff runs off the lower edge.</summary>
    public static Vec2 Middle => (0, -1.3f);

    public static Limb Foot { get; } =
        new()
        {
            Front = Art.Limb("foot_top"),
            Back = Art.Limb("foot_sole"),

            Room = Art.Screen("room"),
            Grime = Art.Trouble("grime_sole"),
            GrimeAt = (380, 515),
            Shards = Art.Trouble("shard").Variants("kind", "green", "blue"),
            Nails =
            [
                new(235, 147, -9, 1.48f),
                new(349, 136, 1, 1.0f),
                new(435, 157, 7, 0.94f),
                new(510, 202, 13, 0.88f),
                new(569, 270, 17, 0.82f),
            ],
            Hairs =
            [
                (254, 314),
                (322, 364),
                (396, 344),
                (470, 384),
                (532, 434),
                (244, 434),
                (306, 490),
                (504, 540),
                (274, 570),
                (462, 630),
                (322, 670),
                (396, 720),
                (462, 760),
                (330, 790),
                (404, 840),
                (470, 870),
            ],
            Pimples = [(396, 480), (388, 560), (412, 520)],
            Warts = [(380, 800), (356, 780)],
            Wounds = [(240, 424), (372, 374), (504, 404), (290, 600), (412, 560)],
            Mud =
            [
                (524, 174),
                (330, 194),
                (232, 384),
                (322, 354),
                (412, 384),
                (512, 384),
                (266, 520),
                (364, 500),
                (462, 510),
                (306, 640),
                (404, 630),
                (306, 760),
                (404, 750),
                (356, 860),
            ],
            Foam =
            [
                (524, 164),
                (412, 154),
                (326, 174),
                (250, 224),
                (196, 304),
                (512, 294),
                (412, 284),
                (314, 304),
                (232, 404),
                (330, 414),
                (430, 394),
                (528, 414),
                (240, 540),
                (340, 540),
                (446, 530),
                (274, 640),
                (372, 640),
                (446, 650),
                (290, 750),
                (372, 740),
                (438, 770),
                (306, 850),
                (404, 870),
            ],
        };

    public static Limb Hand { get; } =
        new()
        {
            Front = Art.Limb("hand_back"),
            Back = Art.Limb("hand_palm"),

            Room = Art.Screen("room").With("wall", "#FFC9D4").With("cushion", "#35B4D2"),
            Grime = Art.Trouble("grime_palm"),
            GrimeAt = (386, 498),
            Shards = Art.Trouble("shard").Variants("kind", "splinter", "thorn"),
            Nails =
            [
                new(81, 498, -35, 1.11f),
                new(249, 195, -12, 1),
                new(400, 140, -3, 1.04f),
                new(544, 185, 5, 1),
                new(675, 316, 19, 0.9f),
            ],
            Hairs =
            [
                (290, 410),
                (412, 370),
                (528, 400),
                (626, 470),
                (320, 530),
                (420, 500),
                (510, 540),
                (600, 590),
                (190, 650),
                (290, 690),
                (570, 700),
                (280, 790),
                (370, 800),
                (470, 780),
                (540, 820),
                (420, 890),
            ],
            Pimples = [(420, 620), (400, 660), (450, 650)],
            Warts = [(330, 650)],
            Wounds = [(490, 290), (356, 250), (224, 300), (600, 570), (160, 560), (510, 730)],
            Mud =
            [
                (496, 270),
                (358, 230),
                (222, 280),
                (630, 560),
                (190, 520),
                (310, 480),
                (430, 490),
                (230, 630),
                (350, 600),
                (470, 620),
                (220, 740),
                (340, 720),
                (470, 740),
                (340, 830),
            ],
            Foam =
            [
                (508, 210),
                (360, 160),
                (216, 200),
                (92, 330),
                (668, 510),
                (480, 350),
                (352, 300),
                (228, 340),
                (140, 460),
                (250, 470),
                (360, 440),
                (460, 480),
                (590, 610),
                (180, 580),
                (300, 580),
                (420, 590),
                (190, 700),
                (310, 690),
                (420, 700),
                (520, 700),
                (240, 800),
                (350, 820),
                (460, 800),
            ],
        };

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
