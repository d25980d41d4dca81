namespace PocketClinic.Shell;

/// <summary>A component that does nothing, for marking a node while trying something out.</summary>
public sealed class Test : Component;
