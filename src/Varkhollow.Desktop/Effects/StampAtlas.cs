using Silk.NET.OpenGL;
using SkiaSharp;

namespace Varkhollow.Desktop;

/// <summary>The effects' pictures as the layers of one texture, so that all of them go in one draw.</summary>
sealed unsafe class StampAtlas : IDisposable
{
    const int Size = 128, Capacity = 64;
    const TextureTarget Target = TextureTarget.Texture2DArray;

    readonly GL gl;
    readonly uint texture;
    readonly Dictionary<Sprite, int> layers = [];
    bool needsMipmaps;

    public StampAtlas(GL gl)
    {
        (this.gl, texture) = (gl, gl.GenTexture());
        gl.BindTexture(Target, texture);
        gl.TexImage3D(Target, 0, InternalFormat.Rgba8, Size, Size, Capacity, 0, PixelFormat.Rgba, PixelType.UnsignedByte, null);
        gl.TexParameter(Target, TextureParameterName.TextureMinFilter, (int)GLEnum.LinearMipmapNearest);
        gl.TexParameter(Target, TextureParameterName.TextureMaxLevel, 2);
        gl.TexParameter(Target, TextureParameterName.TextureWrapS, (int)GLEnum.ClampToEdge);
        gl.TexParameter(Target, TextureParameterName.TextureWrapT, (int)GLEnum.ClampToEdge);
    }

    public int LayerOf(Sprite picture) => layers.TryGetValue(picture, out int layer) ? layer : layers[picture] = Upload(picture);

    public void Bind()
    {
        gl.ActiveTexture(TextureUnit.Texture0);
        gl.BindTexture(Target, texture);
        if (needsMipmaps) gl.GenerateMipmap(Target);
        needsMipmaps = false;
    }

    public void Dispose() => gl.DeleteTexture(texture);

    int Upload(Sprite picture)
    {
        if (layers.Count == Capacity) throw new InvalidOperationException($"The effects use more than {Capacity} pictures.");

        using SKBitmap decoded = SKBitmap.Decode(picture.ReadPng());
        using SKBitmap fitted = decoded.Resize(
            new SKImageInfo(Size, Size, SKColorType.Rgba8888, SKAlphaType.Premul), new SKSamplingOptions(SKFilterMode.Linear));
        gl.BindTexture(Target, texture);
        gl.TexSubImage3D(Target, 0, 0, 0, layers.Count, Size, Size, 1, PixelFormat.Rgba, PixelType.UnsignedByte, (void*)fitted.GetPixels());
        needsMipmaps = true;
        return layers.Count;
    }
}
