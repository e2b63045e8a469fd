namespace Beltworks.Engine;

/// <summary>Red, green, blue and opacity, each from 0 to 1.</summary>
public readonly record struct Color(float R, float G, float B, float A = 1)
{
    /// <summary>Anything more transparent than this is not worth drawing.</summary>
    public const float Faintest = 1 / 255f;

    public static readonly Color White = new(1, 1, 1);
    public static readonly Color Black = new(0, 0, 0);

    public static Color Hex(int rgb) => new((rgb >> 16 & 255) / 255f, (rgb >> 8 & 255) / 255f, (rgb & 255) / 255f);

    public static Color operator *(Color a, Color b) => new(a.R * b.R, a.G * b.G, a.B * b.B, a.A * b.A);

    public Color Mix(Color other, float share) =>
        new(float.Lerp(R, other.R, share), float.Lerp(G, other.G, share), float.Lerp(B, other.B, share), float.Lerp(A, other.A, share));

    public Color Lighter(float share) => Mix(White, share);

    public Color Darker(float share) => Mix(Black, share);

    public Color Fade(float opacity) => this with { A = A * opacity };

    /// <summary>"#rrggbb", as SVG writes it.</summary>
    public override string ToString() => $"#{Byte(R):x2}{Byte(G):x2}{Byte(B):x2}";

    static int Byte(float channel) => (int)MathF.Round(Math.Clamp(channel, 0, 1) * 255);
}
