namespace Varkhollow.Platform;

/// <summary>The services that reach outside the game. The defaults use no network, no thread and no other program.</summary>
public sealed record ServiceSet
{
    public IWeb Web { get; init; } = new PretendWeb();
    public IVideoDecoder Videos { get; init; } = new PretendVideos();
    public IAnalytics Analytics { get; init; } = new MemoryAnalytics();
    public IReminders Reminders { get; init; } = new MemoryReminders();

    /// <summary>The host's ad network. Without one the game shows ads of its own.</summary>
    public IAdNetwork? Ads { get; init; }
}
