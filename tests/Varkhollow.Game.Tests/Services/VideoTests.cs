/*
 * Checks the intro and story videos: when they start, when they may be skipped, what they cover,
 * and that their end is told once. The pretended videos play for a set number of seconds, and the
 * tests step the game's clock to either side of the moments that matter. VideoManager runs one
 * video at a time: PlayStoryVideo takes a callback for its own end, while the intro's end is told
 * by EndVideoEvent.
 */
namespace Varkhollow.Game.Tests;

public sealed class VideoTests
{
    readonly PretendVideos videos = new();

    static VideoManager Videos => VideoManager.Instance;

    [Fact]
    public void A_new_player_waits_for_the_download_and_may_skip_the_intro_after_five_seconds()
    {
        using var game = new HeadlessGame(
            new() { Services = new() { Videos = videos, Web = new PretendWeb { FramesPerTransfer = 100 } } });
        // With 100 frames to a transfer each frame is one percent, and the first of the 38 frames
        // brings no progress. No video may open until the download is over.
        Assert.Contains("37%", game.Step(frames: 38).ShownTexts);
        Assert.Empty(videos.Opened);

        // 4.9 seconds is just short of the five-second wait, and the 0.2 stepped below goes just
        // past it.
        game.StepUntil(() => Videos.NowVideoIsRun).Step(seconds: 4.9f);
        Assert.EndsWith("intro.mp4", videos.Opened[0].Location);
        Assert.False(game.Shows("Skip"));

        game.Step(seconds: 0.2f).Click("Skip");
        Assert.Equal((GameState.InGame, false), (game.State, game.Shows("Skip")));
    }

    [Fact]
    public void A_story_video_started_by_the_intros_end_plays_out_and_ends_once()
    {
        using HeadlessGame game = HeadlessGame.InLevel(1, setup: new() { Services = new() { Videos = videos } });
        int introEnds = 0, storyEnds = 0;
        // Starts the story from inside the intro's own ending, where clearing up after the intro
        // could also wipe out the new video or its callback.
        Videos.EndVideoEvent += () =>
        {
            introEnds++;
            Videos.PlayStoryVideo("choir", () => storyEnds++);
        };

        Videos.PlayStartGameVideo();
        game.Step(seconds: videos.Seconds + 1);
        // The story is about a second old here: its callback has not run, and its own wait keeps
        // Skip hidden.
        Assert.Equal((1, 0, false), (introEnds, storyEnds, game.Shows("Skip")));

        game.Step(seconds: videos.Seconds);
        // Skipping with nothing playing must not run the story's callback a second time. The
        // intro's count stays at 1 too, since a story's end does not raise that event.
        Videos.OnSkip();
        Assert.Equal((1, 1, false), (introEnds, storyEnds, game.Shows("Skip")));
    }

    [Fact]
    public void With_neither_textures_nor_intro_the_first_level_still_starts()
    {
        // Both sources fail here, so the start has to go on without either. The last assertion
        // shows that the level loaded with the textures still missing.
        videos.Fails = true;
        using var game = new HeadlessGame(
            new() { Services = new() { Videos = videos } }, build => build.ContentAddress = "Nowhere");

        game.StepUntil(() => GameManager.Instance.LevelIsload());

        Assert.False(BundleLoader.Instance.StartBundleIsReady);
    }
    [Fact]
    public void A_video_alone_is_seen_while_it_plays_and_the_menu_comes_back_after_it()
    {
        using HeadlessGame game = HeadlessGame.InMenu(new() { Services = new() { Videos = videos } });
        SceneObject videoCamera = CameraController.instance.GetVideoCamera.Owner;

        Videos.PlayStoryVideo("choir", null);
        game.Step(seconds: 2);
        // The menu's button is still shown but cannot be reached, because the video lies over it.
        Assert.Equal((true, true, false), (Videos.screen.Active, videoCamera.Active, game.CanReach(game.Shown("GoLive"))));

        game.Step(seconds: videos.Seconds);
        Assert.Equal((false, false, true), (Videos.screen.Active, videoCamera.Active, game.CanReach(game.Shown("GoLive"))));
    }

    [Fact]
    public void A_video_started_over_another_waits_its_own_five_seconds_before_it_can_be_skipped()
    {
        // Long enough for the first video to be still playing when the second replaces it six
        // seconds in. If the wait were not started again, Skip would be there at once.
        videos.Seconds = 20;
        using HeadlessGame game = HeadlessGame.InMenu(new() { Services = new() { Videos = videos } });
        Videos.PlayStoryVideo("choir", null);
        Assert.True(game.Step(seconds: 6).Shows("Skip"));

        Videos.PlayStoryVideo("choir", null);
        Assert.False(game.Step(seconds: 4.8f).Shows("Skip"));
        Assert.True(game.Step(seconds: 0.4f).Shows("Skip"));
    }

    [Fact]
    public void A_farsi_player_is_offered_the_skip_in_farsi()
    {
        using HeadlessGame game = HeadlessGame.InMenu(
            new() { Services = new() { Videos = videos } }, build => build.Store = Store.Myket);

        Videos.PlayStoryVideo("choir", null);

        // 5.5 seconds is past the wait, so the caption is on show. A single Latin letter in it
        // fails the test.
        Assert.DoesNotMatch("[A-Za-z]", game.Step(seconds: 5.5f).TextOf("Skip/Caption"));
    }
}
