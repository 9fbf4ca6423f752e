/*
 * Builds a GL program from embedded sources and sets its uniforms by name. Every constructor ends
 * in the private one, which compiles and attaches the stages, names an output to capture if there
 * is one, and links; a failure to compile or link throws with the driver's log. Set writes to
 * whichever program is in use, so Use has to come before it.
 */
using System.Text.RegularExpressions;
using Silk.NET.OpenGL;

namespace Varkhollow.Desktop;

/// <summary>
/// A vertex and a fragment shader from the embedded files <c>name.vert</c> and <c>name.frag</c>, which may #include others.
/// </summary>
sealed unsafe partial class ShaderProgram : IDisposable
{
    readonly GL gl;
    readonly uint handle;
    readonly Dictionary<string, int> locations = [];

    public ShaderProgram(GL gl, string name, params string[] defines) : this(gl, (name, name), defines) { }

    public ShaderProgram(GL gl, (string Vertex, string Fragment) names, params string[] defines)
        : this(gl, names, captured: null, defines) { }

    ShaderProgram(GL gl, (string Vertex, string? Fragment) names, string? captured, string[] defines)
    {
        (this.gl, handle) = (gl, gl.CreateProgram());
        // GLSL wants #version ahead of all other code, so the header goes before the file's text.
        // The define "A" gives "#version 330 core", then "#define A".
        string header = "#version 330 core\n" + string.Concat(defines.Select(define => $"#define {define}\n"));
        Attach(ShaderType.VertexShader, header, names.Vertex + ".vert");
        if (names.Fragment is not null) Attach(ShaderType.FragmentShader, header, names.Fragment + ".frag");
        // Captured outputs take effect only at linking, so they are named before it.
        if (captured is not null)
            gl.TransformFeedbackVaryings(handle, 1, [captured], TransformFeedbackBufferMode.InterleavedAttribs);
        gl.LinkProgram(handle);
        if (gl.GetProgram(handle, ProgramPropertyARB.LinkStatus) == 0)
            throw new InvalidOperationException($"{names}: {gl.GetProgramInfoLog(handle)}");
    }

    /// <summary>A vertex shader alone, whose output of the given name <see cref="VertexArray.AddCaptured"/> keeps.</summary>
    public static ShaderProgram Capturing(GL gl, string vertex, string output) => new(gl, (vertex, null), output, []);

    public ShaderProgram Use()
    {
        gl.UseProgram(handle);
        return this;
    }

    public void Set(string name, int value) => gl.Uniform1(Location(name), value);
    public void Set(string name, float value) => gl.Uniform1(Location(name), value);
    public void Set(string name, Vector2 value) => gl.Uniform2(Location(name), value);
    public void Set(string name, Vector3 value) => gl.Uniform3(Location(name), value);
    public void Set(string name, Vector4 value) => gl.Uniform4(Location(name), value);
    /// <summary>
    /// Not transposed: the rows of a .NET matrix are read as GL's columns, which turns its
    /// row-vector convention into the shader's matrix * vector.
    /// </summary>
    public void Set(string name, Matrix4x4 value) => gl.UniformMatrix4(Location(name), 1, false, (float*)&value);

    public void Set(string name, ReadOnlySpan<Vector4> values)
    {
        // The values fill consecutive elements of the uniform array, from its first on.
        fixed (Vector4* first = values) gl.Uniform4(Location(name), (uint)values.Length, (float*)first);
    }

    public void Set(string name, ReadOnlySpan<Matrix4x4> values)
    {
        fixed (Matrix4x4* first = values) gl.UniformMatrix4(Location(name), (uint)values.Length, false, (float*)first);
    }

    /// <summary>Binds a texture to a unit and points a sampler at it.</summary>
    public void Set(string name, Texture texture, int unit)
    {
        texture.Bind(unit);
        Set(name, unit);
    }

    public void Dispose() => gl.DeleteProgram(handle);

    /// <summary>
    /// A name the linked program lacks gives -1, which is remembered like any other. GL ignores
    /// writes to -1, so setting a uniform that a define has compiled out does nothing.
    /// </summary>
    int Location(string name) =>
        locations.TryGetValue(name, out int known) ? known : locations[name] = gl.GetUniformLocation(handle, name);

    void Attach(ShaderType type, string header, string file)
    {
        uint shader = gl.CreateShader(type);
        gl.ShaderSource(shader, header + Source(file));
        gl.CompileShader(shader);
        if (gl.GetShader(shader, ShaderParameterName.CompileStatus) == 0)
            throw new InvalidOperationException($"{file}: {gl.GetShaderInfoLog(shader)}");
        gl.AttachShader(handle, shader);
        // Only marks the shader: GL keeps it while it is attached, and frees it along with the
        // program.
        gl.DeleteShader(shader);
    }

    static string Source(string file)
    {
        using var reader = new StreamReader(typeof(ShaderProgram).Assembly.GetManifestResourceStream(file)!);
        // Included text is expanded in turn, so includes may nest but must not lead back to their
        // own file. A file included twice is pasted twice.
        return Include().Replace(reader.ReadToEnd(), line => Source(line.Groups[1].Value));
    }

    [GeneratedRegex("#include \"(.+)\"")]
    private static partial Regex Include();
}
