namespace PocketClinic.Platform;

/// <summary>Moves the 2D bodies, and tells colliders whom they have met and left.</summary>
sealed class PhysicsWorld
{
    /// <summary>Shapes this close count as touching, so that a body resting on a wall stays in contact with it.</summary>
    const float Skin = 0.005f;

    const int MostSweepSamples = 200;

    readonly List<Collider2D> running = [];
    readonly List<Contact> found = [];
    readonly List<Contact> contacts = [];

    public List<Collider2D> Colliders { get; } = [];
    public List<Body2D> Bodies { get; } = [];

    public void Step()
    {
        Bodies.RemoveAll(static body => body.IsDestroyed);
        Colliders.RemoveAll(static collider => collider.IsDestroyed);
        foreach (var body in Bodies)
            if (body.IsRunning)
                body.Move();

        EndContacts(static (_, contact) => contact.A.WasOff || contact.B.WasOff);
        FindContacts();
        EndContacts(static (found, contact) => !Knows(found, contact));
        foreach (var contact in found)
            Report(contact);
    }

    void FindContacts()
    {
        running.Clear();
        found.Clear();
        foreach (var collider in Colliders)
            if (collider.IsRunning)
            {
                collider.Track();
                running.Add(collider);
            }

        for (var i = 0; i < running.Count; i++)
        {
            if (running[i].Body is null)
                continue;
            for (var j = 0; j < running.Count; j++)
                if (
                    running[j].Body != running[i].Body
                    && (j > i || running[j].Body is null)
                    && Meet(running[i], running[j]) is { } contact
                )
                    found.Add(contact);
        }
        // A drag meets its targets in the order in which it passed them.
        found.Sort(static (a, b) => a.When.CompareTo(b.When));
    }

    Contact? Meet(Collider2D a, Collider2D b)
    {
        var travel = a.Travel - b.Travel;
        var shape = a.Shape with { Radius = a.Shape.Radius + Skin };
        if (!shape.Bounds.Grown(travel.Length).Overlaps(b.Shape.Bounds))
            return null;

        // A pair that was touching has only to be tested where it is now.
        var stride = MathF.Max(MathF.Min(shape.Thickness, b.Shape.Thickness), 0.02f);
        var samples = Knows(contacts, new(a, b, 0))
            ? 1
            : Math.Clamp((int)MathF.Ceiling(travel.Length / stride), 1, MostSweepSamples);
        for (var sample = 1; sample <= samples; sample++)
        {
            var when = (float)sample / samples;
            if ((shape with { Centre = shape.Centre - travel * (1 - when) }).WayOutOf(b.Shape) is null)
                continue;
            if (a.Solid && b.Solid)
                Separate(a, b);
            return new(a, b, when);
        }
        return null;
    }

    static void Separate(Collider2D a, Collider2D b)
    {
        var (mover, wall) = a.Body is { Kinematic: false } ? (a, b) : (b, a);
        if (mover.Body is { Kinematic: false } body && mover.Measure().WayOutOf(wall.Measure()) is { } way)
            body.PushOut(way);
    }

    void EndContacts(Func<List<Contact>, Contact, bool> isOver)
    {
        for (var i = contacts.Count - 1; i >= 0; i--)
            if (contacts[i] is var lost && isOver(found, lost))
            {
                contacts.RemoveAt(i);
                Tell(lost, static (component, other) => component.OnContactEnd(other));
            }
    }

    void Report(Contact contact)
    {
        // An earlier handler of this step may have switched one of the two off, or put it somewhere else.
        if (!IsStillThere(contact.A) || !IsStillThere(contact.B))
            return;
        if (Knows(contacts, contact))
            Tell(contact, static (component, other) => component.OnContactStay(other));
        else
        {
            contacts.Add(contact);
            Tell(contact, static (component, other) => component.OnContactBegin(other));
            SkipIfMoved(contact.A);
            SkipIfMoved(contact.B);
        }
    }

    static bool IsStillThere(Collider2D collider) => collider.IsRunning && !WasMoved(collider);

    static bool WasMoved(Collider2D collider) =>
        !collider.Solid && Vec2.Distance(collider.Measure().Centre, collider.Shape.Centre) > Skin;

    static void SkipIfMoved(Collider2D collider)
    {
        if (WasMoved(collider))
            collider.SkipSweep();
    }

    static bool Knows(List<Contact> list, Contact pair)
    {
        foreach (var known in list)
            if ((known.A == pair.A && known.B == pair.B) || (known.A == pair.B && known.B == pair.A))
                return true;
        return false;
    }

    // Who is to hear is settled first, so that both sides do even if the first switches something off.
    static void Tell(Contact contact, Action<Component, Collider2D> hook)
    {
        var (tellA, tellB) = (!contact.A.IsDestroyed, !contact.B.IsDestroyed);
        if (tellA)
            Tell(contact.A, contact.B, hook);
        if (tellB)
            Tell(contact.B, contact.A, hook);
    }

    static void Tell(Collider2D collider, Collider2D other, Action<Component, Collider2D> hook)
    {
        collider.Node.TellComponents(other, hook);
        if (collider.Body is { } body && body.Node != collider.Node)
            body.Node.TellComponents(other, hook);
    }

    /// <param name="When">The share of the step after which the two met.</param>
    readonly record struct Contact(Collider2D A, Collider2D B, float When);
}
