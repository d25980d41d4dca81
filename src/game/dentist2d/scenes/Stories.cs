using PocketClinic.Shell;

namespace PocketClinic.Dentist2D;

/// <summary>What each level's patient has to tell, and a picture of it for those who can't read yet.</summary>
static class Stories
{
    public static IReadOnlyList<(string Text, Sprite Picture, Mood Mood)> All { get; } =
    [
        ("Hello, doctor! I am here for my check-up. Will you listen to my heart?", "Common/tray-heart-machine", Mood.Smile),
        ("I ate all my salad, but now it is stuck and my gum is sore. Can you help?", "Gameplay/Trouble/leaf", Mood.Worried),
        ("I love sweets, but my teeth do not! Will you make them shine again?", "Gameplay/Trouble/rottenTooth", Mood.Worried),
        ("Oops! I forgot to brush at camp. Can you give me a fresh smile?", "Gameplay/Trouble/stinker", Mood.Worried),
        ("I bumped my tooth playing ball. I will be brave while you mend it!", "Gameplay/Trouble/newTooth", Mood.Worried),
        ("I chewed my pencil, and now my mouth feels prickly. Please take a look!", "Gameplay/Trouble/splinter", Mood.Worried),
        ("Today I get my braces! Will you put them on for me?", "Gameplay/Trouble/braces", Mood.Smile),
        ("My teeth are all sticky, and it is picture day! Can you make them sparkle?", "Gameplay/Trouble/stain", Mood.Worried),
    ];

    /// <summary>The picture of a level's trouble on a round plate, about 130 across.</summary>
    public static Node Medal(int level, Vec2 at)
    {
        const float Room = 96;
        var picture = All[level - 1].Picture;
        return new("Trouble", at)
        {
            new Image("Selection/medal"),
            Ui.Picture(picture, scale: Room / MathF.Max(picture.Size.X, picture.Size.Y)),
        };
    }
}
