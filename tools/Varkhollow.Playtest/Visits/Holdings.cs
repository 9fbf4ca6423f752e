using Silk.NET.OpenGL;
using Varkhollow.Desktop;

namespace Varkhollow.Playtest;

/// <summary>
/// What the running game holds, as counted by the driver, the collector and the system. What the pools and the sprite cache
/// hold is counted apart, for they fill as the game goes on; beyond its bound is a leak all the same. The models kept on the
/// card are counted apart from the buffers, and once a lap has shown each level they are as many at the end.
/// </summary>
public sealed record Holdings(
    int heap_kb, int resident_mb, int entities, int objects, int textures, int buffers, int children, int models,
    string pooled, string sprites)
{
    /// <summary>The driver's names count up from 1, and no run gets near this.</summary>
    const int HighestName = 100_000;

    /// <summary>
    /// How far scene objects, textures, buffers and models may wander between two looks without having leaked. A model met
    /// only deep into a level, as a boss is, may first be kept after the warm look.
    /// </summary>
    const int CountSlack = 2;

    /// <summary>How far memory may wander, as a share.</summary>
    const float MemorySlack = 1.05f;

    /// <summary>The pools, and the sprite cache, that are beyond their bounds.</summary>
    string[] Overfull { get; init; } = [];

    /// <summary>Counts the scene and the entities, and the graphics card too when there is a window.</summary>
    public static Holdings Count(Engine engine, GameWindow? window = null)
    {
        engine.Enter();
        GC.Collect(GC.MaxGeneration, GCCollectionMode.Aggressive, blocking: true, compacting: true);
        PoolFill[] pools = [.. PoolFill.All.Where(pool => pool.Bound < int.MaxValue)];
        (int textures, int buffers, (int count, long bytes) sprites) = window is null ? default : CountOnCard(window);
        int models = window?.KeptModels ?? 0;
        return new Holdings(
            (int)(GC.GetTotalMemory(forceFullCollection: true) >> 10), (int)(Environment.WorkingSet >> 20),
            engine.World.EntityCount, engine.Scene.Root.Tree().Count() - pools.Sum(pool => pool.Objects),
            textures - sprites.count, buffers - models * GameWindow.BuffersAModel, CountChildren(), models,
            $"{pools.Sum(pool => pool.Members)} of at most {pools.Sum(pool => pool.Bound)} in {pools.Length} pools",
            $"{sprites.count} textures, {sprites.bytes >> 20} of at most {GameWindow.MostSpriteBytes >> 20} MB")
        {
            Overfull =
            [
                .. pools.Where(pool => pool.Members > pool.Bound).Select(pool => $"{pool.Name} {pool.Members}"),
                .. sprites.bytes > GameWindow.MostSpriteBytes ? [$"sprites {sprites.bytes >> 20} MB"] : Array.Empty<string>(),
            ],
        };
    }

    /// <summary>The figures that have grown since a count at the same point of the game, once every pool had filled.</summary>
    public IEnumerable<string> LeakedSince(Holdings warm)
    {
        if (heap_kb > warm.heap_kb * MemorySlack) yield return nameof(heap_kb);
        if (resident_mb > warm.resident_mb * MemorySlack) yield return nameof(resident_mb);
        if (entities > warm.entities) yield return nameof(entities);
        if (objects > warm.objects + CountSlack) yield return nameof(objects);
        if (textures > warm.textures + CountSlack) yield return nameof(textures);
        if (buffers > warm.buffers + CountSlack) yield return nameof(buffers);
        if (children > warm.children) yield return nameof(children);
        if (models > warm.models + CountSlack) yield return nameof(models);
        foreach (string pool in Overfull) yield return pool;
    }

    static (int Textures, int Buffers, (int, long) Sprites) CountOnCard(GameWindow window)
    {
        using GL gl = GL.GetApi(name => SDL.SDL3.SDL_GL_GetProcAddress(name));
        return (Live(gl.IsTexture), Live(gl.IsBuffer), window.SpriteTextures);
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
