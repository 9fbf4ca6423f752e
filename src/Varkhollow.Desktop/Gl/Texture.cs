/*
 * Wraps a GL texture with the pixel layout that its internal format implies, so that the first
 * upload and later writes describe their bytes alike. The methods that change the texture bind it
 * first, and the setters return it so that calls can be chained. That binding goes to unit 0 and
 * leaves it active, so making or changing a texture displaces whatever unit 0 held.
 */
using Silk.NET.OpenGL;

namespace Varkhollow.Desktop;

/// <summary>A two-dimensional texture: smooth, and clamped at its edges, until told otherwise.</summary>
sealed unsafe class Texture : IDisposable
{
    readonly GL gl;
    readonly PixelFormat layout;
    readonly PixelType type;

    public Texture(
        GL gl, int width, int height, InternalFormat format = InternalFormat.Rgba8, ReadOnlySpan<byte> pixels = default)
    {
        (this.gl, Handle, Width, Height) = (gl, gl.GenTexture(), width, height);
        (layout, type) = format switch
        {
            InternalFormat.R8 => (PixelFormat.Red, PixelType.UnsignedByte),
            InternalFormat.Rgba32f => (PixelFormat.Rgba, PixelType.Float),
            InternalFormat.Rgba32ui => (PixelFormat.RgbaInteger, PixelType.UnsignedInt),
            InternalFormat.DepthComponent24 => (PixelFormat.DepthComponent, PixelType.UnsignedInt),
            InternalFormat.Depth24Stencil8 => (PixelFormat.DepthStencil, PixelType.UnsignedInt248),
            _ => (PixelFormat.Rgba, PixelType.UnsignedByte),
        };

        Bind();
        // Rows are tightly packed. At GL's default alignment of 4, an R8 row 5 pixels wide would
        // be read as 8 bytes. The setting is global, and Write relies on it too.
        gl.PixelStore(PixelStoreParameter.UnpackAlignment, 1);
        // An empty span pins as null, which makes GL reserve the storage without filling it.
        fixed (byte* first = pixels) gl.TexImage2D(
            TextureTarget.Texture2D, 0, format, (uint)width, (uint)height, 0, layout, type, first);
        // GL's default shrinking filter reads smaller levels, and without them the texture would
        // count as incomplete.
        Filter(GLEnum.Linear, GLEnum.Linear).Wrap(GLEnum.ClampToEdge);
    }

    public uint Handle { get; }
    public int Width { get; }
    public int Height { get; }
    public Vector2 Size => new(Width, Height);

    /// <summary>Where the picture is wholly transparent, if it was told.</summary>
    public ClearCells? ClearCells { get; init; }

    public void Bind(int unit = 0)
    {
        gl.ActiveTexture(TextureUnit.Texture0 + unit);
        gl.BindTexture(TextureTarget.Texture2D, Handle);
    }

    public void Write(int x, int y, int width, int height, ReadOnlySpan<byte> pixels)
    {
        Bind();
        // Only the full-size level changes; the smaller ones keep the old picture until
        // WithMipmaps runs again.
        gl.TexSubImage2D(TextureTarget.Texture2D, 0, x, y, (uint)width, (uint)height, layout, type, pixels);
    }

    public Texture Filter(GLEnum shrinking, GLEnum growing) =>
        Set(TextureParameterName.TextureMinFilter, shrinking).Set(TextureParameterName.TextureMagFilter, growing);

    public Texture Wrap(GLEnum mode) => Set(TextureParameterName.TextureWrapS, mode).Set(TextureParameterName.TextureWrapT, mode);

    /// <summary>Makes the smaller levels. One level is read at a time, which halves the cost on a software renderer.</summary>
    public Texture WithMipmaps()
    {
        Bind();
        gl.GenerateMipmap(TextureTarget.Texture2D);
        return Filter(GLEnum.LinearMipmapNearest, GLEnum.Linear);
    }

    public Texture Set(TextureParameterName name, GLEnum value)
    {
        Bind();
        gl.TexParameter(TextureTarget.Texture2D, name, (int)value);
        return this;
    }

    public void Dispose() => gl.DeleteTexture(Handle);
}
