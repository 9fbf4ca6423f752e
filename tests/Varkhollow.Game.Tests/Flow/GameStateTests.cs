/*
 * Drives the whole game from menu to level and back by sending state requests to the GameManager,
 * pressing keys and clicking buttons, then checks that everything that follows the state agrees.
 * The state is kept by the manager and by the entity world, and the clock's scale goes with it, so
 * many checks compare these together. Requests take effect at once, but building a level takes
 * frames, and much of the code here interrupts that stretch. Tests that need two starts of the
 * game share one setup, whose save slot carries over what the first start stored.
 */
namespace Varkhollow.Game.Tests;

public class GameStateTests
{
    static GameManager Manager => GameManager.Instance;

    [Fact]
    public void A_second_pause_keeps_the_state_from_before_the_first()
    {
        using var game = HeadlessGame.InMenu();

        // The second pause must not store Pause as the state to return to, or continuing would
        // leave the game paused.
        Request(GameState.Pause, GameState.Pause, GameState.PauseContinue);

        Assert.Equal((GameState.InMenu, GameState.InMenu, 1), (game.State, Entities.State, Clock.Scale));
    }

    [Fact]
    public void The_back_key_stops_a_level_until_the_pause_ends()
    {
        using var game = HeadlessGame.InLevel(1).Press(Key.Escape);
        float time = game.Level.GameTimer;

        // GameTimer counts down, so an unchanged value after a whole second shows that the level
        // stood still.
        Assert.Equal((time, GameState.Pause), (game.Step(seconds: 1).Level.GameTimer, Entities.State));
        Request(GameState.PauseContinue);
        Assert.True(game.Step().Level.GameTimer < time);
    }

    /// <summary>
    /// With 0 the interruption comes in the same frame as the request, with 1 after the first frame
    /// of the start.
    /// </summary>
    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    public void Nothing_that_interrupts_a_level_start_leaves_it_without_its_player(int afterFrames)
    {
        using var game = HeadlessGame.InMenu();
        int starts = 0;
        Manager.OnStatGameEvent += () => starts++;
        Request(GameState.InGame);
        game.Step(afterFrames);

        // The repeated request must not begin a second start, which the count of 1 below would
        // reveal.
        Request(GameState.InGame, GameState.Pause);
        game.Press(Key.Escape).Step(frames: 5);
        // The back key was pressed over a pause, and the scale of 0 shows that it did not end it.
        Assert.Equal(0, Clock.Scale);
        Request(GameState.PauseContinue);
        game.Step(frames: 5);

        Assert.Equal((GameState.InGame, GameState.InGame, 1), (game.State, Entities.State, starts));
        Assert.NotNull(PlayerManager.instance.GetPlayerController);
    }

    [Fact]
    public void Nothing_that_interrupts_the_start_story_makes_the_level_before_it_ends()
    {
        // Turns the start story on for this game, so that there is something between the request
        // and the level.
        using var game = HeadlessGame.InMenu(adjust: build => build.Tests.item.DontShowStory = false);
        Request(GameState.InGame);

        game.Press(Key.Escape);
        Request(GameState.InGame, GameState.Pause, GameState.PauseContinue);
        game.Step(frames: 5);

        // The state is already InGame while the level is not yet loaded, so the state alone does
        // not tell that there is a player.
        Assert.Equal((GameState.InGame, false), (game.State, Manager.LevelIsload()));
        // Waits for the story to run out by itself; the level and its hero come only after that.
        game.Await("Hud");
        Assert.NotNull(PlayerManager.instance.GetPlayerController);
    }

    /// <summary>
    /// The first value is the outcome expected, and the rest are the requests in order. In the
    /// first row the defeat comes during a pause, and continuing must not bring the level back to
    /// life.
    /// </summary>
    [Theory]
    [InlineData(GameState.Lose, GameState.Pause, GameState.Lose, GameState.PauseContinue)]
    [InlineData(GameState.Lose, GameState.Lose, GameState.Win, GameState.InGame)]
    [InlineData(GameState.Win, GameState.Win, GameState.Lose, GameState.PlayAtContinueGame)]
    [InlineData(GameState.Win, GameState.Win, GameState.Pause, GameState.InGame, GameState.PauseContinue)]
    public void Once_a_level_has_ended_its_outcome_stands(GameState outcome, params GameState[] requests)
    {
        using var game = HeadlessGame.InLevel(1);

        Request(requests);

        Assert.Equal((outcome, outcome), (game.Step().State, Entities.State));
    }

