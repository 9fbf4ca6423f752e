namespace Varkhollow.Game;

/// <summary>The tuning of the player and of every upgrade, as a designer writes it.</summary>
public sealed class playerPowerUpParameters
{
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
    public ArtilleryPowerUp artilleryPowerUp = new();
    public DeronePowerUp deronePowerUp = new();
    public DamageWavePowerUp damageWavePower = new();
    public PlayerGrenade playerGrenade = new();

    public abstract class Upgrade
    {
        public int level, Maxlevel = 3;
    }

    public sealed class MovmentPowerUp : Upgrade
    {
        public float baseSpeed, speed, SpeeMultiPlayFactor = 0.5f, baseSpeedMultiPlay = 1, speedMultiPlay;
    }

    public sealed class ShootingPowerUp : Upgrade
    {
        public int FreezShootMaxlevel = 1, baseNumBulletShoot = 1, baseNumBulletShootMultiplay = 1;
        public float basePower = 50, power = 50, powerFactor, powerMultiplay;
        public float baseFireRate = 0.2f, fireRateFactor = 0.5f, fireRate;
        public int destroyByCollide = 1, baseDestroyByCollide = 1, multiplay = 2;
        public int BaseMagazineSize = 4, magazineSize = 4, magazineSizeMultiplay = 2;
        public float BaseReloadTime = 2, reloadTime = 2, reloadMultiplay = 0.25f;
        public int Base360MaxBullet;
        public float Base360ShootingSpeed, speed360Multiplay;
        public float BaseFreezForTime = 0.5f, FreezMultiplay = 0.5f;
        public float BaseShootAreaTopDown, BaseShootThirePerson, MultiplayShootArea, BaseCameraHight, MultiplayCameraHight;
        public Template? baseBulletPrefab, baseEmptyBulletPrefab;
    }

    public sealed class HealthPowerUp : Upgrade
    {
        public int baseHealth = 4, multiplay;
    }

    public sealed class MagnetPowerUp : Upgrade
    {
        public float BaseMagnetPower = 5, MagnetMultiPlay = 1.3f;
    }

    public sealed class AirPlanePowerUp : Upgrade
    {
        public Template? AirplanePrefab;
        public int activeAtXP = 2200;
        public float BaseDelayActive = 60, BaseMoveSpeed = 10, BaseFireRate = 10, BaseFirePower = 100, waitForEndRadioCall = 5;
        public float multiplayDelayActive, multiplayfireRate, multiplayfirePower;
    }

    public sealed class ArtilleryPowerUp : Upgrade
    {
        public int activeAtXP = 2000;
        public float WaitForEndRadioCall = 3, BaseLifeTime = 4, BaseDelayActive = 20, BaseFireRate = 0.05f, BaseFirePower = 100;
        public float multiplayDelayActive, multiplayfireRate, multiplayfirePower;
    }

    public sealed class DeronePowerUp : Upgrade
    {
        public Template? Prefab;
        public float TimerStart, DelayActive, LifeTime;
    }

    public sealed class DamageWavePowerUp : Upgrade
    {
        public int baseWaveCountMultiplay, WaveCountMultiPlay;
        public float baseDistanceMultiplay, distanceMulriplay;
    }

    public sealed class PlayerGrenade
    {
        public Template? Prefab;
        public float ExplosionRadius, Power, DropSpeed, ExplosionTime;
        public int MaxGrenade;
        public Vector3 ThrowDirection;
    }
}
