/*
 * Fills one card of the feed as a weapon or an advertisement, as Init is told, and handles its
 * buttons. Ownership decides what is visible: price and buy button before, follow button after.
 * Buying runs from OnBuyItem to buyAction, directly or through a popup, and ends in ShowOwned;
 * following makes the weapon the selected one. The tutorial's weapon also hands its two main
 * buttons to the tutorial.
 */
namespace Varkhollow.Game;

/// <summary>A weapon as its maker's post: buy it, follow it to carry it, or just like it.</summary>
public sealed class UIGunDetailItem : Component
{
    const string FollowString = "Follow", UnfollowString = "Following", MoreInfoString = "More Info";

    public required Picture Image, BrandProfileImage;
    public required Label TxtBrandName, TxtWeaponName, TxtItemDescription, TxtPrice, TxtFollow, TxtBuyNow, txtBuyButton;
    public required Button BtnBuy, BtnUpgrade, BtnFollow, BtnLike;
    public required SceneObject priceRoot;
    public required BrandBackdrop backdrop;
    public Color LikeColor, LikeOrginalColor;
    public Sprite? DefualtAdImage;

    readonly valueFormat format = new();
    int index;
    bool likeThis;

    public ExplorTypeItem typeItem { get; private set; }

    static DatabaseManager.Weapon Weapons => DatabaseManager.Instance.weapon;

    bool IsOwned => Weapons.WeaponIsPurche(index);
    string Price => format.StringFormatNumber(Weapons.GetPriceByIndex(index));

    public void Init(int index, ExplorTypeItem typeItem)
    {
        (this.index, this.typeItem) = (index, typeItem);
        // Must come before ShowWeapon, which uses the buy button's translated text as a format
        // template and overwrites it with the price.
        UITextLanguage.Instance.TranslateAll(Owner);
        if (typeItem == ExplorTypeItem.Ad)
        {
            ShowAdvertisement();
            return;
        }

        ShowWeapon();
        BindButtons();
        if (index != UIMenuWeapon.TutorialWeapon) return;

        Tutorial tutorial = TutorialManager.Instance.MenusTutorials;
        tutorial.AddNewWeaponDetailItem(BtnBuy, DescriptionIndex: 0, OnBuyItem);
        tutorial.AddNewWeaponDetailItem(BtnFollow, DescriptionIndex: 1, OnFollowItem);
    }

    public void OnBuyItem()
    {
        bool isTutorial = TutorialManager.Instance.MenusTutorials.NowIsShow;
        // Free test items and a running tutorial skip the popup; otherwise the popup receives
        // buyAction as its callback.
        if (GameManager.Instance.tests.AllItemsIsFree || isTutorial) buyAction();
        else UiHelper.Instance.ShowPopUpBuyGameItem(Weapons.GetWeaponName(index), Price, buyAction);
    }

    /// <summary>
    /// PurcheGun is called just for a weapon that is not owned. If it returns false, the card keeps
    /// its price and buy button.
    /// </summary>
    public void buyAction()
    {
        // The tutorial has the player buy its weapon even if it is theirs already.
        if (IsOwned || Weapons.PurcheGun(index)) ShowOwned(true);
    }

    public void OnFollowItem()
    {
        // BtnUpgrade is bound to this handler too, so it does not rely on the follow button being
        // hidden for weapons that are not owned.
        if (!IsOwned) return;

        Weapons.SelectWeapon(index);
        TutorialManager.Instance.SaveWeaponMenuTutorialPass();
        SetFollowText(true);
        // Following again would change nothing, as this handler selects and does not deselect.
        // BindButtons sets the same state for a card built with its weapon already selected.
        BtnFollow.Interactable = false;
    }

    /// <summary>
    /// The like is held in this card alone, so it is gone when the feed is rebuilt.
    /// </summary>
    public void OnLikeClick()
    {
        likeThis = !likeThis;
        BtnLike.Owner.Get<Picture>().Color = likeThis ? LikeColor : LikeOrginalColor;
    }

    public void OnMoreInfo() => Log.Info("On More Info");

    /// <summary>Does nothing: weapons have no upgrades of their own.</summary>
    public void OnUpgrade() { }

    public void SetFollowText(bool following) =>
        TxtFollow.Text = UITextLanguage.Instance.GetTranslateString(following ? UnfollowString : FollowString);

    void ShowWeapon()
    {
        DatabaseManager.Brands brands = DatabaseManager.Instance.brands;
        DatabaseManager.Brands.Type brand = Weapons.GetBrandTypeByIndex(index);
        backdrop.Paint(brand);
        (BrandProfileImage.Sprite, TxtBrandName.Text) = (brands.GetBrandImage(brand), brands.GetBrandName(brand));
        Image.Sprite = Weapons.GetWeaponSprite(index);
        (TxtWeaponName.Text, TxtItemDescription.Text) = (Weapons.GetWeaponName(index), Weapons.GetWeaponShortDescription(index));
        TxtPrice.Text = Price + "<sprite=0>";
        // The label's own text is the template, so this works once per card: "Buy {0}" loses its
        // placeholder when the price is filled in.
        string txtBuyButtonOrginnalValue = txtBuyButton.Text;
        txtBuyButton.Text = string.Format(txtBuyButtonOrginnalValue, TxtPrice.Text);
        SetFollowText(Weapons.IsSelectedItem(index));
        ShowOwned(IsOwned);
    }

    void BindButtons()
    {
        if (!IsOwned) BtnBuy.Bind(OnBuyItem);
        BtnFollow.Bind(OnFollowItem);
        BtnUpgrade.Bind(OnFollowItem);
        BtnLike.Bind(OnLikeClick);
        BtnFollow.Interactable = !Weapons.IsSelectedItem(index);
    }

    /// <summary>
    /// Price and buy button are the exact opposite of the follow button, so a card offers one or
    /// the other.
    /// </summary>
    void ShowOwned(bool owned) => (priceRoot.Active, BtnBuy.Owner.Active, BtnFollow.Owner.Active) = (!owned, !owned, owned);

    void ShowAdvertisement()
    {
        Image.Sprite = BrandProfileImage.Sprite = DefualtAdImage;
        TxtBrandName.Text = TxtWeaponName.Text = "";
        TxtFollow.Text = UITextLanguage.Instance.GetTranslateString(MoreInfoString);
        // An advertisement poses as owned to hide the price and the buy button. The follow button
        // stays, now labelled as more info and bound to OnMoreInfo.
        ShowOwned(true);
        BtnFollow.Bind(OnMoreInfo);
    }
}
