/*
 * Builds the scene in which a patient is chosen. Build makes a card for each of Cast.Patients,
 * pairs the cards into pages on a strip, and gives the strip, the cards and the loading screen to
 * the two managers, which therefore work on the very nodes shown. A tap on a card runs Start,
 * which records the level before it hands the choice to NewSelectionManager.
 */
using PocketClinic.Services;
using PocketClinic.Shell;
using static PocketClinic.Dentist2D.NewSelectionManager;
using static PocketClinic.Dentist2D.TwoDdentistSelection;

namespace PocketClinic.Dentist2D;

/// <summary>The waiting room, with a card for each of the eight patients, two to a page.</summary>
public static class LevelSelectionScene
{
    const float CardX = 194;
    const float ArrowsY = -480;

    /// <summary>
    /// Indexed by level - 1, like Cast.Patients: a patient without a colour here would make Card
    /// throw.
    /// </summary>
    static readonly Rgba[] colors =
    [
        Palette.Teal,
        Palette.Violet,
        Palette.Sun,
        "#5FB0F5",
        Palette.Pink,
        Palette.Green,
        Palette.Coral,
        "#4FD1B0",
    ];
    static readonly Vec2 plateAt = (0, -262);

    /// <summary>
    /// Looked up when a card is tapped, as Card has no reference to the manager that Build creates
    /// after the cards.
    /// </summary>
    static NewSelectionManager Manager => Scene.Get<NewSelectionManager>();

    public static Node Build()
    {
        int[] numbers = [.. Enumerable.Range(1, Cast.Patients.Count)];
        // The strip opens on the page of the patient whose turn it is.
        var due = numbers.FirstOrDefault(level => !IsFinished(level));
        // When all levels are finished, due is 0; Max makes that 1, so the strip opens on the
        // first page and no card is marked as due. With level 5 due, PageOf gives 2 and the strip
        // starts two page widths to the left.
        var strip = new Node("Levels", (-PageOf(Math.Max(due, 1)) * PageWidth, 40));
        Node[] cards = [.. numbers.Select(level => Card(level, level == due))];
        // The pairs have to agree with PageOf: levels 1 and 2 make page 0, levels 3 and 4 page 1.
        Node[] pages = [.. cards.Chunk(2).Select((pair, page) => new Node("Page", (page * PageWidth, 0)) { pair })];
        strip.Add(pages);

        var loading = LoadingScreen.Build();
        var manager = new NewSelectionManager
        {
            playerParent = strip,
            levels = cards,
            loadingGO = loading,
        };
        var backward = Ui.RoundButton("Backward", Icons.Left, (-270, ArrowsY), manager.Backward, size: 136);
        var forward = Ui.RoundButton("Forward", Icons.Right, (270, ArrowsY), manager.Forward, size: 136);
        return new("LevelSelection")
        {
            manager,
            new TwoDdentistSelection
            {
                buttons = [.. cards.Skip(1).Select(card => card.Get<Button>())],
                loading = loading,
            },
            new PageArrows(manager, backward.Get<Button>(), forward.Get<Button>()),
            Canvas.Of([
                Ui.Picture("Selection/waiting-room"),
                strip,
                Ui.Ribbon("Who is next?", (0, 462), scale: 0.82f),
                backward,
                forward,
                PageDot.Row(pages, PageWidth, ArrowsY),
                Ui.BackButton(() => Scene.Get<Pause>().HomeFromSelection()),
                SettingsCog.Build(SceneNames.MainMenu),
                Dialogs.RatePopup(),
                new Fade_Dentist().Sheet(),
                loading,
                Popups.Pause(),
                Popups.Exit(),
            ]),
        };
    }

    /// <summary>
    /// Relies on integer division: levels 1 and 2 give 0, levels 7 and 8 give 3.
    /// </summary>
    static int PageOf(int level) => (level - 1) / 2;

    static Node Card(int level, bool isDue)
    {
        var (patient, color) = (Cast.Patients[level - 1], colors[level - 1]);
        // Level 1 has no level before it, and the first test keeps IsFinished from being asked
        // about level 0.
        var locked = level > 1 && !IsFinished(level - 1);
        var mood = IsFinished(level) ? Mood.Happy : Mood.Smile;
        // Odd levels stand on the left of their page, even ones on the right. Only level 1's
        // button starts interactable; Build passes the others to TwoDdentistSelection, skipping
        // the first card to match.
        return new($"Level{level}", (level % 2 == 1 ? -CardX : CardX, 0))
        {
            new Button(() => Start(level))
            {
                Size = (370, 640),
                Offset = (0, -20),
                Interactable = level == 1,
                FadedAlpha = 1,
            },
            new Node("Looks")
            {
                new Image(Palette.Tinted("Selection/card", color)),
                new Node("Patient", (0, -24), scale: 0.56f)
                {
                    Portrait.Bust(patient, Portrait.Nodding(Portrait.Head(patient, mood))),
                },
                NamePlate(level, color),
                Stories.Medal(level, (112, -150)),
                IsFinished(level) ? Ui.Picture("Ui/done", (136, 246), 1.15f) : null,
            },
            new Node("Lock", active: locked)
            {
                new Image("Selection/card-shade"),
                NamePlate(level, Palette.Grey),
                Ui.Picture("Ui/padlock", (0, -120), 1.4f),
            },
            isDue ? Hints.Tap((-84, -96)) : null,
        };
    }

    /// <summary>
    /// Card calls this twice, in the level's colour and in grey under Lock. Both plates sit at
    /// plateAt, so the grey one covers the other while the level is locked.
    /// </summary>
    static Node NamePlate(int level, Rgba color) =>
        Ui.Picture(Palette.Tinted("Selection/card-front", color), plateAt)
            .With(
                Ui.Picture("Selection/medal", (-120, 8), 0.68f),
                Ui.Text($"{level}", (-120, 8), (70, 84), 58),
                Ui.Title(Cast.Patients[level - 1].Name, (46, 6), 60, 220)
            );

    static void Start(int level)
    {
        SoundBoards.UseDentist().PlayButtonTapSound();
        SetGp(level);
        // The check-up has a manager method of its own. The main levels are passed as an index
        // from 0, so FirstLevelNumber itself gives 0.
        if (level == GameplayCommonManager.LevelNumber)
            Manager.SelectCharacterOfCommon(0);
        else
            Manager.SelectCharacterOfMain(level - GameplayMainManager.FirstLevelNumber);
    }
}
