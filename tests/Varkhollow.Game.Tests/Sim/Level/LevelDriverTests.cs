/*
 * Checks the level's own rules by playing it without a screen: the opening run, the waves, the
 * spawner, the pace of kills, aiming, gems and score, the HUD and the clean-up on leaving. Each
 * test starts a fresh game, writes the state that a rule reads straight into the level's or the
 * player's components, steps, and compares what the systems wrote back. Many rules depend on what
 * an earlier frame left, so the order of writing, stepping and reading is part of each test. Gem
 * makes a gem without a kill, and Aims gathers the three aiming points.
 */
namespace Varkhollow.Game.Tests;

public class LevelDriverTests
{
    [Fact]
    public void The_opening_run_carries_the_player_down_the_street_steered_within_its_lane()
    {
        using var game = HeadlessGame.InMenu().StartLevel(1);
        // With no zombies allowed, nothing can hinder the run.
        game.Level.MaxEnemies = 0;
        Vector3 start = game.Level.PlayerStartPosition;

        game.Hold(Key.Left).StepUntil(() => Entities.OfLevel<FristThirdPerson>().done);

        // Left is toward positive Z. The key is held for the whole run, so the player ends exactly
        // on the limit rather than beyond it.
        Assert.Equal(start.Z + game.Level.LimitedLeftRightMovment, game.PlayerPosition.Z, tolerance: 0.01f);
        Assert.InRange(game.PlayerPosition.X - start.X, 30, 40);
        Assert.Equal((MoveType.TopDown, 1), (PlayerManager.instance.moveType, game.Level.waveIndex));
    }

    [Fact]
    public void Leaving_for_the_menu_takes_the_horde_and_the_gems_and_the_next_level_starts_afresh()
    {
        using var game = HeadlessGame.InMenu(adjust: build => build.Tests.item.DontShowPowerUp = true).StartLevel(1);
        game.Level.MaxEnemies = 0;
        game.StepUntil(() => Entities.OfLevel<FristThirdPerson>().done, withinSeconds: 8).HoldFire();
        (Vector3 start, Vector3 levelStart) = (Entities.OfPlayer<PlayerComponent>().StartPosiiton, game.Level.PlayerStartPosition);
        // The gem lies 30 behind the player, far outside the magnet's 4.5, so it is still on the
        // ground when the level is left.
        Entity zombie = game.SpawnZombie(distance: 12), gem = Gem(game.PlayerPosition + new Vector3(-30, 0, 0));
        // A supply box and a bomb on their way down, each with its mark on the ground.
        Entities.OfLevel<DropBoxComponent>().Drop.position = Entities.OfLevel<DropBombComponent>().Drop.position = new(5, 0.01f, 5);
        game.DropGems(2).Level.GameTimer = 50;
        game.Step(seconds: 0.2f);
        // Makes sure that there is something to clear away: a later wave, a zombie, a gem and,
        // below, the marks and the scenery. Without this the checks after leaving could pass on an
        // empty level.
        Assert.Equal((2, 1, 1), (game.Level.waveIndex, game.ZombieCount, Arena.Count<gemRewardComponent>()));
        Entity[] marks = [Entities.OfLevel<DropBoxComponent>().Drop.entity, Entities.OfLevel<DropBombComponent>().Drop.entity];
        Assert.All(marks, mark => Assert.Equal(new Vector3(5, 0.01f, 5), Entities.PositionOf(mark)));
        List<SceneObject> scenery = Entities.OfLevel<VisualLevelObjectRefrence>().objects;
        Assert.NotEmpty(scenery);

        game.QuitToMenu();
        // Compares two pairs at once: the level and the player agree on the start, and the player
        // is back there.
        Assert.Equal((levelStart, start), (start, game.PlayerPosition));
        Assert.DoesNotContain(marks, Entities.Exists);
        Assert.DoesNotContain(scenery, place => place.Exists());
        Assert.Empty(Stage.All<LevelContoller>());
        game.StartLevel(1);
        game.Level.MaxEnemies = 0;
        game.Step(seconds: 1);

        // The old zombie and gem must stay gone even after the second level has made entities of
        // its own.
        Assert.Equal((0, false, false), (game.Level.waveIndex, Entities.Exists(zombie), Entities.Exists(gem)));
        // One second in, the run is still on, and the score bar holds nothing from the level
        // before.
        Assert.Equal((false, 0f), (Entities.OfLevel<FristThirdPerson>().done, HUD_Manager.instance.sliderReward.slider.Value));
        game.StepUntil(() => Entities.OfLevel<FristThirdPerson>().done, withinSeconds: 7).Step(seconds: 0.5f);
        Assert.Equal(1, game.Level.waveIndex);
    }

