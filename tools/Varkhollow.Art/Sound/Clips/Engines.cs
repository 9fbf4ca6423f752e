/*
 * Synthesises motors from pulse waves and filtered noise. CargoPlane and Jet make the engine's own
 * sound and hand it to FlyPast, which adds the movement: pitch, brightness and level follow the
 * time left to, or passed since, the overhead moment. Chainsaw does without this and is led by one
 * curve of revs.
 */
namespace Varkhollow.Art.Sound;

/// <summary>The chainsaw and the aeroplanes.</summary>
static class Engines
{
    public static Recipe[] All =>
    [
        new("Chainsaw_Attack", 3, -20, Chainsaw),
        new("airplane", 1, -19, CargoPlane),
        new("airplaneF16", 2, -15, Jet),
    ];

    // Every clip starts and ends at the same revs, so that any one follows any other.
    static Signal Chainsaw(Take take)
    {
        const double seconds = 0.62;
        Curve revs = Curve.Through(seconds, 128, take.Around(178), take.Around(190), take.Around(172), 128);
        Signal strokes = Tone.Pulse(revs * take.Drift(150, 0.05, seconds), seconds, width: 0.16);
        Signal exhaust = strokes.BandPass(460, 2) + strokes.BandPass(1250, 3) * 1.4 + strokes.BandPass(2700, 3);
        // The hiss is multiplied by the engine's own wave, so the chain rattles in time with the
        // strokes. Both last the same seconds, which keeps the index inside strokes.
        Signal chain = take.Noise(seconds).BandPass(4300, 1.5)
            .Map((hiss, time) => hiss * strokes.Samples[Signal.SamplesIn(time)]);
        return (exhaust + chain * 0.6 + Tone.Saw(revs * 0.5, seconds).LowPass(500) * 0.3).Driven(3).Lasting(seconds, 0.02);
    }

    static Signal CargoPlane(Take take)
    {
        const double seconds = 5.5;
        Signal Propeller(double hertz) => Tone.Pulse(hertz, seconds, width: 0.22) * Curve.Wobble(hertz / 4, 0.35);
        // Two propellers 2.3 hertz apart drift in and out of step, which gives a slow beat.
        Signal drone = (Propeller(86) + Propeller(88.3)).LowPass(1300) + take.Noise(seconds).BandPass(700, 0.5) * 1.4;
        return FlyPast(drone, overhead: 2, width: 1, doppler: 0.13);
    }

    static Signal Jet(Take take)
    {
        const double seconds = 4.4;
        Signal roar = take.Noise(seconds).LowPass(420).Normalized() * take.Drift(45, 0.5, seconds) * 1.6;
        Signal turbine = take.Noise(seconds).BandPass(take.Around(3100), 40).Normalized() * Curve.Swell(1.2, 0.9) * 0.6;
        return FlyPast((roar + take.Noise(seconds).BandPass(1900, 0.5) + turbine).Driven(2), 1.3, width: 0.55, doppler: 0.3);
    }

    /// <summary>High and thin on the way in, bright overhead, low and dull on the way out.</summary>
    static Signal FlyPast(Signal engine, double overhead, double width, double doppler)
    {
        // Nearness is 1 overhead and about 0.71 one width before or after.
        var nearness = new Curve(time => 1 / Math.Sqrt(1 + Math.Pow((time - overhead) / width, 2)));
        // For the cargo plane the speed goes from about 1.13 through 1 overhead to about 0.87.
        Signal heard = engine.AtSpeed(new Curve(time => 1 - doppler * Math.Tanh((time - overhead) / width)));
        heard = heard.Flanged(0.0006 + nearness * 0.004).LowPass(400 + nearness * nearness * 8000) * nearness;
        // A change of speed changes the length, so the two-second fade is measured from the end of
        // heard, not of engine.
        return heard * Curve.Gate(0.6, heard.Seconds - 2, 2);
    }
}
