namespace Varkhollow.Game.Tests;

public class LevelDriverTests
{
    [Fact]
    public void The_opening_run_carries_the_player_down_the_street_steered_within_its_lane()
    {
        using var game = HeadlessGame.InMenu().StartLevel(1);
        game.Level.MaxEnemies = 0;
        Vector3 start = game.Level.PlayerStartPosition;

        game.Hold(Key.Left).StepUntil(() => Entities.OfLevel<FristThirdPerson>().done);

        Assert.Equal(start.Z + game.Level.LimitedLeftRightMovment, game.PlayerPosition.Z, tolerance: 0.01f);
        Assert.InRange(game.PlayerPosition.X - start.X, 30, 40);
        Assert.Equal((MoveType.TopDown, 1), (PlayerManager.instance.moveType, game.Level.waveIndex));
    }

    [Fact]
    public void Each_whole_minute_brings_the_next_wave_until_the_last()
    {
        using var game = HeadlessGame.InLevel(3);
        int last = Entities.OfLevel<Buffer<WaveBufferElement>>().Items.Length - 1;

        for (int minute = 1; minute < game.Level.MaxTime / 60; minute++)
        {
            game.Level.GameTimer = game.Level.MaxTime - 60 * minute + 0.1f;
            Assert.Equal(Math.Min(minute, last), game.Step().Level.waveIndex);
            Assert.Equal(Math.Min(minute + 1, last), game.Step(seconds: 0.2f).Level.waveIndex);
        }
    }

    [Fact]
    public void Zombies_spawn_out_of_reach_inside_the_map_and_stop_at_the_cap()
    {
        using var game = HeadlessGame.InLevel(1).HoldFire();
        game.Level.MaxEnemies = 5;
        HashSet<Entity> seen = [];

        for (int frame = 0; frame < 7 * 60; frame++)
            foreach (var zombie in game.Step().Engine.World.Query<Pose, AIFlagComponent>())
                if (seen.Add(zombie.Entity)) Assert.True(Vector3.Distance(zombie.First.Position, game.PlayerPosition) > 17);

        Assert.Equal(5, seen.Count);
    }

    [Theory]
    [InlineData(2, 2, KillRhythm.VerySlow, 2.2f)]
    [InlineData(2, 3, KillRhythm.Slow, 2.14f)]
    [InlineData(2, 6, KillRhythm.Normal, 1.96f)]
    [InlineData(2, 12, KillRhythm.Fast, 1.9f)]
    [InlineData(2, 20, KillRhythm.Start, 2)]
    [InlineData(2, 24, KillRhythm.Fasted, 1.8f)]
    [InlineData(float.NaN, 20, KillRhythm.Start, 3)]
    [InlineData(float.NaN, 24, KillRhythm.Fasted, 3)]
    public void The_kills_of_a_tick_give_a_verdict_that_moves_the_spawn_interval(
        float rate, int kills, KillRhythm verdict, float interval)
    {
        using var game = HeadlessGame.InLevel(1);
        Entities.OfLevel<Buffer<WaveBufferElement>>() = new([new(12, 3, 1), new(12, 3, 1)]);
        Entities.OfLevel<AiInstansiateRate>().CurrentAiInstansiateRate = rate;
        Entities.OfLevel<KillSystemComponent>() =
            new() { KillTik = kills, MaxScorePerTik = 0.2f, TikTime = 5, TikTimerKillRate = 5 };

        game.Step();

        Assert.Equal(verdict, Entities.OfLevel<KillSystemComponent>().killRhythm);
        Assert.Equal(interval, Entities.OfLevel<AiInstansiateRate>().CurrentAiInstansiateRate, tolerance: 1e-4f);
    }

    [Fact]
    public void A_kill_counts_once_and_its_gem_flies_in_and_fills_the_first_bar()
    {
        using var game = HeadlessGame.InLevel(1).HoldFire();

        game.Kill(game.SpawnZombie(distance: 3));
        Assert.Equal((1, 1, 0), (LiveManager.instance.currentAllKill, Arena.Count<gemRewardComponent>(), game.ZombieCount));

        game.StepUntil(() => Arena.Count<gemRewardComponent>() == 0, withinSeconds: 1);
        Assert.Equal((int)(game.Level.baseMultiplay * game.Level.baseTargetScore), game.Level.targetScore);
    }