    [Fact]
    public void Each_whole_minute_brings_the_next_wave_until_the_last()
    {
        using var game = HeadlessGame.InLevel(3);
        int last = Entities.OfLevel<Buffer<WaveBufferElement>>().Items.Length - 1;

        // Each round relies on the wave that the round before reached. The loop stops short of the
        // full time, so the timer never runs out.
        for (int minute = 1; minute < game.Level.MaxTime / 60; minute++)
        {
            // Puts the timer a tenth of a second before the minute mark. One frame does not cross
            // it, so the wave stays; the next 0.2 seconds do, and the wave rises by one, or stays
            // at the last.
            game.Level.GameTimer = game.Level.MaxTime - 60 * minute + 0.1f;
            Assert.Equal(Math.Min(minute, last), game.Step().Level.waveIndex);
            Assert.Equal(Math.Min(minute + 1, last), game.Step(seconds: 0.2f).Level.waveIndex);
        }
    }

    [Fact]
    public void Zombies_spawn_out_of_reach_inside_the_map_and_stop_at_the_cap()
    {
        // An interval shorter than a frame, so that waiting for a thousand zombies takes as few
        // frames as possible.
        using var game = HeadlessGame.InLevel(1).HoldFire().SpawnEvery(seconds: 0.01f);
        game.Level.MaxEnemies = 5;
        // In the open, so that no wall nudges a zombie that is put down beside it.
        foreach (Wall wall in Stage.All<Wall>()) wall.Owner.Destroy();
        (Vector2 player, Vector2 map) = (game.PlayerPosition.Flat(), game.Level.MapSize);

        List<(Vector3 Place, AITire)> spawns = game.Step().Spawns(count: 1000);
        foreach ((Vector3 place, _) in spawns)
        {
            // Where it was put down, less the one frame that it has walked toward the player.
            float distance = Vector2.Distance(place.Flat(), player) + FrameClock.Step;
            // The frame's length in seconds can be added as a distance because the zombie walks
            // about one unit a second. The small slack is for rounding.
            Assert.True(distance > 20 - 1e-3f, $"A zombie came {distance} from the player");
            // The map's size is measured from the origin to each edge, so it bounds the absolute
            // value of a coordinate.
            Assert.True(MathF.Abs(place.X) <= map.X && MathF.Abs(place.Z) <= map.Y, $"A zombie came at {place}");
        }
        // From every side, and not all at the edge of reach.
        Assert.Equal(
            (true, true, true, true, true),
            (spawns.Any(spawn => spawn.Place.X < player.X - 5), spawns.Any(spawn => spawn.Place.X > player.X + 5),
                spawns.Any(spawn => spawn.Place.Z < player.Y - 5), spawns.Any(spawn => spawn.Place.Z > player.Y + 5),
                spawns.Any(spawn => Vector2.Distance(spawn.Place.Flat(), player) > 25)));

        // Five seconds hold ten intervals of half a second, enough for ten zombies, so a count of
        // 5 can only come from the cap.
        game.SpawnEvery(seconds: 0.5f).Step(seconds: 5);
        Assert.Equal(5, game.ZombieCount);
    }

