/*
 * Checks how the live audience reacts to the pace of killing: the number of viewers, the followers
 * won and lost, the hearts, and the chat. The kill system gives a verdict, the verdict moves the
 * viewers, and verdict and viewers together set the followers, the hearts and the speed and mood
 * of the chat. Tests that need a certain verdict let the opening minute pass and then pin it with
 * Hold, so that the game's own count of kills cannot change it. The last tests check the chat
 * lines, names and faces themselves.
 */
namespace Varkhollow.Game.Tests;

public class AudienceTests
{
    static LiveManager Live => LiveManager.instance;
    static DatabaseManager.Characters Heroes => DatabaseManager.Instance.characters;

    [Fact]
    public void The_audience_gathers_for_a_minute_and_then_follows_the_kills()
    {
        using var game = HeadlessGame.InLevel(3);
        LiveManager live = LiveManager.instance;

        game.Step(seconds: 59);
        Assert.Equal(KillRhythm.Start, live.killRhythm);
        // Nineteen arrivals of 126 to 250 viewers fit into the 59 seconds, which makes 2394 to
        // 4750.
        Assert.InRange(live.JoinedUser, 19 * 126, 19 * 250);

        game.Step(seconds: 20);
        // The opening is over and nothing has been killed, so the verdict drops to the lowest and
        // the viewers leave until none is left.
        Assert.Equal((KillRhythm.VerySlow, 0), (live.killRhythm, live.JoinedUser));

        // The kills are written straight into the component, which spares the test a real fight.
        Entities.OfLevel<KillSystemComponent>().KillTik = 1000;
        game.StepUntil(() => live.AllAddFollowers > 0, withinSeconds: 11);
        Assert.InRange(live.JoinedUser, 1000, live.MaximumUsers);
    }

    // Walks the viewers up and down from none, one step of each verdict after another. After each step one tick of the
    // followers runs, with the followers set before the unfollowing verdicts, and then as many gems come in at once as
    // the hearts allow to fly: a thousandth of a heart a viewer, shared by the verdict and rounded half to even.
    [Fact]
    public void Each_verdict_moves_the_viewers_the_followers_and_the_hearts_by_its_own_amount()
    {
        using var game = HeadlessGame.InLevel(3);
        // A timer this far off keeps the followers' tick from running by itself. The walk below
        // sets it to 0 when it wants one tick.
        Entities.OfLevel<KillSystemComponent>().TikTime = float.MaxValue;
        Assert.Equal(10, HeartsAfterGems(game.Step()));

        game.Step(seconds: 61);
        Hold(KillRhythm.VerySlow);
        // The opening leaves a random number of viewers, so they are first sent away to give the
        // walk a known start.
        game.StepUntil(() => Live.JoinedUser == 0, withinSeconds: 20);
        int peak = Live.MaximumUsers;

        (KillRhythm Verdict, int Viewers, int FollowersBefore, int Followers, int Hearts)[] walk =
        [
            (KillRhythm.Fast, 500, 0, 0, 1), // a fifth of a heart is still one
            (KillRhythm.Fasted, 1500, 0, 1, 2), // 1.5 followers are one; 1.5 hearts are two
            (KillRhythm.Fasted, 2500, 0, 2, 2), // 2.5 hearts are two
            (KillRhythm.Fasted, 3500, 0, 3, 4),
            (KillRhythm.Normal, 3833, 0, 0, 2),
            (KillRhythm.Slow, 3333, 30_000, -1, 1), // 1.5 unfollow
            (KillRhythm.VerySlow, 2333, 30_000, -3, 1),
            (KillRhythm.VerySlow, 1333, 9_999, 0, 1),
            (KillRhythm.VerySlow, 333, 0, 0, 1),
            (KillRhythm.VerySlow, 0, 0, 0, 1),
        ];
        // The viewers change by +1000 for Fasted, +500 for Fast, +333 for Normal, -500 for Slow
        // and -1000 for VerySlow, and stop at 0: the last row would otherwise go from 333 to -667.
        // The losses depend on the followers too, as 30000 lose three at the lowest verdict where
        // 9999 lose none.
        foreach ((KillRhythm verdict, int viewers, int before, int change, int hearts) in walk)
        {
            Hold(verdict);
            int was = Live.JoinedUser;
            // Waiting for the first change stops the game after exactly one step, before a second
            // one could be added.
            game.StepUntil(() => Live.JoinedUser != was, withinSeconds: 3.1f);
            Assert.Equal((verdict, viewers), (Live.killRhythm, Live.JoinedUser));
            Assert.Contains(new valueFormat().StringFormatNumber(viewers), Overlay(game).liveUsers.text.Text);

            // The difference may be negative: in the row that sets 9999, the count stands at
            // 29997, so -19998 is added. A 0 in the table leaves the followers as they are.
            if (before > 0) Heroes.AddFollowers(before - Heroes.GetSelectedCharacterFollowers);
            (int followers, int gained, int lost) = (Heroes.GetSelectedCharacterFollowers, Live.AllAddFollowers, Live.AllUnfollowers);
            // Zero lets the tick run in the next frame, and the timer is pushed away again at once
            // so that only one tick falls into the row.
            Entities.OfLevel<KillSystemComponent>().TikTime = 0;
            game.Step();
            Entities.OfLevel<KillSystemComponent>().TikTime = float.MaxValue;
            // A change counts either as followers won or as followers lost, and the other total
            // must stay where it was.
            Assert.Equal(
                (followers + change, Math.Max(change, 0), Math.Max(-change, 0)),
                (Heroes.GetSelectedCharacterFollowers, Live.AllAddFollowers - gained, Live.AllUnfollowers - lost));

            Assert.Equal(hearts, HeartsAfterGems(game));
        }
        // The rows win 1 + 2 + 3 followers and lose 1 + 3. The opening may have drawn more viewers
        // than the walk's 3833, so the higher of the two is the maximum.
        Assert.Equal((Math.Max(peak, 3833), 6, 4), (Live.MaximumUsers, Live.AllAddFollowers, Live.AllUnfollowers));
        Assert.Contains(
            new valueFormat().StringFormatNumber(Heroes.GetSelectedCharacterFollowers), Overlay(game.Step()).followers.txtFollowers.Text);
    }

