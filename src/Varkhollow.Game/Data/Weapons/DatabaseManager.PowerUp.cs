/*
 * Looks up the picture and texts of an upgrade card by its kind. The name is one fixed text, while
 * title and description follow the language setting at the moment of the call.
 */
namespace Varkhollow.Game;

public sealed partial class DatabaseManager
{
    /// <summary>What the cards of the upgrade offer show.</summary>
    public sealed class PowerUp
    {
        public List<Item> items = [];

        public Sprite? GetSpriteByType(PowerType type) => Find(type)?.Sprite;
        public string GetNameByType(PowerType type) => Find(type)?.name ?? "";
        public string GetTittleByType(PowerType type) => Find(type)?.tittleAndDescription.GetTittle() ?? "";
        public string GetDescriptionByType(PowerType type) => Find(type)?.tittleAndDescription.GetDescription() ?? "";

        /// <summary>
        /// The first card of a kind wins. With no card the result is null, which the callers turn
        /// into no picture or empty text.
        /// </summary>
        Item? Find(PowerType type) => items.Find(item => item.powerType == type);

        /// <summary>The card of one kind of upgrade.</summary>
        public sealed class Item
        {
            public string name = "", description = "";
            public PowerType powerType;
            public Sprite? Sprite;
            public Brands.Type brandType;
            public TittleAndDescription tittleAndDescription = new();
        }
    }
}
