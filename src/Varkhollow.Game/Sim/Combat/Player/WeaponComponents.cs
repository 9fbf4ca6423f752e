namespace Varkhollow.Game;

/// <summary>The muzzles of the guns in hand, on which flashes and smoke ride.</summary>
public struct PlayerWeaponSpawnPosition
{
    public SceneObject? RightSpawnPos, LeftSpawnPos;
}

/// <summary>The weapon in hand, as its model writes it every frame. The fire-rate upgrade counts in its level.</summary>
public struct PlayerShootingComponent : IUpgrade
{
    public int level { get; set; }
    public int Maxlevel { get; init; }

    public float baseFireRate, baseFireRateMultiplay, fireRateMultiplay, fireRateFactor, fireRate, Accuracy;
    public bool doubleGun;
    public Entity baseBulletPrefab, baseEmptyBulletPrefab;
    public Vector3 RightGunBulletSpawnPos, LeftGunBulletSpawnPos;
    public GunType GunType;
    public GunHand gunHand;
    public GunCategory gunCategory;
}

/// <summary>The magazines, pellets and rate of one carried gun.</summary>
public struct GunParameters
{
    public bool SetParametets;
    public int currentBulletShoot, UseMagazine, magazineSize, BaseMagazineSize, MaxMagazineCount, BaseMaxMagazineCount;
    public int baseNumBulletShoot, NumBulletShoot;
    public float baseFireRate, fireRate, fireRateFactor;

    /// <summary>The percentage of shots that fly true; 0 counts as all of them.</summary>
    public float Accuracy;

    public readonly int BulletsLeft => Math.Max(0, magazineSize - currentBulletShoot);
}

public struct PlayerBigGunParametersComponent
{
    public GunParameters Gun;
}

public struct PlayerHandGunParametersComponent
{
    public GunParameters Gun;
}

public struct GrenadeThrowerComponent
{
    public int level, MaxGrenade, BaseMaxGrenade;

    /// <summary>Raised by the toss animation at the moment the grenade leaves the hand.</summary>
    public bool isDrop;

    public Entity Prefab;
    public Vector3 ThrowDirection, HandPosition;
    public float ExplosionRadius, DropSpeed, ExplosionTime;
}
