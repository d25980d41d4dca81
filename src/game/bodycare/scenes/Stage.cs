using PocketClinic.Shell;

namespace PocketClinic.BodyCare;

/// <summary>What the play scene gives to the builder of a foot, a hand or an ear.</summary>
/// <param name="Waiting">In the 2D world: shown behind the patient card until the level starts.</param>
/// <param name="Photographer">Takes the before and after pictures; a builder may change what it frames, and when.</param>
sealed record Stage(Person Patient, Node Waiting, ShareScreenShot Photographer);
