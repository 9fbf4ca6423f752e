/*
 * Turns balances and profile data into the text and pictures of the menu's top bar, and wires its
 * two buttons. Other code pushes values in through the setters, and the three numeric ones share
 * one formatter. OnCreate registers the header, after which Instance can find it.
 */
namespace Varkhollow.Game;

/// <summary>The bar over the menu: the selected hero's account, the balances, and the rate and settings buttons.</summary>
public sealed class UIMenuHeader : UIMonoBehavior
{
    public required Button btnSetting, btnRateUs;
    public required Picture profileImage;
    public required Label txtUsername, txtProfileName, txtCoins, txtGems, txtFollowrs;

    readonly valueFormat format = new();
    readonly Intents intents = new();

    /// <summary>
    /// Can be null, as before OnCreate has registered the header, so callers must check it first.
    /// </summary>
    public static UIMenuHeader? Instance => Singletons.Find<UIMenuHeader>();

    public void SetCoinsValue(int value) => txtCoins.Text = format.StringFormatNumber(value);
    public void SetGemsValue(int value) => txtGems.Text = format.StringFormatNumber(value);
    public void SetFollowrsValue(int value) => txtFollowrs.Text = format.StringFormatNumber(value);
    public void SetUsernameValue(string value) => txtUsername.Text = value;
    public void SetProfileNameValue(string value) => txtProfileName.Text = value;
    public void SetProfileImageValue(Sprite? sprite) => profileImage.Sprite = sprite;

    protected override void OnCreate()
    {
        Singletons.Register(this);
        btnSetting.Clicked += OpenSettings;
        btnRateUs.Clicked += intents.RteUs;
    }

    static void OpenSettings()
    {
        UIManager.Instance.ShowSettingMenu(true);
        UIManager.Instance.MenuFooter.ShowStartGameBtn(false);
    }
}
