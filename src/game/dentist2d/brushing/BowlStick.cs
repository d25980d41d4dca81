/*
 * BowlCollider calls EnableStick once the last ingredient is in, which stands the stick up and
 * starts its tweener. A press then runs BowlStickE, a timed chain: stir, lean the stick back, wake
 * the toothbrush, slide the kitchen away and switch its panel off.
 */
using PocketClinic.Shell;
using static PocketClinic.Platform.Wait;

namespace PocketClinic.Dentist2D;

/// <summary>The stirring stick: a tap turns what is in the bowl into paste, and closes the kitchen.</summary>
public sealed class BowlStick : PointerTarget
{
    public const float LeaningAngle = 320;
    public static readonly Vec3 LeaningPlace = (81, -12);
    public static readonly Vec3 StandingPlace = LeaningPlace - new Vec3(30, 0, 0);

    public required Image imgOfPaste;

    /// <summary>All that is seen of the kitchen, which slides away at the end.</summary>
    public required Node parent;

    public required Node toothPastePanel;
    public required TeethBrushTool _teethBrushTool;
    public required Node hintBrush;

    /// <summary>
    /// True from the start, so it does not hold the stick back until the bowl is full; it only
    /// stops a second press from starting the chain again.
    /// </summary>
    public bool canMove { get; private set; } = true;

    public void EnableStick()
    {
        Node.RotateTo(0, 0.3f, Ease.linear);
        Node.MoveTo(StandingPlace, 0.3f, Ease.linear);
        Node.Get<Tweener>().Enabled = true;
    }

    public void ObjectPointerDown()
    {
        if (!canMove)
            return;
        (Node.Get<Tweener>().Enabled, Node.Scale) = (false, Vec3.One);
        Run(BowlStickE());
    }

    /// <summary>
    /// Hides the paste at once, so that stirring can fade it in.
    /// </summary>
    protected override void OnCreate() => imgOfPaste.CrossFade(0, 0);

    protected override void OnPointerDown() => ObjectPointerDown();

    IEnumerable<Wait> BowlStickE()
    {
        var (anim, sounds) = (Node.Get<MotionPlayer>(), SoundBoards.UseDentist());
        canMove = false;
        // The paste is fully visible after 7 s, one second before the stirring stops.
        imgOfPaste.CrossFade(1, 7);
        sounds.MixingVeg(true);
        anim.Play();
        yield return Seconds(8);
        sounds.MixingVeg(false);
        anim.Stop();
        Node.MoveTo(LeaningPlace, 1);
        Node.RotateTo(LeaningAngle, 1);
        yield return Seconds(2);
        _teethBrushTool.EnableTween();
        parent.MoveTo((0, -100), 0.2f, Ease.linear);
        // Shorter than the 0.2 s dip, so the upward slide takes over just before the dip ends.
        yield return Seconds(0.15f);
        parent.MoveTo((0, 1700), 1, Ease.linear);
        // Outlasts the one-second slide, so the panel goes off only when the kitchen has finished
        // moving.
        yield return Seconds(1.2f);
        hintBrush.Active = true;
        toothPastePanel.Active = false;
    }
}
