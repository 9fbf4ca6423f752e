using Silk.NET.OpenGL;

namespace Varkhollow.Desktop;

/// <summary>What every pass draws with.</summary>
sealed class Painting(GL gl, TextureCache textures) : IDisposable
{
    readonly VertexArray nothing = new(gl);

    public GL Gl => gl;
    public TextureCache Textures => textures;
    public ShaderCache Shaders { get; } = new(gl);

    /// <summary>Stands in for a texture that is missing, and leaves whatever it multiplies as it is.</summary>
    public Texture White { get; } = new(gl, 1, 1, pixels: [255, 255, 255, 255]);

    /// <summary>Runs the shader in use over the whole viewport.</summary>
    public void FillViewport() => nothing.DrawQuads();

    public void Dispose()
    {
        nothing.Dispose();
        Shaders.Dispose();
        White.Dispose();
    }
}
