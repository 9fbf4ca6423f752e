using System.Globalization;

namespace Varkhollow.Platform;

/// <summary>
/// A colour as a screen shows it (sRGB, straight alpha). Content writes it as RRGGBB, RRGGBBAA or a palette name.
/// </summary>
public readonly record struct Color(float R, float G, float B, float A = 1)
{
    public static Color White => new(1, 1, 1);

    /// <summary>The amounts of light, which is what lighting adds and multiplies.</summary>
    public Vector3 Linear => new(ToLinear(R), ToLinear(G), ToLinear(B));

    public static Color Parse(string text)
    {
        if (Palette.Find(text) is { } named) return named;
        if (text.Length is not (6 or 8)) throw new FormatException();
        uint bits = uint.Parse(text.PadRight(8, 'F'), NumberStyles.HexNumber);
        return new Color((bits >> 24) / 255f, (bits >> 16 & 255) / 255f, (bits >> 8 & 255) / 255f, (bits & 255) / 255f);
    }

    public static Color Lerp(Color from, Color to, float t) =>
        new(float.Lerp(from.R, to.R, t), float.Lerp(from.G, to.G, t), float.Lerp(from.B, to.B, t), float.Lerp(from.A, to.A, t));

    public Color Faded(float opacity) => this with { A = A * opacity };

    static float ToLinear(float value) => value <= 0.04045f ? value / 12.92f : MathF.Pow((value + 0.055f) / 1.055f, 2.4f);
}
