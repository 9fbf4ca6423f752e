namespace Varkhollow.Game;

public delegate void OnOpenPageHandelar(bool value);

/// <summary>Switches between the menu and the game, and shows the pages that lie over either.</summary>
public sealed partial class UIManager : Component
{
    const float VideoFadeDelay = 0.5f;

    public required SceneObject HUDRoot, MenuRoot;
    public required UILoading loading;
    public required UIMenuPause UIMenuPause;
    public required UIMenuSetting menuSetting;
    public required UiDownloadMenu downloadMenu;
    public required UIEndGameMenu endGameMenu;
    public required UIMenuUpgradePower InGameUpgradePower;
    public required UICutSceneController UICutScene;

    Routine? videoFade;

    public static UIManager Instance => Singletons.Get<UIManager>();

    public UiDownloadMenu GetdownloadMenu => downloadMenu;
    public UICutSceneController GetUICutscenController => UICutScene;

    public void ShowPauseMenu(bool value) => UIMenuPause.Show(value);
    public void ShowSettingMenu(bool value) => menuSetting.Show(value);
    public void ShowLoading(bool value) => loading.Show(value);
    public void ShowMenuDownload(bool value) => downloadMenu.Show(value);
    public void UpdateMenuDownloadValue(float percentage) => downloadMenu.UpdateValue(percentage);
    public void ShowEndGameMenu(bool value) => endGameMenu.Show(value);
    public void ShowMenuInGameUpgradePower(bool value) => InGameUpgradePower.Show(value);

    /// <summary>Presses the one button of an open popup, else the offer's select button. Says whether it pressed one.</summary>
    public bool Confirm() =>
        PopupController.Instance.show ? PopupController.Instance.PressOk() : InGameUpgradePower.Confirm();

    public void SetInMenu()
    {
        AudioManager.Instance.PlayMenuMusic();
        CameraController.instance.SetCameraGame(false);
        (MenuRoot.Active, HUDRoot.Active) = (true, false);
        ShowMainMenu(true);
    }

    public void SetInGame()
    {
        CameraController.instance.SetCameraGame(true);
        (MenuRoot.Active, HUDRoot.Active) = (false, true);
        HUD_Manager.instance.Show(true);
    }

    /// <summary>Fades the menu and the HUD out for a video, or back in after it. Of overlapping fades the last decides.</summary>
    public void SetShowVideo(bool value)
    {
        OpacityGroup hud = HUDRoot.Get<OpacityGroup>(), menu = MenuRoot.Get<OpacityGroup>();
        hud.Alpha = 0;
        videoFade?.Stop();
        videoFade = After(VideoFadeDelay, () => hud.Alpha = menu.Alpha = value ? 0 : 1);
    }

    protected override void OnCreate() => Singletons.Register(this);

    // The switcher is made on first use, and the very first page must already be in the player's language.
    protected override void OnStart() => _ = UITextLanguage.Instance;
}
