using static PocketClinic.Platform.Wait;

namespace PocketClinic.Dentist2D;

/// <summary>Tweezers fetch three pieces, and go back to the tray between one and the next.</summary>
public abstract class Tweezers(int index, string pieceTag, string dishTag) : CarryingTool(index, pieceTag, dishTag)
{
    const int Pieces = 3;

    protected abstract void PlayDropSound();

    protected abstract IEnumerable<Wait> Finish();

    protected sealed override IEnumerable<Wait> AfterDrop()
    {
        PlayDropSound();
        yield return Seconds(1);
        if (leafCount < Pieces)
        {
            canMove = true;
            PutBack();
        }
        else
        {
            ShowHint(false);
            yield return For(Finish());
        }
    }
}
