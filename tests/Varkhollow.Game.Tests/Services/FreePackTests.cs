namespace Varkhollow.Game.Tests;

public sealed class FreePackTests
{
    static DatabaseManager Database => DatabaseManager.Instance;
    static int Coins => Database.currency.CoinCurrency.CurrencyValue;

    [Fact]
    public void A_daily_pack_comes_back_a_day_later_even_across_restarts()
    {
        var device = new PretendDevice();
        var setup = new EngineSetup { Device = device };
        using (var game = HeadlessGame.InMenu(setup))
        {
            Assert.Equal("Get Free", Daily().GetButtonString());
            Daily().GetRewardAd();
            game.Step();
            Assert.Equal((150, "23:59:59"), (Coins, Daily().GetButtonString()));
        }

        device.StartedAt += new TimeSpan(23, 59, 58);
        using var nextDay = HeadlessGame.InMenu(setup);
        Assert.False(Daily().CanClaim());
        nextDay.Step(seconds: 2.1f);
        Assert.Equal((true, "Get Free"), (Daily().CanClaim(), Daily().GetButtonString()));

        static DatabaseManager.Shop.AdShopItem Daily() => Database.shop.DailyAdShopItems[0];
    }

    [Fact]
    public void A_pack_of_two_ads_pays_on_the_second_and_on_every_one_after()
    {
        using var game = HeadlessGame.InMenu();
        var pack = new DatabaseManager.Shop.AdShopItem { name = "Two", coinValue = 70, gemValue = 1, needAd = 2 };

        foreach ((int coins, string label) in new[] { (0, "2/1"), (70, "2/2"), (140, "2/3") })
        {
            pack.GetRewardAd();
            Assert.Equal((coins, label), (Coins, pack.GetButtonString()));
        }
    }
}
