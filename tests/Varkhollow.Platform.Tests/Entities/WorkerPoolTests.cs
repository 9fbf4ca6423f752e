/*
 * Runs jobs through a WorkerPool and checks what they leave behind: visits per item, overlapping
 * ranges, errors passed on, and threads that end with the pool. Small IRangeJob classes record or
 * delay the work from inside Run. Job sizes are set around WorkerPool.WorthSharing, the count from
 * which a pool with threads shares a job out.
 */
namespace Varkhollow.Platform.Tests;

public class WorkerPoolTests
{
    /// <summary>
    /// The rows stand on both sides of the threshold, and uneven counts such as 100,003 check that
    /// no remainder is lost when the job is split.
    /// </summary>
    [Theory]
    [InlineData(0, 10_000, false)]
    [InlineData(3, 1, false)]
    [InlineData(3, WorkerPool.WorthSharing - 1, false)]
    [InlineData(3, WorkerPool.WorthSharing, true)]
    [InlineData(3, WorkerPool.WorthSharing + 1, true)]
    [InlineData(4, WorkerPool.WorthSharing + 255, true)]
    [InlineData(7, 100_003, true)]
    public void Every_item_of_a_job_is_worked_once_whatever_the_count_and_the_threads(int threads, int count, bool shared)
    {
        using var pool = new WorkerPool(threads);
        var job = new Tally(count);

        pool.Run(job, count);
        pool.Run(job, count);

        Assert.All(job.Visits, visits => Assert.Equal(2, visits));
        Assert.Equal(shared ? 2 : 0, pool.SharedJobs);
        // An unshared job must arrive as one range for each run; how a shared one is cut is left
        // open.
        if (!shared) Assert.Equal([(0, count), (0, count)], job.Ranges);
    }

    [Fact]
    public void A_shared_job_is_worked_by_the_threads_alongside_the_caller()
    {
        using var pool = new WorkerPool(2);
        var job = new Meeting();

        pool.Run(job, 4 * WorkerPool.WorthSharing);

        Assert.True(job.Met, "no two ranges of the job were ever worked at the same time");
    }

    [Fact]
    public void A_job_is_done_when_the_call_returns_even_where_the_threads_are_slow()
    {
        using var pool = new WorkerPool(3);
        int count = 8 * WorkerPool.WorthSharing;
        // The pool is called from this same thread, so its id lets the job tell the caller's
        // ranges from the others.
        var job = new Laggard(count, Environment.CurrentManagedThreadId);

        pool.Run(job, count);

        // Nothing waits before this check: had Run returned early, the items of a thread still
        // asleep would stand at 0.
        Assert.Equal(0, job.Visits.Count(visits => visits != 1));
    }

    [Fact]
    public void A_range_that_throws_reaches_the_caller_and_the_pool_works_on()
    {
        using var pool = new WorkerPool(3);
        int count = 2 * WorkerPool.WorthSharing;

        // The planted failure is the very last item, and the pool must hand it over wrapped in an
        // AggregateException.
        var thrown = Assert.Throws<AggregateException>(() => pool.Run(new Tally(count, failAt: count - 1), count));
        Assert.IsType<InvalidOperationException>(thrown.InnerException);

        var job = new Tally(count);
        pool.Run(job, count);
        Assert.All(job.Visits, visits => Assert.Equal(1, visits));
    }

    /// <summary>
    /// With failAt at -1 nothing throws, since no index is negative.
    /// </summary>
    sealed class Tally(int count, int failAt = -1) : IRangeJob
    {
        public int[] Visits { get; } = new int[count];
        public List<(int, int)> Ranges { get; } = [];

        public void Run(int start, int end)
        {
            // List is not made for several writers at once, hence the lock; the visits use
            // Interlocked so that an item worked twice at the same moment still counts 2.
            lock (Ranges) Ranges.Add((start, end));
            for (int i = start; i < end; i++)
            {
                if (i == failAt) throw new InvalidOperationException("planted");
                Interlocked.Increment(ref Visits[i]);
            }
        }
    }

    /// <summary>The caller's ranges wait until a thread has taken one, and the threads' ranges take their time.</summary>
    sealed class Laggard(int count, int caller) : IRangeJob
    {
        readonly ManualResetEventSlim taken = new();

        public int[] Visits { get; } = new int[count];

        public void Run(int start, int end)
        {
            // The time limit lets the caller go on after 20 seconds if no thread ever takes a
            // range, instead of hanging the test.
            if (Environment.CurrentManagedThreadId == caller) taken.Wait(TimeSpan.FromSeconds(20));
            else
            {
                taken.Set();
                Thread.Sleep(20);
            }
            for (int i = start; i < end; i++) Interlocked.Increment(ref Visits[i]);
        }
    }

    /// <summary>Its first range waits for another to start, which only a second thread can do.</summary>
    sealed class Meeting : IRangeJob
    {
        readonly ManualResetEventSlim second = new();
        int started;

        public bool Met { get; private set; }

        public void Run(int start, int end)
        {
            // Increment gives 1 to a single range, so only that one writes Met; if ranges ran one
            // after another, its wait would time out and leave Met false.
            if (Interlocked.Increment(ref started) == 1) Met = second.Wait(TimeSpan.FromSeconds(20));
            else second.Set();
        }
    }

    /// <summary>Counts the process's threads, which only a test that runs alone can do.</summary>
    [Collection(nameof(ThreadCounting))]
    public class ThreadCounting
    {
        [Fact]
        public void A_pool_starts_its_threads_once_and_they_end_with_it()
        {
            int before = Threads();
            var pool = new WorkerPool(4);
            // Each of the 30 jobs is just large enough to be shared, so threads started anew and
            // kept for each job would overrun the limit of 12 below.
            for (int i = 0; i < 30; i++) pool.Run(new Tally(WorkerPool.WorthSharing), WorkerPool.WorthSharing);
            int during = Threads();

            pool.Dispose();

            Assert.InRange(during - before, 1, 12);
            // The system may take a moment to drop ended threads, so the count is polled for up to
            // 10 seconds.
            Assert.True(SpinWait.SpinUntil(() => Threads() <= during - 4, TimeSpan.FromSeconds(10)),
                $"{during - Threads()} of the pool's 4 threads ended with it");
        }

        static int Threads()
        {
            // A Process object keeps the thread list it has read, so each count takes a new one.
            using var process = System.Diagnostics.Process.GetCurrentProcess();
            return process.Threads.Count;
        }
    }
}

/// <summary>
/// Tests of other collections would start and end threads of their own during the count, so this
/// one runs apart from them.
/// </summary>
[CollectionDefinition(nameof(WorkerPoolTests.ThreadCounting), DisableParallelization = true)]
public sealed class ThreadCountingCollection;
