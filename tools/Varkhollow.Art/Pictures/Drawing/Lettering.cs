using SkiaSharp;
using SkiaSharp.HarfBuzz;

namespace Varkhollow.Art.Pictures;

/// <summary>Writes one line, in one script, in the game's own typefaces.</summary>
sealed class Lettering(string family)
{
    public static readonly Lettering Display = new("Bebas Neue"), Body = new("Play"), Farsi = new("Noto Sans Arabic UI");

    readonly Lazy<SKTypeface> face = new(() => SKFontManager.Default.MatchFamily(family, SKFontStyle.Bold)
        ?? throw new InvalidOperationException($"The font {family} is not installed."));

    /// <summary>Centres the text on x, with its baseline at y.</summary>
    public void Write(Pen pen, string text, float x, float y, float size, Colour colour, float outline = 0)
    {
        using var font = new SKFont(face.Value, size) { Subpixel = true, Hinting = SKFontHinting.None };
        using var shaper = new SKShaper(face.Value);
        pen.Draw(colour, paint => pen.Canvas.DrawShapedText(shaper, text, x, y, SKTextAlign.Center, font, paint), outline);
    }
}
