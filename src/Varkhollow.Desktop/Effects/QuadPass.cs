/*
 * Turns the quads that a QuadBatch gathers for a camera into one list of triangle corners, uploads
 * it afresh on each Draw, and draws it in up to three ranges: the layers before the uncovered one,
 * that layer, and those after it. The middle range alone swaps the depth test for a stencil test.
 * Add asks the StampAtlas for each picture's place, which may put a new picture in the atlas, so
 * the corners are built before the atlas texture is bound.
 */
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
        // The sizes follow the fields of Corner, 36 bytes in all, because Fill uploads the structs
        // as they lie in memory.
        buffer = vertices.AddBuffer(perInstance: false, 3, 2, 4);
    }

    /// <summary>
    /// Wants the world's depth test on. Leaves blending and culling off. What nothing may cover is drawn over the world,
    /// but not where the stencil holds <paramref name="seenFigure"/>.
    /// </summary>
    public void Draw(Camera camera, Matrix4x4 viewProjection, int seenFigure)
    {
        batch.Gather(camera);
        corners.Clear();
        // If the batch has no uncovered layer both stay 0, and the last DrawCorners below draws
        // everything.
        int uncoveredFrom = 0, uncoveredTo = 0;
        for (int layer = 0; layer < batch.LayerCount; layer++)
        {
            if (layer == QuadBatch.UncoveredLayer) uncoveredFrom = corners.Count;
            foreach (ref readonly Quad quad in batch.Layer(layer)) Add(quad);
            if (layer == QuadBatch.UncoveredLayer) uncoveredTo = corners.Count;
        }

        shader.Use().Set("viewProjection", viewProjection);
        // Reading atlas.Texture remakes the smaller levels if the loop above added pictures, so
        // this cannot move before it.
        shader.Set("atlas", atlas.Texture, unit: 0);
        vertices.Fill<Corner>(buffer, CollectionsMarshal.AsSpan(corners));
        vertices.Bind();

        gl.Enable(EnableCap.Blend);
        gl.BlendFunc(BlendingFactor.One, BlendingFactor.OneMinusSrcAlpha);
        gl.Disable(EnableCap.CullFace);
        gl.DepthMask(false);
        DrawCorners(0, uncoveredFrom);
        if (uncoveredTo > uncoveredFrom)
        {
            gl.Disable(EnableCap.DepthTest);
            gl.Enable(EnableCap.StencilTest);
            // Passes where the stencil differs from seenFigure. The Keep operations leave the
            // stencil as it was.
            gl.StencilFunc(StencilFunction.Notequal, seenFigure, 0xFF);
            gl.StencilOp(StencilOp.Keep, StencilOp.Keep, StencilOp.Keep);
            DrawCorners(uncoveredFrom, uncoveredTo);
            gl.Disable(EnableCap.StencilTest);
            gl.Enable(EnableCap.DepthTest);
        }
        DrawCorners(uncoveredTo, corners.Count);
        // Clearing depth obeys this mask too, so leaving it off would keep old depths into the
        // next frame.
        gl.DepthMask(true);
        gl.Disable(EnableCap.Blend);
    }

    public void Dispose()
    {
        shader.Dispose();
        atlas.Dispose();
        vertices.Dispose();
    }

    void DrawCorners(int from, int to)
    {
        if (to > from) gl.DrawArrays(PrimitiveType.Triangles, from, (uint)(to - from));
    }

    void Add(in Quad quad)
    {
        // Premultiplied, so that one blend serves smoke and light alike: light simply covers nothing.
        (Stamp stamp, Color color) = (quad.Stamp, quad.Color);
        // White at alpha 0.5, brightness 1 and Additive 1 gives (0.5, 0.5, 0.5, 0), which adds
        // half and dims nothing behind it.
        Vector4 tint = new Vector4(new Vector3(color.R, color.G, color.B) * stamp.Brightness, 1 - stamp.Additive) * color.A;
        Vector4 place = atlas.PlaceOf(stamp.Picture);
        Corner a = new(quad.A, new(place.X, place.Y), tint), b = new(quad.B, new(place.Z, place.Y), tint);
        Corner c = new(quad.C, new(place.Z, place.W), tint), d = new(quad.D, new(place.X, place.W), tint);
        corners.AddRange((ReadOnlySpan<Corner>)[a, b, c, a, c, d]);
    }

    readonly record struct Corner(Vector3 Position, Vector2 Spot, Vector4 Tint);
}
