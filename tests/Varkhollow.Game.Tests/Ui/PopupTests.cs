/*
 * Opens popups and banners in a headless game and checks what they do to play, to clicks and to
 * each other. Each test builds its own game before touching the singletons, then shows something,
 * steps or clicks, and reads back the game state and the widgets. In a level an open popup holds
 * the state at Pause and closing it gives InGame; in the menu the state stays InMenu, so those
 * tests look at the widgets instead.
 */
namespace Varkhollow.Game.Tests;

public class PopupTests
{
    /// <summary>
    /// Has to stay clear of the panels themselves, since the tests count a click here as one on the
    /// backdrop.
    /// </summary>
    static readonly Vector2 Background = new(20, 360);

    [Fact]
    public void A_delayed_popup_cannot_be_closed_early_and_holds_the_game_meanwhile()
    {
        using var game = HeadlessGame.InLevel(1);
        UiHelper.Instance.ShowPopUpfirstBuyCharacter();

        // Both ways of closing are tried at 1.8 seconds and must fail; 0.3 more and the same Ok
        // works, which puts the end of the delay between the two.
        Assert.Equal(GameState.Pause, game.Step(seconds: 1.8f).Click("Ok").ClickAt(Background).State);
        Assert.Equal(GameState.InGame, game.Step(seconds: 0.3f).Click("Ok").State);
    }

    [Theory]
    [InlineData("Popup")]
    [InlineData("Health")]
    [InlineData("Energy")]
    [InlineData("Rescue")]
    public void The_background_of_each_panel_closes_it_and_play_goes_on(string panel)
    {
        using var game = HeadlessGame.InLevel(1).GoLive();
        UiHelper popups = UiHelper.Instance;
        // "Popup" has no arm of its own and takes the default, as would a misspelt name, so a new
        // panel needs an arm as well as its InlineData.
        Action show = panel switch
        {
            "Health" => () => popups.ShowCustomHealthbarPopUp("Hello", null, 0),
            "Energy" => () => popups.ShowEnergybarTutoruial("Hello", null, 0),
            "Rescue" => () => popups.ShowRescueHealthbarTutoruial("Hello", null, 0),
            _ => () => popups.ShowCustomPopUp("Hello", null, 0),
        };
        show();
        // Without this check the InGame below would also hold if the panel had never opened.
        Assert.Equal(GameState.Pause, game.Step().State);

        game.ClickAt(Background);

        Assert.Equal(GameState.InGame, game.State);
        Assert.All(PopupController.Instance.Panels, shown => Assert.False(shown.Root.Active));
        Assert.False(PopupController.Instance.show);
    }

    [Fact]
    public void A_popup_opened_over_a_tutorial_panel_closes_both_and_leaves_none_counted_open()
    {
        using var game = HeadlessGame.InLevel(1).GoLive();
        UiHelper popups = UiHelper.Instance;
        popups.ShowCustomHealthbarPopUp("Hello", null, 0);
        popups.ShowPopUpBuyGameItem("Hat", "5", () => { });
        // Set while the second popup lies over the first; one answer must then clear it together
        // with show.
        Assert.True(PopupController.Instance.stay);

        game.Step().Click("Yes");

        Assert.Equal(GameState.InGame, game.State);
        Assert.All(PopupController.Instance.Panels, shown => Assert.False(shown.Root.Active));
        Assert.Equal((false, false), (PopupController.Instance.show, PopupController.Instance.stay));
    }

    [Fact]
    public void An_action_skipped_by_the_background_does_not_run_on_a_later_popup()
    {
        using var game = HeadlessGame.InMenu();
        UiHelper.Instance.ShowPopUpFailedBuyGameItem("Hat", "5");
        // Leaves the first popup's action unrun. Were it kept, the Ok of the next popup would
        // bring up the shop.
        game.ClickAt(Background);

        UiHelper.Instance.ShowPopUpInternetConnection();

        Assert.False(game.Click("Ok").Shows("ShopPage"));
    }

