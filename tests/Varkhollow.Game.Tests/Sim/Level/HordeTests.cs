/*
 * Plays short stretches of a level without a screen and checks where zombies come, whom they go
 * for and when they leave. Each test starts its own game in a level or its opening run, then
 * overwrites level state such as the target's place, the cap or the timer. It steps a few frames
 * so that the game's systems act on those values, and then reads entities and signs back. Order
 * matters: a value set after the step that should use it has no effect on what is checked.
 */
namespace Varkhollow.Game.Tests;

public class HordeTests
{
    /// <summary>
    /// Level numbers, passed as they are to the game's start.
    /// </summary>
    const int Survival = 1, Rescue = 2, Gather = 3, Hunt = 4;

    // The target is down the street behind the player, and the zombie between them.
    [Theory]
    [InlineData(Rescue, 8, 25, true)]
    [InlineData(Rescue, 11, 25, false)]
    [InlineData(Gather, 7, 25, true)]
    [InlineData(Gather, 8, 25, false)]
    [InlineData(Rescue, 8, 14, false)]
    [InlineData(Gather, 7, 12, false)]
    public void A_zombie_turns_from_the_missions_target_to_a_player_within_its_reach_who_is_the_nearer(
        int level, float distance, float target, bool turns)
    {
        using var game = HeadlessGame.InLevel(level).HoldFire().Step();
        Vector3 player = game.PlayerPosition.AtHeight(0);
        Entities.Get<Pose>(game.Level.DefualtTarget).Position = player - new Vector3(target, 0, 0);

        Entity zombie = game.SpawnZombie(distance);
        game.Step(frames: 3);

        // The target lies toward negative X and the player toward positive X, so the sign of the
        // zombie's facing tells whom it chose. With the target at 14 and the zombie at 8, the
        // target is only 6 away and wins, though the player is within reach.
        Assert.Equal(turns, Entities.Get<Pose>(zombie).Rotation.Forward().X > 0);
    }

    // A target at the world's origin stands for none, as a gather item without a place gives: the horde then comes for the
    // player from any distance.
    [Fact]
    public void Without_a_place_for_the_missions_target_the_horde_comes_for_the_player()
    {
        using var game = HeadlessGame.InLevel(Gather).HoldFire().SpawnEvery(1000).Step();
        Entities.Get<Pose>(game.Level.DefualtTarget).Position = Vector3.Zero;
        Vector3 player = game.PlayerPosition.AtHeight(0), start = player + new Vector3(0, 0, 20);
        // A zombie that started near the origin could not show that it ignores a target there.
        Assert.True(Vector2.Distance(start.Flat(), Vector2.Zero) > 5, "The origin lies on the player's side");

        Entity zombie = game.SpawnZombie(start, "Horde");
        game.Step(seconds: 1);

        Assert.Equal(Vector3.Zero, game.Level.CurrentTargetPosition);
        // One second of walking brings it from 20 to 19, so it came straight for the player.
        Assert.Equal(19, Vector3.Distance(Entities.PositionOf(zombie), player), tolerance: 0.1f);
    }

    /// <summary>
    /// The cap is 10 and the limit 15, so the straggler at 20 is too far in both cases. Two zombies
    /// are too few for it to go; a third, at 9, tips it. Either way two remain.
    /// </summary>
    [Theory]
    [InlineData(2, true)]
    [InlineData(3, false)]
    public void A_straggler_is_recycled_without_a_gem_only_once_the_street_is_filling(int spawned, bool stays)
    {
        using var game = HeadlessGame.InLevel(Survival).HoldFire();
        // A long interval keeps the spawner from adding zombies to the count.
        Entities.OfLevel<AiInstansiateRate>().CurrentAiInstansiateRate = 100;
        (game.Level.MaxEnemies, game.Level.maxDistanceDestroyAI) = (10, 15);

        Entity straggler = game.SpawnZombie(distance: 20);
        for (int i = 1; i < spawned; i++) game.SpawnZombie(distance: 5 + 2 * i);
        game.Step(frames: 5);

        Assert.Equal((stays, 2, 0), (Entities.Exists(straggler), game.ZombieCount, Arena.Count<gemRewardComponent>()));
    }

