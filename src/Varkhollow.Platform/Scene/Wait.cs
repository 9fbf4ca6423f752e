namespace Varkhollow.Platform;

/// <summary>What a routine waits for. Every wait lasts at least until the next frame.</summary>
public readonly struct Wait
{
    // Absorbs the rounding in sums of sixtieths, so that a wait of one second is sixty frames.
    const double Slack = 1e-6;

    readonly double until, realUntil;
    readonly Func<bool>? holds;

    Wait(double until = 0, double realUntil = 0, Func<bool>? holds = null) =>
        (this.until, this.realUntil, this.holds) = (until - Slack, realUntil - Slack, holds);

    public static Wait NextFrame => default;

    internal bool IsOver => Clock.ExactNow >= until && Clock.ExactRealNow >= realUntil && holds?.Invoke() != true;

    /// <summary>Scaled time, which stands still in a pause; a wait of 0 ends even then.</summary>
    public static Wait Seconds(float seconds) => new(until: Clock.ExactNow + seconds);

    public static Wait RealSeconds(float seconds) => new(realUntil: Clock.ExactRealNow + seconds);

    public static Wait While(Func<bool> condition) => new(holds: condition);
}