    // Intervals shorter than a frame, so that a zombie comes every frame. A won level is worth 500 experience, and the tiers
    // open at 0, 400, 1000, 2100 and 3200. How often each tier comes follows from its chance (1, 0.5, 0.3, 0.12 and 0.1)
    // and its number of templates (4, 3, 3, 3 and 2), worked out by hand.
    [Theory]
    //          longest  shortest interval won  Tire1   Tire2   Tire3  Tire4   Tire5
    [InlineData(0.015f, 0.005f, 0.015f, 7, 1, 0, 0, 0, 0)] // the longest interval: the first tier alone
    [InlineData(0.01f, 0.002f, 0.016f, 7, 1, 0, 0, 0, 0)] // longer still
    [InlineData(0.015f, 0.005f, 0.013125f, 7, 0.746f, 0.254f, 0, 0, 0)] // 0.1875 of the way to the shortest
    [InlineData(0.015f, 0.005f, 0.011875f, 7, 0.647f, 0.223f, 0.13f, 0, 0)] // 0.3125
    [InlineData(0.015f, 0.005f, 0.010625f, 7, 0.615f, 0.212f, 0.124f, 0.048f, 0)] // 0.4375
    [InlineData(0.015f, 0.005f, 0.009375f, 7, 0.598f, 0.207f, 0.121f, 0.047f, 0.026f)] // 0.5625: already every tier
    [InlineData(0.015f, 0.005f, 0.001f, 7, 0.598f, 0.207f, 0.121f, 0.047f, 0.026f)] // shorter than the shortest
    [InlineData(0.01f, 0.01f, 0.001f, 7, 1, 0, 0, 0, 0)] // a wave whose interval never moves
    [InlineData(0.015f, 0.005f, 0.001f, 0, 1, 0, 0, 0, 0)] // a beginner
    [InlineData(0.015f, 0.005f, 0.001f, 1, 0.746f, 0.254f, 0, 0, 0)]
    [InlineData(0.015f, 0.005f, 0.001f, 2, 0.647f, 0.223f, 0.13f, 0, 0)] // 1000: just enough for the third tier
    [InlineData(0.015f, 0.005f, 0.001f, 4, 0.647f, 0.223f, 0.13f, 0, 0)] // 2000: not yet the fourth
    [InlineData(0.015f, 0.005f, 0.001f, 5, 0.615f, 0.212f, 0.124f, 0.048f, 0)]
    [InlineData(0.015f, 0.005f, 0.001f, 6, 0.615f, 0.212f, 0.124f, 0.048f, 0)] // 3000: not yet the fifth
    public void The_pace_of_the_kills_and_the_players_experience_decide_which_zombies_come(
        float longest, float shortest, float interval, int levelsWon, float tire1, float tire2, float tire3, float tire4, float tire5)
    {
        // In the order of the tiers, as the shares seen below are, since the two are paired by
        // position.
        float[] shares = [tire1, tire2, tire3, tire4, tire5];
        using var game = HeadlessGame.InLevel(1).HoldFire().SpawnEvery(interval);
        game.Level.MaxEnemies = 5;
        // The spawner reads the wave's intervals as the last frame left them.
        Entities.OfLevel<Buffer<WaveBufferElement>>() = new([new(1, longest, shortest), new(1, longest, shortest)]);
        // Set by hand to match the wave, because the first step's spawner would otherwise still
        // read the intervals of the level's own wave.
        Entities.OfLevel<KillExpectedComponent>() = new(1, longest, shortest);
        // Seven wins make 3500 experience, past the 3200 of the fifth tier, so that in those cases
        // the interval alone decides. Two make exactly 1000, which is enough for the third.
        for (int i = 0; i < levelsWon; i++) DatabaseManager.Instance.skill.AddAllLevelDone();

        List<(Vector3, AITire Tier)> spawns = game.Step().Spawns(count: 1500);

        float[] seen = [.. Enum.GetValues<AITire>().Select(tier => spawns.Count(spawn => spawn.Tier == tier) / 1500f)];
        // A tier that is not open must not come even once. For the others, 1500 draws give a share
        // near 0.6 a standard deviation of about 0.013, so 0.05 leaves room for chance.
        Assert.True(
            shares.Zip(seen).All(pair => pair.First == 0 ? pair.Second == 0 : MathF.Abs(pair.First - pair.Second) < 0.05f),
            $"The tiers came [{string.Join(", ", seen)}] of the time");
    }

    [Fact]
    public void Once_the_pace_slackens_only_the_first_tier_comes_again()
    {
        // Far shorter than the wave's shortest interval of 0.005, which together with the seven
        // wins below opens every tier.
        using var game = HeadlessGame.InLevel(1).HoldFire().SpawnEvery(0.001f);
        game.Level.MaxEnemies = 5;
        Entities.OfLevel<Buffer<WaveBufferElement>>() = new([new(1, 0.015f, 0.005f), new(1, 0.015f, 0.005f)]);
        for (int i = 0; i < 7; i++) DatabaseManager.Instance.skill.AddAllLevelDone();
        // Seeing the fifth tier first proves that the tiers were open, so that their absence later
        // is due to the slower pace.
        Assert.Contains(game.Step().Spawns(count: 200), spawn => spawn.Tier == AITire.Tire5);

        // Just above the wave's longest interval of 0.015. The experience stays as it was, so only
        // the pace can close the tiers again.
        game.SpawnEvery(0.016f);

        Assert.All(game.Spawns(count: 200), spawn => Assert.Equal(AITire.Tire1, spawn.Tier));
    }

