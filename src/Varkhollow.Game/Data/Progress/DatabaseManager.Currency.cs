namespace Varkhollow.Game;

/// <summary>Things that can be counted out as a price. Only coins and gems are saved balances.</summary>
public enum CurrencyType { Coin, Gem, Follower, BrandToken, Fuel, Parts }

public sealed partial class DatabaseManager
{
    /// <summary>The player's coins and gems.</summary>
    public sealed class Currency : I_DBM
    {
        public CurrencyItem CoinCurrency = new() { currencyType = CurrencyType.Coin };
        public CurrencyItem GemCurrency = new() { currencyType = CurrencyType.Gem };

        readonly List<CurrencyItem> currencyItems = [];

        public void Init()
        {
            currencyItems.AddRange(CoinCurrency, GemCurrency);
            currencyItems.ForEach(balance => balance.Init());
        }

        public void Load() => currencyItems.ForEach(balance => balance.Load());
        public void Save() => currencyItems.ForEach(balance => balance.Save());

        /// <summary>One balance, saved at every change. It may go below zero.</summary>
        public sealed class CurrencyItem : I_DBM
        {
            public CurrencyType currencyType;
            public int StartValue;

            public int currencyValue { get; private set; }
            public int CurrencyValue => currencyValue;

            string? Key => currencyType switch
            {
                CurrencyType.Coin => "_CoinCurrency",
                CurrencyType.Gem => "_GemCurrency",
                _ => null,
            };

            public void Init()
            {
                if (Key is not null) currencyValue = Preferences.GetInt(Key, StartValue);
            }

            public void Load()
            {
                if (Key is not null) currencyValue = Preferences.GetInt(Key, currencyValue);
                Instance.UpdateShowCurrency();
            }

            public void Save()
            {
                if (Key is not null) Preferences.SetInt(Key, currencyValue);
                Instance.UpdateShowCurrency();
            }

            public void addValue(int value)
            {
                // The starter weapons are paid for before this module loads, and must not wipe out a saved balance.
                int balance = Key is null ? currencyValue : Preferences.GetInt(Key, currencyValue);
                currencyValue = int.CreateSaturating((long)balance + value);
                Save();
            }

            public void DecreaseCoin(int value) => addValue(-value);
        }
    }
}
