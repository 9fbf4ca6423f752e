namespace Varkhollow.Platform;

/// <summary>A picture, for the interface or as a texture. The rules only pass it around; whoever draws it decodes it.</summary>
public sealed class Sprite(string name, Func<byte[]> readPng) : IFileAsset<Sprite>
{
    byte[]? kept;

    public string Name => name;

    public static string Extension => ".png";

    /// <summary>A PNG file, or the first picture of a sheet.</summary>
    public static Sprite? Open(ContentLibrary library, string path) => library.FileOf(path + Extension) is { } file
        ? new Sprite(path, () => File.ReadAllBytes(file))
        : library.Find<SpriteSheet>(path)?.Sprites[0];

    public byte[] ReadPng() => kept ?? readPng();

    public override string ToString() => name;

    internal void KeepInMemory() => kept = readPng();
}

/// <summary>A folder of pictures, in name order.</summary>
public sealed class SpriteSheet(Sprite[] sprites) : IFileAsset<SpriteSheet>
{
    public IReadOnlyList<Sprite> Sprites => sprites;

    public static string Extension => "/*.png";

    public static SpriteSheet? Open(ContentLibrary library, string path) =>
        library.List(path, ".png") is { Length: > 0 } paths ? new SpriteSheet([.. paths.Select(library.Load<Sprite>)]) : null;
}
