using PocketClinic.Shell;

namespace PocketClinic.Dentist2D;

/// <summary>Four yellow teeth, side by side so that one stroke of the brush passes over them all.</summary>
static class BrushTreatment
{
    const float RubReach = 140;
    static readonly Vec2 Row = (0, -258);

    public static void Build(Surgery surgery)
    {
        var coach = surgery.Coach;
        var kitchen = surgery.AddPopup(new Node("ToothPastePanel", active: false));
        var brush = new TeethBrushTool { moveableParent = surgery.Work, toothPastePanel = kitchen };
        var stains = surgery
            .Mouth.Lower.Skip(2)
            .Take(TeethBrushTool.Stains)
            .Select(tooth => Stain(brush, tooth))
            .ToArray();
        surgery.AddTool(brush, Rect.Around(Vec2.Zero, (24, 90)), new Node("Stains") { stains }, TeethBrushTool.Tag);
        surgery.Glitter.Add(stains.SelectMany(stain => Lather(surgery, stain)));

        var slot = brush.Node.Position.XY;
        brush.hint = new Node("BrushHint", active: false) { Hints.Ring(Row, 150) };
        surgery.Hints.Add(brush.hint);
        Kitchen.Furnish(kitchen, brush, coach);
        coach.Tap(brush.Node, WantsPaste);
        coach.Glow(brush.Node, () => brush.IsWaiting);
        coach.Show(() => brush.IsWaiting && IsDirty(), Hints.Hand("BrushingHint", slot, 2.6f, Gesture));
        coach.Show(() => brush.isBegin && brush.hint.Active, Hints.Rub(Row, (RubReach, 0)));

        bool WantsPaste() => brush.isFirst && surgery.Level.currentSelectedTool == brush.Index;

        bool IsDirty() => Array.Exists(stains, static stain => stain.Find<TeethYellowness>() is { isFinished: false });

        // Up from the tray to the teeth, and then to and fro.
        Vec2 Gesture(float t) =>
            (Row - slot) * Ease.easeInOutSine.At(t / 0.3f)
            + (RubReach * Maths.Sin(Maths.Progress(0.3f, 1, t) * 3 * 360), 0);
    }

    /// <summary>The contact area is a narrow strip, so that a short rub counts as well as a long one.</summary>
    static Node Stain(TeethBrushTool brush, Node tooth) =>
        new("Stain", tooth.Position, angle: Mouth.PictureOf(tooth).Node.Angle, tag: TeethYellowness.Tag)
        {
            new Image("Gameplay/Brush/stain") { Size = (60, 78) },
            new Collider2D((12, 110)),
            new TeethYellowness
            {
                _teethBrushTool = brush,
                bubbleParticle = Effects.Bubbles(tooth.Position, (60, 60), rate: 9).Get<Particles>(),
                finishParticle = Effects.Sparkles(tooth.Position, active: false),
            },
        };

    /// <summary>A stain's effects. The foam builds up stroke by stroke, which shows how far the brushing has come.</summary>
    static Node[] Lather(Surgery surgery, Node node)
    {
        var stain = node.Get<TeethYellowness>();
        stain.bubbleParticle.PlayOnEnable = false;
        var foam = Ui.Picture("Gameplay/Brush/foam", node.Position.XY, scale: 0, angle: node.Position.X);
        surgery.Props.Add(foam);
        stain.Rubbed = () =>
            foam.ScaleTo(stain.isFinished ? 0 : 0.3f + 0.9f * stain.collisionCount / TeethYellowness.Strokes, 0.5f);
        return [stain.bubbleParticle.Node, stain.finishParticle];
    }
}
