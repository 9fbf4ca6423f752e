namespace Varkhollow.Art;

/// <summary>The folder that the made assets go into.</summary>
sealed class ContentFolder(string root)
{
    /// <summary>The game's own content folder, looked for above the running tool.</summary>
    public static string Locate()
    {
        for (var folder = new DirectoryInfo(AppContext.BaseDirectory); folder is not null; folder = folder.Parent)
            if (Directory.Exists(Path.Combine(folder.FullName, "content"))) return Path.Combine(folder.FullName, "content");
        return "content";
    }

    /// <summary>The full path of an asset, with its folder made.</summary>
    public string PathOf(string asset)
    {
        string path = Path.Combine(root, asset);
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        return path;
    }
}
