/*
 * Asks GameManager to resume or to leave; the continue button only changes the game state and does
 * not hide the page itself.
 */
namespace Varkhollow.Game;

/// <summary>The pause page: play on, or leave the level.</summary>
public sealed class UIMenuPause : UIMonoBehavior
{
    public required Button btnBackToMainMenu, btnContinueGame;

    public override void Show(bool value)
    {
        base.Show(value);
        // Read again on each call, so the button follows CanShowUI as it stands then.
        btnBackToMainMenu.Interactable = GameManager.Instance.CanShowUI();
    }

    protected override void OnCreate()
    {
        btnBackToMainMenu.Clicked += Leave;
        btnContinueGame.Clicked += () => GameManager.Instance.SetGameState(GameState.PauseContinue);
    }

    void Leave()
    {
        Show(false);
        GameManager.Instance.BackToMainMenu();
    }
}
