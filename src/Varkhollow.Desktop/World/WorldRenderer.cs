using Silk.NET.OpenGL;

namespace Varkhollow.Desktop;

/// <summary>Draws the 3D world.</summary>
sealed class WorldRenderer(GL gl, TextureCache textures) : IDisposable
{
    public void Draw(Engine engine) => _ = (gl, textures); // WIRE renderer

    public void Dispose() { }
}
