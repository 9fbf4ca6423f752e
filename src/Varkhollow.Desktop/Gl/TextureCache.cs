using Silk.NET.OpenGL;
using SkiaSharp;

namespace Varkhollow.Desktop;

/// <summary>
/// Each sprite's texture, made when it is first drawn. Colours are multiplied by their alpha, and the top row comes first.
/// A story's picture is shown once in a level, so the pictures drawn longest ago make way once the cache is full.
/// </summary>
sealed class TextureCache(GL gl) : IDisposable
{
    /// <summary>What the pictures may take on the graphics card, beyond those drawn in the last frame.</summary>
    public const long MostBytes = 40 << 20;

    readonly Dictionary<string, (Texture Texture, int LastDrawn)> textures = [];
    int frame;

    public int Count => textures.Count;
    public long Bytes { get; private set; }

    public Texture this[Sprite sprite]
    {
        get
        {
            if (textures.TryGetValue(sprite.Name, out var known))
            {
                textures[sprite.Name] = (known.Texture, frame);
                return known.Texture;
            }

            using SKBitmap picture = Decode(sprite, SKAlphaType.Premul);
            var texture = new Texture(gl, picture.Width, picture.Height, pixels: picture.GetPixelSpan())
            {
                ClearCells = ClearCells.Of(picture.GetPixelSpan(), picture.Width, picture.Height),
            }.WithMipmaps();
            textures[sprite.Name] = (texture, frame);
            Bytes += BytesOf(texture);
            return texture;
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

    /// <summary>Makes room, oldest first. Called between frames, when no quad refers to any texture.</summary>
    public void BeginFrame()
    {
        if (Bytes > MostBytes)
            foreach ((string name, (Texture texture, int lastDrawn)) in textures.OrderBy(entry => entry.Value.LastDrawn))
            {
                if (Bytes <= MostBytes || lastDrawn >= frame) break;
                textures.Remove(name);
                Bytes -= BytesOf(texture);
                texture.Dispose();
            }
        frame++;
    }

    public void Dispose()
    {
        foreach ((Texture texture, _) in textures.Values) texture.Dispose();
    }

    /// <summary>Four bytes a pixel, and a third more for the smaller levels.</summary>
    static long BytesOf(Texture texture) => texture.Width * texture.Height * 16L / 3;
}
