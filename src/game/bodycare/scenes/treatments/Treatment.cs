using static PocketClinic.BodyCare.Tool_Zelvo;

namespace PocketClinic.BodyCare;

/// <summary>A tool with its hints, the trouble that it treats, and its progress icon.</summary>
sealed record Treatment(ToolGuide Guide, Node Trouble, Sprite Icon)
{
    /// <summary>The treatment as a row of a tool table.</summary>
    public Tool_Zelvo As(
        ToolName name,
        FootSide side,
        ToolName before = ToolName.None,
        ToolName after = ToolName.None
    ) =>
        new()
        {
            toolName = name,
            toolObject = new($"{name}Turn", active: false)
            {
                Guide.Tool.Node,
                new Node("Hints", layer: SortingLayers.Foreground) { Guide },
            },
            regionObject = Trouble,
            footSide = side,
            preRequisite = before,
            postRequisite = after,
            progressBarImage = Icon,
        };
}
