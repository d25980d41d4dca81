namespace PocketClinic.Shell;

/// <summary>
/// Plays the game's sounds by name, and lives on from scene to scene. Each sound has one source, so playing it
/// again restarts it. Screens choose their board with <see cref="SoundBoards"/>.
/// </summary>
public abstract partial class SoundBoard(SoundSource music) : Component, IButtonSound
{
    readonly Dictionary<SoundClip, SoundSource> sources = [];

    public SoundSource _bgMusic { get; } = music;

    public void PlayBgMusic()
    {
        if (MyUtils.GetBool(MyConstants.KEY_SOUND))
            _bgMusic.Play();
    }

    public void StopBgMusic() => _bgMusic.Stop();

    public void DisableBgMusic()
    {
        StopBgMusic();
        MyUtils.SetBool(MyConstants.KEY_SOUND, false);
    }

    public void EnableBgMusic()
    {
        MyUtils.SetBool(MyConstants.KEY_SOUND, true);
        PlayBgMusic();
    }

    public void DisableSFXsound() => MyUtils.SetBool(MyConstants.SFX_KEY_SOUND, false);

    public void EnableSFXsound() => MyUtils.SetBool(MyConstants.SFX_KEY_SOUND, true);

    /// <summary>Makes this the run's board of its kind, unless there is one already: then this copy goes.</summary>
    protected void Register<T>(PerRun<T?> instance)
        where T : SoundBoard
    {
        if (instance.Value is not null)
        {
            Node.Destroy();
            return;
        }
        instance.Value = (T)this;
        Node.SurviveSceneChanges();
        Node.Add(_bgMusic);
    }

    // However a board comes to be switched on, the other one's tune must not go on under it.
    protected override void OnEnable() => SoundBoards.SwitchOffAllBut(this);

    protected override void Update()
    {
        if (Keyboard.Pressed(Key.A))
            PlayButtonTapSound();
        if (Keyboard.Pressed(Key.S))
            DisableSFXsound();
        if (Keyboard.Pressed(Key.D))
            EnableSFXsound();
    }

    /// <summary>The board's one source for a clip, made when it is first wanted.</summary>
    protected SoundSource Source(SoundClip clip)
    {
        if (!sources.TryGetValue(clip, out var source))
            sources[clip] = source = Node.Add(new SoundSource(clip));
        return source;
    }

    /// <summary>The tool that would have stopped its drill or brush has gone with its scene.</summary>
    protected override void OnSceneLeft()
    {
        foreach (var source in sources.Values.Where(source => source.Loop))
            source.Stop();
    }

    static void PlayEffect(SoundSource source)
    {
        if (MyUtils.GetBool(MyConstants.SFX_KEY_SOUND))
            source.Play();
    }

    static void Switch(SoundSource source, bool on)
    {
        if (on)
            source.Play();
        else
            source.Stop();
    }
}
