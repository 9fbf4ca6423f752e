namespace Varkhollow.Game.Tests;

public class ZombieTests
{
    // A shambler draws a walk no faster than 2.2 and goes at its pace: the limp 1.6, the shamble 1.8 or the walk 2.2, each
    // drawn by some of a crowd. A burning one runs at the sprint's 4.6, and the rest take no pace from a clip and walk at 1.
    // Those that take their pace from a clip play it, at the clip's own speed, so that their feet keep to the ground.
    [Theory]
    [InlineData("Normal", new[] { 1.6f, 1.8f, 2.2f }, true)]
    [InlineData("Horde", new[] { 1f }, false)]
    [InlineData("Runner", new[] { 1f }, false)]
    [InlineData("Fire", new[] { 4.6f }, true)]
    [InlineData("subFire", new[] { 4.6f }, true)]
    public void Each_kind_of_zombie_walks_at_its_own_pace(string kind, float[] paces, bool playsItsPace)
    {
        using var game = HeadlessGame.InLevel(1).HoldFire().SpawnEvery(1000);
        List<Entity> zombies = HalfRing(game, kind);
        List<Vector3> before = [.. zombies.Select(Entities.PositionOf)];

        game.Step(seconds: 0.5f);

        List<float> walked = [.. zombies.Zip(before, (zombie, from) => Vector3.Distance(Entities.PositionOf(zombie), from) / 0.5f)];
        foreach (float pace in walked)
            Assert.True(paces.Any(expected => MathF.Abs(expected - pace) < 0.03f), $"A {kind} walked at {pace}");
        foreach (float expected in paces)
            Assert.True(walked.Any(pace => MathF.Abs(expected - pace) < 0.03f), $"No {kind} walked at {expected}");
        if (!playsItsPace) return;

        List<CrowdClip> playing = [.. zombies.Select(Crowd.Playing)];
        List<float> playback = Crowd.Playback(game, zombies);
        for (int i = 0; i < zombies.Count; i++)
        {
            Assert.Equal(walked[i], playing[i].BaseMoveSpeed, tolerance: 0.03f);
            Assert.Equal(playing[i].BaseSpeed, playback[i], tolerance: 0.2f);
        }
    }

    // On a half ring behind the player, 25 off and 5 apart, so that they neither jostle nor turn nor meet the end of the street;
    // a second to settle on a clip.
    internal static List<Entity> HalfRing(HeadlessGame game, string kind)
    {
        Vector3 player = game.PlayerPosition.AtHeight(0);
        List<Entity> zombies = [.. Enumerable.Range(0, 15).Select(i => game.SpawnZombie(player + Turn.Yaw(186 + 12 * i).Forward() * 25, kind))];
        game.Step(seconds: 1);
        return zombies;
    }

    // Without clips for the crowd nobody draws one, and a shambler keeps the pace it was made with.
    [Fact]
    public void Without_clips_for_the_crowd_a_shambler_walks_at_the_pace_it_was_made_with()
    {
        using var game = HeadlessGame.InLevel(1).HoldFire().SpawnEvery(1000);
        Entities.Set(Entities.Single<LevelsDatabaseComponent>(), new Buffer<CrowdClip>([]));
        Entity zombie = game.SpawnZombie(distance: 25);
        Vector3 before = game.Step(seconds: 0.5f).Engine.World.PositionOf(zombie);

        game.Step(seconds: 0.5f);

        Assert.Equal(1, Vector3.Distance(Entities.PositionOf(zombie), before) / 0.5f, tolerance: 0.03f);
        Assert.Equal(-1, Entities.Get<AIComponent>(zombie).moveAnimationID);
    }

    // A step of a state other than a scream or a call leaves the zombie as it was: within an idle step's reach it walks on.
    [Fact]
    public void Within_an_idle_steps_reach_a_zombie_walks_on()
    {
        using var game = HeadlessGame.InLevel(1).HoldFire().SpawnEvery(1000);
        Entity zombie = game.SpawnZombie(distance: 8, "Horde");
        game.Step();
        Entities.Set(zombie, new Buffer<BehaviorStepBufferElement>([new(AiState.Idle, distaneStart: 10, WaitForNextAttack: 2)]));
        float before = Entities.PositionOf(zombie).X;

        game.Step(seconds: 0.5f);

        ref AIComponent ai = ref Entities.Get<AIComponent>(zombie);
        Assert.Equal((AiState.Move, 1, 0), (ai.State, ai.CurrentMoveSpeed, ai.CallTimer + ai.AttackTimer));
        Assert.Equal(0.5f, Entities.PositionOf(zombie).X - before, tolerance: 0.01f);
    }