    /// <summary>
    /// The kills are judged against the 12 that the wave expects, and the verdict moves the
    /// interval by a part of 0.2. From 2, two kills add all of it, giving 2.2; three add 0.14; six
    /// take off 0.04; twelve take off 0.1; and 24 take off all of it, giving 1.8. Eighteen or
    /// twenty leave it alone. The result stays within the wave's longest, 3: a level's first tick
    /// with two kills gives 3, not 3.2. A rate that is not a number also becomes 3.
    /// </summary>
    [Theory]
    [InlineData(2, 2, KillRhythm.VerySlow, 2.2f)]
    [InlineData(2, 3, KillRhythm.Slow, 2.14f)]
    [InlineData(2, 6, KillRhythm.Normal, 1.96f)]
    [InlineData(2, 12, KillRhythm.Fast, 1.9f)]
    [InlineData(2, 18, KillRhythm.Start, 2)]
    [InlineData(2, 20, KillRhythm.Start, 2)]
    [InlineData(2, 24, KillRhythm.Fasted, 1.8f)]
    [InlineData(float.NaN, 20, KillRhythm.Start, 3)]
    [InlineData(0, 2, KillRhythm.VerySlow, 3)] // a level's first tick starts from the longest
    [InlineData(0, 12, KillRhythm.Fast, 2.9f)]
    [InlineData(float.NaN, 24, KillRhythm.Fasted, 3)]
    public void The_kills_of_a_tick_give_a_verdict_that_moves_the_spawn_interval(
        float rate, int kills, KillRhythm verdict, float interval)
    {
        using var game = HeadlessGame.InLevel(1);
        // The same values for both waves, so that it does not matter which of them is current.
        Entities.OfLevel<Buffer<WaveBufferElement>>() = new([new(12, 3, 1), new(12, 3, 1)]);
        Entities.OfLevel<AiInstansiateRate>().CurrentAiInstansiateRate = rate;
        // The timer already stands at the tick's full 5 seconds, so the very next frame ends the
        // tick and gives the verdict.
        Entities.OfLevel<KillSystemComponent>() =
            new() { KillTik = kills, MaxScorePerTik = 0.2f, TikTime = 5, TikTimerKillRate = 5 };

        game.Step();

        Assert.Equal(verdict, Entities.OfLevel<KillSystemComponent>().killRhythm);
        Assert.Equal(interval, Entities.OfLevel<AiInstansiateRate>().CurrentAiInstansiateRate, tolerance: 1e-4f);
    }

    /// <summary>
    /// Two kills out of 12 are very slow and would lengthen the interval from 2 to 2.2, as they do
    /// in the first level. In the gather the armed bomb overrides the verdict and sets the wave's
    /// shortest, 1.
    /// </summary>
    [Theory]
    [InlineData(1, 2.2f)]
    [InlineData(3, 1)]
    public void An_armed_bomb_holds_the_horde_at_its_thickest_only_in_a_gather(int level, float interval)
    {
        using var game = HeadlessGame.InLevel(level);
        Entities.OfLevel<Buffer<WaveBufferElement>>() = new([new(12, 3, 1), new(12, 3, 1)]);
        Entities.OfLevel<AiInstansiateRate>().CurrentAiInstansiateRate = 2;
        // Armed in both levels, so that only the kind of level makes the difference.
        Entities.OfLevel<BombTargetGatherComponent>().Acive = true;
        Entities.OfLevel<KillSystemComponent>() = new() { KillTik = 2, MaxScorePerTik = 0.2f, TikTime = 5, TikTimerKillRate = 5 };

        game.Step();

        Assert.Equal(interval, Entities.OfLevel<AiInstansiateRate>().CurrentAiInstansiateRate, tolerance: 1e-4f);
    }

    // Behind the player: A at 3, B a metre beyond it, C at 5 and 3 aside, D further out still. The second gun keeps 1.5 away
    // from the main gun's zombie, so it takes C over B; the drone shares the second gun's zombie rather than the next one.
    [Theory]
    [InlineData("", "", "", "")]
    [InlineData("A", "A", "A", "")]
    [InlineData("AB", "A", "A", "")]
    [InlineData("ABCD", "A", "C", "C")]
    [InlineData("AD", "A", "D", "D")]
    public void The_guns_and_the_drone_aim_at_the_nearest_zombies_that_stand_apart(
        string standing, string main, string second, string drone)
    {
        using var game = HeadlessGame.InLevel(1).HoldFire();
        Dictionary<char, Entity> zombies = new()
        {
            ['A'] = game.SpawnDummy(distance: 3),
            ['B'] = game.SpawnDummy(distance: 4),
            ['C'] = game.SpawnDummy(distance: 5, aside: 3),
            ['D'] = game.SpawnDummy(distance: 6, aside: 4),
            ['E'] = game.SpawnDummy(distance: 12), // beyond the range
        };
        // The one at 12 stays in every case, even where nothing else stands, to show that a zombie
        // out of range is not aimed at.
        foreach ((char name, Entity zombie) in zombies)
            if (!standing.Contains(name) && name != 'E') Entities.Destroy(zombie);
        // Fixes the reach at 9, which takes in the first four and leaves out the one at 12.
        Entities.OfPlayer<PlayerShootingArea>().AreaTopDown = 9;
        game.Step(frames: 2);

        Vector3 At(string name) => name == "" ? Vector3.Zero : Entities.PositionOf(zombies[name[0]]);
        // With only A and B standing, the second gun falls back on the main gun's zombie, while
        // the drone gets no aim at all. With all four, D is about 1.4 from C.
        Assert.Equal((At(main), At(second), At(drone)), Aims(game));

        // Once they are gone, nothing is aimed at where they stood.
        foreach (Entity zombie in zombies.Values) Entities.Destroy(zombie);
        // A zero vector means no aim, so old places must be cleared and not merely left without an
        // update.
        Assert.Equal((Vector3.Zero, Vector3.Zero, Vector3.Zero), Aims(game.Step(frames: 2)));
    }