    [Fact]
    public void A_win_pays_once_and_marks_the_level_done_and_the_player_stands_still()
    {
        // The key stays down through the win, so he would walk on if his controls were not
        // stopped.
        using var game = HeadlessGame.InLevel(1).Hold(Key.D).Step(frames: 10);
        DatabaseManager database = DatabaseManager.Instance;
        int coins = database.currency.CoinCurrency.CurrencyValue;

        Vector3 wonAt = game.RunOutOfTime().PlayerPosition;
        // The win is recorded some time after the clock runs out. The 2 seconds more give a second
        // payment the chance to show itself.
        game.StepUntil(() => database.level.levelIndexDone(0), withinSeconds: 60).Step(seconds: 2);

        // Exactly one base reward is added; a second payment would make the sum too high.
        Assert.Equal(coins + database.level.GetSelectedLevelBaseCoinReward, database.currency.CoinCurrency.CurrencyValue);
        Assert.Equal((1, wonAt), (database.skill.GetAllLevelDone, game.PlayerPosition));
    }

    [Fact]
    public void A_hero_not_yet_bought_cannot_go_live_and_the_menu_stays_as_it_was()
    {
        var analytics = new MemoryAnalytics();
        using var game = HeadlessGame.InMenu(new EngineSetup { Services = new() { Analytics = analytics } });
        // Selecting a hero does not buy him, which is the case that the button has to refuse.
        DatabaseManager.Instance.characters.SelectCharacter(1);
        // Counted after the selection, so the last check covers only what the refused start
        // reports.
        int reported = analytics.Events.Count;

        game.Click("GoLive");
        Assert.Equal("This hero is not on your team yet. Buy them first, or switch to another account.", game.TextOf("Popup/Message"));
        // The message is left open for 2.5 seconds before it is closed, and the frames after that
        // would let a wrongly begun start show.
        game.Step(seconds: 2.5f).Click("Ok").Step(frames: 5);

        Assert.Equal((GameState.InMenu, GameState.InMenu, false), (game.State, Entities.State, Manager.LevelIsload()));
        Assert.True(game.Shows("MainPage"));
        Assert.Equal(reported, analytics.Events.Count);
    }

    [Theory]
    [InlineData(GameState.Win, AnalyticsKind.ProgressionComplete, "Success")]
    [InlineData(GameState.Lose, AnalyticsKind.ProgressionFail, "Failed")]
    public void Play_asked_for_over_a_pause_resumes_at_once_and_each_start_and_the_end_are_reported_and_heard(
        GameState ending, AnalyticsKind report, string music)
    {
        var analytics = new MemoryAnalytics();
        using var game = HeadlessGame.InLevel(1, setup: new EngineSetup { Services = new() { Analytics = analytics } });
        // The start of the level itself lies before this mark, so the slice below begins with the
        // resumption.
        int before = analytics.Events.Count;

        Request(GameState.Pause, GameState.InGame);
        // Checked without a step in between: play resumes within the request itself.
        Assert.Equal((GameState.InGame, GameState.InGame, 1), (game.State, Entities.State, Clock.Scale));
        Request(ending);

        // Resuming reports a start of its own, which is the one found here. The end must equal it
        // in everything but its kind, so both have to carry the same level data.
        AnalyticsEvent start = analytics.Events.Last(happening => happening.Kind == AnalyticsKind.ProgressionStart);
        Assert.Equal([start, start with { Kind = report }], analytics.Events[before..].Where(happening => happening.Kind != AnalyticsKind.Design));
        AudioManager sounds = AudioManager.Instance;
        game.Step(seconds: 1);
        // The music fades between two sources; after a second just one may still be heard, and it
        // must hold the ending's piece.
        Assert.Equal(music, Assert.Single([sounds.musicAudioA, sounds.musicAudioB], source => source.Volume > 0).Clip!.Name);
    }

