/*
 * Checks how damage is dealt and taken: blasts, burning, freezing, touches, bites and hazards,
 * against zombies, the player and the hostage. A test starts a level, usually with the player's
 * fire held, places zombies, and then sets off a blast or a hazard directly or writes an explosion
 * request. It steps the game and reads the components that the game's systems changed. Dummies
 * stand still with 100,000 health, so Arena.DamageTo can add up their hits. Times follow a clock
 * of 60 frames a second, and a size is a width, so a hazard reaches half of it.
 */
namespace Varkhollow.Game.Tests;

public class DamageTests
{
    [Fact]
    public void A_blast_hurts_a_lone_zombie_once_and_a_pair_in_five_fading_frames()
    {
        using var game = HeadlessGame.InLevel(1).HoldFire();
        // The lone one is 10 away from the pair, out of reach of both blasts. The pair is 2 apart,
        // inside the second blast's reach of 3.
        Entity lone = game.SpawnDummy(5), one = game.SpawnDummy(15), other = game.SpawnDummy(17);

        BulletComponents.Blast(power: 100, size: 5).Detonate(Entities, Entities.Deferred, Entities.PositionOf(lone));
        BulletComponents.Blast(power: 100, size: 6).Detonate(Entities, Entities.Deferred, Entities.PositionOf(one));
        game.Step(frames: 10);

        // In the pair the power is whole for two frames and then divided by 2, 3 and 4, with
        // fractions dropped: 308 for each. Ten frames are stepped, so further hits would show.
        Assert.Equal([100, 100 + 100 + 50 + 33 + 25, 308], new[] { lone, one, other }.Select(Arena.DamageTo));
    }

    [Fact]
    public void Armour_takes_a_quarter_of_each_hit_until_it_is_gone_and_then_resistance_divides_it()
    {
        using var game = HeadlessGame.InLevel(1).HoldFire();
        Entity zombie = game.SpawnDummy(5);
        // A hit of 10 takes 2 from the armour, a quarter in whole numbers, so it goes 3, 1, -1.
        // What the second hit takes beyond zero is not passed on to health. The third finds no
        // armour and takes 10 / 2 = 5 from health.
        Entities.Get<HealthComponent>(zombie) = new HealthComponent(Health: 100, Resistance: 2, Armor: 3);

        // Whichever takes the hit, the number that floats up over the zombie is the hit over its resistance, and it flashes.
        foreach ((float health, float armor) in ((float, float)[])[(100, 1), (100, -1), (95, -1)])
        {
            BulletComponents.Blast(power: 10, size: 1).Detonate(Entities, Entities.Deferred, Entities.PositionOf(zombie));
            game.Step(frames: 2);
            Assert.Equal([("5", Entities.PositionOf(zombie).AtHeight(1.5f))], Arena.DamageNumbers);
            Assert.True(Entities.Get<CrowdFigure>(zombie).Flash > 0.5f);
            // Lets the floating number finish, since the next round expects to find exactly one.
            game.Step(seconds: 1.5f);
            Assert.Equal(new HealthComponent(health, 2, armor), Entities.Get<HealthComponent>(zombie));
        }
    }

    [Theory]
    [InlineData("Normal", 60, 0)]
    [InlineData("Boss", 1160, 0)]
    [InlineData("Weird", 130, 0)]
    [InlineData("Armored", 100, 90)]
    [InlineData("Cantor", 99, 0)]
    [InlineData("Abbess", 100 - 40f / 110, 0)]
    public void A_hit_of_40_takes_from_each_zombie_what_its_own_toughness_lets_it(string kind, float health, float armor)
    {
        using var game = HeadlessGame.InLevel(1).HoldFire();
        Entity zombie = game.SpawnZombie(distance: 8, kind);
        game.Step();

        BulletComponents.Blast(power: 40, size: 1).Detonate(Entities, Entities.Deferred, Entities.PositionOf(zombie));
        // The blast could strike for several frames, but a lone zombie is hit once, so waiting
        // longer adds nothing.
        game.Step(frames: 10);

        // The health, resistance and armour are the template's: 100, 150 and 1200 health; 40 and 110 resistance for the
        // sisters and 2 for the weird one; armour of 100 that takes a quarter of the hit.
        HealthComponent left = Entities.Get<HealthComponent>(zombie);
        // For instance the weird one keeps 150 - 40 / 2 = 130, and the first sister 100 - 40 / 40
        // = 99. The armoured one loses 40 / 4 = 10 of armour and no health.
        Assert.Equal((health, armor), (left.Health, left.Armor));
    }

