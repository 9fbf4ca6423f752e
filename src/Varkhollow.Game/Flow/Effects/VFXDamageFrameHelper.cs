namespace Varkhollow.Game;

/// <summary>The red frame on the HUD that flares up when the player is hurt.</summary>
public sealed class VFXDamageFrameHelper : Component
{
    // WIRE effects: the image

    /// <summary>The colour at rest.</summary>
    public Color desColor;

    /// <summary>The colour over the <see cref="seconds"/> after a hit.</summary>
    public ColorCurve flare = new(Color.White);

    public float seconds = 0.5f;

    float age = float.PositiveInfinity;

    public Color Shade => age < seconds ? flare.At(age / seconds) : desColor;

    public void Play() => age = Owner.IsShown ? 0 : age;

    protected override void OnCreate() => VFXManager.Instance.SetDamageFrameValue(Owner);

    protected override void OnUpdate() => age += FrameClock.Step;

    protected override void OnHide() => age = float.PositiveInfinity;
}
