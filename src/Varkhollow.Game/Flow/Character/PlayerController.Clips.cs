namespace Varkhollow.Game;

// Starting the clips that play once, and the events that they call by name.
public sealed partial class PlayerController
{
    const string Toss = "TossGrenade";

    Action? changeGunAction, endChangeGunAction, endReloadingGunAction;

    /// <summary>Tosses asked for whose grenade has not left the hand yet.</summary>
    int tossesInHand;

    public void setChangeGunAction(Action action, Action endAction) =>
        (changeGunAction, endChangeGunAction) = (action, endAction);

    public void setReloadingAction(Action action) => endReloadingGunAction = action;
    public void setAnimSelectWeaponIndex(int index) => animator.SetInteger("WeaponIndex", index);

    public void PlayChangeGunAnimation() => animator.SetTrigger("ChangeGun");
    public void playReloadingAnimation() => animator.SetTrigger("reload");
    public void playChargeShotgun() => animator.SetTrigger("ShotgunCharge");

    /// <summary>Starts a toss, or keeps it waiting until the one under way has gone far enough.</summary>
    public void SetDropGreande()
    {
        if (animator.IsRaised(Toss)) return;
        animator.SetTrigger(Toss);
        tossesInHand++;
    }

    /// <summary>Whether a toss asked for now would throw a grenade: one is left for it, and no other toss is waiting.</summary>
    public bool CanToss(int grenadesLeft) => grenadesLeft > tossesInHand && !animator.IsRaised(Toss);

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
        tossesInHand = Math.Max(0, tossesInHand - 1);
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
