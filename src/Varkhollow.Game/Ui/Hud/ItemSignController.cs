namespace Varkhollow.Game;

/// <summary>The sign of something to reach or to guard: over it while it is in view, else pointing the way.</summary>
public sealed partial class ItemSignController : Component
{
    const string flashSpeed = "_Speed", BlendPower = "_BlendPower";
    const float OrginalFlashSpeed = 0.5f, OrginalBlendPower = 0.1f, AlarmedFlashSpeed = 4, AlarmedBlendPower = 1;
    const float TutorialDelay = 1, ResueTutorialDelay = 5, AlarmFrom = 5, WorstDanger = 10, Percent = 0.01f;

    public PlayerWorldItemType signType;
    public required Shape fillImage;
    public required Label TextDistance;

    public Material? BGMaterial;

    /// <summary>How fast and how strongly the icon pulses. Without it the icon is still.</summary>
    public Material? IconMaterial;

    /// <summary>The wash over the icon that shows the pulse.</summary>
    public required Shape flash;

    float flashTime;

    public SceneObject? Target { get; private set; }

    /// <summary>Where the sign's own motion has it, before the HUD moves it clear of the buttons and the other signs.</summary>
    public Vector3 Track { get; private set; }

    public void Init(SceneObject Target)
    {
        this.Target = Target;
        ShowDanger(0);
        Owner.SetParent(HUD_Manager.instance.worldSignItems.root);
        Track = Owner.Position = Target.Position.AtHeight(isRenderHeight);
        After(signType == PlayerWorldItemType.ResueItem ? ResueTutorialDelay : TutorialDelay, InvokeShowTutorial);
        if (signType == PlayerWorldItemType.boss) Target.Find<MonoAIControllerRefrence>()?.SetSignController(this);
    }

    public void InvokeShowTutorial()
    {
        PupUpTutorialEvent popups = TutorialManager.Instance.pupUpTutorialEvent;
        PopUp panel = PopupController.Instance.popUp;
        bool wasOpen = panel.Root.Active;
        switch (signType)
        {
            case PlayerWorldItemType.DropBox: popups.ShowDropBoxTutorial(); break;
            case PlayerWorldItemType.ResueItem: popups.ShowResueIconTutorial(); break;
            case PlayerWorldItemType.boss: popups.ShowBossIconTutorial(); break;
            case PlayerWorldItemType.Bomb: popups.ShowDropBombTutorial(); break;
            case PlayerWorldItemType.Remote: popups.ShowRemotIconTutorial(); break;
        }
        KeepInView(panel, wasOpen);
    }

    public void SetFillValue(float value)
    {
        Log.Info("Set Fill value ");
        fillImage.Fill = value * Percent;
    }

    public void UpdateBomb(float activeValue) => fillImage.Fill = activeValue * Percent;

    /// <summary>Shows the hostage's health, and the danger from <paramref name="valueB"/> zombies that are near.</summary>
    public void UpdateResue(float Health, float valueB)
    {
        fillImage.Fill = Health / 100;
        if (fillImage.Fill is > 0 and < 1)
        {
            PopUp panel = PopupController.Instance.ResueHealthbarTutoruial;
            bool wasOpen = panel.Root.Active;
            TutorialManager.Instance.pupUpTutorialEvent.ShowRescueHealtbarTutorial();
            KeepInView(panel, wasOpen);
        }
        if (signType != PlayerWorldItemType.ResueItem) return;

        if (valueB >= AlarmFrom && GameManager.Instance.gameState == GameState.InGame)
            AudioManager.Instance.PlayResueAlarm(Vector3.Zero, speed: 1, loop: true, randomSpeed: true, priority: 128);
        else AudioManager.Instance.StopResueAlarm();
        ShowDanger(Maths.Clamp01(valueB / WorstDanger));
    }

    protected override void OnLateUpdate()
    {
        if (!Target.Exists())
        {
            Owner.Destroy();
            return;
        }

        if (IconMaterial is not null) Pulse(IconMaterial);
        Owner.Position = Track;
        if (Camera.Main is { } camera) Move(Target, PlayerManager.instance.Owner.Position, camera);
        Track = Owner.Position;
    }

    /// <summary>A popup that has just opened about this sign moves off it, so that the player sees what it talks about.</summary>
    void KeepInView(PopUp panel, bool wasOpen)
    {
        if (!wasOpen && panel.Root.Active) panel.KeepClearOf(Owner);
    }

    void ShowDanger(float danger)
    {
        if (IconMaterial is null) return;
        IconMaterial.Numbers[flashSpeed] = float.Lerp(OrginalFlashSpeed, AlarmedFlashSpeed, danger);
        IconMaterial.Numbers[BlendPower] = float.Lerp(OrginalBlendPower, AlarmedBlendPower, danger);
    }

    void Pulse(Material icon)
    {
        flashTime += icon.Numbers[flashSpeed] * Clock.Delta;
        flash.Alpha = icon.Numbers[BlendPower] * Maths.Triangle(2 * flashTime);
    }
}
