using Silk.NET.OpenGL;
using SkiaSharp;

namespace Varkhollow.Desktop;

/// <summary>
/// Each sprite's texture, made when it is first drawn. Colours are multiplied by their alpha, and the top row comes first.
/// </summary>
sealed class TextureCache(GL gl) : IDisposable
{
    readonly Dictionary<string, Texture> textures = [];

    public Texture this[Sprite sprite]
    {
        get
        {
            if (textures.TryGetValue(sprite.Name, out Texture? known)) return known;

            using SKBitmap picture = Decode(sprite, SKAlphaType.Premul);
            return textures[sprite.Name] =
                new Texture(gl, picture.Width, picture.Height, pixels: picture.GetPixelSpan()).WithMipmaps();
        }
    }

    /// <exception cref="ContentException">The picture is not whole, or is too large to be drawn.</exception>
    public static SKBitmap Decode(Sprite sprite, SKAlphaType alpha)
    {
        byte[] png = sprite.ReadPng();
        if (PngFile.FindFault(png) is { } fault) throw new ContentException(sprite.Name + ".png", 0, "this picture " + fault);

        using var codec = SKCodec.Create(new SKMemoryStream(png));
        SKImageInfo? wanted = codec is null ? null : new(codec.Info.Width, codec.Info.Height, SKColorType.Rgba8888, alpha);
        return (wanted is { } info ? SKBitmap.Decode(codec, info) : null)
            ?? throw new ContentException(sprite.Name + ".png", 0, "this is not a readable picture");
    }

    public void Dispose()
    {
        foreach (Texture texture in textures.Values) texture.Dispose();
    }
}
