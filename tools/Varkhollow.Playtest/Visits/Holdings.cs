using Silk.NET.OpenGL;

namespace Varkhollow.Playtest;

/// <summary>What the running game holds, as counted by the driver, the collector and the system.</summary>
sealed record Holdings(int heap_mb, int resident_mb, int entities, int objects, int textures, int buffers, int children)
{
    /// <summary>The driver's names count up from 1, and no run gets near this.</summary>
    const int HighestName = 100_000;

    /// <summary>How far memory may wander between two looks without having leaked.</summary>
    const float MemorySlack = 1.15f;

    public static Holdings Count(Engine engine)
    {
        using GL gl = GL.GetApi(name => SDL.SDL3.SDL_GL_GetProcAddress(name));
        GC.Collect(GC.MaxGeneration, GCCollectionMode.Aggressive, blocking: true, compacting: true);
        return new Holdings(
            (int)(GC.GetTotalMemory(forceFullCollection: true) >> 20), (int)(Environment.WorkingSet >> 20),
            engine.World.EntityCount, engine.Scene.Root.Tree().Count(), Live(gl.IsTexture), Live(gl.IsBuffer), CountChildren());
    }

    /// <summary>
    /// The figures that have leaked since an earlier count at the same point of the game. Pools and caches go on meeting a
    /// new voice or a viewer's face now and then, but a leak leaves something behind at every visit.
    /// </summary>
    public IEnumerable<string> LeakedSince(Holdings earlier, int visitsAgo)
    {
        if (heap_mb > earlier.heap_mb * MemorySlack) yield return nameof(heap_mb);
        if (resident_mb > earlier.resident_mb * MemorySlack) yield return nameof(resident_mb);
        if (entities > earlier.entities) yield return nameof(entities);
        if (objects >= earlier.objects + visitsAgo) yield return nameof(objects);
        if (textures >= earlier.textures + visitsAgo) yield return nameof(textures);
        if (buffers >= earlier.buffers + visitsAgo) yield return nameof(buffers);
        if (children > earlier.children) yield return nameof(children);
    }

    static int Live(Func<uint, bool> exists) => Enumerable.Range(1, HighestName).Count(name => exists((uint)name));

    /// <summary>Only Linux says.</summary>
    static int CountChildren() => !OperatingSystem.IsLinux() ? 0 : Directory.GetDirectories("/proc").Count(process =>
    {
        try
        {
            return File.ReadLines(process + "/status").Contains($"PPid:\t{Environment.ProcessId}");
        }
        catch (IOException)
        {
            return false;
        }
    });
}
