namespace PocketClinic.BodyCare;

/// <summary>The electric nail brush: whirs while it scrubs, and ends after the last clean nail.</summary>
public sealed class NailScrubbingMachine : CareTool
{
    public required int TotalCount { get; init; }
    public int CurrentCount { get; private set; }
    public MotionPlayer? animator { get; init; }
    public SoundSource? Sound { get; init; }

    /// <summary>The idle hum.</summary>
    public SoundSource? SoundForMachineAway { get; init; }

    public void AnimationWork(bool play)
    {
        animator?.Set("Play", play);
        SoundControl(Sound, play);
        SoundControl(SoundForMachineAway, !play);
    }

    public void CheckMyCount()
    {
        SoundControl(SoundForMachineAway, true);
        if (++CurrentCount != TotalCount)
            return;
        SoundControl(Sound, false);
        ToolWorkCompleted();
    }

    public void SoundControl(SoundSource? Sound, bool playBool) => Sound?.Enabled = playBool;

    protected override void Update()
    {
        // Sounds run in real time: behind a popup the machine has to be hushed.
        if (GameTime.IsFrozen)
        {
            SoundControl(Sound, false);
            SoundControl(SoundForMachineAway, false);
        }
        else if (Pointer.Released)
            AnimationWork(false);
    }
}
