/*
 * Applies a chosen upgrade to the running game. UpgradePowerUp first stores the new level, then
 * picks the Raise overload for the component concerned, and last shows a HUD button where the
 * upgrade needs one. The overloads change live values in place, so each call builds on the one
 * before until InitComponents restores the base values.
 */
namespace Varkhollow.Game;

// What taking each upgrade once does.
public sealed partial class PlayerManager
{
    const int RingBulletsPerLevel = 3, WaveDistancePerLevel = 10;

    static readonly GunCategory[] Categories = Enum.GetValues<GunCategory>();

    /// <summary>Raises an upgrade by one level. Keeping to its limit is the business of whoever offers it.</summary>
    /// <remarks>
    /// Piercing, reload time and damage belong to the weapon in hand, which adds the levels counted here as it is held.
    /// </remarks>
    public void UpgradePowerUp(PowerType type)
    {
        if (Entities.Player.IsNull) return;

        // The drone is set to the highest level outright; adding one to that on a second call
        // would overflow. The level is stored before the switch, so the raises below run with it
        // already counted.
        int level = LevelOf(type).Level = type == PowerType.deron ? int.MaxValue : LevelOf(type).Level + 1;
        switch (type)
        {
            case PowerType.addHealth: health.SclaeHealth(level); break;
            case PowerType.movment: Raise(ref Entities.OfPlayer<PlayerMoveSpeedComponent>()); break;
            case PowerType.shootPower: Raise(ref Entities.OfPlayer<PlayerShootingPowerComponent>()); break;
            case PowerType.MagnetPower: Raise(ref Entities.OfPlayer<PlayerRewaedMagnet>()); break;
            case PowerType.Shooting360: Raise(ref Entities.OfPlayer<Player360Shooting>()); break;
            case PowerType.AirForce: Raise(ref Entities.OfPlayer<AirForcePowerUp>()); break;
            case PowerType.Artillery: Raise(ref Entities.OfPlayer<ArtilleryPowerUp>()); break;
            case PowerType.FreezShooting: Raise(ref Entities.OfPlayer<PlayerShootingFreezComponent>()); break;
            case PowerType.shootArea: Raise(ref Entities.OfPlayer<PlayerShootingArea>()); break;
            case PowerType.WaveDamage: Raise(ref Entities.OfPlayer<PlayerWaveDamageComponent>()); break;
            // These three live in the gun parameters, so every category is raised and a later swap
            // keeps the benefit.
            case PowerType.ShootSpeed or PowerType.shootAngle or PowerType.MagazineSize:
                foreach (GunCategory category in Categories) Raise(ref Entities.Gun(category), type);
                break;
        }

        // The drone asks for its button each time, the two strikes only at their first level,
        // since later raises find it already there.
        bool needsButton = type == PowerType.deron || (type is PowerType.AirForce or PowerType.Artillery && level == 1);
        if (needsButton) HUD_Manager.instance.force.ActiveForceButton(type, tutorialPass: false);
    }

    static void Raise(ref GunParameters gun, PowerType type)
    {
        // Takes off a fixed step, in line with PickupWeapon, which subtracts level times factor.
        // The shot count also grows evenly, 1 to 2 to 3 from a base of 1, while the magazine size
        // compounds.
        if (type == PowerType.ShootSpeed) gun.fireRate -= gun.fireRateFactor;
        else if (type == PowerType.shootAngle) gun.NumBulletShoot += gun.baseNumBulletShoot;
        else gun.magazineSize *= Entities.OfPlayer<PlayerShootingMagazineSize>().multiplay;
    }

    static void Raise(ref PlayerMoveSpeedComponent move)
    {
        // A multiplier still at zero is first set to its base; otherwise the factor would be added
        // to nothing and the base lost.
        if (move.speedMultiPlay == 0) move.speedMultiPlay = move.baseSpeedMultiPlay;
        move.speedMultiPlay += move.speedMultiPlayFactor;
    }

    // The damage itself is the gun's times this, worked out by the gun in hand every frame.
    static void Raise(ref PlayerShootingPowerComponent damage) => damage.powerMultiplay += damage.powerFactor;

    /// <summary>
    /// Compounds: with a multiplay of 1.5, a power of 2 becomes 3, then 4.5.
    /// </summary>
    static void Raise(ref PlayerRewaedMagnet magnet) => magnet.MagnetPower *= magnet.multiplay;

    /// <summary>
    /// Assigned, not added, so taking it again leaves the freeze time the same.
    /// </summary>
    static void Raise(ref PlayerShootingFreezComponent freeze) => freeze.FreezForTime = freeze.FreezMultiplay;

    static void Raise(ref Player360Shooting ring)
    {
        ring.maxBullet += RingBulletsPerLevel;
        ring.shootingSpeed -= ring.speedMultiplay;
    }

    static void Raise(ref AirForcePowerUp strike)
    {
        // The delays shrink by fixed steps while the power is multiplied, so repeated raises
        // compound only in power.
        strike.DelayActive -= strike.multiplayDelayActive;
        strike.fireRate -= strike.multiplayfireRate;
        strike.firePower *= strike.multiplayfirePower;
    }

    static void Raise(ref ArtilleryPowerUp guns)
    {
        guns.DelayActive -= guns.multiplayDelayActive;
        guns.FireRate -= guns.multiplayfireRate;
        guns.FirePower *= guns.multiplayfirePower;
    }

    static void Raise(ref PlayerWaveDamageComponent waves)
    {
        waves.WaveCountMultiPlay++;
        // The step grows with the level: 10 at level 1 and 20 at level 2, so 30 after both.
        waves.distanceMulriplay += WaveDistancePerLevel * waves.level;
    }

    void Raise(ref PlayerShootingArea area)
    {
        // The assignment stores the new height and hands that same value to the camera.
        CameraController.instance.SetCameraHight(area.CameraHight += area.CameraHightMultiplay);
        // Ring and area grow by the same factor, so the drawn circle keeps matching the real
        // range. With an AreaMultiplay of 0.1, the ring's 1.2 becomes 1.32.
        vfxPlayerShootingArea.LocalScale *= 1 + area.AreaMultiplay;
        area.AreaTopDown *= 1 + area.AreaMultiplay;
    }
}
