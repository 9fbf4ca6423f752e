namespace Varkhollow.Game.Tests;

public class StoryTests
{
    static List<GameStoryManager.Level> Chapters => GameStoryManager.Instance.levels;

    [Theory]
    [InlineData(1, true)]
    [InlineData(3, true)]
    [InlineData(4, false)]
    public void A_level_starts_by_itself_after_its_post_or_its_video(int level, bool isPost)
    {
        using var game = Begin(level);
        Assert.Equal((isPost, false), (game.Shows("StoryPage"), GameManager.Instance.LevelIsload()));

        game.Await("GoingLive");

        Assert.False(game.Shows("StoryPage"));
    }

    // A record without a picture or a clip tells nothing, and so does a level past the end of the list.
    [Theory]
    [InlineData("start story")]
    [InlineData("record")]
    [InlineData("end story")]
    public void A_level_without_a_story_goes_straight_on(string missing)
    {
        using var game = WithStories();
        int level = 1;
        if (missing == "start story") Chapters[0].StartStory = new Story();
        if (missing == "end story") Chapters[0].EndStory = new Story();
        if (missing == "record") Chapters.RemoveAt((level = Chapters.Count) - 1);
        DatabaseManager.Instance.level.SelectLevel(level - 1);

        if (missing == "end story") game.StartLevel(1).SkipRun().RunOutOfTime().Await("ResultPage");
        else game.Click("Footer/GoLive").Step(frames: 5);

        Assert.Equal((false, true), (game.Shows("StoryPage"), GameManager.Instance.LevelIsload()));
    }

    [Fact]
    public void A_click_ends_a_plain_post_early()
    {
        using var game = Begin(1).Click("SkipPost").Step(frames: 5);

        Assert.True(GameManager.Instance.LevelIsload());
    }

    [Fact]
    public void The_players_post_draws_comments_and_an_answer_before_the_result()
    {
        using var game = WithStories().StartLevel(1).SkipRun().RunOutOfTime();
        Assert.True(game.Shows("Post/Upload"));

        game.Await("Notifications");
        Assert.Contains(Chapters[0].EndStory.followersComment[0], game.ShownTexts);

        game.StepUntil(() => game.TextOf("Post/Poster") == "sable.sings");
        Assert.Equal(("148K", false), (game.TextOf("Post/Likes/Count"), game.Shows("Notifications")));
        Assert.False(game.Await("ResultPage").Shows("StoryPage"));
    }

    [Fact]
    public void The_notifications_do_not_stay_open_over_the_next_story()
    {
        using var game = WithStories().StartLevel(1).SkipRun();
        Chapters[0].EndStory.subPost = new SubPost();
        game.RunOutOfTime().Await("NextLevel").Click("NextLevel").Step(frames: 5);

        GameManager.Instance.SetGameState(GameState.InGame);

        Assert.Equal((true, false), (game.Shows("StoryPage"), game.Shows("Notifications")));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_character_speaks_during_the_level_unless_it_is_lost_first(bool lost)
    {
        using var game = WithStories();
        Chapters[0].popUp.startDelay = 2;
        game.StartLevel(1).SkipRun().Hurt(lost ? 1000 : 0).Step(seconds: 3);

        Assert.Equal(!lost, game.ShownTexts.Contains(Chapters[0].popUp.Description));
    }

    [Fact]
    public void Every_level_has_its_story_in_Farsi_too()
    {
        using var game = HeadlessGame.InMenu(new EngineSetup { Device = new PretendDevice { TimeZoneId = "Asia/Tehran" } });
        IEnumerable<string> texts = Chapters
            .SelectMany(level => (Post[])[level.StartStory, level.EndStory, level.EndStory.subPost])
            .SelectMany(post => post.followersComment.Append(post.description))
            .Where(text => text != "");

        Assert.Equal(DatabaseManager.Instance.level.GetCountLevelsSelectedZone, Chapters.Count);
        Assert.All(Chapters, level => Assert.True(level.StartStory.HaveStory && level.EndStory.HaveStory));
        Assert.All(Chapters, level => Assert.NotEmpty(level.popUp.Description));
        Assert.All(texts, text => Assert.NotEqual(text, UITextLanguage.Instance.GetTranslateString(text)));
    }

    static HeadlessGame WithStories() => HeadlessGame.InMenu(adjust: build => build.Tests.item.DontShowStory = false);

    static HeadlessGame Begin(int level)
    {
        HeadlessGame game = WithStories();
        DatabaseManager.Instance.level.SelectLevel(level - 1);
        return game.Click("Footer/GoLive").Step();
    }
}
