namespace Varkhollow.Game;

/// <summary>The red frame on the HUD that flares up when the player is hurt.</summary>
public sealed class VFXDamageFrameHelper : Component
{
    public required Picture image;

    /// <summary>The colour at rest.</summary>
    public Color desColor;

    /// <summary>The colour over the <see cref="seconds"/> after a hit.</summary>
    public ColorCurve flare = new(Color.White);

    public float seconds = 0.5f;

    float age;

    public void Play()
    {
        if (Owner.IsShown) ShowAt(0);
    }

    protected override void OnCreate()
    {
        VFXManager.Instance.SetDamageFrameValue(Owner);
        ShowAt(seconds);
    }

    // In real time, so that the frame does not hang behind a page that stops the game.
    protected override void OnUpdate()
    {
        if (age < seconds) ShowAt(age + FrameClock.Step);
    }

    protected override void OnHide() => ShowAt(seconds);

    void ShowAt(float time) => (age, image.Color) = (time, time < seconds ? flare.At(time / seconds) : desColor);
}
