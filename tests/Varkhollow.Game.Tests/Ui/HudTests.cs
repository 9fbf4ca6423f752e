/*
 * Drives a headless game through clicks, drags and stepped time, then checks what the screens over
 * a level show: countdowns, buttons, counters, the chat, hearts and the pointing sign. Each test
 * starts its own game in a using declaration, which disposes of it when the test ends. The game is
 * read in two ways: by widget path through the HeadlessGame helpers, and through static instances
 * such as HUD_Manager.instance. Those instances belong to the running game, so a level has to be
 * started before they are read. Tests advance time themselves with Step and StepUntil, so the
 * lengths and order of the steps are part of what is checked.
 */
namespace Varkhollow.Game.Tests;

public class HudTests
{
    /// <summary>
    /// Looked up anew at each use, so after a level is left and another started it gives the
    /// current instance and not a kept one.
    /// </summary>
    static HUD_Manager Hud => HUD_Manager.instance;

    [Fact]
    public void The_stream_counts_down_from_three_before_the_hud_fades_in()
    {
        using var game = HeadlessGame.InMenu().StartLevel(1);
        // Read before any step: the first number already stands while the HUD is still wholly
        // transparent.
        Assert.Equal(("3", 0f), (game.TextOf("GoingLive/Number"), Hud.canvasGroup.Alpha));
        // With a second for each number, 3 holds until 1 s and 2 until 2 s, so 2.5 s falls in the
        // middle of the last one.
        Assert.Equal("1", game.Step(seconds: 2.5f).TextOf("GoingLive/Number"));

        // This brings the total to 4 s, which leaves a second after the countdown for the fade to
        // reach full alpha.
        game.Step(seconds: 1.5f);

        Assert.False(game.Shows("GoingLive"));
        Assert.Equal(1, Hud.canvasGroup.Alpha);
        Assert.Equal(DatabaseManager.Instance.level.GetSelectedLevelDescripton(), game.TextOf("Mission/Status"));
    }

    // The stream is the chosen character's, and a pickup's notice stands for 1.5 s from the last pickup.
    [Fact]
    public void The_stream_wears_the_chosen_face_and_a_pickup_is_noticed_for_a_second_and_a_half()
    {
        using var game = HeadlessGame.InLevel(1);
        DatabaseManager.Characters characters = DatabaseManager.Instance.characters;
        Assert.Equal((characters.GetSelectedCharacterUsername, characters.GetSelectedProfileSptrite),
            (Hud.header.txtProfileName.Text, Hud.header.profileImage.Sprite));

        SceneObject notice = Hud.pickupItems.animator.Owner;
        Hud.pickupItems.Run();
        game.Step(seconds: 1);
        // The second pickup comes 1 s into the first notice and must restart its wait. The next
        // check falls 2.4 s after the first pickup but 1.4 s after the second, so the notice still
        // stands; 0.2 s later it is 1.6 s after the second and gone.
        Hud.pickupItems.Run();
        game.Step(seconds: 1.4f);
        Assert.True(notice.Active, "The notice went before its time.");
        game.Step(seconds: 0.2f);
        Assert.False(notice.Active);
    }

    [Fact]
    public void The_last_seconds_count_down_with_the_clock_and_are_gone_when_it_reads_none_left()
    {
        using var game = HeadlessGame.InLevel(1).GoLive();
        // Starts just above ten seconds, so that the big number for 9 is seen from its first
        // appearance on.
        game.Level.GameTimer = 10.5f;

        List<string> seen = [], expected = [];
        for (int second = 9; second >= 0; second--)
        {
            // Waits for the middle of each second, such as 9.5 for 9, so that a frame's length
            // cannot tip the reading into a neighbouring second. The small timer drops the
            // fraction, so 9.5 reads 00:09.
            game.StepUntil(() => game.Level.GameTimer <= second + 0.5f, withinSeconds: 2);
            // The big number is read only while it is shown. At second 0 it must be hidden, so
            // both lists then hold "00:00 " with its trailing space.
            string big = game.Shows("LastSeconds/Second") ? game.TextOf("LastSeconds/Second") : "";
            seen.Add($"{game.TextOf("Mission/Timer")} {big}");
            expected.Add($"00:{second:00} {(second > 0 ? second : "")}");
        }
        Assert.Equal(expected, seen);
    }