    /// <summary>
    /// In the order main gun, second gun, drone, which the expected values must follow.
    /// </summary>
    static (Vector3, Vector3, Vector3) Aims(HeadlessGame game) =>
        (game.Level.NearsetAiToPlayerPositiomMainGun, game.Level.NearsetAiToPlayerPositiomSeconderyGun,
            game.Level.NearsetAiToPlayerPositiomDrone);

    // Seen from behind, the player reaches 10.5; from above, 9.
    [Theory]
    [InlineData(MoveType.ThirdPerson, true)]
    [InlineData(MoveType.TopDown, false)]
    public void The_guns_reach_further_seen_from_behind(MoveType view, bool aimed)
    {
        using var game = HeadlessGame.InLevel(1);
        // At 10 it lies between the two reaches, so the view alone decides whether it is aimed at.
        Entity zombie = game.SpawnDummy(distance: 10);
        Entities.OfPlayer<PlayerComponent>().moveType = view;

        game.Step();

        Assert.Equal(aimed ? Entities.PositionOf(zombie) : Vector3.Zero, game.Level.NearsetAiToPlayerPositiomMainGun);
    }

    // The opening run has no pace of its own and takes the level's; the waves after it have their own.
    [Theory]
    [InlineData(0, 2, 1.92f, 1.34f)]
    [InlineData(1, 4, 1.6f, 1.1f)]
    [InlineData(2, 5, 1.2f, 0.8f)]
    public void Each_wave_sets_the_kills_it_expects_and_the_longest_and_shortest_spawn_intervals(
        int wave, int kills, float longest, float shortest)
    {
        using var game = HeadlessGame.InLevel(1);
        // The expected kills and intervals are written anew each frame from the current wave, so
        // one step after changing the wave is enough.
        game.Level.waveIndex = wave;

        game.Step();

        Assert.Equal(new KillExpectedComponent(kills, longest, shortest), Entities.OfLevel<KillExpectedComponent>());
    }

    [Fact]
    public void The_hud_shows_the_time_and_the_zombies_left_and_counts_the_last_ten_seconds_aloud()
    {
        using var game = HeadlessGame.InLevel(1).HoldFire();
        HUD_Manager hud = HUD_Manager.instance;
        game.SpawnZombie(distance: 12);
        game.SpawnZombie(distance: 14);
        // The two frames let the zombies be counted before the timer is set. From 10.3 the first
        // 0.2 seconds lead to 10.1 and the next to 9.9, one on each side of ten.
        game.Step(frames: 2).Level.GameTimer = 10.3f;

        game.Step(seconds: 0.2f);
        Assert.Equal((false, "2"), (hud.countDown.IsRun, Digits(hud.txtCountEnemies.Text)));
        // Only the ending is compared, since the minutes come before the seconds. The time is cut
        // to whole seconds: 10.1 shows as 10 and 9.9 as 09.
        Assert.EndsWith("10", Digits(hud.txtTimer.Text));
        Assert.Equal(DatabaseManager.Instance.level.GetSelectedLevelDescripton(), hud.txtStatus.Text);

        game.Step(seconds: 0.2f);
        Assert.True(hud.countDown.IsRun);
        Assert.EndsWith("09", Digits(hud.txtTimer.Text));

        // Keeps the digits alone, so that the check does not depend on labels or separators in the
        // text.
        static string Digits(string text) => new([.. text.Where(char.IsAsciiDigit)]);
    }


