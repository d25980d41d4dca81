namespace PocketClinic.BodyCare;

// Components that only mark a node, and do nothing.

/// <summary>Marks a piece that the picker can pull.</summary>
public sealed class Pickable_Tags : Component;

/// <summary>Marks a part of the picker.</summary>
public sealed class PIckerHelper : Component;

/// <summary>Marks the place where the clipper is pulled.</summary>
public sealed class Pull_Clipper : Component;

/// <summary>Marks what is to be photographed.</summary>
public sealed class TakeScreenShort : Component;
