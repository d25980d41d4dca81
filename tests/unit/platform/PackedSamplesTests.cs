using static PocketClinic.Platform.Synth;

namespace PocketClinic.Tests;

public sealed class PackedSamplesTests
{
    const int Block = PackedSamples.BlockLength;

    public static TheoryData<string, int> Signals =>
        new()
        {
            { "silence", 0 },
            { "silence", 1 },
            { "noise", 3 },
            { "noise", 4 },
            { "tone", Block },
            { "tone", Block + 1 },
            { "extremes", 2 * Block + 5 },
            { "noise", 3 * Block - 1 },
        };

    [Theory]
    [MemberData(nameof(Signals))]
    public void EverySampleComesBackAsItWasWhateverTheSignalAndLength(string signal, int length)
    {
        var random = new Random(length);
        var samples = Enumerable
            .Range(0, length)
            .Select(i =>
                signal switch
                {
                    "tone" => (short)(20000 * MathF.Sin(i * 0.05f)),
                    // Jumps from one end of the scale to the other, which no guess comes near.
                    "extremes" => i % 3 == 0 ? short.MinValue : short.MaxValue,
                    "noise" => (short)random.Next(short.MinValue, short.MaxValue + 1),
                    _ => (short)0,
                }
            )
            .ToArray();
        var packed = PackedSamples.Pack(samples);

        Assert.Equal(samples, packed.UnpackAll());
        if (length == 0)
            return;
        var last = (length - 1) / Block;
        var block = new short[Block];
        packed.Unpack(last, block);
        Assert.Equal(samples[(last * Block)..], block[..(length - last * Block)]);
    }

    [Fact]
    public void ATuneTakesAThirdOfItsRoomAndPlaysAsItIsKept()
    {
        var clip = new Tune
        {
            Tempo = 160,
            Verses = [new(Bell, "C | G | Am | F", "C5 E5 G5 E5 | D5 - B4 . | C5 E5 A5 - | F5 A5 C6 -")],
        }.Clip("test tune");
        var samples = clip.Samples.ToArray();
        Assert.InRange(PackedSamples.Pack(samples).Bytes, 1, samples.Length * 2 / 2.5);

        using var game = new TestGame();
        game.Add(new SoundSource(clip) { PlayOnEnable = true });
        game.Frames();
        var playback = new Playback();
        playback.Follow();
        var heard = new float[2 * Block + 100];
        playback.Fill(heard);

        // Past its fade-in, a loop is heard sample for sample as it is kept, across the ends of blocks.
        var gain = heard[Block] / samples[Block];
        Assert.InRange(gain * SoundClip.FullScale, 0.5f, 1);
        Assert.All(Enumerable.Range(1000, heard.Length - 1000), i => Assert.Equal(samples[i] * gain, heard[i], 1e-6f));
    }
}
