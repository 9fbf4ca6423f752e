using System.Diagnostics;

namespace Varkhollow.Playtest;

/// <summary>Times whole frames of a <see cref="HordeScene"/>.</summary>
static class Benchmark
{
    const int WarmUp = 900, Measured = 600;

    public sealed record Result(int zombies, double median_ms, double p99_ms, long bytes_per_frame);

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
        long alive = 0, bytes = GC.GetTotalAllocatedBytes(precise: true);
        for (int frame = 0; frame < Measured; frame++)
        {
            scene.Prepare();
            long start = Stopwatch.GetTimestamp();
            scene.Game.Step();
            draw?.Invoke();
            times[frame] = Stopwatch.GetElapsedTime(start).TotalMilliseconds;
            alive += scene.Game.ZombieCount;
        }
        bytes = GC.GetTotalAllocatedBytes(precise: true) - bytes;

        Array.Sort(times);
        double Percentile(int percent) => Math.Round(times[Measured * percent / 100], 4);
        return new Result((int)Math.Round((double)alive / Measured), Percentile(50), Percentile(99), bytes / Measured);
    }
}