    // A knocked back shambler flails, its clip at the gap between 5 and its pace; a frozen one stands stock still.
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_knocked_back_shambler_flails_and_a_frozen_one_stands_still(bool frozen)
    {
        using var game = HeadlessGame.InLevel(1).HoldFire().SpawnEvery(1000);
        List<Entity> zombies = HalfRing(game, "Normal");
        foreach (Entity zombie in zombies)
            if (frozen) Entities.Get<AIComponent>(zombie).FreezTime = 30;
            else Entities.Get<AIComponent>(zombie).HitBulletDelayTime = 30;

        List<float> playback = Crowd.Playback(game, zombies);

        for (int i = 0; i < zombies.Count; i++)
            Assert.Equal(frozen ? 0 : MathF.Abs(5 - Crowd.Playing(zombies[i]).BaseMoveSpeed), playback[i], tolerance: 0.2f);
    }

    // A horde zombie has 50 health, so a hit of 50 leaves it at exactly 0, which is death. It is gone two frames later; a
    // shot that meets the body in between passes it by, and no second number rises from it.
    [Fact]
    public void A_hit_that_leaves_nothing_kills_and_the_body_takes_no_more()
    {
        using var game = HeadlessGame.InLevel(1).HoldFire().SpawnEvery(1000);
        Entity zombie = game.SpawnZombie(distance: 8, "Horde");
        game.Step(frames: 2);
        static int Numbers() => Stage.All<DamageTextValue>().Count(number => number.IsPlaying);

        BulletComponents.Blast(power: 50, size: 1).Detonate(Entities, Entities.Deferred, Entities.PositionOf(zombie));
        game.Step();
        Assert.Equal((0, AiState.Die, 1), (Entities.Get<HealthComponent>(zombie).Health, Entities.Get<AIComponent>(zombie).State, Numbers()));

        BulletComponents.Blast(power: 50, size: 1).Detonate(Entities, Entities.Deferred, Entities.PositionOf(zombie));
        game.Step();
        Assert.Equal((0, 1, 1), (Entities.Get<HealthComponent>(zombie).Health, Numbers(), Arena.Count<gemRewardComponent>()));
        Assert.False(game.Step().Engine.World.Exists(zombie));
    }

    // Where a zombie's shadow lies: flat, a tenth above its feet, and three times the size of the shadow's model.
    static readonly Pose ShadowAtFeet = new(new Vector3(0, 0.1f, 0), Turn.Euler(new Vector3(90, 0, 0)), Scale: 3);

    // Each zombie is up to a twentieth smaller or a fifth larger than its kind, and its body for hits and for the crowd with it.
    [Fact]
    public void Zombies_come_a_little_smaller_or_larger_than_their_kind()
    {
        using var game = HeadlessGame.InLevel(1).HoldFire().SpawnEvery(1000);
        List<Entity> zombies = [.. Enumerable.Range(0, 20).Select(i => game.SpawnZombie(distance: 20 + 2 * i, "Horde"))];
        game.Step();

        List<float> sizes = [.. zombies.Select(zombie => Entities.Get<Pose>(zombie).Scale)];
        Assert.All(sizes, size => Assert.InRange(size, 0.95f, 1.2f));
        Assert.True(sizes.Min() < 1 && sizes.Max() > 1.1f, $"From {sizes.Min()} to {sizes.Max()}");
        Assert.All(zombies, zombie => Assert.Equal(ShadowAtFeet, Entities.Get<Pose>(Entities.Get<AIComponent>(zombie).FakeShadow)));
    }

    [Theory]
    [InlineData(AIType.NormalZombie, -2, 0.25f)]
    [InlineData(AIType.Boss, 1, 0.5f)]
    public void A_hit_knocks_a_zombie_back_for_a_while_but_not_a_boss(AIType type, float pace, float knockBackLeft)
    {
        using var game = HeadlessGame.InLevel(1).HoldFire();
        Entity zombie = game.SpawnZombie(distance: 15, "Horde");
        game.Step(frames: 5);
        ref AIComponent ai = ref Entities.Get<AIComponent>(zombie);
        (ai.Type, ai.HitBulletDelayTime) = (type, 0.5f);
        float before = Entities.PositionOf(zombie).X;

        game.Step(seconds: 0.25f);

        Assert.Equal(pace * 0.25f, Entities.PositionOf(zombie).X - before, tolerance: 0.01f);
        Assert.Equal(knockBackLeft, Entities.Get<AIComponent>(zombie).HitBulletDelayTime, tolerance: 1e-3f);
    }

