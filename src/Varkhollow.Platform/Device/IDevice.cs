using System.Globalization;

namespace Varkhollow.Platform;

/// <summary>What the game may ask of the machine that it runs on.</summary>
public interface IDevice
{
    DateTime UtcNow { get; }

    /// <summary>The date and time on the player's wall.</summary>
    DateTime Now { get; }

    /// <exception cref="TimeZoneNotFoundException">The system does not say.</exception>
    string TimeZoneId { get; }

    CultureInfo Culture { get; }
    Hardware Hardware { get; }

    /// <summary>Cheap enough to ask every frame.</summary>
    bool IsOnline { get; }

    void OpenLink(string address);

    /// <summary>Hands a request to another app, and says whether there was one to take it.</summary>
    bool Start(AppIntent intent);

    /// <summary>Runs a job on a thread of its own, waits for it, and says how long that took.</summary>
    TimeSpan Time(Action job);
}

/// <summary>What the machine is made of.</summary>
public sealed record Hardware(string GraphicsName, int Cores, int Megahertz, int MemoryMegabytes);

/// <summary>A request for another app to show something.</summary>
public sealed record AppIntent(string Action, string Uri, string Package);
