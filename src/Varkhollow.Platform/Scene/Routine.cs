/*
 * Steps through an iterator, at most once a frame when its scene resumes it.
 */
namespace Varkhollow.Platform;

/// <summary>Steps that run over several frames.</summary>
public sealed class Routine
{
    readonly IEnumerator<Wait> steps;
    long resumedAt;
    bool ended;

    internal Routine(Component owner, IEnumerator<Wait> steps) => (Owner, this.steps) = (owner, steps);

    public bool IsRunning => !ended && Owner.Exists();

    internal Component Owner { get; }
    /// <summary>
    /// Current means something only after a first Resume, which Scene.Run makes at once. Resumed in
    /// frame 10, it is due in frame 11 at the earliest.
    /// </summary>
    internal bool IsDue => IsRunning && Clock.Frame > resumedAt && steps.Current.IsOver;

    public void Stop() => ended = true;

    internal void Resume()
    {
        resumedAt = Clock.Frame;
        if (!steps.MoveNext()) ended = true;
    }
}
