namespace Varkhollow.Game;

/// <summary>The verdict on one tick's kills.</summary>
public enum KillRhythm { Start, VerySlow, Slow, Normal, Fast, Fasted }

/// <summary>The kill rhythm: the kills and the clock of the current tick, and the last verdict.</summary>
public struct KillSystemComponent
{
    public int KillTik;
    public float KillRate, MaxScorePerTik, TikTime, TikTimerKillRate;
    public KillRhythm killRhythm;
}
