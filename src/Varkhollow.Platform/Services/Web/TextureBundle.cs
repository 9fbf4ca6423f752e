using System.Diagnostics;
using System.IO.Compression;

namespace Varkhollow.Platform;

/// <summary>A zip of PNG textures, read in place. Nothing is unpacked, so the paths that it names do not matter.</summary>
public sealed class TextureBundle : IDisposable
{
    const long LargestTexture = 32 << 20;

    // The whole bundle's budget. The starter content is 30 pictures of 24 MB once drawn, checked in a fraction of a second;
    // past these a bundle is not one that the game made, and checking all of it would hold the start for minutes.
    const int MostEntries = 256;
    const long MostUnpacked = 64 << 20, MostDrawn = 256 << 20;
    static readonly TimeSpan LongestCheck = TimeSpan.FromSeconds(20);

    // The kind of file in the upper half of a zip entry's attributes, as Unix writes it, and the kind of a link.
    const int KindMask = 0xF000 << 16, LinkKind = 0xA000 << 16;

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
        if (archive.Entries.Count > MostEntries) return $"it holds {archive.Entries.Count} files, more than the {MostEntries} allowed";

        HashSet<string> names = new(StringComparer.Ordinal);
        long unpacked = 0, drawn = 0;
        foreach (ZipArchiveEntry entry in archive.Entries)
        {
            string name = entry.FullName;
            if (EntryFault(entry) is { } fault) return $"{Shown(name)} in it {fault}";
            if (!names.Add(name)) return $"it holds {name} twice";
            unpacked += entry.Length;
            drawn += DrawnBytes(entry);
        }
        if (names.Count == 0) return "it holds no textures";
        if (unpacked > MostUnpacked) return $"it unpacks to {unpacked >> 20} MB, more than the {MostUnpacked >> 20} MB allowed";
        if (drawn > MostDrawn) return $"its pictures take {drawn >> 20} MB once drawn, more than the {MostDrawn >> 20} MB allowed";

        var checking = Stopwatch.StartNew();
        foreach (string name in names)
        {
            if (checking.Elapsed > LongestCheck) return $"its pictures took longer than {LongestCheck.TotalSeconds:0} seconds to check";
            if (ReadPng(name, whole: true, out string? fault) is null) return $"{name} in it {fault}";
        }
        return null;
    }

    /// <summary>Only plain pictures: nothing is unpacked, but a name that climbs out of its folder is no texture's.</summary>
    static string? EntryFault(ZipArchiveEntry entry) => entry switch
    {
        { FullName: var name } when !IsPlain(name) => "is not a plain file name",
        { ExternalAttributes: var kind } when (kind & KindMask) == LinkKind => "is a link",
        { FullName: var name } when Path.GetExtension(name) != ".png" => "is not a picture",
        { Length: > LargestTexture } => $"is larger than {LargestTexture >> 20} MB",
        _ => null,
    };

    static bool IsPlain(string name) =>
        name is not ("" or "." or "..") && !name.Any(c => c is '/' or '\\' or ':' || char.IsControl(c));

    static long DrawnBytes(ZipArchiveEntry entry)
    {
        try
        {
            using Stream stream = entry.Open();
            Span<byte> start = stackalloc byte[24];
            return PngFile.DrawnBytes(start[..stream.ReadAtLeast(start, start.Length, throwOnEndOfStream: false)]);
        }
        catch (Exception fault) when (fault is IOException or InvalidDataException)
        {
            // The full check names it.
            return 0;
        }
    }

    static string Shown(string name) => string.Concat(name.Select(c => char.IsControl(c) ? $"\\u{(int)c:X4}" : $"{c}"));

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
