/*
 * Renders one note per call, from oscillators or a Throat, shaped by filters and level curves.
 * Section turns pitches into hertz and passes these methods on as Instrument delegates. The length
 * asked for is the written one, which several instruments outlast so that their tails overlap the
 * next note. Detuning and starting phases come from the caller's Take, so the order of calls
 * affects the sound.
 */
namespace Varkhollow.Art.Sound;

/// <summary>Plays one note.</summary>
delegate Signal Instrument(Take take, double hertz, double seconds);

/// <summary>The band's pitched instruments.</summary>
static class Instruments
{
    static readonly Throat Singer = new(Brightness: 1.15, Rasp: 0.03, Breath: 0.12);

    public static Signal Bass(Take take, double hertz, double seconds)
    {
        Signal growl = Tone.Saw(hertz, seconds) + Tone.Pulse(hertz * 1.004, seconds, width: 0.3) * 0.4;
        // The sine joins after the low-pass, so the bottom stays steady while the cutoff falls
        // from about 2400 Hz to 340.
        Signal note = growl.LowPass(Curve.Fall(take.Around(2400), 340, 0.07), 1.8) + Tone.Sine(hertz, seconds) * 0.5;
        return note.Driven(1.7) * Curve.Gate(0.003, seconds - 0.02, 0.02);
    }

    /// <summary>
    /// The release starts at seconds - 0.1 and takes 0.6, so it ends at seconds + 0.5, just where
    /// the oscillators stop. Change these together, or the tail is cut short.
    /// </summary>
    public static Signal Pad(Take take, double hertz, double seconds) =>
        Detuned(take, hertz, seconds + 0.5, 0.007).LowPass(Curve.Through(seconds + 0.5, 900, 2600, 1300))
        * Curve.Gate(0.2, seconds - 0.1, 0.6);

    public static Signal Pluck(Take take, double hertz, double seconds) =>
        Tone.Pulse(hertz, seconds + 0.15, take.Between(0.25, 0.4)).LowPass(Curve.Fall(6000, 700, 0.06), 2)
        * (Curve.Decay(0.11) * Curve.Gate(0.002, seconds, 0.15));

    /// <summary>A root and its fifth through an overdriven amplifier.</summary>
    public static Signal PowerChord(Take take, double hertz, double seconds) =>
        (Detuned(take, hertz, seconds, 0.003) + Detuned(take, hertz * 1.5, seconds, 0.003))
        .LowPass(Curve.Fall(3000, 700, seconds)).Driven(9).LowPass(3600).HighPass(130) * Curve.Gate(0.003, seconds - 0.03, 0.03);

    public static Signal Lead(Take take, double hertz, double seconds)
    {
        double ringing = seconds + 0.08;
        // Each note scoops up from 2.5% flat: one of 440 Hz starts at 429.
        Curve pitch = hertz * Curve.Fall(0.975, 1, 0.02) * Vibrato(5.6);
        Signal note = Detuned(take, pitch, ringing, 0.003) * 0.4 + Tone.Pulse(pitch, ringing) * 0.6;
        return note.LowPass(Curve.Fall(6000, 2800, 0.2), 1.2)
            * (Curve.Fall(1, 0.75, 0.2) * Curve.Gate(0.008, seconds - 0.03, 0.1));
    }

    public static Signal Choir(Take take, double hertz, double seconds)
    {
        var voices = Signal.Silence(0);
        for (int singer = 0; singer < 4; singer++)
        {
            // Each singer draws a pitch within 0.5% of the note and a vibrato between about 4.4
            // and 6 Hz, so that the four sound like a group and not like one louder voice.
            Curve pitch = take.Around(hertz, 0.005) * Vibrato(take.Around(5.2, 0.15));
            voices.Add(Singer.Voice(take, pitch, seconds + 0.25, Vowel.Oh, Vowel.Ah, Vowel.Ah, Vowel.Oh));
        }
        return voices * Curve.Gate(0.09, seconds - 0.05, 0.3);
    }

    /// <summary>
    /// No gate ends the note; it rings for seven decays. Half a second written gives a decay of 0.5
    /// and 3.5 seconds of sound, and from 1.75 seconds up the decay stays at 1.
    /// </summary>
    public static Signal Bell(Take take, double hertz, double seconds) =>
        Tone.Struck(hertz, Math.Min(0.3 + seconds * 0.4, 1), 2, 3.01, 4.2, 5.43) + take.Burst(0.003, hertz * 4) * 0.1;

    static Signal Detuned(Take take, Curve hertz, double seconds, double spread)
    {
        // The random phase keeps the three saws from starting in step on each note.
        Signal Saw(double ratio) => Tone.Saw(hertz * ratio, seconds, take.Between(0, 1));
        return Saw(1) + Saw(1 + take.Around(spread, 0.3)) + Saw(1 - take.Around(spread, 0.3));
    }

    // It sets in only once the note has been held, as a player's does.
    static Curve Vibrato(double hertz) => 1 + (Curve.Wobble(hertz, 0.009) + -1) * Curve.Through(0.45, 0, 0.1, 1);
}
