/*
 * Holds the weapon catalogue and ties it to the saved purchases and choices. An index into weapons
 * identifies a weapon for most calls, and two kinds of choice are kept side by side: selectedIndex
 * for the weapon last bought or selected, and one choice per category, stored through the items.
 * Init sorts the catalogue by category, grants the starters if no selection was ever saved, then
 * repairs the category choices. Load is a separate step that brings back selectedIndex.
 */
namespace Varkhollow.Game;

public sealed partial class DatabaseManager
{
    /// <summary>The weapons: which there are, which the player owns, and which two go into a level.</summary>
    public sealed partial class Weapon : I_DBM
    {
        public const string FolderAddress = "Weapons/", ImageFolderAddress = "WeaponImages/";
        public const string WeaponKey = "_SelectedGun", weaponPurche = "_purche";

        /// <summary>The first weapons of the catalogue are granted on the first start, whatever the balance.</summary>
        const int StarterCount = 2;

        public List<item> weapons = [];
        [NotAuthored] public Action? brandBoughtAction;

        readonly valueFormat format = new();

        public List<item> HandGunList { get; private set; } = [];
        public List<item> BigGunList { get; private set; } = [];
        public List<item> ColdWeapnList { get; private set; } = [];
        public int selectedIndex { get; private set; }

        public int weaponCount => weapons.Count;
        public Template<WeaponController> GetSelectedWeaponPrefab => weapons[selectedIndex].GetPrefab;
        public Sprite? GetSelectedWeaponSprite => weapons[selectedIndex].GetSprite;
        public Sprite? GetSelectetIcon => weapons[selectedIndex].UIIcon;
        public string GetSelectedWeaponName => weapons[selectedIndex].getName;

        public void Init()
        {
            // The category lists come first, because MendChoice works on them.
            SetAllList();
            // Buying a starter saves WeaponKey, so the grant does not run again on later starts.
            if (!Preferences.HasKey(WeaponKey)) GrantStarters();
            MendChoice(HandGunList);
            MendChoice(BigGunList);
        }

        public void Load() => selectedIndex = Preferences.GetInt(WeaponKey, min: 0, max: weapons.Count - 1);
        public void Save() => Preferences.SetInt(WeaponKey, selectedIndex);

        public void SetAllList()
        {
            HandGunList = weapons.FindAll(gun => gun.gunCategory == GunCategory.HandGun);
            BigGunList = weapons.FindAll(gun => gun.gunCategory == GunCategory.BigGun);
            ColdWeapnList = [];
        }

        /// <summary>
        /// Buys the weapon and makes it the overall selection, but leaves the choice of its
        /// category alone; SelectWeapon changes that. Returns false, with nothing saved, when the
        /// coins fall short.
        /// </summary>
        public bool PurcheGun(int index)
        {
            item gun = weapons[index];
            Currency.CurrencyItem coins = Instance.currency.CoinCurrency;
            // A balance equal to the price is enough: at a price of 500, 500 coins pass and 499
            // fail. Starters and the free-items test setting skip this check.
            if (index >= StarterCount && coins.CurrencyValue < gun.price && !GameManager.Instance.tests.AllItemsIsFree)
            {
                AnalyticsManager.Instance.OnWeaponPurchaseFailed(gun.getName);
                UiHelper.Instance.ShowPopUpFailedBuyGameItem(gun.getName, format.StringFormatNumber(gun.price));
                return false;
            }

            AnalyticsManager.Instance.OnWeaponPurchaseSucss(gun.getName);
            coins.DecreaseCoin(gun.price);
            selectedIndex = index;
            Save();
            gun.Save();
            Instance.brands.AddBoughtsScore(gun.brandType);
            return true;
        }

        /// <summary>
        /// Sets both the overall selection and the choice of the weapon's own category; the other
        /// category keeps its weapon.
        /// </summary>
        public void SelectWeapon(int index)
        {
            selectedIndex = index;
            Save();
            weapons[index].SelectCategoryItem(index);
        }

        /// <summary>
        /// Asks about the choice within the weapon's category, not about selectedIndex, so one
        /// weapon of each category can be selected at the same time.
        /// </summary>
        public bool IsSelectedItem(int index) => weapons[index].IsSelected(index);
        public bool WeaponIsPurche(int index) => weapons[index].isPurche;
        public int weaponBuyCount() => weapons.Count(gun => gun.isPurche);

        /// <summary>
        /// Items of one category share their preference keys, so the first of them can answer for
        /// the whole category. An empty category gives 0.
        /// </summary>
        public int GetCategorySelectedIndex(GunCategory category) => FirstOf(category)?.GetSelectedIndex ?? 0;
        public Template<WeaponController>? GetCategoryWeaponPrefab(GunCategory category) =>
            FirstOf(category)?.GetSelectedPrefab();
        public Sprite? GetCategoryWeaponUIIcon(GunCategory category) => weapons[GetCategorySelectedIndex(category)].UIIcon;
        public Sprite? GetWeaponSpriteByWeaponPrefab(Template? model) => weapons.Find(gun => gun.GetPrefab == model)?.GetSprite;

        public Sprite? GetWeaponSprite(int index) => weapons[index].GetSprite;
        public int GetPriceByIndex(int index) => weapons[index].GetPrice;
        public Brands.Type GetBrandTypeByIndex(int index) => weapons[index].GetBrandType;
        public string GetWeaponName(int index) => weapons[index].getName;
        public string GetWeaponShortDescription(int index) => weapons[index].getShortDescription;

        /// <summary>
        /// Categories other than these two have no list to answer from, so they give null.
        /// </summary>
        item? FirstOf(GunCategory category) => category switch
        {
            GunCategory.HandGun => HandGunList.FirstOrDefault(),
            GunCategory.BigGun => BigGunList.FirstOrDefault(),
            _ => null,
        };

        void GrantStarters()
        {
            Log.Info("Start PurcheGun");
            for (int index = 0; index < StarterCount; index++)
            {
                PurcheGun(index);
                // The purchase alone leaves the category choice unset, so each starter is also
                // selected. If both were of one category, the second would be its choice.
                SelectWeapon(index);
            }
        }

        // A saved name that is no weapon of its category gives way to the starter, so that the hero never goes in unarmed.
        void MendChoice(List<item> category)
        {
            // A category without weapons has no starter to fall back on and is left as it is.
            if (category is not [item starter, ..]) return;

            string saved = Preferences.GetString(starter.KeyCatgoryString);
            item chosen = category.Find(gun => gun.ResourcesName == saved) ?? starter;
            // Writes the choice back even when the name was found. The index is thereby worked out
            // anew, and still points at the right weapon after the catalogue has changed its
            // order.
            chosen.SelectCategoryItem(weapons.IndexOf(chosen));
        }
    }
}
