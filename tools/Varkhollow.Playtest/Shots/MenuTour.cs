/*
 * Walks one game through the menu pages, with three levels won and 1000 coins to begin with. Each
 * method starts on the page where the one before it ended, and the coins spent on a weapon count
 * in the hero purchase after it, so the calls must keep their order. Pages that no button opens
 * come last, shown by direct calls.
 */
namespace Varkhollow.Playtest;

/// <summary>Clicks through the menu as a player who has won a few levels.</summary>
static class MenuTour
{
    const int LevelsWon = 3, Savings = 1000;

    public static void Run(Shoot shoot)
    {
        using HeadlessGame game = shoot.Start().WithLevelsDone(LevelsWon).WithCoins(Savings);
        shoot.Take(game.Click("MissionsTab"), "missions");
        shoot.Take(game.Click("HomeTab"), "main-page");
        shoot.Take(game.Click("Settings"), "settings");
        Weapons(shoot, game);
        Heroes(shoot, game);
        PagesWithoutAButton(shoot, game);
    }

    static void Weapons(Shoot shoot, HeadlessGame game)
    {
        shoot.Take(game.Click("WeaponsTab"), "weapon-grid");
        shoot.Take(game.Click("TutorialTile"), "weapon-feed");
        shoot.Take(game.Click("Buy"), "popup-buy");
        // Yes confirms the purchase in the popup just photographed; Follow and Like can be clicked
        // only after it.
        shoot.Take(game.Click("Yes").Click("Follow").Click("Like"), "weapon-followed");
    }

    /// <summary>
    /// Picks the third card, a hero not owned yet. Going live is refused, the first purchase fails
    /// for want of coins, and the second succeeds once the game is given 2000.
    /// </summary>
    static void Heroes(Shoot shoot, HeadlessGame game)
    {
        shoot.Take(game.Click("CharacterTab").Click(game.Shown("Accounts").Children[2]), "profiles");
        shoot.Take(game.Click("HomeTab").Click("GoLive"), "popup-hero-not-owned", after: 2.1f);
        shoot.Take(game.Click("Ok").Click("CharacterTab").Click("BuyHero").Click("Yes"), "popup-too-few-coins");
        shoot.Take(game.Click("Ok"), "shop");
        shoot.Take(game.WithCoins(2 * Savings).Click("CharacterTab").Click("BuyHero").Click("Yes"), "popup-hero-bought");
        game.Click("Ok");
    }

    static void PagesWithoutAButton(Shoot shoot, HeadlessGame game)
    {
        UIManager pages = UIManager.Instance;
        pages.ShowCharacterMenu(true);
        shoot.Take(game, "character-page");
        UiHelper.Instance.ShowPopUpReceiveCoin(150);
        shoot.Take(game, "popup-coins-received");
        UiHelper.Instance.ShowPopUpReceiveGem(10);
        shoot.Take(game, "popup-gems-received");
        UiHelper.Instance.ShowPopUpInternetConnection();
        shoot.Take(game, "popup-no-network");
        // Clears the popup away, so that it does not cover the loading page.
        game.Click("Ok");
        pages.ShowLoading(true);
        shoot.Take(game, "loading");
        pages.ShowMenuDownload(true);
        pages.UpdateMenuDownloadValue(37);
        shoot.Take(game, "download");
    }
}
