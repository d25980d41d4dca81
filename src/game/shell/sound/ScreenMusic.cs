namespace PocketClinic.Shell;

/// <summary>Plays a screen's own tune in place of the sound board's, or with none lets the board's tune go on.</summary>
public sealed class ScreenMusic(SoundClip? tune = null) : Component
{
    protected override void OnFirstFrame()
    {
        // The board stays on either way: the buttons click through it.
        var board = SoundBoards.UseDentist();
        if (tune is not null)
        {
            board.StopBgMusic();
            if (MyUtils.GetBool(MyConstants.KEY_SOUND))
                Node.Add(new SoundSource(tune)).Play();
        }
        else if (!board._bgMusic.IsPlaying)
            board.PlayBgMusic();
    }
}
