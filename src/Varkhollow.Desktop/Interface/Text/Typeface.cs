using SkiaSharp;
using SkiaSharp.HarfBuzz;

namespace Varkhollow.Desktop;

/// <summary>One of the system's fonts at one weight. All its measures are in letter sizes.</summary>
sealed class Typeface : IDisposable
{
    /// <summary>The size at which letters are measured and traced; large, so that rounding is lost in it.</summary>
    const float Em = 256;

    readonly SKFont font;
    readonly SKShaper shaper;

    public Typeface(SKTypeface face) =>
        (font, shaper) = (new SKFont(face, Em) { Hinting = SKFontHinting.None, LinearMetrics = true }, new SKShaper(face));

    public bool Has(char letter) => font.ContainsGlyph(letter);

    /// <summary>Joins and kerns some letters, and gives their glyphs from left to right with the width that they take.</summary>
    public (IEnumerable<(ushort Id, Vector2 At)> Glyphs, float Width) Shape(string letters, bool fromRight)
    {
        using var buffer = new HarfBuzzSharp.Buffer();
        buffer.AddUtf16(letters);
        buffer.Direction = fromRight ? HarfBuzzSharp.Direction.RightToLeft : HarfBuzzSharp.Direction.LeftToRight;
        buffer.GuessSegmentProperties();
        SKShaper.Result shaped = shaper.Shape(buffer, font);
        return (shaped.Codepoints.Zip(shaped.Points, (id, at) => ((ushort)id, new Vector2(at.X, at.Y) / Em)), shaped.Width / Em);
    }

    public SKPath Trace(ushort glyph, float pixels, float shift)
    {
        SKPath path = font.GetGlyphPath(glyph) ?? new SKPath();
        path.Transform(SKMatrix.CreateScaleTranslation(pixels / Em, pixels / Em, shift, 0));
        return path;
    }

    public void Dispose()
    {
        shaper.Dispose();
        font.Dispose();
    }
}
