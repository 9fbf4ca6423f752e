/*
 * Describes one weapon and reads and writes its entries in the preferences. Ownership is stored
 * per weapon under a key made from ResourcesName. The choice is stored per category, as an index
 * and as a name, under keys that the weapons of that category share. Asking any of them for the
 * selected index or template therefore gives the category's answer, not its own.
 */
namespace Varkhollow.Game;

public sealed partial class DatabaseManager
{
    public sealed partial class Weapon
    {
        /// <summary>One weapon of the catalogue.</summary>
        public sealed class @item
        {
            public string name = "", shortDescription = "";
            public TittleAndDescription tittleAndDescription = new();
            public GunCategory gunCategory;
            public Brands.Type brandType;

            /// <summary>Names the template, and is part of the key that says the weapon is owned.</summary>
            public required string ResourcesName;

            public required string ResourcesNameSprite;
            [Within(0)] public int price;
            public Sprite? uIIcon;

            public string PrefabAddress => FolderAddress + ResourcesName;
            public string SpriteAddress => ImageFolderAddress + ResourcesNameSprite;
            /// <summary>
            /// The keys are built on first use and then kept, so ResourcesName and gunCategory must
            /// have their final values before a key is read.
            /// </summary>
            public string weaponPurcheKey => field ??= weaponPurche + ResourcesName;
            /// <summary>
            /// A hand gun gives _SelectedGunHandGun here and _SelectedGunStringHandGun for the
            /// name.
            /// </summary>
            public string KeyCatgory => field ??= WeaponKey + gunCategory;
            public string KeyCatgoryString => field ??= WeaponKey + "String" + gunCategory;

            public Template<WeaponController> GetPrefab => Assets.Load<Template<WeaponController>>(PrefabAddress);
            public Sprite? GetSprite => Assets.Find<Sprite>(SpriteAddress);
            public string getName => tittleAndDescription.GetTittle();
            public string getShortDescription => tittleAndDescription.GetDescription();
            public int GetPrice => price;
            public GunCategory GetGunCategory => gunCategory;
            public Brands.Type GetBrandType => brandType;
            public Sprite? UIIcon => uIIcon;

            /// <summary>
            /// Only the presence of the key counts; the text stored under it is not looked at.
            /// </summary>
            public bool isPurche => Preferences.HasKey(weaponPurcheKey);

            /// <summary>The catalogue index of the weapon that is selected in this one's category.</summary>
            public int GetSelectedIndex => Preferences.GetInt(KeyCatgory, min: 0, max: Instance.weapon.weaponCount - 1);

            public void Init() { }

            public void Save() => Preferences.SetString(weaponPurcheKey, "OK");

            /// <summary>
            /// Index and name must be written together: IsSelected reads the index, while
            /// GetSelectedPrefab and the repair at start go by the name.
            /// </summary>
            public void SelectCategoryItem(int index)
            {
                Preferences.SetInt(KeyCatgory, index);
                Preferences.SetString(KeyCatgoryString, ResourcesName);
            }

            /// <summary>
            /// The fallback of -1 matches no catalogue index, so nothing counts as selected before
            /// a choice is saved.
            /// </summary>
            public bool IsSelected(int index) => Preferences.GetInt(KeyCatgory, fallback: -1) == index;

            /// <summary>
            /// Searches the whole catalogue by the saved name, and gives null when no weapon bears
            /// it.
            /// </summary>
            public Template<WeaponController>? GetSelectedPrefab()
            {
                string saved = Preferences.GetString(KeyCatgoryString);
                return Instance.weapon.weapons.Find(gun => gun.ResourcesName == saved)?.GetPrefab;
            }
        }
    }
}
