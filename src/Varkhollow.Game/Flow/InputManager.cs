namespace Varkhollow.Game;

public delegate void JoysticHandler(Vector2 direction);

public delegate void BackSpaceHandler();

public enum HUDInputType { ChangeGun, Grenade }

/// <summary>Collects the stick, the swipe, the HUD's buttons and the back key, for the entity world to copy.</summary>
public sealed class InputManager : Component
{
    // Any length will do for the swipe that a steering key stands for: only its sign is read.
    const float KeySwipe = 100;

    public event JoysticHandler? OnJoyusticInput;
    public event BackSpaceHandler? OnPauseMenuInputEvent;

    public static InputManager Instance => Singletons.Get<InputManager>();

    public List<UIForceButton> UIForceList { get; } = [];
    public Vector2 direction { get; private set; }
    public float StartSwiping { get; private set; }
    public float EndSwiping { get; private set; }
    public bool IsSwiping { get; private set; }
    public bool UseAirForcePower { get; private set; }
    public bool UseAltilleryPower { get; private set; }
    public bool UseDeronPower { get; private set; }
    public bool InputChangeGun { get; private set; }
    public bool InputGrenade { get; private set; }

    public Vector2 GetDirection => direction;
    public Vector2 GetSwipingDirection => new(StartSwiping, EndSwiping);
    public bool GetUseAirForcePower => UseAirForcePower;
    public bool GetUseAltilleryPower => UseAltilleryPower;
    public bool GetUseDeronPower => UseDeronPower;
    public bool GetInputChangeGun => InputChangeGun;
    public bool GetInputGrenade => InputGrenade;

    public void AddUiForceButton(UIForceButton value)
    {
        UIForceList.Add(value);
        value.OnClickDownUseForceEvent += OnClickDownButton;
        value.OnClickUpUseForceEvent += OnClickUpButton;
        value.OnClickUpButtonInvokeEvent += OnClickUpButtonInvoke;
    }

    public void AddHUDeButton(UIHudButton value) => value.OnClickDownEvent += OnClickHudDownButon;

    /// <summary>The back key, or the HUD's button that stands for it.</summary>
    public void RequestPause() => OnPauseMenuInputEvent?.Invoke();

    public void OnClickDownButton(PowerType powerType) => SetPower(powerType, true);

    public void OnClickUpButton(PowerType powerType) => SetPower(powerType, false);

    public void OnClickUpButtonInvoke(PowerType powerType, float time) => After(time, () => OnClickUpButton(powerType));

    public void OnClickHudDownButon(HUDInputType type)
    {
        if (type == HUDInputType.Grenade) InputGrenade = true;
        else InputChangeGun = true;
    }

    public void SetInputChangeGun(bool value) => InputChangeGun = value;

    protected override void OnCreate() => Singletons.Register(this);

    protected override void OnUpdate()
    {
        Joystick joystick = HUD_Manager.instance.joystick;
        direction = Vector2.Round(joystick.Value * 100) / 100;
        OnJoyusticInput?.Invoke(direction);

        ReadSwipe();
        joystick.HideJoy(PlayerManager.instance.moveType == MoveType.TopDown);
        if (Input.Keys.WasPressed(Key.Backspace) || Input.Keys.WasPressed(Key.Escape)) RequestPause();
        ReadConfirm();
    }

    protected override void OnFrameEnd() => InputChangeGun = InputGrenade = false;

    void ReadSwipe()
    {
        IsSwiping = Input.PointerHeld;
        (StartSwiping, EndSwiping) = IsSwiping ? (Input.PressPoint.X, Input.Pointer.X) : (0, 0);
        if (Input.KeyStick.X != 0) (StartSwiping, EndSwiping) = (0, Input.KeyStick.X * KeySwipe);
    }

    /// <summary>
    /// Return and Space press the one button that waits over a paused game. A press so used is used up: Space is also a
    /// developer key, read only in play, and the frame in which the press resumes play must not read it a second time.
    /// </summary>
    void ReadConfirm()
    {
        if (!Input.Keys.WasPressed(Key.Return) && !Input.Keys.WasPressed(Key.Space)) return;
        if (!UIManager.Instance.Confirm()) return;

        Input.Keys.Use(Key.Return);
        Input.Keys.Use(Key.Space);
    }

    void SetPower(PowerType powerType, bool held)
    {
        if (powerType == PowerType.deron) UseDeronPower = held;
        else if (powerType == PowerType.Artillery) UseAltilleryPower = held;
        else if (powerType == PowerType.AirForce) UseAirForcePower = held;
    }
}
