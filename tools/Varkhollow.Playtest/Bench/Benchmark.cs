using System.Diagnostics;

namespace Varkhollow.Playtest;

/// <summary>Times whole frames of a <see cref="HordeScene"/>.</summary>
static class Benchmark
{
    const int WarmUp = 900, Measured = 600;

    /// <param name="crowd_speed">How fast a zombie really moved, in units a second: a jammed horde is cheap to step.</param>
    /// <param name="worker_threads">The threads that shared the step with the main one.</param>
    public sealed record Result(
        string arena, int zombies, double median_ms, double p99_ms, long bytes_per_frame, double crowd_speed,
        double shots_per_frame, int worker_threads);

    /// <param name="draw">Draws the frame, when the picture is to be timed too.</param>
    public static Result Run(HordeScene scene, Action? draw = null)
    {
        for (int frame = 0; frame < WarmUp; frame++)
        {
            scene.Prepare();
            scene.Game.Step();
            if (frame % 10 == 0) draw?.Invoke();
        }

        var times = new double[Measured];
        var load = new HordeLoad(scene.Game, scene.Size);
        load.Begin();
        long alive = 0, bytes = GC.GetTotalAllocatedBytes(precise: true);
        for (int frame = 0; frame < Measured; frame++)
        {
            scene.Prepare();
            load.BeforeStep();
            long start = Stopwatch.GetTimestamp();
            scene.Game.Step();
            draw?.Invoke();
            times[frame] = Stopwatch.GetElapsedTime(start).TotalMilliseconds;
            load.AfterStep();
            alive += scene.Game.ZombieCount;
        }
        bytes = GC.GetTotalAllocatedBytes(precise: true) - bytes;

        Array.Sort(times);
        double Percentile(int percent) => Math.Round(times[Measured * percent / 100], 4);
        return new Result(
            scene.Arena.ToString().ToLowerInvariant(), (int)Math.Round((double)alive / Measured), Percentile(50), Percentile(99),
            bytes / Measured, Math.Round(load.CrowdSpeed, 2), Math.Round(load.ShotsPerFrame, 3), load.WorkerThreads);
    }
}
