namespace Varkhollow.Platform;

/// <summary>
/// Work that can be cut into ranges. Each range writes only its own items, so the result is the same on any number of threads.
/// </summary>
public interface IRangeJob
{
    void Run(int start, int end);
}

/// <summary>
/// Threads that share big jobs with the main thread. They start on first need, and running a job allocates nothing.
/// </summary>
public sealed class WorkerPool(int threadCount) : IDisposable
{
    // Below this many items, waking the threads costs more than it saves.
    public const int WorthSharing = 4096;
    const int BatchSize = 256;

    readonly SemaphoreSlim wake = new(0);
    bool started;
    volatile bool disposed;
    IRangeJob? job;
    int itemCount, unclaimed, unfinished;
    Exception? fault;

    public int ThreadCount => threadCount;

    /// <summary>How many jobs were big enough to be shared with the threads.</summary>
    public long SharedJobs { get; private set; }

    /// <summary>Runs the job over <paramref name="count"/> items and waits for it.</summary>
    public void Run(IRangeJob work, int count)
    {
        if (count < WorthSharing || threadCount == 0)
        {
            work.Run(0, count);
            return;
        }

        if (!started) StartThreads();
        SharedJobs++;
        (job, itemCount, unfinished) = (work, count, (count + BatchSize - 1) / BatchSize);
        Interlocked.Exchange(ref unclaimed, unfinished);
        if (threadCount - wake.CurrentCount is > 0 and var asleep) wake.Release(asleep);

        TakeBatches();
        for (var spin = new SpinWait(); Volatile.Read(ref unfinished) > 0;) spin.SpinOnce(sleep1Threshold: -1);
        if (Interlocked.Exchange(ref fault, null) is { } thrown) throw new AggregateException(thrown);
    }

    public void Dispose()
    {
        disposed = true;
        if (started) wake.Release(threadCount);
    }

    void StartThreads()
    {
        started = true;
        for (int i = 0; i < threadCount; i++) new Thread(Serve) { IsBackground = true, Name = "Worker" }.Start();
    }

    void Serve()
    {
        for (wake.Wait(); !disposed; wake.Wait()) TakeBatches();
    }

    void TakeBatches()
    {
        for (int batch; (batch = Interlocked.Decrement(ref unclaimed)) >= 0; Interlocked.Decrement(ref unfinished))
            try
            {
                job!.Run(batch * BatchSize, Math.Min((batch + 1) * BatchSize, itemCount));
            }
            catch (Exception thrown)
            {
                fault = thrown;
            }
    }
}