    [Fact]
    public void The_mouse_alone_moves_throws_swaps_and_pauses()
    {
        using var game = HeadlessGame.InLevel(1).GoLive();
        (Vector3 start, GunType gun, string grenades) = (game.PlayerPosition, game.GunInHand, game.TextOf("Grenade/Value"));

        Vector2 stick = game.MiddleOf(game.Shown("Stick"));
        // The button stays down for half a second, so that the player has time to walk more than
        // the one unit asked for below. The click on the stick's middle then ends the drag before
        // the other buttons are tried.
        game.Drag(stick, stick - new Vector2(60, 0), release: false).Step(seconds: 0.5f).ClickAt(stick);
        // The waits let the throw and the swap play out. Pausing has to come last, because both of
        // them need the level to be running.
        game.Click("Grenade").Step(seconds: 2).Click("ChangeGun").Step(seconds: 2).Click("PauseButton");

        Assert.True(Vector3.Distance(start, game.PlayerPosition) > 1);
        Assert.NotEqual(grenades, game.TextOf("Grenade/Value"));
        Assert.NotEqual(gun, game.GunInHand);
        Assert.Equal(GameState.Pause, game.State);
    }

    [Fact]
    public void A_power_is_called_only_once_it_has_charged()
    {
        using var game = HeadlessGame.InLevel(1).GoLive();
        // The level has only just gone live, so the power is uncharged and the click must not
        // raise its flag.
        game.Click("Powers/deron");
        Assert.False(InputManager.Instance.UseDeronPower);

        game.Await("Powers/deron/Ready").Click("Powers/deron").Step(seconds: 1);

        // One drone bar on the stage proves that the power was really called, and called once. The
        // check after it wants both the ready mark and the input flag down again, so a single
        // press is not taken twice.
        Assert.Single(Stage.All<UIDeroneEnergy>());
        Assert.False(game.Shows("Powers/deron/Ready") || InputManager.Instance.UseDeronPower);
    }

    // The swap button pictures the gun that is not in hand, and after a press it fills over its 1.5 s of cooling down.
    [Fact]
    public void The_swap_button_pictures_the_other_gun_and_fills_as_it_cools_down()
    {
        using var game = HeadlessGame.InLevel(1).GoLive();
        DatabaseManager.Weapon weapons = DatabaseManager.Instance.weapon;
        Picture icon = game.Shown("ChangeGun/Icon").Get<Picture>();
        UIHudButton swap = Hud.changeGunButtom.hudButton;
        Assert.Equal(weapons.GetCategoryWeaponUIIcon(GunCategory.BigGun), icon.Sprite);
        // Makes sure that the two guns have different pictures; without this the icon checks
        // before and after the swap could both pass on one picture.
        Assert.NotEqual(weapons.GetCategoryWeaponUIIcon(GunCategory.HandGun), icon.Sprite);

        game.Click("ChangeGun").Step(seconds: 0.75f);
        // Half of the 1.5 s gives a fill of 0.5. It is rounded to one decimal because whole frames
        // need not land exactly on 0.75 s.
        Assert.Equal((0.5f, false), (MathF.Round(swap.fillImage!.Fill, 1), swap.button.Interactable));

        // Together with the first wait this makes 1.55 s, just past the end of the cooldown.
        game.Step(seconds: 0.8f);
        Assert.Equal((1f, true), (swap.fillImage.Fill, swap.button.Interactable));
        Assert.Equal(weapons.GetCategoryWeaponUIIcon(GunCategory.HandGun), icon.Sprite);
    }

