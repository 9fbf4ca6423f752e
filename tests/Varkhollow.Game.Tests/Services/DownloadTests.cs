/*
 * Checks how the starter content is downloaded, by running a whole headless game against a
 * pretended web whose FramesPerTransfer sets how long a transfer lasts. Each test starts a game,
 * steps it, and reads the outcome from the managers' static Instance properties, so those are read
 * while a game is running. Where a restart matters, one setup serves two games in turn, and the
 * first is disposed before the second starts.
 */
namespace Varkhollow.Game.Tests;

public sealed class DownloadTests
{
    static bool DownloadShown => UIManager.Instance.downloadMenu.Root.Active;

    [Fact]
    public void The_shared_ground_and_buildings_wear_the_textures_of_the_downloaded_content()
    {
        using var game = HeadlessGame.InMenu();

        Assert.All(MaterialManager.Instance.GroundMaterials, ground => Assert.Equal(
            [ground.baseMapName, ground.AmbuntMapName, ground.NormalMapName],
            new[] { "_BaseMap", "_AmbentMap", "_Normal" }.Select(slot => ground.material.Textures[slot]?.Name)));
        Assert.All(MaterialManager.Instance.BuildingMaterials,
            building => Assert.Equal(building.baseMapName, building.material.Textures["_BaseMap"]?.Name));
    }

    [Theory]
    [InlineData(true, null)]
    [InlineData(false, "IsRun")]
    public void Content_whose_file_is_lost_or_whose_record_is_not_complete_is_downloaded_again(bool fileLost, string? record)
    {
        // Saves and web are named here so that both games share them: the second start meets the
        // record and the content that the first one left.
        var setup = new EngineSetup { Saves = new MemorySlot(), Services = new() { Web = new PretendWeb() } };
        using (var first = HeadlessGame.InMenu(setup))
        {
            // Replaces the record of the finished download, so that the next start finds the
            // content there but its record not saying complete.
            if (record is not null) Preferences.SetString(DownloadManager.Instance.Key(BundleLoader.zone_1_texture_BundleName), record);
            first.Step();
        }
        // Only the web is new. The copied setup keeps the same save slot, so the record survives
        // while the content it speaks of is gone.
        if (fileLost) setup = setup with { Services = new() { Web = new PretendWeb() } };

        using var again = HeadlessGame.InMenu(setup);

        Assert.Equal(DownloadManager.state.Complete, DownloadManager.Instance.State);
        Assert.True(BundleLoader.Instance.StartBundleIsReady);
    }

    [Fact]
    public void A_second_request_during_a_download_fetches_nothing_more_but_its_callback_is_the_one_run()
    {
        using var game = HeadlessGame.InMenu(new EngineSetup { Services = new() { Web = new PretendWeb { FramesPerTransfer = 60 } } });
        int ends = 0;

        game.Step(frames: 10);
        // This comes while the 60-frame transfer is still running. The 20 frames stepped after
        // completion give a second run of the callback time to show up in the count.
        BundleLoader.Instance.DownloadStarterBundle(() => ends++);
        game.StepUntil(() => DownloadManager.Instance.State == DownloadManager.state.Complete).Step(frames: 20);

        Assert.Equal(1, ends);
    }

    [Fact]
    public void A_download_goes_on_without_its_page_while_a_video_plays()
    {
        var videos = new PretendVideos();
        // A transfer of 900 frames is 15 seconds at 60 frames a second. It has to outlast the
        // video, or there would be no page left to come back.
        using var game = HeadlessGame.InMenu(
            new EngineSetup { Services = new() { Videos = videos, Web = new PretendWeb { FramesPerTransfer = 900 } } });
        game.StepUntil(() => DownloadShown, withinSeconds: 1);

        VideoManager.Instance.PlayStoryVideo("choir", null);
        game.StepUntil(() => VideoManager.Instance.NowVideoIsRun, withinSeconds: 1).Step(frames: 5);
        Assert.False(DownloadShown);

        game.StepUntil(() => !VideoManager.Instance.NowVideoIsRun, withinSeconds: videos.Seconds + 1).Step(frames: 5);
        Assert.True(DownloadShown);
    }

    [Fact]
    public void A_download_over_in_a_frame_never_flashes_its_page()
    {
        // Built with the constructor and not InMenu, so that the handler below is attached before
        // the test's first step. It gathers with |=, so a single frame with the page up is enough
        // to fail.
        using var game = new HeadlessGame(new EngineSetup { Services = new() { Web = new PretendWeb { FramesPerTransfer = 1 } } });
        bool shown = false;
        game.Stepped += () => shown |= DownloadShown;

        game.StepUntil(() => DownloadManager.Instance.State == DownloadManager.state.Complete, withinSeconds: 2);

        Assert.False(shown);
    }
}
