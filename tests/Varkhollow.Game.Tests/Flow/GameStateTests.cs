namespace Varkhollow.Game.Tests;

public class GameStateTests
{
    [Fact]
    public void A_popup_in_the_menu_returns_to_the_menu()
    {
        using var game = HeadlessGame.InMenu();

        GameManager.Instance.SetGameState(GameState.Pause);
        GameManager.Instance.SetGameState(GameState.Pause);
        GameManager.Instance.SetGameState(GameState.PauseContinue);

        Assert.Equal((GameState.InMenu, GameState.InMenu, 1), (game.State, Entities.State, Clock.Scale));
    }
}
