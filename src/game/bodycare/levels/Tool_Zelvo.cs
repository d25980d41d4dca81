namespace PocketClinic.BodyCare;

/// <summary>One row of a level controller's tool table.</summary>
public sealed class Tool_Zelvo
{
    /// <summary>The value is also the tool's index in the table.</summary>
    public enum ToolName
    {
        None = -1,
        Trimmer,
        Tweezer,
        NailCutter,
        Scrubber,
        Soap,
        Water,

        /// <summary>The picker on the foot, the cream on the hand.</summary>
        Glass,

        /// <summary>The clipper on the foot, the picker on the hand.</summary>
        Pin,
        HeirRemover_Ear,
        Sucker_Ear,
        StoneRemover_Ear,
        EarBud,
    }

    public enum FootSide
    {
        Front,
        Back,
        Both,
    }

    public ToolName toolName { get; init; }

    /// <summary>Switched on while it is this tool's turn.</summary>
    public required Node toolObject { get; init; }

    /// <summary>The trouble that the tool treats.</summary>
    public required Node regionObject { get; init; }

    /// <summary>The tool that comes before this one in a random level.</summary>
    public ToolName preRequisite { get; init; } = ToolName.None;

    /// <summary>The tool that comes after this one in a random level.</summary>
    public ToolName postRequisite { get; init; } = ToolName.None;

    public FootSide footSide { get; init; }
    public Sprite? progressBarImage { get; init; }
}