    [Fact]
    public void Leaving_a_level_puts_out_its_light_and_takes_its_hero_and_audience_and_the_next_keeps_no_tally_of_it()
    {
        using var game = HeadlessGame.InLevel(1);
        // A large following brings viewers in, without whom the zeros further down would prove
        // nothing.
        DatabaseManager.Instance.characters.AddFollowers(1_000_000);
        // Kept from before the exit, because the manager may no longer hand him out afterwards.
        PlayerController hero = PlayerManager.instance.GetPlayerController!;

        // Past the opening minute an idle level loses followers.
        game.Step(seconds: 66);
        Assert.True(Manager.gameLight.Active);
        // Both tallies must be above zero first, so that the later zeros show a reset.
        Assert.True(LiveManager.instance.JoinedUser > 0 && LiveManager.instance.GetAllNewUnfollowers > 0);

        game.QuitToMenu();
        Assert.Equal((false, false, 0, 0f), (Manager.gameLight.Active, hero.Exists(), LiveManager.instance.JoinedUser, HUD_Manager.instance.canvasGroup.Alpha));

        game.StartLevel(1);
        Assert.Equal((true, 0, 0), (Manager.gameLight.Active, LiveManager.instance.GetAllNewFollowers, LiveManager.instance.GetAllNewUnfollowers));
    }

    // A level is lit by a low dusk sun ahead of the run, the sky and the grading that go with it.
    [Fact]
    public void A_level_is_lit_by_its_dusk_preset()
    {
        using var game = HeadlessGame.InLevel(1);
        LightingManager lighting = LightingManager.instance;
        LightingManager.Item dusk = lighting.InGameLighting;

        // The sky must be the preset's own material, not merely one that looks like it.
        Assert.Equal((dusk.material, 0.55f), (game.Engine.Screen.Atmosphere.Sky, lighting.globalVolume.Profile.Bloom));
        Assert.Equal(Turn.Euler(new Vector3(24, -72, 0)), lighting.directionalLight.Owner.Rotation);
    }

    [Fact]
    public void No_developer_switch_does_anything_unless_the_developers_mode_is_on()
    {
        (string Switch, Func<GameManager.Test, bool> Effect)[] switches =
        [
            ("DontShowCutScene", tests => !tests.CanShowCutScene), ("DontShowPowerUp", tests => !tests.CanShowPowerUp),
            ("DontShowStory", tests => !tests.CanShowStory), ("DontShowTutorial", tests => !tests.CanShowTutorial),
            ("AllItemsIsFree", tests => tests.AllItemsIsFree), ("AllLevelIsOpen", tests => !tests.CanLockLevel),
        ];
        // Tries the four pairings of mode and switch for each entry. The functions are written to
        // give true when the switch has worked, hence the negations: with DontShowStory on and the
        // mode off, CanShowStory stays true and the effect is false.
        foreach ((string name, Func<GameManager.Test, bool> effect) in switches)
            foreach (bool active in new[] { false, true })
                foreach (bool on in new[] { false, true })
                {
                    var tests = new GameManager.Test { ActiveTest = active };
                    // Works only as long as Item is a class: with a struct, the value would be set
                    // on a boxed copy and lost. The name has to match a public field.
                    typeof(GameManager.Test.Item).GetField(name)!.SetValue(tests.item, on);
                    Assert.True(effect(tests) == (active && on), $"{name} {(on ? "on" : "off")}, the mode {(active ? "on" : "off")}");
                }
    }

    [Fact]
    public void A_level_is_built_behind_the_loading_page_which_goes_once_the_hero_is_in_it()
    {
        using var game = HeadlessGame.InMenu();
        SceneObject loading = UIManager.Instance.loading.Root;
        bool shown = false;
        // The page is gone again by the time the hero is live, so it has to be watched for in
        // every frame on the way.
        game.Stepped += () => shown |= loading.Active;

        Request(GameState.InGame);
        game.StepUntil(() => game.IsLive);

        Assert.Equal((true, false), (shown, loading.Active));
    }

    [Fact]
    public void The_starter_textures_are_fetched_on_the_first_start_alone()
    {
        var setup = new EngineSetup { Saves = new MemorySlot(), Services = new() { Web = new PretendWeb() } };
        // The first game is closed before the second opens, and the memory slot in the shared
        // setup takes its saves across.
        using (HeadlessGame.InMenu(setup)) Assert.Equal(DownloadManager.state.Complete, DownloadManager.Instance.State);

        using HeadlessGame again = HeadlessGame.InMenu(setup);

        // None means that no download was even begun, whereas Complete would mean that one had run
        // again.
        Assert.Equal((DownloadManager.state.None, true), (DownloadManager.Instance.State, again.Shows("MainPage")));
    }

