/*
 * Moves the running tweens in the order they were added, then drops those that have ended. A tween
 * that begins to move calls back into ReplaceRivalsOf during that loop, so stopping only marks a
 * tween and removal waits until the loop is over.
 */
namespace PocketClinic.Platform;

/// <summary>Advances every tween of the running game once a frame.</summary>
sealed class TweenRunner
{
    readonly List<Tween> tweens = [];

    public void Add(Tween tween) => tweens.Add(tween);

    public void Advance()
    {
        // Tweens added by a callback lie beyond this count and first advance in the next call.
        for (int i = 0, count = tweens.Count; i < count; i++)
            if (tweens[i].IsRunning)
                Advance(tweens[i]);
        tweens.RemoveAll(static tween => !tween.IsRunning);
    }

    public void ReplaceRivalsOf(Tween newer)
    {
        if (newer.IsAdditive || newer.Property == TweenProperty.Unnamed)
            return;
        // The newer tween is not moving yet, so it does not stop itself.
        foreach (var tween in tweens)
            if (
                tween.IsMoving
                && tween.Node == newer.Node
                && tween.Property == newer.Property
                && tween.Set == newer.Set
            )
                tween.Stop();
    }

    /// <summary>
    /// A null property stops the node's tweens of the set whatever they change, even those still in
    /// their delay.
    /// </summary>
    public void Stop(Node node, TweenProperty? property, TweenSet set)
    {
        foreach (var tween in tweens)
            if (tween.Node == node && tween.Set == set && (property is null || tween.Property == property))
                tween.Stop();
    }

    static void Advance(Tween tween)
    {
        try
        {
            tween.Advance(Engine.Current.Clock);
        }
        catch (Exception fault) when (Faults.AreSurvived)
        {
            tween.Stop();
            Faults.Report(fault, tween);
        }
    }
}
