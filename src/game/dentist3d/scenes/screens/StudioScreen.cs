/*
 * Builds the present popup around a StudioManager, which is attached to the popup itself and
 * answers the Claim button.
 */
using PocketClinic.Shell;
using static PocketClinic.Dentist3D.Pieces;

namespace PocketClinic.Dentist3D;

/// <summary>The popup that hands over a decoration for the clinic.</summary>
static class StudioScreen
{
    /// <summary>
    /// Each name completes a picture path, so a new prize needs a picture of that name under
    /// Dentist3D/Studio.
    /// </summary>
    static readonly string[] Prizes = ["plant", "balloons", "aquarium", "teddy", "trophy"];
    static readonly Vec2 Size = (620, 760);

    public static Popup Build()
    {
        var studio = new StudioManager
        {
            reward = [.. Prizes.Select(prize => Ui.Picture($"Dentist3D/Studio/{prize}", scale: 1.3f))],
        };
        // The reward nodes are both the manager's array and children of Prize, all at one spot.
        return Ui.Popup(
                "StudioPanel",
                "A present!",
                Size,
                Effects.Rays((0, 60), 500, Palette.Sun),
                new Node("Prize", (0, 60)) { Tweener.Sway(4, 0.9f), studio.reward },
                Effects.Twinkle((0, 60), (420, 400)),
                Ui.WideButton("ClaimReward", "Claim", Icons.Tick, (0, -245), studio.Claim),
                CloseButton(Size, () => Handler.studioClose())
            )
            .With(studio)
            .Get<Popup>();
    }
}
