/*
 * Mixes crowds of groaning voices. Groan draws a random throat, pitch, run of vowels and gurgle,
 * and Crowd scatters such groans and some shuffling noise over a span of seconds. The short clip
 * and the long loop differ in voices and span, and the loop then goes through Looped. Groan also
 * underlies the wail in Screams.
 */
using static Varkhollow.Art.Sound.Vowel;

namespace Varkhollow.Art.Sound;

/// <summary>The dead, groaning and dragging their feet.</summary>
static class Horde
{
    const double LoopSeconds = 14;

    static readonly Vowel[][] Moans = [[Oo, Oh, Ah, Uh], [Uh, Ah, Oh, Oo], [Oh, Uh, Eh, Uh], [Uh, Ah, Ah, Oh], [Oo, Uh, Oo]];

    public static Recipe[] All =>
    [
        new("zombieCrowd", 3, -21, take => Crowd(take, voices: 6, over: 1.2)),
        new("crowdLoop", 1, -18, take => Crowd(take, voices: 30, over: LoopSeconds).Looped(LoopSeconds)) { KeepsLength = true },
    ];

    public static Signal Groan(Take take, double seconds)
    {
        var throat = new Throat(take.Between(0.75, 1.05), Rasp: take.Between(0.35, 0.9), Breath: take.Between(0.05, 0.4));
        Curve pitch = Curve.Through(seconds, 0.8, take.Around(1.2, 0.2), take.Around(1, 0.2), 0.65) * take.Between(68, 175);
        // The cast drops the fraction, so a draw of 3.7 picks moan 3.
        Signal voice = throat.Voice(take, pitch, seconds, Moans[(int)take.Between(0, Moans.Length)]);
        Curve gurgle = Curve.Wobble(take.Between(17, 32), take.Between(0.1, 0.5));
        return voice.Driven(1.8) * gurgle * Curve.Through(seconds, 0, 1, 0.9, 0.6, 0);
    }

    static Signal Crowd(Take take, int voices, double over)
    {
        var crowd = Signal.Silence(over);
        for (int voice = 0; voice < voices; voice++)
        {
            // A few near voices stand out of many far, dull ones.
            double nearness = voice % 3 == 0 ? take.Between(0.7, 1) : take.Between(0.2, 0.4);
            Signal groan = Groan(take, take.Between(1, 2.6)).LowPass(600 + 4000 * nearness);
            // Each voice starts at a random point in a slot of its own, which spreads the crowd
            // evenly: 30 voices over 14 seconds get slots of about 0.47. Groans last 1 second or
            // more, so neighbours overlap.
            crowd.Add(groan, (voice + take.Between(0, 1)) * over / voices, nearness);
            Signal shuffle = take.Noise(0.3).BandPass(take.Between(500, 1800)) * Curve.Swell(0.14, 0.06);
            crowd.Add(shuffle, take.Between(0, over), 0.14);
        }
        return crowd.HighPass(50).InRoom(take, 1.2, 0.3);
    }
}
