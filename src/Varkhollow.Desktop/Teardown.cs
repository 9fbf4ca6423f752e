using System.Runtime.ExceptionServices;

namespace Varkhollow.Desktop;

/// <summary>
/// What a run lets go of when it ends, last taken first. Every step runs, whatever the others do. When the run itself has
/// failed, a step that fails is only logged, so that the player hears of the fault that stopped the game and not of one that
/// it caused on the way out.
/// </summary>
sealed class Teardown(Logbook log)
{
    readonly Stack<Action> steps = [];

    public T Add<T>(T thing) where T : IDisposable?
    {
        if (thing is not null) steps.Push(thing.Dispose);
        return thing;
    }

    public void Add(Action step) => steps.Push(step);

    /// <param name="cause">What ended the run, or null when it ended as it should.</param>
    /// <exception cref="Exception">When the run ended as it should, the first step that failed.</exception>
    public void Run(Exception? cause)
    {
        Exception? first = null;
        while (steps.TryPop(out Action? step))
            try
            {
                step();
            }
            catch (Exception fault)
            {
                if (cause is null && first is null) first = fault;
                else log.Error($"While stopping: {fault}");
            }
        if (first is not null) ExceptionDispatchInfo.Throw(first);
    }
}
