namespace Varkhollow.Desktop;

/// <summary>The folder that holds all that the game writes, locked for exactly as long as the game runs.</summary>
public sealed class DataFolder : IDisposable
{
    const int BusyOnLinux = 11, BusyOnMacOS = 35, BusyOnWindows = unchecked((int)0x80070020);

    readonly FileStream? claim;

    public DataFolder(string? location)
    {
        Location = Path.GetFullPath(location ?? Usual);
        try
        {
            Directory.CreateDirectory(Location);
            claim = new FileStream(FileOf("lock"), FileMode.OpenOrCreate, FileAccess.Read, FileShare.None);
        }
        catch (IOException fault) when (fault.HResult is BusyOnLinux or BusyOnMacOS or BusyOnWindows)
        {
            throw new StartException($"Varkhollow is already running on the data folder {Location}.");
        }
        catch (Exception fault) when (fault.IsFileFault())
        {
            // A folder that cannot be written to is no reason not to play. The first save will say what is wrong.
        }
    }

    public string Location { get; }

    static string Usual => Path.Combine(
        Environment.GetFolderPath(Environment.SpecialFolder.LocalApplicationData, Environment.SpecialFolderOption.DoNotVerify),
        "Varkhollow");

    public string FileOf(string name) => Path.Combine(Location, name);

    public void Dispose() => claim?.Dispose();
}
