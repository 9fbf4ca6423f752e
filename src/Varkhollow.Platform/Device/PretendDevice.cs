using System.Globalization;

namespace Varkhollow.Platform;

/// <summary>The device of a game without a window: the same everywhere, and whatever a test says it is.</summary>
public sealed class PretendDevice : IDevice
{
    /// <summary>The moment of the game's first frame. The date moves on from it with the frames.</summary>
    public DateTime StartedAt { get; set; } = new(2026, 3, 1, 10, 0, 0, DateTimeKind.Utc);

    public DateTime UtcNow => StartedAt.AddSeconds(Running.Clock.ExactRealNow);
    public DateTime Now => DateTime.SpecifyKind(UtcNow, DateTimeKind.Unspecified);
    public string TimeZoneId { get; set; } = "Europe/London";
    public CultureInfo Culture { get; set; } = CultureInfo.InvariantCulture;
    public Hardware Hardware { get; set; } = new("None", Cores: 8, Megahertz: 3000, MemoryMegabytes: 8192);
    public bool IsOnline { get; set; } = true;
    public bool HasStoreApp { get; set; }

    public List<string> OpenedLinks { get; } = [];
    public List<AppIntent> Intents { get; } = [];

    public void OpenLink(string address) => OpenedLinks.Add(address);

    public bool Start(AppIntent intent)
    {
        Intents.Add(intent);
        return HasStoreApp;
    }

    public TimeSpan Time(Action job) => TimeSpan.Zero;
}
