namespace Varkhollow.Game.Tests;

public class UpgradeTests
{
    [Fact]
    public void An_upgrade_that_the_game_does_not_know_is_reported_and_has_no_levels()
    {
        using var game = HeadlessGame.InLevel(1);
        game.AllowsErrors = true;
        int experience = 7;

        PlayerManager.instance.getLevel((PowerType)99, out int level, out int limit, ref experience);

        Assert.Equal((0, 0, 7), (level, limit, experience));
        Assert.Contains(game.LogLines, line => line.Contains("99 not Set in ' getLevel() ' function"));
    }

    static readonly Dictionary<PowerType, Func<float>> Benefits = new()
    {
        [PowerType.movment] = () => Entities.OfPlayer<PlayerMoveSpeedComponent>().BoostedSpeed,
        [PowerType.ShootSpeed] = () => 1 / Entities.OfPlayer<PlayerShootingComponent>().fireRate,
        [PowerType.addHealth] = () => PlayerManager.instance.health.MaxHealth,
        [PowerType.shootPower] = () => Entities.OfPlayer<PlayerShootingPowerComponent>().power,
        [PowerType.shootAngle] = () => Entities.Gun(GunCategory.BigGun).NumBulletShoot,
        [PowerType.ShootingCollision] = () => Entities.OfPlayer<PlayerShootingCollision>().destroyByCollide,
        [PowerType.reloadingTime] = () => 1 / Entities.OfPlayer<PlayerShootingReloading>().reloadSpeed,
        [PowerType.MagazineSize] = () => Entities.Gun(GunCategory.HandGun).magazineSize,
        [PowerType.MagnetPower] = () => Entities.OfPlayer<PlayerRewaedMagnet>().MagnetPower,
        [PowerType.Shooting360] = () =>
            Entities.OfPlayer<Player360Shooting>() is var ring ? ring.maxBullet / ring.shootingSpeed : 0,
        [PowerType.AirForce] = () => Entities.OfPlayer<AirForcePowerUp>() is var strike ? strike.firePower / strike.fireRate : 0,
        [PowerType.Artillery] = () => Entities.OfPlayer<ArtilleryPowerUp>() is var guns ? guns.FirePower / guns.FireRate : 0,
        [PowerType.FreezShooting] = () => Entities.OfPlayer<PlayerShootingFreezComponent>().FreezForTime,
        [PowerType.shootArea] = () => Entities.OfPlayer<PlayerShootingArea>().AreaTopDown,
        [PowerType.WaveDamage] = () => Entities.OfPlayer<PlayerWaveDamageComponent>().WaveCountMultiPlay,
    };

