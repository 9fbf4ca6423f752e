namespace Varkhollow.Game;

public sealed partial class UITextLanguage
{
    /// <summary>One row of the table.</summary>
    public sealed class Items
    {
        public string TitleItem = "";
        public required Lang English, Farsi;

        /// <summary>This row's title in a language, if the text is its title in the other.</summary>
        public string? Translate(string text, LanguageType into) => into switch
        {
            LanguageType.Farsi when text == English.Title => Farsi.Title,
            LanguageType.English when text == Farsi.Title => English.Title,
            _ => null,
        };
    }

    /// <summary>A label's wording in one language.</summary>
    public readonly record struct Lang(string Title)
    {
        public static Lang Parse(string text) => new(text);
    }

    /// <summary>A label that keeps its own font.</summary>
    public sealed class SpesialTextFont
    {
        public Label? Text;
        public Font? font;
    }
}
