/*
 * Makes reloads, swings and footsteps from small parts: Clack is a metal tick, Slam two of them
 * with a thump, and Slide a sweep of rough noise. Reload and Pump place these on a timeline by
 * their start in seconds, so moving one means checking its neighbours. Clack also serves the guns
 * and some cues.
 */
namespace Varkhollow.Art.Sound;

/// <summary>The sounds of the hero's own hands and feet.</summary>
static class Handling
{
    // Footsteps are played at a third of the hero's speed, so they are stored slowed by as much.
    const double UsualStepPitch = 2;

    /// <summary>
    /// The step is built 0.31 seconds long and stored at half speed, so it lasts 0.62.
    /// </summary>
    public static Recipe[] All =>
    [
        new("reloadingAk47", 2, -23, Reload),
        new("shotgunCharge", 2, -22, Pump),
        new("MaceMovment", 3, -20, Swing),
        new("playerFootstep", 4, -32, take => Footstep(take).AtSpeed(1 / UsualStepPitch)) { KeepsLength = true },
    ];

    /// <summary>Two steel parts meeting.</summary>
    public static Signal Clack(Take take, double hertz) =>
        Tone.Struck(take.Around(hertz, 0.04), 0.014, 1.47, 2.09, 2.83) * 0.7 + take.Burst(0.006, hertz * 1.4);

    /// <summary>
    /// The level starts and ends at 0, so a slide can butt against another part without a click.
    /// </summary>
    static Signal Slide(Take take, double from, double to, double seconds) =>
        take.Noise(seconds).BandPass(Curve.Through(seconds, from, to), 3) * take.Drift(180, 0.8, seconds)
        * Curve.Through(seconds, 0, 0.7, 0.9, 0);

    static Signal Slam(Take take, double hertz) =>
        (Clack(take, hertz) + Tone.Thump(280, 130, 0.022) * 0.8).Add(Clack(take, hertz * 1.5), 0.018, 0.6);

    /// <summary>
    /// Slides end where a hit begins: 0.33 + 0.09 gives the slam at 0.42, and 0.62 + 0.08 the clack
    /// at 0.7.
    /// </summary>
    static Signal Reload(Take take) => Clack(take, 2600)
        .Add(Slide(take, 2400, 1200, 0.13), 0.03)
        .Add(Slide(take, 1000, 2000, 0.09), 0.33)
        .Add(Slam(take, 1150), 0.42)
        .Add(Slide(take, 1800, 3400, 0.08), 0.62)
        .Add(Clack(take, 3000), 0.7, 0.7)
        .Add(Slam(take, 1700), 0.81)
        .InRoom(take, 0.25, 0.15);

    static Signal Pump(Take take) => Slide(take, 900, 2100, 0.08)
        .Add(Slam(take, 1350), 0.07, 0.8)
        .Add(Slide(take, 2000, 900, 0.07), 0.16)
        .Add(Slam(take, 900), 0.22)
        .Add(Tone.Struck(take.Around(2100), 0.03, 2.3), 0.42, 0.12)
        .InRoom(take, 0.25, 0.15);

    static Signal Swing(Take take)
    {
        // One curve drives the filter, the low tone and the level, so they peak together at 0.15,
        // where the tone reaches 120 hertz. By 0.34 it has sunk to about 0.002, so the end needs
        // no fade.
        Curve speed = Curve.Swell(0.15, 0.075);
        Signal air = take.Noise(0.34).BandPass(160 + speed * take.Around(850, 0.2), 2.2).LowPass(2600).Normalized();
        return (air + Tone.Sine(65 + speed * 55, 0.34) * 0.3) * speed;
    }

    // A step starts when the last has ended, so this length is the stride.
    static Signal Footstep(Take take)
    {
        Signal heel = Tone.Thump(take.Around(170), 75, 0.018) + take.Burst(0.012, take.Around(750, 0.25)) * 0.7;
        Signal grit = take.Crackle(1800, 0.12).BandPass(3200).Normalized() * Curve.Decay(0.03);
        return heel.Add(take.Burst(0.018, take.Around(1500, 0.2)), 0.04, 0.3).Add(grit, 0.01, 0.35).Lasting(0.31);
    }
}
