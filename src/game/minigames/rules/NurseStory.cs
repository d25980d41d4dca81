using PocketClinic.Shell;

namespace PocketClinic.MiniGames;

/// <summary>The nurse shows how a game is played, and slips away as it starts.</summary>
public sealed class NurseStory : Component
{
    const float LeaveSeconds = 0.4f;

    public required Node nurse;

    /// <summary>Dims the game while the nurse is there.</summary>
    public required Graphic veil;

    /// <summary>Fills up until the game starts.</summary>
    public required Image waitBar;

    public static Vec2 Offstage => (384, -363);

    protected override void OnFirstFrame() => Run(Story());

    IEnumerable<Wait> Story()
    {
        Node.TweenValue(0, 1, MyConstants.NURSE_ANIM_TIME, fill => waitBar.Fill = fill);
        yield return Wait.Seconds(MyConstants.NURSE_ANIM_TIME);
        nurse.MoveTo(Offstage, LeaveSeconds, Ease.linear);
        veil.FadeTo(0, LeaveSeconds);
        yield return Wait.Seconds(LeaveSeconds);
        Node.Active = false;
    }
}
