using System.Runtime.InteropServices;

namespace PocketClinic.Platform;

/// <summary>
/// A finished mono sound, made with <see cref="Wave.Clip"/>, <see cref="Wave.Loop"/> or
/// <see cref="Tune.Clip"/>. It is synthesised the first time somebody wants to hear it, so a
/// clip costs next to nothing in a static field or in a game without a sound device.
/// </summary>
public sealed class SoundClip
{
    public const int SampleRate = 44100;
    public const float FullScale = short.MaxValue;

    readonly Lazy<Kept> kept;

    internal SoundClip(string name, double seconds, Func<ArraySegment<float>> render)
    {
        Name = name;
        Seconds = (float)seconds;
        kept = new(() => Keep(render));
    }

    public string Name { get; }

    public float Seconds { get; }

    /// <summary>The end joins the start without a seam.</summary>
    public bool IsLoop { get; internal init; }

    /// <summary>Background music, as opposed to an effect. A tune is kept packed, every sample as it was.</summary>
    public bool IsTune { get; internal init; }

    /// <summary>True when the clip is ready to be heard.</summary>
    public bool IsRendered => kept.IsValueCreated;

    /// <summary>
    /// The samples, within plus and minus <see cref="FullScale"/>. Safe to read from any thread. A tune's are
    /// unpacked whole for each read; a channel that plays it unpacks a block at a time.
    /// </summary>
    public ReadOnlySpan<short> Samples => kept.Value.Plain ?? kept.Value.Packed!.UnpackAll();

    internal Kept Held => kept.Value;

    public override string ToString() => Name;

    /// <summary>
    /// A clip is mixed in float arrays many times its size that are thrown away at once. Kept among them, in the
    /// heap of large objects, the clips would leave that heap full of holes; in the pinned heap they stay together.
    /// </summary>
    Kept Keep(Func<ArraySegment<float>> render)
    {
        var mixed = render().AsSpan();
        if (!IsTune)
        {
            var samples = GC.AllocateUninitializedArray<short>(mixed.Length, pinned: true);
            Quantise(mixed, samples);
            return new(samples, null);
        }
        // Only to be packed: a tune's samples are written over the first half of its floats.
        var packing = MemoryMarshal.Cast<float, short>(mixed)[..mixed.Length];
        Quantise(mixed, packing);
        var packed = new Kept(null, PackedSamples.Pack(packing));
        // A tune is mixed in tens of megabytes, and play allocates too little for a collection to come by itself.
        GC.Collect(GC.MaxGeneration, GCCollectionMode.Aggressive, blocking: true, compacting: true);
        return packed;
    }

    /// <summary>
    /// The samples may lie over the floats: the i-th sample takes the place of half of float i / 2, which has been read
    /// by the time it is written.
    /// </summary>
    static void Quantise(ReadOnlySpan<float> mixed, Span<short> samples)
    {
        for (var i = 0; i < mixed.Length; i++)
            samples[i] = (short)(Math.Clamp(mixed[i], -1, 1) * FullScale);
    }

    /// <summary>The samples as they are kept: plain, or packed.</summary>
    internal sealed record Kept(short[]? Plain, PackedSamples? Packed);
}
