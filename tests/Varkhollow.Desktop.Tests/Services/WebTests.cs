/*
 * Starts headless games whose downloads come from a LoopbackServer, and checks what they log, keep
 * and load. A test acts out a later start of the game by starting a second one with the same
 * folder and the same saves. StartAndDownload serves a bundle of pictures and steps the game until
 * the download is over; Start alone is used where only the configuration is served. The faulty
 * bundles are built from the real one by WithEntry, which replaces a picture, and WithExtra, which
 * adds files.
 */
using System.IO.Compression;
using System.Text;
using Varkhollow.Game;

namespace Varkhollow.Desktop.Tests;

public sealed class WebTests : IDisposable
{
    static readonly byte[] Bundle = File.ReadAllBytes(Path.Combine(ContentLibrary.Locate(), "Online/zone_1_texture.zip"));

    readonly ScratchFolder folder = new();
    /// <summary>
    /// Passed to each game that a test starts, so the second one knows what the first recorded
    /// about its downloads.
    /// </summary>
    readonly MemorySlot saves = new();

    public static TheoryData<Manner, string> Mishaps => new()
    {
        { Manner.NotFound, "404" },
        { Manner.Refuses, "refused" },
        { Manner.Stalls, "stalled" },
        { Manner.StallsHalfWay, "stalled" },
        { Manner.CutsShort, "cut short" },
        { Manner.NeverEnds, "larger than" },
        { Manner.SendsGarbage, "it is not a" },
    };

    /// <summary>Pictures whose first and last bytes are those of a whole PNG, and which still cannot be drawn.</summary>
    public static TheoryData<string, string> Undrawable => new()
    {
        { "damaged", "Asphalt.png in it is damaged" },
        { "huge", "Asphalt.png in it is 60000 by 60000 pixels" },
    };

    /// <summary>Bundles that a hostile server or a careless packer would send: each is the real one with something added.</summary>
    public static TheoryData<string, string> Hostile => new()
    {
        { "../Asphalt.png", "../Asphalt.png in it is not a plain file name" },
        { "/etc/Asphalt.png", "/etc/Asphalt.png in it is not a plain file name" },
        { "..\\Asphalt.png", "..\\Asphalt.png in it is not a plain file name" },
        { "Asph\0alt.png", "Asph\\u0000alt.png in it is not a plain file name" },
        { "link", "Link.png in it is a link" },
        { "Asphalt.png", "it holds Asphalt.png twice" },
        { "Notes.txt", "Notes.txt in it is not a picture" },
        { "More.zip", "More.zip in it is not a picture" },
        { "bomb", "Bomb.png in it is larger than 32 MB" },
        { "three large", "it unpacks to 95 MB, more than the 64 MB allowed" },
        { "many", "it holds 330 files, more than the 256 allowed" },
        { "blank pictures", "its pictures take 2584 MB once drawn, more than the 256 MB allowed" },
    };

    public void Dispose() => folder.Dispose();

    [Theory, MemberData(nameof(Mishaps))]
    public void A_failed_download_is_logged_once_and_tried_again_at_the_next_start(Manner manner, string reason) =>
        AssertRefusedThenFetched(manner, Bundle, reason);

    [Theory, MemberData(nameof(Undrawable))]
    public void A_bundle_with_a_picture_that_cannot_be_drawn_is_refused_and_fetched_again_at_the_next_start(
        string picture, string reason)
    {
        // Either picture takes the place of Asphalt.png under its own name, so the bundle's list
        // of files stays ordinary and only the picture can be at fault.
        byte[] asphalt = picture == "huge"
            ? Convert.FromHexString(
                "89504E470D0A1A0A0000000D494844520000EA600000EA60080600000080D275420000000B49444154789C63608000000008" +
                "0001B75873950000000049454E44AE426082")
            : Garbled(ReadEntry(Bundle, "Asphalt.png"));

        AssertRefusedThenFetched(Manner.Honest, WithEntry(Bundle, "Asphalt.png", asphalt), reason);
    }

