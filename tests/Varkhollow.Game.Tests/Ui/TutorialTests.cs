/*
 * Plays the lessons of the first level, the upgrade page and the menus, and checks when they
 * start, what they hold back and what they leave behind. InFirstLevel turns lessons on and enters
 * level 1, AfterFirstLevelTutorial also sits the lesson out, and ClickSpotlight follows a lesson
 * that dims the screen by clicking whatever it has lifted out. Whether a lesson was given is kept
 * in Preferences, so tests write such a key beforehand to keep a lesson or popup out of the way.
 * Lessons follow game time, so the game has to be stepped for anything to happen.
 */
namespace Varkhollow.Game.Tests;

public class TutorialTests
{
    /// <summary>
    /// Looked up on each use, so a test reads the manager of the game it has just built and not
    /// that of an earlier one.
    /// </summary>
    static TutorialManager Tutorials => TutorialManager.Instance;
    static int Coins => DatabaseManager.Instance.currency.CoinCurrency.CurrencyValue;

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void The_first_level_holds_offers_back_until_the_drone_is_launched_by_a_click_or_by_itself(bool clicks)
    {
        using var game = InFirstLevel().OpenOffer();
        Assert.False(game.Shows("UpgradePage") || game.Shows("Powers/deron"));

        // Noted while the lesson has the button lifted, to check at the end that the button in the
        // HUD stands in the very same place.
        Vector2 lifted = game.MiddleOf(game.Await("Lifted/deron").Shown("Lifted/deron"));
        // Without the click the lesson has to launch the drone itself, and everything below must
        // come out the same.
        if (clicks) game.Click("Lifted/deron");
        game.StepUntil(() => Tutorials.FirstLevelTutorials.IsFinish).Step(seconds: 1);

        // Both ways of launching have to end the lesson inside this span of game time, so changes
        // to the length of the steps show up here.
        Assert.InRange(Clock.Now, 25, 37);
        Assert.False(game.Shows("Banner"));
        Assert.Single(Stage.All<UIDeroneEnergy>());
        Assert.True(game.CanReach(game.Shown("Powers/deron")));
        Assert.Equal(lifted, game.MiddleOf(game.Shown("Powers/deron")));
        // The lifted button's press was let go, so the drone does not launch itself once it charges again.
        Assert.False(InputManager.Instance.GetUseDeronPower);
        Assert.True(game.OpenOffer().Shows("UpgradePage"));
    }

    [Theory]
    [InlineData(990, true)]
    [InlineData(1000, false)]
    public void Only_a_beginner_is_taught_in_the_level(int kills, bool taught)
    {
        var saves = new MemorySlot();
        // Written before the game is built, so the count is there from the start. At 990 kills the
        // player is still taught, at 1000 no longer.
        saves.Values["_TotalKill"] = new(kills);
        using var game = HeadlessGame.InMenu(new() { Saves = saves });
        GameManager.Instance.tests.item.DontShowTutorial = false;

        game.StartLevel(1).SkipRun().Step(seconds: 4);

        // For an experienced player the lesson counts as finished without having shown its first
        // hint.
        Assert.Equal((taught, !taught), (game.Shows("SteerHint"), Tutorials.FirstLevelTutorials.IsFinish));
    }

    // A lesson cut short by leaving the level is given again from its start; one that was seen through is not.
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void The_first_levels_lesson_comes_again_only_if_it_was_cut_short(bool seenThrough)
    {
        using var game = InFirstLevel();
        // Marks the missions lesson as given, so that returning to the menu does not start it.
        Preferences.SetString(TutorialManager.menuMissionTutorialKey, "done");
        if (seenThrough) game.StepUntil(() => Tutorials.FirstLevelTutorials.IsFinish, withinSeconds: 40);
        else game.Await("MoveHint");
        game.QuitToMenu();
        // Checked at once and again ten seconds later, because a step still waiting in the
        // background could bring its banner up over the menu.
        Assert.False(game.Shows("Banner"));
        Assert.False(game.Step(seconds: 10).Shows("Banner"));

        bool steered = false;
        // Looks on every frame and remembers a sighting, so a hint that has gone again before the
        // five seconds are over still counts.
        game.Stepped += () => steered |= game.Shows("SteerHint");
        game.StartLevel(1).SkipRun().Step(seconds: 5);

        Assert.Equal(!seenThrough, steered);
    }

