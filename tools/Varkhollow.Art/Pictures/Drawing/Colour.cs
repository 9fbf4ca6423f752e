using SkiaSharp;

namespace Varkhollow.Art.Pictures;

/// <summary>A colour as the screen shows it, written in drawings as 0xRRGGBB.</summary>
readonly record struct Colour(Vector3 Rgb, float Alpha = 1)
{
    // Shadows lean to violet and lights to cream, so that shading never turns grey.
    static readonly Vector3 ShadowTint = new(0.30f, 0.22f, 0.46f);
    static readonly Vector3 LightTint = new(1, 0.98f, 0.92f);

    public static implicit operator Colour(int hex) => new(new Vector3(hex >> 16 & 255, hex >> 8 & 255, hex & 255) / 255);

    public static implicit operator SKColor(Colour colour) =>
        new(Byte(colour.Rgb.X), Byte(colour.Rgb.Y), Byte(colour.Rgb.Z), Byte(colour.Alpha));

    /// <summary>The colour in full shadow at -1, as it is at 0, in full light at 1.</summary>
    public Colour Lit(float light) =>
        this with { Rgb = Vector3.Lerp(Rgb, light < 0 ? Rgb * ShadowTint : LightTint, Math.Min(1, Math.Abs(light))) };

    public Colour Toward(Colour other, float amount) => this with { Rgb = Vector3.Lerp(Rgb, other.Rgb, amount) };

    public Colour Faded(float opacity) => this with { Alpha = Alpha * opacity };

    static byte Byte(float channel) => (byte)Math.Clamp(channel * 255 + 0.5f, 0, 255);
}