    // What each level gives on the shipped tuning, worked out by hand from the rule of each upgrade. The pistol is held
    // (55 damage, 0.36 s a shot less 0.054 a level, a magazine of 12, 1.2 s to reload, one pellet that pierces once) and
    // the AK-47 is carried (0.18 s less 0.027, a magazine of 30, one pellet).
    static readonly (PowerType Kind, int Level, float[] Values)[] Levels =
    [
        // The top-down speed's multiplier: 0.68, and 0.08 a level.
        (PowerType.movment, 1, [0.76f]), (PowerType.movment, 2, [0.84f]), (PowerType.movment, 3, [0.92f]),
        // Seconds between shots of the pistol and of the AK-47.
        (PowerType.ShootSpeed, 1, [0.306f, 0.153f]), (PowerType.ShootSpeed, 2, [0.252f, 0.126f]),
        (PowerType.ShootSpeed, 3, [0.198f, 0.099f]),
        // Most and current hit points: a fifth of 100 more a level.
        (PowerType.addHealth, 1, [120, 120]), (PowerType.addHealth, 2, [140, 140]), (PowerType.addHealth, 3, [160, 160]),
        // The damage multiplier, 1 and 0.1 a level, and the pistol's damage times it.
        (PowerType.shootPower, 1, [1.1f, 60.5f]), (PowerType.shootPower, 2, [1.2f, 66]), (PowerType.shootPower, 3, [1.3f, 71.5f]),
        // Pellets a shot of the pistol and of the AK-47: their own one more a level.
        (PowerType.shootAngle, 1, [2, 2]), (PowerType.shootAngle, 2, [3, 3]), (PowerType.shootAngle, 3, [4, 4]),
        // The hits that a shot of the pistol survives: its own 1, and 1 a level.
        (PowerType.ShootingCollision, 1, [2]), (PowerType.ShootingCollision, 2, [3]), (PowerType.ShootingCollision, 3, [4]),
        // Seconds that the pistol takes to reload: its own 1.2, less 0.25 a level.
        (PowerType.reloadingTime, 1, [0.95f]), (PowerType.reloadingTime, 2, [0.7f]), (PowerType.reloadingTime, 3, [0.45f]),
        // Magazines of the pistol and of the AK-47, doubled each level.
        (PowerType.MagazineSize, 1, [24, 60]), (PowerType.MagazineSize, 2, [48, 120]), (PowerType.MagazineSize, 3, [96, 240]),
        // The gem magnet's reach: 4.5, times 1.4 a level.
        (PowerType.MagnetPower, 1, [6.3f]), (PowerType.MagnetPower, 2, [8.82f]), (PowerType.MagnetPower, 3, [12.348f]),
        // Bullets in a ring, 6 and 3 a level, and seconds between rings, 3.2 less 0.6 a level.
        (PowerType.Shooting360, 1, [9, 2.6f]), (PowerType.Shooting360, 2, [12, 2]), (PowerType.Shooting360, 3, [15, 1.4f]),
        // The air strike's recharge (40, less 5), seconds between bombs (0.13, less 0.02) and a bomb's damage (120, times 1.25).
        (PowerType.AirForce, 1, [35, 0.11f, 150]), (PowerType.AirForce, 2, [30, 0.09f, 187.5f]),
        (PowerType.AirForce, 3, [25, 0.07f, 234.375f]),
        // The barrage's recharge (34, less 4), seconds between shells (0.3, less 0.05) and a shell's damage (120, times 1.25).
        (PowerType.Artillery, 1, [30, 0.25f, 150]), (PowerType.Artillery, 2, [26, 0.2f, 187.5f]),
        (PowerType.Artillery, 3, [22, 0.15f, 234.375f]),
        // Seconds that a hit freezes a zombie: 1.2 once taken, and no more when a developer key takes it again.
        (PowerType.FreezShooting, 1, [1.2f]), (PowerType.FreezShooting, 2, [1.2f]),
        // The targeting range (9, grown by 7 % a level), the camera's height (18, and 1.2 a level) and the range ring's width.
        (PowerType.shootArea, 1, [9.63f, 19.2f, 1.284f]), (PowerType.shootArea, 2, [10.3041f, 20.4f, 1.37388f]),
        (PowerType.shootArea, 3, [11.025387f, 21.6f, 1.4700516f]),
        // The drone is given at the start, and its level is the largest there is, so that it is never offered.
        (PowerType.deron, 1, [int.MaxValue]),
        // Damage waves a reload, and the distance that nothing reads: 10 times the new level more.
        (PowerType.WaveDamage, 1, [1, 10]), (PowerType.WaveDamage, 2, [2, 30]), (PowerType.WaveDamage, 3, [3, 60]),
    ];