    // Whether the weapons, then the missions tutorial start as the main page asks for them.
    [Theory]
    [InlineData(0, false, false, false, true)]
    [InlineData(1, false, false, true, false)]
    [InlineData(1, true, false, false, true)]
    [InlineData(1, true, true, false, false)]
    public void The_menus_teach_weapons_first_once_a_level_is_won_and_each_lesson_once(
        int won, bool weaponsTaught, bool missionsTaught, bool weapons, bool missions)
    {
        using var game = HeadlessGame.InMenu().WithLevelsDone(won);
        GameManager.Instance.tests.item.DontShowTutorial = false;
        if (weaponsTaught) Tutorials.SaveWeaponMenuTutorialPass();
        if (missionsTaught) Preferences.SetString(TutorialManager.menuMissionTutorialKey, "done");

        // The order matters: the weapons lesson is asked for first, and while it runs the missions
        // lesson must not start. With one level won and neither taught, just the weapons lesson
        // runs; with no level won it declines and the missions lesson starts.
        Tutorials.StartWeaponMenuTutorial();
        Tutorials.StartStartMissionMenuTutorial();

        Assert.Equal((weapons, missions), (!Tutorials.MenusTutorials.IsFinish, !Tutorials.SelectMissionMenuTutorials.IsFinish));
    }

    [Fact]
    public void A_bar_filled_during_the_first_levels_tutorial_brings_its_offer_when_the_tutorial_ends()
    {
        using var game = InFirstLevel().Await("SteerHint").DropGems(1).Step(seconds: 1);
        // The gem has filled the bar by now, but its offer has to wait for the lesson.
        Assert.False(game.Shows("UpgradePage"));

        // One more step after the finish is all the delay the kept offer is allowed.
        game.StepUntil(() => Tutorials.FirstLevelTutorials.IsFinish, withinSeconds: 40).Step();
        Assert.Equal((true, GameState.Pause), (game.Shows("UpgradePage"), game.State));
    }

    [Fact]
    public void An_offer_open_as_the_first_levels_tutorial_starts_still_takes_its_card_and_plays_on()
    {
        using var game = AfterFirstLevelTutorial();
        // Marks the upgrade page's own lesson as given, so that Select can be clicked directly.
        Preferences.SetInt(UIMenuUpgradePower.UpgradeMenuTutorialKey, 0);
        game.OpenOffer();
        // Read while the page is open, since the check after it closes needs to know which power
        // was picked.
        PowerType chosen = UIManager.Instance.InGameUpgradePower.SelectedUIPowerUpItem!.powerType;

        // Started by hand over the open offer, which normal play reaches only by coincidence of
        // timing.
        Tutorials.FirstLevelTutorials.StartShow();
        game.Click("UpgradePage/Select").Step();

        Assert.Equal((false, GameState.InGame, 1), (game.Shows("UpgradePage"), game.State, Pages.LevelOf(chosen)));
    }

    [Theory]
    [InlineData("MoveHint")]
    [InlineData("Lifted/deron")]
    public void A_defeat_in_the_middle_of_a_step_leaves_nothing_of_it_behind(string step)
    {
        using var game = InFirstLevel().Await(step).Hurt(1000);
        // Keeps the health popup from pausing the game once the player carries on with little
        // health behind them.
        Preferences.SetInt(PupUpTutorialEvent.healthbarTutorialKey, 0);
        Assert.False(game.Shows(step) || Tutorials.NowIsShoing());

        // Carrying on after the defeat must give back a power button that can be clicked, even if
        // the lesson had it lifted when the player fell.
        game.Click("Defeat/Continue").StepUntil(() => game.State == GameState.InGame).Step(seconds: 1);
        Assert.True(game.CanReach(game.Shown("Powers/deron")));

        game.Hurt(1000).Click("Defeat/Back").Step();
        Assert.True(Tutorials.FirstLevelTutorials.IsFinish);
        // The HUD's own force button must still be on the stage after the second defeat, and
        // nothing lifted may remain in the lesson's container.
        Assert.Single(Stage.All<UIForceButton>(), button => button == HUD_Manager.instance.force.showButton);
        Assert.Empty(Tutorials.ForceContentRoot.Children);
    }

