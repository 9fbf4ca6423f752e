namespace Varkhollow.Platform;

/// <summary>Turns the whole mix down the moment it would clip, and slowly back up.</summary>
sealed class Limiter
{
    const float Ceiling = 0.89f;
    const float RecoverySeconds = 0.25f;

    float gain = 1;

    public void Apply(Span<Vector2> block)
    {
        foreach (ref Vector2 frame in block)
        {
            gain += (1 - gain) / (RecoverySeconds * Mixer.Rate);
            float peak = MathF.Max(MathF.Abs(frame.X), MathF.Abs(frame.Y));
            if (peak * gain > Ceiling) gain = Ceiling / peak;
            frame *= gain;
        }
    }
}
