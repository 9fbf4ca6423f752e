namespace Varkhollow.Art.Sound;

/// <summary>The oscillators.</summary>
static class Tone
{
    public static Signal Sine(Curve hertz, double seconds) => Run(hertz, seconds, 0, (phase, _) => Math.Sin(Math.Tau * phase));

    public static Signal Saw(Curve hertz, double seconds, double phase = 0.5) => Run(hertz, seconds, phase, SmoothSaw);

    public static Signal Pulse(Curve hertz, double seconds, double width = 0.5) =>
        Run(hertz, seconds, 0, (phase, step) => SmoothSaw(phase, step) - SmoothSaw((phase + width) % 1, step));

    /// <summary>A sine that drops in pitch as it dies: the weight of a drum, a shot or a blow.</summary>
    public static Signal Thump(double from, double to, double decay) =>
        Sine(Curve.Fall(from, to, decay * 0.4), decay * 7) * Curve.Decay(decay);

    /// <summary>Something struck: overtones at the given ratios, of which the higher die sooner.</summary>
    public static Signal Struck(double hertz, double decay, params double[] overtones)
    {
        var sound = Signal.Silence(0);
        foreach (double ratio in overtones.Prepend(1))
            sound.Add(Sine(hertz * ratio, decay * 7) * Curve.Decay(decay / Math.Sqrt(ratio)), level: 1 / Math.Sqrt(ratio));
        return sound.Normalized();
    }

    static Signal Run(Curve hertz, double seconds, double phase, Func<double, double, double> wave) =>
        Signal.Silence(seconds).Map((_, time) =>
        {
            double step = hertz[time] / Signal.Rate;
            phase = (phase + step) % 1;
            return wave(phase, step);
        });

    // The jump is rounded over one sample on each side; a sharp one would alias into whistles.
    static double SmoothSaw(double phase, double step)
    {
        double saw = 2 * phase - 1;
        if (phase < step) return saw + Math.Pow(1 - phase / step, 2);
        if (phase > 1 - step) return saw - Math.Pow(1 - (1 - phase) / step, 2);
        return saw;
    }
}