    [Theory]
    [InlineData(Survival)]
    [InlineData(Gather)]
    public void During_the_opening_run_zombies_come_ahead_of_the_player_in_its_lane(int level)
    {
        using var game = HeadlessGame.InMenu().StartLevel(level).SpawnEvery(seconds: 0.001f);
        game.Level.MaxEnemies = 5;

        List<Vector3> offsets = [];
        for (int i = 0; i < 150; i++)
        {
            // Where it stood after its first frame, beside where the player had run to by then.
            Vector3 place = game.Spawns(count: 1)[0].Place, player = game.PlayerPosition;
            offsets.Add(place - player);
            // Beyond 46 a zombie would be recycled at once, so none is put there.
            Assert.True(place.X - player.X is > 19.5f and < 46 && MathF.Abs(place.Z - player.Z) < 2.5f && place.Y == 0,
                $"A zombie came at {place}, with the player at {player}");
        }
        // Shows that all 150 places were taken while the run was still on.
        Assert.False(Entities.OfLevel<FristThirdPerson>().done);
        Assert.True(offsets.Any(offset => offset.Z < -1) && offsets.Any(offset => offset.Z > 1), "They all came on one side");
    }

    [Fact]
    public void No_zombie_comes_within_ten_of_the_hostage()
    {
        using var game = HeadlessGame.InLevel(Rescue).HoldFire().SpawnEvery(seconds: 0.001f);
        game.Level.MaxEnemies = 5;
        Vector3 hostage = Entities.PositionOf(game.Level.DefualtTarget);
        // From 22 away, the ring in which zombies come, beyond 20 from the player, takes in the
        // hostage's surroundings, so only the rule about the hostage keeps them clear.
        game.StandAt(hostage - new Vector3(22, 0, 0));

        foreach ((Vector3 place, _) in game.Spawns(count: 400))
            Assert.True(Vector2.Distance(place.Flat(), hostage.Flat()) > 10 - 0.1f, $"A zombie came at {place}");
    }

    // The first tick of the kill rhythm is yet to come, so there is no interval, and the spawner waits a second.
    [Fact]
    public void Before_the_kills_set_a_pace_a_zombie_comes_every_second()
    {
        using var game = HeadlessGame.InLevel(Survival).HoldFire().SpawnEvery(seconds: 0);
        game.Level.MaxEnemies = 10;
        game.StepUntil(() => game.ZombieCount == 1, withinSeconds: 2);

        // Counted from the first zombie: none at 0.9 seconds, one more by 1.1.
        Assert.Equal(1, game.Step(seconds: 0.9f).ZombieCount);
        Assert.Equal(2, game.Step(seconds: 0.2f).ZombieCount);
    }

    // A hunt's summoner comes when 42 in a hundred of its 180 seconds are left, at 75.6 seconds, and comes once.
    [Theory]
    [InlineData(76, 0)]
    [InlineData(75.5f, 1)]
    public void The_hunts_summoner_comes_once_when_the_time_left_falls_to_its_share(float timeLeft, int summoners)
    {
        using var game = HeadlessGame.InLevel(Hunt).HoldFire();
        game.Level.GameTimer = timeLeft;

        // From 76 this ends at 75.7, just above the mark. From 75.5 the mark is already passed,
        // and the further frames would show a second summoner if one came.
        game.Step(seconds: 0.3f);

        Assert.Equal(summoners, Arena.Count<Summoner>());
        if (summoners > 0)
            Assert.InRange(Vector2.Distance(Entities.PositionOf(Entities.Single<Summoner>()).Flat(), new Vector2(19, 1)), 0, 1);
    }

    [Fact]
    public void The_hostages_icon_flashes_with_the_danger_and_no_other_sign_does()
    {
        using var game = HeadlessGame.InLevel(Rescue).HoldFire();
        ItemSignController hostage = Assert.Single(Stage.All<ItemSignController>());
        // A second sign, tied to the player, shows that the danger reaches the hostage's material
        // alone and not one shared by the signs.
        ItemSignController other = HUD_Manager.instance.worldSignItems.GetpickupSignItem.Create();
        other.Init(PlayerManager.instance.Owner);
        Vector3 place = Entities.PositionOf(game.Level.DefualtTarget);

        // A ring of twelve, 30 degrees apart and 7 away, near enough to frighten but not upon the
        // hostage, so that the player's coming can calm it.
        for (int i = 0; i < 12; i++) game.SpawnZombie(place + Turn.Yaw(30 * i).Forward() * 7);
        game.Step(frames: 3);
        Assert.Equal((4, 0.5f), (hostage.IconMaterial!.Numbers["_Speed"], other.IconMaterial!.Numbers["_Speed"]));

        game.StandAt(place + new Vector3(3, 0, 0));
        Assert.Equal(0.5f, hostage.IconMaterial.Numbers["_Speed"]);

        // Its bar shows the hostage's health.
        Entities.Get<PlayerTargetHealthComponent>(game.Level.DefualtTarget).Health = 40;
        game.Step(frames: 2);
        Assert.Equal(0.4f, hostage.fillImage.Fill, tolerance: 1e-4f);
    }
}
