using Silk.NET.OpenGL;

namespace Varkhollow.Desktop;

/// <summary>Buffers of floats that feed a shader. Attributes take their locations in the order in which they are added.</summary>
sealed unsafe class VertexArray(GL gl) : IDisposable
{
    readonly uint handle = gl.GenVertexArray();
    readonly List<uint> buffers = [];
    uint nextLocation;

    /// <summary>
    /// Adds a buffer whose items are runs of floats of the given sizes, one item for each vertex or each instance.
    /// </summary>
    public uint AddBuffer(bool perInstance, params ReadOnlySpan<int> sizes)
    {
        uint buffer = NewBuffer(BufferTargetARB.ArrayBuffer);
        int stride = 0, offset = 0;
        foreach (int size in sizes) stride += size * sizeof(float);
        foreach (int size in sizes)
        {
            gl.EnableVertexAttribArray(nextLocation);
            gl.VertexAttribPointer(nextLocation, size, VertexAttribPointerType.Float, false, (uint)stride, (void*)offset);
            gl.VertexAttribDivisor(nextLocation++, perInstance ? 1u : 0);
            offset += size * sizeof(float);
        }
        return buffer;
    }

    /// <summary>
    /// Adds a buffer of one run of floats for each vertex, which the capturing program in use works out, with nothing drawn.
    /// </summary>
    public void AddCaptured(int vertexCount, int size)
    {
        uint location = nextLocation, buffer = AddBuffer(perInstance: false, size);
        gl.BufferData(BufferTargetARB.ArrayBuffer, (nuint)(vertexCount * size * sizeof(float)), null, BufferUsageARB.StaticDraw);

        // A buffer that is being written must not feed the same draw.
        gl.DisableVertexAttribArray(location);
        gl.Enable(EnableCap.RasterizerDiscard);
        gl.BindBufferBase(BufferTargetARB.TransformFeedbackBuffer, 0, buffer);
        gl.BeginTransformFeedback(PrimitiveType.Points);
        gl.DrawArrays(PrimitiveType.Points, 0, (uint)vertexCount);
        gl.EndTransformFeedback();
        gl.BindBufferBase(BufferTargetARB.TransformFeedbackBuffer, 0, 0);
        gl.Disable(EnableCap.RasterizerDiscard);
        gl.EnableVertexAttribArray(location);
    }

    public void SetIndices(ReadOnlySpan<int> indices)
    {
        NewBuffer(BufferTargetARB.ElementArrayBuffer);
        gl.BufferData(BufferTargetARB.ElementArrayBuffer, indices, BufferUsageARB.StaticDraw);
    }

    public void Fill<T>(uint buffer, ReadOnlySpan<T> items, BufferUsageARB usage = BufferUsageARB.StreamDraw) where T : unmanaged
    {
        gl.BindBuffer(BufferTargetARB.ArrayBuffer, buffer);
        gl.BufferData(BufferTargetARB.ArrayBuffer, items, usage);
    }

    public void Bind() => gl.BindVertexArray(handle);

    public void DrawTriangles(int indexCount, int instances = 1)
    {
        Bind();
        gl.DrawElementsInstanced(PrimitiveType.Triangles, (uint)indexCount, DrawElementsType.UnsignedInt, null, (uint)instances);
    }

    /// <summary>Draws quads whose corners the shader works out from <c>gl_VertexID</c>.</summary>
    public void DrawQuads(int instances = 1)
    {
        Bind();
        gl.DrawArraysInstanced(PrimitiveType.TriangleStrip, 0, 4, (uint)instances);
    }

    public void Dispose()
    {
        foreach (uint buffer in buffers) gl.DeleteBuffer(buffer);
        gl.DeleteVertexArray(handle);
    }

    uint NewBuffer(BufferTargetARB target)
    {
        Bind();
        buffers.Add(gl.GenBuffer());
        gl.BindBuffer(target, buffers[^1]);
        return buffers[^1];
    }
}
