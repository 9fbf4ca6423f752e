namespace Varkhollow.Game;

/// <summary>A weapon's model and its stats, which it keeps written into the player entity for as long as it is held.</summary>
public sealed class WeaponController : Component
{
    public GunHand gunHand;
    public GunType gunType;
    public GunCategory gunCategory;
    public required SceneObject spawnPoint;

    /// <summary>Where the left hand grips; none on a weapon for one hand.</summary>
    public SceneObject? leftHandIk;

    /// <summary>Seconds between shots, and the seconds that each upgrade takes off.</summary>
    [Above(0)] public float FireRate;
    [Within(0)] public float FireRateFactor;

    [Within(0)] public float Power, ReloadSpeed;
    [Within(0, 100)] public float Accuracy;
    [Within(1)] public int MagazineSize;
    [Within(0)] public int MaxMagazine;

    /// <summary>Pellets in a shot, and the hits that each survives.</summary>
    [Within(1)] public int MumAngleShooting, DestroyByCollide;

    /// <summary>A copy is held in the left hand too.</summary>
    public bool doubleGun;

    bool mainGun, isStart;

    public SceneObject? GetLeftHandIK => leftHandIk;
    public GunHand GetGunHand => gunHand;
    public GunType GetGunType => gunType;
    public GunCategory GetGunCategory => gunCategory;
    public bool DoubleGun => doubleGun;

    static ref PlayerShootingComponent Shooting => ref Entities.OfPlayer<PlayerShootingComponent>();

    ref GunParameters Gun => ref Entities.Gun(gunCategory);

    public void Init(bool MainGun, bool Change)
    {
        (mainGun, isStart) = (MainGun, true);
        refreshValues(Change);
        InitComponentsNewCreate();
        if (!Change) LoadWithUpgrades();
    }

    /// <summary>A weapon that is swapped in takes the magazine that the upgrades have given its category.</summary>
    public void refreshValues(bool Change)
    {
        if (!Change || Gun.magazineSize == MagazineSize) return;
        if (gunCategory == GunCategory.BigGun) MaxMagazine = Gun.MaxMagazineCount;
        MagazineSize = Gun.magazineSize;
    }

    /// <summary>Writes the weapon's values at once, so that a level starts from them and not from the last one's.</summary>
    public void InitComponentsNewCreate()
    {
        WriteValues();
        if (gunCategory == GunCategory.HandGun && Gun.MaxMagazineCount == 0) Gun.MaxMagazineCount = MaxMagazine;
    }

    /// <summary>Called on a template at a level's start: its category takes the weapon's own values.</summary>
    public void UpdateComponents()
    {
        Load();
        Gun.baseFireRate = Gun.fireRate = Shooting.fireRate = FireRate;
        Gun.fireRateFactor = FireRateFactor;
        Shooting.Accuracy = Accuracy;
    }

    public void PlayShoot()
    {
        AudioManager.Instance.PlayShootingSound(Vector3.Zero, gunType, 1, false, 0);
        VFXManager.Instance.playGunFireParticle(spawnPoint.Position, spawnPoint.Rotation, null);
    }

    /// <summary>Does nothing: a weapon points where the hand that holds it does.</summary>
    public void lookTarget(Vector3 pos) { }

    protected override void OnUpdate()
    {
        if (!isStart) return;
        WriteValues();
        if (Input.DeveloperKeys.WasPressed(Key.L)) refreshValues(Change: true);
    }

    void Load()
    {
        ref GunParameters gun = ref Gun;
        gun.SetParametets = true;
        gun.currentBulletShoot = 0;
        gun.magazineSize = gun.BaseMagazineSize = MagazineSize;
        gun.MaxMagazineCount = gun.BaseMaxMagazineCount = MaxMagazine;
        gun.NumBulletShoot = gun.baseNumBulletShoot = MumAngleShooting;
        gun.Accuracy = Accuracy;
    }

    void LoadWithUpgrades()
    {
        Load();
        PlayerShootingMagazineSize magazineUpgrade = Entities.OfPlayer<PlayerShootingMagazineSize>();
        for (int i = 0; i < magazineUpgrade.level; i++) Gun.magazineSize *= magazineUpgrade.multiplay;
        Gun.NumBulletShoot += MumAngleShooting * Entities.OfPlayer<PlayerShootingAngle>().level;
    }

    void WriteValues()
    {
        ref PlayerWeaponSpawnPosition muzzles = ref Entities.OfPlayer<PlayerWeaponSpawnPosition>();
        if (mainGun) (muzzles.RightSpawnPos, Shooting.RightGunBulletSpawnPos) = (spawnPoint, spawnPoint.Position);
        else (muzzles.LeftSpawnPos, Shooting.LeftGunBulletSpawnPos) = (spawnPoint, spawnPoint.Position);
        if (mainGun) WriteStats();
    }

    void WriteStats()
    {
        ref PlayerShootingComponent shooting = ref Shooting;
        (shooting.baseFireRate, shooting.fireRateFactor) = (FireRate, FireRateFactor);
        (shooting.fireRate, shooting.Accuracy) = (Gun.fireRate, Gun.Accuracy);
        (shooting.GunType, shooting.gunCategory) = (gunType, gunCategory);
        (shooting.gunHand, shooting.doubleGun) = (gunHand, doubleGun);

        ref PlayerShootingPowerComponent damage = ref Entities.OfPlayer<PlayerShootingPowerComponent>();
        (damage.basePower, damage.power) = (Power, Power * damage.powerMultiplay);
        Entities.OfPlayer<PlayerShootingCollision>().Hold(DestroyByCollide);
        Entities.OfPlayer<PlayerShootingReloading>().Hold(ReloadSpeed);
        Gun.BaseMagazineSize = MagazineSize;
    }
}
