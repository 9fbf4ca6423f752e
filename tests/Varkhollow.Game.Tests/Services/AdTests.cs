/*
 * Asks the ad manager for rewarded ads in a headless game and checks what is shown, what is paid
 * and how play goes on. Most tests go through ShowAd, whose reward adds one to the rewards field.
 * Tests of a network that has no ad or cannot start pass an EmptyNetwork in with the game's
 * services, which must happen before the game is built.
 */
namespace Varkhollow.Game.Tests;

public sealed class AdTests
{
    /// <summary>
    /// xUnit makes a new instance for each test case, so this starts at 0; only a test that shows
    /// several ads has to reset it.
    /// </summary>
    int rewards;

    [Fact]
    public void Each_brand_in_turn_covers_the_menu_and_pays_after_five_seconds()
    {
        using HeadlessGame game = HeadlessGame.InMenu();
        foreach (string brand in Enum.GetNames<DatabaseManager.Brands.Type>())
        {
            rewards = 0;
            // 4.8 s stays short of the five seconds, so nothing is paid yet; the 0.4 s further
            // down brings it to 5.2 s.
            ShowAd(game).Click("More").Step(seconds: 4.8f);
            Assert.Contains(brand, game.ShownTexts);
            // With More already clicked, a menu button that can still be reached through the ad
            // would fail this.
            Assert.Equal(
                ["CloseAd"], Stage.All<Button>().Select(button => button.Owner).Where(game.CanReach).Select(one => one.Name));
            Assert.Equal(0, rewards);

            game.Step(seconds: 0.4f);
            Assert.Equal((1, false), (rewards, game.Shows("CloseAd")));
        }

        // Take(6) keeps the lines of the first ad, as later brands log theirs after it, and their
        // order counts.
        Assert.Equal(
            [
                "On Ad FullScreenContentOpened", "Reward Ad", "On Ad Clicked", "On Ad Paid", "On Ad Generate Reward",
                "On Ad FullScreenContentClosed",
            ],
            game.LogLines.Where(line => line.StartsWith("On Ad") || line == "Reward Ad").Take(6));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void An_ad_closed_early_pays_nothing_and_gives_the_level_back(bool byKey)
    {
        using HeadlessGame game = HeadlessGame.InLevel(1);
        ShowAd(game).Step(seconds: 4);
        Assert.Equal(GameState.Pause, game.State);

        (byKey ? game.Press(Key.Escape) : game.Click("CloseAd")).Step(seconds: 2);

        // 4 s and 2 s more pass the five-second mark, so a countdown that outlived the closing
        // would show up as a reward.
        Assert.Equal((0, GameState.InGame, false), (rewards, game.State, game.Shows("CloseAd")));
    }

    [Fact]
    public void A_network_without_ads_is_asked_once_and_pays_nothing()
    {
        var network = new EmptyNetwork();
        using var game = HeadlessGame.InMenu(new() { Services = new() { Ads = network } });

        ShowAd(game).Step(seconds: 6);

        Assert.Equal((0, 1), (rewards, network.Requests));
    }

    [Fact]
    public void An_ad_counts_its_seconds_down_and_tells_more_on_request()
    {
        using HeadlessGame game = ShowAd(HeadlessGame.InMenu());
        Assert.Equal("5", game.TextOf("Timer"));
        Assert.Equal("3", game.Step(seconds: 2).TextOf("Timer"));

        game.Click("More");

        Assert.Equal((false, true), (game.Shows("More"), game.Shows("SmallPrint")));
    }

    [Fact]
    public void A_farsi_player_reads_the_ad_in_farsi()
    {
        using HeadlessGame game = ShowAd(HeadlessGame.InMenu(adjust: build => build.Store = Store.Myket));

        Assert.DoesNotContain(game.ShownTexts, text => text is "Sponsored" or "Watch to the end for your reward" or "Tell me more");
    }

    [Fact]
    public void Two_requests_before_the_reward_show_one_ad_and_pay_the_second_once()
    {
        using HeadlessGame game = HeadlessGame.InMenu().Step(frames: 3);
        int first = 0, second = 0;

        Admanager.Instance.ShowRewardAd(() => first++);
        Admanager.Instance.ShowRewardAd(() => second++);
        // Six seconds are enough for one ad but not for two in a row.
        game.Step(seconds: 6);

        Assert.Equal((0, 1), (first, second));
    }

    [Fact]
    public void A_network_that_cannot_start_is_never_asked_for_an_ad_and_the_game_goes_on()
    {
        var network = new EmptyNetwork { AnswersLater = true };
        using var game = HeadlessGame.InMenu(new() { Services = new() { Ads = network } });
        game.AllowsErrors = true;

        // Start has stored the callback by now, or this call would throw; null reports that the
        // start failed.
        network.Answer!(null);
        ShowAd(game).Step(seconds: 6);

        Assert.Equal((0, 0, true), (rewards, network.Requests, game.Shows("MainPage")));
    }

    HeadlessGame ShowAd(HeadlessGame game)
    {
        game.Step(frames: 3);
        Admanager.Instance.ShowRewardAd(() => rewards++);
        return game.Step();
    }

    /// <summary>
    /// Starts with an empty dictionary unless told to wait, and answers each load at once with
    /// null, which means no ad, while counting the requests.
    /// </summary>
    sealed class EmptyNetwork : IAdNetwork
    {
        public int Requests { get; private set; }

        /// <summary>Keeps its answer to the start for the test to give.</summary>
        public bool AnswersLater { get; init; }

        public Action<IReadOnlyDictionary<string, string>?>? Answer { get; private set; }

        public void Start(Action<IReadOnlyDictionary<string, string>?> started)
        {
            if (AnswersLater) Answer = started;
            else started(new Dictionary<string, string>());
        }

        public void Load(string adUnit, Action<IRewardedAd?> loaded)
        {
            Requests++;
            loaded(null);
        }
    }
}