    [Fact]
    public void A_win_in_the_middle_of_a_step_leaves_nothing_of_it_over_the_result_page()
    {
        using var game = InFirstLevel().Await("MoveHint").RunOutOfTime().Await("ResultPage");

        Assert.False(game.Shows("MoveHint") || Tutorials.NowIsShoing());
        Assert.True(Tutorials.FirstLevelTutorials.IsFinish);
    }

    [Fact]
    public void The_upgrade_tutorial_grants_the_card_once_and_does_not_come_again()
    {
        using var game = AfterFirstLevelTutorial().OpenOffer();
        // Read before the lesson closes the page, so that its level can be checked afterwards.
        PowerType taught = UIManager.Instance.InGameUpgradePower.SelectedUIPowerUpItem!.powerType;

        // The lesson walks the player to the button, so the key does not jump ahead of it.
        game.Press(Key.Return);
        Assert.Equal((0, true), (Pages.LevelOf(taught), game.Shows("UpgradePage")));
        // The offer's lesson has two steps, and the second click takes the card.
        ClickSpotlight(game, steps: 2);

        Assert.Equal((1, GameState.InGame), (Pages.LevelOf(taught), game.State));
        // This time Select is clicked without a spotlight. The game goes on only if no second
        // lesson stands in the way.
        Assert.Equal(GameState.InGame, game.OpenOffer().Step(frames: 3).Click("UpgradePage/Select").State);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void After_the_first_win_the_menus_walk_the_player_to_a_new_gun_and_the_next_level(bool ownsItAlready)
    {
        using var game = HeadlessGame.InMenu();
        DatabaseManager.Weapon weapons = DatabaseManager.Instance.weapon;

        // Browsing the feed leaves steps behind whose cards are gone by the time the tutorial runs.
        game.Click("WeaponsTab").Click("TutorialTile").Click("HomeTab").StartLevel(1).SkipRun().RunOutOfTime().Await("NextLevel");
        // Worked out before any purchase and expected in both cases. A player who buys the gun
        // here, ahead of the lesson, must not be charged for it again.
        int left = Coins - weapons.GetPriceByIndex(UIMenuWeapon.TutorialWeapon);
        if (ownsItAlready) weapons.PurcheGun(UIMenuWeapon.TutorialWeapon);
        // Lessons are switched on only now, so the level played above runs without them.
        GameManager.Instance.tests.item.DontShowTutorial = false;
        game.Click("NextLevel");
        Tutorials.StartWeaponMenuTutorial();

        ClickSpotlight(game, steps: 4);
        Assert.Equal((left, true), (Coins, weapons.IsSelectedItem(UIMenuWeapon.TutorialWeapon)));

        // Three more clicks lead from the home tab into the level with index 1, the one after the
        // level just won.
        ClickSpotlight(game.Click("HomeTab"), steps: 3);
        Assert.Equal((GameState.InGame, 1), (game.State, DatabaseManager.Instance.level.GetSelectedLevelIndex));
        Assert.True(Preferences.HasKey(TutorialManager.menuMissionTutorialKey));
    }

    [Fact]
    public void A_menu_step_that_times_out_leaves_the_screen_usable()
    {
        using var game = HeadlessGame.InMenu();
        GameManager.Instance.tests.item.DontShowTutorial = false;
        // The weapons lesson starts only once a level has been won.
        DatabaseManager.Instance.level.SetDoneLevel();
        DatabaseManager.Instance.currency.CoinCurrency.addValue(1000);
        Tutorials.StartWeaponMenuTutorial();

        // Two of the lesson's four steps are followed and the third is left alone until it gives
        // up, which has to happen within 31 seconds.
        ClickSpotlight(game, steps: 2).StepUntil(() => Tutorials.MenusTutorials.IsFinish, withinSeconds: 31).Step();

        // A lifted control or a dimmed background left behind would still lie over the menu.
        Assert.Empty(Tutorials.Root.Children);
        Assert.False(Tutorials.BG.Active);
    }

    [Fact]
    public void Turning_the_wheel_between_two_steps_does_not_carry_the_next_button_off_the_screen()
    {
        using var game = HeadlessGame.InMenu().WithLevelsDone(1);
        GameManager.Instance.tests.item.DontShowTutorial = false;
        Tutorials.StartWeaponMenuTutorial();
        // The wheel is turned right after the first click, before the second step points at its
        // button. If the page scrolled on, the next click at the pointer would miss.
        game.StepUntil(() => Tutorials.BG.Active).ClickAt(game.MiddleOf(Tutorials.pointer)).Wheel(-8);

        Assert.True(game.ClickAt(game.MiddleOf(Tutorials.pointer)).Shows("WeaponFeed"));
    }

    [Fact]
    public void A_level_started_just_before_a_menu_step_is_not_blocked_by_it()
    {
        using var game = HeadlessGame.InMenu().WithLevelsDone(1);
        DatabaseManager.Instance.skill.AddAllLevelDone();
        GameManager.Instance.tests.item.DontShowTutorial = false;
        Tutorials.StartWeaponMenuTutorial();

        // Clicked without a step in between, so the lesson has been asked for but has not yet
        // dimmed the screen. The second that follows gives a late step time to appear if it was
        // not called off.
        game.Click("GoLive").Step(seconds: 1);

        Assert.Equal((GameState.InGame, false), (game.State, Tutorials.BG.Active));
    }

    [Fact]
    public void The_health_popup_waits_for_the_first_levels_steps_and_comes_only_once()
    {
        using var game = InFirstLevel().Await("MoveHint").Hurt(1);
        // A popup would have paused the game, so the state tells that it was held back.
        Assert.Equal(GameState.InGame, game.State);

        game.StepUntil(() => Tutorials.FirstLevelTutorials.IsFinish).Hurt(1);
        Assert.Contains(Tutorials.pupUpTutorialEvent.healthbar.tittleAndDescription.GetDescription(), game.ShownTexts);

        // Hurt once more after the popup was closed: the game keeps running because the popup has
        // been given.
        Assert.Equal(GameState.InGame, game.Click("Ok").Hurt(1).State);
    }

    [Theory]
    [InlineData("EnergyHint")]
    [InlineData("HealthHint")]
    public void A_bar_that_asks_on_every_frame_is_explained_with_no_step_under_its_popup(string popup)
    {
        using var game = InFirstLevel().Await("SteerHint");
        PupUpTutorialEvent popups = Tutorials.pupUpTutorialEvent;
        // Asks for the popup after every frame, as a bar that stays low or full would, so the
        // request also falls into the gaps between two steps.
        game.Stepped += popup == "EnergyHint" ? popups.ShowEnergySliderTutorial : popups.ShowHealthSliderTutorial;

        game.StepUntil(() => game.Shows(popup), withinSeconds: 40).Step(frames: 2);

        string[] steps = ["Banner", "SteerHint", "MoveHint", "GemHint", "WeaponsHint", "Lifted/deron"];
        // Joining the names makes a failure say which steps were still showing.
        Assert.Equal("", string.Join(", ", steps.Where(game.Shows)));
    }

    [Theory]
    [InlineData(960, 540)]
    [InlineData(1280, 720)]
    [InlineData(1920, 1080)]
    [InlineData(1024, 768)]
    public void No_banner_of_the_first_minute_covers_what_the_player_must_read_or_click(int width, int height)
    {
        using var game = HeadlessGame.InMenu();
        game.Engine.Screen.Size = new Vector2(width, height);
        GameManager.Instance.tests.item.DontShowTutorial = false;
        // Without enemies nothing interrupts the hints. The opening run is not skipped here, so
        // waiting for the first hint also takes it in.
        game.StartLevel(1).Level.MaxEnemies = 0;

        string[] hud =
            ["Streamer", "Mission", "Health", "PauseButton", "Enemies", "Ammunition/Tag", "Powers", "Grenade", "ChangeGun"];
        string[] steps = ["SteerHint", "MoveHint", "GemHint", "WeaponsHint", "Lifted/deron"];
        // The names are in the order in which the lesson shows them, since each wait carries on
        // from the last. Half a second lets the banner and the hint settle before they are
        // measured.
        foreach (string step in steps)
            AssertInView(game.Await(step).Step(seconds: 0.5f), step, [step, $"{step}/Icon", $"{step}/Keys", .. hud]);

        game.StepUntil(() => Tutorials.FirstLevelTutorials.IsFinish).OpenOffer();
        string[] offer = ["Heading", "Card1", "Card2", "Card3", "Strip", "Select"];
        // Two rounds for the two steps of the offer's lesson. The click moves on to the next step
        // and, in the second round, takes the card.
        for (int step = 0; step < 2; step++)
        {
            game.StepUntil(() => Tutorials.BG.Active, withinSeconds: 1).Step(seconds: 0.5f);
            AssertInView(game, $"offer {step}", [.. offer.Select(part => "UpgradePage/" + part)]);
            game.ClickAt(game.MiddleOf(Tutorials.Root.Children.Single()));
        }
    }

    [Theory]
    [InlineData(2, PupUpTutorialEvent.ResueIconTutorialKey)]
    [InlineData(3, PupUpTutorialEvent.dropBombTutorialKey)]
    [InlineData(4, PupUpTutorialEvent.BossIconTutorialKey)]
    public void A_missions_sign_is_explained_when_it_first_appears(int level, string key)
    {
        using var game = HeadlessGame.InLevel(level);
        // Lessons are switched on once the level is running, and the two popups marked below could
        // otherwise pause it before the sign appears.
        GameManager.Instance.tests.item.DontShowTutorial = false;
        Preferences.SetInt(PupUpTutorialEvent.dropBoxTutorialKey, 0);
        Preferences.SetInt(PupUpTutorialEvent.healthbarTutorialKey, 0);

        game.HoldFire().StepUntil(() => Preferences.HasKey(key), withinSeconds: 120);

        Assert.Equal(GameState.Pause, game.State);
        Assert.Equal(GameState.InGame, game.Click("Ok").State);
    }

    /// <summary>
    /// Parts that are not showing are passed over, and so are pictures with neither sprite nor
    /// video, which have nothing to cover. A part without any Picture is still checked. The step's
    /// name stands on both sides of the comparison, so a failure tells where it happened.
    /// </summary>
    static void AssertInView(HeadlessGame game, string step, string[] parts)
    {
        SceneObject banner = game.Shown("Banner/Plate");
        IEnumerable<string> covered = parts.Where(game.Shows)
            .Where(part => game.Shown(part).Find<Picture>() is not { Sprite: null, Video: null })
            .Where(part => Pages.Overlap(banner, game.Shown(part)));
        Assert.Equal($"{step}: ", $"{step}: {string.Join(", ", covered)}");
    }

    /// <summary>
    /// Lessons must be on before the level starts. The supply box popup is marked as seen so that
    /// it cannot pause the game in the middle of the lesson.
    /// </summary>
    static HeadlessGame InFirstLevel()
    {
        HeadlessGame game = HeadlessGame.InMenu();
        GameManager.Instance.tests.item.DontShowTutorial = false;
        Preferences.SetInt(PupUpTutorialEvent.dropBoxTutorialKey, 0);
        return game.StartLevel(1).SkipRun();
    }

    static HeadlessGame AfterFirstLevelTutorial() =>
        InFirstLevel().StepUntil(() => Tutorials.FirstLevelTutorials.IsFinish, withinSeconds: 40);

    /// <summary>
    /// Each step waits up to a second for the screen to dim and then clicks the middle of the one
    /// object lifted above it. Single throws if nothing or more than one thing is lifted. The
    /// closing frames let the last click take effect before the caller looks.
    /// </summary>
    static HeadlessGame ClickSpotlight(HeadlessGame game, int steps)
    {
        for (int step = 0; step < steps; step++)
        {
            game.StepUntil(() => Tutorials.BG.Active, withinSeconds: 1);
            game.ClickAt(game.MiddleOf(Tutorials.Root.Children.Single()));
        }
        return game.Step(frames: 3);
    }
}
