/*
 * Builds short signals for the player from beeps, thumps and filtered noise. The methods start
 * with one signal and mix others into it with Add, which takes a start in seconds and then a
 * level. Beep also opens the radio calls in SpokenLines, and Rush is the sweep under both
 * whooshes.
 */
namespace Varkhollow.Art.Sound;

/// <summary>Beeps, alarms and whooshes that tell the player something.</summary>
static class Cues
{
    public static Recipe[] All =>
    [
        new("countDown", 1, -19, Tick),
        new("AlarmResue", 1, -23, Alarm),
        new("bombArmed", 1, -19, BombArmed),
        new("whooshMetal", 2, -20, MetalWhoosh),
        new("whooshWater", 2, -21, WaterWhoosh),
    ];

    /// <summary>
    /// The gate reaches 0 just as the tone ends, which avoids a click: a beep of 0.07 is at full
    /// level from 0.003 to 0.05.
    /// </summary>
    public static Signal Beep(Curve hertz, double seconds) =>
        (Tone.Sine(hertz, seconds) + Tone.Pulse(hertz, seconds).LowPass(3500) * 0.3) * Curve.Gate(0.003, seconds - 0.02, 0.02);

    static Signal Tick(Take take) =>
        (Beep(880, 0.16) * Curve.Decay(0.09) + Handling.Clack(take, 2200) * 0.4 + Tone.Thump(160, 60, 0.05) * 0.7)
        .InRoom(take, 0.5, 0.2);

    static Signal Alarm(Take take)
    {
        Signal whoop = Beep(Curve.Fall(520, 1080, 0.12), 0.32).Driven(2.5);
        // Add writes into the signal it is called on, so the multiplication by 1 provides a
        // separate one to write to; without it whoop would be mixed into itself.
        return (whoop * 1).Add(whoop, 0.42).InRoom(take, 0.4, 0.25).Lasting(0.95, fade: 0.1);
    }

    static Signal BombArmed(Take take)
    {
        Signal sound = Handling.Clack(take, 1200) + Tone.Thump(200, 70, 0.04);
        // The beeps start at 0.14, 0.27 and 0.40, which leaves a gap before the long one at 0.55.
        for (int beep = 0; beep < 3; beep++) sound.Add(Beep(1175, 0.07), 0.14 + beep * 0.13, 0.5);
        Signal charge = Tone.Sine(Curve.Fall(500, 4200, 0.5), 1) * Curve.Swell(0.5, 0.22);
        return sound.Add(Beep(1760, 0.45), 0.55, 0.5).Add(charge, level: 0.12).InRoom(take, 0.5, 0.2);
    }

    static Signal Rush(Take take, double from, double to) =>
        take.Noise(0.4).BandPass(Curve.Through(0.25, from, to), 2).Normalized() * Curve.Swell(0.16, 0.075);

    static Signal MetalWhoosh(Take take) => Rush(take, 500, 5500)
        .Add(Tone.Struck(take.InTurn(1175, 1480), 0.16, 2.01, 2.76, 4.07, 5.4), 0.17, 0.7)
        .Add(Tone.Thump(190, 70, 0.04), 0.17, 0.6)
        .InRoom(take, 0.6, 0.25)
        .Lasting(0.9, fade: 0.3);

    static Signal WaterWhoosh(Take take)
    {
        Signal sound = Rush(take, 2600, 600).Add(Impacts.Squelch(take, 0.5) * Curve.Swell(0.15, 0.13), 0.08, 0.6);
        for (int bubble = 0; bubble < 22; bubble++)
        {
            double hertz = take.Between(450, 1700);
            sound.Add(Tone.Thump(hertz, hertz * 1.7, 0.016), take.Between(0.12, 0.6), take.Between(0.08, 0.3));
        }
        return sound.InRoom(take, 0.4, 0.25);
    }
}
