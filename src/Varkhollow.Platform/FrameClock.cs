namespace Varkhollow.Platform;

/// <summary>Game time. Every frame is the same length, so that a seed and an input always give the same game.</summary>
public sealed class FrameClock
{
    public const float Step = 1f / 60;

    /// <summary>1 in play, 0 while paused.</summary>
    public float Scale { get; set; } = 1;

    /// <summary>This frame's length in scaled time.</summary>
    public float Delta => Step * Scale;

    /// <summary>Scaled seconds since the start.</summary>
    public float Now => (float)ExactNow;

    /// <summary>Seconds since the start, pauses included.</summary>
    public float RealNow => (float)ExactRealNow;

    public long Frame { get; private set; }

    /// <summary>How long the window took over its last picture. For display only: rules must not depend on it.</summary>
    public float DrawnFrameTime { get; set; } = Step;

    internal double ExactNow { get; private set; }
    internal double ExactRealNow => Frame / 60.0;

    internal void Advance()
    {
        Frame++;
        ExactNow += Scale / 60.0;
    }
}
