/*
 * Plays the stories told before and after a level and checks their pages, their timing and their
 * translation. Some tests go through the game's own flow, with WithStories or Begin switching
 * stories on, while others show a story directly on its page. For the latter, Watch steps the game
 * frame by frame and records a Seen for each, and LastTick finds in that record where the counters
 * stopped climbing. Times are worked out from frame indexes and FrameClock.Step, so index 0 is the
 * state after one step.
 */
using System.Globalization;

namespace Varkhollow.Game.Tests;

public class StoryTests
{
    /// <summary>
    /// The game's own list, not a fixture: tests that change a chapter or remove one change what
    /// the running game will tell.
    /// </summary>
    static List<GameStoryManager.Level> Chapters => GameStoryManager.Instance.levels;

    [Theory]
    [InlineData(1, true)]
    [InlineData(3, true)]
    [InlineData(4, false)]
    public void A_level_starts_by_itself_after_its_post_or_its_video(int level, bool isPost)
    {
        using var game = Begin(level);
        // One step after the click the level must not have loaded yet in either case; what differs
        // is whether the post page is up. Nothing is clicked from here on, so the level has to
        // follow by itself.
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
        // Takes the last record away and selects the level it belonged to. With six chapters,
        // level becomes 6, index 5 is removed and level index 5 is selected, one past the five
        // that remain.
        if (missing == "record") Chapters.RemoveAt((level = Chapters.Count) - 1);
        DatabaseManager.Instance.level.SelectLevel(level - 1);

        // An end story is due only after the level, so that case plays level 1 to its result page.
        // The other two need just a few frames after the click.
        if (missing == "end story") game.StartLevel(1).SkipRun().RunOutOfTime().Await("ResultPage");
        else game.Click("Footer/GoLive").Step(frames: 5);

        Assert.Equal((false, true), (game.Shows("StoryPage"), GameManager.Instance.LevelIsload()));
    }

    [Fact]
    public void A_click_ends_a_plain_post_early()
    {
        // Five frames are far fewer than a plain post's six seconds, so the level can have loaded
        // this soon only because of the click.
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

        // The poster's name changes when the singer's answer replaces the player's post. By then
        // the list of comments must have closed again.
        game.StepUntil(() => game.TextOf("Post/Poster") == "sable.sings");
        Assert.Equal(("148K", false), (game.TextOf("Post/Likes/Count"), game.Shows("Notifications")));
        Assert.False(game.Await("ResultPage").Shows("StoryPage"));
    }

