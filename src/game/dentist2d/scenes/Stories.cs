namespace PocketClinic.Dentist2D;

/// <summary>What each level's patient has to tell, and a picture of it for those who can't read yet.</summary>
static class Stories
{
    public static IReadOnlyList<(string Text, Sprite Picture)> All { get; } =
    [
        ("Hello, doctor! I am here for my check-up. Will you listen to my heart?", "Common/tray-heart-machine"),
        ("I ate all my salad, but now it is stuck and my gum is sore. Can you help?", "Gameplay/Trouble/leaf"),
        ("I love sweets, but my teeth do not! Will you make them shine again?", "Gameplay/Trouble/rottenTooth"),
        ("Oops! I forgot to brush at camp. Can you give me a fresh smile?", "Gameplay/Trouble/stinker"),
        ("I bumped my tooth playing ball. I will be brave while you mend it!", "Gameplay/Trouble/newTooth"),
        ("I chewed my pencil, and now my mouth feels prickly. Please take a look!", "Gameplay/Trouble/splinter"),
        ("Today I get my braces! Will you put them on for me?", "Gameplay/Trouble/braces"),
        ("My teeth are all sticky, and it is picture day! Can you make them sparkle?", "Gameplay/Trouble/stain"),
    ];

    /// <summary>The picture of a level's trouble on a round plate, about 130 across.</summary>
    public static Node Medal(int level, Vec2 at)
    {
        const float Room = 96;
        var picture = All[level - 1].Picture;
        return new("Trouble", at)
        {
            new Image("Selection/medal"),
            Shell.Ui.Picture(picture, scale: Room / MathF.Max(picture.Size.X, picture.Size.Y)),
        };
    }
}
