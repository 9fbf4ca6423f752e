namespace Varkhollow.Game;

// One text at a time, for what pages write after they have opened.
public sealed partial class UITextLanguage
{
    /// <summary>The text in the player's language. One that already is, or that the table lacks, comes back as it was.</summary>
    public string FindSelectedLanguageTextValue(string text) =>
        TextItems.Select(row => row.Translate(text, SelectLang)).FirstOrDefault(found => found is not null) ?? text;

    public string GetTranslateString(string value) => FindSelectedLanguageTextValue(value);

    public string GetSpecialTextByLang(string text, out Font? font)
    {
        font = CurrentFontAsset();
        return FindSelectedLanguageTextValue(text);
    }

    public void SettupTextLanguageFindValue(Label text) =>
        SettupTextLanguageValue(text, FindSelectedLanguageTextValue(text.Text));

    public void SettupTextLanguageValue(Label text, string value)
    {
        (text.Font, text.Text) = (CurrentFontAsset(), value);
        SetTextAlignment(text);
    }

    /// <summary>Translates every label of a card, those that it will only show later included.</summary>
    public void TranslateAll(SceneObject card)
    {
        foreach (Label label in card.Tree().Select(part => part.Find<Label>()).OfType<Label>())
            SettupTextLanguageFindValue(label);
    }

    public Font? CurrentFont() => SelectLang switch { LanguageType.Farsi => FAFont, LanguageType.English => ENFont, _ => null };

    public Font? CurrentFontAsset() => CurrentFont();

    public void SetTextAlignment(Label text)
    {
        if (!IsFarsi || text.Owner.Find<UITextFixAlign>() is not null) return;

        text.Align = text.Align switch
        {
            Anchor.TopLeft => Anchor.TopRight,
            Anchor.Left => Anchor.Right,
            Anchor.BottomLeft => Anchor.BottomRight,
            _ => text.Align,
        };
    }

    public bool HaveDigit(string value) => value.Length == 0 || value.Any(char.IsDigit);
}
