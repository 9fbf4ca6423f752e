namespace Varkhollow.Game;

/// <summary>One of the game's own ads, on screen. It counts down in real time, and can be closed before it has paid.</summary>
public sealed class AdCard : Component
{
    /// <summary>How long it must be watched for its reward.</summary>
    public float Seconds = 5;

    public required Button CloseButton, MoreButton;
    public required SceneObject SmallPrint;
    public required Shape Ring;
    public required Label Countdown;

    float secondsLeft;

    public bool IsWatched => secondsLeft <= 0;
    public bool IsDismissed { get; private set; }

    protected override void OnCreate()
    {
        ShowTime(Seconds);
        CloseButton.Clicked += Dismiss;
        MoreButton.Clicked += () => (MoreButton.Owner.Active, SmallPrint.Active) = (false, true);
        InputManager.Instance.OnPauseMenuInputEvent += Dismiss;
        UITextLanguage.Instance.TranslateAll(Owner);
    }

    protected override void OnUpdate() => ShowTime(secondsLeft - FrameClock.Step);

    protected override void OnDestroy() => InputManager.Instance.OnPauseMenuInputEvent -= Dismiss;

    void Dismiss() => IsDismissed = true;

    void ShowTime(float left)
    {
        secondsLeft = left;
        Ring.Fill = Maths.Clamp01(left / Seconds);
        Countdown.Show((int)MathF.Ceiling(left), seconds => $"{seconds}");
    }
}
