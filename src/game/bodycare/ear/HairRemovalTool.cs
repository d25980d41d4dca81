/*
 * Eases the tool each frame towards the point where a ray from the pointer meets the ear's surface
 * layer. Hairs that it touches arrive through PullTriggerFromChild, which destroys and counts
 * them. The last one needed calls Finish, which raises CallNextTool.
 */
namespace PocketClinic.BodyCare;

/// <summary>The hair remover: it follows the finger over the ear, and cuts the hairs that it meets.</summary>
public sealed class HairRemovalTool : EarTool
{
    public const int SurfaceLayer = 10;

    const int m_LayerMask = 1 << SurfaceLayer;
    const float Eagerness = 7;

    public static Signal CallNextTool { get; } = new();

    public required Node hairsParent { get; init; }
    public required int _totalNumberOfHair { get; init; }
    public required Particles _hairParticals { get; init; }
    public int _numberOfHairCuted { get; private set; }
    public bool IsLevelCompleted => LevelIsCompleted;

    protected override Signal Completion => CallNextTool;

    public void MoveTool()
    {
        // Covers a share of the remaining distance: at 60 frames a second, 7 / 60, or about 12%.
        // The clamp stops a frame longer than 1/7 second from overshooting.
        if (MoveMe.FingerDown && Camera3D.Main?.PointerRay.Cast(layerMask: m_LayerMask) is { } hit)
            Node.WorldPosition = Vec3.Lerp(Node.WorldPosition, hit.Point, Maths.Clamp01(GameTime.Delta * Eagerness));
    }

    public void PullTriggerFromChild(Collider3D other)
    {
        // Once the total is reached, further hairs are left alone.
        if (_numberOfHairCuted >= _totalNumberOfHair || other.Node.Tag != EarTags.Hair)
            return;
        Vibrate();
        _hairParticals.Play();
        other.Node.Destroy();
        Treated?.Invoke();
        Log.Info($"{hairsParent.Children.Count}");
        if (++_numberOfHairCuted >= _totalNumberOfHair)
            Finish();
    }

    protected override void Update() => MoveTool();
}
