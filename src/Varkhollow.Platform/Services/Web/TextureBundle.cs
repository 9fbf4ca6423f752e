using System.IO.Compression;

namespace Varkhollow.Platform;

/// <summary>A zip of PNG textures, read in place. Nothing is unpacked, so the paths that it names do not matter.</summary>
public sealed class TextureBundle : IDisposable
{
    const long LargestTexture = 32 << 20;

    readonly ZipArchive archive;
    readonly Dictionary<string, Sprite?> textures = [];

    TextureBundle(ZipArchive archive) => this.archive = archive;

    /// <summary>Null when the file is missing, is not a zip, or holds nothing.</summary>
    public static TextureBundle? Open(string file)
    {
        ZipArchive? archive = null;
        try
        {
            archive = ZipFile.OpenRead(file);
            if (archive.Entries.Count > 0) return new TextureBundle(archive);
        }
        catch (Exception fault) when (fault is IOException or InvalidDataException or UnauthorizedAccessException) { }

        archive?.Dispose();
        return null;
    }

    /// <summary>Null when there is no texture of that name, or it cannot be drawn.</summary>
    public Sprite? Find(string name)
    {
        if (!textures.TryGetValue(name, out Sprite? texture))
            textures[name] = texture = ReadPng(name + ".png", out _) is { } png ? new Sprite(name, () => png) : null;
        return texture;
    }

    /// <summary>What keeps it from being used, as a phrase, or null when it holds textures and all of them can be drawn.</summary>
    public string? FindFault()
    {
        string[] names = [.. archive.Entries.Select(entry => entry.FullName).Where(name => Path.GetExtension(name) == ".png")];
        if (names.Length == 0) return "it holds no textures";

        foreach (string name in names)
            if (ReadPng(name, out string? fault) is null) return $"{name} in it {fault}";
        return null;
    }

    public void Dispose() => archive.Dispose();

    byte[]? ReadPng(string entryName, out string? fault)
    {
        (byte[]? png, fault) = archive.GetEntry(entryName) switch
        {
            null => (null, "is missing"),
            { Length: > LargestTexture } => (null, $"is larger than {LargestTexture >> 20} MB"),
            var entry => Unpack(entry),
        };
        return png;
    }

    static (byte[]?, string?) Unpack(ZipArchiveEntry entry)
    {
        try
        {
            using Stream stream = entry.Open();
            byte[] png = new byte[entry.Length];
            stream.ReadExactly(png);
            return PngFile.FindFault(png) is { } fault ? (null, fault) : (png, null);
        }
        catch (Exception fault) when (fault is IOException or InvalidDataException)
        {
            return (null, "does not unpack");
        }
    }
}
