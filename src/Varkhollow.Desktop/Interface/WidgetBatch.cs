/*
 * Add turns each quad into six vertices and opens a new run when the shader needs, texture or clip
 * differ from the last quad's. Draw uploads the vertices together, makes one call for each run and
 * empties both lists for the next frame. Clip must be set before the quads that it bounds are
 * added, as a run keeps the value it began with.
 */
using System.Runtime.InteropServices;
using Silk.NET.OpenGL;

namespace Varkhollow.Desktop;

/// <summary>
/// Collects a frame's quads and draws them in order. Each takes the cheapest shader that can draw it, because a software
/// renderer pays for every branch of a shader on every pixel.
/// </summary>
sealed class WidgetBatch : IDisposable
{
    const float EdgeSoftness = 0.7f;

    readonly GL gl;
    readonly VertexArray array;
    readonly uint buffer;
    readonly Dictionary<Needs, ShaderProgram> shaders = [];
    // Room for a thousand quads from the start, so that a busy screen does not grow the list in the middle of a fight.
    readonly List<Vertex> vertices = new(6 * 1024);
    readonly List<(State State, int First)> runs = [];

    public WidgetBatch(GL gl)
    {
        (this.gl, array) = (gl, new VertexArray(gl));
        // These are the float counts of Vertex's fields in their order, 21 in all, and must change
        // along with them.
        buffer = array.AddBuffer(perInstance: false, 2, 2, 2, 4, 4, 4, 3);
    }

    [Flags]
    enum Needs { Textured = 1, Rounded = 2, Swept = 4 }

    /// <summary>The upright rectangle outside which the next quads leave the screen alone.</summary>
    public Placement Clip { get; set; }

    public void Add(in WidgetQuad quad)
    {
        Needs needs = (quad.Texture is null ? 0 : Needs.Textured) | (quad.Rounded ? Needs.Rounded : 0)
            | (quad.Sweep == 1 ? 0 : Needs.Swept);
        var state = new State(needs, quad.Texture, Clip);
        // Only the last run is compared, since joining an earlier one would change what is painted
        // over what.
        if (runs.Count == 0 || runs[^1].State != state) runs.Add((state, vertices.Count));

        float scale = quad.Place.PixelsPerUnit;
        Vector2 half = quad.Place.Size / 2;
        float corner = MathF.Min(quad.Corner, MathF.Min(half.X, half.Y));
        var box = new Vector4(half * scale, corner * scale, MathF.Max(quad.Blur * scale, EdgeSoftness));
        var finish = new Vector3(quad.BorderWidth * scale, quad.Gloss, quad.Sweep);
        // Corners 0 to 3 are top left, top right, bottom left and bottom right, so the two
        // triangles share the edge from 1 to 2.
        foreach (int index in (ReadOnlySpan<int>)[0, 1, 2, 2, 1, 3])
        {
            var share = new Vector2(index % 2, index / 2);
            Vector2 local = Vector2.Lerp(quad.From, quad.To, share), uv = Vector2.Lerp(quad.UvFrom, quad.UvTo, share);
            Vector4 color = (quad.Sideways ? share.X : share.Y) == 0 ? quad.Color : quad.Shade ?? quad.Color;
            Vector2 pixel = Vector2.Transform(local, quad.Place.ToScreen);
            vertices.Add(new Vertex(pixel, uv, local * scale, color, box, quad.Border, finish));
        }
    }

    public void Draw(Vector2 screen)
    {
        gl.Enable(EnableCap.Blend);
        gl.Enable(EnableCap.ScissorTest);
        // Tone.Of has already multiplied the colours by their alpha, hence One for the source.
        gl.BlendFunc(BlendingFactor.One, BlendingFactor.OneMinusSrcAlpha);
        array.Bind();
        array.Fill<Vertex>(buffer, CollectionsMarshal.AsSpan(vertices));
        for (int i = 0; i < runs.Count; i++)
        {
            Enter(runs[i].State, screen);
            int end = i + 1 < runs.Count ? runs[i + 1].First : vertices.Count;
            gl.DrawArrays(PrimitiveType.Triangles, runs[i].First, (uint)(end - runs[i].First));
        }
        gl.Disable(EnableCap.ScissorTest);
        gl.Disable(EnableCap.Blend);
        vertices.Clear();
        runs.Clear();
    }

    public void Dispose()
    {
        foreach (ShaderProgram shader in shaders.Values) shader.Dispose();
        array.Dispose();
    }

    /// <summary>
    /// Flags print as "Textured, Rounded", which gives TEXTURED and ROUNDED; no flags would print
    /// as "0", so that case is taken first.
    /// </summary>
    static string[] DefinesFor(Needs needs) => needs == 0 ? [] : $"{needs}".ToUpperInvariant().Split(", ");

    void Enter(State state, Vector2 screen)
    {
        if (!shaders.TryGetValue(state.Needs, out ShaderProgram? shader))
            shaders[state.Needs] = shader = new ShaderProgram(gl, "widget", DefinesFor(state.Needs));
        shader.Use().Set("screen", screen);
        state.Texture?.Bind();

        Vector2 half = state.Clip.Size / 2 * state.Clip.PixelsPerUnit;
        Vector2 from = Vector2.Round(state.Clip.Middle - half), to = Vector2.Round(state.Clip.Middle + half);
        // OpenGL counts scissor rows from the bottom: on a screen 1080 high, a clip from y = 100
        // to 300 starts at 780 and is 200 high.
        gl.Scissor((int)from.X, (int)(screen.Y - to.Y), (uint)(to.X - from.X), (uint)(to.Y - from.Y));
    }

    readonly record struct State(Needs Needs, Texture? Texture, Placement Clip);

    readonly record struct Vertex(
        Vector2 Pixel, Vector2 Uv, Vector2 Local, Vector4 Color, Vector4 Box, Vector4 Border, Vector3 Finish);
}