    // A zombie set alight burns 10 every half second: a quarter of it on armour while there is any, and health over its
    // resistance once there is none.
    [Theory]
    [InlineData("Normal", 90, 0)]
    [InlineData("Cantor", 99.75f, 0)]
    [InlineData("Armored", 100, 97.5f)]
    public void A_burning_zombie_loses_what_its_toughness_lets_each_half_second(string kind, float health, float armor)
    {
        using var game = HeadlessGame.InLevel(1).HoldFire();
        Entity zombie = game.SpawnZombie(distance: 15, kind);
        game.Step();
        // Changing the archetype is enough to set it alight; the burning component follows from
        // it. The 0.75 seconds after that hold one tick, at 0.5, and stop short of the second.
        Entities.Get<AISpecialParametersComponent>(zombie).Archetype = AI_Archetype.subFire;
        game.StepUntil(() => Entities.Has<DamageOverTimeComponent>(zombie), withinSeconds: 1).Step(seconds: 0.75f);

        HealthComponent left = Entities.Get<HealthComponent>(zombie);
        Assert.Equal((health, armor), (left.Health, left.Armor));
        // Its number rises where it stood at the tick, and it has walked on since.
        (string text, Vector3 place) = Assert.Single(Arena.DamageNumbers);
        // The burn's number is the full 10 whatever the zombie's resistance, and it rises from
        // height 1, where a hit's number starts at 1.5.
        Assert.Equal(("10", 1f), (text, place.Y));
        Assert.InRange(Vector3.Distance(place, Entities.PositionOf(zombie).AtHeight(1)), 0, 2);
    }

    // Every hit bleeds where it lands. A bullet's thud waits for its own end; the chainsaw's bite is heard over itself, never
    // twice at one pitch. A freezing hit sparks.
    [Theory]
    [InlineData(GunType.Pistol, 0, "hitBody", 1, 0)]
    [InlineData(GunType.Chainsaw, 0, "chainsawHitBody", 3, 0)]
    [InlineData(GunType.Pistol, 1, "hitBody", 1, 3)]
    public void A_hit_is_heard_and_seen_on_the_zombie_it_lands_on(
        GunType gun, float freeze, string sound, int mostHeardAtOnce, int sparks)
    {
        using var game = HeadlessGame.InLevel(1).HoldFire();
        // They stand 2 apart and each blast is 1 across, so every blast wounds one of them.
        Entity[] dummies = [game.SpawnDummy(4), game.SpawnDummy(6), game.SpawnDummy(8)];
        int heardAtOnce = 0;
        foreach (Entity dummy in dummies)
        {
            (BulletComponents.Blast(power: 10, size: 1) with { gunType = gun, freezForTime = freeze })
                .Detonate(Entities, Entities.Deferred, Entities.PositionOf(dummy));
            // Only two frames pass between hits, so the earlier sounds are still playing when the
            // next is asked for. That is how one sound at a time is told from three overlapping.
            game.Step(frames: 2);
            heardAtOnce = Math.Max(heardAtOnce, Arena.Sound(sound).Sources.Count(source => source.IsPlaying));
        }

        Assert.Equal(mostHeardAtOnce, heardAtOnce);
        // The other weapon's sound must stay silent.
        Assert.Equal(0, Arena.Sound(sound == "hitBody" ? "chainsawHitBody" : "hitBody").Sources.Count(source => source.IsPlaying));
        if (gun == GunType.Chainsaw)
            Assert.Equal(3, Arena.Sound(sound).Sources.Select(source => source.Pitch).Distinct().Count());
        Vector3[] wounds = [.. dummies.Select(dummy => Entities.PositionOf(dummy).AtHeight(1))];
        // The pool lists its members in its own order, so they are sorted to match the dummies,
        // which were placed from the nearest outwards.
        Assert.Equal(wounds, Arena.Playing("BloodSplashParticle").Order(ByX));
        Assert.Equal(sparks, Arena.Playing("Electronic").Length);
    }

    /// <summary>
    /// Sorts from the greatest X down. Things placed behind the player lie at lower X, so the
    /// nearest to him comes first.
    /// </summary>
    static readonly Comparer<Vector3> ByX = Comparer<Vector3>.Create((a, b) => b.X.CompareTo(a.X));

