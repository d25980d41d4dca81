using PocketClinic.Shell;

namespace PocketClinic.Dentist3D;

/// <summary>What several of the clinic's screens are built from.</summary>
static class Pieces
{
    /// <summary>For buttons' actions, which run long after the screens and their controller were put together.</summary>
    public static UIHandler Handler => UIHandler.instance;

    public static Label TextOf(Node node) => node.FindBelow<Label>()!;

    /// <summary>For actions that make no sound of their own.</summary>
    public static Action Clicking(Action action) =>
        () =>
        {
            Handler.Click();
            action();
        };

    public static Node Off(this Node node)
    {
        node.Active = false;
        return node;
    }

    public static Node Home() => Ui.HomeButton(Clicking(() => Handler.HomeButton()));

    /// <summary>On the top right corner of a frame of this size.</summary>
    public static Node CloseButton(Vec2 frame, Action close) =>
        Ui.RoundButton("Close", Icons.Cross, frame / 2 - (36, 30), close, Palette.Coral, 104);

    /// <summary>A patient's head and shoulders, 220 by 250 at scale 1.</summary>
    public static Node Portrait(PatientLook look, Vec2 at, float scale = 1, Mood mood = Mood.Calm) =>
        new("Portrait", at, scale) { Ui.Picture(look.Portrait), Ui.Picture(look.Face(mood), (0, 3), 0.7f) };

    public static Node Tooth(int design, Vec2 at = default, float scale = 1) =>
        Ui.Picture(ClinicData.DesignPicture(design).With("form", "tooth"), at, scale);

    /// <summary>A coin and a number.</summary>
    public static Node Price(int coins, Vec2 at, float scale = 1) =>
        new("Price", at, scale) { Ui.Picture("Ui/coin", (-48, 0), 0.62f), Ui.Title($"{coins}", (28, 0), 42, 96) };
}
