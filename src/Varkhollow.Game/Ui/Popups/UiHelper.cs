/*
 * Gives the rest of the game named calls for its popups. The fixed messages come from MessageClass
 * fields, read in the current language when shown: Tell passes a plain text with a delay on OK,
 * and TellThen fills in values and can add an action to run on OK. The custom calls take their
 * text from the caller. Tutorial messages go to the banner, which does not pause the game.
 */
namespace Varkhollow.Game;

/// <summary>Every kind of popup that the game shows, by name, with its message.</summary>
public sealed class UiHelper : Component
{
    const float FirstBuyDelay = 2, TestDelay = 1;

    public required MessageClass MessageFirstBuyCharacter, MessageInternetConnection, MessageTestPopUp, MessageBuyGameItem;
    public required MessageClass MessageFailedBuyGameItem, MessageSuccBuyCharacter, MessageReceiveCoin, MessageReceiveGem;

    public static UiHelper Instance => Singletons.Get<UiHelper>();

    public void ShowPopUpfirstBuyCharacter() => Tell(MessageFirstBuyCharacter, FirstBuyDelay);
    public void ShowPopUpInternetConnection() => Tell(MessageInternetConnection, 0);
    public void ShowPopUpTestPopUp() => Tell(MessageTestPopUp, TestDelay);

    public void ShowCustomPopUp(string desc, Sprite? image, float waitForOk) => PopUp.Show(desc, image, null);

    /// <summary>
    /// The figure goes in as characterSprite, so the icon is hidden whenever character is not null.
    /// </summary>
    public void ShowCustomPopUp(string desc, Sprite? image, Sprite? character, float waitForOk) =>
        PopUp.Show(desc, image, character);

    public void ShowCustomHealthbarPopUp(string desc, Sprite? image, float waitForOk) =>
        PopUp.ShowHealthbarTutoruial(desc, image, 0);

    public void ShowEnergybarTutoruial(string desc, Sprite? image, float waitForOk) =>
        PopUp.ShowEnergybarTutoruial(desc, image, 0);

    public void ShowRescueHealthbarTutoruial(string desc, Sprite? image, float waitForOk) =>
        PopUp.ShowResueHealthbarTutoruial(desc, image, 0);

    public void ShowPopUpBuyGameItem(string ItemName, string Price, Action action)
    {
        // The message takes the name as {0} and the price as {1}.
        string question = string.Format(MessageBuyGameItem.Massage(), ItemName, Price);
        PopUp.Show(question, action, PopUp.Hide, MessageBuyGameItem.icon, null);
    }

    /// <summary>
    /// The shop opens on OK, just before the popup hides; closing by the background does not open
    /// it.
    /// </summary>
    public void ShowPopUpFailedBuyGameItem(string ItemName, string Price) =>
        TellThen(() => UIManager.Instance.ShowShopMenu(true), MessageFailedBuyGameItem, ItemName, Price);

    public void ShowPopUpSuccBuyCharacter(string ItemNameName) => TellThen(null, MessageSuccBuyCharacter, ItemNameName);
    public void ShowPopUpReceiveCoin(int value) => TellThen(PopUp.Hide, MessageReceiveCoin, value);
    public void ShowPopUpReceiveGem(int value) => TellThen(PopUp.Hide, MessageReceiveGem, value);

    public void ShowCustomMessageTutorial(float LifeTime, string value, float YPosition) =>
        PopUpMissionMassage.Show(value, PopUpPosition.middleDown, LifeTime, YPosition);

    public void HideMessage() => PopUpMissionMassage.Hide();

    protected override void OnCreate() => Singletons.Register(this);

    static void Tell(MessageClass message, float okDelay) => PopUp.Show(message.Massage(), message.icon, okDelay, null);

    /// <summary>
    /// The values fill {0}, {1} and so on; a placeholder beyond those given makes string.Format
    /// throw.
    /// </summary>
    static void TellThen(Action? afterClose, MessageClass message, params object[] values) =>
        PopUp.Show(string.Format(message.Massage(), values), afterClose, message.icon, null);
}
