namespace Varkhollow.Game;

/// <summary>The offer that a full score bar brings: play waits while the player picks one of up to three upgrades.</summary>
public sealed class UIMenuUpgradePower : UIMonoBehavior
{
    public const string UpgradeMenuTutorialKey = "Tut_UpgradeMenu";
    const string emptyText = "Choose one of the three options above";

    public required SceneObject itemsRoot;
    public required Button btnSelected;
    public required Label txtDescription;

    /// <summary>Gives way to the tutorial's banner, which says the same and more.</summary>
    public required SceneObject heading;

    List<UIPowerUpItem> uIPowerUpItemList = [];

    public UIPowerUpItem? SelectedUIPowerUpItem { get; private set; }

    /// <summary>Whether an offer may open now: not during the first level's tutorial, over an outcome or over another offer.</summary>
    public bool CanOpen =>
        GameManager.Instance is { tests.CanShowPowerUp: true, LevelHasEnded: false } &&
        TutorialManager.Instance.FirstLevelTutorials.IsFinish && !Root.Active;

    public override void Show(bool value)
    {
        // A tutorial that runs does not keep the page from closing: left open, it would hold the run paused.
        GameManager game = GameManager.Instance;
        if (value ? !CanOpen : !game.tests.CanShowPowerUp) return;

        base.Show(value);
        btnSelected.Interactable = false;
        SetDescription(UITextLanguage.Instance.GetTranslateString(emptyText));
        game.SetGameState(value ? GameState.Pause : GameState.InGame);
        if (value) Offer(PlayerManager.instance.powerTypes());
        else Deselect();
    }

    public void SelectedItem(UIPowerUpItem item)
    {
        if (item == SelectedUIPowerUpItem) return;

        Deselect();
        SelectedUIPowerUpItem = item;
        btnSelected.Interactable = true;
    }

    /// <summary>Takes the selected card, as the select button does. Not while the tutorial walks the player to the button.</summary>
    public bool Confirm()
    {
        if (!Root.Active || !btnSelected.Interactable || !TutorialManager.Instance.UpgradePowerTutorials.IsFinish) return false;
        btnSelected.Click();
        return true;
    }

    public void SetDescription(string value) => txtDescription.Text = value;

    protected override void OnStart()
    {
        btnSelected.Clicked += Submit;
        btnSelected.Interactable = false;
        uIPowerUpItemList = [.. itemsRoot.Children.Select(child => child.Get<UIPowerUpItem>())];
    }

    void Offer(List<playerPowerUp> offers)
    {
        if (offers.Count == 0)
        {
            Show(false);
            return;
        }

        for (int i = 0; i < uIPowerUpItemList.Count; i++) uIPowerUpItemList[i].Owner.Active = i < offers.Count;
        foreach ((UIPowerUpItem card, playerPowerUp offer) in uIPowerUpItemList.Zip(offers)) card.Init(offer, this);

        UIPowerUpItem preselected = uIPowerUpItemList[Dice.Whole(0, offers.Count)];
        preselected.OnClick();
        bool teaches = !Preferences.HasKey(UpgradeMenuTutorialKey) && GameManager.Instance.tests.CanShowTutorial;
        heading.Active = !teaches;
        if (teaches) Teach(preselected);
    }

    void Teach(UIPowerUpItem card)
    {
        Tutorial tutorial = TutorialManager.Instance.UpgradePowerTutorials;
        tutorial.AddUpgradePowerItem(card.button, DescriptionIndex: 0, callback: null);
        tutorial.AddUpgradePowerItem(btnSelected, DescriptionIndex: 1, endTutorialCallBack);
        tutorial.StartShow();
    }

    void endTutorialCallBack()
    {
        Submit();
        Preferences.SetInt(UpgradeMenuTutorialKey, 0);
    }

    void Submit() => SelectedUIPowerUpItem?.Submibt();

    void Deselect()
    {
        SelectedUIPowerUpItem?.Deselected();
        SelectedUIPowerUpItem = null;
    }
}
