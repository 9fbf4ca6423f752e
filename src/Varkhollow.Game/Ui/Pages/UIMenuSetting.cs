/*
 * Lets the player pick one of three quality levels and marks the one in force by colour. Choices
 * pairs each button with its level, and both the click handlers and the colouring walk that list,
 * so a new level is added there.
 */
namespace Varkhollow.Game;

/// <summary>The settings page, where the graphics quality is chosen.</summary>
public sealed class UIMenuSetting : UIMonoBehavior
{
    const int lowQualityIndex = 0, mediumQualityIndex = 1, bestQualityIndex = 2;

    public required Button btnBack, btnBGBack, btnLowQuality, btnMediumQuality, btnBestQuality;
    public Color colorSelect, colorNormal;

    (Button Button, int Level)[] Choices =>
        [(btnLowQuality, lowQualityIndex), (btnMediumQuality, mediumQualityIndex), (btnBestQuality, bestQualityIndex)];

    public override void Show(bool value)
    {
        base.Show(value);
        SetActiveColorId(Screen.QualityLevel);
    }

    public void SetActiveColorId(int id)
    {
        // With id 1 the medium button gets colorSelect and the other two colorNormal; an id
        // outside 0 to 2 marks none.
        foreach ((Button button, int level) in Choices) button.Owner.Get<Panel>().Color = level == id ? colorSelect : colorNormal;
    }

    protected override void OnCreate()
    {
        btnBack.Clicked += Close;
        btnBGBack.Clicked += Close;
        foreach ((Button button, int level) in Choices) button.Clicked += () => Choose(level);
    }

    static void Close() => UIManager.Instance.ShowSettingMenu(false);

    void Choose(int level)
    {
        Screen.QualityLevel = level;
        DatabaseManager.Instance.setting.Save();
        SetActiveColorId(level);
    }
}
