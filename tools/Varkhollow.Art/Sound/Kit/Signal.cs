namespace Varkhollow.Art.Sound;

/// <summary>One channel of sound. Every operation gives a new signal, except <see cref="Add"/>.</summary>
sealed class Signal(float[] samples)
{
    public const int Rate = 44100;

    public float[] Samples { get; private set; } = samples;

    public double Seconds => (double)Samples.Length / Rate;

    public double Peak => Samples.Max(MathF.Abs);

    public static Signal operator *(Signal signal, Curve level) => signal.Map((sample, time) => sample * level[time]);

    public static Signal operator +(Signal left, Signal right) => Silence(0).Add(left).Add(right);

    public static int SamplesIn(double seconds) => (int)Math.Round(seconds * Rate);

    public static Signal Silence(double seconds) => new(new float[SamplesIn(seconds)]);

    /// <summary>Maps each sample with its time, in order, so that the mapping may keep state.</summary>
    public Signal Map(Func<double, double, double> change)
    {
        var changed = new float[Samples.Length];
        for (int i = 0; i < changed.Length; i++) changed[i] = (float)change(Samples[i], (double)i / Rate);
        return new Signal(changed);
    }

    /// <summary>Mixes another signal into this one, which grows to hold it.</summary>
    public Signal Add(Signal other, double at = 0, double level = 1)
    {
        int start = SamplesIn(at);
        int missing = start + other.Samples.Length - Samples.Length;
        if (missing > 0) Samples = [.. Samples, .. new float[missing]];
        for (int i = 0; i < other.Samples.Length; i++) Samples[start + i] += (float)(other.Samples[i] * level);
        return this;
    }

    public Signal Normalized() => this * (1 / Peak);

    /// <summary>Cuts or pads to a length, with a fade so that the cut does not click.</summary>
    public Signal Lasting(double seconds, double fade = 0.01)
    {
        var cut = new float[SamplesIn(seconds)];
        Array.Copy(Samples, cut, Math.Min(cut.Length, Samples.Length));
        return new Signal(cut) * Curve.Gate(0.0002, seconds - fade, fade);
    }

    /// <summary>Drops the inaudible start and end.</summary>
    public Signal Trimmed()
    {
        double floor = Peak * 0.003;
        int first = Array.FindIndex(Samples, sample => Math.Abs(sample) > floor);
        int last = Array.FindLastIndex(Samples, sample => Math.Abs(sample) > floor);
        var audible = new Signal(Samples[first..last]);
        return audible.Lasting(audible.Seconds);
    }

    /// <summary>Folds all that rings past <paramref name="seconds"/> back onto the start, for a seamless loop.</summary>
    public Signal Looped(double seconds)
    {
        var loop = new float[SamplesIn(seconds)];
        for (int i = 0; i < Samples.Length; i++) loop[i % loop.Length] += Samples[i];
        return new Signal(loop);
    }

    /// <summary>Plays the signal faster or slower, as a tape would.</summary>
    public Signal AtSpeed(Curve speed)
    {
        List<float> played = [];
        for (double place = 0; place < Samples.Length - 1; place += speed[(double)played.Count / Rate])
            played.Add(float.Lerp(Samples[(int)place], Samples[(int)place + 1], (float)(place % 1)));
        return new Signal([.. played]);
    }
}
