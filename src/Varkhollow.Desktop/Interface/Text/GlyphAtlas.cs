using Silk.NET.OpenGL;
using SkiaSharp;

namespace Varkhollow.Desktop;

/// <summary>One look of one glyph: its size and outline in pixels, and how far into a pixel it begins.</summary>
readonly record struct GlyphLook(Typeface Typeface, ushort Id, float Pixels, float Outline, float Shift);

/// <summary>A drawn glyph: its corner from the pen, its size, and its corner in the atlas, all in pixels.</summary>
readonly record struct GlyphTile(Vector2 Corner, Vector2 Size, Vector2 InAtlas);

/// <summary>Draws each glyph once, in white, into rows of one texture, so that a changing number costs only its quads.</summary>
sealed class GlyphAtlas(GL gl) : IDisposable
{
    const int Side = 2048, Margin = 2;

    readonly Dictionary<GlyphLook, GlyphTile> tiles = [];
    int x, y, rowHeight;

    public Texture Texture { get; } = new(gl, Side, Side);

    public GlyphTile this[GlyphLook look] => tiles.TryGetValue(look, out GlyphTile tile) ? tile : tiles[look] = Draw(look);

    /// <summary>Starts afresh when the atlas is nearly full. Called between frames, when no quad refers to it.</summary>
    public void MakeRoom()
    {
        if (y < Side * 3 / 4) return;
        tiles.Clear();
        (x, y, rowHeight) = (0, 0, 0);
    }

    public void Dispose() => Texture.Dispose();

    GlyphTile Draw(GlyphLook look)
    {
        using SKPath path = look.Typeface.Trace(look.Id, look.Pixels, look.Shift);
        float rim = look.Outline + Margin;
        SKRectI bounds = SKRectI.Ceiling(SKRect.Inflate(path.Bounds, rim, rim), outwards: true);
        if (x + bounds.Width > Side) (x, y, rowHeight) = (0, y + rowHeight, 0);
        if (path.IsEmpty || y + bounds.Height > Side) return default;

        using var picture = new SKBitmap(bounds.Width, bounds.Height, SKColorType.Rgba8888, SKAlphaType.Premul);
        using var canvas = new SKCanvas(picture);
        using var paint = new SKPaint { Color = SKColors.White, IsAntialias = true, StrokeJoin = SKStrokeJoin.Round };
        paint.StrokeWidth = 2 * look.Outline;
        paint.Style = look.Outline > 0 ? SKPaintStyle.StrokeAndFill : SKPaintStyle.Fill;
        canvas.Clear();
        canvas.Translate(-bounds.Left, -bounds.Top);
        canvas.DrawPath(path, paint);
        Texture.Write(x, y, bounds.Width, bounds.Height, picture.GetPixelSpan());

        var tile = new GlyphTile(new(bounds.Left, bounds.Top), new(bounds.Width, bounds.Height), new(x, y));
        (x, rowHeight) = (x + bounds.Width, Math.Max(rowHeight, bounds.Height));
        return tile;
    }
}