    [Fact]
    public void The_level_counts_down_and_counts_its_zombies_in_a_game_without_a_hud()
    {
        using var game = HeadlessGame.InLevel(1).HoldFire();
        game.SpawnZombie(distance: 12);
        game.Step().Level.GameTimer = 10;
        LevelControllerSystem driver = game.Engine.Systems.OfType<LevelControllerSystem>().Single();
        HUD_Manager hud = HUD_Manager.instance;

        Singletons.Register<HUD_Manager>(null!);
        try
        {
            for (int frame = 0; frame < 30; frame++) driver.Update(game.Engine.World, FrameClock.Step);
        }
        finally
        {
            Singletons.Register(hud);
        }

        Assert.Equal(9.5f, game.Level.GameTimer, tolerance: 1e-3f);
        Assert.Equal(1, game.Level.countActiveEnemieInScene);
    }

    [Fact]
    public void The_second_gun_and_the_drone_pass_over_a_zombie_that_stands_beside_the_first()
    {
        using var game = HeadlessGame.InLevel(1);
        Entity nearest = game.SpawnDummy(3), _ = game.SpawnDummy(4.2f), apart = game.SpawnDummy(6);

        game.Step();

        Assert.Equal(Entities.PositionOf(nearest), game.Level.NearsetAiToPlayerPositiomMainGun);
        Assert.Equal(Entities.PositionOf(apart), game.Level.NearsetAiToPlayerPositiomSeconderyGun);
        Assert.Equal(Entities.PositionOf(apart), game.Level.NearsetAiToPlayerPositiomDrone);
    }

    [Fact]
    public void Leaving_in_the_thick_of_it_leaves_nothing_for_the_next_level()
    {
        using var game = HeadlessGame.InLevel(1).QuitToMenu();
        int entitiesAtRest = Entities.EntityCount;
        game.StartLevel(4).SkipRun().Upgrade(PowerType.AirForce).Upgrade(PowerType.Artillery).Upgrade(PowerType.Shooting360);
        game.Level.GameTimer = 30;
        Entities.OfPlayer<DeronePowerUp>().TimerStart = 1000;
        game.Use(PowerType.deron).Use(PowerType.Artillery).Use(PowerType.AirForce).Kill(game.SpawnZombie(distance: 8, "Acid"));
        game.Use(HUDInputType.Grenade).Hold(Key.W).Step(seconds: 1.1f).Use(HUDInputType.ChangeGun).Step(frames: 5)
            .Hold(Key.W, down: false);

        game.QuitToMenu().Step(frames: 2);
        Assert.Equal(entitiesAtRest, Entities.EntityCount);
        Assert.Empty(Stage.All<MonoAIControllerRefrence>());

        game.StartLevel(1).Step(frames: 5);
        Assert.Equal(game.Level.PlayerStartPosition.Z, game.PlayerPosition.Z);
        game.SkipRun().SpawnDummy(distance: 5);
        Assert.True(game.Step(seconds: 1).ShotsFired > 0);
        Assert.False(Entities.OfPlayer<ArtilleryPowerUp>().ActiveProcess);
    }

    [Fact]
    public void The_same_seed_gives_the_same_horde_on_any_number_of_threads()
    {
        Assert.Equal(Play(threads: 0), Play(threads: 3));

        static Vector3[] Play(int threads)
        {
            using var game = HeadlessGame.InLevel(1, setup: new EngineSetup { WorkerThreads = threads });
            for (int i = 0; i < 4500; i++) game.SpawnZombie(new Vector3(Dice.Between(-25, 25), 0, Dice.Between(-20, 20)));
            game.Step(frames: 40);

            List<Vector3> positions = [];
            foreach (var zombie in Entities.Query<Pose, AIComponent>()) positions.Add(zombie.First.Position);
            return [.. positions];
        }
    }
}