    static readonly Dictionary<PowerType, Func<HeadlessGame, float[]>> Readings = new()
    {
        [PowerType.movment] = _ => [Entities.OfPlayer<PlayerMoveSpeedComponent>().speedMultiPlay],
        [PowerType.ShootSpeed] = _ => [Entities.Gun(GunCategory.HandGun).fireRate, Entities.Gun(GunCategory.BigGun).fireRate],
        [PowerType.addHealth] = _ => [PlayerManager.instance.health.MaxHealth, PlayerManager.instance.health.health],
        [PowerType.shootPower] = _ =>
            Entities.OfPlayer<PlayerShootingPowerComponent>() is var damage ? [damage.powerMultiplay, damage.power] : [],
        [PowerType.shootAngle] = _ =>
            [Entities.Gun(GunCategory.HandGun).NumBulletShoot, Entities.Gun(GunCategory.BigGun).NumBulletShoot],
        [PowerType.ShootingCollision] = game => [PiercingOfAShot(game)],
        [PowerType.reloadingTime] = game => [ReloadTime(game)],
        [PowerType.MagazineSize] = _ =>
            [Entities.Gun(GunCategory.HandGun).magazineSize, Entities.Gun(GunCategory.BigGun).magazineSize],
        [PowerType.MagnetPower] = _ => [Entities.OfPlayer<PlayerRewaedMagnet>().MagnetPower],
        [PowerType.Shooting360] = _ => Entities.OfPlayer<Player360Shooting>() is var ring ? [ring.maxBullet, ring.shootingSpeed] : [],
        [PowerType.AirForce] = _ =>
            Entities.OfPlayer<AirForcePowerUp>() is var strike ? [strike.DelayActive, strike.fireRate, strike.firePower] : [],
        [PowerType.Artillery] = _ =>
            Entities.OfPlayer<ArtilleryPowerUp>() is var guns ? [guns.DelayActive, guns.FireRate, guns.FirePower] : [],
        [PowerType.FreezShooting] = _ => [Entities.OfPlayer<PlayerShootingFreezComponent>().FreezForTime],
        [PowerType.shootArea] = _ =>
        [
            Entities.OfPlayer<PlayerShootingArea>().AreaTopDown, CameraController.instance.TopDownParameters.Hight,
            PlayerManager.instance.vfxPlayerShootingArea.LocalScale.X,
        ],
        [PowerType.deron] = _ => [Entities.OfPlayer<DeronePowerUp>().level],
        [PowerType.WaveDamage] = _ =>
            Entities.OfPlayer<PlayerWaveDamageComponent>() is var waves ? [waves.WaveCountMultiPlay, waves.distanceMulriplay] : [],
    };

    public static TheoryData<PowerType> Kinds => [.. Enum.GetValues<PowerType>()];

    [Theory, MemberData(nameof(Kinds))]
    public void Each_level_of_an_upgrade_gives_what_its_tuning_promises(PowerType kind)
    {
        using var game = HeadlessGame.InLevel(1);
        Assert.Equal(GunCategory.HandGun, Entities.OfPlayer<PlayerShootingComponent>().gunCategory);

        foreach ((_, int level, float[] expected) in Levels.Where(row => row.Kind == kind))
        {
            float[] actual = Readings[kind](game.Upgrade(kind));
            // A reload ends on the first frame that reaches its time.
            float tolerance = kind == PowerType.reloadingTime ? 1.5f * FrameClock.Step : 1e-4f * expected.Max();
            Assert.True(
                actual.Length == expected.Length && expected.Zip(actual).All(pair => MathF.Abs(pair.First - pair.Second) <= tolerance),
                $"{kind} {level} gives [{string.Join(", ", actual)}], not [{string.Join(", ", expected)}]");
        }
    }

    /// <summary>The piercing of the next shot that the held gun fires at a zombie close by.</summary>
    static float PiercingOfAShot(HeadlessGame game)
    {
        Entity dummy = game.SpawnDummy(distance: 3);
        game.StepUntil(() => Arena.Count<BulletComponents>() > 0, withinSeconds: 2);
        int piercing = 0;
        foreach (var shot in Entities.Query<BulletComponents>()) piercing = shot.First.destoryByCollide;
        Entities.Destroy(dummy);
        game.StepUntil(() => Arena.Count<BulletComponents>() == 0, withinSeconds: 2);
        return piercing;
    }

    /// <summary>The seconds from the moment the held gun runs dry to its magazine being full again.</summary>
    static float ReloadTime(HeadlessGame game)
    {
        ref GunParameters gun = ref Entities.Gun(GunCategory.HandGun);
        gun.currentBulletShoot = gun.magazineSize;
        game.Step();
        int frames = 0;
        for (; Entities.Gun(GunCategory.HandGun).currentBulletShoot != 0; frames++) game.Step();
        return frames * FrameClock.Step;
    }

