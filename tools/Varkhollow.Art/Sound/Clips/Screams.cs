/*
 * Sings vowels through a Throat to make cries. Grunt and Scream work alike: they draw a length,
 * bend a pitch curve, let the throat voice it and shape the result with a gate, while the recipe
 * supplies the throat and base pitch. Wail stacks several voices of Sister on a groan from Horde.
 */
using static Varkhollow.Art.Sound.Vowel;

namespace Varkhollow.Art.Sound;

/// <summary>Cries without words: the hurt hero, the hostage, and the sisters of the Choir.</summary>
static class Screams
{
    static readonly Throat Man = new(Brightness: 1.03, Rasp: 0.42, Breath: 0.25);
    static readonly Throat Woman = new(Brightness: 1.22, Rasp: 0.35, Breath: 0.4);
    static readonly Throat Sister = new(Brightness: 1.35, Rasp: 0.22, Breath: 0.3);

    public static Recipe[] All =>
    [
        new("malePlayerCray", 4, -18, take => Grunt(take, Man, hertz: 175)),
        new("femalePlayerCray", 4, -18, take => Grunt(take, Woman, hertz: 370)),
        new("maleScream", 3, -19, take => Scream(take, Man, hertz: 390)),
        new("femaleScream", 3, -20, take => Scream(take, Woman, hertz: 880)),
        new("NunScream", 2, -16, Wail),
    ];

    static Signal Grunt(Take take, Throat throat, double hertz)
    {
        double seconds = take.Around(0.3, 0.2);
        Curve pitch = Curve.Through(seconds, 0.95, 1.2, 1.05, 0.85, 0.62) * take.Around(hertz, 0.12);
        // The type argument is needed because a bare collection expression has no type to infer it
        // from.
        Signal voice = throat.Voice(take, pitch, seconds, take.InTurn<Vowel[]>([Uh, Ah, Uh], [Ah, Uh], [Oh, Oo], [Eh, Ah, Uh]));
        Signal gasp = take.Noise(0.25).BandPass(1300 * throat.Brightness, 2) * Curve.Swell(0.09, 0.06);
        // At 0.3 seconds the voice starts to close at 0.12 and is gone at 0.3. The gasp joins
        // after the gate, which would otherwise choke it: it starts at 0.18 and peaks at 0.27.
        return (voice.Driven(1.8) * Curve.Gate(0.015, seconds * 0.4, seconds * 0.6))
            .Add(gasp, seconds * 0.6, 0.3)
            .InRoom(take, 0.3, 0.12);
    }

    static Signal Scream(Take take, Throat throat, double hertz)
    {
        double seconds = take.Around(1.15, 0.2);
        // The first curve is a quick scoop up from 60 percent, at about 85 percent after 0.06
        // seconds; the second is the slow rise and sag of the whole scream.
        Curve pitch = Curve.Fall(0.6, 1, 0.06) * Curve.Through(seconds, 1, 1.06, take.Around(1.02), 0.97, 0.9, 0.62);
        Vowel[] vowels = take.InTurn<Vowel[]>([Uh, Ah, Ah, Ah, Uh], [Ah, Ah, Eh, Ee], [Oh, Ah, Ah, Oh]);
        Signal voice = throat.Voice(take, pitch * Curve.Wobble(6.5, 0.012) * take.Around(hertz), seconds, vowels);
        return (voice.Driven(2.5) * Curve.Gate(0.04, seconds * 0.7, seconds * 0.3)).InRoom(take, 0.8, 0.25);
    }

    // One sister screams with the voices of several, a diminished chord apart.
    static Signal Wail(Take take)
    {
        const double seconds = 1.6;
        Signal chord = Horde.Groan(take, seconds) * 0.8;
        foreach (double hertz in (double[])[587, 698, 831, 1175])
        {
            // The vibrato rate is drawn anew for each voice, so the voices don't waver in step.
            Curve pitch = Curve.Through(seconds, 0.55, 1, 1.05, 1.1, 1.03, 0.7) * Curve.Wobble(take.Around(7, 0.2), 0.025);
            chord.Add(Sister.Voice(take, pitch * take.Around(hertz, 0.02), seconds, Oo, Ah, Eh, Ee, Ah), level: 0.6);
        }
        return (chord.Driven(2.5) * Curve.Gate(0.14, 1.1, 0.5)).InRoom(take, 2, 0.55);
    }
}
