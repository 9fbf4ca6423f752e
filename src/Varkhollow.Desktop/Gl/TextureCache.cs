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

            using SKBitmap picture = TryDecode(sprite, SKAlphaType.Premul) ?? Nothing();
            var texture = new Texture(gl, picture.Width, picture.Height, pixels: picture.GetPixelSpan())
            {
                ClearCells = ClearCells.Of(picture.GetPixelSpan(), picture.Width, picture.Height),
            }.WithMipmaps();
            textures[sprite.Name] = (texture, frame);
            Bytes += BytesOf(texture);
            return texture;
        }
    }

    /// <summary>
    /// Decodes a picture, and trusts the decoder to find what is wrong with it: whatever comes from outside the game was
    /// checked whole when it arrived. Only the size is weighed first, from the header, so that no picture takes the memory.
    /// </summary>
    /// <exception cref="ContentException">The decoder cannot read all of the picture, or it is too large to be drawn.</exception>
    public static SKBitmap Decode(Sprite sprite, SKAlphaType alpha)
    {
        using var codec = SKCodec.Create(new SKMemoryStream(sprite.ReadPng()));
        (int width, int height) = codec is null ? default : (codec.Info.Width, codec.Info.Height);
        string fault = codec?.EncodedFormat != SKEncodedImageFormat.Png ? "is not a PNG file"
            : width > PngFile.LargestSide || height > PngFile.LargestSide
                ? $"is {width} by {height} pixels, more than the {PngFile.LargestSide} a side that can be drawn"
            : "";
        if (fault == "")
        {
            var picture = new SKBitmap(new SKImageInfo(width, height, SKColorType.Rgba8888, alpha));
            SKCodecResult read = codec!.GetPixels(picture.Info, picture.GetPixels());
            if (read == SKCodecResult.Success) return picture;
            picture.Dispose();
            fault = read == SKCodecResult.IncompleteInput ? "is cut short" : "is damaged";
        }
        throw new ContentException(sprite.Name + ".png", 0, "this picture " + fault);
    }

    /// <summary>Null, with a line in the log that names the picture, when it cannot be drawn; the game goes on without it.</summary>
    public static SKBitmap? TryDecode(Sprite sprite, SKAlphaType alpha)
    {
        try
        {
            return Decode(sprite, alpha);
        }
        catch (ContentException fault)
        {
            Running.Log.Warning($"{fault.Message.TrimEnd('.')}, and is left out.");
            return null;
        }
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

    /// <summary>One clear pixel, drawn in place of a picture that cannot be, so that it is neither seen nor read again.</summary>
    static SKBitmap Nothing()
    {
        var nothing = new SKBitmap(new SKImageInfo(1, 1, SKColorType.Rgba8888, SKAlphaType.Premul));
        nothing.Erase(SKColors.Transparent);
        return nothing;
    }

    /// <summary>Four bytes a pixel, and a third more for the smaller levels.</summary>
    static long BytesOf(Texture texture) => texture.Width * texture.Height * 16L / 3;
}
