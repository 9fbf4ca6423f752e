/*
 * Presses keys while a pause page, popup, banner or upgrade offer lies over a level, and checks
 * which of them answers. Each press should be used up by one layer only: a popup before the offer
 * beneath it, and neither of them together with a developer shortcut on the same key. OfferOpen
 * builds the shared starting point for the offer tests, and Offer reads the page that it opens.
 */
namespace Varkhollow.Game.Tests;

/// <summary>A desktop player's keys on the pages that lie over a level.</summary>
public class KeyTests
{
    static UIMenuUpgradePower Offer => UIManager.Instance.InGameUpgradePower;

    [Theory]
    [InlineData(Key.Escape)]
    [InlineData(Key.Backspace)]
    public void The_back_key_that_paused_plays_on(Key back)
    {
        using var game = HeadlessGame.InLevel(1).GoLive().Press(back);
        // The same key has to pause first, so that the second press is known to come from the
        // pause page.
        Assert.Equal((GameState.Pause, true), (game.State, game.Shows("PausePage")));

        game.Press(back);
        Assert.Equal((GameState.InGame, false, 1f), (game.State, game.Shows("PausePage"), Clock.Scale));
    }

    [Fact]
    public void The_back_key_leaves_a_popup_over_the_pause_page_where_it_is()
    {
        using var game = HeadlessGame.InLevel(1).GoLive().Press(Key.Escape);
        UiHelper.Instance.ShowCustomPopUp("Hello", null, 0);

        // The popup gets a frame to open before the key arrives; the key must then neither close
        // it nor resume play.
        game.Step().Press(Key.Escape);
        Assert.Equal((GameState.Pause, true, true), (game.State, game.Shows("PausePage"), game.Shows("Popup")));
    }

    [Fact]
    public void A_banner_up_when_play_pauses_steps_aside_for_the_pause_page_and_comes_back_with_play()
    {
        using var game = HeadlessGame.InLevel(1).GoLive();
        // Thirty seconds is far longer than the test takes, so the banner cannot vanish by running
        // out.
        UiHelper.Instance.ShowCustomMessageTutorial(30, "Hello", 0);
        Assert.True(game.Step().Shows("Banner/Plate"));

        game.Press(Key.Escape);
        Assert.Equal((true, false), (game.Shows("PausePage"), game.Shows("Banner/Plate")));

        game.Press(Key.Escape);
        Assert.Equal((false, true), (game.Shows("PausePage"), game.Shows("Banner/Plate")));
    }

    [Theory]
    [InlineData(Key.Return)]
    [InlineData(Key.Space)]
    public void A_key_closes_the_popup_over_an_offer_and_then_takes_the_chosen_card(Key confirm)
    {
        using var game = OfferOpen();
        UiHelper.Instance.ShowCustomPopUp("Hello", null, 0);
        // Noted before any key, because the chosen card can be read only while the offer is open.
        PowerType chosen = Offer.SelectedUIPowerUpItem!.powerType;

        game.Step().Press(confirm);
        // The first press is spent on the popup: the offer is still up and the chosen power still
        // at level 0.
        Assert.Equal((false, true, 0), (game.Shows("Popup"), game.Shows("UpgradePage"), Pages.LevelOf(chosen)));

        game.Press(confirm);
        Assert.Equal((GameState.InGame, false, 1), (game.State, game.Shows("UpgradePage"), Pages.LevelOf(chosen)));
    }

    [Fact]
    public void A_key_answers_no_question()
    {
        using var game = HeadlessGame.InMenu();
        bool bought = false;
        UiHelper.Instance.ShowPopUpBuyGameItem("Hat", "5", () => bought = true);

        // Neither key may count as yes, so nothing is bought and the question stays open.
        game.Step().Press(Key.Return).Press(Key.Space);
        Assert.Equal((false, true), (bought, game.Shows("Popup")));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Space_that_takes_a_card_or_closes_a_popup_is_not_also_the_developers_air_strike_key(bool offer)
    {
        using var game = offer ? OfferOpen() : HeadlessGame.InLevel(1).GoLive();
        // With the developer keys attached, Space also calls an air strike, which would raise the
        // level compared below.
        game.Engine.Input.DeveloperKeysAttached = true;
        if (!offer) UiHelper.Instance.ShowCustomPopUp("Hello", null, 0);
        PowerType? chosen = offer ? Offer.SelectedUIPowerUpItem!.powerType : null;
        int strikes = Pages.LevelOf(PowerType.AirForce);

        game.Step().Press(Key.Space).Step();

        Assert.Equal((GameState.InGame, false), (game.State, game.Shows("Popup")));
        // If the chosen card is itself the air strike, taking it rightly adds one level; in each
        // other case the level must not move.
        Assert.Equal(strikes + (chosen == PowerType.AirForce ? 1 : 0), Pages.LevelOf(PowerType.AirForce));
    }

    static HeadlessGame OfferOpen()
    {
        HeadlessGame game = HeadlessGame.InLevel(1, offers: true).GoLive();
        // The tutorial's saved value is set before the offer opens, as the page may read it on
        // opening.
        Preferences.SetInt(UIMenuUpgradePower.UpgradeMenuTutorialKey, 0);
        return game.OpenOffer();
    }
}
