namespace Varkhollow.Game;

public delegate void OnShowPopUpHandelar(bool value);

/// <summary>Holds the modal popup, the three tutorial panels and the message banner, and what they share.</summary>
public sealed class PopupController : Component
{
    public required PopUp popUp, HealthbarTutoruial, EnergybarTutoruial, ResueHealthbarTutoruial;
    public required PopUpMissionMassage popUpMissionMassage;

    Routine? delayed;

    public static PopupController Instance => Singletons.Get<PopupController>();

    public AligneMessages aligneMessages { get; } = new();
    public PopUp[] Panels => [popUp, HealthbarTutoruial, EnergybarTutoruial, ResueHealthbarTutoruial];
    public bool Waiting => delayed is { IsRunning: true };

    /// <summary>Whether a modal popup is open, and whether it was opened over another.</summary>
    [NotAuthored] public bool show, stay;

    [NotAuthored] public Action? actionAfterClose;

    /// <summary>Runs an action after some seconds of scaled time, in place of the one that was waiting.</summary>
    public void RunCoroutineDelay(float Delay, Action action)
    {
        delayed?.Stop();
        delayed = After(Delay, action);
    }

    /// <summary>Presses OK on the open panel, if it has only that button and it takes presses yet.</summary>
    public bool PressOk()
    {
        if (Panels.FirstOrDefault(panel => panel.Root.Active && panel.OkRoot.Active) is not { BtnOK.Interactable: true } open)
            return false;
        open.BtnOK.Click();
        return true;
    }

    protected override void OnCreate() => Singletons.Register(this);
}
