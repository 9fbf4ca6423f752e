/*
 * Builds each stroke from tones and filtered noise, drawn from the caller's Take so that repeated
 * strokes differ. Kick, snare and tom pass through Driven, which normalizes first, so the factors
 * inside set only the blend. The hats and the crash share Cymbal and differ in decay and lowest
 * frequency.
 */
namespace Varkhollow.Art.Sound;

/// <summary>The drum kit.</summary>
static class Drums
{
    public static Signal Kick(Take take) =>
        (Tone.Sine(Curve.Fall(190, 49, 0.024), 0.34) * Curve.Decay(0.11) + take.Burst(0.003, 3000) * 0.35)
        .Driven(2).Lasting(0.34, fade: 0.1);

    public static Signal Snare(Take take) =>
        (Tone.Thump(290, 175, 0.045) + take.Burst(0.065, 3000, 0.4) + take.Burst(0.03, 1100) * 0.5).Driven(1.8);

    public static Signal Hat(Take take) => Cymbal(take, 0.018, 7500);

    public static Signal OpenHat(Take take) => Cymbal(take, 0.075, 6500) * 0.7;

    public static Signal Crash(Take take) => Cymbal(take, 0.55, 3800);

    public static Signal Tom(Take take, double hertz) =>
        (Tone.Thump(hertz * 1.7, hertz, 0.11) + take.Burst(0.012, 1800) * 0.3).Driven(1.5);

    public static Signal Riser(Take take, double seconds) =>
        take.Noise(seconds).BandPass(Curve.Through(seconds, 400, 1500, 7000), 2) * Curve.Gate(seconds, seconds - 0.02, 0.02);

    static Signal Cymbal(Take take, double decay, double lowest)
    {
        // The pulses' fundamentals, 839 Hz at most, lie far below the high-pass at 3800 Hz or
        // more, so mainly their clashing upper harmonics are left.
        Signal metal = take.Noise(decay * 7);
        foreach (double hertz in (double[])[317, 461, 587, 839]) metal.Add(Tone.Pulse(hertz, decay * 7), level: 0.5);
        return metal.HighPass(lowest).LowPass(13000).Normalized() * Curve.Decay(decay);
    }
}
