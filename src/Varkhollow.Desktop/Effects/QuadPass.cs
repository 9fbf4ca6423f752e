using System.Runtime.InteropServices;
using Silk.NET.OpenGL;

namespace Varkhollow.Desktop;

/// <summary>Draws all particles, rings, bars and numbers over the solid world, in one call.</summary>
sealed class QuadPass : IDisposable
{
    readonly GL gl;
    readonly ShaderProgram shader;
    readonly StampAtlas atlas;
    readonly VertexArray vertices;
    readonly uint buffer;
    readonly QuadBatch batch = new();
    readonly List<Corner> corners = [];

    public QuadPass(GL gl)
    {
        (this.gl, shader, atlas, vertices) = (gl, new ShaderProgram(gl, "Quads"), new StampAtlas(gl), new VertexArray(gl));
        buffer = vertices.AddBuffer(perInstance: false, 3, 2, 4);
    }

    /// <summary>Wants the world's depth test on. Leaves blending and culling off.</summary>
    public void Draw(Camera camera, Matrix4x4 viewProjection)
    {
        batch.Gather(camera);
        corners.Clear();
        for (int layer = 0; layer < batch.LayerCount; layer++)
            foreach (ref readonly Quad quad in batch.Layer(layer)) Add(quad);

        shader.Use().Set("viewProjection", viewProjection);
        shader.Set("atlas", atlas.Texture, unit: 0);
        vertices.Fill<Corner>(buffer, CollectionsMarshal.AsSpan(corners));
        vertices.Bind();

        gl.Enable(EnableCap.Blend);
        gl.BlendFunc(BlendingFactor.One, BlendingFactor.OneMinusSrcAlpha);
        gl.Disable(EnableCap.CullFace);
        gl.DepthMask(false);
        gl.DrawArrays(PrimitiveType.Triangles, 0, (uint)corners.Count);
        gl.DepthMask(true);
        gl.Disable(EnableCap.Blend);
    }

    public void Dispose()
    {
        shader.Dispose();
        atlas.Dispose();
        vertices.Dispose();
    }

    void Add(in Quad quad)
    {
        // Premultiplied, so that one blend serves smoke and light alike: light simply covers nothing.
        (Stamp stamp, Color color) = (quad.Stamp, quad.Color);
        Vector4 tint = new Vector4(new Vector3(color.R, color.G, color.B) * stamp.Brightness, 1 - stamp.Additive) * color.A;
        Vector4 place = atlas.PlaceOf(stamp.Picture);
        Corner a = new(quad.A, new(place.X, place.Y), tint), b = new(quad.B, new(place.Z, place.Y), tint);
        Corner c = new(quad.C, new(place.Z, place.W), tint), d = new(quad.D, new(place.X, place.W), tint);
        corners.AddRange((ReadOnlySpan<Corner>)[a, b, c, a, c, d]);
    }

    readonly record struct Corner(Vector3 Position, Vector2 Spot, Vector4 Tint);
}
