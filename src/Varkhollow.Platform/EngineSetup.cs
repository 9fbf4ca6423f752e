using System.Reflection;

namespace Varkhollow.Platform;

/// <summary>What a host decides about a game before it starts. The defaults suit a game without a window.</summary>
public sealed record EngineSetup
{
    public string ContentRoot { get; init; } = ContentLibrary.Locate();

    /// <summary>Where templates find the game's own components and bakers.</summary>
    public Assembly? Rules { get; init; }

    /// <summary>Where sounds go. Without one they keep their time, but nothing is decoded.</summary>
    public Mixer? Mixer { get; init; }

    /// <summary>
    /// Where progress is kept. Two games started from one setup share it, so the second is a restart of the first.
    /// </summary>
    public ISaveSlot Saves { get; init; } = new MemorySlot();

    public IDevice Device { get; init; } = new PretendDevice();
    public ServiceSet Services { get; init; } = new();

    public ulong Seed { get; init; } = 1;
    public int WorkerThreads { get; init; } = Math.Min(Environment.ProcessorCount - 1, 7);
    public Action<LogLevel, string>? LogWriter { get; init; }
}
