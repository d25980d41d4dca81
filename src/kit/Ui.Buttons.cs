namespace PocketClinic.Kit;

// A button's own node stays at scale 1 and carries the Button; its pictures are the children "Face" and "Icon".
public static partial class Ui
{
    const float RoundSize = 120;
    const float WideHeight = 128;

    /// <summary>How far the middle of a button's face lies above that of its picture, which includes its thickness.</summary>
    const float FaceRise = 5;

    /// <summary>A round button, sun yellow unless told otherwise.</summary>
    public static Node RoundButton(
        string name,
        Sprite icon,
        Vec2 at,
        Action? clicked,
        Rgba? color = null,
        float size = RoundSize
    )
    {
        var scale = size / RoundSize;
        return Pressable(name, at, (size, size), clicked)
            .With(
                Picture(Palette.Tinted("Ui/button-round", color), scale: scale, name: "Face"),
                Picture(icon, (0, FaceRise * scale), scale, name: "Icon")
            );
    }

    /// <summary>A button with a text and perhaps an icon, green unless told otherwise.</summary>
    public static Node WideButton(
        string name,
        string text,
        Sprite? icon,
        Vec2 at,
        Action? clicked,
        Rgba? color = null,
        float width = 360,
        float height = WideHeight
    )
    {
        var scale = height / WideHeight;
        var rise = FaceRise * scale;
        var iconRoom = icon is null ? 0 : 84 * scale;
        var face = new Image(Palette.Tinted("Ui/button-wide", color))
        {
            Size = (width / scale, WideHeight),
            Border = 62,
        };
        return Pressable(name, at, (width, height), clicked)
            .With(
                new Node("Face", scale: scale) { face },
                icon is null ? null : Picture(icon, (70 * scale - width / 2, rise), scale, name: "Icon"),
                Title(text, (iconRoom / 2 - 4, rise), 54 * scale, width - iconRoom - 64 * scale)
            );
    }

    public static Node BackButton(Action clicked) => RoundButton("Back", Icons.Back, TopLeft, clicked);

    public static Node HomeButton(Action clicked) => RoundButton("Home", Icons.Home, TopLeft, clicked);

    /// <summary>A level's tile, 200 by 212. A locked one is grey, wears a padlock and does nothing.</summary>
    public static Node Tile(
        string name,
        Vec2 at,
        bool locked,
        Action clicked,
        Rgba? color = null,
        params IEnumerable<Node?> content
    )
    {
        var face = Palette.Tinted("Ui/tile", locked ? Palette.Grey : color);
        return (locked ? new Node(name, at) : Pressable(name, at, face.Size, clicked)).With(
            Picture(face, name: "Face"),
            new Node("Content", (0, FaceRise)) { new Opacity(locked ? 0.45f : 1), content.OfType<Node>() },
            locked ? Picture("Ui/padlock", (0, FaceRise)) : null
        );
    }

    /// <summary>A button with no looks of its own, which clicks through whichever sound board is on.</summary>
    public static Node Pressable(string name, Vec2 at, Vec2 size, Action? clicked) =>
        new(name, at) { new Button(PlayTap + clicked) { Size = size } };

    /// <summary>The picture of a button's icon, for one that changes.</summary>
    public static Image IconOf(Node button) => button.FindChild("Icon")!.Get<Image>();

    static void PlayTap() => Scene.Find<IButtonSound>()?.PlayButtonTapSound();
}
