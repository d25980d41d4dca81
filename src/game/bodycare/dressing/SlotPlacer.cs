namespace PocketClinic.BodyCare;

/// <summary>Puts objects on random free slots, so that no two treatments look the same.</summary>
public abstract class SlotPlacer : Component
{
    public enum AssigneOrInt
    {
        /// <summary>Each slot gets a copy.</summary>
        Intantiate,

        /// <summary>The object itself is moved.</summary>
        AssignePostion,
    }

    /// <summary>The slots that are still free.</summary>
    public List<Node> AvaliablePostions { get; init; } = [];

    /// <summary>Whether the object, and so its next copy, takes the slot's scale.</summary>
    public bool AssigneScale { get; init; } = true;

    public AssigneOrInt AssigneOrIntantiate { get; init; }

    protected void Place(Template template, int count, Node parent, bool turnLikeSlot)
    {
        for (var i = 0; i < count && AvaliablePostions.Count > 0; i++)
        {
            var slot = Dice.Pick(AvaliablePostions);
            var placed = template.Original;
            if (AssigneOrIntantiate == AssigneOrInt.Intantiate)
            {
                parent.Add(placed = template.Copy());
                placed.WorldAngles = turnLikeSlot ? slot.WorldAngles : Vec3.Zero;
            }
            placed.WorldPosition = slot.WorldPosition;
            if (AssigneScale)
                template.Original.Scale = slot.Scale;
            AvaliablePostions.Remove(slot);
        }
    }
}
