/*
 * Gives a test its own uniquely named temporary folder, turns names into paths inside it, and
 * deletes it with all its contents on disposal.
 */
namespace Varkhollow.Desktop.Tests;

/// <summary>An empty folder that is gone after the test.</summary>
public sealed class ScratchFolder : IDisposable
{
    public string Location { get; } = Directory.CreateTempSubdirectory("varkhollow-").FullName;

    public string this[string name] => Path.Combine(Location, name);

    /// <summary>
    /// Sorted because the file system promises no order.
    /// </summary>
    public string[] Names => [.. Directory.GetFileSystemEntries(Location).Select(file => Path.GetFileName(file)).Order()];

    public void Dispose() => Directory.Delete(Location, recursive: true);
}
