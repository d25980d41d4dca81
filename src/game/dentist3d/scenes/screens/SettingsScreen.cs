/*
 * Builds the settings popup once, in its constructor, and exposes four markers that show which
 * switches are off. Each switch is a green button that turns its setting off, with a grey marker
 * of the same size at the same place that turns it on again. Neither press changes the marker
 * here: both only call Handler, so the marker's Active has to be set elsewhere to match the
 * setting.
 */
using PocketClinic.Shell;
using static PocketClinic.Dentist3D.Pieces;

namespace PocketClinic.Dentist3D;

/// <summary>The settings popup: four switches, the privacy link and the way out of the game.</summary>
sealed class SettingsScreen
{
    const float SwitchSize = 150;

    static readonly Vec2 Size = (600, 760);

    public SettingsScreen()
    {
        // Read once, when the popup is built. Without a link the privacy button is left out as
        // null and Exit moves from x = 70 to the centre; with one, the two buttons together span
        // about -221 to 220, so the pair looks centred.
        var link = Settings.Current.Links.PrivacyPolicy != "";
        Popup = Ui.Popup(
                "SettingsPanel",
                "Settings",
                Size,
                Switch("Music", Icons.MusicOn, (-115, 180), () => Handler.MusicOff(), MusicOff),
                Switch("Sound", Icons.SoundOn, (115, 180), () => Handler.SoundOff(), SoundOff),
                Switch("Vibration", Icons.Vibration, (-115, -35), () => Handler.VibrationOff(), VibrationOff),
                Switch("Reminders", Icons.Bell, (115, -35), () => Handler.BellOff(), BellOff),
                Ui.WideButton(
                    "Exit",
                    "Exit",
                    Icons.Exit,
                    (link ? 70 : 0, -250),
                    Clicking(() => Handler.exitbtn()),
                    Palette.Coral,
                    300,
                    116
                ),
                link
                    ? Ui.RoundButton(
                        "Privacy",
                        Icons.Privacy,
                        (-165, -250),
                        () => Handler.privacyPolicy(),
                        Palette.Violet,
                        112
                    )
                    : null,
                CloseButton(Size, () => Handler.SettingsBtn())
            )
            .Get<Popup>();
    }

    public Popup Popup { get; }
    public Node MusicOff { get; } = OffMarker("MusicOffBtn", Icons.MusicOn, () => Handler.MusicOn());
    public Node SoundOff { get; } = OffMarker("SoundOffBtn", Icons.SoundOn, () => Handler.SoundOn());
    public Node VibrationOff { get; } = OffMarker("VibrationOffBtn", Icons.Vibration, () => Handler.VibrationOn());
    public Node BellOff { get; } = OffMarker("BellOffBtn", Icons.Bell, () => Handler.BellOn());

    /// <summary>
    /// The marker comes in ready made because the screen also keeps it as a property, whose
    /// initializer ran before the constructor called this.
    /// </summary>
    static Node Switch(string name, Sprite icon, Vec2 at, Action turnOff, Node offMarker) =>
        new($"{name}Switch", at)
        {
            Ui.RoundButton(name, icon, default, turnOff, Palette.Green, SwitchSize),
            offMarker,
            Ui.Text(name, (0, -104), (220, 44), 30),
        };

    /// <summary>
    /// Starts inactive, so a switch reads as on until its marker is activated.
    /// </summary>
    static Node OffMarker(string name, Sprite icon, Action turnOn) =>
        Ui.RoundButton(name, icon, default, turnOn, Palette.Grey, SwitchSize)
            .With(
                new Node("Stroke", (0, 6), angle: 45)
                {
                    new Box((132, 18), Palette.Coral, 9) { Outline = Palette.Plum, OutlineWidth = 4 },
                }
            )
            .Off();
}
