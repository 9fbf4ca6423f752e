/*
 * Turns the tuning in Parameters into the components of the player entity. Bake calls four
 * helpers, each copying one group of figures: body, weapons, shooting upgrades and called-in
 * powers. They share no state and add each component type once, so their order does not matter,
 * but a field that is not set here stays at its component's default. Prefabs become entities on
 * the way, through EntityOf.
 */
namespace Varkhollow.Game;

/// <summary>The player entity as authored. It is baked once and stays while levels come and go.</summary>
public sealed class PlayerAuthoring : Component
{
    public playerPowerUpParameters Parameters = new();
    public Vector3 spawnBulletPos;
    [Within(0)] public float MaxShootingDistance = 10;
}

/// <summary>Bakes limits, base values and steps. The current values are filled in at each level start.</summary>
sealed class PlayerBake : Baker<PlayerAuthoring>
{
    protected override void Bake(PlayerAuthoring authoring, Baking entity)
    {
        entity.Add(new PlayerWeaponSpawnPosition());
        entity.Add(new PlayerComponent());
        BakeBody(authoring.Parameters, entity);
        BakeWeapons(authoring.Parameters.baseShootingPower, authoring.Parameters.playerGrenade, entity);
        BakeShootingUpgrades(authoring.Parameters.baseShootingPower, entity);
        BakePowers(authoring.Parameters, entity);
    }

    static void BakeBody(playerPowerUpParameters tuning, Baking entity)
    {
        var (move, health, magnet) = (tuning.movmentPower, tuning.healthPowerUp, tuning.magnetPowerUp);
        // Takes the current speed and multiplier from the tuning as well as their bases, unlike
        // health and magnet below, which get a base and a step.
        entity.Add(new PlayerMoveSpeedComponent
        {
            Maxlevel = move.Maxlevel,
            baseSpeed = move.baseSpeed,
            Speed = move.speed,
            speedMultiPlayFactor = move.SpeeMultiPlayFactor,
            baseSpeedMultiPlay = move.baseSpeedMultiPlay,
            speedMultiPlay = move.speedMultiPlay,
        });
        // The starting level comes from the tuning here; the other components are given none.
        entity.Add(new PlayerHealthComponent
        {
            level = health.level,
            Maxlevel = health.Maxlevel,
            baseHealth = health.baseHealth,
            multiplay = health.multiplay,
        });
        entity.Add(new PlayerRewaedMagnet
        {
            Maxlevel = magnet.Maxlevel,
            BaseMagnetPower = magnet.BaseMagnetPower,
            multiplay = magnet.MagnetMultiPlay,
        });
    }

    static void BakeWeapons(
        playerPowerUpParameters.ShootingPowerUp s, playerPowerUpParameters.PlayerGrenade grenade, Baking entity)
    {
        // Takes the current rate as well as the base. The same baseFireRate also goes into the gun
        // figures below, so a change to it reaches the two guns too.
        entity.Add(new PlayerShootingComponent
        {
            Maxlevel = s.Maxlevel,
            baseFireRate = s.baseFireRate,
            fireRateFactor = s.fireRateFactor,
            fireRate = s.fireRate,
            baseBulletPrefab = entity.EntityOf(s.baseBulletPrefab),
            baseEmptyBulletPrefab = entity.EntityOf(s.baseEmptyBulletPrefab),
        });

        // One set of figures serves both the big gun and the hand gun, so they are baked alike; to
        // make them differ, each needs a value of its own.
        var gun = new GunParameters
        {
            magazineSize = s.magazineSize,
            BaseMagazineSize = s.BaseMagazineSize,
            baseFireRate = s.baseFireRate,
        };
        entity.Add(new PlayerBigGunParametersComponent { Gun = gun });
        entity.Add(new PlayerHandGunParametersComponent { Gun = gun });

        // MaxGrenade fills both the limit and its base, so a tuning of 3 gives 3 and 3. No
        // Maxlevel is set, unlike in the upgrades.
        entity.Add(new GrenadeThrowerComponent
        {
            Prefab = entity.EntityOf(grenade.Prefab),
            MaxGrenade = grenade.MaxGrenade,
            BaseMaxGrenade = grenade.MaxGrenade,
            ExplosionRadius = grenade.ExplosionRadius,
            DropSpeed = grenade.DropSpeed,
            ExplosionTime = grenade.ExplosionTime,
            ThrowDirection = grenade.ThrowDirection,
        });
    }