    [Theory]
    [InlineData("Normal", true)]
    [InlineData("Fire", false)]
    public void A_freezing_hit_pins_and_frosts_a_zombie_for_a_while_unless_it_burns(string kind, bool freezes)
    {
        using var game = HeadlessGame.InLevel(1).HoldFire();
        Entity zombie = game.SpawnZombie(distance: 15, kind);
        // The zombie is already walking when it is hit, so standing still afterwards can only come
        // from the freeze.
        game.Step(seconds: 0.5f);

        (BulletComponents.Blast(1, 2) with { freezForTime = 1 })
            .Detonate(Entities, Entities.Deferred, Entities.PositionOf(zombie));
        Vector3 hitAt = game.Step(frames: 2).Engine.World.PositionOf(zombie);
        game.Step(seconds: 0.8f);
        // About 0.83 seconds after a freeze of one second it must be on exactly the same spot. A
        // burning zombie has moved on and shows no frost.
        Assert.Equal(freezes, Entities.PositionOf(zombie) == hitAt);
        Assert.Equal(freezes ? 1 : 0, Entities.Get<CrowdFigure>(zombie).Frost);

        game.Step(seconds: 1);
        // The freeze has run out by now, so both kinds have walked on towards the player, who is
        // at a higher X.
        Assert.True(Entities.PositionOf(zombie).X > hitAt.X);
        Assert.Equal(0, Entities.Get<CrowdFigure>(zombie).Frost);
    }

    [Theory]
    [InlineData("Normal", 20)]
    [InlineData("Fire", 30)]
    [InlineData("subFire", 40)]
    public void A_touch_hurts_once_in_a_cool_down_even_after_hazards_have_had_their_fill(string kind, float damage)
    {
        using var game = HeadlessGame.InLevel(1).HoldFire();
        // This component is what hazards wear down, apart from the health the test reads. Emptying
        // it shows that a touch does not depend on it.
        Entities.OfPlayer<PlayerTargetHealthComponent>().Health = 0;
        game.SpawnZombie(distance: 2, kind);
        game.SpawnZombie(distance: -2, kind);

        // Half a second after the first touch the cool-down still holds, so the second zombie
        // arriving from the other side must add nothing.
        game.StepUntil(() => game.PlayerHealth < 100, withinSeconds: 3).Step(seconds: 0.5f);

        Assert.Equal(100 - damage, game.PlayerHealth);
    }

    [Fact]
    public void Two_zombies_at_his_throat_bite_him_once_a_cool_down_between_them()
    {
        using var game = HeadlessGame.InLevel(1).HoldFire();
        game.SpawnDummy(distance: 0.3f);
        game.SpawnDummy(distance: -0.3f);

        game.Step(seconds: 1);
        // A bite costs 20. If each zombie had its own cool-down, he would be at 60 already; the
        // shared one lets the next bite through only between here and the check below.
        Assert.Equal(80, game.PlayerHealth);
        game.Step(seconds: 0.3f);
        Assert.Equal(60, game.PlayerHealth);
    }

    // A zombie's scream is a hazard that starts as a point and grows 25 a second to 20 across, in its one second of life.
    [Fact]
    public void A_scream_reaches_the_player_only_once_it_has_grown_to_him()
    {
        using var game = HeadlessGame.InLevel(1).HoldFire();
        Vector3 mouth = game.PlayerPosition.AtHeight(0) - new Vector3(5, 0, 0);

        new DamageAreaComponent(DamageAreaType.Scream, damage: 30, size: 0, maxSize: 20).Place(Entities, mouth, lifeTime: 1);
        // The scream is about 6 across by now and reaches 3, while the player is 5 away. It
        // touches him at about 10 across, after 0.4 seconds.
        game.Step(seconds: 0.25f);
        Assert.Equal(100, game.PlayerHealth);

        game.Step(seconds: 0.5f);
        Assert.Equal(70, game.PlayerHealth);
        // Half a second later it is 25 * 0.75 = 18.75 across, with one frame's growth allowed
        // either way. It has covered him for some time but hurt him once.
        Assert.Equal(25 * 0.75f, Entities.Get<DamageAreaComponent>(Entities.Single<DamageAreaComponent>()).size, 25 * FrameClock.Step);
    }

