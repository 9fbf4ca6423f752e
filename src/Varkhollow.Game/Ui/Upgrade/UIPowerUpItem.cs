namespace Varkhollow.Game;

/// <summary>One card of an upgrade offer.</summary>
public sealed class UIPowerUpItem : Component
{
    public required Button button;

    /// <summary>The upgrade's name in the rules, and its name in the player's language.</summary>
    public required Label txtType, txtName;

    public required Picture powerUpIconImage;
    public required SceneObject SelectedThisImage;
    public float selectedScale = 1;
    public Color colorLevelActive, colorLevelDeactive;

    /// <summary>Behind the icon, in a colour that tells what the upgrade is for.</summary>
    public required Shape backdrop;

    public Dictionary<PowerType, Color> backdropColors = [];

    /// <summary>One is lit for each time that the upgrade has been taken. Each lies in a socket, its parent.</summary>
    public SceneObject[] levelImages = [];

    UIMenuUpgradePower? page;
    string description = "";

    public PowerType powerType { get; private set; }

    public void Init(playerPowerUp powerUp, UIMenuUpgradePower uIMenuUpgrade)
    {
        (page, powerType, description) = (uIMenuUpgrade, powerUp.type, powerUp.description);
        (txtType.Text, txtName.Text) = (powerType.ToString(), DatabaseManager.Instance.powerUp.GetTittleByType(powerType));
        powerUpIconImage.Sprite = powerUp.icon;
        backdrop.Color = backdropColors.GetValueOrDefault(powerType, Color.White);
        ShowLevel(powerUp.level);
        Deselected();
    }

    public void OnClick()
    {
        Mark(true);
        page?.SelectedItem(this);
        page?.SetDescription(description);
    }

    public void Deselected() => Mark(false);

    public void Submibt()
    {
        PlayerManager.instance.UpgradePowerUp(powerType);
        page?.Show(false);
    }

    protected override void OnCreate() => button.Clicked += OnClick;

    void ShowLevel(int level)
    {
        int neededExperience = 0;
        PlayerManager.instance.getLevel(powerType, out _, out int limit, ref neededExperience);
        for (int i = 0; i < levelImages.Length; i++)
            (levelImages[i].Active, levelImages[i].Parent!.Active) = (i < level, i < limit);
    }

    void Mark(bool selected) =>
        (SelectedThisImage.Active, Owner.LocalScale) = (selected, new Vector3(selected ? selectedScale : 1));
}
