namespace Varkhollow.Game;

/// <summary>A developer's rough measure of the processor: how long it takes to count down from half a billion.</summary>
public sealed class CpuBenchmark
{
    const int Count = 500_000_000;

    volatile int left;

    public static CpuBenchmark Instance => Singletons.Find<CpuBenchmark>() ?? new CpuBenchmark();

    /// <summary>Returns the milliseconds that it took.</summary>
    public double RunBenchmark()
    {
        double milliseconds = Device.Time(CountDown).TotalMilliseconds;
        string line = string.Create(Device.Culture, $"Benchmark time:{milliseconds:F2} ms");
        Log.Info(line);
        HUD_Manager.instance.ShowGPUTextValue(line);
        return milliseconds;
    }

    void CountDown()
    {
        left = Count;
        while (left > 0) left--;
    }
}
