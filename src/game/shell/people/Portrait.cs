namespace PocketClinic.Shell;

/// <summary>What a person does with the arms.</summary>
public enum Gesture
{
    Rest,
    Wave,
    Point,
    Cheer,
}

/// <summary>
/// Puts people together. Every piece has its origin at the neck: the hair reaches 500 above it, the waist lies 360 and
/// the soles 640 below, and the head is up to 600 wide.
/// </summary>
public static class Portrait
{
    /// <summary>How far an arm at rest stands off from the body, in degrees.</summary>
    const int RestingArm = 26;

    public static Vec2 Mouth => (0, 40);
    public static Vec2 Soles => (0, -636);

    /// <summary>A head that blinks, unless its mood has shut its eyes already.</summary>
    public static Node Head(Person person, Mood mood = Mood.Smile) =>
        new("Head")
        {
            new Node("Face", at: (0, 180)) { new Image(person.Head(mood)) },
            mood is Mood.Laugh or Mood.Ouch ? null : Eyelids(person),
        };

    /// <summary>An open mouth, to be added to a head, that flaps while a text is being typed.</summary>
    public static Node TalkingMouth(ITypedText speech) =>
        new("Mouth", at: Mouth)
        {
            new Image("People/talk") { Enabled = false },
            new CharacterSpeakingAnim { typewriter = speech },
        };

    /// <summary>From the waist up.</summary>
    public static Node Bust(Person person, Node head, Gesture gesture = Gesture.Rest) =>
        new(person.Name)
        {
            Arm(person, side: -1, gesture == Gesture.Cheer ? gesture : Gesture.Rest),
            Arm(person, side: 1, gesture),
            new Node("Torso", at: (0, -170)) { new Image(person.Dress("People/torso")) },
            head,
        };

    /// <summary>The whole figure on its shadow, with the head nodding gently.</summary>
    public static Node Standing(Person person, Node head, Gesture gesture = Gesture.Rest) =>
        new("Figure")
        {
            new Node("Shadow", at: Soles) { new Image("People/shadow") },
            Legs(person),
            Bust(person, Nodding(head), gesture),
        };

    public static Node Legs(Person person) => new("Legs", at: (0, -480)) { new Image(person.Dress("People/legs")) };

    public static Node Nodding(Node head) => new("Neck") { Tweener.Sway(2.5f, Dice.Between(1.4f, 2f)), head };

    static Node Eyelids(Person person) =>
        new("Eyelids", at: (0, 158))
        {
            new Image(person.Dress("People/blink")) { Enabled = false },
            new EyeBlinkCanvas(),
        };

    static Node Arm(Person person, int side, Gesture gesture)
    {
        var (low, high, seconds) = gesture switch
        {
            Gesture.Wave => (100, 126, 0.45f),
            Gesture.Point => (84, 92, 0.7f),
            Gesture.Cheer => (104, 124, 0.3f),
            _ => (RestingArm, RestingArm, 1f),
        };
        var arm = new Node("Arm", angle: low)
        {
            new Image(person.Dress("People/arm")) { Pivot = (0.5f, 0.85f) },
            Tweener.Swing(TweenProperty.Rotation, (0, 0, low), (0, 0, high), seconds),
        };
        var shoulder = new Node("Shoulder", at: (side * 92, -100)) { arm };
        shoulder.Scale = (side, 1, 1);
        return shoulder;
    }
}
