namespace Varkhollow.Platform;

/// <summary>A burst of particles at an object.</summary>
public sealed class ParticleEffect : Component
{
    public float Duration = 1;

    float endsAt;

    public bool IsAlive => Clock.Now < endsAt;

    /// <summary>Starts the effect unless it is running.</summary>
    public void Play()
    {
        if (!IsAlive) Restart();
    }

    public void Restart() => endsAt = Clock.Now + Duration;

    public void Stop() => endsAt = 0;
}
