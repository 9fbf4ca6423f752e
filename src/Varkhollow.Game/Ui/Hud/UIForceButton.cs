namespace Varkhollow.Game;

public delegate void OnClickDownUseForceHandler(PowerType powerType);

public delegate void OnClickUpButtonInvokeHandler(PowerType powerType, float delay);

/// <summary>The button of one call-in power: shaded while it recharges, alight when it is ready.</summary>
public sealed class UIForceButton : Component
{
    const float upDelay = 0.03f;

    public required Button button;
    public required Shape FillImage;
    public required Picture IconImage;
    public required Label TxtCount;
    public required SceneObject FireObject;

    public event OnClickDownUseForceHandler? OnClickDownUseForceEvent, OnClickUpUseForceEvent;
    public event OnClickUpButtonInvokeHandler? OnClickUpButtonInvokeEvent;

    public PowerType powerType { get; private set; }
    public int currentValue { get; private set; }

    public void Init(Sprite? icon, PowerType powerType) => (IconImage.Sprite, this.powerType) = (icon, powerType);

    public void SetFillValue(float value)
    {
        FillImage.Fill = Maths.Clamp01(1 - value);
        button.Interactable = FireObject.Active = value >= 1;
    }

    public void ShowActiveValue(int value) => (TxtCount.Text, currentValue) = ($"X{value}", value);

    protected override void OnCreate()
    {
        button.Clicked += Press;
        button.Interactable = false;
    }

    protected override void OnStart() => InputManager.Instance.AddUiForceButton(this);

    // The release that a press has scheduled dies with the button, so the input manager is asked to make it instead.
    protected override void OnDestroy() => OnClickUpButtonInvokeEvent?.Invoke(powerType, upDelay);

    void Press()
    {
        OnClickDownUseForceEvent?.Invoke(powerType);
        After(upDelay, invokeBtnUp);
        button.Interactable = false;
    }

    void invokeBtnUp() => OnClickUpUseForceEvent?.Invoke(powerType);
}
