namespace PocketClinic.BodyCare;

/// <summary>The ear bud: wax shrinks while the bud touches it, and a touch on wax that is small enough removes it.</summary>
public sealed class EarBudTool() : CanalTool(forwardBound: -0.14f, backwardBound: -0.12f)
{
    /// <summary>The least number of entries in <see cref="removedDirt"/>.</summary>
    public const int Marks = 22;

    /// <summary>A touch removes wax of this scale or less.</summary>
    public const float WipedSize = 0.5f;

    const float MarkSeconds = 0.5f;

    public static Signal CallNextTool { get; } = new();

    /// <summary>The smudges that wiped wax leaves on the cotton.</summary>
    public List<Node> removedDirt { get; init; } = [];

    public required int _totalNumberOfDirt { get; init; }
    public int _numberOfDirt { get; private set; }

    protected override Signal Completion => CallNextTool;

    IEnumerable<Tweener> Tweeners => Node.Descendants().Select(node => node.Find<Tweener>()).OfType<Tweener>();

    public void OnTriggerEnterFromChild(Collider3D other)
    {
        var wax = other.Node;
        if (wax.Tag != EarTags.Wax)
            return;
        EffectOf(wax)?.Play();
        wax.Get<Tweener>().Enabled = true;
        Vibrate();
        removedDirt[Dice.Between(0, Marks)].Active = true;
        if (wax.Scale.X > WipedSize)
            return;
        wax.Destroy();
        Treated?.Invoke();
        if (++_numberOfDirt >= _totalNumberOfDirt)
            Finish();
    }

    public void TriggerExitFromChild(Collider3D other)
    {
        EffectOf(other.Node)?.Stop();
        other.Node.Find<Tweener>()?.Enabled = false;
    }

    /// <summary>For setting a bud up: takes whatever is tweened under it as its marks.</summary>
    public void GetItems() => removedDirt.AddRange(Tweeners.Select(tweener => tweener.Node));

    public void SetDuration()
    {
        foreach (var tweener in Tweeners)
            tweener.Seconds = MarkSeconds;
    }

    static Particles? EffectOf(Node target) => target.Children is [var first, ..] ? first.Find<Particles>() : null;
}
