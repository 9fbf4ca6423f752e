/*
 * Builds gunshots from the few numbers held in a Gun. Recipes in All pass the Fire method of a
 * Gun, which carries its numbers along with the delegate; the minigun's passes RotaryBurst, which
 * fires one Gun three times and mixes the results. Fire layers crack, muzzle, kick and coil,
 * drives them together, then adds the bolt, echo and room.
 */
namespace Varkhollow.Art.Sound;

/// <summary>The guns. The faster one fires, the shorter and quieter its shot.</summary>
static class Gunshots
{
    public static Recipe[] All =>
    [
        new("shootingPistol", 3, -20, new Gun(Thump: 210, Bark: 1500, Decay: 0.028, Action: 2900, Tail: 0.5).Fire),
        new("shootingRevolver", 3, -16.5, new Gun(Thump: 160, Bark: 950, Decay: 0.06, Action: 1900, Tail: 1.2).Fire),
        new("shootingShotGun_A", 3, -15, new Gun(Thump: 115, Bark: 520, Decay: 0.085, Action: 1100, Tail: 1.1).Fire),
        new("shootingAk47", 4, -23, new Gun(Thump: 150, Bark: 720, Decay: 0.036, Action: 1500, Tail: 0.55).Fire),
        new("shootingM4", 4, -24, new Gun(Thump: 190, Bark: 1250, Decay: 0.026, Action: 3300, Tail: 0.45, Zap: 0.2).Fire),
        new("shootingM16", 4, -23.5, new Gun(Thump: 175, Bark: 2000, Decay: 0.032, Action: 2300, Tail: 0.7).Fire),
        new("shootingUz", 4, -27.5, new Gun(Thump: 270, Bark: 1750, Decay: 0.016, Action: 3700, Tail: 0.3).Fire),
        new("shootingSMG02", 4, -27, new Gun(Thump: 240, Bark: 880, Decay: 0.017, Action: 4200, Tail: 0.22, Zap: 0.5).Fire),
        new("shootingMG_A", 4, -23, new Gun(Thump: 120, Bark: 560, Decay: 0.044, Action: 950, Tail: 0.6).Fire),
        new("shootingMiniGun", 4, -25.5, RotaryBurst),
        new("shootingDrone", 3, -27, new Gun(Thump: 420, Bark: 2800, Decay: 0.014, Action: 4600, Tail: 0.25, Zap: 1.6).Fire),
    ];

    // Three barrels to a shot, so that held fire runs together into one tearing note.
    static Signal RotaryBurst(Take take)
    {
        var barrel = new Gun(Thump: 165, Bark: 1050, Decay: 0.011, Action: 2600, Tail: 0.3);
        Signal motor = Tone.Saw(1180, 0.12).BandPass(2400, 2) * Curve.Swell(0.05, 0.035);
        // Each call to Fire makes a new shot with draws of its own. The shots start 0.022 seconds
        // apart, about 45 a second, and the motor peaks at 0.05, just after the third begins.
        return barrel.Fire(take).Add(barrel.Fire(take), 0.022, 0.8).Add(barrel.Fire(take), 0.044, 0.8).Add(motor, level: 0.25);
    }

    /// <summary>The voice of a gun: the pitches of its kick, muzzle and bolt, and how long it and the street ring.</summary>
    sealed record Gun(double Thump, double Bark, double Decay, double Action, double Tail, double Zap = 0)
    {
        public Signal Fire(Take take)
        {
            Signal crack = take.Burst(0.004).HighPass(2200);
            // The corner falls as the burst dies: a Bark of 1500 opens at 3300 and sinks towards
            // about 1050.
            Signal muzzle = take.Burst(Decay, Curve.Fall(Bark * 2.2, take.Around(Bark * 0.7), Decay), 1.1);
            Signal kick = Tone.Thump(take.Around(Thump * 1.7), Thump * 0.4, Decay * 1.3);
            Signal coil = Tone.Pulse(Curve.Fall(take.Around(3600), 380, 0.025), 0.2).LowPass(6000) * Curve.Decay(0.03);
            // Zap is 0 unless given, which silences the coil; 1.6 gives it a level of 0.8.
            Signal shot = (crack + muzzle * 1.3 + kick * 0.75 + coil * (Zap * 0.5)).Driven(2.6).LowPass(11000);
            // The bolt joins after the drive and the low-pass, so neither touches it. It comes
            // later for a longer Decay: at 0.048 for 0.028.
            shot.Add(Handling.Clack(take, Action), at: 0.02 + Decay, level: 0.2);
            // Tail sets the echo's level as well as the room: 1.2 echoes at 0.192, 0.3 at 0.048.
            return shot.Echoed(take.Around(0.095), 0.16 * Tail, 2).InRoom(take, Tail, 0.3);
        }
    }
}
