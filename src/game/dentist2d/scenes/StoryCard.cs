using PocketClinic.Shell;

namespace PocketClinic.Dentist2D;

/// <summary>Opens a level: its patient stands in the waiting room and tells what the matter is.</summary>
static class StoryCard
{
    const float SlideSeconds = 0.5f;

    /// <summary>Covers the whole canvas until Continue is pressed. The story is that of the level chosen last.</summary>
    public static Node For(Person patient)
    {
        var level = Constants_Dentist.GP_NO;
        var card = new Node("Story") { new PointerTarget { Size = Canvas.Size } };
        var text = Ui.Text("", (86, 45), (520, 170), 40);
        var onward = Ui.RoundButton("Continue", Icons.Play, (270, -470), () => SlideAway(card), Palette.Green, 170)
            .With(new PopIn())
            .With(Hints.Tap((20, -24)));
        var typewriter = text.Add(
            new TypeWriter { stories = [.. Stories.All.Select(story => story.Text)], continueButton = onward }
        );
        var head = Portrait.Head(patient, Stories.All[level - 1].Mood).With(Portrait.TalkingMouth(typewriter));

        return card.With(
            Ui.Picture("Selection/waiting-room"),
            new Node("Patient", (-90, -166), scale: 0.62f) { Portrait.Standing(patient, head, Gesture.Wave) },
            Ui.Ribbon(patient.Name, (0, 474), scale: 0.7f),
            Ui.Picture("Selection/story-bubble", (0, 234))
                .With(new PopIn(delay: 0.4f))
                .With(Stories.Medal(level, (-274, 45), 1.2f), text),
            onward
        );
    }

    static void SlideAway(Node card)
    {
        if (card.Position == Vec3.Zero)
            card.MoveTo(new Axes(X: -Canvas.Width), SlideSeconds, Ease.easeInOutCubic).OnComplete(card.Destroy);
    }
}
