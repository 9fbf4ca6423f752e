namespace Varkhollow.Playtest;

/// <summary>Keeps the player's books: only a win, a pack or a purchase may move a balance, and by its amount.</summary>
sealed class Ledger
{
    readonly Dictionary<DatabaseManager.Shop.AdShopItem, int> adsWatched = [];
    (int Coins, int Gems)? earned;
    int wins;
    bool isLevelUnpaid;

    static DatabaseManager Database => DatabaseManager.Instance;

    /// <summary>Follows a newly started game, which has to carry on with what the last one left.</summary>
    public void Open(HeadlessGame game)
    {
        adsWatched.Clear();
        foreach (var pack in Database.shop.DailyAdShopItems.Concat(Database.shop.AdShopItems)) adsWatched[pack] = 0;
        (wins, isLevelUnpaid) = (Database.skill.allLevelDone, false);
        earned ??= (game.Coins + game.Spent, game.Gems);
        GameManager.Instance.OnStatGameEvent += () => isLevelUnpaid = true;
    }

    public void Check(HeadlessGame game)
    {
        for (; wins < Database.skill.allLevelDone; wins++)
        {
            if (!isLevelUnpaid) throw new InvalidOperationException("A level was paid for twice, or without being played.");
            isLevelUnpaid = false;
            Earn(Database.level.GetSelectedLevelBaseCoinReward, gems: 0);
        }

        foreach (var pack in adsWatched.Keys)
            if (adsWatched[pack] < pack.CurrentWatchAd && ++adsWatched[pack] >= pack.NeedAd) Earn(pack.CoinValue, pack.GemValue);

        if (game.Coins < 0 || (game.Coins + game.Spent, game.Gems) != earned)
            throw new InvalidOperationException($"Of {earned} earned, {game.Spent} is spent and {(game.Coins, game.Gems)} left.");
    }

    void Earn(int coins, int gems) => earned = (earned!.Value.Coins + coins, earned.Value.Gems + gems);
}
