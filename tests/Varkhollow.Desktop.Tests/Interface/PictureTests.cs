/*
 * Checks that TextureCache.Decode either yields a whole picture or throws a ContentException that
 * names the picture and its trouble. The sprite keeps one name while its delegate supplies
 * different bytes, so the tests need no broken files on disk.
 */
using SkiaSharp;

namespace Varkhollow.Desktop.Tests;

public class PictureTests
{
    static readonly byte[] Wall = File.ReadAllBytes(Path.Combine(ContentLibrary.Locate(), "Story/Wall.png"));

    public static TheoryData<string, string> Broken => new()
    {
        { "empty", "is not a PNG file" },
        { "cut short", "is cut short" },
        { "damaged", "is damaged" },
        { "huge", "is 60000 by 60000 pixels" },
        { "a sound", "is not a PNG file" },
    };

    [Theory, MemberData(nameof(Broken))]
    public void A_picture_that_cannot_be_drawn_names_itself(string way, string complaint)
    {
        // "damaged" overwrites 64 bytes in the middle and keeps the length, which sets it apart
        // from "cut short". A name without an arm of its own, such as "a sound", gets the bytes of
        // a music file.
        byte[] png = way switch
        {
            "empty" => [],
            "cut short" => Wall[..(Wall.Length / 2)],
            "damaged" => [.. Wall[..(Wall.Length / 2)], .. new byte[64], .. Wall[(Wall.Length / 2 + 64)..]],
            "huge" => Convert.FromHexString(
                "89504E470D0A1A0A0000000D494844520000EA600000EA60080600000080D275420000000B49444154789C63608000000008" +
                "0001B75873950000000049454E44AE426082"),
            _ => File.ReadAllBytes(Path.Combine(ContentLibrary.Locate(), "Audio/Music/Menu.ogg")),
        };

        var fault =
            Assert.Throws<ContentException>(() => TextureCache.Decode(new Sprite("Story/Wall", () => png), SKAlphaType.Premul));

        Assert.StartsWith($"Story/Wall.png: this picture {complaint}", fault.Message);
    }

    /// <summary>
    /// A null stands for the picture from the content library, since an attribute cannot hold the
    /// bytes read at run time.
    /// </summary>
    [Theory]
    [InlineData(null, 960)]
    [InlineData(
        "89504E470D0A1A0A0000000D4948445200000003000000020800000001CF1809500000001249444154789C63706438C9B09B61F3B185000F" +
        "BF03E0B183B5F90000000049454E44AE426082", 3)]
    public void A_whole_picture_decodes_plain_or_interlaced(string? png, int width)
    {
        byte[] picture = png is null ? Wall : Convert.FromHexString(png);
        using SKBitmap decoded = TextureCache.Decode(new Sprite("Story/Wall", () => picture), SKAlphaType.Premul);
        Assert.Equal(width, decoded.Width);
    }
}
