/*
 * Moves a rating card off the screen and, unless Rate was pressed, back again later. Both buttons
 * run GoAway, which ends by running ComeBack. The moves run by themselves, so the waits between
 * them set the rhythm.
 */
namespace PocketClinic.Services;

/// <summary>Asks for a rating of a related game. Rate sends it away for good; Later for a couple of minutes.</summary>
public sealed class RatePopuUp : Component
{
    const float HopHeight = 100;
    const float AwayHeight = -1200;
    const float ReturnHeight = 400;
    const int ShortestAbsence = 100;
    const int LongestAbsence = 150;

    bool appear = true;

    public required Node parent { get; init; }

    public void Rate()
    {
        Device.OpenLink(Settings.Current.Links.RelatedProduct);
        // Set before GoAway starts, so that ComeBack finds it and leaves the card away.
        // Dialogs.RatePopup checks it too.
        MyUtils.SetBool(MyConstants.RATE_CLICKED, true);
        Run(GoAway());
    }

    public void Later() => Run(GoAway());

    IEnumerable<Wait> GoAway()
    {
        yield return Wait.Seconds(0.5f);
        MoveTo(HopHeight, 0.2f);
        // Shorter than the 0.2 s hop, so the fall begins just before the hop ends.
        yield return Wait.Seconds(0.15f);
        MoveTo(AwayHeight, 0.4f);
        yield return Wait.Seconds(0.5f);
        appear = true;
        yield return Wait.For(ComeBack());
    }

    IEnumerable<Wait> ComeBack()
    {
        yield return Wait.Seconds(1);
        if (MyUtils.GetBool(MyConstants.RATE_CLICKED) || !appear)
            yield break;
        yield return Wait.Seconds(Dice.Between(ShortestAbsence, LongestAbsence));
        // It rises past its place to 400 and settles at 0. With a wait of 100, that is about 103
        // seconds after the tap.
        MoveTo(ReturnHeight, 0.4f);
        yield return Wait.Seconds(0.35f);
        MoveTo(0, 0.15f);
        appear = false;
    }

    void MoveTo(float height, float seconds) => parent.MoveTo((0, height, 0), seconds, Ease.linear);
}