    // A power's button lights exactly at a full charge, and a press sends its release two frames later.
    [Fact]
    public void A_power_button_lights_at_a_full_charge_and_releases_a_press_soon_after()
    {
        using var game = HeadlessGame.InLevel(1).GoLive();
        UIForceButton button = Hud.force.DeroneForce!;
        List<string> heard = [];
        // Both events write to one list, so that their order can be checked as well as their
        // number.
        button.OnClickDownUseForceEvent += power => heard.Add($"down {power}");
        button.OnClickUpUseForceEvent += power => heard.Add($"up {power}");

        (float Fill, bool Lit, bool Ready) Read(float charge)
        {
            // Reads the button straight after the charge is set, with no frame in between, so the
            // button has to follow at once.
            Hud.force.SetFillValue(PowerType.deron, charge);
            return (MathF.Round(button.FillImage.Fill, 3), button.button.Interactable, button.FireObject.Active);
        }
        // The fill covers what is still missing, which is one less the charge: 0.25 leaves 0.75.
        // At 0.999 there is still 0.001 to go and the button stays dark; only 1 lights it and
        // turns on the fire object.
        Assert.Equal([(0.75f, false, false), (0.001f, false, false), (0, true, true)], ((float[])[0.25f, 0.999f, 1]).Select(Read));

        button.button.Click();
        // The button is off before any frame has passed, which keeps a second click from getting
        // in ahead of the events.
        Assert.False(button.button.Interactable);
        game.Step();
        Assert.Equal(["down deron"], heard);
        game.Step();
        Assert.Equal(["down deron", "up deron"], heard);
    }

    [Fact]
    public void Two_quick_clicks_on_the_grenade_button_throw_two_grenades()
    {
        using var game = HeadlessGame.InLevel(1).GoLive();
        // MaxGrenade falls with each throw, so it serves here as the number left.
        int grenades = Entities.OfPlayer<GrenadeThrowerComponent>().MaxGrenade;

        game.Click("Grenade").Step(seconds: 0.3f);
        // TryClick reports whether the button took the click, so a cooldown longer than 0.3 s
        // fails here with its own message and not later as a wrong count.
        Assert.True(game.TryClick("Grenade"), "The button was still cooling down.");
        game.Step(seconds: 2);

        Assert.Equal(grenades - 2, Entities.OfPlayer<GrenadeThrowerComponent>().MaxGrenade);
    }

    [Fact]
    public void Leaving_in_a_cooldown_or_the_last_seconds_leaves_neither_stuck()
    {
        using var game = HeadlessGame.InLevel(1).GoLive();
        game.Level.GameTimer = 10;
        // A few frames take the clock just below 10, where the big number reads 9, and leave the
        // grenade button still cooling down. Both are thus under way when the level is left.
        game.Click("Grenade").Step(frames: 5);
        Assert.Equal("9", game.TextOf("LastSeconds/Second"));

        game.QuitToMenu().StartLevel(1).Step();

        Assert.False(game.Shows("LastSeconds"));
        Assert.True(game.Shown("Grenade").Get<Button>().Interactable);
        // The list of powers must hold one entry after the restart, not the old level's entry
        // beside the new one.
        Assert.Single(game.Shown("Powers").Children);
        // The last seconds must be able to appear again in the new level; being hidden after the
        // restart is not enough.
        game.Level.GameTimer = 10;
        Assert.True(game.Step(frames: 2).Shows("LastSeconds"));
    }

    [Theory]
    [InlineData(Store.GooglePlay, "Enemy Count 2")]
    [InlineData(Store.Myket, "تعداد دشمن‌ها 2")]
    public void Every_player_sees_how_many_zombies_are_about_in_their_language(Store store, string count)
    {
        // The store decides the language, and it has to be set while the game is being built.
        using var game = HeadlessGame.InMenu(adjust: build => build.Store = store).StartLevel(1).SkipRun().GoLive();
        GameManager.Instance.tests.ActiveTest = false;
        // The player's fire is held so that both zombies are still alive when they are counted.
        game.HoldFire().SpawnZombie(distance: 12);
        game.SpawnZombie(distance: 14);

        game.Step(frames: 2);

        Assert.Equal(count, game.TextOf("Enemies/Count"));
        string[] beside = ["Streamer", "Mission", "PauseButton", "Chat", "Developer"];
        // The check runs in both languages because the count's text differs in length between
        // them, and neither version may run into its neighbours.
        Assert.DoesNotContain(beside, other => Pages.Overlap(game.Shown("Enemies"), game.Shown(other)));
    }

