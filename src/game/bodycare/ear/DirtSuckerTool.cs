namespace PocketClinic.BodyCare;

/// <summary>The suction tool: it sticks to the blob that it touches, and draws it in while the gauge is kept right.</summary>
public sealed class DirtSuckerTool() : CanalTool(forwardBound: -0.16f, backwardBound: -0.135f)
{
    /// <summary>So many children of <see cref="dirtParent"/> are not blobs, and stay.</summary>
    public const int Fixtures = 3;

    /// <summary>A blob that is stretched to this height is sucked in.</summary>
    public const float SuckedHeight = 1.09f;

    const float PulledHeight = 1.1f;
    const float PulledWidth = 0.3f;

    /// <summary>Blobs that the nozzle touches but hasn't got yet: each waits for its turn.</summary>
    readonly List<Node> touched = [];

    Node? m_CollidedObjectsTransform;

    public static Signal CallNextTool { get; } = new();

    public required Node dirtParent { get; init; }
    public required Node speedMeterPanel { get; init; }
    public required Particles suckedDirtParticleSystem { get; init; }
    public required SpeedMeter m_SpeedGauge { get; init; }

    /// <summary>The body of the blob that the tool is stuck to.</summary>
    public Node? Dirt => m_CollidedObjectsTransform?.Parent;

    public bool m_IsCollided => m_CollidedObjectsTransform is not null;

    protected override Signal Completion => CallNextTool;

    public void ScaleUpTween()
    {
        if (m_SpeedGauge.InYellowArea)
            Dirt?.ScaleTo(new Axes(Y: PulledHeight), 4, Ease.easeOutQuad);
        else if (m_SpeedGauge.InGreenArea)
        {
            Node.Find<ObjectShake>()?.Enabled = true;
            Vibrate();
            Dirt?.ScaleTo((PulledWidth, PulledHeight, PulledWidth), 3, Ease.easeOutQuad);
        }
        else if (m_SpeedGauge.InRedArea || m_SpeedGauge.InGreyArea)
            ScaleDownTween();
    }

    public void ScaleDownTween()
    {
        Node.Find<ObjectShake>()?.Enabled = false;
        Dirt?.StopTweens();
    }

    public override void LevelCompleted()
    {
        if (!LevelIsCompleted)
            return;
        var effects = Node.Descendants().Prepend(Node).Select(n => n.Find<Particles>()).OfType<Particles>();
        foreach (var effect in effects.Take(2))
            effect.Stop();
        base.LevelCompleted();
    }

    protected override void OnContactBegin(Collider3D other)
    {
        if (other.Node.Tag == EarTags.Blob && other.Node != m_CollidedObjectsTransform)
            touched.Add(other.Node);
        StickToNext();
    }

    protected override void OnContactEnd(Collider3D other) => touched.Remove(other.Node);

    protected override void Update()
    {
        StickToNext();
        if (!m_IsCollided)
            base.Update();
        else if (MoveMe.FingerDown)
            ScaleUpTween();
        else if (Pointer.Released)
            ScaleDownTween();

        if (Dirt is { Scale.Y: >= SuckedHeight } dirt)
            Swallow(dirt);
        if (dirtParent.Children.Count == Fixtures)
            Finish(delay: 0.7f);
    }

    void StickToNext()
    {
        if (m_IsCollided || touched is not [var blob, ..])
            return;
        touched.Remove(blob);
        m_CollidedObjectsTransform = blob;
        Node.StopTweens();
        if (Node.Find<ObjectShake>() is null)
            Node.Add(new ObjectShake());
        speedMeterPanel.Active = true;
        blob.Find<Tweener>()?.Enabled = false;
    }

    void Swallow(Node dirt)
    {
        Vibrate();
        suckedDirtParticleSystem.Play();
        dirt.Destroy();
        Node.Find<ObjectShake>()?.Remove();
        m_CollidedObjectsTransform = null;
        speedMeterPanel.Active = false;
        Treated?.Invoke();
    }
}
