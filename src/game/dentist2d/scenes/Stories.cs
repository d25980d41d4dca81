using PocketClinic.Shell;

namespace PocketClinic.Dentist2D;

/// <summary>What each level's patient has to tell, and a picture of it for those who can't read yet.</summary>
static class Stories
{
    public static IReadOnlyList<(string Text, string Trouble, Mood Mood)> All { get; } =
    [
        ("Hello, doctor! I am here for my check-up. Will you listen to my heart?", "heart", Mood.Smile),
        ("I ate all my salad, but now it is stuck and my gum is sore. Can you help?", "leaf", Mood.Worried),
        ("I love sweets, but my teeth do not! Will you make them shine again?", "sweets", Mood.Worried),
        ("Oops! I forgot to brush at camp. Can you give me a fresh smile?", "smell", Mood.Worried),
        ("I bumped my tooth playing ball. I will be brave while you mend it!", "crack", Mood.Worried),
        ("I chewed my pencil and now it prickles. Please take a look!", "splinter", Mood.Worried),
        ("Today I get my braces! Will you put them on for me?", "braces", Mood.Smile),
        ("My teeth are all sticky, and it is picture day! Can you make them sparkle?", "gunk", Mood.Worried),
    ];

    /// <summary>The picture of a level's trouble, on a medal 132 across.</summary>
    public static Node Medal(int level, Vec2 at, float scale = 1) =>
        Ui.Picture(Sprite.Load("Selection/trouble").With("kind", All[level - 1].Trouble), at, scale);
}
