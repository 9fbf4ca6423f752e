namespace Varkhollow.Game;

/// <summary>Shows how far the starter download has come.</summary>
public sealed class UiDownloadMenu : UIMonoBehavior
{
    public required Label txtPercentage;
    public required Shape progressbarFillImage;

    public void UpdateValue(float percentage) =>
        (txtPercentage.Text, progressbarFillImage.Fill) = ($"{percentage}%", percentage * 0.01f);
}