    [Fact]
    public void The_bombs_blast_hurts_what_stands_within_its_reach_once_a_frame_for_five_frames()
    {
        using var game = HeadlessGame.InLevel(1).HoldFire();
        Entity near = game.SpawnDummy(distance: 10), far = game.SpawnDummy(distance: 16);
        // One unit off the near zombie and 7 from the far one, with a reach of 4.
        Vector3 at = Entities.PositionOf(near) + new Vector3(1, 0, 0);

        // The game keeps a standing request, and overwriting it is what sets the bomb off.
        foreach (var request in Entities.Query<ExplosionComponent>()) request.First = new ExplosionComponent(at, 90, 8);
        Arena.Carrier blast = Assert.Single(game.Carriers(seconds: 0.5f));

        // The blast is raised to height 1 whatever height was asked for, and is first seen with
        // all its five frames left. The near zombie, being alone in it, takes the 90 once.
        Assert.Equal((at.AtHeight(1), 90f, 8f, 5), (blast.Place, blast.Shot.power, blast.Shot.size, blast.Shot.destoryByCollide));
        Assert.Equal((90f, 0f), (Arena.DamageTo(near), Arena.DamageTo(far)));
    }

    // Each blast is seen where it goes off and heard over the one before: a grenade's low on the ground, the bomb's at a
    // zombie's height.
    [Theory]
    [InlineData(false, "GrenadeExplosion", "GrenadeExplosion", 0.1f)]
    [InlineData(true, "Explosion", "BigExplosion", 1)]
    public void Two_blasts_in_a_row_are_both_heard_and_each_seen_where_it_goes_off(
        bool bomb, string sound, string effect, float height)
    {
        using var game = HeadlessGame.InLevel(1).HoldFire();
        Vector3[] places = [game.PlayerPosition.AtHeight(0.5f) - new Vector3(4, 0, 0), game.PlayerPosition.AtHeight(0.5f) - new Vector3(8, 0, 0)];
        foreach (Vector3 place in places)
        {
            if (bomb)
                foreach (var request in Entities.Query<ExplosionComponent>()) request.First = new ExplosionComponent(place, 10, 2);
            else
            {
                Entity grenade = Entities.Create();
                Entities.Set(grenade, Pose.At(place));
                // A fuse of zero makes the grenade go off as soon as the game steps, with no throw
                // needed.
                Entities.Set(grenade, new GrenadeComponent(Vector3.Zero, ExplosionTime: 0, ExplosionRadius: 2, Damage: 10));
            }
            // Short enough for the first sound and effect to be still playing when the second
            // blast comes, so two are expected of each.
            game.Step(frames: 2);
        }

        Assert.Equal(2, Arena.Sound(sound).Sources.Count(source => source.IsPlaying));
        // The places are at height 0.5 and the effects are not: each kind of blast sets its own
        // height. The places already run from the highest X down, so only the effects are sorted.
        Assert.Equal(places.Select(place => place.AtHeight(height)), Arena.Playing(effect).Order(ByX));
    }

    [Fact]
    public void Once_the_level_is_lost_nothing_flies_hurts_or_runs_out_until_the_player_plays_on()
    {
        using var game = HeadlessGame.InLevel(1).HoldFire().Upgrade(PowerType.AirForce).Use(PowerType.AirForce);
        game.StepUntil(() => Arena.Count<airplaneComponent>() > 0, withinSeconds: 2);
        Entity dummy = game.SpawnDummy(distance: 6), plane = Entities.Single<airplaneComponent>();
        ref GrenadeThrowerComponent thrower = ref Entities.OfPlayer<GrenadeThrowerComponent>();
        (thrower.isDrop, thrower.HandPosition) = (true, game.PlayerPosition);
        game.Step(frames: 2);
        Entity grenade = Entities.Single<GrenadeComponent>();
        // Fuse and place are noted before the loss, to be compared after a second of the stopped
        // game.
        GrenadeComponent fuse = Entities.Get<GrenadeComponent>(grenade);
        Vector3 thrownTo = Entities.PositionOf(grenade);

        // Set off before the level is lost but not yet stepped, so it is left hanging when play
        // stops. The bomb below is asked for after the loss.
        BulletComponents.Blast(power: 100, size: 2).Detonate(Entities, Entities.Deferred, Entities.PositionOf(dummy));
        // The halving also halves the height, to 0.15. The dummy is 6 from the player, so each is
        // 3 from the middle, inside the fire's reach of 4.5.
        Vector3 between = (game.PlayerPosition + Entities.PositionOf(dummy)).AtHeight(0.3f) / 2;
        new DamageAreaComponent(DamageAreaType.Fire, damage: 5, size: 9).Place(Entities, between, lifeTime: 5);
        GameManager.Instance.SetGameState(GameState.Lose);
        foreach (var request in Entities.Query<ExplosionComponent>())
            request.First = new ExplosionComponent(Entities.PositionOf(dummy), 50, 4);
        Vector3 flying = game.Step().Engine.World.PositionOf(plane);
        game.Step(seconds: 1);
        // The one carrier is the waiting blast; the bomb has not made its own yet.
        Assert.Equal((0f, fuse, thrownTo, 1), (Arena.DamageTo(dummy), Entities.Get<GrenadeComponent>(grenade),
            Entities.PositionOf(grenade), Arena.Count<BulletComponents>()));
        Assert.Equal((flying, AI_Archetype.Horde), (Entities.PositionOf(plane), Archetype()));

        // The blast, the bomb and the fire all come once play goes on.
        game.Continue().Step(seconds: 0.3f);
        // 100 from the blast and 50 from the bomb. The dummy is alight but its first burn of 10
        // comes only after half a second, so it is not in the sum.
        Assert.Equal((150, AI_Archetype.subFire), (Arena.DamageTo(dummy), Archetype()));
        Assert.Equal(0, Arena.Count<BulletComponents>());

        AI_Archetype Archetype() => Entities.Get<AISpecialParametersComponent>(dummy).Archetype;
    }

