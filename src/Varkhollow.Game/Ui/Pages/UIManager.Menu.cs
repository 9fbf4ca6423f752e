/*
 * Opens and closes the menu's pages. SwitchTo hides the old page, shows the new one, records it
 * and raises its event, which the footer uses to mark its tabs. Two pages go their own way: the
 * profile panel is shown without becoming the current page, and the weapon feed becomes current
 * but raises no event.
 */
namespace Varkhollow.Game;

// The menu has one current page, one overlay panel and no history.
public sealed partial class UIManager
{
    public required UIMainMenu mainMenu;
    public required UIMenuCharacter menuCharacter;
    public required UIMenuWeapon menuWeapon;
    public required UIMenuExplorDetail menuExplprDetail;
    public required UIProfilePanel profilePanel;
    public required UIMenuShop menuShop;
    public required UIMenuMission menuMission;
    public required UIMenuFooter menuFooter;

    UIMonoBehavior? currentPage, panel;

    public event OnOpenPageHandelar? OnOpenMainMenu, OnOpenShopMenu, OnOpenCharacterMenu, OnOpenMissionMenu, OnOpenWeaponMenu;
    public event OnOpenPageHandelar? OnOpenAnyMenu;

    public UIMonoBehavior? CurrentPage => currentPage;
    public UIMenuShop MenuShop => menuShop;
    public UIMainMenu MainMenu => mainMenu;
    public UIMenuMission MenuMission => menuMission;
    public UIMenuFooter MenuFooter => menuFooter;

    public void ShowMainMenu(bool value) => SwitchTo(mainMenu, value, OnOpenMainMenu);
    public void ShowMenuMissions(bool value) => SwitchTo(menuMission, value, OnOpenMissionMenu);
    public void ShowShopMenu(bool value) => SwitchTo(menuShop, value, OnOpenShopMenu);
    public void ShowGunMenu(bool value) => SwitchTo(menuWeapon, value, OnOpenWeaponMenu);
    public void ShowCharacterMenu(bool value) => SwitchTo(menuCharacter, value, OnOpenCharacterMenu);

    public void OpenAnyMenu(bool value) => OnOpenAnyMenu?.Invoke(value);

    public void ShowProfilesPanel(bool value)
    {
        // The page is hidden but stays current, so the next SwitchTo still knows it.
        currentPage?.Show(false);
        profilePanel.Show(value);
        panel = value ? profilePanel : null;
        // Borrows the character page's event, so the footer marks the character tab, which opens
        // this panel.
        OnOpenCharacterMenu?.Invoke(value);
    }

    public void ShowMenuExplorDetail(bool value, int index)
    {
        if (currentPage != menuExplprDetail) currentPage?.Show(false, index);
        currentPage = menuExplprDetail;
        menuExplprDetail.Show(value, index);
        // Stands in for the missing event. It enables all the tabs, so the weapon tab can lead
        // back to the grid.
        menuFooter.ResetInteractable();
    }

    void SwitchTo(UIMonoBehavior page, bool value, OnOpenPageHandelar? opened)
    {
        if (currentPage != page) currentPage?.Show(false);
        panel?.Show(false);
        if (value && page == menuWeapon) menuFooter.ShowStartGameBtn(false);
        page.Show(value);
        // Recorded even when value is false, and before the event, so its handlers already see the
        // new CurrentPage.
        currentPage = page;
        opened?.Invoke(value);
    }
}
