namespace PocketClinic.Dentist3D;

/// <summary>
/// The pliers on a bad tooth. Tugging plays their motion, which draws the tooth and brings a new one; holding on
/// hurts, and letting go soothes.
/// </summary>
public sealed class PlierAnim : Component
{
    /// <summary>How far the pointer must be from where it was pressed to count as a tug.</summary>
    const float TugDistance = 17.2f;
    const float PainPerSecond = 0.4f;
    const float SadAbove = 0.7f;
    const float CreakInterval = 0.3f;

    public static readonly Signal onPain = new();
    public static readonly Signal onRelieve = new();

    Vec2 touchPos;
    Routine? creaking;
    bool calledOnce;
    bool finalPush;

    /// <summary>Whether the motion waits for the player's tugs, rather than running by itself.</summary>
    public bool inControl { get; private set; } = true;

    /// <summary>Whether nothing will happen until the player tugs. Holding still is not enough.</summary>
    public bool WantsTug => inControl && (!calledOnce || anim.Speed == 0);

    MotionPlayer anim => Node.Get<MotionPlayer>();
    TeethRef Tooth => TeethRef.Under(Node);

    public void OnStop() => (inControl, anim.Speed) = (true, 0);

    public void OnChange()
    {
        (inControl, anim.Speed) = (false, 1);
        AudioManager.instance?.PlaySFX(Sfx.MovingOn);
    }

    public void ChangeTeeth()
    {
        touchPos = Pointer.OnScreen;
        Shake(false);
        var designs = GameManager.instance.levelManager._teethDesigns.teethDesigns;
        Tooth.Overlay(GPType.Change).Get<Model>().Material = designs[DesignCollection.Teeth.Selected];
        Log.Info("teethChange");
    }

    public void FinalPlugingSound() => finalPush = true;

    public void OnAnimComplete()
    {
        Shake(false);
        Pain.Fill = 0;
        GameManager.instance.ToolIsFree = true;
        var newTooth = Tooth.Overlay(GPType.Change);
        newTooth.SetParent(Tooth.Node);
        newTooth.Get<Collider3D>().Enabled = false;
        Tooth.gap.Active = false;
        onRelieve.Raise();
        Tooth.Complete();
        Node.Active = false;
    }

    protected override void OnEnable() => touchPos = Pointer.OnScreen;

    protected override void OnFirstFrame() => Pain.ShowBar();

    protected override void Update()
    {
        if (Pointer.Pressed)
            touchPos = Pointer.OnScreen;
        if (Hand.IsDown)
            HoldOn();
        else
            Rest();
        if (Pain.Fill > SadAbove)
            onPain.Raise();
    }

    void HoldOn()
    {
        Pain.Rise(Pain.LevelStep + PainPerSecond);
        if (Vec2.Distance(touchPos, Pointer.OnScreen) > TugDistance)
            Tug();
        UIHandler.instance.CutRewardIfInPain();
        if (Pain.Fill < 1)
            return;
        // A lost level stays lost: the motion must not run on to a finished tooth.
        anim.Stop();
        StopTugging();
        Pain.GiveUp(this);
    }

    void Tug()
    {
        Shake(true);
        if (!inControl)
            return;
        if (!calledOnce)
            anim.Play();
        calledOnce = true;
        creaking ??= Run(PlayIntervalSound());
        anim.Speed = 1;
    }

    void Rest()
    {
        Pain.Fall();
        StopTugging();
        if (inControl)
            anim.Speed = 0;
    }

    void StopTugging()
    {
        creaking?.Stop();
        creaking = null;
        Shake(false);
    }

    void Shake(bool on)
    {
        Tooth.Node.Get<Tweener>().Enabled = on;
        if (!on)
            Tooth.Node.Angles = Vec3.Zero;
    }

    IEnumerable<Wait> PlayIntervalSound()
    {
        while (true)
        {
            yield return Wait.Seconds(CreakInterval);
            AudioManager.instance?.PlaySFXOneShot(Sfx.Creak);
            if (finalPush)
                AudioManager.instance?.PlaySFXOneShot(Sfx.FinalPush);
        }
    }
}
