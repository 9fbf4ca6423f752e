using Silk.NET.OpenGL;

namespace Varkhollow.Desktop;

/// <summary>Shader programs, each compiled when it is first used, so that a quality level never pays for another's.</summary>
sealed class ShaderCache(GL gl) : IDisposable
{
    readonly Dictionary<(string, string, string), ShaderProgram> programs = [];

    /// <param name="defines">Names parted by spaces.</param>
    public ShaderProgram Use(string vertex, string fragment, string defines = "")
    {
        if (!programs.TryGetValue((vertex, fragment, defines), out ShaderProgram? program))
            programs[(vertex, fragment, defines)] = program =
                new ShaderProgram(gl, (vertex, fragment), defines.Split(' ', StringSplitOptions.RemoveEmptyEntries));
        return program.Use();
    }

    public void Dispose()
    {
        foreach (ShaderProgram program in programs.Values) program.Dispose();
    }
}