    [Fact]
    public void Nothing_that_was_fighting_when_the_player_left_follows_him_into_the_next_level()
    {
        using var game = HeadlessGame.InLevel(1).HoldFire().Upgrade(PowerType.AirForce).Use(PowerType.AirForce);
        game.StepUntil(() => Arena.Count<airplaneComponent>() > 0, withinSeconds: 2);
        Vector3 middle = game.PlayerPosition.AtHeight(0) - Vector3.UnitX;
        // The fire would last 5 seconds and the plane is still in the air, so neither would be
        // gone by the next level just from running its course.
        new DamageAreaComponent(DamageAreaType.Fire, damage: 7, size: 6).Place(Entities, middle, lifeTime: 5);
        BulletComponents.Blast(power: 100, size: 2).Detonate(Entities, Entities.Deferred, middle);
        game.Step();

        // The same level is started again, so what is left over must be cleared by leaving and
        // starting, not by a change of level.
        game.QuitToMenu().StartLevel(1).SkipRun();

        Assert.Equal((0, 0, 0), (Arena.Count<airplaneComponent>(), Arena.Count<DamageAreaComponent>(), Arena.Count<BulletComponents>()));
    }

    [Fact]
    public void Each_zombie_at_the_hostage_bites_her_once_a_cool_down_and_the_bite_that_ends_her_loses_the_level()
    {
        using var game = HeadlessGame.InLevel(2).HoldFire();
        Entity hostage = game.Level.DefualtTarget;
        Vector3 at = Entities.PositionOf(hostage).AtHeight(0);
        Entity[] biters = [game.SpawnZombie(at + new Vector3(0, 0, 0.8f)), game.SpawnZombie(at - new Vector3(0, 0, 0.8f))];
        game.Step();

        // A bite is 20 over her resistance of 14, and she is bitten again 1.5 s later.
        const float Bite = 20f / 14;
        // Both bite in the first frame, so unlike the player she has no cool-down shared between
        // biters: 100 - 2 * 1.43 = 97.14.
        Assert.Equal(100 - 2 * Bite, Health(), 1e-3f);
        // 1.45 seconds is just short of the next bites, and the 0.1 below goes past them to 94.29.
        game.Step(seconds: 1.45f);
        Assert.Equal(100 - 2 * Bite, Health(), 1e-3f);
        game.Step(seconds: 0.1f);
        Assert.Equal(100 - 4 * Bite, Health(), 1e-3f);
        // The sign over her shows her health as a share of 100.
        Assert.Equal(Health() / 100, Assert.Single(Stage.All<ItemSignController>()).fillImage.Fill, 1e-3f);

        // With one biter left and exactly one bite of health, the next bite must bring her to
        // zero. Two seconds cover the longest wait for it.
        Entities.Destroy(biters[0]);
        Entities.Get<PlayerTargetHealthComponent>(hostage).Health = Bite;
        game.StepUntil(() => Health() < Bite, withinSeconds: 2);
        Assert.Equal((0, GameState.Lose), (Health(), game.State));

        float Health() => Entities.Get<PlayerTargetHealthComponent>(hostage).Health;
    }

