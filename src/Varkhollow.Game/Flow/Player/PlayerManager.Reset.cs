/*
 * Puts the player's components back to their base values through InitComponents. It zeroes the
 * upgrade levels, then restores the body, the weapons and the called-in powers. Upgrades change
 * the working values in place, so each value that an upgrade raises needs its line here unless it
 * is meant to carry over. The base fields are only read.
 */
namespace Varkhollow.Game;

// Every level starts from the base values. Only the damage multiplier carries over, as a reward for a long sitting.
public sealed partial class PlayerManager
{
    /// <summary>
    /// The height of zero keeps the ring flat, and it stays zero however often an upgrade
    /// multiplies the scale.
    /// </summary>
    static readonly Vector3 RangeRingScale = new(1.2f, 0, 1.2f);

    public void InitComponents()
    {
        if (Entities.Player.IsNull) return;

        // This also clears the int.MaxValue that UpgradePowerUp stores for the drone.
        foreach (PowerType type in AllUpgrades) LevelOf(type).Level = 0;
        ResetBody();
        ResetWeapons();
        ResetPowers();
    }

    void ResetBody()
    {
        // The ref local points at the component itself; a plain local would reset only a copy.
        ref PlayerMoveSpeedComponent move = ref Entities.OfPlayer<PlayerMoveSpeedComponent>();
        (move.Speed, move.speedMultiPlay) = (move.baseSpeed, move.baseSpeedMultiPlay);

        ref PlayerRewaedMagnet magnet = ref Entities.OfPlayer<PlayerRewaedMagnet>();
        magnet.MagnetPower = magnet.BaseMagnetPower;

        ref PlayerShootingArea area = ref Entities.OfPlayer<PlayerShootingArea>();
        (area.AreaTopDown, area.CameraHight) = (area.BaseAreaTopDown, area.BaseCameraHight);
        // Area upgrades multiply this scale, so it is set outright here to keep ring and area in
        // step.
        vfxPlayerShootingArea.LocalScale = RangeRingScale;
        CameraController.instance.SetCameraHight(area.CameraHight);
    }

    static void ResetWeapons()
    {
        ref PlayerShootingComponent weapon = ref Entities.OfPlayer<PlayerShootingComponent>();
        (weapon.fireRate, weapon.fireRateMultiplay) = (weapon.baseFireRate, weapon.baseFireRateMultiplay);

        ref PlayerShootingPowerComponent damage = ref Entities.OfPlayer<PlayerShootingPowerComponent>();
        // Upgrades raise powerMultiplay, not power, which is why the multiplier survives this
        // line.
        damage.power = damage.basePower;

        // Piercing and the reload time need no reset: the weapon in hand works them out every frame from the levels.

        foreach (GunCategory category in Categories)
        {
            // Goes through each category, not just the gun in hand, because upgrades are applied
            // to them all.
            ref GunParameters gun = ref Entities.Gun(category);
            (gun.currentBulletShoot, gun.magazineSize) = (0, gun.BaseMagazineSize);
            (gun.MaxMagazineCount, gun.NumBulletShoot) = (gun.BaseMaxMagazineCount, gun.baseNumBulletShoot);
        }

        ref Player360Shooting ring = ref Entities.OfPlayer<Player360Shooting>();
        (ring.maxBullet, ring.shootingSpeed) = (ring.baseMaxBullet, ring.baseShootingSpeed);

        ref GrenadeThrowerComponent grenades = ref Entities.OfPlayer<GrenadeThrowerComponent>();
        (grenades.MaxGrenade, grenades.isDrop) = (grenades.BaseMaxGrenade, false);

        // Zero until the freeze upgrade is taken, which sets the time outright.
        Entities.OfPlayer<PlayerShootingFreezComponent>().FreezForTime = 0;
    }

    static void ResetPowers()
    {
        // The timers and the active flag are cleared with the figures, so a strike under way when
        // the last level ended does not run on into this one.
        ref AirForcePowerUp strike = ref Entities.OfPlayer<AirForcePowerUp>();
        (strike.TimerStart, strike.TimerWaitEndRadioCall, strike.processActive) = (0, 0, false);
        (strike.DelayActive, strike.MoveSpeed) = (strike.BaseDelayActive, strike.BaseMoveSpeed);
        (strike.fireRate, strike.firePower) = (strike.BaseFireRate, strike.BaseFirePower);

        ref ArtilleryPowerUp guns = ref Entities.OfPlayer<ArtilleryPowerUp>();
        (guns.TimerStart, guns.TimerWaitForNextShoot, guns.TimerWaitForEndRadioCall, guns.ActiveProcess) = (0, 0, 0, false);
        (guns.LifeTime, guns.DelayActive) = (guns.BaseLifeTime, guns.BaseDelayActive);
        (guns.FireRate, guns.FirePower) = (guns.BaseFireRate, guns.BaseFirePower);

        // Both values grow by addition with each upgrade, so without this they would pile up over
        // the levels.
        ref PlayerWaveDamageComponent waves = ref Entities.OfPlayer<PlayerWaveDamageComponent>();
        (waves.WaveCountMultiPlay, waves.distanceMulriplay) = (waves.baseWaveCountMultiplay, waves.baseDistanceMultiplay);

        Entities.OfPlayer<DeronePowerUp>().TimerStart = 0;
    }
}
