/*
 * Fills a tile once, as a weapon or an advertisement; a click on a weapon opens the feed at its
 * index. Ownership is left out of Init, so the caller must follow it with ShowOwned, as the weapon
 * grid does on every rebuild.
 */
namespace Varkhollow.Game;

/// <summary>A weapon's tile in the grid; it opens the feed at that weapon.</summary>
public sealed class UIItemGunExplor : Component
{
    public required Picture image;
    public required Label txtPrice, txtName, txtShortDescription, txtBuyNow;
    public required SceneObject InfoRoot, ownedMark;
    public required BrandBackdrop backdrop;
    public Sprite? DefualtADImage;

    readonly valueFormat format = new();
    int index;
    bool isInit;

    public ExplorTypeItem typeItem { get; private set; }

    public void Init(int index, ExplorTypeItem typeItem)
    {
        // The tutorial's tile is kept and passed through here on every rebuild. A second run would
        // find no placeholder left in txtPrice.
        if (isInit) return;

        (isInit, this.index, this.typeItem) = (true, index, typeItem);
        if (typeItem == ExplorTypeItem.Ad) (InfoRoot.Active, image.Sprite) = (false, DefualtADImage);
        else ShowWeapon(DatabaseManager.Instance.weapon);
    }

    public void ShowOwned(bool owned) =>
        (ownedMark.Active, txtPrice.Owner.Active, txtBuyNow.Owner.Active) = (owned, !owned, !owned);

    public void OnClick()
    {
        Log.Info("OnClick");
        UIManager.Instance.ShowMenuExplorDetail(true, index);
    }

    void ShowWeapon(DatabaseManager.Weapon weapons)
    {
        Owner.Get<Button>().Bind(OnClick);
        // Precedes the price, because the translated text of txtPrice is the template that it is
        // formatted into.
        UITextLanguage.Instance.TranslateAll(Owner);
        backdrop.Paint(weapons.GetBrandTypeByIndex(index));
        image.Sprite = weapons.GetWeaponSprite(index);
        string priceOrginalValue = txtPrice.Text;
        txtPrice.Text = string.Format(priceOrginalValue, format.StringFormatNumber(weapons.GetPriceByIndex(index)));
        (txtName.Text, txtShortDescription.Text) = (weapons.GetWeaponName(index), weapons.GetWeaponShortDescription(index));
    }
}
