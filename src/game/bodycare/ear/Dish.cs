namespace PocketClinic.BodyCare;

/// <summary>The dish under the ear. It catches what the scoop throws out, and keeps it on show.</summary>
public sealed class Dish : Component
{
    const float FlightSeconds = 0.35f;

    int caught;

    /// <summary>One hidden lump for each that will come, lying where that one lands.</summary>
    public required Node[] Heap { get; init; }

    public void Catch(Node lump)
    {
        var place = Heap[caught++ % Heap.Length];
        lump.Get<Body3D>().Kinematic = true;
        lump.SetParent(place.Parent);
        lump.RotateTo(place.Angles, FlightSeconds, Ease.easeOutQuad);
        lump.MoveTo(place.Position, FlightSeconds, Ease.easeInQuad)
            .OnComplete(() =>
            {
                (lump.Active, place.Active) = (false, true);
                place.Parent!.Punch(TweenProperty.Position, (0, -0.1f, 0), 0.5f);
            });
    }
}
