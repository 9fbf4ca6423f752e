/*
 * Holds one outcome's root and buttons and switches them. Bind attaches the click handlers; Show
 * hides the buttons whether the outcome is shown or not, and Offer brings back those that are
 * ready. A button the outcome lacks is null and is skipped.
 */
namespace Varkhollow.Game;

public sealed partial class UIEndGameMenu
{
    /// <summary>The look and the buttons of one outcome. It need not have every button.</summary>
#pragma warning disable CS8981 // The name is all lower case.
    public sealed class item
#pragma warning restore CS8981
    {
        public required SceneObject root;
        public Button? btnContinue, btnBackToMainMenu, btnNextLevel, btnMultiplayAD;

        public static void Offer(params ReadOnlySpan<Button?> buttons)
        {
            foreach (Button? button in buttons) button?.Owner.Active = true;
        }

        /// <summary>Shows or hides the outcome, with no button on offer yet.</summary>
        public void Show(bool value)
        {
            root.Active = value;
            foreach (Button? button in (ReadOnlySpan<Button?>)[btnContinue, btnBackToMainMenu, btnNextLevel, btnMultiplayAD])
                button?.Owner.Active = false;
        }

        public void Bind(Action CloseAction)
        {
            btnBackToMainMenu?.Clicked += () => Leave(GameState.InMenu);
            // The game state changes only in the callback given to ShowRewardAd, so the click
            // alone does not close the page.
            btnContinue?.Clicked += () => Admanager.Instance.ShowRewardAd(() => Leave(GameState.PlayAtContinueGame));
            btnNextLevel?.Clicked += () =>
            {
                GameManager.Instance.SetGameState(GameState.InMenu);
                UIManager.Instance.ShowMenuMissions(true);
                CloseAction();
            };

            // The state is changed before CloseAction hides the page.
            void Leave(GameState next)
            {
                GameManager.Instance.SetGameState(next);
                CloseAction();
            }
        }
    }
}
