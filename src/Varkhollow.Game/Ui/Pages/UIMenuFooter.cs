namespace Varkhollow.Game;

/// <summary>The row of tabs. The open page's is disabled, and on the main page the start button takes its place.</summary>
public sealed class UIMenuFooter : UIMonoBehavior
{
    public required Button btnMainMenu, btnMenuCharacter, btnMenuWeapon, btnMenuShop, btnMenuMission, btnStartGame;

    List<Button> allButtons = [];

    public override void Show(bool value)
    {
        base.Show(value);
        ResetInteractable();
        btnMainMenu.Interactable = false;
    }

    public void ResetInteractable()
    {
        UIManager.Instance.ShowSettingMenu(false);
        Mark(null);
    }

    public void SetMenuCharacterInteractable(bool value) => btnMenuCharacter.Interactable = value;

    public void ShowStartGameBtn(bool value)
    {
        (btnStartGame.Owner.Active, btnMainMenu.Owner.Active) = (value, !value);
        if (!value) btnMainMenu.Interactable = true;
    }

    protected override void OnStart()
    {
        UIManager pages = UIManager.Instance;
        allButtons = [btnMainMenu, btnMenuCharacter, btnMenuShop, btnMenuWeapon, btnMenuMission, btnStartGame];
        btnMainMenu.Interactable = false;
        UITextLanguage.Instance.TranslateAll(Root);

        pages.OnOpenMainMenu += Bind(btnMainMenu, pages.ShowMainMenu);
        pages.OnOpenCharacterMenu += Bind(btnMenuCharacter, pages.ShowProfilesPanel);
        pages.OnOpenShopMenu += Bind(btnMenuShop, pages.ShowShopMenu);
        pages.OnOpenWeaponMenu += Bind(btnMenuWeapon, pages.ShowGunMenu);
        pages.OnOpenMissionMenu += Bind(btnMenuMission, pages.ShowMenuMissions);
    }

    /// <summary>Lets a tab open its page, and returns what the footer does whenever that page is switched to.</summary>
    OnOpenPageHandelar Bind(Button tab, Action<bool> showPage)
    {
        tab.Clicked += () =>
        {
            ResetInteractable();
            showPage(true);
        };

        // Popups, tutorials and the end of a level open pages too, and must not leave the last page's tab disabled.
        return value =>
        {
            if (value) Mark(tab);
            ShowStartGameBtn(tab == btnMainMenu);
        };
    }

    void Mark(Button? openTab) => allButtons.ForEach(button => button.Interactable = button != openTab);
}