    [Theory, MemberData(nameof(Hostile))]
    public void A_bundle_past_its_budget_or_with_a_file_that_is_no_plain_picture_is_refused(string added, string reason)
    {
        // 33 MB is just past the 32 MB allowed for one file, and zeros pack so well that the
        // bundle itself stays small.
        byte[] asphalt = ReadEntry(Bundle, "Asphalt.png"), zeros = new byte[33 << 20];
        (string Name, byte[] Data, int Kind)[] extra = added switch
        {
            "link" => [("Link.png", "Asphalt.png"u8.ToArray(), 0xA1FF << 16)],
            "bomb" => [("Bomb.png", zeros, 0)],
            "three large" => [.. Enumerable.Range(1, 3).Select(i => ($"Large{i}.png", zeros[..(31 << 20)], 0))],
            "many" => [.. Enumerable.Range(1, 300).Select(i => ($"Copy{i}.png", ReadEntry(Bundle, "PlanksAmbient.png"), 0))],
            "blank pictures" => [.. Enumerable.Range(1, 40).Select(i => ($"Blank{i}.png", BlankPicture.Value, 0))],
            _ => [(added, asphalt, 0)],
        };

        // The full stop belongs to the expected text, so nothing may follow the reason.
        AssertRefusedThenFetched(Manner.Honest, WithExtra(Bundle, extra), $"could not be downloaded: {reason}.");
    }

    /// <summary>4096 pixels a side, all of them clear: 64 MB once drawn, and a few kilobytes as a file.</summary>
    static readonly Lazy<byte[]> BlankPicture = new(() =>
    {
        // A side of the largest length is still allowed, so each picture passes alone and only
        // their sum is too much.
        using var pixels = new SkiaSharp.SKBitmap(PngFile.LargestSide, PngFile.LargestSide);
        pixels.Erase(SkiaSharp.SKColors.Transparent);
        return pixels.Encode(SkiaSharp.SKEncodedImageFormat.Png, 100).ToArray();
    });

    /// <summary>
    /// Runs two starts in a row. The first must refuse the bundle, stay in the menu and leave
    /// nothing behind; the second, with an honest server, must fetch the real one. The first game
    /// is disposed before the second starts, because both are reached through the same static
    /// instances.
    /// </summary>
    void AssertRefusedThenFetched(Manner manner, byte[] bundle, string reason)
    {
        using (HeadlessGame game = StartAndDownload(manner, bundle))
        {
            Assert.Contains(reason, Assert.Single(game.LogLines, line => line.Contains("could not be")));
            Assert.Equal(GameState.InMenu, game.State);
            Assert.Null(BundleLoader.Instance.GetTexture("Asphalt"));
            // Not even a partial download may remain, as a later start could take it for the real
            // content.
            Assert.Empty(folder.Names);
        }

        using (StartAndDownload(Manner.Honest)) Assert.NotNull(BundleLoader.Instance.GetTexture("Asphalt"));
    }

    [Fact]
    public void The_content_is_downloaded_once_and_again_only_if_its_file_goes()
    {
        StartAndDownload(Manner.Honest).Dispose();
        // The state None shows that no download was attempted, so the server's 404 was never met.
        using (StartAndDownload(Manner.NotFound)) Assert.Equal(DownloadManager.state.None, DownloadManager.Instance.State);

        // The saves still record the download as complete, so only the missing file can tell the
        // game to fetch it again.
        File.Delete(folder["zone_1_texture"]);
        StartAndDownload(Manner.Honest).Dispose();

        Assert.Equal(Bundle, File.ReadAllBytes(folder["zone_1_texture"]));
    }

    [Theory, MemberData(nameof(Mishaps))]
    public void A_configuration_that_does_not_arrive_is_logged_once(Manner manner, string reason)
    {
        using var server = new LoopbackServer("""{"AvailableVersion": "1.5"}"""u8.ToArray(), manner);
        using HeadlessGame game = Start(manner, build => build.ConfigAddress = server.Url);

        // Lines are picked out by the server's address, which keeps other messages of the game out
        // of the count.
        Eventually.Holds(() => game.LogLines.Any(IsAboutServer), () => game.Step());

        Assert.Contains(reason, Assert.Single(game.LogLines, IsAboutServer));
        Assert.Null(AnalyticsManager.Instance.Config);

        bool IsAboutServer(string line) => line.Contains(server.Url);
    }

