/*
 * Builds the marker on the tongue, the microscope that is dragged to it, and the popup in which
 * the germs are squashed. The same four kinds of germ are used small on the marker and large in
 * the popup. Eyepiece puts the germs and the tapping hands into the lens, and Germ gives each germ
 * its bacteria component, ring and idle drift.
 */
using PocketClinic.Shell;

namespace PocketClinic.Dentist2D;

/// <summary>A furry tongue. Under the microscope four germs show, and each is squashed with a tap.</summary>
static class TongueTreatment
{
    const float GermSize = 200;

    public static void Build(Surgery surgery)
    {
        var marker = Fittings
            .Target("TongueMarker", MicroscopeTool.TargetTag, Mouth.Tongue, 90)
            .With(
                Ui.Picture("Gameplay/ToungZoom/coating"),
                Germs.Jelly.Wobbling((-66, 14), 0.32f),
                Germs.Spiky.Wobbling((-20, -8), 0.28f),
                Germs.Bean.Wobbling((26, 18), 0.3f),
                Germs.Waver.Wobbling((70, 2), 0.3f)
            );
        var microscope = new MicroscopeTool
        {
            moveableParent = surgery.Work,
            hint = surgery.Hint(surgery.Ring(marker, 200)),
            panelTongueScreen = surgery.AddPopup(Eyepiece(surgery.Coach)),
        };
        surgery.AddTool(microscope, Rect.Around(Vec2.Zero, (80, 80)), marker);
        surgery.Coach.Drag(microscope, marker);
    }

    static Node Eyepiece(Coach coach)
    {
        Node[] germs =
        [
            Germ(Germs.Jelly, (-138, 140), stroll: (8, 10)),
            Germ(Germs.Spiky, (142, 130), stroll: (-6, 12)),
            Germ(Germs.Bean, (-142, -132), stroll: (6, -12)),
            Germ(Germs.Waver, (136, -142), stroll: (-10, -8)),
        ];
        // Only the last germ in the array carries this component, so the order of the array
        // matters.
        germs[^1].Add(new BacteriaAnimation());
        // Just the first germ that is not yet squashed has a hand. A germ without its
        // TongueBacteria fails the pattern and counts as done, and with none left Find gives null,
        // so no hand shows.
        var hands = germs.Select(germ =>
            coach.When(
                () => Array.Find(germs, static g => g.Find<TongueBacteria>() is { IsSquashed: false }) == germ,
                Hints.Tap(germ.Position.XY + (20, -40))
            )
        );
        var lens = CloseUp.Frame("Gameplay/ToungZoom/lens", (0, -30), [.. germs, .. hands]);
        var panel = Ui.Popup("TongueScreen", lens);
        // The background is taken by position, so it has to remain the popup's first child.
        return panel.With(new TongueScreenManager { bgTongue = panel.Children[0], tongueScreenPanel = lens });
    }

    /// <summary>
    /// The ring is both a child of the germ and the hint of its bacteria component, so it drifts
    /// along with the germ.
    /// </summary>
    static Node Germ(Germs.Kind kind, Vec2 at, Vec2 stroll)
    {
        var ring = Hints.Ring(size: GermSize + 62, color: Palette.Sun, active: false);
        var germ = new Node("Germ", at)
        {
            new Image(kind.Picture) { Size = (GermSize, GermSize) },
            new TongueBacteria { spriteOfPuchukBacteria = kind.Tint("Gameplay/Germs/splat"), hint = ring },
            ring,
        };
        // A random length for each germ keeps the four from moving in step.
        var seconds = Dice.Between(1.4f, 2f);
        // Drifts from one side of the given place to the other and back: the first germ goes from
        // (-146, 130) to (-130, 150). Equal first and last keys make the loop smooth.
        var idle = new Motion("idle", seconds, loops: true)
            .Move(germ, (0, at - stroll), (seconds / 2, at + stroll), (seconds, at - stroll))
            .Turn(germ, (0, -7), (seconds / 2, 7), (seconds, -7));
        return germ.With(new MotionPlayer(idle) { PlayOnEnable = true });
    }
}
