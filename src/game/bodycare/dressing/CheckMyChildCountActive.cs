namespace PocketClinic.BodyCare;

/// <summary>Tells, when asked, whether all the listed objects have been switched off.</summary>
public sealed class CheckMyChildCountActive : Component
{
    public List<Node> CheckList { get; init; } = [];
    public bool Completed { get; private set; }

    public void CheckMyChilds()
    {
        CheckList.RemoveAll(node => !node.IsLive);
        Completed |= CheckList.Count == 0;
    }
}
