using Silk.NET.OpenGL;
using SkiaSharp;

namespace Varkhollow.Desktop;

/// <summary>The effects' pictures as the cells of one texture, so that all of them go in one draw.</summary>
sealed class StampAtlas(GL gl) : IDisposable
{
    const int Cell = 128, Across = 8, Size = Cell * Across, SmallestLevel = 2;

    /// <summary>Half a texel of the smallest level, which keeps a picture's neighbours out of it.</summary>
    const float Inset = (1 << SmallestLevel) / 2f;

    readonly Texture texture = new Texture(gl, Size, Size).Set(TextureParameterName.TextureMaxLevel, (GLEnum)SmallestLevel);
    readonly Dictionary<string, Vector4> places = [];
    int mipmapped;

    /// <summary>The texture with every picture that has been asked for so far.</summary>
    public Texture Texture
    {
        get
        {
            if (mipmapped < places.Count) texture.WithMipmaps();
            mipmapped = places.Count;
            return texture;
        }
    }

    /// <summary>A picture's left, top, right and bottom in the texture.</summary>
    public Vector4 PlaceOf(Sprite picture) =>
        places.TryGetValue(picture.Name, out Vector4 place) ? place : places[picture.Name] = Add(picture);

    public void Dispose() => texture.Dispose();

    Vector4 Add(Sprite picture)
    {
        (int row, int column) = Math.DivRem(places.Count, Across);
        if (row == Across) throw new ContentException(picture.Name + ".png", 0, $"effects may use only {places.Count} pictures");

        // A picture that cannot be read leaves its cell clear.
        using SKBitmap? decoded = TextureCache.TryDecode(picture, SKAlphaType.Premul);
        using SKBitmap? fitted = decoded?.Resize(new SKSizeI(Cell, Cell), new SKSamplingOptions(SKFilterMode.Linear));
        texture.Write(column * Cell, row * Cell, Cell, Cell, fitted is null ? new byte[Cell * Cell * 4] : fitted.GetPixelSpan());
        return (new Vector4(column, row, column + 1, row + 1) * Cell + new Vector4(Inset, Inset, -Inset, -Inset)) / Size;
    }
}
