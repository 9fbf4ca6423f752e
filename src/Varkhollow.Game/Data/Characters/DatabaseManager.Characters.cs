/*
 * Keeps the list of characters and the index of the selected one, and answers questions about
 * either. The GetSelected members go through Selected, so they follow selectedIndex at once, while
 * those with an index parameter read any character. The selection and the purchases are kept in
 * Preferences under keys built from list positions. Buying acts on the selected character, so
 * selecting comes first.
 */
namespace Varkhollow.Game;

public sealed partial class DatabaseManager
{
    /// <summary>The playable characters: which there are, which the player owns, and which is selected.</summary>
    public sealed partial class Characters : I_DBM
    {
        public const string FolderAddress = "Characters/", ImageFolderAddress = "CharacterImages/";
        public const string CharacterKey = "_Char", PurchasedKey = "_IsPurchased", DefultCharacterImageIcon = "DefultCharacter";

        public List<Items> characters = [];

        readonly valueFormat format = new();

        public int selectedIndex { get; private set; }

        public int GetSelectedCharacterIndex => selectedIndex;
        public int charactersCount => characters.Count;
        public int CountCharacters => characters.Count;
        public string GetSelectedCharacterName => Selected.getName;
        public string GetSelectedCharacterUsername => Selected.GetUsername;
        public int GetSelectedCharacterFollowers => Selected.GetFollowers;
        public Template<PlayerController> GetSelectedCharacterPrefabForMenu => Selected.GetPrefabForMenu;
        public Template<PlayerController> GetSelectedCharacterPrefabForGame => Selected.GetPrefabForGame;
        public Sprite? GetSelectedCharacterSprite => Selected.GetSprite;
        public Sprite? GetSelectedCharacterSpriteForMenu => Selected.GetSpriteForMenu;
        public Sprite? GetSelectedProfileSptrite => Selected.GetProfileSprite;

        /// <summary>
        /// Throws if the list is empty or the index lies outside it.
        /// </summary>
        Items Selected => characters[selectedIndex];

        public void Init()
        {
            foreach (Items character in characters) character.Init();
            // Until a level is done, each Init selects the first character offered in the player's
            // country and stores that choice. If the first two are not offered, index 2 is taken;
            // if none is, FindIndex gives -1 and the selection stays.
            if (Instance.level.countAllLevelIsDone() == 0 && characters.FindIndex(one => one.Available()) is >= 0 and int first)
                SelectCharacter(first);
        }

        public void Load()
        {
            foreach (Items character in characters) character.Load();
            // The limits are the valid positions, 0 to 4 for five characters.
            selectedIndex = Preferences.GetInt(CharacterKey, min: 0, max: characters.Count - 1);
            Instance.UpdateShowCurrency();
        }

        public void Save()
        {
            Preferences.SetInt(CharacterKey, selectedIndex);
            Instance.UpdateShowCurrency();
        }

        /// <summary>
        /// Stores the choice at once. The index is not checked here, and neither is ownership, so a
        /// character can be selected in order to buy it.
        /// </summary>
        public void SelectCharacter(int index)
        {
            selectedIndex = index;
            Save();
        }

        public string GetCharacterName(int index) => characters[index].getName;
        public int GetFollowers(int index) => characters[index].GetFollowers;
        public int GetNotif(int index) => characters[index].GetNotif;
        public int GetSeen(int index) => characters[index].GetSeen;
        public int GetCoinPrice(int index) => characters[index].GetCoinPrice;
        public Sprite? GetProfileSptrite(int index) => characters[index].GetProfileSprite;
        public Sprite? GetCharacterSptrite(int index) => characters[index].GetSprite;
        public bool AvailableCharacterByIndex(int index) => characters[index].Available();

        /// <summary>
        /// Index 2 gives _Char2_IsPurchased. As the key holds the position and not the name,
        /// reordering the list or inserting before its end would hand purchases to other
        /// characters; new ones belong at the end.
        /// </summary>
        public string CharacterPurchasedKey(int index) => $"{CharacterKey}{index}{PurchasedKey}";
        /// <summary>
        /// A free character needs no key. For the rest the key's presence decides, whatever its
        /// value.
        /// </summary>
        public bool IsPurchased(int index) => GetCoinPrice(index) == 0 || Preferences.HasKey(CharacterPurchasedKey(index));

        public void PurcheSelectedItem()
        {
            Currency.CurrencyItem coins = Instance.currency.CoinCurrency;
            // Having exactly the price is enough: 500 coins buy a character costing 500, and 499
            // do not. A refusal is reported and returns before coins or keys are touched.
            if (coins.CurrencyValue < Selected.CoinPrice)
            {
                AnalyticsManager.Instance.OnCharacterBuyFailed(Selected.name);
                UiHelper.Instance.ShowPopUpFailedBuyGameItem(Selected.name, format.StringFormatNumber(Selected.CoinPrice));
                return;
            }

            coins.DecreaseCoin(Selected.CoinPrice);
            Preferences.SetInt(CharacterPurchasedKey(selectedIndex), 1);
            AnalyticsManager.Instance.OnCharacterBuySucss(Selected.name);
            UiHelper.Instance.ShowPopUpSuccBuyCharacter(Selected.name);
        }

        /// <summary>
        /// Followers are won and lost by the selected character alone, whereas the penalty call
        /// below reaches every character.
        /// </summary>
        public void AddFollowers(int value) => Selected.AddFollowers(value);
        public void DecreaseFollowers(int value) => Selected.DecreaseFollowers(value);

        public void UnactiveUnfollowPnaltyAllProfiles(float PercentValue)
        {
            foreach (Items character in characters) character.UnactiveUnfollowPnalty(PercentValue);
        }
    }
}
