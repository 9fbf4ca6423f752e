/*
 * Builds hits by mixing a sharp or grinding attack with a noisy texture: flesh gets Squelch, stone
 * gets a ricochet and the debris from Blasts. Squelch is normalised so that callers set its level
 * themselves, as the water whoosh in Cues does too.
 */
namespace Varkhollow.Art.Sound;

/// <summary>What bullets and blades do when they arrive.</summary>
static class Impacts
{
    public static Recipe[] All =>
    [
        new("hitBody", 5, -25, BulletInFlesh),
        new("chainsawHitBody", 4, -25, SawInFlesh),
        new("hitOther", 4, -22, ShellOnStone),
    ];

    /// <summary>Wet noise, from a resonance that jumps about.</summary>
    public static Signal Squelch(Take take, double seconds) =>
        take.Noise(seconds).BandPass(take.Drift(90, 0.6, seconds) * Curve.Fall(1900, 700, seconds / 2), 5).Normalized();

    // Short, because the next hit is silent until this one has ended.
    static Signal BulletInFlesh(Take take)
    {
        Signal slap = Tone.Thump(take.Around(240, 0.2), 70, 0.026) + take.Burst(0.007, take.Around(1300, 0.3));
        // The squelch would run to 0.132, so Lasting holds the clip to 0.13 and fades it to hide
        // the cut.
        return slap.Add(Squelch(take, 0.12) * Curve.Decay(0.04), 0.012, 0.9).Driven(2).Lasting(0.13, fade: 0.04);
    }

    static Signal SawInFlesh(Take take)
    {
        const double seconds = 0.3;
        Signal chain = Tone.Saw(take.Drift(40, 0.15, seconds) * take.Around(105), seconds).BandPass(900);
        Signal bone = take.Crackle(320, seconds).BandPass(2300, 2).Normalized();
        // The gate starts to close at 0.08 and takes 0.22, so it reaches 0 at the full 0.3.
        return (chain + Squelch(take, seconds) * Curve.Wobble(38, 0.7) + bone).Driven(3) * Curve.Gate(0.005, 0.08, 0.22);
    }

    static Signal ShellOnStone(Take take)
    {
        Signal hit = (take.Burst(0.045, Curve.Fall(2600, 400, 0.04)) + Tone.Thump(190, 55, 0.05) * 0.7).Driven(2.5);
        Signal ricochet = Tone.Sine(Curve.Fall(take.Around(3800, 0.2), 1100, 0.16) * Curve.Wobble(65, 0.03), 0.5);
        // At level 0 the ricochet is silent, so some takes have one and others are a plain hit.
        hit.Add(ricochet * Curve.Decay(0.09), 0.02, take.InTurn(0.16, 0));
        return hit.Add(Blasts.Debris(take, 0.45), 0.04, 0.3).InRoom(take, 0.5, 0.25);
    }
}
