namespace Varkhollow.Game.Tests;

public class UpgradeTests
{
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
    }

    [Fact]
    public void A_beginner_is_offered_no_call_in_power()
    {
        using var game = HeadlessGame.InLevel(1);

        IEnumerable<PowerType> offered =
            Enumerable.Range(0, 100).SelectMany(_ => PlayerManager.instance.powerTypes()).Select(offer => offer.type);

        Assert.Equal([PowerType.AirForce, PowerType.Artillery, PowerType.deron], Enum.GetValues<PowerType>().Except(offered));
    }
}
