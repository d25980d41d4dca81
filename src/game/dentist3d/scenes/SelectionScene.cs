/*
 * Build draws the street with one window for each playable level, five to a floor, and gives the
 * windows' buttons to a ThreeDDentistSelectionManager. Window numbers start at 0 and are compared
 * with Saved.UnlockedLevel, while the titles start at 1. A press passes the window's number to
 * AssignPref.
 */
using PocketClinic.Shell;

namespace PocketClinic.Dentist3D;

/// <summary>The clinic seen from the street. Each window is a level: lit once it is open, shuttered until then.</summary>
public static class SelectionScene
{
    const int Columns = 5;

    static readonly Vec2 FirstWindow = (-276, 222);
    static readonly Vec2 Spacing = (138, -135);
    static readonly Rgba[] FloorColors =
    [
        Palette.Teal,
        Palette.Pink,
        Palette.Violet,
        Palette.Green,
        Palette.Coral,
        Palette.Sun,
    ];

    public static Node Build()
    {
        ClinicRoom.Warm();
        // Skips the copies at the head of the level list, so window 0 is the first real level.
        Node[] windows = [.. ClinicData.Asset._LevelsData._Levels.Skip(LevelManager.FirstLevel).Select(Window)];
        return new("Selection3D")
        {
            new ThreeDDentistSelectionManager
            {
                levelButtons = [.. windows.Select(window => window.FindBelow<Button>()!)],
            },
            new Node("Sounds") { new AudioManager() },
            Canvas.Of([
                Ui.Picture("Dentist3D/Screens/street"),
                Effects.Twinkle((0, 420), (300, 200)),
                .. windows,
                HintAt(Saved.UnlockedLevel, windows.Length),
                Ui.BackButton(() => Scene.Load(SceneNames.ModeSelection)),
                new Fade().Sheet(),
            ]),
            BackButton.Build(),
        };
    }

    /// <summary>
    /// Window 7 is in column 2 of floor 1, counted from 0: x is -276 + 2 * 138 = 0 and y is 222 -
    /// 135 = 87.
    /// </summary>
    static Vec2 PlaceOf(int number) => FirstWindow + Spacing * new Vec2(number % Columns, number / Columns);

    static Node Window(Levels level, int number)
    {
        var picture = Sprite.Load("Dentist3D/Screens/window");
        var button = new Button(() => ThreeDDentistSelectionManager.AssignPref(number))
        {
            Size = picture.Size,
            Interactable = false,
        };
        var window = new Node($"Level{number + 1}", PlaceOf(number)) { button };
        // The newest level equals UnlockedLevel and is open. Window 7 then takes the second floor
        // colour, pink, and the emblem of its level's last task; a level without tasks would fail
        // here.
        if (number > Saved.UnlockedLevel)
            window.With(
                Ui.Picture(picture.With("state", "shut").With("color", Palette.Grey)),
                Ui.Picture("Ui/padlock", (0, 14), 0.55f)
            );
        else
            window.With(
                Ui.Picture(picture.With("color", FloorColors[number / Columns % FloorColors.Length])),
                Ui.Picture(TreatmentHud.Emblem(level._gamePlays[^1].type), (0, 13), 0.82f)
            );
        return window.With(Ui.Title($"{number + 1}", (0, -44), 32, 100));
    }

    /// <summary>Points at the newest level, once its window has popped in.</summary>
    static Node? HintAt(int number, int count) =>
        number < count
            ? new Node("Newest", PlaceOf(number) + (26, -6)) { new PopIn(1 + number * 0.1f), Hints.Tap() }
            : null;
}
