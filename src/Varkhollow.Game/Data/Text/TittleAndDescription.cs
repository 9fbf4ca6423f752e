namespace Varkhollow.Game;

/// <summary>A title and a description in each language. A language without an entry reads as empty text.</summary>
public sealed class TittleAndDescription
{
    public List<Item> items = [];

    public string GetTittle() => Current().Tittle;
    public string GetDescription() => Current().Description;

    Item Current()
    {
        LanguageType language = DatabaseManager.Instance.setting.language.language;
        foreach (Item item in items)
            if (item.language == language) return item;
        return default;
    }

    /// <summary>The two texts in one language.</summary>
    public struct Item
    {
        public string? tittle, description;
        public LanguageType language;

        public readonly string Tittle => tittle ?? "";
        public readonly string Description => description ?? "";
        public readonly LanguageType Language => language;
    }
}