    // The summoner calls within 16 of the player, at most every 11 seconds, and screams within 7, at most every 8; she stands
    // still while she does either, and the nearer step has the last word.
    [Theory]
    [InlineData(20, AiState.Move, 0, 0)]
    [InlineData(12, AiState.Call, 11, 0)]
    [InlineData(5, AiState.Attack, 11, 8)]
    public void The_summoner_calls_and_screams_within_her_reach_and_waits_between(
        float distance, AiState state, float callWait, float screamWait)
    {
        using var game = HeadlessGame.InLevel(1).HoldFire().SpawnEvery(1000);
        Entity summoner = game.SpawnZombie(distance, "Disabler");
        game.Step();
        ref AIComponent ai = ref Entities.Get<AIComponent>(summoner);

        Assert.Equal((state, callWait, screamWait), (ai.State, MathF.Round(ai.CallTimer), MathF.Round(ai.AttackTimer)));
        Assert.Equal(state == AiState.Move ? 1 : 0, ai.CurrentMoveSpeed);

        game.Step(seconds: 0.5f);
        ai = ref Entities.Get<AIComponent>(summoner);
        Assert.Equal(state == AiState.Move ? AiState.Move : AiState.none, ai.State);
        Assert.Equal((callWait, screamWait), (MathF.Round(ai.CallTimer + 0.5f), MathF.Round(ai.AttackTimer + 0.5f)));

        // Out of her reach she walks on.
        game.StandAt(Entities.PositionOf(summoner) + new Vector3(30, 0, 0));
        Assert.Equal((AiState.Move, 1), (Entities.Get<AIComponent>(summoner).State, Entities.Get<AIComponent>(summoner).CurrentMoveSpeed));
    }

    // Within 7 of the player she screams, a scream that grows from where she stands and takes 30 of his health.
    [Fact]
    public void A_summoner_near_the_player_screams_at_him()
    {
        using var game = HeadlessGame.InLevel(1).HoldFire().SpawnEvery(1000);
        Entity summoner = game.SpawnZombie(distance: 5, "Disabler");
        game.StepUntil(() => Arena.Count<DamageAreaComponent>() > 0, withinSeconds: 3);
        Entity scream = Entities.Single<DamageAreaComponent>();
        Assert.Equal((DamageAreaType.Scream, Entities.PositionOf(summoner)), (Entities.Get<DamageAreaComponent>(scream).areaType, Entities.PositionOf(scream)));

        game.Step(seconds: 1);
        Assert.Equal(70, game.PlayerHealth);
    }

    [Fact]
    public void Two_summoners_screaming_at_once_raise_one_scream_that_hurts_30_and_spreads_to_20_for_a_second()
    {
        using var game = HeadlessGame.InLevel(4).HoldFire().SpawnEvery(1000);
        Entity[] summoners = [game.SpawnZombie(distance: 30, "Disabler"), game.SpawnZombie(distance: 35, "Disabler")];
        Assert.Equal(0, game.Step(frames: 3).Engine.World.Query<DamageAreaComponent>().Count);

        foreach (Entity summoner in summoners) Entities.Get<AttackOnEventComponent>(summoner).active = true;
        game.Step(frames: 3);

        List<(DamageAreaType, float, float, float)> screams = [];
        foreach (var area in Entities.Query<DamageAreaComponent, DestroyComponent>())
            screams.Add((area.First.areaType, area.First.damage, area.First.MaxSize, MathF.Round(area.Second.MaxTime, 1)));
        Assert.Equal([(DamageAreaType.Scream, 30, 20, 1)], screams);
        Assert.False(Entities.Get<AttackOnEventComponent>(summoners[0]).active);
    }

    // Her scream clip marks every summoner for a scream and is heard, but only in play: behind a result page it goes unheard,
    // and no scream waits there for whoever continues.
    [Theory]
    [InlineData(GameState.InGame, true)]
    [InlineData(GameState.Lose, false)]
    public void A_summoners_scream_marks_every_summoner_but_only_in_play(GameState state, bool screams)
    {
        using var game = HeadlessGame.InLevel(4).HoldFire().SpawnEvery(1000);
        Entity[] summoners = [game.SpawnZombie(distance: 30, "Disabler"), game.SpawnZombie(distance: 35, "Disabler")];
        game.Step(frames: 3);
        var body = (AIControllerNun)Entities.Get<VisualCharacterRefrence>(summoners[0]).CharacterObject;
        GameManager.Instance.SetGameState(state);

        body.OnScreamNunWaveEvent();

        Assert.Equal([screams, screams], summoners.Select(summoner => Entities.Get<AttackOnEventComponent>(summoner).active));
        Assert.Equal(screams, AudioManager.Instance.NunScream.IsPlaying);
    }

    // Fire takes 10 a second from a zombie born burning, and 10 every half second from one set alight.
    [Theory]
    [InlineData("Fire", 130, 120, 110)]
    [InlineData("subFire", 150, 130, 110)]
    public void A_burning_zombie_burns_away(string kind, float born, float afterASecond, float afterTwo)
    {
        using var game = HeadlessGame.InLevel(1).HoldFire().SpawnEvery(1000);
        Entity zombie = game.SpawnZombie(distance: 40, kind);
        game.Step();
        Assert.Equal(born, Entities.Get<HealthComponent>(zombie).Health);

        Assert.Equal(afterASecond, game.Step(seconds: 1.05f).Engine.World.Get<HealthComponent>(zombie).Health);
        Assert.Equal(afterTwo, game.Step(seconds: 1).Engine.World.Get<HealthComponent>(zombie).Health);
    }

