using System.Runtime.InteropServices;
using Silk.NET.OpenGL;

namespace Varkhollow.Desktop;

/// <summary>Draws all particles, rings, bars and numbers over the solid world, in one call.</summary>
sealed unsafe class QuadPass : IDisposable
{
    const string VertexSource = """
        #version 330 core
        layout(location = 0) in vec3 position;
        layout(location = 1) in vec3 spot;
        layout(location = 2) in vec4 color;
        uniform mat4 viewProjection;
        out vec2 uv;
        flat out float layer;
        flat out vec4 tint;
        void main() { gl_Position = viewProjection * vec4(position, 1); uv = spot.xy; layer = spot.z; tint = color; }
        """;

    const string FragmentSource = """
        #version 330 core
        uniform sampler2DArray atlas;
        in vec2 uv;
        flat in float layer;
        flat in vec4 tint;
        out vec4 result;
        void main() { result = texture(atlas, vec3(uv, layer)) * tint; }
        """;

    readonly GL gl;
    readonly StampAtlas atlas;
    readonly QuadBatch batch = new();
    readonly List<Corner> corners = [];
    readonly uint program, layout, buffer;

    public QuadPass(GL gl)
    {
        (this.gl, atlas, program, layout, buffer) = (gl, new StampAtlas(gl), gl.CreateProgram(), gl.GenVertexArray(), gl.GenBuffer());
        foreach (var (type, source) in new[] { (ShaderType.VertexShader, VertexSource), (ShaderType.FragmentShader, FragmentSource) })
        {
            uint shader = gl.CreateShader(type);
            gl.ShaderSource(shader, source);
            gl.CompileShader(shader);
            gl.AttachShader(program, shader);
        }
        gl.LinkProgram(program);

        gl.BindVertexArray(layout);
        gl.BindBuffer(BufferTargetARB.ArrayBuffer, buffer);
        for (uint i = 0; i < 3; i++)
        {
            gl.EnableVertexAttribArray(i);
            gl.VertexAttribPointer(i, i < 2 ? 3 : 4, VertexAttribPointerType.Float, false, (uint)sizeof(Corner), (void*)(i * sizeof(Vector3)));
        }
    }

    public void Draw(Camera camera, Matrix4x4 viewProjection)
    {
        batch.Gather(camera);
        corners.Clear();
        for (int layer = 0; layer < batch.LayerCount; layer++)
            foreach (ref readonly Quad quad in batch.Layer(layer)) Add(quad);
        if (corners.Count == 0) return;

        gl.UseProgram(program);
        gl.UniformMatrix4(gl.GetUniformLocation(program, "viewProjection"), 1, false, (float*)&viewProjection);
        atlas.Bind();
        gl.BindVertexArray(layout);
        gl.BindBuffer(BufferTargetARB.ArrayBuffer, buffer);
        gl.BufferData<Corner>(BufferTargetARB.ArrayBuffer, CollectionsMarshal.AsSpan(corners), BufferUsageARB.StreamDraw);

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
        atlas.Dispose();
        gl.DeleteProgram(program);
        gl.DeleteVertexArray(layout);
        gl.DeleteBuffer(buffer);
    }

    void Add(in Quad quad)
    {
        // Premultiplied, so that one blend serves smoke and light alike: light simply covers nothing.
        (Stamp stamp, Color color) = (quad.Stamp, quad.Color);
        Vector4 tint = new Vector4(new Vector3(color.R, color.G, color.B) * stamp.Brightness, 1 - stamp.Additive) * color.A;
        float layer = atlas.LayerOf(stamp.Picture);
        Corner a = new(quad.A, new(0, 0, layer), tint), c = new(quad.C, new(1, 1, layer), tint);
        corners.AddRange([a, new(quad.B, new(1, 0, layer), tint), c, a, c, new(quad.D, new(0, 1, layer), tint)]);
    }

    readonly record struct Corner(Vector3 Position, Vector3 Spot, Vector4 Tint);
}
