/*
 * Checks what differs between builds for the three stores, and what is reported when a level is
 * won. The store is chosen by the build callback before the game starts, and the pretended device
 * records the intents and links that the game asks for. Assertions read those records and not the
 * screen.
 */
namespace Varkhollow.Game.Tests;

public sealed class StoreTests
{
    [Theory]
    [InlineData(Store.CafeBazaar, "ACTION_EDIT", "bazaar://details?id=", "com.farsitel.bazaar", "/app/")]
    [InlineData(Store.Myket, "ACTION_VIEW", "myket://comment?id=", "ir.mservices.market", "/app/")]
    [InlineData(Store.GooglePlay, "ACTION_VIEW", "market://details?id=", "com.android.vending", "/store/apps/details?id=")]
    public void The_rate_button_tries_the_stores_app_and_then_its_web_page(Store store, string action, string uri, string app, string page)
    {
        var device = new PretendDevice();
        using var game = HeadlessGame.InMenu(new() { Device = device }, build => build.Store = store);
        string id = BuildSettings.Current.ApplicationId;

        game.Click("Rate");

        // The last intent is the one taken, because a Myket build has already sent its update
        // check at the start.
        Assert.Equal(new AppIntent(action, uri + id, app), device.Intents[^1]);
        // Just one link may be opened. Only its end is compared, which leaves the site's address
        // out of the test.
        Assert.EndsWith(page + id, Assert.Single(device.OpenedLinks));
    }

    [Theory]
    [InlineData(Store.Myket, true)]
    [InlineData(Store.CafeBazaar, false)]
    [InlineData(Store.GooglePlay, false)]
    public void Only_a_myket_build_asks_its_store_for_an_update(Store store, bool asks)
    {
        var device = new PretendDevice();
        using var game = HeadlessGame.InMenu(new() { Device = device }, build => build.Store = store);

        AppIntent check = new("ACTION_VIEW", "myket://check-update?id=" + BuildSettings.Current.ApplicationId, "ir.mservices.market");
        // No button is clicked: the check has to come from starting the game, once for Myket and
        // not at all for the others.
        Assert.Equal(asks ? [check] : [], device.Intents);
    }

    [Fact]
    public void A_won_level_is_reported_by_its_number()
    {
        var analytics = new MemoryAnalytics();
        using var game = HeadlessGame.InLevel(3, setup: new() { Services = new() { Analytics = analytics } });

        GameManager.Instance.SetGameState(GameState.Win);

        // Only the last two events count, so whatever was reported before the level does not
        // matter. The start has to come right before the completion.
        Assert.Equal(
            [new(AnalyticsKind.ProgressionStart, "Zone1 Level3"), new(AnalyticsKind.ProgressionComplete, "Zone1 Level3")],
            analytics.Events[^2..]);
    }
}
