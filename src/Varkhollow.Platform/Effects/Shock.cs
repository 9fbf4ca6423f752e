namespace Varkhollow.Platform;

/// <summary>What an effect does to its surroundings each time it starts: a flash of light, and perhaps a shake.</summary>
public sealed class Shock : Component
{
    public required ParticleEffect Effect;
    public required Lamp Lamp;

    /// <summary>The lamp's intensity over <see cref="Seconds"/>, after which it is off.</summary>
    public Curve Flash = new(1, 0);

    public float Seconds = 0.2f;
    public CameraShake? Shake;

    protected internal override void OnLateUpdate()
    {
        float age = Effect.Age;
        Lamp.Owner.Active = age < Seconds;
        if (Lamp.Owner.Active) Lamp.Intensity = Flash.At(age / Seconds);
        if (Shake is null || !Shake.IsShaking && age >= Shake.Duration) return;

        Shake.FetchCameras();
        Shake.Animate(age);
    }
}
