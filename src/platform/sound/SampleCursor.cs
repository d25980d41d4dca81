namespace PocketClinic.Platform;

/// <summary>Reads a clip's samples for one channel, unpacking a packed clip a block at a time.</summary>
sealed class SampleCursor(SoundClip clip)
{
    // Two blocks at hand, so that a slow channel reading across the end of one doesn't unpack both at every sample.
    readonly short[][] blocks = clip.IsTune
        ? [new short[PackedSamples.BlockLength], new short[PackedSamples.BlockLength]]
        : [];
    readonly int[] held = [-1, -1];
    SoundClip.Kept? kept;
    int older;

    public int Length => kept!.Plain?.Length ?? kept.Packed!.Length;

    /// <summary>Call once the clip is rendered, before reading.</summary>
    public void Open() => kept ??= clip.Held;

    public short this[int index]
    {
        get
        {
            if (kept!.Plain is { } plain)
                return plain[index];
            var block = index / PackedSamples.BlockLength;
            var slot =
                held[0] == block ? 0
                : held[1] == block ? 1
                : Load(block);
            return blocks[slot][index - block * PackedSamples.BlockLength];
        }
    }

    int Load(int block)
    {
        var slot = older;
        older ^= 1;
        kept!.Packed!.Unpack(block, blocks[slot]);
        held[slot] = block;
        return slot;
    }
}