    [Fact]
    public void A_kill_counts_once_and_its_gem_flies_in_and_fills_the_first_bar()
    {
        using var game = HeadlessGame.InLevel(1).HoldFire();

        // At 3 from the player the gem falls within the magnet's reach and flies in without the
        // player moving.
        game.Kill(game.SpawnZombie(distance: 3));
        Assert.Equal((1, 1, 0), (LiveManager.instance.currentAllKill, Arena.Count<gemRewardComponent>(), game.ZombieCount));
        int hearts = Hearts();

        game.StepUntil(() => Arena.Count<gemRewardComponent>() == 0, withinSeconds: 1);
        // The first gem has filled the first bar, so the target is already that of the second, cut
        // to a whole number.
        Assert.Equal((int)(game.Level.baseMultiplay * game.Level.baseTargetScore), game.Level.targetScore);
        Assert.Equal(hearts + 1, Hearts()); // the viewers send a heart for the gem

        // Leaves out hearts that have finished, which would otherwise blur the difference of one.
        static int Hearts() => Stage.All<UILikeItem>().Count(heart => heart.Exists() && !heart.EndWork);
    }

    // In the first level a bar's target grows by 0.4 of 12 gems with every bar filled, cut to a whole number; the first
    // bar is full with the first gem.
    [Fact]
    public void The_score_bar_asks_more_gems_with_every_bar_and_shows_how_far_it_is()
    {
        using var game = HeadlessGame.InLevel(1);
        HUD_Manager.SliderReward bar = HUD_Manager.instance.sliderReward;
        // Keyed by the gems taken so far. The targets after the first bar are 0.4, 0.8, 1.2 and
        // 1.6 times 12, cut to 4, 9, 14 and 19, so bars fill at gems 1, 5, 14 and 28. A full bar
        // starts again from zero with the new target. The percentage is rounded: 13 of 14 is 92.9
        // and shows as 93.
        Dictionary<int, (int Target, float Shown, string Percent)> expected = new()
        {
            [1] = (4, 0, "0%"),
            [3] = (4, 2, "50%"),
            [5] = (9, 0, "0%"),
            [8] = (9, 3, "33%"),
            [14] = (14, 0, "0%"),
            [27] = (14, 13, "93%"),
            [28] = (19, 0, "0%"),
        };

        for (int gem = 1; gem <= 28; gem++)
        {
            // Laid right at the player, so that it is taken at once and each round adds exactly
            // one gem.
            Entity made = Gem(game.PlayerPosition);
            game.Step(frames: 2);
            Assert.False(Entities.Exists(made));
            if (expected.TryGetValue(gem, out var then))
                Assert.Equal(then, (game.Level.targetScore, bar.slider.Value, bar.TxtPercent.Text));
        }
        // Four bars filled, at 0.4 each.
        Assert.Equal(1.6f, game.Level.multiplay, tolerance: 1e-5f);
    }

    // The magnet reaches 4.5 from the player, and each frame takes a gem a sixth of the way in, on and on.
    [Theory]
    [InlineData(4, 4 * 5 / 6f, 0)]
    [InlineData(4.6f, 4.6f, 0)]
    [InlineData(0.84f, 0.84f, 1)]
    public void A_gem_within_the_magnet_flies_in_and_one_beside_the_player_is_taken(float distance, float afterAFrame, int taken)
    {
        using var game = HeadlessGame.InLevel(1);
        Vector3 player = game.PlayerPosition;
        Entity gem = Gem(player - new Vector3(distance, 0, 0));

        game.Step();
        // A gem that is taken can still be read here, at its old place: it counts in this frame
        // and is removed by the next.
        Assert.Equal(afterAFrame, Vector3.Distance(Entities.PositionOf(gem), player), tolerance: 1e-3f);
        Assert.Equal(taken, game.Level.score);
        if (taken == 0)
        {
            game.Step();
            // From 4 the gem comes to 3.33 and then to 2.78, since each frame takes a sixth of
            // what is left. One that did not move in the first frame must not move in the second.
            float afterTwo = afterAFrame * (afterAFrame < distance ? 5 / 6f : 1);
            Assert.Equal(afterTwo, Vector3.Distance(Entities.PositionOf(gem), player), tolerance: 1e-3f);
        }

        // After one more step the taken gem is gone, and the others are still there.
        Assert.Equal(taken == 0, game.Step().Engine.World.Exists(gem));
    }

