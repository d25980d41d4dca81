using static PocketClinic.Platform.Wait;

namespace PocketClinic.Dentist2D;

/// <summary>A tool without a turn: it can be used again and again, whenever no other tool is at work.</summary>
public abstract class FreeTool(string targetTag, float secondsBetweenPulses) : HandTool
{
    Routine? idling;

    protected GameplayMainManager _gameplayMainManager => field ??= Scene.Get<GameplayMainManager>();

    public override bool CanPickUp => canMove && !_gameplayMainManager.toolSelected;

    public override void ObjectPointerUp()
    {
        if (canMove)
            PutBack();
    }

    /// <summary>Does the job and comes home.</summary>
    protected abstract IEnumerable<Wait> Work(Node target);

    protected override void OnFirstFrame() => StartIdling();

    /// <summary>Pulses now and then, so as not to be forgotten.</summary>
    protected virtual void StartIdling()
    {
        idling?.Stop();
        idling = Run(Move());
    }

    protected override void PickUp()
    {
        idling?.Stop();
        base.PickUp();
    }

    // Only its idling makes it pulse.
    protected override void PutBack()
    {
        base.PutBack();
        StopPulse();
    }

    protected sealed override void OnContactBegin(Collider2D other)
    {
        if (!canMove || other.Node.Tag != targetTag)
            return;
        LetGo();
        _gameplayMainManager.toolSelected = true;
        Node.SetParent(moveableParent);
        Run(MoveBackE(other.Node));
    }

    IEnumerable<Wait> MoveBackE(Node target)
    {
        yield return For(Work(target));
        (_gameplayMainManager.toolSelected, canMove) = (false, true);
        StartIdling();
    }

    IEnumerable<Wait> Move()
    {
        while (true)
        {
            StopPulse();
            yield return Seconds(secondsBetweenPulses);
            EnableTween();
            yield return Seconds(2);
        }
    }
}
