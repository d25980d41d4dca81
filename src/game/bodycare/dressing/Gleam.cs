namespace PocketClinic.BodyCare;

/// <summary>Makes the clean foot or hand sparkle, in time for the after picture.</summary>
public sealed class Gleam(Node sparkles) : Component
{
    protected override void Update() => sparkles.Active = GameManager_Zelvo.instance.IsCured;
}
