/*
 * Drains two swellings, each in two phases. Contact takes the syringe out of the hand, keeps the
 * swelling in otherGO and moves the syringe to it; a tap then runs Inject, which draws the
 * plunger, destroys the swelling and flies home. After the first round the tool is unlocked again,
 * after the second it hands on the turn.
 */
using static PocketClinic.Platform.Wait;

namespace PocketClinic.Dentist2D;

/// <summary>The syringe is set into a swelling and, at a tap, drains it. There are two to drain.</summary>
public sealed class InjectionTool() : TrayTool(7)
{
    public const string TargetTag = "InjectionCollider";
    public static readonly Vec3 PlungerAtRest = new(0, -46, 0);
    const int Injections = 2;
    const int PlungerSteps = 85;
    static readonly Vec3 FromTarget = new(-47, -76, 0);

    /// <summary>The syringe in the hand, with its moving parts; on the tray it is one picture.</summary>
    public required Node moveableGO;

    public required Node injectionHandle;
    public required Image imgOfSyrum;
    public required Node hintTapHere;

    /// <summary>The swelling that the syringe sits in.</summary>
    Node? otherGO;

    int count;
    bool isPressed;

    public override void ObjectPointerDown()
    {
        // otherGO stays set until the syringe is home, so isPressed is what keeps a second tap
        // from starting another Inject.
        if (otherGO is null || isPressed || !IsMyTurn)
            return;
        isPressed = true;
        Run(Inject(otherGO));
    }

    protected override void ShowInHand() => (imgOfTool.Enabled, moveableGO.Active) = (false, true);

    protected override void ShowAtRest()
    {
        base.ShowAtRest();
        (imgOfTool.Enabled, moveableGO.Active) = (true, false);
    }

    protected override void OnContactBegin(Collider2D other)
    {
        if (other.Node.Tag != TargetTag)
            return;
        Log.Info("Injection Inserted");
        Engage();
        LetGo();
        (otherGO, hintTapHere.Active) = (other.Node, true);
        // Counted on insertion, so it already includes the current swelling when Inject compares
        // it with Injections.
        count++;
        Node.MoveTo(other.Node.Position + FromTarget, 1);
        Node.RotateTo(330, 1);
        _soundController.InjectionSuction();
        Run(Bounce.Of(Node));
    }

    IEnumerable<Wait> Inject(Node swelling)
    {
        swelling.FindBelow<Image>()?.CrossFade(0, 2);
        hintTapHere.Active = false;
        // 85 steps of 0.02 seconds take about 1.7 seconds, within the swelling's 2 second fade.
        for (var step = 1; step <= PlungerSteps; step++)
        {
            DrawPlunger(step);
            yield return Seconds(0.02f);
        }
        yield return Seconds(1);
        swelling.Destroy();
        yield return For(Sparkle());
        FlyHome();
        yield return Seconds(1);
        (otherGO, isPressed) = (null, false);
        if (count >= Injections)
        {
            Log.Info("Tool done");
            HandOn();
            yield break;
        }
        _soundController.PlayDoneEffectSound();
        DrawPlunger(0);
        // LetGo cleared this at contact; the second swelling can be reached only once it is set
        // again.
        canMove = true;
    }

    /// <summary>
    /// Computed from the rest position, not the last one, so steps add no drift: step 85 gives 85
    /// units down and a fill of 0.85, step 0 resets both.
    /// </summary>
    void DrawPlunger(int steps) =>
        (injectionHandle.Position, imgOfSyrum.Fill) = (PlungerAtRest - Vec3.Up * steps, 0.01f * steps);
}
