/*
 * Turns written lines into speech through SoundTools.Speak and dresses it for its place. OnRadio
 * makes recipes whose speech goes through Transmit, which adds beeps, carrier noise and a narrow
 * band; the hostage's recipes use Shout, which raises the voice and adds echo. Recipes take their
 * count from the length of their list, so it grows with each line added.
 */
namespace Varkhollow.Art.Sound;

/// <summary>The pilot, the battery and the hero's producer on the radio, and the hostage calling out.</summary>
static class SpokenLines
{
    static readonly string[] Pilot =
        ["Air strike inbound. Heads down!", "Kestrel one, rolling in hot.", "Smoke spotted. Starting my run."];
    static readonly string[] Battery = ["Battery ready. Open fire!", "Target marked. Fire!", "All guns, open fire!"];
    static readonly string[] Praise =
        ["Good job! The chat is going wild.", "Good job. What a stream!", "Mission complete. Good job out there!"];
    static readonly string[] Regret = ["Mission failed. We lost the signal.", "Mission failed. The stream is down."];
    static readonly string[] Pleas = ["Help! Help me!", "Over here! Help!", "Somebody, help!", "Please! Hurry!"];

    public static Recipe[] All =>
    [
        OnRadio("RadioCallAirforce", Pilot, "en-us+m3", pitch: 38, wordsPerMinute: 178),
        OnRadio("RadioCallOpenFire", Battery, "en-gb+m1", pitch: 48, wordsPerMinute: 172),
        OnRadio("goodJob", Praise, "en-us+f3", pitch: 55, wordsPerMinute: 165),
        OnRadio("missionFailed", Regret, "en-us+f3", pitch: 35, wordsPerMinute: 148),
        new("maleHelp", Pleas.Length, -19, take => Shout(take, "en-us+m3", pitch: 99)),
        new("femaleHelp", Pleas.Length, -19, take => Shout(take, "en-us+f4", pitch: 92)),
    ];

    static Recipe OnRadio(string name, string[] lines, string voice, int pitch, int wordsPerMinute) =>
        new(name, lines.Length, -15, take => Transmit(take, SoundTools.Speak(take.InTurn(lines), voice, pitch, wordsPerMinute)));

    static Signal Transmit(Take take, Signal speech)
    {
        const double keyed = 0.14;
        // With 2 seconds of speech, end is 2.19: the voice comes in at 0.14, after the two beeps
        // have finished at 0.095, and the carrier runs 0.05 past it. The closing burst of noise
        // starts at end.
        double end = keyed + speech.Seconds + 0.05;
        Signal carrier = take.Noise(end) * take.Drift(9, 0.6, end) * 0.06 + take.Crackle(25, end) * 0.7;
        Signal call = carrier
            .Add(Cues.Beep(1400, 0.045).Add(Cues.Beep(1870, 0.05), 0.045), level: 0.22)
            .Add(speech.HighPass(450).Driven(3.5) * take.Drift(12, 0.12, end), keyed)
            .Add(take.Noise(0.13).Lasting(0.13), end, 0.7);
        // The filters come last so that beeps, noise and voice share one narrow band. Two
        // low-passes in a row cut the top more steeply than one.
        return call.HighPass(340).LowPass(3100, 1.3).LowPass(3800);
    }

    // A raised voice is higher, harder and less steady than a spoken one, and comes back off the walls.
    static Signal Shout(Take take, string voice, int pitch)
    {
        Signal speech = SoundTools.Speak(take.InTurn(Pleas), voice, pitch, wordsPerMinute: 135);
        // A speed of 1.1 raises the pitch by a tenth and shortens the speech, and the wobble bends
        // it by 1.6 percent either way.
        Signal raised = speech.AtSpeed(1.1 * Curve.Wobble(6.5, 0.016) * take.Drift(4, 0.03, speech.Seconds)).HighPass(320);
        // BandPass returns a new signal and leaves raised as it was, so the sum is the voice with
        // extra weight around 2600.
        return (raised + raised.BandPass(2600, 1.5)).Driven(2.6).LowPass(6000).Echoed(0.16, 0.16, 2).InRoom(take, 0.8, 0.22);
    }
}
