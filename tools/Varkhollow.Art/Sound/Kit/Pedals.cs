using NWaves.Operations;
using NWaves.Signals;

namespace Varkhollow.Art.Sound;

/// <summary>Effects that colour a sound or put it in a place.</summary>
static class Pedals
{
    /// <summary>Saturates the signal; it comes out at full level whatever went in.</summary>
    public static Signal Driven(this Signal signal, double amount) =>
        signal.Normalized().Map((sample, _) => Math.Tanh(sample * amount) / Math.Tanh(amount));

    /// <summary>Adds repeats, each duller and quieter than the last.</summary>
    public static Signal Echoed(this Signal signal, double delay, double level, int repeats = 3)
    {
        Signal sound = signal * 1, echo = signal;
        for (int repeat = 1; repeat <= repeats; repeat++)
        {
            echo = echo.LowPass(3200) * level;
            sound.Add(echo, delay * repeat);
        }
        return sound;
    }

    /// <summary>Adds the ring of a space in which a sound takes <paramref name="seconds"/> to die.</summary>
    public static Signal InRoom(this Signal signal, Take take, double seconds, double level) =>
        signal + signal.Ring(take, seconds) * level;

    /// <summary>What such a space gives back, without the sound itself.</summary>
    public static Signal Ring(this Signal signal, Take take, double seconds)
    {
        const double firstReflection = 0.014;
        const int block = 400_000;
        Signal room = take.Burst(seconds / 7).LowPass(Curve.Fall(7500, 1200, seconds / 3)).HighPass(160);
        double level = 1 / Math.Sqrt(room.Samples.Sum(sample => (double)sample * sample));
        var ring = Signal.Silence(0);
        foreach ((int index, float[] samples) in signal.Samples.Chunk(block).Index())
        {
            DiscreteSignal rung = Operation.Convolve(new DiscreteSignal(Signal.Rate, samples), new(Signal.Rate, room.Samples));
            ring.Add(new Signal(rung.Samples), firstReflection + (double)index * block / Signal.Rate, level);
        }
        return ring;
    }

    /// <summary>Mixes in a copy whose delay moves: the hollow sweep of something passing overhead.</summary>
    public static Signal Flanged(this Signal signal, Curve delay) =>
        signal.Map((sample, time) => sample + 0.8 * signal.Samples[Math.Max(0, Signal.SamplesIn(time - delay[time]))]);
}
