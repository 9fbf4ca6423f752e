namespace Varkhollow.Game.Tests;

public sealed class AdTests
{
    int rewards;

    [Fact]
    public void Each_brand_in_turn_covers_the_menu_and_pays_after_five_seconds()
    {
        using HeadlessGame game = HeadlessGame.InMenu();
        foreach (string brand in Enum.GetNames<DatabaseManager.Brands.Type>())
        {
            rewards = 0;
            ShowAd(game).Click("More").Step(seconds: 4.8f);
            Assert.Contains(brand, game.ShownTexts);
            Assert.Equal(
                ["CloseAd"], Stage.All<Button>().Select(button => button.Owner).Where(game.CanReach).Select(one => one.Name));
            Assert.Equal(0, rewards);

            game.Step(seconds: 0.4f);
            Assert.Equal((1, false), (rewards, game.Shows("CloseAd")));
        }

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

    HeadlessGame ShowAd(HeadlessGame game)
    {
        game.Step(frames: 3);
        Admanager.Instance.ShowRewardAd(() => rewards++);
        return game.Step();
    }

    sealed class EmptyNetwork : IAdNetwork
    {
        public int Requests { get; private set; }

        public void Start(Action<IReadOnlyDictionary<string, string>?> started) => started(new Dictionary<string, string>());

        public void Load(string adUnit, Action<IRewardedAd?> loaded)
        {
            Requests++;
            loaded(null);
        }
    }
}
