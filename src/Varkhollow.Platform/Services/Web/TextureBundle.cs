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

    /// <summary>Null when there is no texture of that name, or it does not unpack.</summary>
    /// <remarks>The bundle was checked whole when it arrived; whoever draws a texture decodes it, and says if it cannot.</remarks>
    public Sprite? Find(string name)
    {
        if (!textures.TryGetValue(name, out Sprite? texture))
        {
            byte[]? png = ReadPng(name + ".png", whole: false, out _);
            textures[name] = texture = png is null ? null : new Sprite(name, () => png);
        }
        return texture;
    }

    /// <summary>What keeps it from being used, as a phrase, or null when it holds textures and all of them can be drawn.</summary>
    public string? FindFault()
    {
        string[] names = [.. archive.Entries.Select(entry => entry.FullName).Where(name => Path.GetExtension(name) == ".png")];
        if (names.Length == 0) return "it holds no textures";

        foreach (string name in names)
            if (ReadPng(name, whole: true, out string? fault) is null) return $"{name} in it {fault}";
        return null;
    }

    public void Dispose() => archive.Dispose();

    byte[]? ReadPng(string entryName, bool whole, out string? fault)
    {
        (byte[]? png, fault) = archive.GetEntry(entryName) switch
        {
            null => (null, "is missing"),
            { Length: > LargestTexture } => (null, $"is larger than {LargestTexture >> 20} MB"),
            var entry => Unpack(entry, whole),
        };
        return png;
    }

    static (byte[]?, string?) Unpack(ZipArchiveEntry entry, bool whole)
    {
        try
        {
            using Stream stream = entry.Open();
            byte[] png = new byte[entry.Length];
            stream.ReadExactly(png);
            return whole && PngFile.FindFault(png) is { } fault ? (null, fault) : (png, null);
        }
        catch (Exception fault) when (fault is IOException or InvalidDataException)
        {
            return (null, "does not unpack");
        }
    }
}
