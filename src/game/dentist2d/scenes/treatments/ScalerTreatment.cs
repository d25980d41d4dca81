/*
 * Puts stains on eight teeth and equips the scaler that scrapes them off. The scaler is created
 * before the stains because each stain's collider refers to it, and its hint is filled in
 * afterwards from the marks that the colliders carry. While a stain is scraped, its Scraped
 * callback moves the dial, throws crumbs and finally shows the tick.
 */
using PocketClinic.Shell;

namespace PocketClinic.Dentist2D;

/// <summary>Eight teeth have a brown stain, on which the scaler has to be held for a moment.</summary>
static class ScalerTreatment
{
    const float DialSize = 96;

    public static void Build(Surgery surgery)
    {
        var (upper, lower) = (surgery.Mouth.Upper, surgery.Mouth.Lower);
        // The order numbers the stains, and with that sets their names, shapes and angles. The
        // first tooth is also where the hint for holding appears.
        Node[] teeth = [lower[6], lower[4], lower[2], lower[0], upper[1], upper[3], upper[5], upper[7]];
        var scaler = new BrownDirtRemoverTool
        {
            moveableParent = surgery.Work,
            finishParticle = surgery.Sparkles(upper[2].Position.XY, upper[5].Position.XY, lower[4].Position.XY),
        };
        var stains = teeth.Select((tooth, i) => Stain(surgery, scaler, tooth.Position.XY, i)).ToArray();
        scaler.hint = surgery.Hint(stains.Select(stain => stain.Get<BrownDirtCollider>().hint));
        surgery.AddTool(scaler, Rect.Around(Vec2.Zero, (40, 40)), new Node("Stains") { stains });

        surgery.Coach.Drag(scaler, stains);
        // Shown only once the scaler has begun and while no stain is finished, so it goes away for
        // good with the first success.
        surgery.Coach.Show(
            () => scaler is { isBegin: true, proccessedDirtCount: 0 },
            Hints.Hold(stains[0].Position.XY)
        );
    }

    /// <summary>
    /// The number varies the look: stain number 2 is called Stain3, has shape 0 and is turned by
    /// 140.
    /// </summary>
    static Node Stain(Surgery surgery, BrownDirtRemoverTool scaler, Vec2 at, int number)
    {
        var picture = new Image(Sprite.Load("Gameplay/Trouble/stain").With("shape", $"{number % 2}"));
        var stain = Fittings.Target($"Stain{number + 1}", BrownDirtCollider.Tag, at, 96).With(picture);
        stain.Angle = number * 70;
        surgery.Cured += () => picture.FadeTo(0, 0.6f);

        // The stain is out of sight before it is clean, so a dial shows how long to go on.
        var dial = new Image("Gameplay/Surgery/clockFill")
        {
            Size = (DialSize, DialSize),
            Fill = 0,
            FillFrom = FillFrom.Clockwise,
        };
        var tick = Ui.Picture("Ui/done", scale: 0.8f).With(new PopIn());
        tick.Active = false;
        var crumbs = new Particles("Gameplay/Trouble/stain")
        {
            PlayOnEnable = false,
            Lifetime = 0.5f,
            Speed = (120, 260),
            Gravity = (0, -900),
            StartSize = (0.15f, 0.3f),
        };
        // The crumbs hang in Glitter and not on the stain, so they need the tooth's place
        // themselves and are not turned with the stain.
        surgery.Glitter.Add(new Node("Crumbs", at) { crumbs });
        return stain.With(
            new BrownDirtCollider
            {
                _brownDirtRemoverTool = scaler,
                hint = new Node("Mark", at) { dial, Hints.Ring(size: DialSize + 16), tick },
                Scraped = done =>
                {
                    (dial.Fill, tick.Active) = (done, done >= 1);
                    // Two crumbs fly at each report of progress below 1. The report that completes
                    // the stain throws none, as the tick appears instead.
                    crumbs.Emit(done < 1 ? 2 : 0);
                },
            }
        );
    }
}