    // From above the player runs at 5 times 1.8 times the multiplier: 0.68, and 0.08 more a level. A multiplier of none
    // is the base one. The player faces the way it runs, and the camera looks from above.
    [Theory]
    [InlineData(Key.W, 0, false, 6.12f)]
    [InlineData(Key.D, 1, false, 6.84f)]
    [InlineData(Key.A, 0, true, 6.12f)]
    public void The_stick_runs_the_player_at_the_speed_that_its_movement_upgrades_give_and_letting_go_stops_it(
        Key key, int level, bool noMultiplier, float speed)
    {
        using var game = HeadlessGame.InLevel(1).HoldFire();
        for (int i = 0; i < level; i++) game.Upgrade(PowerType.movment);
        if (noMultiplier) Entities.OfPlayer<PlayerMoveSpeedComponent>().speedMultiPlay = 0;
        Vector3 start = game.PlayerPosition;

        game.Hold(key).Step(seconds: 0.5f);
        Vector3 moved = game.PlayerPosition - start;
        Vector2 facing = Entities.OfPlayer<Pose>().Rotation.Forward().Flat();
        Vector3 let = game.Hold(key, down: false).Step(frames: 2).PlayerPosition;

        Assert.Equal(speed * 0.5f, moved.Flat().Length(), 0.2f);
        Assert.True(Vector2.Distance(Vector2.Normalize(moved.Flat()), facing) < 0.05f, $"moved {moved}, facing {facing}");
        Assert.Equal(MoveType.TopDown, PlayerManager.instance.moveType);
        Assert.Equal(let, game.Step(frames: 10).PlayerPosition);
    }

    [Fact]
    public void Every_offer_taken_is_a_gain_until_none_is_left_and_only_damage_outlasts_the_level()
    {
        using var game = HeadlessGame.InLevel(1);
        for (int i = 0; i < 20; i++) DatabaseManager.Instance.skill.AddAllLevelDone();
        Dictionary<PowerType, float> atStart = Benefits.ToDictionary(benefit => benefit.Key, benefit => benefit.Value());

        while (PlayerManager.instance.powerTypes() is [var offer, ..] offers)
        {
            Assert.InRange(offers.DistinctBy(card => card.type).Count(), offers.Count, 3);
            float before = Benefits[offer.type]();
            game.Upgrade(offer.type);
            Assert.True(Benefits[offer.type]() > before, $"{offer.type} {offer.level + 1} is no gain");
        }
        Assert.All(Benefits, benefit => Assert.NotEqual(atStart[benefit.Key], benefit.Value()));

        game.QuitToMenu().StartLevel(1).SkipRun();
        Assert.Equal([PowerType.shootPower], Benefits.Keys.Where(type => Benefits[type]() != atStart[type]));

        // The camera comes down again with the range.
        Assert.Equal((18, 1.2f), (CameraController.instance.TopDownParameters.Hight,
            PlayerManager.instance.vfxPlayerShootingArea.LocalScale.X));
    }

    // A win is worth 500 experience. The barrage asks for 1000 and the air strike for 1500, and the drone is never offered.
    [Theory]
    [InlineData(0, new[] { PowerType.AirForce, PowerType.Artillery, PowerType.deron })]
    [InlineData(2, new[] { PowerType.AirForce, PowerType.deron })]
    [InlineData(3, new[] { PowerType.deron })]
    public void A_call_in_power_is_offered_from_the_experience_that_it_asks(int wins, PowerType[] neverOffered)
    {
        using var game = HeadlessGame.InLevel(1);
        for (int i = 0; i < wins; i++) DatabaseManager.Instance.skill.AddAllLevelDone();

        IEnumerable<PowerType> offered =
            Enumerable.Range(0, 100).SelectMany(_ => PlayerManager.instance.powerTypes()).Select(offer => offer.type);

        Assert.Equal(neverOffered, Enum.GetValues<PowerType>().Except(offered));
    }
}
