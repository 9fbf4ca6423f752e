namespace Varkhollow.Art.Sound;

/// <summary>A wordless voice: buzzing cords and breath, shaped by a mouth.</summary>
/// <param name="Brightness">How far the resonances lie above a man's.</param>
/// <param name="Rasp">From 0 for a singer to 1 for torn cords.</param>
/// <param name="Breath">How much air escapes.</param>
sealed record Throat(double Brightness, double Rasp, double Breath)
{
    public Signal Voice(Take take, Curve hertz, double seconds, params Vowel[] vowels)
    {
        Signal cords = Cords(take, hertz, seconds);
        Signal Resonance(Func<Vowel, double> of, double sharpness) =>
            cords.BandPass(Curve.Through(seconds, [.. vowels.Select(of)]) * Brightness, sharpness);

        Signal mouth = Resonance(vowel => vowel.First, 5) + Resonance(vowel => vowel.Second, 7) * -1.1;
        mouth += Resonance(vowel => vowel.Third, 9) * 0.9 + Resonance(_ => 3500, 9) * -0.5;
        return mouth.LowPass(6000).Normalized();
    }

    Signal Cords(Take take, Curve hertz, double seconds)
    {
        Curve pitch = hertz * take.Drift(11, 0.004 + 0.035 * Rasp, seconds) * take.Drift(140, 0.05 * Rasp, seconds);

        // Strained cords also beat at half their pitch, and flutter.
        Signal buzz = Tone.Saw(pitch, seconds) + Tone.Saw(pitch * 0.5, seconds) * (take.Drift(7, 1, seconds) * (0.35 * Rasp));
        return (buzz + take.Noise(seconds) * Breath) * take.Drift(110, 0.8 * Rasp, seconds);
    }
}
