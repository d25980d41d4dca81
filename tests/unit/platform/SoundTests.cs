using static PocketClinic.Platform.Synth;

namespace PocketClinic.Tests;

public sealed class SoundTests : IDisposable
{
    const float Hertz = 441;

    /// <summary>The steepest step between two samples of a clean tone of this pitch at full scale.</summary>
    const float SmoothStep = MathF.Tau * Hertz / SoundClip.SampleRate;

    readonly TestGame game = new();
    readonly Playback playback = new();
    readonly SoundClip beep = Tone(0.5, Hertz).Clip("beep");
    readonly SoundClip drone = Tone(0.1, Hertz).Loop("drone");

    public void Dispose() => game.Dispose();

    [Theory]
    [InlineData(1, 0.5f)]
    [InlineData(2, 0.25f)]
    [InlineData(0.5f, 1)]
    public void AClipLastsItsLengthOverItsPitchEvenInAFrozenGame(float pitch, float seconds)
    {
        var source = game.Add(new SoundSource(beep) { Pitch = pitch, PlayOnEnable = true });
        GameTime.Scale = 0;

        game.Seconds(seconds - 0.05f);
        Assert.True(source.IsPlaying);
        game.Seconds(0.1f);
        Assert.False(source.IsPlaying);
        Assert.False(beep.IsRendered);
    }

    [Fact]
    public void PlayRestartsPlayOnceOverlapsAndStopEndsThemAll()
    {
        var other = game.Add(new SoundSource(drone) { PlayOnEnable = true });
        var source = game.Add(new SoundSource(beep));
        source.Play();
        source.Play();
        source.PlayOnce();
        Assert.Equal([other, source, source], Mixer.Voices.Select(voice => voice.Source));

        source.Stop();
        Assert.Same(other, Assert.Single(Mixer.Voices).Source);
    }

    [Fact]
    public void ASourceIsSilentOnceDisabledSwitchedOffOrLeftBehind()
    {
        Action<SoundSource>[] endings =
        [
            source => source.Enabled = false,
            source => source.Node.Active = false,
            source => source.Node.Destroy(),
            _ => Scene.Reload(),
        ];
        foreach (var end in endings)
        {
            var source = game.Add(new SoundSource(drone) { PlayOnEnable = true });
            game.Seconds(1);
            Assert.True(source.IsPlaying);

            end(source);
            game.Frames();
            source.Play();
            source.PlayOnce();
            Assert.Empty(Mixer.Voices);
        }
    }

    [Fact]
    public void StoppingMutingAndAStandstillFadeToSilenceWithoutAClick()
    {
        Action<SoundSource>[] endings =
        [
            source => source.Stop(),
            source => source.Volume = 0,
            source => source.Pitch = 0,
            _ => Mixer.MasterVolume = 0,
        ];
        foreach (var end in endings)
        {
            var source = game.Add(new SoundSource(drone) { PlayOnEnable = true });
            var playing = Listen(0.25f + 0.25f / Hertz); // Ends on a crest, where a cut would click the most.
            end(source);
            float[] heard = [0, .. playing, .. Listen(0.1f)];

            Assert.True(playing.Max() > 0.1f);
            Assert.True(SteepestStep(heard) < SmoothStep * playing.Max() * 1.1f);
            Assert.Equal(0, heard[^1]);
        }
    }

    [Fact]
    public void AClipRingsOutWhenTheGameIsAheadOfTheDevice()
    {
        game.Add(new SoundSource(beep) { PlayOnEnable = true });
        Listen(0.1f);
        game.Seconds(1);

        Assert.True(Listen(0.4f)[^1000..].Max() > 0.1f);
        Assert.Equal(0, Listen(0.1f).Max());
    }

    [Fact]
    public void ManySoundsTogetherAreTurnedDownRatherThanClipped()
    {
        for (var i = 0; i < 30; i++)
            game.Add(new SoundSource(drone) { PlayOnEnable = true });

        var heard = Listen(0.5f);

        Assert.InRange(heard.Max(Math.Abs), 0.8f, 0.99f);
        Assert.True(SteepestStep(heard[2000..]) < SmoothStep * 1.1f);
    }

    [Theory]
    [InlineData("C | G", "C5 E5")]
    [InlineData("H", "C5")]
    [InlineData("C", "C")]
    public void AMiswrittenTuneIsRefusedAtOnce(string chords, string melody) =>
        Assert.Throws<FormatException>(() => new Tune { Tempo = 100, Verses = [new(Bell, chords, melody)] }.Clip(""));

    /// <summary>
    /// A sound of 0.3 s rings on for 0.6 s more in its room. A loop of it is mixed in the dry sound's own array where
    /// that is long enough, and must come out as the room's sound folded into the loop; the same sound wrapped in a
    /// mix of its own is folded the plain way.
    /// </summary>
    [Theory]
    [InlineData(0.2)] // shorter than the dry sound: the room goes round four times
    [InlineData(0.5)] // longer than the dry sound, shorter than its room
    [InlineData(0.9)] // as long as the room, which is then not tapered
    [InlineData(1.5)] // longer than the room
    public void ARoomFoldedIntoALoopSoundsAsItsOwnMixFolded(double every)
    {
        var room = (Tone(0.3, Hertz).Decay() + Noise(0.2, 3000).After(0.1)).Room(0.4);

        var folded = room.Loop("folded", every).Samples.ToArray();
        var plain = (room * 1).Loop("plain", every).Samples.ToArray();

        Assert.Equal((int)Math.Round(every * SoundClip.SampleRate), folded.Length);
        Assert.Equal(plain, folded);
        Assert.Contains(folded, sample => sample != 0);
    }

    static float SteepestStep(float[] samples) => samples.Zip(samples[1..], (a, b) => Math.Abs(a - b)).Max();

    float[] Listen(float seconds)
    {
        foreach (var voice in Mixer.Voices)
            _ = voice.Clip.Samples;
        var samples = new float[(int)MathF.Round(seconds * SoundClip.SampleRate)];
        playback.Follow();
        playback.Fill(samples);
        return samples;
    }
}
