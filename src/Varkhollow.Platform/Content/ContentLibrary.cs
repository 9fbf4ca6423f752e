using System.Reflection;

namespace Varkhollow.Platform;

/// <summary>Everything under the content folder, by path without an extension. Each asset is opened once and shared.</summary>
public sealed class ContentLibrary(string root, Assembly? rules)
{
    readonly Dictionary<(Type, string), object?> opened = [];

    public string Root => root;

    internal TypeCatalogue Types { get; } = TypeCatalogue.For(rules);

    /// <summary>The content folder beside the program, or above it in a source tree.</summary>
    public static string Locate()
    {
        for (var folder = new DirectoryInfo(AppContext.BaseDirectory); folder is not null; folder = folder.Parent)
            if (Path.Combine(folder.FullName, "content") is var content && Directory.Exists(content)) return content;
        return "content";
    }

    public T? Find<T>(string path) where T : class, IAsset => (T?)Find(typeof(T), path);

    public T Load<T>(string path) where T : class, IAsset =>
        Find<T>(path) ?? throw new ContentException(path + ExtensionOf(typeof(T)), 0, "the file is missing");

    /// <summary>How the file of an asset of a type ends. An asset with no format of its own is a YAML record.</summary>
    static string ExtensionOf(Type type) =>
        type.GetProperty(nameof(Template.Extension), BindingFlags.Public | BindingFlags.Static | BindingFlags.FlattenHierarchy)
            ?.GetValue(null) as string ?? Template.Extension;

    /// <summary>The text file of that name under <c>Text/</c>, or null.</summary>
    public string? FindText(string name) => FileOf($"Text/{name}.txt") is { } file
        ? ContentText.Read($"Text/{name}.txt", file).ReplaceLineEndings("\n")
        : null;

    /// <summary>The full path of a content file, or null when there is none.</summary>
    public string? FileOf(string path) => Path.Combine(root, path) is var file && File.Exists(file) ? file : null;

    /// <summary>The asset paths of the files with an extension in a folder and below it, in name order.</summary>
    public string[] List(string folder, string extension)
    {
        string fullPath = Path.Combine(root, folder);
        if (!Directory.Exists(fullPath)) return [];
        return
        [
            .. Directory.EnumerateFiles(fullPath, "*" + extension, SearchOption.AllDirectories)
                .Select(file => Path.GetRelativePath(root, file)[..^extension.Length].Replace('\\', '/'))
                .Order(StringComparer.Ordinal),
        ];
    }

    internal ContentNode? ReadYaml(string path) => YamlFile.Read(root, path);

    internal object? Find(Type type, string path)
    {
        if (!opened.TryGetValue((type, path), out object? asset)) opened[(type, path)] = asset = Open(type, path);
        return asset;
    }

    object? Open(Type type, string path)
    {
        const BindingFlags OwnStatic = BindingFlags.Public | BindingFlags.Static | BindingFlags.DeclaredOnly;
        if (type.GetMethod(nameof(Template.Open), OwnStatic) is { } open)
            return open.Invoke(null, BindingFlags.DoNotWrapExceptions, null, [this, path], null);
        return ReadYaml(path) is { } record ? new ValueReader(this, null).Read(type, record) : null;
    }
}