    [Fact]
    public void A_question_opened_from_an_answer_keeps_its_own_answers_and_closes()
    {
        using var game = HeadlessGame.InMenu();
        int bought = 0;
        UiHelper popups = UiHelper.Instance;
        // The second question opens while the first is still handling its Yes, so closing the
        // first must not take the new one or its action along. The count reaches 1 only if the
        // inner action runs, and runs once.
        popups.ShowPopUpBuyGameItem("Hat", "5", () => popups.ShowPopUpBuyGameItem("Coat", "9", () => bought++));

        game.Click("Yes").Click("Yes");

        Assert.Equal((1, false, GameState.InMenu), (bought, game.Shows("Popup"), game.State));
    }

    [Fact]
    public void A_speaker_shows_in_place_of_the_icon_and_leaves_no_face_on_the_next_popup()
    {
        using var game = HeadlessGame.InMenu();
        PopUp popup = PopupController.Instance.popUp;
        UiHelper popups = UiHelper.Instance;
        Sprite? face = DatabaseManager.Instance.characters.GetProfileSptrite(1);

        popups.ShowCustomPopUp("Hello", null, face, 0);
        Assert.Equal((true, face, false), (game.Step().Shows("Popup/Speaker"), popup.ImageCharacter!.Sprite, game.Shows("Popup/Icon")));

        game.Click("Ok");
        popups.ShowPopUpInternetConnection();
        Assert.Equal((false, true), (game.Step().Shows("Popup/Speaker"), game.Shows("Popup/Icon")));
        Assert.Equal(popups.MessageInternetConnection.icon, popup.BodyImage!.Sprite);
    }

    [Fact]
    public void Play_stays_paused_until_the_network_returns()
    {
        var device = new PretendDevice();
        using var game = HeadlessGame.InLevel(1, setup: new EngineSetup { Device = device });

        device.IsOnline = false;
        // The step lets the game notice the lost connection. Ok is refused while the device is
        // offline, and the same button resumes play once it is back.
        Assert.Equal(GameState.Pause, game.Step().Click("Ok").State);

        device.IsOnline = true;
        Assert.Equal(GameState.InGame, game.Click("Ok").State);
    }

    [Fact]
    public void A_banner_wears_the_default_icon_unless_given_its_own_and_speaks_the_players_language()
    {
        using var game = HeadlessGame.InMenu(adjust: build => build.Store = Store.Myket);
        PopUpMissionMassage banner = PopupController.Instance.popUpMissionMassage;
        Sprite? face = DatabaseManager.Instance.characters.GetProfileSptrite(1);

        // Shown first with a face of its own, so that the default icon on the next banner proves
        // nothing was carried over.
        PopUpMissionMassage.Show("No", PopUpPosition.middle, 5, face, ActiveRaycastTarget: false);
        Assert.Equal(face, banner.ImageIconMessage.Sprite);

        UiHelper.Instance.ShowCustomMessageTutorial(5, "Yes", 0);

        Assert.Equal("Icons/Window", banner.ImageIconMessage.Sprite?.ToString());
        Assert.Equal(("بله", UITextLanguage.Instance.FAFont), (banner.TxtMessage.Text, banner.TxtMessage.Font));
    }

    [Fact]
    public void A_newer_banner_brings_its_own_time_and_lets_clicks_through()
    {
        using var game = HeadlessGame.InMenu();
        UiHelper.Instance.ShowCustomMessageTutorial(1, "First", 0);
        UiHelper.Instance.ShowCustomMessageTutorial(2, "Second", YPosition: -316);

        Assert.Equal("Second", game.Click("ShopTab").Step(seconds: 1.8f).TextOf("Banner/Message"));
        // The first banner's single second is long past at 1.8 without hiding the second, which
        // goes by its own two seconds and is gone by about 2.1.
        Assert.False(game.Step(seconds: 0.3f).Shows("Popups/Banner"));
    }
}