    // Each kill leaves a gem of 10 where the zombie fell, a metre up, and counts once everywhere. A burning zombie leaves
    // fire for 5 seconds, 9 wide, that hurts 5 a touch; an acid one a pool for 10 seconds, 4 wide, that hurts 10.
    [Theory]
    [InlineData("Normal", null, 0, 0, 0)]
    [InlineData("Fire", DamageAreaType.Fire, 5, 9, 5)]
    [InlineData("Acid", DamageAreaType.Acid, 10, 4, 10)]
    [InlineData("subFire", null, 0, 0, 0)]
    [InlineData("Runner", null, 0, 0, 0)]
    [InlineData("Exploder", null, 0, 0, 0)]
    public void A_kill_leaves_a_gem_and_only_fire_and_acid_leave_a_hazard(
        string kind, DamageAreaType? hazard, float damage, float size, float seconds)
    {
        using var game = HeadlessGame.InLevel(1).HoldFire().SpawnEvery(1000);
        (int kills, int total) = (LiveManager.instance.currentAllKill, DatabaseManager.Instance.skill.TotalKill);
        Entity zombie = game.SpawnZombie(distance: 8, kind);
        game.Step();
        // Taken by reference, so that the speeds are changed in the zombie itself. Standing still,
        // it dies exactly where its place is read below.
        ref AIComponent ai = ref Entities.Get<AIComponent>(zombie);
        (ai.MoveSpeed, ai.CurrentMoveSpeed) = (0, 0);
        Vector3 fell = Entities.PositionOf(zombie);

        game.Kill(zombie);

        List<(int, Vector3)> gems = [];
        foreach (var gem in Entities.Query<gemRewardComponent, Pose>()) gems.Add((gem.First.value, gem.Second.Position));
        // Demands exactly one gem, so a second one from the same kill fails as well.
        Assert.Equal((10, fell.AtHeight(1)), Assert.Single(gems));
        Assert.Equal(
            (kills + 1, total + 1, 1),
            (LiveManager.instance.currentAllKill, DatabaseManager.Instance.skill.TotalKill, Entities.OfLevel<KillSystemComponent>().KillTik));
        // Read together with the component that ends the area, whose time is rounded to a tenth so
        // that float error does not matter.
        List<(DamageAreaType?, float, float, float)> hazards = [];
        foreach (var area in Entities.Query<DamageAreaComponent, DestroyComponent>())
            hazards.Add((area.First.areaType, area.First.damage, area.First.size, MathF.Round(area.Second.MaxTime, 1)));
        Assert.Equal(hazard is null ? [] : [(hazard, damage, size, seconds)], hazards);
    }

    /// <summary>
    /// Makes a gem from the level's own template without a kill, so no kill is counted. It is worth
    /// 10, as a zombie's gem is, and lies at the very place given. A level must be running, since
    /// the template belongs to it.
    /// </summary>
    static Entity Gem(Vector3 place)
    {
        Entity gem = Entities.Instantiate(Entities.OfLevel<LevelControllerComponent>().gemReward, place, Quaternion.Identity);
        Entities.Set(gem, new gemRewardComponent { value = 10 });
        return gem;
    }

    [Fact]
    public void The_level_counts_down_and_counts_its_zombies_in_a_game_without_a_hud()
    {
        using var game = HeadlessGame.InLevel(1).HoldFire();
        game.SpawnZombie(distance: 12);
        game.Step().Level.GameTimer = 10;
        // Updated directly below instead of through the game's step, so that no other system runs
        // while the HUD is missing.
        LevelControllerSystem driver = game.Engine.Systems.OfType<LevelControllerSystem>().Single();
        HUD_Manager hud = HUD_Manager.instance;

        // Takes the HUD away, and the finally block puts it back even if the driver throws, so
        // that the rest of the game finds it again.
        Singletons.Register<HUD_Manager>(null!);
        try
        {
            for (int frame = 0; frame < 30; frame++) driver.Update(game.Engine.World, FrameClock.Step);
        }
        finally
        {
            Singletons.Register(hud);
        }

        // Thirty frames are half a second.
        Assert.Equal(9.5f, game.Level.GameTimer, tolerance: 1e-3f);
        Assert.Equal(1, game.Level.countActiveEnemieInScene);
    }

    [Fact]
    public void The_second_gun_and_the_drone_pass_over_a_zombie_that_stands_beside_the_first()
    {
        using var game = HeadlessGame.InLevel(1);
        // The second stands 1.2 from the first, inside the 1.5 that is kept between targets; the
        // third stands 3 from it.
        Entity nearest = game.SpawnDummy(3), _ = game.SpawnDummy(4.2f), apart = game.SpawnDummy(6);

        game.Step();

        Assert.Equal(Entities.PositionOf(nearest), game.Level.NearsetAiToPlayerPositiomMainGun);
        Assert.Equal(Entities.PositionOf(apart), game.Level.NearsetAiToPlayerPositiomSeconderyGun);
        Assert.Equal(Entities.PositionOf(apart), game.Level.NearsetAiToPlayerPositiomDrone);
    }

