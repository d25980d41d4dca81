namespace PocketClinic.Platform;

public static partial class Synth
{
    /// <summary>
    /// A child's voice sliding through vowels (a, e, i, o, u, and m for closed lips), at a pitch
    /// of about 280 to 550: "ieaei" is "yay", "aaoo" is "aww", "aau" is "ow".
    /// </summary>
    public static Wave Sing(double seconds, Contour hertz, string vowels)
    {
        var mouths = vowels.Select(Resonances).ToArray();
        return new Wave(
            seconds,
            () =>
            {
                var pitch = hertz.Render(seconds);
                var throat = Glide([.. mouths.Select(mouth => mouth.Throat)]).Render(seconds);
                var tongue = Glide([.. mouths.Select(mouth => mouth.Tongue)]).Render(seconds);
                return Oscillate(
                    pitch,
                    harmonics: 14,
                    (i, n) =>
                        0.3 / (n * n)
                        + Resonance(n * pitch[i], throat[i], width: 150)
                        + Resonance(n * pitch[i], tongue[i], width: 220) * 0.45
                        + Resonance(n * pitch[i], 3500, width: 300) * 0.08
                );
            }
        ).Fade(0.03, seconds / 3);
    }

    static double Resonance(double hertz, double centre, double width) =>
        1 / (1 + (hertz - centre) * (hertz - centre) / (width * width));

    /// <summary>The two resonances of a small mouth by which the ear tells the vowels apart.</summary>
    static (double Throat, double Tongue) Resonances(char vowel) =>
        vowel switch
        {
            'a' => (1000, 1500),
            'e' => (680, 2450),
            'i' => (400, 3000),
            'o' => (660, 1050),
            'u' => (430, 900),
            'm' => (280, 420),
            _ => throw new ArgumentException($"Can't sing '{vowel}'.", nameof(vowel)),
        };
}