    [Fact]
    public void The_notifications_do_not_stay_open_over_the_next_story()
    {
        using var game = WithStories().StartLevel(1).SkipRun();
        // An empty answer is put in before the level ends, so no reply follows the player's post,
        // and the test can see whether the list of comments is put away without one.
        Chapters[0].EndStory.subPost = new SubPost();
        game.RunOutOfTime().Await("NextLevel").Click("NextLevel").Step(frames: 5);

        // Entering the game state brings up the next level's story on the same page that showed
        // the last one, which is where a list left open would show.
        GameManager.Instance.SetGameState(GameState.InGame);

        Assert.Equal((true, false), (game.Shows("StoryPage"), game.Shows("Notifications")));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_character_speaks_during_the_level_unless_it_is_lost_first(bool lost)
    {
        using var game = WithStories();
        // The delay is shorter than the three seconds stepped below, so an unhurt player sees the
        // line appear. In the other case 1000 damage ends the level before the two seconds are
        // over.
        Chapters[0].popUp.startDelay = 2;
        game.StartLevel(1).SkipRun().Hurt(lost ? 1000 : 0).Step(seconds: 3);

        Assert.Equal(!lost, game.ShownTexts.Contains(Chapters[0].popUp.Description));
    }

    [Fact]
    public void Every_level_has_its_story_in_Farsi_too()
    {
        // The time zone is the one device setting given here, and it is what makes the game come
        // up in Farsi.
        using var game = HeadlessGame.InMenu(new EngineSetup { Device = new PretendDevice { TimeZoneId = "Asia/Tehran" } });
        // Gathers the description and the followers' comments of both stories and of the answer.
        // Empty texts are left out because their translation could not differ from them.
        IEnumerable<string> texts = Chapters
            .SelectMany(level => (Post[])[level.StartStory, level.EndStory, level.EndStory.subPost])
            .SelectMany(post => post.followersComment.Append(post.description))
            .Where(text => text != "");

        Assert.Equal(DatabaseManager.Instance.level.GetCountLevelsSelectedZone, Chapters.Count);
        Assert.All(Chapters, level => Assert.True(level.StartStory.HaveStory && level.EndStory.HaveStory));
        Assert.All(Chapters, level => Assert.NotEmpty(level.popUp.Description));
        // A text that comes back unchanged counts as untranslated, so a line that reads the same
        // in both languages would fail here.
        Assert.All(texts, text => Assert.NotEqual(text, UITextLanguage.Instance.GetTranslateString(text)));
    }

    // The player's own post: it uploads, then its counters climb every 0.3 s until 2000 have reacted, then an unseen thumb
    // opens the list, scrolls it and picks a row, the singer answers, and the page hands back 14.1 s after the last tick.
    [Fact]
    public void The_players_post_uploads_climbs_to_two_thousand_and_then_plays_out_its_answer()
    {
        using var game = HeadlessGame.InMenu();
        Story story = Chapters[0].EndStory;
        // The clip matters because this story is played between two showings of the player's post.
        Assert.NotNull(Chapters[5].StartStory.videoClip);
        // The page is used twice before the run that is measured, once for this story and once for
        // a video. What is checked below must therefore hold on a page that has to clear away an
        // earlier story.
        Watch(game, story, out _);
        Watch(game, Chapters[5].StartStory, out _);
        List<Seen> seen = Watch(game, story, out int ends);
        Assert.Equal(1, ends);
        Assert.All(seen, frame => Assert.True(frame.Bell));

        // The first frame without the upload panel, which is also the number of frames that showed
        // it.
        int uploaded = seen.FindIndex(frame => !frame.Uploading);
        Assert.InRange(uploaded * FrameClock.Step, 1.5f, 1.8f);
        Assert.All(seen[..uploaded], frame => Assert.False(frame.Counters || frame.Playing));
        Assert.True(seen[uploaded].Counters && seen[uploaded].Playing && seen[uploaded].Video);
        // The fill on the thirtieth frame is rounded to the nearest half, so a value such as 0.48
        // passes as 0.5. The last uploading frame must be exactly full.
        Assert.Equal((0.5f, 1f), (MathF.Round(seen[29].Fill * 2) / 2, seen[uploaded - 1].Fill));
        // Distinct drops the frames on which the text stood still. What is left must be the typing
        // stages in order, with none skipped.
        Assert.Equal(Typed(story.description), seen[..uploaded].Select(frame => frame.Text).Distinct());

        // A hundred shares are a twentieth of the 2000 reactions that end the climb. The badge is
        // expected to show the same total as likes and comments together.
        int last = LastTick(seen, first: 3.3f, shares: 100, reactions => reactions.Badge);

        // Picks the frame a given time after the last tick, one frame later than the rounded
        // count. The pairs of times below stand 0.05 s either side of a change, so a change to the
        // step or to these delays can upset them.
        Seen At(float seconds) => seen[last + (int)MathF.Round(seconds / FrameClock.Step) + 1];
        Assert.Equal((false, true, false), (At(0.95f).BellHeld, At(1.05f).BellHeld, At(1.35f).BellHeld));
        Assert.Equal((false, true, story.followersComment.Count), (At(1.45f).List, At(1.55f).List, At(1.55f).Rows));
        // The tolerance is the distance covered in two frames at 100 units a second.
        Assert.Equal(400, At(6.4f).Scrolled, 100 * 2 * FrameClock.Step);
        Assert.Equal((false, true, false), (At(7.25f).RowHeld, At(7.35f).RowHeld, At(7.65f).RowHeld));
        // Compared as raw texts, because the answer's numbers are written ready-made and do not
        // come from the counters.
        Assert.Equal(("148K", "25K", "85K", "sable.sings", false, false), At(8.15f).Answer);
        Assert.InRange((seen.Count - 1 - last) * FrameClock.Step, 14.1f - 2 * FrameClock.Step, 14.1f + 2 * FrameClock.Step);
        Assert.False(seen[^1].Page);
    }

    // Someone else's post climbs from the first 0.3 s, with no badge, and hands back on the tick that reaches 3000.
    [Fact]
    public void Another_posters_post_climbs_to_three_thousand_and_hands_back_on_that_tick()
    {
        using var game = HeadlessGame.InMenu();
        Story story = Chapters[2].StartStory;
        Assert.Equal(StoryType.otherUserShow, story.UserShare);
        List<Seen> seen = Watch(game, story, out int ends);

        // There is no badge to read here, so the total is taken from the likes and comments
        // themselves. The climb ends at 150 shares, a twentieth of 3000.
        int last = LastTick(seen, first: 0.3f, shares: 150, reactions => reactions.Likes + reactions.Comments);
        // The last frame recorded is the one on which the page handed back, so this index says
        // that no frame passes between the final tick and the callback.
        Assert.Equal((1, seen.Count - 1), (ends, last));
        Assert.All(seen, frame => Assert.False(frame.Badge != null || frame.Uploading || frame.Bell));
    }

    // A plain post has no counters and hands back after 6 s, or at a click, and then only once.
    [Fact]
    public void A_plain_post_shows_no_counters_and_hands_back_once_after_six_seconds_or_at_a_click()
    {
        using var game = HeadlessGame.InMenu();
        Story story = Chapters[0].StartStory;
        Assert.Equal(StoryType.followersEngagge, story.UserShare);

        List<Seen> seen = Watch(game, story, out int ends);
        Assert.Equal((1, 6f), (ends, MathF.Round(seen.Count * FrameClock.Step, 1)));
        Assert.All(seen, frame => Assert.False(frame.Counters || frame.Bell));

        UISocialStoryMenu page = game.Engine.Scene.All<UISocialStoryMenu>().Single();
        int clicked = 0;
        // Clicked after one second and then stepped for seven more, well past the six at which the
        // post would end by itself. The count stays at 1 only if the click also cancels that
        // timer.
        page.Show(true, () => clicked++, story);
        game.Step(seconds: 1);
        page.BtnContinue.Click();
        game.Step(seconds: 7);
        Assert.Equal((1, false), (clicked, page.Root.Active));
    }

    [Fact]
    public void In_Farsi_the_page_and_the_followers_comments_read_in_Farsi()
    {
        using var game = HeadlessGame.InMenu(new EngineSetup { Device = new PretendDevice { TimeZoneId = "Asia/Tehran" } });
        UISocialStoryMenu page = game.Engine.Scene.All<UISocialStoryMenu>().Single();
        Story story = Chapters[0].EndStory;
        page.Show(true, null, story);
        // The list is opened directly instead of waiting for the upload and the climb, so its rows
        // can be read without a step.
        page.notificationPanel.Show(true);

        IEnumerable<string> rows = page.notificationPanel.ContentsRoot.Children.Select(row => row.Get<UINotifiElement>().TxtComment.Text);
        Assert.Equal(story.followersComment.Select(UITextLanguage.Instance.GetTranslateString), rows);
        Assert.Contains("اعلان‌ها", page.Root.Tree().Select(part => part.Find<Label>()?.Text));
    }

    /// <summary>
    /// What the page showed after one frame. Badge is null while its popup is hidden, and a hidden
    /// description reads "(hidden)", so neither can be taken for a zero or an empty text. Answer
    /// repeats some fields as raw text, where Number would turn "148K" into 148000. A default value
    /// has all counters at zero, which LastTick uses as its starting point.
    /// </summary>
    readonly record struct Seen(
        int Likes, int Comments, int Shares, int? Badge, string Text, bool Uploading, bool Counters, float Fill, bool Playing,
        bool Video, bool List, int Rows, float Scrolled, bool Bell, bool BellHeld, bool RowHeld, bool Page,
        (string, string, string, string, bool, bool) Answer);

    /// <summary>Shows a story on its page and notes what it shows every frame until it hands back.</summary>
    static List<Seen> Watch(HeadlessGame game, Story story, out int ends)
    {
        UISocialStoryMenu page = game.Engine.Scene.All<UISocialStoryMenu>().Single();
        UIGameStoryPostPanel post = page.StoryPostPanel;
        UISocialStoryMenu.NotificationPanel list = page.notificationPanel;
        int handedBack = 0;
        page.Show(true, () => handedBack++, story);

        List<Seen> seen = [];
        // Gives up after 60 seconds of game time, so a story that never hands back yields ends at
        // 0 instead of a hanging test. The frame that hands back is still recorded and is the last
        // in the list.
        for (int frame = 0; handedBack == 0 && frame < 60 / FrameClock.Step; frame++)
        {
            game.Step();
            // The row may not exist yet, so the pattern below takes null as not held. It also
            // requires the row to be shown.
            Button? row = list.SelectCommentButton(10);
            seen.Add(new Seen(
                Number(post.txtLike.Text), Number(post.txtComment.Text), Number(post.txtShare.Text),
                list.RootNotifPopUp.Active ? Number(list.txtNotificationCounter.Text) : null,
                post.RootDescription.Active ? post.txtDescription.Text : "(hidden)",
                post.RootUpload.Active, post.RootInteraction.Active, post.UploadImageFill.Fill, post.videoPlayer.IsPlaying,
                post.RootVideo.Active && !post.RootImage.Active, list.root.Active,
                list.ContentsRoot.Children.Count(shown => shown.Exists()), list.ContentsRoot.LocalPosition.Y,
                page.BtnNotification.Owner.Active, page.BtnNotification.IsHeld, row is { IsHeld: true, Owner.IsShown: true },
                page.Root.Active,
                (post.txtLike.Text, post.txtComment.Text, post.txtShare.Text, post.txtUserNamme.Text, list.root.Active,
                    post.RootVideo.Active)));
        }
        ends = handedBack;
        return seen;
    }

    /// <summary>
    /// The frame of the last tick, on which a twentieth of the reactions reached the shares that end the climb. Ticks come
    /// every 0.3 s from the first, each adding 10 to 199 likes and 5 to 49 comments with a twentieth of all shared; while
    /// the numbers are still written out whole, each is checked.
    /// </summary>
    static int LastTick(List<Seen> seen, float first, int shares, Func<Seen, int?> reactions)
    {
        // A tick is a frame whose likes differ from the frame before, with frame 0 measured
        // against zero. Stopping before likes and comments together reach 1000 keeps shortened
        // numbers out, since "1.2K" has lost the digits that the sums below need.
        List<int> ticks = [.. Enumerable.Range(0, seen.Count).Where(frame => seen[frame].Likes != (frame > 0 ? seen[frame - 1].Likes : 0))
            .TakeWhile(frame => seen[frame].Likes + seen[frame].Comments < 1000)];
        // With no ticks the checks on pairs and on increases would pass without testing anything.
        Assert.True(ticks.Count >= 5, "The counters barely moved.");
        // One is added because frame index 0 is already one step into the story.
        Assert.Equal(first, (ticks[0] + 1) * FrameClock.Step, 1.5f * FrameClock.Step);
        Assert.All(ticks.Zip(ticks.Skip(1)), pair => Assert.Equal(0.3f, (pair.Second - pair.First) * FrameClock.Step, 1.5f * FrameClock.Step));

        Seen before = new();
        foreach (Seen now in ticks.Select(tick => seen[tick]))
        {
            Assert.InRange(now.Likes - before.Likes, 10, 199);
            Assert.InRange(now.Comments - before.Comments, 5, 49);
            // The twentieth is rounded down: 120 likes and 30 comments make 150 reactions and 7
            // shares.
            Assert.Equal((now.Likes + now.Comments, (now.Likes + now.Comments) / 20), (reactions(now), now.Shares));
            before = now;
        }

        // FindIndex gives -1 if the shares are never reached, which the next line turns into a
        // readable failure.
        int last = seen.FindIndex(frame => frame.Shares >= shares);
        Assert.True(last > 0, "The climb never got there.");
        // From the last tick on the counters must stand still, until the answer brings in its own
        // 148K likes.
        Assert.All(seen[last..].TakeWhile(frame => frame.Answer.Item1 != "148K"), frame => Assert.Equal((seen[last].Likes, seen[last].Comments, seen[last].Shares), (frame.Likes, frame.Comments, frame.Shares)));
        return last;
    }

    /// <summary>A counter as a whole number, or what it shows as thousands.</summary>
    static int Number(string text) => text.EndsWith('K')
        ? (int)(float.Parse(text[..^1], CultureInfo.InvariantCulture) * 1000)
        : text == "" ? 0 : int.Parse(text, CultureInfo.InvariantCulture);

    /// <summary>
    /// The stages of a text typed three characters at a time. For eight characters, (8 - 1) / 3
    /// gives two parts, of three and six, and then the whole text. For six characters it gives one
    /// part of three and then the whole, so the full text is not listed twice.
    /// </summary>
    static IEnumerable<string> Typed(string text) =>
        Enumerable.Range(1, (text.Length - 1) / 3).Select(part => text[..(3 * part)]).Append(text).Distinct();

    /// <summary>
    /// The switch is changed in the build, before the menu opens. Tests that show a story on the
    /// page themselves do not need it.
    /// </summary>
    static HeadlessGame WithStories() => HeadlessGame.InMenu(adjust: build => build.Tests.item.DontShowStory = false);

    /// <summary>
    /// Level numbers count from 1 here, while SelectLevel takes an index from 0. The single step
    /// lets the click take effect without letting much of the story pass.
    /// </summary>
    static HeadlessGame Begin(int level)
    {
        HeadlessGame game = WithStories();
        DatabaseManager.Instance.level.SelectLevel(level - 1);
        return game.Click("Footer/GoLive").Step();
    }
}
