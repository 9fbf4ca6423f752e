/*
 * Measures the player's absence when it is created, and saves the time of leaving on suspend and
 * on quit, both through the tracker inside InactivityPenalty.
 */
namespace Varkhollow.Game;

/// <summary>Notes when the player leaves, and at the next start, how long they were away.</summary>
public sealed class ProgressionSystemManager : Component
{
    public const string ResourcesAddress = "Managers/ProgressionSystemManager";

    public static ProgressionSystemManager Instance => Singletons.GetOrCreate<ProgressionSystemManager>(ResourcesAddress);

    public InactivityPenalty inactivityPenalty { get; } = new();

    public void Init() => inactivityPenalty.loginTimeTracker.CheckOfflineDuration();

    protected override void OnCreate()
    {
        Singletons.Register(this);
        Init();
    }

    protected override void OnSuspend(bool paused)
    {
        // A mobile system can end a suspended app without a quit, so the time is saved here
        // already.
        if (paused) OnQuit();
    }

    protected override void OnQuit() => inactivityPenalty.loginTimeTracker.SaveCurrentLoginTime();
}
