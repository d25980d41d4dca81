/*
 * Finds the static SoundClip fields of the game's assembly by reflection and measures their
 * samples. Flaws yields a phrase for each limit that a clip breaks, and the test joins it to the
 * field's name, so one run reports the flaws of all clips together.
 */
using System.Reflection;

namespace PocketClinic.Tests;

/// <summary>Listens to every clip that the game keeps in a static field.</summary>
public sealed class SoundClipTests
{
    /// <summary>A sound whose energy centres above this hurts small ears.</summary>
    const double ShrillHertz = 4500;

    static readonly Dictionary<string, SoundClip> Clips = typeof(SceneList)
        .Assembly.GetTypes()
        .SelectMany(type => type.GetFields(BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic))
        .Where(field => field.FieldType == typeof(SoundClip))
        .ToDictionary(field => $"{field.DeclaringType}.{field.Name}", field => (SoundClip)field.GetValue(null)!);

    [Fact]
    public void EveryClipIsCleanAndKindToTheEar()
    {
        // Without this, a search that finds no field would pass.
        Assert.NotEmpty(Clips);
        Assert.Empty(Clips.SelectMany(clip => Flaws(clip.Value).Select(flaw => $"{clip.Key} {flaw}")));
    }

    static IEnumerable<string> Flaws(SoundClip clip)
    {
        var samples = Array.ConvertAll(clip.Samples.ToArray(), sample => sample / SoundClip.FullScale);
        var steps = samples.Zip(samples[1..], (a, b) => Math.Abs(a - b)).ToArray();
        var level = Rms(samples);

        if (!samples.All(sample => Math.Abs(sample) < 0.9f))
            yield return "clips";
        if (level < 0.02)
            yield return "is too quiet to hear";
        // For a sine of f hertz, the steps' RMS over the level is about Tau * f / SampleRate, so
        // this gives back about f. A silent clip gives NaN, which is not shrill.
        if (Rms(steps) / level * SoundClip.SampleRate / Math.Tau > ShrillHertz)
            yield return "is shrill";
        if (Math.Abs((float)samples.Length / SoundClip.SampleRate - clip.Seconds) > 0.001f)
            yield return "is not as long as it says";
        if (!clip.IsLoop && Math.Abs(samples[0]) + Math.Abs(samples[^1]) > 0.001f)
            yield return "clicks at an end";
        // The jump from the last sample to the first may be half as large again as the largest
        // step near either end: with 0.02 there, up to 0.031.
        if (clip.IsLoop && Math.Abs(samples[0] - samples[^1]) > 0.001f + 1.5f * steps[..50].Concat(steps[^50..]).Max())
            yield return "has a seam";
        if (clip.IsTune && clip.Seconds < 30)
            yield return "repeats too soon";
    }

    static double Rms(float[] samples) => Math.Sqrt(samples.Average(sample => (double)sample * sample));
}
