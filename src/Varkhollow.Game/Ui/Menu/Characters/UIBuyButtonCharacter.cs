namespace Varkhollow.Game;

/// <summary>Offers the selected hero for sale for as long as they are not owned.</summary>
public sealed class UIBuyButtonCharacter : Component
{
    const string BuynowValue = "Buy Now", BuyPriceValue = "{0}<sprite=0>";

    /// <summary>The button itself. It is a child, so that this component keeps watching while it is hidden.</summary>
    public required SceneObject Root;

    public required Label txtPrice;

    readonly valueFormat format = new();
    Func<int, string>? caption;

    static DatabaseManager.Characters Heroes => DatabaseManager.Instance.characters;
    static int coinPrice => Heroes.GetCoinPrice(Heroes.selectedIndex);

    public void OnClickBtn() => UiHelper.Instance.ShowPopUpBuyGameItem(
        Heroes.GetSelectedCharacterName, format.StringFormatNumber(coinPrice), Heroes.PurcheSelectedItem);

    protected override void OnStart()
    {
        Root.Get<Button>().Bind(OnClickBtn);
        string buyNow = UITextLanguage.Instance.GetSpecialTextByLang(BuynowValue, out txtPrice.Font);
        string orginalTextValue = buyNow + "\n" + BuyPriceValue;
        caption = price => string.Format(orginalTextValue, format.StringFormatNumber(price));
    }

    protected override void OnUpdate()
    {
        Root.Active = !Heroes.IsPurchased(Heroes.selectedIndex);
        txtPrice.Show(coinPrice, caption!);
    }
}