    // Each row is written as the rules would write it and read back at once, before they write it again.
    [Fact]
    public void Numbers_are_rounded_and_capped_for_reading()
    {
        // Half percents go to the even number: 62.5 gives 62% and 63.5 gives 64%. Bullets are
        // written out up to 10000, magazines and big gun ammo up to 1000, and one more turns each
        // into ∞. The two ammo values are capped separately, so 1001 and 1000 read "∞ / 1000". The
        // timer drops the fraction: 75.9 is 01:15.
        using var game = HeadlessGame.InLevel(1);

        (Action Write, string Label, string Shown)[] table =
        [
            (() => Hud.health.SetHealthSlider(2, 3), "HealthPercent", "66.7%"),
            (() => Hud.health.Init(3.5f), "HealthPercent", "100%"),
            (() => Hud.sliderReward.SetSliderValue(0, 62.5f), "ScorePercent", "62%"),
            (() => Hud.sliderReward.SetSliderValue(0, 63.5f), "ScorePercent", "64%"),
            (() => Hud.sliderReward.SetSliderValue(0, 12.4f), "ScorePercent", "12%"),
            (() => Hud.ShowUIBulletInfoTextValue(10_000), "Bullets", "10000"),
            (() => Hud.ShowUIBulletInfoTextValue(10_001), "Bullets", "∞"),
            (() => Hud.ShowUIMagazineInfoTextValue(1000), "Magazines", "X1000"),
            (() => Hud.ShowUIMagazineInfoTextValue(1001), "Magazines", "X∞"),
            (() => Hud.ShowBigGunAmmo(0, 0), "ChangeGun/Plate/Value", "0 / 0"),
            (() => Hud.ShowBigGunAmmo(1001, 1000), "ChangeGun/Plate/Value", "∞ / 1000"),
            (() => Hud.grenadeButton.SetCounterValue(7), "Grenade/Plate/Value", "X7"),
            (() => Hud.ShowTimer(75.9f), "Mission/Timer", "01:15"),
        ];
        // Select runs lazily, so a row is written only when the comparison reaches it, and its
        // label is read before the next row writes. Rows that share a label, such as the three for
        // ScorePercent, therefore do not overwrite each other.
        Assert.Equal(table.Select(row => row.Shown), table.Select(row =>
        {
            row.Write();
            return game.TextOf(row.Label);
        }));

        Hud.health.SetHealthSlider(2, 3);
        // The bar keeps health in its own units with its own maximum, while the icon takes the
        // share, here 2 / 3.
        Assert.Equal((2f, 3f, 2 / 3f), (Hud.health.healthbar.Value, Hud.health.healthbar.MaxValue, Hud.health.IconFill.Fill));
        // Init sets value and maximum to the same number, so the bar starts full whatever the
        // amount.
        Hud.health.Init(3.5f);
        Assert.Equal((3.5f, 3.5f, 1f), (Hud.health.healthbar.Value, Hud.health.healthbar.MaxValue, Hud.health.IconFill.Fill));
    }

    // The drone's bar takes its scale from the first seconds it is fed: 20 s reads as two fifths of a bar that holds 50.
    [Theory]
    [InlineData(new[] { 20f, 20, 10, 1, 60 }, new[] { 0.4f, 0.4f, 0.2f, 0, 1 })]
    [InlineData(new[] { 0.5f, 5 }, new[] { 0, 0.25f })]
    [InlineData(new[] { 0f, 5, 2 }, new[] { 0, 0.25f, 0.1f })]
    public void The_drone_bar_is_scaled_by_its_first_reading(float[] seconds, float[] fills)
    {
        // In the first row 20 s fixes a scale of 50, so 10 gives 0.2; 1 s reads as empty and not
        // as 0.02, and 60 is capped at 1. When the first reading is 0.5 or 0 the scale is 20, so 5
        // gives 0.25 and 2 gives 0.1.
        using var game = HeadlessGame.InLevel(1);
        UIDeroneEnergy bar = Hud.health.GetDeroneEnergySlider.Create();

        Assert.Equal(fills, seconds.Select(left =>
        {
            // The readings must be fed in order to one bar, because the scale set by the first is
            // kept for the rest.
            bar.SetFillValue(left);
            return MathF.Round(bar.FillImage.Fill, 5);
        }));
    }