    [Fact]
    public void Once_the_rescue_is_won_no_zombie_bites_the_hostage_any_more()
    {
        using var game = HeadlessGame.InLevel(2).HoldFire();
        Entity hostage = game.Level.DefualtTarget;
        game.SpawnZombie(Entities.PositionOf(hostage).AtHeight(0) + new Vector3(0, 0, 0.8f));
        game.Step();

        GameManager.Instance.SetGameState(GameState.Win);
        // Longer than the 1.5 seconds between bites, so a zombie still biting would have taken a
        // second one. Only the bite from before the win is missing from her health.
        game.Step(seconds: 2);

        Assert.Equal((100 - 20f / 14, GameState.Win), (Entities.Get<PlayerTargetHealthComponent>(hostage).Health, game.State));
    }

    // The player is 1 from the middle of a hazard of 6, and a zombie 1.25 to the other side.
    [Theory]
    [InlineData(DamageAreaType.Fire, AI_Archetype.subFire)]
    [InlineData(DamageAreaType.Acid, AI_Archetype.Horde)]
    [InlineData(DamageAreaType.Scream, AI_Archetype.Horde)]
    public void A_hazard_hurts_the_player_in_its_reach_once_a_cool_down_and_only_fire_sets_zombies_alight(
        DamageAreaType kind, AI_Archetype becomes)
    {
        using var game = HeadlessGame.InLevel(1).HoldFire();
        Vector3 middle = game.PlayerPosition.AtHeight(0) - Vector3.UnitX;
        Entity zombie = game.SpawnDummy(middle - new Vector3(1.25f, 0, 0));

        new DamageAreaComponent(kind, damage: 7, size: 6).Place(Entities, middle, lifeTime: 1);
        // The hazard reaches 3, so both stand in it. It ticks about ten times in this second, yet
        // the player's cool-down lets one hit of 7 through: 93.
        game.Step(seconds: 1);

        Assert.Equal((93, becomes), (game.PlayerHealth, Entities.Get<AISpecialParametersComponent>(zombie).Archetype));
    }

    // A hazard ticks ten times a second. Taking the player's cool-down away shows each tick as a hit on him.
    [Theory]
    [InlineData(DamageAreaType.Fire, 5, 9)]
    [InlineData(DamageAreaType.Acid, 10, 4)]
    public void A_hazard_strikes_the_player_in_its_reach_every_tenth_of_a_second(DamageAreaType kind, float damage, float size)
    {
        using var game = HeadlessGame.InLevel(1).HoldFire();
        Entities.OfPlayer<PlayerTargetHealthComponent>().TimeWaitForNextDamage = 0;
        // Laid right where he stands, so both sizes reach him, and it outlives the 30 frames
        // watched.
        new DamageAreaComponent(kind, damage, size).Place(Entities, game.PlayerPosition.AtHeight(0.3f), lifeTime: 5);
        List<int> struck = [];
        float before = game.PlayerHealth;
        for (int frame = 1; frame <= 30; frame++)
        {
            if (game.Step().PlayerHealth < before) struck.Add(frame);
            before = game.PlayerHealth;
        }

        // Four gaps mean five hits, each 6 frames or a tenth of a second after the last. Fire
        // leaves him 100 - 5 * 5 = 75 and acid 50.
        Assert.Equal([6, 6, 6, 6], Arena.Gaps(struck));
        Assert.Equal(100 - 5 * damage, game.PlayerHealth);
    }

    [Fact]
    public void The_fire_that_a_burning_zombie_leaves_hurts_the_player_and_sets_its_neighbours_alight()
    {
        using var game = HeadlessGame.InLevel(1).HoldFire();
        // The burning zombie dies at 4, so these stand 2, 5.5 and 10 from the fire it leaves, and
        // the player 4. Dummies do not walk, so none can wander in.
        Entity neighbour = game.SpawnDummy(6), beyond = game.SpawnDummy(9.5f), distant = game.SpawnDummy(14);

        game.Kill(game.SpawnZombie(distance: 4, "Fire")).Step(seconds: 0.8f);

        // The fire is 9 across, so a zombie 5.5 from its middle is out of it.
        Assert.Equal((95, 10), (game.PlayerHealth, Arena.DamageTo(neighbour)));
        Assert.Equal((0, 0), (Arena.DamageTo(beyond), Arena.DamageTo(distant)));
        Assert.Equal(1, Arena.Count<DamageAreaComponent>());
        // Brings the time since the death to a little over 5 seconds, by when the fire has burnt
        // out.
        game.Step(seconds: 4.3f);
        Assert.Equal(0, Arena.Count<DamageAreaComponent>());
    }
}
