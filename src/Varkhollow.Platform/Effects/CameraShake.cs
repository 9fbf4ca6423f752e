namespace Varkhollow.Platform;

/// <summary>A rattle of the picture that dies away.</summary>
public sealed class CameraShake
{
    /// <summary>Seconds, the widest swing in units, and swings a second.</summary>
    public float Duration = 0.3f, Strength = 0.2f, Frequency = 14;

    Camera? camera;

    public bool IsShaking { get; private set; }

    public void FetchCameras() => camera = Camera.Main;

    public void Start() => IsShaking = true;

    /// <summary>Puts the picture where it is some seconds into the shake, and back at rest once that is over.</summary>
    public void Animate(float time)
    {
        IsShaking = time < Duration;
        camera?.Jolt = IsShaking ? Swing(time) : Vector3.Zero;
    }

    Vector3 Swing(float time)
    {
        // The two axes are out of step, so the path does not repeat.
        float left = 1 - time / Duration, phase = time * Frequency * MathF.Tau;
        return new Vector3(MathF.Sin(phase * 0.73f), MathF.Cos(phase), 0) * (Strength * left * left);
    }
}
