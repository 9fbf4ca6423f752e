namespace Varkhollow.Game;

// Each upgrade keeps the times it was taken in this level, its limit, and its base, current and per-level values.

public struct PlayerMoveSpeedComponent : IUpgrade
{
    public int level { get; set; }
    public int Maxlevel { get; init; }

    public float baseSpeed, Speed, speedMultiPlayFactor, baseSpeedMultiPlay, speedMultiPlay;

    public readonly float BoostedSpeed => Speed * (speedMultiPlay > 0 ? speedMultiPlay : baseSpeedMultiPlay);
}

/// <summary>Only counts the health upgrades; the hit points are the scene player's.</summary>
public struct PlayerHealthComponent : IUpgrade
{
    public int level { get; set; }
    public int Maxlevel { get; init; }

    public int baseHealth, multiplay;
}

public struct PlayerShootingPowerComponent : IUpgrade
{
    public int level { get; set; }
    public int Maxlevel { get; init; }

    public float basePower, power, powerFactor, powerMultiplay;
}

/// <summary>Only counts the pellet upgrades; the pellets are in each gun's parameters.</summary>
public struct PlayerShootingAngle : IUpgrade
{
    public int level { get; set; }
    public int Maxlevel { get; init; }

    public int baseNumBulletShootMultiplay, numBulletShootMultiPlay;
}

/// <summary>Piercing: how many hit frames a bullet survives. Only <see cref="Hold"/> works it out.</summary>
public struct PlayerShootingCollision : IUpgrade
{
    public int level { get; set; }
    public int Maxlevel { get; init; }

    public int multiplay, destroyByCollide, baseDestroyByCollide;

    /// <summary>Takes up the piercing of the weapon in hand, with this level's upgrades on top.</summary>
    public void Hold(int weaponPiercing) => destroyByCollide = (baseDestroyByCollide = weaponPiercing) + level * multiplay;
}

/// <summary>Only <see cref="Hold"/> works out the reload time.</summary>
public struct PlayerShootingReloading : IUpgrade
{
    public int level { get; set; }
    public int Maxlevel { get; init; }

    public float BaseReloadTime, reloadSpeed, multiplay;

    /// <summary>Takes up the reload time of the weapon in hand, less what this level's upgrades take off.</summary>
    public void Hold(float weaponReloadTime) => reloadSpeed = (BaseReloadTime = weaponReloadTime) - level * multiplay;
}

public struct PlayerShootingMagazineSize : IUpgrade
{
    public int level { get; set; }
    public int Maxlevel { get; init; }

    public int multiplay;
}

/// <summary>The radius within which gems fly to the player.</summary>
public struct PlayerRewaedMagnet : IUpgrade
{
    public int level { get; set; }
    public int Maxlevel { get; init; }

    public float BaseMagnetPower, MagnetPower, multiplay;
}

/// <summary>A timed ring of bullets.</summary>
public struct Player360Shooting : IUpgrade
{
    public int level { get; set; }
    public int Maxlevel { get; init; }

    public int maxBullet, baseMaxBullet;
    public float shootingSpeed, baseShootingSpeed, speedMultiplay;
}

public struct PlayerShootingFreezComponent : IUpgrade
{
    public int level { get; set; }
    public int Maxlevel { get; init; }

    public float BaseFreezForTime, FreezForTime, FreezMultiplay;
}

/// <summary>The targeting range, and the camera height that grows with it.</summary>
public struct PlayerShootingArea : IUpgrade
{
    public int level { get; set; }
    public int Maxlevel { get; init; }

    public float AreaTopDown, AreaThirePerson, BaseAreaTopDown, AreaMultiplay, CameraHight, BaseCameraHight, CameraHightMultiplay;
}
