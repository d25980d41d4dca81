namespace PocketClinic.BodyCare;

/// <summary>Passes the contacts of the scoop's head on to the scoop.</summary>
public sealed class TriggerDetectionDirtCleaningTool : Component
{
    protected override void OnContactBegin(Collider3D other) =>
        Node.FindAbove<DirtRemovalTool>()?.OnTriggerEnterFromChild(other);
}

/// <summary>Passes the contacts of the cotton on to the ear bud.</summary>
public sealed class TriggerDetectionEarBudTool : Component
{
    protected override void OnContactBegin(Collider3D other) =>
        Node.FindAbove<EarBudTool>()?.OnTriggerEnterFromChild(other);

    protected override void OnContactEnd(Collider3D other) => Node.FindAbove<EarBudTool>()?.TriggerExitFromChild(other);
}

/// <summary>Passes the contacts of the blades on to the hair remover.</summary>
public sealed class TriggerDetectionHairRemovalTool : Component
{
    protected override void OnContactBegin(Collider3D other) =>
        Node.FindAbove<HairRemovalTool>()?.PullTriggerFromChild(other);
}
