namespace Varkhollow.Game;

/// <summary>The card of a zone that cannot be played yet.</summary>
public sealed class UIZoneItem : Component
{
    public required Label txtTittle, txtDescription, txtComingSoon;
    public required Picture photo;

    /// <summary>One for each zone, repeating.</summary>
    public required Sprite[] photos;

    public int zoneIndex { get; private set; }

    public void Init(int zoneIndex, string Tittle, string Description)
    {
        Button button = Owner.Get<Button>();
        button.Bind(OnClick);
        button.Interactable = false;
        (this.zoneIndex, photo.Sprite) = (zoneIndex, photos[zoneIndex % photos.Length]);

        UITextLanguage.Instance.SettupTextLanguageValue(txtTittle, Tittle);
        UITextLanguage.Instance.SettupTextLanguageValue(txtDescription, Description);
        UITextLanguage.Instance.SettupTextLanguageFindValue(txtComingSoon);
    }

    /// <summary>Does nothing: zones cannot be chosen.</summary>
    public void OnClick() { }
}
