/*
 * Handles the closing side of a popup: its buttons run the stored callbacks, and Hide resumes the
 * game, deactivates the panels and resets the shared flags. The callbacks are set when a panel
 * opens. Answer and OK run theirs before hiding, while the background button goes straight to Hide
 * and runs none.
 */
namespace Varkhollow.Game;

/// <summary>A modal panel. The game is paused for as long as one is open; a new one replaces it, callbacks and all.</summary>
public sealed partial class PopUp : Component
{
    public required SceneObject Root, AnswerRoot, OkRoot;
    public required Button BtnYesAnswer, BtnNoAnswer, BtnOK, BtnCloseBG;
    public required Label TxtMassage;
    public Label? TxtMassageTittel;
    public Picture? ImageCharacter, BodyImage;
    public Sprite? DefaultIcon;
    public Color DefaultColor;

    Action? yesAnswer, noAnswer, PayDiamondAnswer, WathAdAnswer;
    Routine? okDelay;

    public event OnShowPopUpHandelar? OnShowPopUpEvent;

    static PopupController Shared => PopupController.Instance;

    public static void Hide()
    {
        if (Singletons.Find<PopupController>() is null) return;

        GameManager.Instance.SetGameState(GameState.PauseContinue);
        foreach (PopUp panel in Shared.Panels) panel.Root.Active = false;
        (Shared.show, Shared.stay) = (false, false);
    }

    public void Answer(bool Yes)
    {
        // The callbacks and stay are cleared before the call, as the answer may open a popup that
        // stores its own and sets stay again; Hide is then skipped.
        Action? answer = Yes ? yesAnswer : noAnswer;
        (yesAnswer, noAnswer, Shared.stay) = (null, null, false);
        answer?.Invoke();
        if (!Shared.stay) Hide();
    }

    public void OK()
    {
        RunOnce(ref Shared.actionAfterClose);
        Hide();
    }

    public void PayDiamond() => RunOnce(ref PayDiamondAnswer);
    public void WathAD() => RunOnce(ref WathAdAnswer);
    public void ClosePanelGetItemDiamondAndAd() => Shared.actionAfterClose?.Invoke();

    protected override void OnCreate()
    {
        authoredAt = Box?.Find<Widget>()?.At ?? Vector2.Zero;
        BtnYesAnswer.Clicked += () => Answer(true);
        BtnNoAnswer.Clicked += () => Answer(false);
        BtnOK.Clicked += OK;
        BtnCloseBG.Clicked += Hide;
    }

    /// <summary>
    /// Empties the field first, so a second press does nothing and a callback stored during the run
    /// survives.
    /// </summary>
    static void RunOnce(ref Action? stored)
    {
        (Action? action, stored) = (stored, null);
        action?.Invoke();
    }
}
