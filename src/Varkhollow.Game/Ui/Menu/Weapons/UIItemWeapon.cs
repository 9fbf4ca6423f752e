/*
 * Writes a weapon's name and icon once, then polls ownership and selection in the late update to
 * set the buttons and the check mark. Buying and selecting go straight to the weapon database.
 */
namespace Varkhollow.Game;

/// <summary>A weapon as one row of a plain list. No page uses it at present.</summary>
public sealed class UIItemWeapon : Component
{
    public required Label txtName;
    public required Picture icon, checkMark;
    public required Button btnBuy, btnSelect, btnUpgrade;
    public Button? btnRankUp;
    public Sprite? ChechSprite, UnChechSprite;

    int index;

    static DatabaseManager.Weapon Weapons => DatabaseManager.Instance.weapon;

    public void Init(int index)
    {
        (this.index, txtName.Text, icon.Sprite) = (index, Weapons.GetWeaponName(index), Weapons.GetWeaponSprite(index));
        // The result is not needed: after a failed purchase the next poll still finds the weapon
        // not owned and keeps this button visible.
        btnBuy.Bind(() => Weapons.PurcheGun(index));
        btnSelect.Bind(() => Weapons.SelectWeapon(index));
    }

    protected override void OnLateUpdate()
    {
        bool owned = Weapons.WeaponIsPurche(index);
        (btnBuy.Owner.Active, btnUpgrade.Owner.Active, btnSelect.Interactable) = (!owned, owned, owned);
        checkMark.Sprite = Weapons.IsSelectedItem(index) ? ChechSprite : UnChechSprite;
    }
}