    // The chat speaks once in ten seconds less a second for every 5000 viewers, in the mood of the kills.
    [Fact]
    public void The_chat_opens_soon_and_runs_faster_the_more_there_are_watching_in_the_mood_of_the_kills()
    {
        using var game = HeadlessGame.InLevel(3);
        Comments moods = DatabaseManager.Instance.allProfiles.comments;

        Assert.InRange(UntilNextComment(game, out string first), 9, 10);
        Assert.Contains(first, moods.StartComments.commentList);

        game.Step(seconds: 61);
        Hold(KillRhythm.Fasted);
        game.StepUntil(() => Live.JoinedUser >= 3000, withinSeconds: 20);
        // The wait for this comment may have begun before the viewers and the verdict were in
        // place, so it is thrown away and the next one is measured.
        UntilNextComment(game, out _);
        // 3000 viewers take 0.6 seconds off the ten, which gives the upper limit of 9.4. More
        // viewers may arrive meanwhile, so the wait can be shorter.
        Assert.InRange(UntilNextComment(game, out string cheer), 8, 9.4f);
        Assert.Contains(cheer, moods.VeryGoodComments.commentList);

        Hold(KillRhythm.VerySlow);
        game.StepUntil(() => Live.JoinedUser == 0, withinSeconds: 30);
        UntilNextComment(game, out _);
        // Without viewers the full ten seconds apply, give or take two frames.
        Assert.Equal(10, UntilNextComment(game, out string jeer), tolerance: 2 * FrameClock.Step);
        Assert.Contains(jeer, moods.VeryBadComments.commentList);
    }

    /// <summary>The seconds until the chat shows a new line, and the line.</summary>
    static float UntilNextComment(HeadlessGame game, out string line)
    {
        // A row is known by its object, name and text together, so a row that is used again for a
        // new comment counts as new.
        HashSet<(UiItemComment, string, string)> shown = [.. Chat(game)];
        // The search ends after 20 seconds of game time, twice the longest expected wait, so a
        // silent chat fails the test and does not hang it.
        for (int frame = 1; frame <= 20 / FrameClock.Step; frame++)
            foreach ((UiItemComment, string, string Text) row in Chat(game.Step()))
                if (!shown.Contains(row))
                {
                    line = row.Text;
                    return frame * FrameClock.Step;
                }
        throw new Xunit.Sdk.XunitException("The chat said nothing for 20 seconds");

        static List<(UiItemComment, string, string)> Chat(HeadlessGame game) =>
            [.. game.Engine.Scene.All<UiItemComment>().Where(row => row.Exists()).Select(row => (row, row.txtUsername.Text, row.txtComment.Text))];
    }

