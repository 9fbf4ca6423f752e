namespace Varkhollow.Game;

// What leaves the player's hands: bullets, melee probes, the ring and grenades.
sealed partial class PlayerWeapons
{
    const float BulletSpeed = 45, PelletFan = 7, GrenadeDamage = 100;

    // A shot lives its speed over this, so a single bullet flies 9 units and fast pellets fly furthest.
    const float SpeedPerSecondOfLife = 225;

    float Shooting360Timer;

    static float randomAcc => Dice.Whole(8, 15);

    public void Shooting360(float deltaTime)
    {
        Player360Shooting ring = world.OfPlayer<Player360Shooting>();
        if (ring.level == 0 || (Shooting360Timer -= deltaTime) > 0) return;

        Shooting360Timer = ring.shootingSpeed;
        AudioManager.Instance.PlayShootingAK47(Weapon.RightGunBulletSpawnPos, 1, loop: false, priority: 128);
        for (int i = 0; i < ring.maxBullet; i++)
        {
            Quaternion rotation = AimAt(MainTarget) * Turn.Yaw(Fan(i, ring.maxBullet, 360));
            VFXManager.Instance.playGunFireParticle(Position, rotation, null);
            Launch(Weapon.baseBulletPrefab, Position, rotation, Shot() with { Speed = BulletSpeed, freezForTime = 0 });
        }
    }

    public void DropGreande(bool isPressed)
    {
        ref GrenadeThrowerComponent thrower = ref world.OfPlayer<GrenadeThrowerComponent>();
        HUD_Manager.instance.grenadeButton.SetCounterValue(thrower.MaxGrenade);
        if (thrower.isDrop && thrower.MaxGrenade > 0)
        {
            (thrower.isDrop, thrower.MaxGrenade) = (false, thrower.MaxGrenade - 1);
            Vector3 velocity =
                world.OfPlayer<PlayerComponent>().PlayerControllerRotation.Forward().AtHeight(0.5f) * thrower.DropSpeed;
            Entity grenade = world.Deferred.Instantiate(thrower.Prefab);
            world.Deferred.Set(grenade, Pose.At(thrower.HandPosition));
            world.Deferred.Set(
                grenade, new GrenadeComponent(velocity, thrower.ExplosionTime, thrower.ExplosionRadius, GrenadeDamage));
        }

        // The button stays dark for as long as a press would throw nothing, so that no press is ever lost.
        bool accepts = PlayerManager.instance.CanDropGreande(thrower.MaxGrenade);
        HUD_Manager.instance.grenadeButton.SetButtonInteractable(accepts);
        if (isPressed && accepts) PlayerManager.instance.DropGreande();
    }

    void Strike()
    {
        SceneObject? blade = world.OfPlayer<PlayerWeaponSpawnPosition>().RightSpawnPos;
        (Vector3 muzzle, Quaternion rotation) = (Muzzle(Weapon.RightGunBulletSpawnPos, blade), AimAt(MainTarget));
        if (Weapon.GunType == GunType.mace) PlayerManager.instance.SetPlayerMaceAttack(true);
        else
        {
            AudioManager.Instance.PlayShootingSound(muzzle, GunType.Chainsaw, 1, loop: false, priority: 0);
            VFXManager.Instance.playGunSmookParticle(muzzle, rotation, blade);
        }
        Entity probe = world.Instantiate(Weapon.baseEmptyBulletPrefab, ShortOf(MainTarget, muzzle), rotation);
        (Shot() with { size = 1, gunType = GunType.Chainsaw }).Arm(world.Deferred, probe, BulletComponents.BlastLifeTime);
    }

    void Fire()
    {
        Held.currentBulletShoot++;
        if (Weapon.GunType == GunType.Shotgun) PlayerManager.instance.PlayShotguncharge();

        PlayerWeaponSpawnPosition muzzles = world.OfPlayer<PlayerWeaponSpawnPosition>();
        FireGun(Weapon.RightGunBulletSpawnPos, muzzles.RightSpawnPos, MainTarget);
        // The level hands the main target to the left gun as well when there is no second one.
        if (Weapon.doubleGun) FireGun(Weapon.LeftGunBulletSpawnPos, muzzles.LeftSpawnPos, SecondTarget);
    }

    void FireGun(Vector3 muzzle, SceneObject? muzzleObject, Vector3 target)
    {
        muzzle = Muzzle(muzzle, muzzleObject);
        AudioManager.Instance.PlayShootingSound(muzzle, Weapon.GunType, 1, loop: false, priority: 0);
        int pellets = Held.NumBulletShoot;
        for (int i = 0; i < pellets; i++)
        {
            float speed = pellets == 1 ? BulletSpeed : Dice.Whole(25, 55);
            Quaternion rotation = AimAt(target) * Turn.Yaw(Fan(i, pellets, PelletFan * pellets) + AimError(Held.Accuracy));
            VFXManager.Instance.playGunFireParticle(muzzle, rotation, muzzleObject);
            Launch(Weapon.baseBulletPrefab, ShortOf(target, muzzle), rotation, Shot() with { Speed = speed });
        }
    }

    /// <summary>
    /// Where the muzzle is now. The hero may have only just turned to a new target, and a shot or a blow from where the
    /// muzzle was last frame would pass beside it.
    /// </summary>
    static Vector3 Muzzle(Vector3 lastFrame, SceneObject? muzzleObject) =>
        muzzleObject.Exists() ? muzzleObject.Position : lastFrame;

    /// <summary>
    /// A zombie at the player's throat stands behind the muzzle of a long weapon, so the blow starts further back.
    /// </summary>
    Vector3 ShortOf(Vector3 target, Vector3 muzzle)
    {
        Vector3 ahead = AimAt(target).Forward();
        return muzzle - ahead * MathF.Max(0, Vector3.Dot(muzzle - target, ahead));
    }

    void Launch(Entity template, Vector3 position, Quaternion rotation, in BulletComponents shot) =>
        shot.Arm(world.Deferred, world.Instantiate(template, position, rotation), shot.Speed / SpeedPerSecondOfLife);

    /// <summary>A carrier with the player's present damage, piercing and freeze.</summary>
    BulletComponents Shot() => new()
    {
        destoryByCollide = world.OfPlayer<PlayerShootingCollision>().destroyByCollide,
        power = world.OfPlayer<PlayerShootingPowerComponent>().power,
        freezForTime = world.OfPlayer<PlayerShootingFreezComponent>().FreezForTime,
    };

    Quaternion AimAt(Vector3 target) => Turn.Look(target.AtHeight(1) - Position);

    /// <summary>The angle of one of several shots that are spread evenly over a width, from edge to edge.</summary>
    static float Fan(int index, int count, float width) => count == 1 ? 0 : (float)index / (count - 1) * width - width / 2;

    static float AimError(float accuracy) =>
        accuracy != 0 && Dice.Value() > accuracy * 0.01f ? Dice.Between(-randomAcc, randomAcc) : 0;
}