    [Theory]
    [InlineData(true, "60 FPS", "GPU: Test card")]
    [InlineData(false, "", "")]
    public void The_developer_lines_are_written_only_in_a_developer_build(bool developer, string rate, string device)
    {
        using var game = HeadlessGame.InMenu(adjust: build => build.Tests.ActiveTest = developer).StartLevel(1).Step();

        // Both lines are written in either kind of build, so in the other build the calls
        // themselves have to leave the texts empty. The rate is rounded to a whole number: 59.6
        // becomes 60.
        Hud.ShowFPS(59.6f);
        Hud.ShowGPUTextValue("Test card");

        Assert.Equal((rate, device), (Hud.txtFPS.Text, Hud.TxtGPUName.Text));
    }

    [Fact]
    public void The_health_bar_grows_with_every_upgrade_and_stays_clear_of_the_mission()
    {
        using var game = HeadlessGame.InLevel(1);
        Widget plate = Hud.health.healthbar.rectTransform;
        (float width, int limit) = (plate.Size.X, Entities.OfPlayer<PlayerHealthComponent>().Maxlevel);

        // Buys each health upgrade there is, so that the bar is measured at its widest. Each one
        // adds 50 to the width, so four of them would add 200.
        for (int i = 0; i < limit; i++) PlayerManager.instance.UpgradePowerUp(PowerType.addHealth);

        Assert.Equal(width + 50 * limit, plate.Size.X);
        Placement health = Layout.Of(plate.Owner), mission = Layout.Of(game.Shown("Mission"));
        // In the mission plate's own space the two middles must lie further apart than half of
        // both widths together. Widths of 300 and 500, for example, need more than 400.
        Assert.True(mission.ToLocal(health.Middle).X > (mission.Size.X + health.Size.X) / 2);
    }

    [Fact]
    public void A_frame_in_which_nothing_changes_allocates_nothing()
    {
        using var game = HeadlessGame.InLevel(2).GoLive();
        GameManager.Instance.tests.ActiveTest = false;

        // Frames in which something changes may allocate, so the least of thirty is taken: one
        // quiet frame without allocation is enough to pass.
        long quietest = Enumerable.Range(0, 30).Min(_ =>
        {
            // The counter is a running total for this thread, so a frame's share is the difference
            // between two readings. Work done on other threads is not counted.
            long before = GC.GetAllocatedBytesForCurrentThread();
            game.Step();
            return GC.GetAllocatedBytesForCurrentThread() - before;
        });

        Assert.Equal(0, quietest);
    }

    [Fact]
    public void The_chat_keeps_five_rows_and_hearts_keep_to_their_cap()
    {
        using var game = HeadlessGame.InLevel(1);
        UIFollowerEngagement overlay = UIFollowerEngagement.Instance;

        // Twelve rounds go well beyond both limits, five rows and three hearts.
        for (int i = 0; i < 12; i++)
        {
            overlay.comments.ShowNewComment(CommentType.Good);
            overlay.likes.PlayLike(maxLike: 3);
            game.Step();
        }
        // Seven of the twelve comments are gone, and the rows left rise in alpha by 0.2 along the
        // list, starting from a fully faded one.
        Assert.Equal([0, 0.2f, 0.4f, 0.6f, 0.8f], game.Shown("Chat").Children.Select(row => row.Get<UiItemComment>().AlphaValue));

        // Three seconds let the hearts land. The next one must then reuse a landed heart, so the
        // number on the stage stays at three.
        game.Step(seconds: 3);
        overlay.likes.PlayLike(maxLike: 3);
        Assert.Equal(3, Stage.All<UILikeItem>().Count);

        game.QuitToMenu();
        Assert.Equal((0, 0), (Stage.All<UILikeItem>().Count, Stage.All<UiItemComment>().Count));
    }

