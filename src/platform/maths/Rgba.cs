namespace PocketClinic.Platform;

/// <summary>A colour with straight alpha, each channel from 0 to 1. Written as "#RRGGBB" in scenes.</summary>
public readonly record struct Rgba(float R, float G, float B, float A = 1)
{
    public static Rgba White => new(1, 1, 1);
    public static Rgba Black => new(0, 0, 0);
    public static Rgba Clear => default;

    public string Hex => $"#{Byte(R):X2}{Byte(G):X2}{Byte(B):X2}";

    // The shades lean towards red, as the shadows of a warm drawing do.
    public Rgba Light => Lerp(this, White with { A = A }, 0.3f);
    public Rgba Dark => this * new Rgba(0.92f, 0.82f, 0.79f);
    public Rgba Deep => this * new Rgba(0.78f, 0.61f, 0.56f);

    /// <summary>Reads "#RGB", "#RRGGBB" or "#RRGGBBAA".</summary>
    public static Rgba Parse(string hex)
    {
        var digits = hex.TrimStart('#');
        var bytes = Convert.FromHexString(digits.Length == 3 ? string.Concat(digits.Select(d => $"{d}{d}")) : digits);
        return new(bytes[0] / 255f, bytes[1] / 255f, bytes[2] / 255f, bytes.Length > 3 ? bytes[3] / 255f : 1);
    }

    public static Rgba Lerp(Rgba a, Rgba b, float t) =>
        new(float.Lerp(a.R, b.R, t), float.Lerp(a.G, b.G, t), float.Lerp(a.B, b.B, t), float.Lerp(a.A, b.A, t));

    public static byte Byte(float channel) => (byte)(Maths.Clamp01(channel) * 255 + 0.5f);

    public static Rgba operator *(Rgba a, Rgba b) => new(a.R * b.R, a.G * b.G, a.B * b.B, a.A * b.A);

    public static implicit operator Rgba(string hex) => Parse(hex);

    public override string ToString() => $"{Hex}{Byte(A):X2}";
}
