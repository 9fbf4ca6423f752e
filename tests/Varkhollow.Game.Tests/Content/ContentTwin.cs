namespace Varkhollow.Game.Tests;

/// <summary>
/// A copy of the game's content in which every file stands for the real one but those a test writes afresh, as a modder's
/// edit would leave it.
/// </summary>
public sealed class ContentTwin : IDisposable
{
    readonly DirectoryInfo folder = Directory.CreateTempSubdirectory("varkhollow-");

    /// <param name="changed">Each file that differs from the real one, by its path inside the content, and what it holds.</param>
    public ContentTwin(params (string File, string Text)[] changed)
    {
        string original = ContentLibrary.Locate();
        Dictionary<string, string> written = changed.ToDictionary(change => change.File, change => change.Text);
        foreach (string each in Directory.EnumerateFiles(original, "*", SearchOption.AllDirectories))
        {
            string file = Path.GetRelativePath(original, each), twin = Path.Combine(Location, file);
            Directory.CreateDirectory(Path.GetDirectoryName(twin)!);
            if (written.TryGetValue(file, out string? text)) File.WriteAllText(twin, text);
            else File.CreateSymbolicLink(twin, each);
        }
    }

    public string Location => folder.FullName;

    /// <summary>A real file's text, to be changed.</summary>
    public static string Original(string file) => File.ReadAllText(Path.Combine(ContentLibrary.Locate(), file));

    public void Dispose() => folder.Delete(recursive: true);
}