    [Fact]
    public void Leaving_in_the_thick_of_it_leaves_nothing_for_the_next_level()
    {
        // A level is entered and left before counting, so that the number at rest is that of a
        // menu returned to, as it is after the second level.
        using var game = HeadlessGame.InLevel(1).QuitToMenu();
        int entitiesAtRest = Entities.EntityCount;
        game.StartLevel(4).SkipRun().Upgrade(PowerType.AirForce).Upgrade(PowerType.Artillery).Upgrade(PowerType.Shooting360);
        // A hunt's summoner comes at 75.6 seconds left, so at 30 it is due and is part of what
        // must be cleared.
        game.Level.GameTimer = 30;
        Entities.OfPlayer<DeronePowerUp>().TimerStart = 1000;
        // The acid zombie leaves a pool that lasts 10 seconds, far longer than the play that
        // follows, so it is still there on leaving.
        game.Use(PowerType.deron).Use(PowerType.Artillery).Use(PowerType.AirForce).Kill(game.SpawnZombie(distance: 8, "Acid"));
        game.Use(HUDInputType.Grenade).Hold(Key.W).Step(seconds: 1.1f).Use(HUDInputType.ChangeGun).Step(frames: 5)
            .Hold(Key.W, down: false);

        game.QuitToMenu().Step(frames: 2);
        // Any entity left over from the second level shows up as a higher count.
        Assert.Equal(entitiesAtRest, Entities.EntityCount);
        Assert.Empty(Stage.All<MonoAIControllerRefrence>());

        game.StartLevel(1).Step(frames: 5);
        // The steering held in the level before must not carry over: the player runs on without
        // drifting aside.
        Assert.Equal(game.Level.PlayerStartPosition.Z, game.PlayerPosition.Z);
        game.SkipRun().SpawnDummy(distance: 5);
        Assert.True(game.Step(seconds: 1).ShotsFired > 0);
        Assert.False(Entities.OfPlayer<ArtilleryPowerUp>().ActiveProcess);
    }

    [Fact]
    public void The_same_seed_gives_the_same_horde_on_any_number_of_threads()
    {
        // Compared without any tolerance and in order, so a difference in one bit of a position,
        // or in the order of the zombies, fails.
        Assert.Equal(Play(threads: 0), Play(threads: 3));

        static List<(Vector3, AiState, float, float)> Play(int threads)
        {
            using var game = HeadlessGame.InLevel(1, setup: new EngineSetup { WorkerThreads = threads });
            // They stop to call within 30 and to attack within 20, and stand while each call or attack cools down.
            Buffer<BehaviorStepBufferElement> steps = new([new(AiState.Call, 30, 1), new(AiState.Attack, 20, 0.5f)]);
            Vector3 player = game.PlayerPosition.AtHeight(0);
            List<Entity> horde = [];
            // Scattered all round between 8 and 40, so that some are within both distances, some
            // within the call's alone and some outside. The dice are rolled in the same order in
            // each game.
            for (int i = 0; i < 6000; i++)
                horde.Add(game.SpawnZombie(player + Turn.Yaw(Dice.Between(0, 360)).Forward() * Dice.Between(8, 40)));
            game.Step();
            foreach (Entity zombie in horde) Entities.Get<Buffer<BehaviorStepBufferElement>>(zombie) = steps;

            for (int frame = 0; frame < 150; frame++)
            {
                int largest = 0;
                foreach (Table zombies in game.Step().Engine.World.Query<AIComponent, Pose>().Tables)
                    largest = Math.Max(largest, zombies.Count);
                // Work is shared among threads only from a certain number of zombies in one table.
                // If kills brought the horde below that, both games would run alike on one thread
                // and the test would prove nothing.
                Assert.True(largest >= WorkerPool.WorthSharing, $"On frame {frame} the horde was too small to share");
            }

            // Kills change the tables while the threads work, so a game without one would leave
            // that part untested.
            Assert.True(LiveManager.instance.currentAllKill > 0, "The player shot nobody");
            List<(Vector3, AiState, float, float)> outcome = [];
            foreach (var zombie in Entities.Query<Pose, AIComponent>())
                outcome.Add((zombie.First.Position, zombie.Second.State, zombie.Second.CallTimer, zombie.Second.AttackTimer));
            return outcome;
        }
    }
}
