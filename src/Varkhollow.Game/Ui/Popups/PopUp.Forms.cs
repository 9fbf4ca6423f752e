/*
 * Builds a popup from a Form: each public method fills one in and hands it to Open on the main
 * panel or on one of the three tutorial panels. Open pauses the game, overwrites the panel's
 * content and callbacks, and locks closing for the form's delay. The show and stay flags and
 * actionAfterClose live in PopupController and so are shared by the panels, while the answer
 * callbacks belong to the panel.
 */
namespace Varkhollow.Game;

// The forms in which a popup is shown.
public sealed partial class PopUp
{
    enum Buttons { Ok, YesAndNo, None }

    public static void Show(string Des, Action? yesAnswer, Action? noAnswer, Sprite? Icon, Sprite? characterSprite) =>
        Shared.popUp.Open(new Form(Des, Icon, characterSprite, Buttons.YesAndNo) { Yes = yesAnswer, No = noAnswer });

    public static void Show(string Des, Action? actionAfterClose, Sprite? Icon, Sprite? characterSprite) =>
        Shared.popUp.Open(new Form(Des, Icon, characterSprite) { AfterClose = actionAfterClose });

    public static void Show(
        string Des, int NeedDiamond, Action? actionAfterClose, Action? actionPayDiamonds, Action? actionWathAd, Sprite? Icon,
        Sprite? characterSprite) =>
        Shared.popUp.Open(new Form(Des, Icon, characterSprite, Buttons.None)
        {
            AfterClose = actionAfterClose,
            Pay = actionPayDiamonds,
            Watch = actionWathAd,
        });

    public static void Show(string Des, Sprite? Icon, Sprite? characterSprite) => Show(Des, Icon, 0, characterSprite);

    public static void Show(string Des, Sprite? Icon, float DelayShowOK, Sprite? characterSprite) =>
        Shared.popUp.Open(new Form(Des, Icon, characterSprite, Delay: DelayShowOK));

    public static void Show(string Des, Sprite? Icon, Sprite? character, float DelayShowOK, Sprite? characterSprite)
    {
        Show(Des, Icon, DelayShowOK, characterSprite);
        // Comes after Show, because Open has already set ImageCharacter from characterSprite. With
        // a character but a null characterSprite, the figure and the icon are both made active.
        Fill(Shared.popUp.ImageCharacter, character, character is not null);
    }

    public static void ShowHealthbarTutoruial(string Des, Sprite? Icon, float DelayShowOK) =>
        Shared.HealthbarTutoruial.Open(new Form(Des, Icon, Delay: DelayShowOK));

    public static void ShowEnergybarTutoruial(string Des, Sprite? Icon, float DelayShowOK) =>
        Shared.EnergybarTutoruial.Open(new Form(Des, Icon, Delay: DelayShowOK));

    public static void ShowResueHealthbarTutoruial(string Des, Sprite? Icon, float DelayShowOK) =>
        Shared.ResueHealthbarTutoruial.Open(new Form(Des, Icon, Delay: DelayShowOK));

    void Open(Form form)
    {
        // Must run before show is set below. A first popup finds show false and leaves stay false;
        // one opened from an answer finds it true, which tells Answer not to hide it.
        Shared.stay = Shared.show;
        GameManager.Instance.SetGameState(GameState.Pause);

        // KeepClearOf may have moved the box for the last message, so it has to be called after
        // opening.
        PutBoxBack();
        TxtMassage.Text = form.Text;
        Fill(ImageCharacter, form.Character, form.Character is not null);
        Fill(BodyImage, form.Icon, form.Character is null);
        (yesAnswer, noAnswer, PayDiamondAnswer, WathAdAnswer) = (form.Yes, form.No, form.Pay, form.Watch);
        Shared.actionAfterClose = form.AfterClose;
        (Root.Active, AnswerRoot.Active, OkRoot.Active) = (true, form.Buttons == Buttons.YesAndNo, form.Buttons == Buttons.Ok);
        // Otherwise the last popup's wait could unlock this one too early.
        okDelay?.Stop();
        okDelay = Run(AllowClosingAfter(form.Delay));

        Shared.show = true;
        Shared.popUp.OnShowPopUpEvent?.Invoke(true);
    }

    static void Fill(Picture? picture, Sprite? sprite, bool shown)
    {
        picture?.Owner.Active = shown;
        // A null sprite keeps the picture's present one.
        picture?.Sprite = sprite ?? picture.Sprite;
    }

    IEnumerable<Wait> AllowClosingAfter(float seconds)
    {
        BtnOK.Interactable = BtnCloseBG.Interactable = false;
        if (seconds > 0) yield return Wait.RealSeconds(seconds);
        BtnOK.Interactable = BtnCloseBG.Interactable = true;
    }

    sealed record Form(string Text, Sprite? Icon, Sprite? Character = null, Buttons Buttons = Buttons.Ok, float Delay = 0)
    {
        public Action? Yes, No, AfterClose, Pay, Watch;
    }
}
