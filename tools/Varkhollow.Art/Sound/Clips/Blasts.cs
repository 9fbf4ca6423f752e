/*
 * Synthesises blasts by layering noise, tones and thumps, shaping them with curves and then
 * placing them in a room. The recipes in All hold a method that takes a Take, so a sound is built
 * when that method is called. Explosion serves two sizes of blast, and Debris is shared with the
 * shell hits in Impacts.
 */
namespace Varkhollow.Art.Sound;

/// <summary>Explosions, and the things that announce them.</summary>
static class Blasts
{
    public static Recipe[] All =>
    [
        new("Explosion", 3, -14, take => Explosion(take, size: 1)),
        new("GrenadeExplosion", 3, -13.5, take => Explosion(take, size: 0.55)),
        new("artilleryIncomingExplo", 3, -26, IncomingShell),
        new("damageWave", 2, -19, Shockwave),
    ];

    /// <summary>Stones coming down.</summary>
    public static Signal Debris(Take take, double seconds)
    {
        Signal Stones(double hertz) => take.Crackle(160 * Curve.Decay(seconds / 2.5), seconds).BandPass(hertz, 7).Normalized();
        // The gate closes over seconds - 0.1, starting at 0.1, and so reaches 0 exactly at the
        // end; seconds must be above 0.1.
        return (Stones(1100) + Stones(2300) + Stones(4100) * 0.6).Normalized() * Curve.Gate(0.05, 0.1, seconds - 0.1);
    }

    static Signal Explosion(Take take, double size)
    {
        double roll = take.Around(0.36 * size);
        Signal fireball = take.Burst(roll).LowPass(Curve.Fall(4200 / size, 380, roll * 0.45)).Normalized();
        Signal rumble = take.Burst(roll * 1.3).LowPass(130, 1.2).Normalized();
        Signal body = (fireball + rumble * 0.6) * take.Drift(32, 0.55, roll * 9);
        // A smaller blast thumps higher and shorter: size 1 starts at 125, size 0.55 at about 169.
        Signal blast = (body + take.Burst(0.012) * 0.7 + Tone.Thump(125 / Math.Sqrt(size), 36, 0.24 * size) * 0.6).Driven(3.2);
        return blast.Add(Debris(take, 1.7 * size), 0.18, 0.2).Echoed(0.21, 0.2, 2).InRoom(take, 1.5 * size, 0.3);
    }

    static Signal IncomingShell(Take take)
    {
        const double seconds = 0.85;
        // The fall is spread over 1.105 seconds but the clip lasts 0.85, so from 2500 towards 650
        // the whistle is still dropping, near 900, when it ends.
        Curve pitch = Curve.Through(seconds * 1.3, take.Around(2500), take.Around(650));
        Signal whistle = Tone.Sine(pitch * take.Drift(45, 0.012, seconds), seconds) * 0.45;
        Signal air = take.Noise(seconds).BandPass(pitch, 7).Normalized() + take.Noise(seconds).LowPass(pitch * 0.4);
        return ((whistle + air) * Curve.Gate(0.6, 0.75, 0.1)).InRoom(take, 0.5, 0.3);
    }

    static Signal Shockwave(Take take)
    {
        const double seconds = 0.9;
        Signal hum = Tone.Saw(Curve.Fall(take.Around(190), 48, 0.14), seconds).LowPass(Curve.Fall(5200, 180, 0.13), 5);
        Signal front = take.Noise(seconds).BandPass(Curve.Through(0.6, 500, 5200), 3) * Curve.Wobble(26, 0.6);
        Signal wave = (hum + front) * Curve.Gate(0.008, 0.7, 0.2) * Curve.Decay(0.2) + Tone.Thump(140, 42, 0.13);
        return wave.Driven(1.8).InRoom(take, 0.8, 0.3);
    }
}
