/*
 * Keeps a running count of purchases for each weapon brand and saves it in the preferences. Init
 * gives each record its type, reads its saved count and fills allBrands, which the image and name
 * lookups search. Until then those lookups find nothing and return null or empty text. A purchase
 * goes through AddBoughtsScore, which reaches the record by its type and writes the new count at
 * once.
 */
namespace Varkhollow.Game;

public sealed partial class DatabaseManager
{
    /// <summary>The four makers of weapons, and how many of each the player has bought.</summary>
    public sealed class Brands : I_DBM
    {
        public Item Boomsy = new(), TechNeo = new(), CloudClout = new(), ClikClik = new();

        public enum Type { Boomsy, TechNeo, CloudClout, ClikClik }

        public List<Item> allBrands { get; } = [];

        public void Init()
        {
            foreach (Type type in Enum.GetValues<Type>())
            {
                RecordOf(type).Init(type);
                // The list is only ever added to, so a second Init would enter each record twice.
                allBrands.Add(RecordOf(type));
            }
        }

        public void AddBoughtsScore(Type type) => RecordOf(type).AddBoughtsScore();
        public Sprite? GetBrandImage(Type type) => allBrands.Find(brand => brand.type == type)?.Image;
        public string GetBrandName(Type type) => allBrands.Find(brand => brand.type == type)?.Name ?? "";

        Item RecordOf(Type type) => type switch
        {
            Type.Boomsy => Boomsy,
            Type.TechNeo => TechNeo,
            Type.CloudClout => CloudClout,
            _ => ClikClik,
        };

        /// <summary>One brand.</summary>
        public sealed class Item
        {
            public const string BrandKey = "_Brand_";

            public string Name = "", description = "";
            public Sprite? Image;

            public Type type { get; private set; }
            public int countBoughts { get; private set; }

            /// <summary>
            /// The saved count hangs on the name, so Name must be set before Init, and a renamed
            /// brand reads another entry.
            /// </summary>
            public string key => BrandKey + Name;
            public int GetCountBoughts => countBoughts;
            public Sprite? GetBrandImage => Image;
            public string GetBrandName => Name;
            public new Type GetType => type;

            public void Init(Type brand)
            {
                (type, countBoughts) = (brand, Preferences.GetInt(key, min: 0));
                Log.Info($"countBoughts {type}{countBoughts}");
            }

            public void AddBoughtsScore()
            {
                Preferences.SetInt(key, ++countBoughts);
                Log.Info($"add countBoughts {countBoughts}");
            }
        }
    }
}
