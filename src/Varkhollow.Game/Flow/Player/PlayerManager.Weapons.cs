namespace Varkhollow.Game;

// Swapping, reloading and picking up, each as the hero's animation shows it.
public sealed partial class PlayerManager
{
    const int AmmoBoxHealing = 100;

    /// <summary>The carried guns, in the order in which the button goes through them.</summary>
    public List<GunItem> GunItems = [];

    /// <summary>The gun that the next change takes.</summary>
    public int GunIndex { get; private set; } = 1;

    public bool inChangeGun { get; private set; }
    public bool inReloading { get; private set; }

    /// <summary>A gun has come into the hand since the swap began, and the swap leaves it there.</summary>
    bool pickedUpInSwap;

    public void ChangeGun(bool forceChange)
    {
        if (GunIndex >= GunItems.Count) GunIndex = 0;
        if (inChangeGun || GetPlayerController is not { } model) return;

        (inChangeGun, pickedUpInSwap) = (true, false);
        model.PlayChangeGunAnimation();
        model.setChangeGunAction(ChangeGunAction, EndChangeGunAction);
        model.setAnimSelectWeaponIndex(GunIndex);
    }

    public void PlayReloadingAnimation()
    {
        inReloading = true;
        GetPlayerController?.playReloadingAnimation();
        GetPlayerController?.setReloadingAction(EndReloadingAction);
    }

    public void PlayShotguncharge() => GetPlayerController?.playChargeShotgun();
    public void SetPlayerMaceAttack(bool value) => GetPlayerController?.SetMaceAttackLayer(value);
    public void DropGreande() => GetPlayerController?.SetDropGreande();
    public bool CanDropGreande(int grenadesLeft) => GetPlayerController?.CanToss(grenadesLeft) ?? false;
    public void PlayChangeAnimation() => GetPlayerController?.PlayChangeGunAnimation();

    public void PickupWeapon(Template<WeaponController> prefab)
    {
        GetPlayerController?.CreateWeapon(prefab, change: false);
        pickedUpInSwap = inChangeGun;

        // Its category's pace was the level's first gun's; it fires at its own, less what this level's upgrades took off.
        WeaponController gun = prefab.Authored;
        ref GunParameters category = ref Entities.Gun(gun.GetGunCategory);
        (category.baseFireRate, category.fireRateFactor) = (gun.FireRate, gun.FireRateFactor);
        category.fireRate = gun.FireRate - LevelOf(PowerType.ShootSpeed).Level * gun.FireRateFactor;

        // Otherwise the next change could put the gun away only to take the same one out again.
        GunIndex = GunItems.FindIndex(gun => gun.gunCategory == prefab.Authored.GetGunCategory) + 1;
    }

    public void PickupAmmou()
    {
        ref GunParameters bigGun = ref Entities.Gun(GunCategory.BigGun);
        bigGun.MaxMagazineCount = bigGun.BaseMaxMagazineCount;
        ref GrenadeThrowerComponent grenades = ref Entities.OfPlayer<GrenadeThrowerComponent>();
        grenades.MaxGrenade = grenades.BaseMaxGrenade;
        health.AddHealth(AmmoBoxHealing);
    }

    void ChangeGunAction()
    {
        if (pickedUpInSwap) return;
        GunIndex %= GunItems.Count;
        GetPlayerController?.ChangeGun(GunItems[GunIndex++].GetPrefab);
    }

    void EndChangeGunAction() => inChangeGun = Entities.OfPlayer<PlayerComponent>().inChangeWeapon = false;

    void EndReloadingAction() => inReloading = false;

    public sealed class GunItem
    {
        public GunCategory gunCategory;

        /// <summary>The selected weapon of the category, filled in at each level start.</summary>
        [NotAuthored] public Template<WeaponController>? prefab;

        public Template<WeaponController>? GetPrefab => prefab;
    }
}
