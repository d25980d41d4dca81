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

    readonly Lazy<short[]> samples;

    internal SoundClip(string name, double seconds, Func<float[]> render)
    {
        Name = name;
        Seconds = (float)seconds;
        samples = new(() => Keep(render));
    }

    public string Name { get; }

    public float Seconds { get; }

    /// <summary>The end joins the start without a seam.</summary>
    public bool IsLoop { get; internal init; }

    /// <summary>Background music, as opposed to an effect.</summary>
    public bool IsTune { get; internal init; }

    /// <summary>True when reading <see cref="Samples"/> takes no time.</summary>
    public bool IsRendered => samples.IsValueCreated;

    /// <summary>The samples, within plus and minus <see cref="FullScale"/>. Safe to read from any thread.</summary>
    public ReadOnlySpan<short> Samples => samples.Value;

    public override string ToString() => Name;

    /// <summary>
    /// A clip is mixed in float arrays many times its size that are thrown away at once. Kept among them, in the
    /// heap of large objects, the clips would leave that heap full of holes; in the pinned heap they stay together.
    /// </summary>
    static short[] Pack(Func<float[]> render)
    {
        var mixed = render();
        var packed = GC.AllocateUninitializedArray<short>(mixed.Length, pinned: true);
        for (var i = 0; i < mixed.Length; i++)
            packed[i] = (short)(Math.Clamp(mixed[i], -1, 1) * FullScale);
        return packed;
    }

    short[] Keep(Func<float[]> render)
    {
        var kept = Pack(render);
        // A tune is mixed in tens of megabytes, and play allocates too little for a collection to come by itself.
        if (IsTune)
            GC.Collect(GC.MaxGeneration, GCCollectionMode.Aggressive, blocking: true, compacting: true);
        return kept;
    }
}
