namespace Varkhollow.Desktop;

/// <summary>The player's computer as the game meets it: its data folder, its device and its services.</summary>
public sealed class Machine : IDisposable
{
    const long LogLimit = 4 << 20;

    readonly DataFolder folder;
    readonly RollingFile logFile;
    readonly SaveFile saves;
    readonly DesktopDevice device = new();
    readonly Web web;

    Machine(DataFolder folder)
    {
        this.folder = folder;
        logFile = new RollingFile(LogPath, LogLimit);
        Log = new Logbook(WriteLog);
        saves = new SaveFile(folder.FileOf("preferences.json"), Log);
        web = new Web(folder.Location);
    }

    /// <summary>The log, for any thread, and also before and after there is a game.</summary>
    public Logbook Log { get; }

    public string LogPath => folder.FileOf("log.txt");

    /// <param name="dataFolder">Null for the system's usual one.</param>
    /// <exception cref="StartException">Another game is running on the folder.</exception>
    public static Machine Open(string? dataFolder) => new(new DataFolder(dataFolder));

    /// <summary>Puts the real things in place of a setup's stand-ins. The setup's mixer is where videos are heard.</summary>
    public EngineSetup Equip(EngineSetup setup, string graphicsName = "")
    {
        device.Hardware = device.Hardware with { GraphicsName = graphicsName };
        return setup with
        {
            LogWriter = WriteLog,
            Saves = saves,
            Device = device,
            Services = new ServiceSet
            {
                Web = web,
                Videos = new VideoDecoder(setup.Mixer?.Feed),
                Analytics = new AnalyticsFile(folder.FileOf("analytics.jsonl")),
                Reminders = new ReminderFile(folder.FileOf("reminders.json")),
            },
        };
    }

    /// <summary>Waits for the last changes to reach the disk, so it comes after the game has been told to quit.</summary>
    public void Dispose()
    {
        web.Dispose();
        saves.Dispose();
        device.Dispose();
        folder.Dispose();
    }

    void WriteLog(LogLevel level, string text)
    {
        string line = FormattableString.Invariant($"{DateTime.Now:yyyy-MM-dd HH:mm:ss.fff} {level,-7} {text}");

        // On a full disk the terminal is the only place left to say so.
        if (!logFile.TryAppend(line) && level != LogLevel.Info) Console.Error.WriteLine(line);
    }
}
