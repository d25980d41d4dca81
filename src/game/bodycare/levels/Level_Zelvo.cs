namespace PocketClinic.BodyCare;

/// <summary>A level: its tools in playing order.</summary>
public sealed class Level_Zelvo(params Tool_Zelvo.ToolName[] tools)
{
    public List<Tool_Zelvo.ToolName> gameplays { get; } = [.. tools];

    /// <summary>One or two of the candidates, each with its requisites. A tool ends only once, so none is listed twice.</summary>
    public static Level_Zelvo Random(IEnumerable<Tool_Zelvo> tools)
    {
        var candidates = tools.ToList();
        var level = new Level_Zelvo();
        for (var picks = Dice.Between(1, 3); picks > 0 && candidates.Count > 0; picks--)
        {
            var pick = Dice.Pick(candidates);
            foreach (var name in new[] { pick.preRequisite, pick.toolName, pick.postRequisite })
                if (name != Tool_Zelvo.ToolName.None && !level.gameplays.Contains(name))
                    level.gameplays.Add(name);
            candidates.RemoveAll(tool => level.gameplays.Contains(tool.toolName));
        }
        return level;
    }
}