    [Fact]
    public void A_slow_download_shows_how_far_it_has_come_and_then_leaves_the_menu()
    {
        // Stretches a transfer over 120 frames, long enough for the page and its percentage to be
        // caught midway.
        var web = new PretendWeb { FramesPerTransfer = 120 };
        using var game = HeadlessGame.InMenu(new EngineSetup { Saves = new MemorySlot(), Services = new() { Web = web } });
        game.StepUntil(() => game.Shows("DownloadPage"), withinSeconds: 1);

        game.StepUntil(() => game.TextOf("DownloadPage/Percent") == "50%", withinSeconds: 2);

        // Half of a 120-frame transfer is 60 frames, a second at 60 a second, so 1.5 leaves some
        // room for the page to close.
        Assert.False(game.Step(seconds: 1.5f).Shows("DownloadPage"));
        Assert.True(BundleLoader.Instance.StartBundleIsReady);
    }

    [Fact]
    public void A_failed_download_lets_the_game_go_on_and_is_tried_again_at_the_next_start()
    {
        var setup = new EngineSetup { Saves = new MemorySlot(), Services = new() { Web = new PretendWeb() } };
        // Points the game at an address that has no content, so the download fails while the rest
        // of the setup stays the same.
        static void Nowhere(BuildSettings build) => build.ContentAddress += ".gone";
        using (var game = HeadlessGame.InMenu(setup, Nowhere))
            Assert.Equal((true, false), (game.Shows("MainPage"), BundleLoader.Instance.StartBundleIsReady));

        using HeadlessGame again = HeadlessGame.InMenu(setup);

        Assert.Equal(DownloadManager.state.Complete, DownloadManager.Instance.State);
        Assert.True(BundleLoader.Instance.StartBundleIsReady);
    }

    [Fact]
    public void The_game_asks_for_sixty_pictures_a_second_and_keeps_the_screen_awake()
    {
        using var game = HeadlessGame.InMenu();

        Assert.Equal((60, true), (Screen.TargetFrameRate, Screen.StaysAwake));
    }

    [Fact]
    public void Starting_again_the_moment_after_leaving_never_resumes_the_old_level()
    {
        using var game = HeadlessGame.InLevel(1);
        // A handle to the old level's entity, kept so that its removal can be checked after a new
        // level has taken its place.
        Entity left = Entities.Level;

        // No frame passes between leaving and starting, so the old level is still being cleared
        // away when the new one is asked for.
        Request(GameState.InMenu, GameState.InGame);
        game.Step(frames: 5);

        Assert.False(Entities.Exists(left));
    }

    [Theory]
    [InlineData(GameState.Win)]
    [InlineData(GameState.Lose)]
    [InlineData(GameState.InMenu)]
    public void The_time_spent_in_a_level_counts_toward_experience_and_no_sound_of_play_goes_on_however_it_ends(GameState ending)
    {
        using var game = HeadlessGame.InLevel(1);
        DatabaseManager.Skill skill = DatabaseManager.Instance.skill;
        (float played, float since) = (skill.TotalSessionTime, skill.StartPlayTime);
        // A start time above zero means that the session is being timed; it goes back to 0 once
        // the time has been counted.
        Assert.True(since > 0);

        game.Step(seconds: 20);
        AudioManager sounds = AudioManager.Instance;
        // Found by reflection, so a public Audio field added to the manager is included without a
        // change here.
        Audio[] all = [.. typeof(AudioManager).GetFields().Select(member => member.GetValue(sounds)).OfType<Audio>()];
        foreach (Audio sound in all) sound.Play(Vector3.Zero, 1, loop: false, randomSpeed: false, 128);
        // A win is counted only some time after the clock runs out, so this branch waits for it;
        // the other two endings need no wait.
        if (ending == GameState.Win) game.RunOutOfTime().StepUntil(() => skill.StartPlayTime == 0, withinSeconds: 60);
        else if (ending == GameState.Lose) Request(GameState.Lose);
        else game.QuitToMenu();

        // Counted once, up to the moment that the level ended.
        Assert.InRange(skill.TotalSessionTime - played, 20, Clock.Now - since + FrameClock.Step);
        Audio[] outcome = [sounds.goodJob, sounds.missionFailed, sounds.MenuMusic, sounds.FaiedGameMisic, sounds.SucssGameMisic];
        // The sounds that belong to an ending or to the menu may go on; anything else still
        // playing was carried over from the level.
        Assert.Empty(all.Where(sound => sound.IsPlaying).Except(outcome));
    }

    /// <summary>
    /// Sends the requests one straight after another with no frame between them, so a caller who
    /// wants time to pass has to step the game himself.
    /// </summary>
    static void Request(params GameState[] states)
    {
        foreach (GameState state in states) Manager.SetGameState(state);
    }
}
