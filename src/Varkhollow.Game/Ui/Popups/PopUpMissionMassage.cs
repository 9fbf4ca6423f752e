namespace Varkhollow.Game;

/// <summary>The message banner. It pauses nothing, and a newer message replaces the one that is up.</summary>
public sealed class PopUpMissionMassage : Component
{
    public const float OffsetPosition = 3;

    public required SceneObject Root, Panel;
    public required Label TxtMessage;
    public required Picture ImageIconMessage;
    public SceneObject? Canvas;
    public Sprite? MessageIconDefault;
    public float orginalYPosition = 343;

    /// <summary>Lies over the panel, and is active while the banner should catch clicks.</summary>
    public required Blocker ClickCatcher;

    public event OnShowPopUpHandelar? OnShowPopUpEvent;

    public static bool show => Singletons.Find<PopupController>() is { popUpMissionMassage.Root.Active: true };
    public static SceneObject GetPanel => Banner.Panel;

    static PopUpMissionMassage Banner => PopupController.Instance.popUpMissionMassage;

    public static void Show(string Des, PopUpPosition PosAlign, float CloseDelay, float YPosition)
    {
        Show(Des, PosAlign, YPosition);
        PopupController.Instance.RunCoroutineDelay(CloseDelay, Hide);
    }

    public static void Show(string Des, PopUpPosition PosAlign, float YPosition)
    {
        Banner.Panel.LocalPosition = new Vector3(0, YPosition, 0);
        Banner.Open(Des, sprite: null, catchesClicks: false);
    }

    public static void Show(string Des, PopUpPosition PosAlign, float CloseDelay, Sprite? sprite, bool ActiveRaycastTarget)
    {
        Banner.Open(Des, sprite, ActiveRaycastTarget);
        PopupController.Instance.RunCoroutineDelay(CloseDelay, Hide);
    }

    public static void Hide()
    {
        if (show) Banner.Root.Active = false;
    }

    /// <summary>Does nothing: a banner is placed by its height alone.</summary>
    public static void Align(PopUpPosition PosAlign) { }

    // The banner lies over every page, and the pause page over the game it talks about: while the game is paused the
    // banner steps aside, keeping its time, and comes back with play.
    protected override void OnLateUpdate() =>
        Panel.Active = Singletons.Find<UIManager>() is not { UIMenuPause.Root.Active: true };

    void Open(string text, Sprite? sprite, bool catchesClicks)
    {
        (Root.Active, TxtMessage.Text, ClickCatcher.Owner.Active) = (true, text, catchesClicks);
        ImageIconMessage.Sprite = sprite ?? MessageIconDefault;
        OnShowPopUpEvent?.Invoke(true);
    }
}
