/*
 * Builds the screen on which a character is picked. Build first makes a lock for three of the
 * characters, then the four characters, and hands them all to a SelectionManager, which the
 * buttons look up again when pressed. Each lock joins a badge, worn by its character, to a pop-up
 * that offers the game to be won. Whether a lock is open is read while the screen is built, and
 * settles how its character looks.
 */
using PocketClinic.Shell;

namespace PocketClinic.MiniGames;

/// <summary>The clinic's garden, where the four characters wait to be chosen.</summary>
public static class CharacterSelectionScene
{
    const float ColumnX = 196;
    const float BackRowY = 140;
    const float FrontRowY = -368;
    const float WalkSeconds = 0.9f;

    /// <summary>
    /// Looked up at each press, not kept: the characters' buttons are made before the manager,
    /// which needs the finished characters itself.
    /// </summary>
    static SelectionManager Manager => Scene.Get<SelectionManager>();

    public static Node Build()
    {
        // The locks come before the characters, because Character reads IsOpen and hangs the badge
        // on the figure. Their pop-ups go into the canvas after the characters, so that they lie
        // over them.
        var emmaLock = Lock(Cast.Emma, MyConstants.EMMA, "catch", SceneNames.CatchGame);
        var marrieLock = Lock(Cast.Marrie, MyConstants.MARRIE, "maze", SceneNames.MazeGame);
        var jasonLock = Lock(Cast.Jason, MyConstants.JASON, "cups", SceneNames.CupsGame);
        // Mason gets no lock, and Character takes null as free to choose.
        var mason = Character(Cast.Mason, (-ColumnX, BackRowY), () => Manager.MasonMethod(), null);
        var emma = Character(Cast.Emma, (ColumnX, BackRowY), () => Manager.EmmaMethod(), emmaLock);
        var marrie = Character(Cast.Marrie, (-ColumnX, FrontRowY), () => Manager.MarrieMethod(), marrieLock);
        var jason = Character(Cast.Jason, (ColumnX, FrontRowY), () => Manager.JasonMethod(), jasonLock);
        Node[] characters = [mason, emma, marrie, jason];

        return new("CharacterSelection")
        {
            new SelectionManager
            {
                EmmaGO = emma,
                MarrieGO = marrie,
                MasonGO = mason,
                JasonGO = jason,
                characters = characters,
                emmaLock = emmaLock,
                marrieLock = marrieLock,
                jasonLock = jasonLock,
            },
            Canvas.Of([
                Ui.Picture("Characters/garden"),
                .. characters,
                Ui.Ribbon("Choose a friend", (0, 462), scale: 0.82f),
                Ui.HomeButton(() => MainmenuManager.GoHome(SceneNames.MainMenu)),
                emmaLock.PopUp,
                marrieLock.PopUp,
                jasonLock.PopUp,
                new Fade().Sheet(),
                Popups.Exit(),
            ]),
        };
    }

    /// <summary>Skips in from the nearer side when it is switched on. Those who can be chosen wave.</summary>
    static Node Character(Person person, Vec2 at, Action chosen, CharacterLock? characterLock)
    {
        // Takes the sign of the final place, so the left column enters from the left and the right
        // column from the right. Y stays the same, which makes the walk level. The canvas ends at
        // half its width from the middle, so 0.72 of the width is well outside.
        var outside = at with { X = MathF.CopySign(Canvas.Width * 0.72f, at.X) };
        // Mood, gesture, plate colour and twinkle all follow this one value. The button is there
        // either way, so a press on a locked character still reaches the manager.
        var available = characterLock is null or { IsOpen: true };
        // Lifts only the inner Skip node, while the outer node walks, so the two movements of
        // Position don't overwrite each other. One swing gets 0.9 / 6 = 0.15 seconds. The walk's
        // Finished switches it off, or the character would go on hopping on the spot.
        var skip = Tweener.Swing(TweenProperty.Position, Vec3.Zero, (0, 22), WalkSeconds / 6);
        var head = Portrait.Head(person, available ? Mood.Happy : Mood.Smile);
        return new(person.Name, outside, active: false)
        {
            new Button(chosen) { Size = (330, 470) },
            new Tweener(TweenProperty.Position, outside, at, WalkSeconds)
            {
                Ease = Ease.easeOutSine,
                Finished = () => skip.Enabled = false,
            },
            new Node("Skip")
            {
                skip,
                new Node("Child", (0, 62), scale: 0.37f)
                {
                    Portrait.Standing(person, head, available ? Gesture.Wave : Gesture.Rest),
                },
            },
            Ui.Plate((230, 76), (0, -218), available ? Palette.Green : Palette.Grey)
                .With(Ui.Title(person.Name, (0, 3), 42, 190)),
            available ? Effects.Twinkle((0, 30), (280, 380), rate: 3) : null,
            characterLock?.Badge,
        };
    }

    static CharacterLock Lock(Person person, string winKey, string game, string gameScene)
    {
        // The same medal goes on the badge and into the panel, so a child can match the two.
        var medal = Sprite.Load("Characters/badge").With("game", game);
        var badge = new Node("Badge", (112, -70))
        {
            Tweener.Sway(6, 0.8f),
            Ui.Picture(medal, scale: 0.5f),
            Ui.Picture("Ui/padlock", (38, -46), 0.62f),
        };
        return new(winKey, badge, Panel(person, medal, gameScene));
    }

    /// <summary>Reads without words: this game, an arrow, this friend.</summary>
    static Node Panel(Person person, Sprite medal, string gameScene)
    {
        var frame = Ui.Frame(
            $"Invite {person.Name}!",
            (620, 660),
            Ui.Picture(medal, (-158, 90), 0.76f),
            Effects.Rays((140, 96), 290),
            Hints.Arrow((-12, 90), (12, 0)),
            new Node("Prize", (150, 26), scale: 0.42f) { Portrait.Nodding(Portrait.Head(person, Mood.Happy)) },
            Ui.Text($"Win this game and {person.Name} will visit the clinic.", (0, -76), (480, 90), 32),
            Ui.WideButton(
                    "Play",
                    "Play",
                    Icons.Play,
                    (76, -206),
                    () => Scene.Get<PopupParent>().PlayButton(gameScene),
                    width: 330
                )
                .With(Tweener.Pulse(to: 1.05f)),
            Ui.RoundButton(
                "Close",
                Icons.Cross,
                (-186, -204),
                () => Scene.Get<PopupParent>().CloseButton(),
                Palette.Coral
            )
        );
        // The frame starts at no size, and PopupParent is given it apart from the whole pop-up
        // around it. That component can only be made once the frame exists, so the buttons above
        // look it up when pressed.
        frame.Scale = Vec3.Zero;
        var popup = Ui.Popup($"{person.Name}Panel", frame);
        return popup.With(new PopupParent { popUp = frame, parent = popup });
    }
}
