using System.Numerics;

namespace PocketClinic.Platform;

/// <summary>
/// A ball that feels other colliders, such as the tip of a tool. Every 3D contact has a probe on one side;
/// the components on both nodes hear of it. Rays pass through it.
/// </summary>
public sealed class Probe : SphereCollider
{
    const int MostSweepSamples = 100;

    bool isTracked;
    Vector3 place;
    Vector3 placeBefore;
    float reach;

    public Probe(float radius, Vec3 centre = default)
        : base(radius, centre) => BlocksRays = false;

    /// <summary>A quick test that rules out most colliders.</summary>
    internal bool IsNear(Collider3D other) =>
        Vector3.Distance(place, other.WorldBounds.Nearest(place)) <= reach + Vector3.Distance(placeBefore, place);

    /// <summary>The share of its way since the step before after which it met the other, if it did.</summary>
    /// <param name="wasTouching">Such a pair has only to be tested where it is now.</param>
    internal float? Meets(Collider3D other, bool wasTouching)
    {
        var travel = Vector3.Distance(placeBefore, place);
        var samples = wasTouching ? 1 : Math.Clamp((int)MathF.Ceiling(travel / reach), 1, MostSweepSamples);
        for (var sample = 1f; sample <= samples; sample++)
            if (other.DistanceFrom(Vector3.Lerp(placeBefore, place, sample / samples)) <= reach)
                return sample / samples;
        return null;
    }

    internal override void Track()
    {
        base.Track();
        var now = (Vector3)WorldCentre;
        (placeBefore, place, isTracked) = (isTracked ? place : now, now, true);
        reach = Radius * MathF.Abs(Node.WorldScale.X);
    }

    protected override void OnEnable() => isTracked = false;
}