    /// <summary>
    /// All but the freezing shots take s.Maxlevel, as PlayerShootingComponent does, so raising it
    /// raises the limit of all these upgrades together.
    /// </summary>
    static void BakeShootingUpgrades(playerPowerUpParameters.ShootingPowerUp s, Baking entity)
    {
        entity.Add(new PlayerShootingPowerComponent
        {
            Maxlevel = s.Maxlevel,
            basePower = s.basePower,
            powerFactor = s.powerFactor,
            powerMultiplay = s.powerMultiplay,
        });
        entity.Add(
            new PlayerShootingAngle { Maxlevel = s.Maxlevel, baseNumBulletShootMultiplay = s.baseNumBulletShootMultiplay });
        // The tuning's plain multiplay is the step of this upgrade alone; the others read fields
        // named for them.
        entity.Add(new PlayerShootingCollision
        {
            Maxlevel = s.Maxlevel,
            multiplay = s.multiplay,
            destroyByCollide = s.destroyByCollide,
            baseDestroyByCollide = s.baseDestroyByCollide,
        });
        // The reloadSpeed field is filled from reloadTime, so it starts as a time, just as
        // BaseReloadTime does, and not as a rate.
        entity.Add(new PlayerShootingReloading
        {
            Maxlevel = s.Maxlevel,
            BaseReloadTime = s.BaseReloadTime,
            reloadSpeed = s.reloadTime,
            multiplay = s.reloadMultiplay,
        });
        // Holds just a limit and a step; the magazine sizes themselves are baked into the
        // GunParameters of the two guns.
        entity.Add(new PlayerShootingMagazineSize { Maxlevel = s.Maxlevel, multiplay = s.magazineSizeMultiplay });
        entity.Add(new Player360Shooting
        {
            Maxlevel = s.Maxlevel,
            baseMaxBullet = s.Base360MaxBullet,
            baseShootingSpeed = s.Base360ShootingSpeed,
            speedMultiplay = s.speed360Multiplay,
        });
        // Has a limit of its own, so freezing can stop at a different level from the other
        // shooting upgrades.
        entity.Add(new PlayerShootingFreezComponent
        {
            Maxlevel = s.FreezShootMaxlevel,
            BaseFreezForTime = s.BaseFreezForTime,
            FreezMultiplay = s.FreezMultiplay,
        });
        // AreaThirePerson gets its figure directly, while the top-down area and the camera height
        // are given as bases, with a separate step for area and for height.
        entity.Add(new PlayerShootingArea
        {
            Maxlevel = s.Maxlevel,
            AreaThirePerson = s.BaseShootThirePerson,
            BaseAreaTopDown = s.BaseShootAreaTopDown,
            AreaMultiplay = s.MultiplayShootArea,
            BaseCameraHight = s.BaseCameraHight,
            CameraHightMultiplay = s.MultiplayCameraHight,
        });
    }

    static void BakePowers(playerPowerUpParameters tuning, Baking entity)
    {
        var (plane, artillery, drone, wave) =
            (tuning.airPlanePowerUp, tuning.artilleryPowerUp, tuning.deronePowerUp, tuning.damageWavePower);
        // The delay, fire rate and fire power each come as a base with its own multiplier; the
        // move speed has a base alone.
        entity.Add(new AirForcePowerUp
        {
            prefab = entity.EntityOf(plane.AirplanePrefab),
            Maxlevel = plane.Maxlevel,
            ActiveAtXP = plane.activeAtXP,
            BaseDelayActive = plane.BaseDelayActive,
            BaseMoveSpeed = plane.BaseMoveSpeed,
            BaseFireRate = plane.BaseFireRate,
            BaseFirePower = plane.BaseFirePower,
            waitForEndRadioCall = plane.waitForEndRadioCall,
            multiplayDelayActive = plane.multiplayDelayActive,
            multiplayfireRate = plane.multiplayfireRate,
            multiplayfirePower = plane.multiplayfirePower,
        });
        // Set up like the plane, but with a base life time and without a prefab or a move speed.
        entity.Add(new ArtilleryPowerUp
        {
            Maxlevel = artillery.Maxlevel,
            ActiveAtXP = artillery.activeAtXP,
            BaseLifeTime = artillery.BaseLifeTime,
            BaseDelayActive = artillery.BaseDelayActive,
            BaseFireRate = artillery.BaseFireRate,
            BaseFirePower = artillery.BaseFirePower,
            WaitForEndRadioCall = artillery.WaitForEndRadioCall,
            multiplayDelayActive = artillery.multiplayDelayActive,
            multiplayfireRate = artillery.multiplayfireRate,
            multiplayfirePower = artillery.multiplayfirePower,
        });
        // The delay and life time are set directly, with no base or multiplier, and no XP
        // threshold is given, unlike in the two powers above.
        entity.Add(new DeronePowerUp
        {
            Maxlevel = drone.Maxlevel,
            DelayActive = drone.DelayActive,
            LifeTime = drone.LifeTime,
            Prefab = entity.EntityOf(drone.Prefab),
        });
        entity.Add(new PlayerWaveDamageComponent
        {
            Maxlevel = wave.Maxlevel,
            WaveCountMultiPlay = wave.WaveCountMultiPlay,
            baseDistanceMultiplay = wave.baseDistanceMultiplay,
        });
    }
}