    [Fact]
    public void Each_mood_of_the_chat_has_lines_of_its_own_and_each_viewer_a_name_and_a_face()
    {
        using var game = HeadlessGame.InMenu();
        DatabaseManager.AllProfiles profiles = DatabaseManager.Instance.allProfiles;
        Comments chat = profiles.comments;
        List<string>[] moods =
        [
            chat.StartComments.commentList, chat.VeryBadComments.commentList, chat.BadComments.commentList,
            chat.NormalComments.commentList, chat.GoodComments.commentList, chat.VeryGoodComments.commentList,
        ];
        Assert.All(moods, lines => Assert.True(lines.Count > 0 && lines.All(line => line.Length > 0 && line == line.Trim())));
        // The total equals the number of different lines only if no line occurs twice, within a
        // mood or across two. The chat test above relies on this to tell the mood from a single
        // line.
        Assert.Equal(moods.Sum(lines => lines.Count), moods.SelectMany(lines => lines).Distinct().Count());

        UserNames viewers = profiles.userNames;
        List<(string, Sprite?)> drawn = [];
        // The draw is random, so 300 viewers are taken to make a wrong name or a lack of faces
        // likely to show.
        for (int i = 0; i < 300; i++)
        {
            viewers.GetRndUserName(out string name, out int index, out Sprite? face);
            Assert.Equal(viewers.usernameList[index], name);
            drawn.Add((name, face));
        }
        // Entry 0 is the heading of the names file and must not be drawn as a viewer.
        Assert.DoesNotContain(drawn, viewer => viewer.Item1 == viewers.usernameList[0] || viewer.Item1.Length == 0);
        Assert.Contains(drawn, viewer => viewer.Item2 is not null && viewer.Item2 != viewers.emptyProfileImage);

        profiles.storyUser.GetProfileImage(StoryUserType.player, out Sprite? hero, out string heroName);
        profiles.storyUser.GetProfileImage(StoryUserType.singer, out Sprite? singer, out string singerName);
        // The player has no fixed profile in the story: the picture and the name are those of the
        // hero selected at the time.
        Assert.Equal((Heroes.GetSelectedProfileSptrite, Heroes.GetSelectedCharacterUsername), (hero, heroName));
        Assert.Equal(("sable.sings", "Sable Wren"), (singerName, profiles.storyUser.GetUser(StoryUserType.singer).ProfileName));
        Assert.Equal("UserProfiles/Sable", singer?.Name);
        Assert.Equal("", chat.getRndComment(CommentType.Explosion));
    }

    [Fact]
    public void A_names_file_with_only_its_heading_and_no_faces_gives_nameless_faceless_viewers()
    {
        const string Audience = "Catalogue/Audience.yaml", Names = "Text/apocalypse_usernames.txt";
        string sheets = ContentTwin.Original(Audience);
        // The sheets of faces become an empty list, and of the names file only the first line, its
        // heading, is left.
        using var copy = new ContentTwin(
            (Audience, sheets.Replace("[Viewers, Viewers, Viewers, Viewers, Viewers, Viewers, Viewers, Viewers, Viewers]", "[]")),
            (Names, ContentTwin.Original(Names).Split('\n')[0]));
        using var game = HeadlessGame.InMenu(new EngineSetup { ContentRoot = copy.Location });

        UserNames viewers = DatabaseManager.Instance.allProfiles.userNames;
        // The list keeps its 1000 places even without sheets, so a drawn index still finds an
        // entry.
        Assert.Equal(1000, viewers.AllProfileSprites.Count);
        for (int i = 0; i < 50; i++)
        {
            viewers.GetRndUserName(out string name, out _, out Sprite? face);
            Assert.Equal(("", viewers.emptyProfileImage), (name, face));
        }
    }

    static UIFollowerEngagement Overlay(HeadlessGame game) => game.Engine.Scene.All<UIFollowerEngagement>()[0];

    /// <summary>Holds the verdict of the kills where it is, whatever the kills of a tick would say.</summary>
    static void Hold(KillRhythm verdict)
    {
        // The ref matters, since a plain local would change only a copy of the component. At
        // float.MinValue the timer is so far off that adding a frame's time does not even alter
        // the float, so the verdict stands until the next Hold.
        ref KillSystemComponent kills = ref Entities.OfLevel<KillSystemComponent>();
        (kills.killRhythm, kills.TikTimerKillRate) = (verdict, float.MinValue);
    }

    static int HeartsAfterGems(HeadlessGame game)
    {
        // Hearts left from an earlier round would take up places and lower the count, so the list
        // is emptied first.
        UIFollowerEngagement.Instance.likes.Clear();
        for (int gem = 0; gem < 120; gem++) Live.OnReciveKillReward();
        // Hearts that have finished their flight may still be on the stage, so they are left out
        // of the count.
        return Stage.All<UILikeItem>().Count(heart => heart.Exists() && !heart.EndWork);
    }
}
