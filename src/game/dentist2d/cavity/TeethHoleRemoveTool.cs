using static PocketClinic.Platform.Wait;

namespace PocketClinic.Dentist2D;

/// <summary>The drill, in one of two looks. It opens up one cavity and shows it close; the filling ends its turn.</summary>
public sealed class TeethHoleRemoveTool() : TrayTool(4)
{
    public const string TargetTag = "BlackHoleCollider";
    const int Shakes = 30;
    static readonly Vec3 Shake = (-5, 5);

    /// <summary>For each look, where the drill sits from the cavity.</summary>
    static readonly Vec3[] offsets = [(87, -183), (60, -242)];

    /// <summary>The close-ups of the cavities named "1" and "2".</summary>
    public required Node leftInnerViewTeeth,
        rightInnerViewTeeth;

    /// <summary>The look: 0 or 1.</summary>
    public int random { get; private set; }

    public int processedTeethCount { get; private set; }

    /// <summary>The cavity that the drill is in now.</summary>
    public Node? Drilling { get; private set; }

    protected override Sprite spriteOfMovableTool => $"Gameplay/Cavity/drillHeld{random}";
    protected override Sprite spriteOfStationaryTool => $"Gameplay/Cavity/drill{random}";
    protected override Vec2 HeldPivot => (0.2f, 0.7f);

    protected override void OnCreate()
    {
        random = Dice.Between(0, offsets.Length);
        base.OnCreate();
        if (random == 1)
            _boxCollider2D.Offset = (-32, 229);
    }

    protected override void OnContactBegin(Collider2D other)
    {
        if (other.Node.Tag != TargetTag)
            return;
        var cavity = Drilling = other.Node;
        Engage();
        cavity.Children[0].ScaleTo(1.4f, 1.2f, Ease.linear);
        LetGo();
        other.Enabled = false;
        Node.MoveTo(cavity.Position + offsets[random], 0.5f);
        processedTeethCount++;
        Run(DrillAnimE(cavity.Name == "1" ? leftInnerViewTeeth : rightInnerViewTeeth));
    }

    IEnumerable<Wait> DrillAnimE(Node closeUp)
    {
        _soundController.PlayTeethDrill(true);
        yield return Seconds(0.5f);
        for (var shake = 0; shake < Shakes; shake++)
        {
            Node.Position += Shake;
            yield return Seconds(0.05f);
            Node.Position -= Shake;
            yield return Seconds(0.05f);
        }
        _soundController.PlayTeethDrillEnd();
        _soundController.PlayTeethDrill(false);
        (Drilling, closeUp.Active) = (null, true);
        _gameplayMainManager.DisableGreenOxygen();
        FlyHome();
        yield return Seconds(FlightSeconds);
        _soundController.PlayDoneEffectSound();
    }
}
