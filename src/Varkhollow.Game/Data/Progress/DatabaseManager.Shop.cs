namespace Varkhollow.Game;

public sealed partial class DatabaseManager
{
    /// <summary>The packs of coins and gems that are paid for by watching ads.</summary>
    public sealed class Shop : I_DBM
    {
        public List<AdShopItem> DailyAdShopItems = [], AdShopItems = [];

        /// <summary>One free pack.</summary>
        public sealed class AdShopItem
        {
            public const string RewardCoinType = "COIN", RewardGemType = "GEM", RewardCoinAndGemType = "COIN & GEM";
            public const string ButtonGetFreeString = "Get Free", LastClaimKey = "LastClaimTime";

            public required string name;
            [Within(0)] public int coinValue, gemValue;

            /// <summary>The ads to watch for it. With 0 the first one grants it.</summary>
            [Within(0)] public int needAd;

            /// <summary>Whether a claim is followed by a wait of <see cref="cooldownValue"/> hours.</summary>
            public bool dailyAvailable;

            [Within(0, 24)] public int cooldownValue = 24;

            (int Ads, long Seconds) captioned = (-1, 0);
            string caption = "";

            public int currentWatchAd { get; private set; }

            public string ClaimKey => LastClaimKey + name;
            public TimeSpan cooldown => TimeSpan.FromHours(cooldownValue);
            public int CoinValue => coinValue;
            public int GemValue => gemValue;
            public int NeedAd => needAd;
            public int CurrentWatchAd => currentWatchAd;

            SavedTime LastClaim => field ??= new SavedTime(ClaimKey);

            public bool CanClaim() => GetRemainingTime() <= TimeSpan.Zero;

            public TimeSpan GetRemainingTime() => cooldown - (Device.UtcNow - LastClaim.Value) ?? TimeSpan.Zero;

            /// <summary>The card asks every frame, so the text is only built again when it would differ.</summary>
            public string GetButtonString()
            {
                TimeSpan left = GetRemainingTime();
                (int Ads, long Seconds) now = (currentWatchAd, left > TimeSpan.Zero ? (long)left.TotalSeconds : -1);
                if (now == captioned) return caption;

                captioned = now;
                return caption = now.Seconds >= 0 ? $"{left.Hours:D2}:{left.Minutes:D2}:{left.Seconds:D2}"
                    : needAd == 0 ? ButtonGetFreeString
                    : $"{needAd}/{currentWatchAd}";
            }

            public string GetRewardType() => (coinValue > 0, gemValue > 0) switch
            {
                (true, true) => RewardCoinAndGemType,
                (true, false) => RewardCoinType,
                (false, true) => RewardGemType,
                _ => "",
            };

            /// <summary>Counts one watched ad, and grants the pack once there have been enough.</summary>
            public void GetRewardAd()
            {
                if (++currentWatchAd < needAd) return;

                if (coinValue > 0) Instance.currency.CoinCurrency.addValue(coinValue);
                if (gemValue > 0) Instance.currency.GemCurrency.addValue(gemValue);
                if (GetRewardType() == RewardCoinType) UiHelper.Instance.ShowPopUpReceiveCoin(coinValue);
                if (GetRewardType() == RewardGemType) UiHelper.Instance.ShowPopUpReceiveGem(gemValue);
                if (dailyAvailable) LastClaim.Save(Device.UtcNow);
            }
        }
    }
}
