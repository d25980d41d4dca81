/*
 * Builds the overlay for a treatment: an inactive root with the pain bar and the task icons, plus
 * a pause button and a pause popup that stay outside that root and have to be placed by the
 * caller. The property initializers make the parts first, and the constructor only hangs them in
 * the tree. Button presses go to Handler, looked up at the time of the press.
 */
using PocketClinic.Shell;
using static PocketClinic.Dentist3D.Pieces;

namespace PocketClinic.Dentist3D;

/// <summary>What lies over the treatment view: the pain bar above, the task icons below, and the pause.</summary>
sealed class TreatmentHud
{
    public TreatmentHud() =>
        Root = new("GamePlayPanel", active: false)
        {
            new Node("PainBar", (-60, 480), active: false)
            {
                new PopIn(),
                new Image("Dentist3D/Hud/pain-frame"),
                new Node("Pain") { Pain },
            },
            new Node("Tasks", (0, -552), scale: 1.25f) { new PopIn(), TaskLine, Tasks.Select(task => task.Node) },
        };

    public Node Root { get; }
    public Image Pain { get; } = new("Dentist3D/Hud/pain-fill") { Fill = 0 };
    public Node TaskLine { get; } = Ui.Picture("Dentist3D/Tasks/line");
    /// <summary>
    /// One icon for each GPType value, in the order of the enum's numbers; a new value gets an icon
    /// here by itself, but needs a picture of the same name for Emblem.
    /// </summary>
    public TasksIcon[] Tasks { get; } = [.. Enum.GetValues<GPType>().Select(Task)];
    public Node PauseButton { get; } =
        Ui.RoundButton("Pause", Icons.Pause, Ui.TopRight, () => Handler.PauseBtn()).Off();

    public Popup PausePopup { get; } =
        Ui.Popup(
                "PausePanel",
                "Paused",
                (590, 760),
                Mascot.Swaying((0, 6), 0.88f, Mascot.Mood.Sleep),
                Ui.WideButton(
                    "Resume",
                    "Play",
                    Icons.Play,
                    (0, -92),
                    () => Handler.resumebutton(),
                    width: 396,
                    height: 140
                ),
                Ui.RoundButton("Home", Icons.Home, (-88, -250), Clicking(() => Handler.HomeButton()), size: 132),
                Ui.RoundButton("Restart", Icons.Restart, (88, -250), () => Handler.Restart(), Palette.Teal, 132)
            )
            .Get<Popup>();

    public static Sprite Emblem(GPType type) => $"Dentist3D/Tasks/{type}";

    static TasksIcon Task(GPType type)
    {
        // Tick and count take almost the same corner, and the tick starts inactive so that the
        // count can be seen there first.
        var (tick, count) = (
            Ui.Picture("Ui/done", (26, -30), 0.58f).With(new PopIn()).Off(),
            Ui.Title("", (22, -34), 28, 60)
        );
        var pulse = Tweener.Pulse(1.05f, 1.24f);
        pulse.Enabled = false;
        var icon = new Node($"{type}Task", active: false)
        {
            pulse,
            new Image("Dentist3D/Tasks/badge"),
            Ui.Picture(Emblem(type), (0, 4), 0.78f),
            count,
            tick,
        };
        // Adding attaches the component to the icon, which the constructor relies on when it reads
        // task.Node.
        return icon.Add(new TasksIcon { Tick = tick, teethNoX = TextOf(count) });
    }
}
