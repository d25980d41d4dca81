namespace PocketClinic.Shell;

/// <summary>The sound board of the mode carousel and the 2D dentist. Its tune starts whenever it is switched on.</summary>
public sealed class SoundController_Dentist() : SoundBoard(new(ShellTunes.Dentist) { PlayOnEnable = true })
{
    static readonly PerRun<SoundController_Dentist?> instance = new();

    /// <summary>The run's board, switched on or not.</summary>
    public static SoundController_Dentist? _instance => instance.Value;

    public SoundSource _happy => Source(CommonSounds.Yay);
    public SoundSource _sad => Source(CommonSounds.Aww);

    public void SmileExpressionSound() => _happy.Play();

    public void SadExpressionSound() => _sad.Play();

    protected override void OnCreate() => Register(instance);
}
