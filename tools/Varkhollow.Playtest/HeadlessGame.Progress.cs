namespace Varkhollow.Playtest;

// Progress that a test or a tour takes for granted.
public sealed partial class HeadlessGame
{
    public int Coins => Database.currency.CoinCurrency.CurrencyValue;
    public int Gems => Database.currency.GemCurrency.CurrencyValue;

    /// <summary>What the weapons and heroes that the player owns cost together.</summary>
    public int Spent =>
        Database.weapon.weapons.Sum(weapon => weapon.isPurche ? weapon.price : 0) +
        Enumerable.Range(0, Database.characters.charactersCount).Where(Database.characters.IsPurchased)
            .Sum(Database.characters.GetCoinPrice);

    DatabaseManager Database => Engine.Singletons.Get<DatabaseManager>();

    public HeadlessGame WithCoins(int coins)
    {
        Engine.Enter();
        Database.currency.CoinCurrency.addValue(coins - Coins);
        return this;
    }

    /// <summary>Marks the first levels as won, and selects the one after them.</summary>
    public HeadlessGame WithLevelsDone(int count)
    {
        Engine.Enter();
        foreach (DatabaseManager.Level.Item level in Database.level.allLevels().Take(count)) level.SetDone();
        Database.level.SelectLevel(count);
        return this;
    }
}
