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
            new Node("Legs", at: (0, -480)) { new Image(person.Dress("People/legs")) },
            Bust(person, Nodding(head), gesture),
        };

    /// <summary>With the legs stretched out towards the viewer, and the feet wiggling.</summary>
    public static Node Sitting(Person person, Node head) =>
        new("Figure")
        {
            new Node("Lap", at: (0, -410)) { new Image(person.Dress("People/lap")) },
            Bust(person, head),
            Foot(person, side: -1),
            Foot(person, side: 1),
        };

    public static Node Nodding(Node head) => new("Neck") { Tweener.Sway(2.5f, Dice.Between(1.4f, 2f)), head };

    static Node Eyelids(Person person) =>
        new("Eyelids", at: (0, 158))
        {
            new Image(person.Dress("People/blink")) { Enabled = false },
            new EyeBlinkCanvas(),
        };

    static Node Foot(Person person, int side) =>
        new("Foot", at: (side * 128, -505))
        {
            new Image(person.Dress("People/sole")) { Pivot = (0.5f, 0.2f) },
            Tweener.Swing(TweenProperty.Rotation, (0, 0, side * -8), (0, 0, side * -22), 0.7f),
        };

    static Node Arm(Person person, int side, Gesture gesture)
    {
        // In degrees: how far the upper arm is raised, and between which bends the elbow swings.
        var (raised, least, most, seconds) = gesture switch
        {
            Gesture.Wave => (72, 52, 86, 0.4f),
            Gesture.Point => (58, 34, 44, 0.7f),
            Gesture.Cheer => (84, 44, 68, 0.3f),
            _ => (30, -12, -9, 1.6f),
        };
        var forearm = new Node("Forearm", at: (0, -106), angle: least)
        {
            new Image(person.Dress("People/forearm")) { Pivot = (0.5f, 0.8f) },
            Tweener.Swing(TweenProperty.Rotation, (0, 0, least), (0, 0, most), seconds),
        };
        var upperArm = new Node("UpperArm") { new Image(person.Dress("People/upper-arm")) { Pivot = (0.5f, 0.75f) } };
        var shoulder = new Node("Shoulder", at: (side * 92, -100))
        {
            new Node("Arm", angle: raised) { forearm, upperArm },
        };
        shoulder.Scale = (side, 1, 1);
        return shoulder;
    }
}
