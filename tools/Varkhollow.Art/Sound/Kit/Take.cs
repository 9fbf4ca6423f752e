namespace Varkhollow.Art.Sound;

/// <summary>One recording of a sound, and the chance that makes it differ from the next. Its name is its seed.</summary>
sealed class Take(string name, int number = 0)
{
    readonly Random random = new(name.Aggregate(number + 1, (seed, letter) => (seed * 31 + letter) % 1_000_003));

    public int Number => number;

    public double Between(double low, double high) => double.Lerp(low, high, random.NextDouble());

    public double Around(double value, double spread = 0.08) => value * Between(1 - spread, 1 + spread);

    /// <summary>The first choice for the first take, the second for the second, and round again.</summary>
    public T InTurn<T>(params T[] choices) => choices[number % choices.Length];

    /// <summary>Wanders around 1, turning <paramref name="hertz"/> times a second.</summary>
    public Curve Drift(double hertz, double depth, double seconds) =>
        Curve.Through(seconds, [.. Enumerable.Range(0, (int)(hertz * seconds) + 2).Select(_ => Around(1, depth))]);

    public Signal Noise(double seconds) => Signal.Silence(seconds).Map((_, _) => Between(-1, 1));

    /// <summary>Noise that starts at once and dies away.</summary>
    public Signal Burst(double decay) => Noise(decay * 7) * Curve.Decay(decay);

    /// <summary>A burst in one band, at full level.</summary>
    public Signal Burst(double decay, Curve hertz, double sharpness = 0.8) =>
        Burst(decay).BandPass(hertz, sharpness).Normalized();

    /// <summary>Scattered ticks: debris, grit, sparks.</summary>
    public Signal Crackle(Curve perSecond, double seconds) =>
        Signal.Silence(seconds).Map((_, time) => Between(0, Signal.Rate) < perSecond[time] ? Between(-1, 1) : 0);
}
