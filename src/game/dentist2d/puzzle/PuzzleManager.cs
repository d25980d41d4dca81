/*
 * Counts the calls to PuzzleComplete, which each PuzzleSmall makes at the end of its Settle. The
 * call that fills the count runs PuzzleFinishedE, which reveals the whole tooth, shrinks the popup
 * and moves GameplayMainManager on.
 */
using PocketClinic.Shell;
using static PocketClinic.Platform.Wait;

namespace PocketClinic.Dentist2D;

/// <summary>Counts the placed pieces. After the last it shows the whole tooth, closes its panel and ends the level.</summary>
public sealed class PuzzleManager : Component
{
    public const int Pieces = 8;

    public required Node popUp;
    public required Image imgOfFilled;

    public int count { get; private set; }

    public void PuzzleComplete()
    {
        // Equality lets the ending start once: a ninth call would make count 9 and pass by.
        if (++count == Pieces)
            Run(PuzzleFinishedE());
    }

    IEnumerable<Wait> PuzzleFinishedE()
    {
        yield return Seconds(1);
        yield return For(Reveal.Of(imgOfFilled));
        yield return Seconds(1.5f);
        popUp.ScaleTo(1.2f, 0.2f, Ease.linear);
        // Shorter than the 0.2 s growth, so the shrinking starts before that has run out.
        yield return Seconds(0.15f);
        popUp.ScaleTo(0, 0.4f, Ease.linear);
        yield return Seconds(0.5f);
        SoundBoards.UseDentist().PlayGoodJobSound();
        var mainManager = Scene.Get<GameplayMainManager>();
        mainManager.ActivateBar3();
        mainManager.NextTool();
        mainManager.GameFinished();
        yield return Seconds(0.2f);
        Node.Active = false;
    }
}
