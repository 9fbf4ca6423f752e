namespace Varkhollow.Game;

// Each upgrade keeps the times it was taken in this level, its limit, and its base, current and per-level values.

public struct PlayerMoveSpeedComponent
{
    public int level, Maxlevel;
    public float baseSpeed, Speed, speedMultiPlayFactor, baseSpeedMultiPlay, speedMultiPlay;

    public readonly float BoostedSpeed => Speed * (speedMultiPlay > 0 ? speedMultiPlay : baseSpeedMultiPlay);
}

/// <summary>Only counts the health upgrades; the hit points are the scene player's.</summary>
public struct PlayerHealthComponent
{
    public int level, Maxlevel, baseHealth, multiplay;
}

public struct PlayerShootingPowerComponent
{
    public int level, Maxlevel;
    public float basePower, power, powerFactor, powerMultiplay;
}

/// <summary>Only counts the pellet upgrades; the pellets are in each gun's parameters.</summary>
public struct PlayerShootingAngle
{
    public int level, Maxlevel, baseNumBulletShootMultiplay, numBulletShootMultiPlay;
}

/// <summary>Piercing: how many hit frames a bullet survives.</summary>
public struct PlayerShootingCollision
{
    public int level, Maxlevel, multiplay, destroyByCollide, baseDestroyByCollide;
}

public struct PlayerShootingReloading
{
    public int level, Maxlevel;
    public float BaseReloadTime, reloadSpeed, multiplay;
}

public struct PlayerShootingMagazineSize
{
    public int level, Maxlevel, multiplay;
}

/// <summary>The radius within which gems fly to the player.</summary>
public struct PlayerRewaedMagnet
{
    public int level, Maxlevel;
    public float BaseMagnetPower, MagnetPower, multiplay;
}

/// <summary>A timed ring of bullets.</summary>
public struct Player360Shooting
{
    public int level, Maxlevel, maxBullet, baseMaxBullet;
    public float shootingSpeed, baseShootingSpeed, speedMultiplay;
}

public struct PlayerShootingFreezComponent
{
    public int level, Maxlevel;
    public float BaseFreezForTime, FreezForTime, FreezMultiplay;
}

/// <summary>The targeting range, and the camera height that grows with it.</summary>
public struct PlayerShootingArea
{
    public int level, Maxlevel;
    public float AreaTopDown, AreaThirePerson, BaseAreaTopDown, AreaMultiplay, CameraHight, BaseCameraHight, CameraHightMultiplay;
}
