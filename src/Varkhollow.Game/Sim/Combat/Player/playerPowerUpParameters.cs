/*
 * Holds starting values, per-level steps and limits for the player's movement, guns, health,
 * magnet, call-in powers and grenades. It has no behaviour: the groups are plain objects with
 * defaults, and the Within and Above attributes give bounds for the fields they mark. Groups with
 * levels derive from Upgrade. PowerType divides the upgrades more finely than the groups do, since
 * ShootingPowerUp covers several of them.
 */
namespace Varkhollow.Game;

/// <summary>The tuning of the player and of every upgrade, as a designer writes it.</summary>
public sealed class playerPowerUpParameters
{
    /// <summary>
    /// The numbers follow from the order, so a member put in the middle shifts those after it,
    /// which matters wherever a number is stored.
    /// </summary>
    public enum PowerType
    {
        movment, ShootSpeed, addHealth, shootPower, shootAngle, ShootingCollision, reloadingTime, MagazineSize,
        MagnetPower, Shooting360, AirForce, Artillery, FreezShooting, shootArea, deron, WaveDamage,
    }

    public MovmentPowerUp movmentPower = new();
    public ShootingPowerUp baseShootingPower = new();
    public HealthPowerUp healthPowerUp = new();
    public MagnetPowerUp magnetPowerUp = new();
    public AirPlanePowerUp airPlanePowerUp = new();
    /// <summary>
    /// Within this class the name means the nested class, which hides the struct of the same name
    /// in the namespace. The same goes for DeronePowerUp.
    /// </summary>
    public ArtilleryPowerUp artilleryPowerUp = new();
    public DeronePowerUp deronePowerUp = new();
    public DamageWavePowerUp damageWavePower = new();
    public PlayerGrenade playerGrenade = new();

    public abstract class Upgrade
    {
        public int level;
        [Within(0)] public int Maxlevel = 3;
    }

    public sealed class MovmentPowerUp : Upgrade
    {
        [Within(0)] public float baseSpeed, speed, SpeeMultiPlayFactor = 0.5f, baseSpeedMultiPlay = 1, speedMultiPlay;
    }

    public sealed class ShootingPowerUp : Upgrade
    {
        [Within(0)] public int FreezShootMaxlevel = 1, baseNumBulletShoot = 1, baseNumBulletShootMultiplay = 1;
        [Within(0)] public float basePower = 50, power = 50, powerFactor, powerMultiplay;
        /// <summary>
        /// PlayerWeapons counts a fire rate as seconds between shots, so 0.2 is about five shots a
        /// second and a smaller value is faster.
        /// </summary>
        [Above(0)] public float baseFireRate = 0.2f;
        [Within(0)] public float fireRateFactor = 0.5f, fireRate;
        /// <summary>
        /// PlayerShootingCollision.Hold adds one step per level to the weapon's own piercing: from
        /// 1, with a step of 2, level 3 gives 7.
        /// </summary>
        [Within(0)] public int destroyByCollide = 1, baseDestroyByCollide = 1, multiplay = 2;
        [Within(1)] public int BaseMagazineSize = 4, magazineSize = 4, magazineSizeMultiplay = 2;
        /// <summary>
        /// PlayerShootingReloading.Hold takes off one step per level: 2 seconds with steps of 0.25
        /// come to 1.25 at level 3.
        /// </summary>
        [Within(0)] public float BaseReloadTime = 2, reloadTime = 2, reloadMultiplay = 0.25f;
        [Within(0)] public int Base360MaxBullet;
        [Within(0)] public float Base360ShootingSpeed, speed360Multiplay;
        [Within(0)] public float BaseFreezForTime = 0.5f, FreezMultiplay = 0.5f;
        [Within(0)] public float BaseShootAreaTopDown, BaseShootThirePerson, MultiplayShootArea, MultiplayCameraHight;
        [Above(0)] public float BaseCameraHight;
        public Template? baseBulletPrefab, baseEmptyBulletPrefab;
    }

    public sealed class HealthPowerUp : Upgrade
    {
        [Within(1)] public int baseHealth = 4;
        [Within(0)] public int multiplay;
    }

    public sealed class MagnetPowerUp : Upgrade
    {
        [Within(0)] public float BaseMagnetPower = 5, MagnetMultiPlay = 1.3f;
    }

    public sealed class AirPlanePowerUp : Upgrade
    {
        public Template? AirplanePrefab;
        [Within(0)] public int activeAtXP = 2200;
        [Within(0)] public float BaseDelayActive = 60, BaseMoveSpeed = 10, BaseFirePower = 100, waitForEndRadioCall = 5;
        [Above(0)] public float BaseFireRate = 10;
        [Within(0)] public float multiplayDelayActive, multiplayfireRate, multiplayfirePower;
    }

    public sealed class ArtilleryPowerUp : Upgrade
    {
        [Within(0)] public int activeAtXP = 2000;
        [Within(0)] public float WaitForEndRadioCall = 3, BaseLifeTime = 4, BaseDelayActive = 20, BaseFirePower = 100;
        [Above(0)] public float BaseFireRate = 0.05f;
        [Within(0)] public float multiplayDelayActive, multiplayfireRate, multiplayfirePower;
    }

    public sealed class DeronePowerUp : Upgrade
    {
        public Template? Prefab;
        /// <summary>
        /// DeroneController sets the clock to minus LifeTime at a launch, so launches lie at least
        /// LifeTime plus DelayActive apart.
        /// </summary>
        [Within(0)] public float TimerStart, DelayActive, LifeTime;
    }

    public sealed class DamageWavePowerUp : Upgrade
    {
        public int baseWaveCountMultiplay, WaveCountMultiPlay;
        public float baseDistanceMultiplay, distanceMulriplay;
    }

    public sealed class PlayerGrenade
    {
        public Template? Prefab;
        [Within(0)] public float ExplosionRadius, Power, DropSpeed;
        [Above(0)] public float ExplosionTime;
        [Within(0)] public int MaxGrenade;
        public Vector3 ThrowDirection;
    }
}
