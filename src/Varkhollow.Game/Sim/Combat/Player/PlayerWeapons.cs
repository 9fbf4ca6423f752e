/*
 * Decides each frame whether the weapon in hand shoots, strikes, reloads or waits. PlayerSystem
 * calls reloading first and Normalshooting later; they share inReloading and NormalShootingTimer,
 * a single clock for both shots and reloads. Bullet and magazine counts lie in the world's
 * GunParameters for the held gun, not in this object.
 */
namespace Varkhollow.Game;

/// <summary>
/// The weapon in hand fires by itself at the level's aim points, reloads when it is empty and is swapped when it is spent.
/// </summary>
sealed partial class PlayerWeapons(World world)
{
    const float MeleeReach = 5, MarkerHeight = 0.4f;

    /// <summary>The time to the next shot or, during a reload, to its end.</summary>
    float NormalShootingTimer;

    public bool inReloading { get; private set; }

    ref PlayerShootingComponent Weapon => ref world.OfPlayer<PlayerShootingComponent>();
    /// <summary>
    /// Looked up anew at each use, so it follows gunCategory when the weapon changes.
    /// </summary>
    ref GunParameters Held => ref world.Gun(Weapon.gunCategory);
    Vector3 Position => world.OfPlayer<Pose>().Position;
    Vector3 MainTarget => world.OfLevel<LevelControllerComponent>().NearsetAiToPlayerPositiomMainGun;
    Vector3 SecondTarget => world.OfLevel<LevelControllerComponent>().NearsetAiToPlayerPositiomSeconderyGun;

    public void changWeapon()
    {
        PlayerManager.instance.ChangeGun(forceChange: true);
        world.OfPlayer<PlayerComponent>().inChangeWeapon = true;
    }

    public void reloading(float deltaTime)
    {
        ref GunParameters held = ref Held;
        HUD_Manager hud = HUD_Manager.instance;
        hud.ShowUIMagazineInfoTextValue(held.MaxMagazineCount);
        hud.ShowUIBulletInfoTextValue(held.BulletsLeft);
        hud.ShowBigGunAmmo(world.Gun(GunCategory.BigGun).BulletsLeft, world.Gun(GunCategory.BigGun).MaxMagazineCount);
        if (!inReloading) return;
        // inReloading stays true here, so the swap is asked for again each frame until the held
        // gun has a magazine to load.
        if (held.MaxMagazineCount <= 0)
        {
            changWeapon();
            return;
        }

        // The slider fills as the clock runs down: 0.5 left of a 2 second reload gives 0.25 and
        // shows 0.75. The test for zero avoids 0 / 0 when the reload time is zero.
        float left = NormalShootingTimer == 0 ? 0 : NormalShootingTimer / world.OfPlayer<PlayerShootingReloading>().reloadSpeed;
        hud.ShowUIBulletInfoSliderValue(MathF.Abs(1 - left));
        if ((NormalShootingTimer -= deltaTime) > 0) return;

        (held.currentBulletShoot, held.MaxMagazineCount) = (0, held.MaxMagazineCount - 1);
        hud.ShowUIMagazineInfoTextValue(held.MaxMagazineCount);
        hud.ShowUIBulletInfoSliderValue(0);
        (inReloading, NormalShootingTimer) = (false, Weapon.fireRate);
    }

    public void Normalshooting(bool inChangeGun, float deltaTime)
    {
        bool isMelee = Weapon.GunType is GunType.Chainsaw or GunType.mace;
        // An aim point of Vector3.Zero stands for no target.
        bool hasTarget = MainTarget != Vector3.Zero;
        // Leaving here skips the reload check too, so an empty melee weapon out of reach starts no
        // reload.
        if (isMelee && (!hasTarget || Vector3.Distance(Position, MainTarget) >= MeleeReach))
        {
            VFXManager.Instance.ShowSelectedEnemy([]);
            if (Weapon.GunType == GunType.mace) PlayerManager.instance.SetPlayerMaceAttack(false);
            return;
        }

        if (inChangeGun) return;
        if (!inReloading && Held.BulletsLeft == 0) StartReload();
        else if (inReloading || !hasTarget) VFXManager.Instance.ShowSelectedEnemy([]);
        else Attack(isMelee, deltaTime);
    }

    void StartReload()
    {
        (inReloading, NormalShootingTimer) = (true, world.OfPlayer<PlayerShootingReloading>().reloadSpeed);
        PlayerManager.instance.PlayReloadingAnimation();
        AudioManager.Instance.PlayReloadingAK47(Weapon.RightGunBulletSpawnPos, 1, loop: false, priority: 128);
    }

    void Attack(bool isMelee, float deltaTime)
    {
        ReadOnlySpan<Vector3> markers = [MainTarget.AtHeight(MarkerHeight), SecondTarget.AtHeight(MarkerHeight)];
        VFXManager.Instance.ShowSelectedEnemy(Weapon.doubleGun ? markers : markers[..1]);
        // Between attacks the clock stands still while there is no target. It is reset rather than
        // carried over, so one frame gives at most one attack.
        if ((NormalShootingTimer -= deltaTime) > 0) return;

        NormalShootingTimer = Held.fireRate;
        if (isMelee) Strike();
        else Fire();
    }
}
