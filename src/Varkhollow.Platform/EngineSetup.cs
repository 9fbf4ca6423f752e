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

    public ulong Seed { get; init; } = 1;
    public int WorkerThreads { get; init; } = Math.Min(Environment.ProcessorCount - 1, 7);
    public Action<LogLevel, string>? LogWriter { get; init; }
}
