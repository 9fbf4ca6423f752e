/*
 * Runs low-pass, band-pass and high-pass through one routine, Filter, which works out all three
 * outputs for each sample and lets a small function pick one.
 */
namespace Varkhollow.Art.Sound;

/// <summary>Two-pole filters whose corner may move while they run.</summary>
static class Filters
{
    const double Flat = 0.707;

    public static Signal LowPass(this Signal signal, Curve hertz, double sharpness = Flat) =>
        signal.Filter(hertz, sharpness, (low, _, _) => low);

    /// <summary>
    /// Dividing by sharpness keeps the peak at 1; otherwise a sharpness of 40 would pass the corner
    /// 40 times as loud.
    /// </summary>
    public static Signal BandPass(this Signal signal, Curve hertz, double sharpness = Flat) =>
        signal.Filter(hertz, sharpness, (_, band, _) => band / sharpness);

    public static Signal HighPass(this Signal signal, Curve hertz, double sharpness = Flat) =>
        signal.Filter(hertz, sharpness, (_, _, high) => high);

    // A state-variable filter: it stays stable however fast the corner is swept.
    static Signal Filter(this Signal signal, Curve hertz, double sharpness, Func<double, double, double, double> output)
    {
        // These carry the filter's memory between samples, so Map has to visit them in order.
        double bandState = 0, lowState = 0;
        return signal.Map((sample, time) =>
        {
            // The tangent runs to infinity at half the rate; the clamp at 0.45 holds gain to about
            // 6.3.
            double gain = Math.Tan(Math.PI * Math.Clamp(hertz[time] / Signal.Rate, 0.0002, 0.45));
            double damping = 1 / sharpness + gain;
            double high = (sample - damping * bandState - lowState) / (1 + gain * damping);
            double band = gain * high + bandState;
            double low = gain * band + lowState;
            bandState = gain * high + band;
            lowState = gain * band + low;
            return output(low, band, high);
        });
    }
}
