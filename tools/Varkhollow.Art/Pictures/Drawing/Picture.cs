using SkiaSharp;

namespace Varkhollow.Art.Pictures;

/// <summary>One image file: where it goes, its size in pixels and how it is drawn.</summary>
sealed record Picture(string Asset, int Width, int Height, Action<Pen> Drawing)
{
    /// <summary>A square picture of a drawing that spans -50 to 50 both ways.</summary>
    public static Picture Square(string asset, int size, Action<Pen> drawing) =>
        new(asset, size, size, pen => pen.Put(drawing, size / 2f, size / 2f, size / 100f));

    /// <summary>A square picture with everything outside its circle cut away.</summary>
    public static Picture Round(string asset, int size, Action<Pen> drawing) => Square(asset, size, pen =>
    {
        drawing(pen);
        pen.Eraser.Ring(0, 0, 70, 41, Inks.White);
    });

    public SKBitmap Render()
    {
        var bitmap = new SKBitmap(Width, Height, SKColorType.Rgba8888, SKAlphaType.Premul);
        using var canvas = new SKCanvas(bitmap);
        canvas.Clear();
        Drawing(new Pen(canvas));
        return bitmap;
    }

    public void Save(ContentFolder content)
    {
        // Facets that share an edge leave a hairline between them, which shrinking from twice the size hides.
        using SKBitmap large = new Picture(Asset, Width * 2, Height * 2, pen => pen.Put(Drawing, 0, 0, 2)).Render();
        using SKBitmap bitmap = large.Resize(new SKSizeI(Width, Height), new SKSamplingOptions(SKFilterMode.Linear));
        using SKPixmap pixels = bitmap.PeekPixels();
        Flatten(pixels.GetPixelSpan());
        SKPngEncoderFilterFlags[] filters = [SKPngEncoderFilterFlags.None, SKPngEncoderFilterFlags.AllFilters];
        File.WriteAllBytes(content.PathOf(Asset + ".png"),
            filters.Select(filter => Encode(pixels, filter)).MinBy(png => png.Length)!);
    }

    /// <summary>Rounds solid colours to every third level, which the eye misses and the file size does not.</summary>
    static void Flatten(Span<byte> rgba)
    {
        for (int i = 0; i < rgba.Length; i++)
            if (rgba[i | 3] == byte.MaxValue) rgba[i] = (byte)((rgba[i] + 1) / 3 * 3);
    }

    static byte[] Encode(SKPixmap pixels, SKPngEncoderFilterFlags filter)
    {
        using SKData png = pixels.Encode(new SKPngEncoderOptions(filter, zLibLevel: 9))!;
        return png.ToArray();
    }
}
