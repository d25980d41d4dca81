namespace PocketClinic.Platform;

/// <summary>Tells probes, and what they touch, whom they have met and left.</summary>
sealed class PhysicsWorld3D
{
    readonly List<(Probe Probe, Collider3D Other, float When)> found = [];
    readonly List<(Probe Probe, Collider3D Other)> contacts = [];

    public List<Collider3D> Colliders { get; } = [];

    public void Step()
    {
        Colliders.RemoveAll(static collider => collider.IsDestroyed);
        EndContacts(static (_, pair) => pair.Probe.WasOff || pair.Other.WasOff);
        FindContacts();
        EndContacts(static (world, pair) => !world.WasFound(pair));

        // An earlier handler of this step may have switched one of the two off.
        foreach (var (probe, other, _) in found)
            if (probe.IsRunning && other.IsRunning && !contacts.Contains((probe, other)))
            {
                contacts.Add((probe, other));
                Tell((probe, other), static (component, other) => component.OnContactBegin(other));
            }
    }

    void EndContacts(Func<PhysicsWorld3D, (Probe Probe, Collider3D Other), bool> isOver)
    {
        for (var i = contacts.Count - 1; i >= 0; i--)
            if (contacts[i] is var lost && isOver(this, lost))
            {
                contacts.RemoveAt(i);
                Tell(lost, static (component, other) => component.OnContactEnd(other));
            }
    }

    void FindContacts()
    {
        found.Clear();
        if (!Colliders.Exists(static collider => collider is Probe { IsRunning: true }))
            return;
        foreach (var collider in Colliders)
            if (collider.IsRunning)
                collider.Track();

        for (var i = 0; i < Colliders.Count; i++)
            if (Colliders[i] is Probe { IsRunning: true } probe)
                for (var j = 0; j < Colliders.Count; j++)
                    if (
                        Colliders[j] is { IsRunning: true } other
                        && other.Node != probe.Node
                        && (j > i || other is not Probe)
                    )
                        if (probe.IsNear(other) && probe.Meets(other, contacts.Contains((probe, other))) is { } when)
                            found.Add((probe, other, when));

        // A drag meets its targets in the order in which it passed them.
        found.Sort(static (a, b) => a.When.CompareTo(b.When));
    }

    bool WasFound((Probe Probe, Collider3D Other) pair)
    {
        foreach (var (probe, other, _) in found)
            if (probe == pair.Probe && other == pair.Other)
                return true;
        return false;
    }

    // Who is to hear is settled first, so that both sides do even if the first destroys the second.
    static void Tell((Probe Probe, Collider3D Other) pair, Action<Component, Collider3D> hook)
    {
        var (tellProbe, tellOther) = (!pair.Probe.IsDestroyed, !pair.Other.IsDestroyed);
        if (tellProbe)
            pair.Probe.Node.TellComponents(pair.Other, hook);
        if (tellOther)
            pair.Other.Node.TellComponents(pair.Probe, hook);
    }
}
