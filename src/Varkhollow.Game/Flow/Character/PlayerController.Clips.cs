namespace Varkhollow.Game;

// Starting the clips that play once, and the events that they call by name.
public sealed partial class PlayerController
{
    Action? changeGunAction, endChangeGunAction, endReloadingGunAction;

    public void setChangeGunAction(Action action, Action endAction) =>
        (changeGunAction, endChangeGunAction) = (action, endAction);

    public void setReloadingAction(Action action) => endReloadingGunAction = action;
    public void setAnimSelectWeaponIndex(int index) => animator.SetInteger("WeaponIndex", index);

    public void PlayChangeGunAnimation() => animator.SetTrigger("ChangeGun");
    public void playReloadingAnimation() => animator.SetTrigger("reload");
    public void playChargeShotgun() => animator.SetTrigger("ShotgunCharge");
    public void SetDropGreande() => animator.SetTrigger("TossGrenade");

    public void SetMenuAnimation()
    {
        WeaponController? weapon =
            MainWeapon ?? DatabaseManager.Instance.weapon.GetCategoryWeaponPrefab(GunCategory.HandGun)?.Authored;
        animator.SetBool("DoubleGun", weapon is { DoubleGun: true });
        animator.SetTrigger("StartMenu");
    }

    public void ShootGunAnimation(int gunIndex)
    {
        if (gunIndex == 0) MainWeapon?.PlayShoot();
        if (gunIndex == 1) SeconderyWeapon?.PlayShoot();
    }

    public void DropGrenadeEvent()
    {
        ref GrenadeThrowerComponent thrower = ref Entities.OfPlayer<GrenadeThrowerComponent>();
        (thrower.isDrop, thrower.HandPosition) = (true, LeftWeaponPosition.Position);
    }

    public void MaceMoveSoundEvent() => AudioManager.Instance.PlayMaceMovment(Vector3.Zero, 1, true, 128);
    public void OnShotgunCharge() => AudioManager.Instance.PlayshotgunCharge(Vector3.Zero, 1, false, 0);
    public void OnPutAway() => changeGunAction?.Invoke();
    public void OnPullOut() { }
    public void OnEndChangeGun() => endChangeGunAction?.Invoke();
    public void OnEndReloadingGun() => endReloadingGunAction?.Invoke();
}
