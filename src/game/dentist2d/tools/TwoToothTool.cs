using static PocketClinic.Platform.Wait;

namespace PocketClinic.Dentist2D;

/// <summary>A tool that is used on each of the two crooked teeth, and waits on the tray in between.</summary>
public abstract class TwoToothTool(int index, string targetTag, bool endsLevel) : TrayTool(index)
{
    const int Teeth = 2;

    protected int count { get; private set; }

    /// <summary>Treats one tooth and comes home.</summary>
    protected abstract IEnumerable<Wait> Work(Node tooth);

    protected sealed override void OnContactBegin(Collider2D other)
    {
        if (other.Node.Tag != targetTag)
            return;
        LetGo();
        count++;
        Run(MoveBackE(other.Node));
    }

    IEnumerable<Wait> MoveBackE(Node tooth)
    {
        yield return For(Work(tooth));
        canMove = count < Teeth;
        if (canMove)
            yield break;
        yield return For(Sparkle());
        HandOn(endsLevel);
    }
}