    [Fact]
    public void Landed_hearts_fly_again_and_the_chat_waits_for_play_and_starts_anew_after_a_clear()
    {
        using var game = HeadlessGame.InLevel(1);
        UIFollowerEngagement overlay = UIFollowerEngagement.Instance;
        // EndWork marks a heart that has landed. Such a heart stays on the stage, so counting
        // objects alone does not tell how many are in flight.
        bool Flying(UILikeItem heart) => !heart.EndWork;

        // The call allows 100 and 60 are asked for, yet only 50 are made: the overlay has a limit
        // of its own below the caller's.
        for (int i = 0; i < 60; i++) overlay.likes.PlayLike(maxLike: 100);
        Assert.Equal(50, Stage.All<UILikeItem>().Count);

        game.Step(seconds: 3);
        // A limit of 1 still lets a heart fly while fifty landed ones exist, so landed hearts do
        // not count against it.
        overlay.likes.PlayLike(maxLike: 1);
        Assert.Equal((50, 1), (Stage.All<UILikeItem>().Count, Stage.All<UILikeItem>().Count(Flying)));

        GameManager.Instance.SetGameState(GameState.Pause);
        // A comment that comes during a pause makes no row.
        overlay.comments.ShowNewComment(CommentType.Good);
        Assert.Empty(Stage.All<UiItemComment>());

        GameManager.Instance.SetGameState(GameState.InGame);
        for (int i = 0; i < 6; i++) overlay.comments.ShowNewComment(CommentType.Good);
        Assert.Equal(5, Stage.All<UiItemComment>().Count);

        overlay.Clear();
        // Gives the cleared rows and hearts a frame to leave the stage before new ones are
        // counted.
        game.Step();
        overlay.comments.ShowNewComment(CommentType.Good);
        overlay.likes.PlayLike(maxLike: 1);
        Assert.Equal((1, 1), (Stage.All<UiItemComment>().Count, Stage.All<UILikeItem>().Count));
    }

    // The next stream opens on none watching, not on the last one's viewers until they are counted again, and its chat has
    // room for five rows at once.
    [Fact]
    public void A_new_stream_opens_with_no_viewers_and_a_chat_with_room_for_five()
    {
        using var game = HeadlessGame.InLevel(1);
        UIFollowerEngagement overlay = UIFollowerEngagement.Instance;
        // Waits for real viewers first, since a stream that never had any would show 0 later
        // without proving a reset.
        game.StepUntil(() => LiveManager.instance.JoinedUser > 0, withinSeconds: 4);
        for (int i = 0; i < 5; i++) overlay.comments.ShowNewComment(CommentType.Good);
        Assert.NotEqual("0", overlay.liveUsers.text.Text);

        game.QuitToMenu().StartLevel(1);
        // Read straight after the start, before any frame could count viewers again and hide a
        // number left over from the last stream.
        Assert.Equal("0", overlay.liveUsers.text.Text);

        for (int i = 0; i < 5; i++) overlay.comments.ShowNewComment(CommentType.Good);
        // All five come within one frame and none has begun to fade, so no leftover row of the
        // last stream takes up room. Exists leaves out rows that have been destroyed but are still
        // listed.
        Assert.Equal([1f, 1, 1, 1, 1], Stage.All<UiItemComment>().Where(row => row.Exists()).Select(row => row.AlphaValue));
    }

    [Fact]
    public void A_sign_points_from_inside_the_screen_and_settles_over_its_target()
    {
        using var game = HeadlessGame.InLevel(2).Step(seconds: 3);
        ItemSignController sign = Assert.Single(Stage.All<ItemSignController>());
        Assert.True(sign.SpritePointer.Active);
        // The pointer is on while the target is still away, and the sign itself must stay within
        // the canvas.
        Assert.True(Canvas.Placement.Contains(game.MiddleOf(sign.Owner)));

        // Stands the player three units from the target, which is where the "3M" below comes from,
        // and leaves two seconds for the sign to settle.
        game.StandAt(sign.Target!.Position - new Vector3(3, 0, 0)).Step(seconds: 2);

        Assert.False(sign.SpritePointer.Active);
        Assert.Equal((sign.Target.Position.Flat(), "3M"), (sign.Owner.Position.Flat(), sign.TextDistance.Text));
        // The sign belongs to the level and has to be gone from the scene once the menu is back.
        Assert.Empty(game.QuitToMenu().Engine.Scene.All<ItemSignController>());
    }
}
