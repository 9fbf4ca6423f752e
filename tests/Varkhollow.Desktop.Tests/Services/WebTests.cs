using System.IO.Compression;
using System.Text;
using Varkhollow.Game;

namespace Varkhollow.Desktop.Tests;

public sealed class WebTests : IDisposable
{
    static readonly byte[] Bundle = File.ReadAllBytes(Path.Combine(ContentLibrary.Locate(), "Online/zone_1_texture.zip"));

    readonly ScratchFolder folder = new();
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

    public void Dispose() => folder.Dispose();

    [Theory, MemberData(nameof(Mishaps))]
    public void A_failed_download_is_logged_once_and_tried_again_at_the_next_start(Manner manner, string reason) =>
        AssertRefusedThenFetched(manner, Bundle, reason);

    [Theory, MemberData(nameof(Undrawable))]
    public void A_bundle_with_a_picture_that_cannot_be_drawn_is_refused_and_fetched_again_at_the_next_start(
        string picture, string reason)
    {
        byte[] asphalt = picture == "huge"
            ? Convert.FromHexString(
                "89504E470D0A1A0A0000000D494844520000EA600000EA60080600000080D275420000000B49444154789C63608000000008" +
                "0001B75873950000000049454E44AE426082")
            : Garbled(ReadEntry(Bundle, "Asphalt.png"));

        AssertRefusedThenFetched(Manner.Honest, WithEntry(Bundle, "Asphalt.png", asphalt), reason);
    }

    void AssertRefusedThenFetched(Manner manner, byte[] bundle, string reason)
    {
        using (HeadlessGame game = StartAndDownload(manner, bundle))
        {
            Assert.Contains(reason, Assert.Single(game.LogLines, line => line.Contains("could not be")));
            Assert.Equal(GameState.InMenu, game.State);
            Assert.Null(BundleLoader.Instance.GetTexture("Asphalt"));
            Assert.Empty(folder.Names);
        }

        using (StartAndDownload(Manner.Honest)) Assert.NotNull(BundleLoader.Instance.GetTexture("Asphalt"));
    }

    [Fact]
    public void The_content_is_downloaded_once_and_again_only_if_its_file_goes()
    {
        StartAndDownload(Manner.Honest).Dispose();
        using (StartAndDownload(Manner.NotFound)) Assert.Equal(DownloadManager.state.None, DownloadManager.Instance.State);

        File.Delete(folder["zone_1_texture"]);
        StartAndDownload(Manner.Honest).Dispose();

        Assert.Equal(Bundle, File.ReadAllBytes(folder["zone_1_texture"]));
    }

    [Theory, MemberData(nameof(Mishaps))]
    public void A_configuration_that_does_not_arrive_is_logged_once(Manner manner, string reason)
    {
        using var server = new LoopbackServer("""{"AvailableVersion": "1.5"}"""u8.ToArray(), manner);
        using HeadlessGame game = Start(manner, build => build.ConfigAddress = server.Url);

        Eventually.Holds(() => game.LogLines.Any(IsAboutServer), () => game.Step());

        Assert.Contains(reason, Assert.Single(game.LogLines, IsAboutServer));
        Assert.Null(AnalyticsManager.Instance.Config);

        bool IsAboutServer(string line) => line.Contains(server.Url);
    }

    [Fact]
    public void The_configuration_comes_from_a_server()
    {
        using var server = new LoopbackServer(Encoding.UTF8.GetBytes("""{"AvailableVersion": 1.5}"""), Manner.Honest);
        using HeadlessGame game = Start(Manner.Honest, build => build.ConfigAddress = server.Url);

        Eventually.Holds(() => AnalyticsManager.Instance.Config is not null, () => game.Step());

        Assert.Equal("1.5", AnalyticsManager.Instance.Config!["AvailableVersion"]);
    }

    HeadlessGame Start(Manner manner, Action<BuildSettings> adjust)
    {
        bool stalls = manner is Manner.Stalls or Manner.StallsHalfWay;
        var web = new Web(folder.Location) { Patience = TimeSpan.FromSeconds(stalls ? 1 : 30) };
        return HeadlessGame.InMenu(new EngineSetup { Saves = saves, Services = new() { Web = web } }, build =>
        {
            build.ContentAddress = "Nowhere";
            adjust(build);
        });
    }

    HeadlessGame StartAndDownload(Manner manner, byte[]? bundle = null)
    {
        using var server = new LoopbackServer(bundle ?? Bundle, manner);
        HeadlessGame game = Start(manner, build => build.ContentAddress = server.Url);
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
        return changed.ToArray();
    }

    /// <summary>Scribbles over the middle, and keeps the first and last bytes.</summary>
    static byte[] Garbled(byte[] png)
    {
        byte[] garbled = [.. png];
        garbled.AsSpan(png.Length / 2, 64).Fill(0x5A);
        return garbled;
    }
}
