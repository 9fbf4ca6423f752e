/*
 * Checks the shop's free packs: what a claim pays, when a daily pack may be claimed again, and how
 * the claim is saved. A test calls GetRewardAd as a watched ad would, then compares the balances
 * and the button's label. Time comes from the pretended device, whose StartedAt is moved to let
 * hours pass between two games. The static properties look up the running game's database at each
 * use, so they stay right after a restart.
 */
namespace Varkhollow.Game.Tests;

public sealed class FreePackTests
{
    static DatabaseManager Database => DatabaseManager.Instance;
    static int Coins => Database.currency.CoinCurrency.CurrencyValue;
    static int Gems => Database.currency.GemCurrency.CurrencyValue;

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
            // One frame after the claim slightly less than 24 hours remain, and the label drops
            // the fraction of a second: 23:59:59.
            Assert.Equal((150, "23:59:59"), (Coins, Daily().GetButtonString()));
        }

        // Leaves about two seconds of the day's wait, so that the next game can step across its
        // end.
        device.StartedAt += new TimeSpan(23, 59, 58);
        using var nextDay = HeadlessGame.InMenu(setup);
        Assert.False(Daily().CanClaim());
        nextDay.StepUntil(() => Daily().GetRemainingTime() < TimeSpan.FromSeconds(1), withinSeconds: 2);
        // In the last second the label already reads 00:00:00 but the pack is still locked: a
        // claim needs the full day, not a label of zeros.
        Assert.Equal((false, "00:00:00"), (Daily().CanClaim(), Daily().GetButtonString()));
        nextDay.Step(seconds: 1.1f);
        Assert.Equal((true, "Get Free"), (Daily().CanClaim(), Daily().GetButtonString()));

        // Looked up at each call, so that after the restart it gives the second game's pack and
        // not one kept from the first.
        static DatabaseManager.Shop.AdShopItem Daily() => Database.shop.DailyAdShopItems[0];
    }

    [Fact]
    public void A_claim_is_written_out_at_once_so_a_game_killed_after_it_cannot_pay_again()
    {
        var saves = new WatchedSlot();
        using var game = HeadlessGame.InMenu(new EngineSetup { Saves = saves });
        game.Step();
        // Without this check, an urgent write made at the start with the same key would let the
        // test pass with no claim at all.
        Assert.DoesNotContain(saves.Urgent, keys => keys.Contains("LastClaimTimeDailyCoins"));

        Database.shop.DailyAdShopItems[0].GetRewardAd();
        game.Step();
        Assert.Contains(saves.Urgent, keys => keys.Contains("LastClaimTimeDailyCoins"));
    }

    /// <summary>Remembers which writes were asked to reach the disk at once.</summary>
    sealed class WatchedSlot : ISaveSlot
    {
        public List<string[]> Urgent { get; } = [];

        /// <summary>
        /// Nothing is saved, so the game starts as a new player's with no earlier claim.
        /// </summary>
        public IReadOnlyDictionary<string, Preference> Read() => new Dictionary<string, Preference>();

        public void Write(Dictionary<string, Preference> changes, bool isUrgent)
        {
            // Copies the keys into an array of its own, so the list stays right even if the caller
            // empties or reuses the dictionary.
            if (isUrgent) Urgent.Add([.. changes.Keys]);
        }
    }

    [Fact]
    public void A_claim_saved_in_the_devices_own_date_format_still_counts()
    {
        var device = new PretendDevice();
        var saves = new MemorySlot();
        // Claimed an hour before the start, so a little under 23 hours remain and the Hours part
        // is 22. If the text could not be read, the pack would be claimable.
        saves.Values["LastClaimTimeDailyCoins"] = new(Text: device.StartedAt.AddHours(-1).ToString(device.Culture));
        using var game = HeadlessGame.InMenu(new EngineSetup { Device = device, Saves = saves });

        DatabaseManager.Shop.AdShopItem daily = Database.shop.DailyAdShopItems[0];
        Assert.Equal((false, 22), (daily.CanClaim(), daily.GetRemainingTime().Hours));
    }

    [Fact]
    public void A_pack_of_two_ads_pays_on_the_second_and_on_every_one_after()
    {
        using var game = HeadlessGame.InMenu();
        // The label is the ads needed, then the ads watched. The count is neither reset nor
        // capped: 2/1 pays nothing, 2/2 pays 70, and 2/3 pays 70 more.
        var pack = new DatabaseManager.Shop.AdShopItem { name = "Two", coinValue = 70, gemValue = 1, needAd = 2 };

        foreach ((int coins, string label) in new[] { (0, "2/1"), (70, "2/2"), (140, "2/3") })
        {
            pack.GetRewardAd();
            Assert.Equal((coins, label), (Coins, pack.GetButtonString()));
        }
    }

    // Every pack in the shop, as the catalogue has it. A pack of both coins and gems says nothing.
    [Theory]
    [InlineData("DailyCoins", 150, 0, "COIN", "You received 150 coins!")]
    [InlineData("DailyGems", 0, 10, "GEM", "You received 10 gems!")]
    [InlineData("DailyCrate", 300, 15, "COIN & GEM", null)]
    [InlineData("TipJar", 30, 0, "COIN", "You received 30 coins!")]
    [InlineData("Sponsor", 70, 0, "COIN", "You received 70 coins!")]
    [InlineData("GemPouch", 0, 5, "GEM", "You received 5 gems!")]
    public void A_pack_pays_what_it_says_and_the_header_shows_the_balances_at_once(
        string name, int coins, int gems, string kind, string? message)
    {
        using var game = HeadlessGame.InMenu();
        UIMenuHeader header = UIMenuHeader.Instance!;
        // Single fails the test if a name is missing or stands in both lists.
        DatabaseManager.Shop.AdShopItem pack = Database.shop.DailyAdShopItems.Concat(Database.shop.AdShopItems).Single(
            item => item.name == name);
        (int coinsBefore, int gemsBefore) = (Coins, Gems);

        // A pack that needs no ads still has to be claimed once, hence at least one round.
        for (int ad = 0; ad < Math.Max(pack.NeedAd, 1); ad++) pack.GetRewardAd();

        Assert.Equal((coinsBefore + coins, gemsBefore + gems, kind), (Coins, Gems, pack.GetRewardType()));
        // Read before any step, so the header has to be updated by the claim itself and not by a
        // later frame.
        Assert.Equal(($"{Coins}", $"{Gems}"), (header.txtCoins.Text, header.txtGems.Text));
        // Gives null when no such text is shown, which is what the crate's row expects, and throws
        // if there are two.
        Assert.Equal(message, game.Step().ShownTexts.SingleOrDefault(text => text.StartsWith("You received")));
    }
}