    // Her call is open for 3 seconds and raises one zombie every 0.55 of them, while the street holds fewer zombies than her
    // capacity of 90, herself counted, and only in play.
    [Theory]
    [InlineData(90, GameState.InGame, 5)]
    [InlineData(3, GameState.InGame, 2)]
    [InlineData(90, GameState.Lose, 0)]
    public void A_summoners_call_raises_zombies_about_her_while_there_is_room(int capacity, GameState state, int raised)
    {
        using var game = HeadlessGame.InLevel(1).HoldFire().SpawnEvery(1000);
        Entity summoner = game.SpawnZombie(distance: 12, "Disabler");
        game.Step(seconds: 0.5f);
        Assert.Equal(0, game.ZombieCount - 1);
        ref CallItemComponent call = ref Entities.Get<CallItemComponent>(summoner);
        Assert.Equal(90, call.capacity);
        call.capacity = capacity;
        GameManager.Instance.SetGameState(state);

        HashSet<Entity> seen = [summoner];
        List<Vector3> called = [];
        for (int frame = 0; frame < 240; frame++)
            foreach (var zombie in game.Step().Engine.World.Query<AIComponent, Pose>())
                if (seen.Add(zombie.Entity))
                {
                    called.Add(zombie.Second.Position - Entities.PositionOf(summoner));
                    // The body of one who is called, whatever its kind's: 0.8 across and 2 tall.
                    BoxCollider body = Entities.Get<BoxCollider>(zombie.Entity);
                    Assert.Equal((new Vector3(0, 1, 0), new Vector3(0.8f, 2, 0.8f)), (body.Center, body.Size));
                    Assert.Equal(ShadowAtFeet, Entities.Get<Pose>(zombie.First.FakeShadow));
                }

        // Each where it was raised, a whole number from 5 back to 4 ahead along each way.
        Assert.Equal(raised, called.Count);
        static bool Scattered(float offset) => MathF.Abs(offset - MathF.Round(offset)) < 1e-3f && offset is > -5.5f and < 4.5f;
        Assert.All(called, offset => Assert.True(Scattered(offset.X) && Scattered(offset.Z), $"One came {offset} off"));
        if (raised < 5) return;
        Assert.True(called.Select(offset => MathF.Round(offset.X)).Distinct().Count() > 1, "They all came on one line across");
        Assert.True(called.Select(offset => MathF.Round(offset.Z)).Distinct().Count() > 1, "They all came on one line along");
    }

    [Fact]
    public void A_summoner_with_no_one_to_call_says_so_and_raises_no_one()
    {
        using var game = HeadlessGame.InLevel(1).HoldFire().SpawnEvery(1000);
        Entities.Set(Entities.Single<ZombieRepositoryComponent>(), new Buffer<AICallRepositoryEntityBufferElement>([]));
        game.AllowsErrors = true;

        game.SpawnZombie(distance: 12, "Disabler");
        game.Step(seconds: 2);

        Assert.Equal(1, game.ZombieCount);
        Assert.Contains("matchingPrefabs.Count == 0", game.LogLines);
    }

    // Her body is a model of its own, which keeps to where she is; her sign shows her health, a hundred at full, and a hit of
    // 240 takes 10 of it over her resistance of 24.
    [Fact]
    public void The_summoners_body_keeps_to_her_and_her_sign_shows_her_health()
    {
        using var game = HeadlessGame.InLevel(1).HoldFire().SpawnEvery(1000);
        Entity summoner = game.SpawnZombie(distance: 30, "Disabler");
        Vector3 spawned = game.Step(frames: 3).Engine.World.PositionOf(summoner);
        MonoAIControllerRefrence body = Entities.Get<VisualCharacterRefrence>(summoner).CharacterObject;
        ItemSignController sign = Stage.All<ItemSignController>().Single(shown => shown.Target == body.Owner);

        BulletComponents.Blast(power: 240, size: 1).Detonate(Entities, Entities.Deferred, Entities.PositionOf(summoner));
        game.Step(seconds: 2);

        Assert.True(Vector3.Distance(spawned, Entities.PositionOf(summoner)) > 1, "She stood still");
        Assert.Equal(0, Vector3.Distance(Entities.PositionOf(summoner), body.Owner.Position), tolerance: 0.05f);
        Assert.Equal((90, 0.9f), (Entities.Get<HealthComponent>(summoner).Health, sign.fillImage.Fill));
    }
}
