namespace PocketClinic.Shell;

/// <summary>Poses one character like another whose parts have the same names.</summary>
public sealed class AutoCharacterSetup : Component
{
    public Node? referenceCharacter { get; init; }

    public static void AutoSetupTransforms(Node source, Node target)
    {
        foreach (var part in source.Descendants())
            if (target.FindChild(part.Name) is { } twin)
                (twin.Position, twin.Rotation) = (part.Position, part.Rotation);
    }

    public void AutoSetupRig() { }

    public void AutoSetupTransforms() { }
}
