/*
 * Answers the game's questions about time, hardware, network and links from .NET, SDL and the
 * processor file. The network is watched only on demand: the first read of IsOnline decides
 * whether the build needs it and, if so, starts a timer. The timer's callback writes hasNetwork on
 * a pool thread, which is why that field is volatile, and Dispose stops the timer.
 */
using System.Diagnostics;
using System.Globalization;
using System.Net.NetworkInformation;
using SDL;
using Varkhollow.Game;

namespace Varkhollow.Desktop;

/// <summary>The operating system's answers to the game's questions.</summary>
public sealed class DesktopDevice : IDevice, IDisposable
{
    const string ProcessorFile = "/proc/cpuinfo";

    static readonly TimeSpan NetworkCheckInterval = TimeSpan.FromSeconds(2);

    Timer? networkWatch;
    bool? needsNetwork;
    volatile bool hasNetwork = true;

    public DateTime UtcNow => DateTime.UtcNow;
    public DateTime Now => DateTime.Now;
    public CultureInfo Culture => CultureInfo.CurrentCulture;

    // The variable is read first because .NET ignores it on Windows, and wherever the zone's rules are not installed.
    public string TimeZoneId => Environment.GetEnvironmentVariable("TZ")?.TrimStart(':') is [not '/', ..] zone
        ? zone
        : TimeZoneInfo.Local.Id;

    /// <summary>
    /// Shifting by 20 turns bytes into megabytes, so 8 GB is given as 8192. The empty graphics name
    /// is filled in by Machine.Equip.
    /// </summary>
    public Hardware Hardware { get; set; } =
        new("", Environment.ProcessorCount, ReadMegahertz(), (int)(GC.GetGCMemoryInfo().TotalAvailableMemoryBytes >> 20));

    /// <summary>A build that fetches only from this machine is always online.</summary>
    public bool IsOnline
    {
        get
        {
            // The decision is made once and kept, so the build settings have to be final before
            // the first read. Until the timer's first check is done the answer is true, and
            // without a watch it stays true.
            if (needsNetwork ??= NeedsNetwork(BuildSettings.Current)) networkWatch ??= WatchNetwork();
            return hasNetwork;
        }
    }

    public void OpenLink(string address)
    {
        Running.Log.Info($"Opening {address}");
        if (!SDL3.SDL_OpenURL(address)) Running.Log.Warning($"{address} could not be opened: {SDL3.SDL_GetError()}");
    }

    public bool Start(AppIntent intent)
    {
        Running.Log.Info($"A desktop cannot start the intent {intent.Action} {intent.Uri} of {intent.Package}.");
        return false;
    }

    public TimeSpan Time(Action job)
    {
        long start = Stopwatch.GetTimestamp();
        // Waiting holds the caller until the job ends, and a job that throws comes out as an
        // AggregateException.
        Task.Run(job).Wait();
        return Stopwatch.GetElapsedTime(start);
    }

    public void Dispose() => networkWatch?.Dispose();

    static bool NeedsNetwork(BuildSettings build) =>
        new[] { build.ContentAddress, build.MediaAddress, build.ConfigAddress }.Any(address => Address.Of(address).NeedsNetwork);

    /// <summary>
    /// A line such as "cpu MHz : 2400.000" gives 2400, from the text after the last colon. A
    /// missing file, line or number gives 0.
    /// </summary>
    static int ReadMegahertz()
    {
        string? line = File.Exists(ProcessorFile) ? File.ReadLines(ProcessorFile).FirstOrDefault(IsSpeed) : null;
        return float.TryParse(line?.Split(':')[^1], CultureInfo.InvariantCulture, out float megahertz) ? (int)megahertz : 0;

        static bool IsSpeed(string line) => line.StartsWith("cpu MHz", StringComparison.Ordinal);
    }

    /// <summary>
    /// The zero delay makes the first check at once, and later ones follow at the interval.
    /// </summary>
    Timer WatchNetwork() =>
        new(_ => hasNetwork = NetworkInterface.GetIsNetworkAvailable(), null, TimeSpan.Zero, NetworkCheckInterval);
}
