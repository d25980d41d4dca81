namespace PocketClinic.Dentist3D;

/// <summary>The airbrush: where it points on a tooth, that tooth's brush cursor goes on its paint grid.</summary>
public sealed class ColorToolScript() : AimedTool(GPType.Color, markOffset: -0.87f)
{
    const float Reach = 5;
    const float FadePerSecond = 2;
    const float FadedIn = 0.9f;

    /// <summary>By tooth position.</summary>
    public required Node[] brushCursor { get; init; }

    /// <summary>Any of the paint cameras: they all see the same square.</summary>
    public required Camera3D RT_Cam { get; init; }

    /// <summary>The position of the tooth painted last.</summary>
    public int getTeeth { get; private set; }

    protected override Ray Aim => new(Node.WorldPosition, -Node.Right);

    public bool UpdateBrushCursor()
    {
        if (!HitTestUVPosition(out var point))
            return false;
        brushCursor[getTeeth].Position = point;
        brushCursor[getTeeth].Active = true;
        return true;
    }

    public bool HitTestUVPosition(out Vec3 uvWorldPosition)
    {
        uvWorldPosition = default;
        if (Feel(Reach) is not { Collider: MeshCollider } hit || !IsTrouble(hit))
            return false;
        var tooth = TeethRef.Under(hit.Node);
        tooth.Node.Get<TeethIndicator>().enable = false;
        hit.Node.Get<Model>().Enabled = true;
        getTeeth = tooth.teethPos;
        uvWorldPosition = hit.Uv - Vec2.One * RT_Cam.OrthographicSize.GetValueOrDefault();
        return true;
    }

    /// <summary>An even coat of the chosen design takes the place of the dabs.</summary>
    public static void FinalizeTeeth(int referenceTeeth)
    {
        var level = GameManager.instance;
        var coat = level.teethPositions[referenceTeeth].Overlay(GPType.Color).Get<Model>();
        coat.Material = level.levelManager._teethDesignsFaded.teethDesignsFaded[DesignCollection.Teeth.Selected];
        // The coat runs its own fade, since the airbrush may be put away before that is over.
        coat.Run(FadeIn(coat));
        level.renderTeethRef.renderTeethObjects[referenceTeeth].Active = false;
    }

    protected override void OnEnable() => GridMaskCounter.onTeethComplete.Subscribe(this, FinalizeTeeth);

    protected override void OnDisable()
    {
        GridMaskCounter.onTeethComplete.Unsubscribe(this);
        StopEffects();
    }

    protected override bool Work(bool isHeld) => isHeld && UpdateBrushCursor();

    protected override void PhysicsStep()
    {
        if (playParticle)
            brushCursor[getTeeth].Get<PaintBrush>().Drip();
    }

    protected override void StartEffects()
    {
        base.StartEffects();
        Audio?.PlaySFX(Sfx.PaintSpray);
    }

    protected override void StopEffects()
    {
        base.StopEffects();
        StopSounds(Sfx.PaintSpray);
    }

    static IEnumerable<Wait> FadeIn(Model coat)
    {
        while (coat.Alpha < FadedIn)
        {
            yield return Wait.NextFrame;
            coat.Alpha = Maths.MoveTowards(coat.Alpha, 1, FadePerSecond * GameTime.Delta);
        }
    }
}