    [Fact]
    public void The_configuration_comes_from_a_server()
    {
        // The version is a bare number here, and must still arrive as the text "1.5".
        using var server = new LoopbackServer(Encoding.UTF8.GetBytes("""{"AvailableVersion": 1.5}"""), Manner.Honest);
        using HeadlessGame game = Start(Manner.Honest, build => build.ConfigAddress = server.Url);

        Eventually.Holds(() => AnalyticsManager.Instance.Config is not null, () => game.Step());

        Assert.Equal("1.5", AnalyticsManager.Instance.Config!["AvailableVersion"]);
    }

    HeadlessGame Start(Manner manner, Action<BuildSettings> adjust)
    {
        // NeverEnds is not among the stalls: it must be stopped for its size, well before the
        // patience of 30 seconds runs out.
        bool stalls = manner is Manner.Stalls or Manner.StallsHalfWay;
        var web = new Web(folder.Location) { Patience = TimeSpan.FromSeconds(stalls ? 1 : 30) };
        return HeadlessGame.InMenu(new EngineSetup { Saves = saves, Services = new() { Web = web } }, build =>
        {
            // Set before adjust runs, so a test that serves content can replace it, and the others
            // have no content server.
            build.ContentAddress = "Nowhere";
            adjust(build);
        });
    }

    /// <summary>
    /// Hands back a running game that the caller must dispose. The server is gone by then, so
    /// nothing more can be downloaded from it.
    /// </summary>
    HeadlessGame StartAndDownload(Manner manner, byte[]? bundle = null)
    {
        using var server = new LoopbackServer(bundle ?? Bundle, manner);
        HeadlessGame game = Start(manner, build => build.ContentAddress = server.Url);
        // Ends on success and failure alike, and at once if no download is under way. The callers
        // check which it was.
        Eventually.Holds(() => DownloadManager.Instance.State != DownloadManager.state.Run, () => game.Step());
        return game;
    }

    static byte[] ReadEntry(byte[] zip, string name)
    {
        using var archive = new ZipArchive(new MemoryStream(zip));
        using var entry = new MemoryStream();
        archive.GetEntry(name)!.Open().CopyTo(entry);
        return entry.ToArray();
    }

    /// <summary>
    /// Copies the archive entry by entry and swaps the data of the named one. A name that is not
    /// there changes nothing.
    /// </summary>
    static byte[] WithEntry(byte[] zip, string name, byte[] replacement)
    {
        using var changed = new MemoryStream();
        using (var from = new ZipArchive(new MemoryStream(zip)))
        using (var to = new ZipArchive(changed, ZipArchiveMode.Create))
            foreach (ZipArchiveEntry entry in from.Entries)
            {
                using Stream written = to.CreateEntry(entry.FullName).Open();
                if (entry.FullName == name) written.Write(replacement);
                else entry.Open().CopyTo(written);
            }
        // The archive writes its directory of entries when it is disposed, so the bytes are taken
        // only after that. A MemoryStream still gives them once closed.
        return changed.ToArray();
    }

    static byte[] WithExtra(byte[] zip, (string Name, byte[] Data, int Kind)[] extra)
    {
        using var changed = new MemoryStream();
        using (var from = new ZipArchive(new MemoryStream(zip)))
        using (var to = new ZipArchive(changed, ZipArchiveMode.Create))
        {
            // An archive being created allows one open entry at a time, so each stream is closed
            // before the next entry is made.
            foreach (ZipArchiveEntry entry in from.Entries)
            {
                using Stream written = to.CreateEntry(entry.FullName).Open();
                entry.Open().CopyTo(written);
            }
            foreach ((string name, byte[] data, int kind) in extra)
            {
                // Creating an archive allows a name that is already in it, which is how the case
                // of the doubled Asphalt.png comes about.
                ZipArchiveEntry entry = to.CreateEntry(name, CompressionLevel.Fastest);
                entry.ExternalAttributes = kind;
                using Stream written = entry.Open();
                written.Write(data);
            }
        }
        return changed.ToArray();
    }

    /// <summary>Scribbles over the middle, and keeps the first and last bytes.</summary>
    static byte[] Garbled(byte[] png)
    {
        // Works on a copy, so the caller's bytes stay as they were.
        byte[] garbled = [.. png];
        // Overwrites 64 bytes from the middle on, so the picture must be longer than 128 bytes for
        // its end to survive.
        garbled.AsSpan(png.Length / 2, 64).Fill(0x5A);
        return garbled;
    }
}
