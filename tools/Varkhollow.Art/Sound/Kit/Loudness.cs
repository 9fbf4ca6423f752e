namespace Varkhollow.Art.Sound;

/// <summary>Sets how loud a sound seems, which its peak says little about.</summary>
static class Loudness
{
    const double Ceiling = 0.8;
    const double Knee = 0.5;

    /// <summary>The factor that brings the loudest <paramref name="window"/> seconds to a level in decibels.</summary>
    public static double GainTo(this Signal signal, double decibels, double window)
    {
        // The ear discounts deep bass and favours the upper middle.
        float[] heard = (signal.HighPass(70, 0.5) + signal.HighPass(1600, 0.5) * 0.5).Samples;
        int span = Signal.SamplesIn(window);
        double energy = 0, most = 0;
        for (int i = 0; i < heard.Length; i++)
        {
            energy += Math.Pow(heard[i], 2) - (i < span ? 0 : Math.Pow(heard[i - span], 2));
            most = Math.Max(most, energy);
        }
        return Math.Pow(10, decibels / 20) / Math.Sqrt(most / span);
    }

    /// <summary>Rounds off the peaks, leaving room for what the encoder adds to them.</summary>
    public static Signal UnderCeiling(this Signal signal) => signal.Map((sample, _) =>
    {
        double over = Math.Abs(sample) - Knee;
        return over <= 0 ? sample : Math.CopySign(Knee + (Ceiling - Knee) * Math.Tanh(over / (Ceiling - Knee)), sample);
    });
}
