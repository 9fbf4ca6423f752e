using System.IO.Compression;

namespace Varkhollow.Platform;

/// <summary>A zip of PNG textures, read in place. Nothing is unpacked, so the paths that it names do not matter.</summary>
public sealed class TextureBundle : IDisposable
{
    const long LargestTexture = 32 << 20;

    readonly ZipArchive archive;
    readonly Dictionary<string, Sprite?> textures = [];

    TextureBundle(ZipArchive archive) => this.archive = archive;

    static ReadOnlySpan<byte> PngStart => [0x89, (byte)'P', (byte)'N', (byte)'G'];
    static ReadOnlySpan<byte> PngEnd => [(byte)'I', (byte)'E', (byte)'N', (byte)'D', 0xAE, 0x42, 0x60, 0x82];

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

    /// <summary>Null when there is no texture of that name, or it is not a whole PNG.</summary>
    public Sprite? Find(string name)
    {
        if (!textures.TryGetValue(name, out Sprite? texture))
            textures[name] = texture = ReadPng(name + ".png") is { } png ? new Sprite(name, () => png) : null;
        return texture;
    }

    /// <summary>Whether it holds textures, and every one of them can be read.</summary>
    public bool IsWhole()
    {
        string[] names = [.. archive.Entries.Select(entry => entry.FullName).Where(name => Path.GetExtension(name) == ".png")];
        return names.Length > 0 && names.All(name => ReadPng(name) is not null);
    }

    public void Dispose() => archive.Dispose();

    byte[]? ReadPng(string entryName)
    {
        if (archive.GetEntry(entryName) is not { Length: > 0 and <= LargestTexture } entry) return null;
        try
        {
            using Stream stream = entry.Open();
            byte[] bytes = new byte[entry.Length];
            stream.ReadExactly(bytes);
            return bytes.AsSpan().StartsWith(PngStart) && bytes.AsSpan().EndsWith(PngEnd) ? bytes : null;
        }
        catch (Exception fault) when (fault is IOException or InvalidDataException)
        {
            return null;
        }
    }
}
