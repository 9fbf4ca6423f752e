/*
 * Plays a headless game up to the offer of upgrade cards and checks what the page shows, what a
 * choice does to the player's levels, and when play stops and goes on. A test starts a level
 * through HeadlessGame, brings about an offer by a kill, dropped gems or OpenOffer, and then
 * clicks cards and buttons as a player would. Results are read back through shared statics such as
 * UIManager.Instance and Stage, so the game has to be started before they are used.
 */
namespace Varkhollow.Game.Tests;

public class UpgradeOfferTests
{
    /// <summary>
    /// The stage is searched anew at each use, so the array follows the offer that is open now and
    /// leaves out hidden cards.
    /// </summary>
    static UIPowerUpItem[] Cards => [.. Stage.All<UIPowerUpItem>().Where(card => card.Owner.IsShown)];

    [Fact]
    public void The_first_gem_pauses_play_until_the_chosen_card_is_taken()
    {
        using var game = HeadlessGame.InLevel(1, offers: true);
        game.Kill(game.SpawnZombie(distance: 1)).Await("UpgradePage");
        Assert.Equal(GameState.Pause, game.State);
        // Assert.Single fails on no marked card as well as on two, so the page has to open with a
        // choice already made.
        UIPowerUpItem preselected = Assert.Single(Cards, card => card.SelectedThisImage.Active);
        UIPowerUpItem other = Cards.First(card => card != preselected);

        // The card that is marked stays marked when it is clicked again.
        game.Click(preselected.Owner);
        Assert.Same(preselected, Assert.Single(Cards, card => card.SelectedThisImage.Active));

        game.Click(other.Owner);
        Assert.Same(other, Assert.Single(Cards, card => card.SelectedThisImage.Active));
        game.Click("UpgradePage/Select");

        // Level 1 for the card clicked last shows that Select takes the present mark and not the
        // one the page opened with.
        Assert.Equal((GameState.InGame, 1), (game.State, Pages.LevelOf(other.powerType)));
        Assert.False(game.Shows("UpgradePage"));
    }

    [Fact]
    public void Spare_cards_are_hidden_as_the_upgrades_run_out_and_then_play_goes_on()
    {
        using var game = HeadlessGame.InLevel(1, offers: true);
        HashSet<int> cardCounts = [];

        // A hundred offers outlast the upgrades. Once none is left the page stays shut, and the
        // loop has to skip the turn, since Cards[^1] would fail on an empty array.
        for (int offer = 0; offer < 100; offer++)
        {
            if (!game.OpenOffer().Shows("UpgradePage")) continue;
            cardCounts.Add(Cards.Length);
            game.Click(Cards[^1].Owner).Click("UpgradePage/Select");
        }

        // The set must hold 1, 2 and 3 and nothing else, so a page that opened without cards would
        // fail here with a 0.
        Assert.Equal([1, 2, 3], cardCounts.Order());
        Assert.Equal((GameState.InGame, null), (game.State, UIManager.Instance.InGameUpgradePower.SelectedUIPowerUpItem));
        Assert.Equal(3, Enum.GetValues<PowerType>().Except([PowerType.deron]).Max(Pages.LevelOf));
    }

    [Fact]
    public void Each_card_lights_a_mark_a_level_taken_in_as_many_sockets_as_its_limit_and_shows_its_text_when_chosen()
    {
        using var game = HeadlessGame.InLevel(1, offers: true);
        // Upgrades taken beforehand let cards come up with some marks already lit, and at
        // differing levels.
        foreach (PowerType upgrade in new[] { PowerType.movment, PowerType.shootPower, PowerType.shootPower })
            game.Upgrade(upgrade);
        UIMenuUpgradePower page = UIManager.Instance.InGameUpgradePower;
        DatabaseManager.PowerUp texts = DatabaseManager.Instance.powerUp;

        for (int offer = 0; offer < 8; offer++)
        {
            game.OpenOffer();
            Assert.Equal(texts.GetDescriptionByType(page.SelectedUIPowerUpItem!.powerType), page.txtDescription.Text);
            foreach (UIPowerUpItem card in Cards)
            {
                int neededExperience = 0;
                PlayerManager.instance.getLevel(card.powerType, out int level, out int limit, ref neededExperience);
                // A mark's parent is its socket: lit marks count the level and active sockets the
                // limit, so level 2 of 3 means two marks in three sockets.
                Assert.Equal((level, limit), (card.levelImages.Count(mark => mark.Active), card.levelImages.Count(mark => mark.Parent!.Active)));
                Assert.Equal(
                    (texts.GetSpriteByType(card.powerType), texts.GetTittleByType(card.powerType)), (card.powerUpIconImage.Sprite, card.txtName.Text));
                game.Click(card.Owner);
                Assert.Equal(texts.GetDescriptionByType(card.powerType), page.txtDescription.Text);
            }
            game.Click("UpgradePage/Select");
        }
    }

    [Fact]
    public void Two_bars_filled_in_one_step_bring_an_offer_each()
    {
        // The first gem fills the first bar, and the five after it the second.
        using var game = HeadlessGame.InLevel(1, offers: true).DropGems(6);

        for (int offer = 0; offer < 2; offer++)
        {
            Assert.True(game.Shows("UpgradePage"), $"offer {offer}");
            // The step after Select gives the second offer its chance to open. Were the two bars
            // merged into one offer, the next turn would fail as "offer 1".
            game.Click("UpgradePage/Select").Step();
        }
        Assert.Equal((GameState.InGame, false), (game.State, game.Shows("UpgradePage")));
    }

    [Fact]
    public void Bars_filled_while_offers_are_switched_off_bring_none_when_they_are_switched_on()
    {
        using var game = HeadlessGame.InLevel(1).DropGems(6);

        GameManager.Instance.tests.item.DontShowPowerUp = false;
        // Six gems are worth two offers, and three frames give a belated one time to appear.
        Assert.False(game.Step(frames: 3).Shows("UpgradePage"));
    }

    [Fact]
    public void A_popup_that_closes_over_the_offer_leaves_play_paused()
    {
        using var game = HeadlessGame.InLevel(1, offers: true).OpenOffer();
        UiHelper.Instance.ShowCustomPopUp("Hello", null, 0);

        game.Step().Click("Ok");
        // Closing the popup must not set the clock going while the offer beneath still waits for a
        // choice.
        Assert.Equal((GameState.Pause, 0f), (game.State, Clock.Scale));

        game.Click("UpgradePage/Select");
        Assert.Equal((GameState.InGame, 1f), (game.State, Clock.Scale));
    }

    [Fact]
    public void The_cards_are_named_in_the_players_language()
    {
        var inIran = new EngineSetup { Device = new PretendDevice { TimeZoneId = "Asia/Tehran" } };
        using var game = HeadlessGame.InLevel(1, offers: true, inIran).OpenOffer();

        // The pattern asks for one character of the Arabic Unicode block, to which Persian letters
        // belong, anywhere in the name.
        Assert.All(Cards, card => Assert.Matches(@"\p{IsArabic}", card.txtName.Text));
    }

    [Fact]
    public void No_offer_opens_over_a_result()
    {
        using var game = HeadlessGame.InLevel(1, offers: true).Hurt(1000).OpenOffer();

        Assert.False(game.Shows("UpgradePage"));
        // The state has to stay Lose, where an offer that opened would have turned it to Pause.
        Assert.Equal(GameState.Lose, game.State);
    }
}
