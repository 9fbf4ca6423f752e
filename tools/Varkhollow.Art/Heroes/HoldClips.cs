/*
 * Poses both arms around a weapon, as still holds and as attacks. Two-handed poses place the right
 * fist first, since OnGun finds the left hand's grip from it; LongGun does this for the rifle, the
 * heavy gun, the shotgun and the saw. One-handed poses leave the left arm alone. Attacks return to
 * their starting pose at phase 1, so they can repeat without a jump.
 */
using Varkhollow.Art.Modelling;
using static Varkhollow.Art.Heroes.HeroRig;
using static Varkhollow.Art.Modelling.Curves;
using static Varkhollow.Art.Modelling.Space;

namespace Varkhollow.Art.Heroes;

/// <summary>The ways to hold a weapon, and to strike with one.</summary>
static class HoldClips
{
    public static readonly Clip[] All =
    [
        Held("HoldRifle", pose => LongGun(pose, V(0.24f, 1.21f, 0.26f))),
        Held("HoldHeavy", pose => LongGun(pose, V(0.23f, 1.11f, 0.25f))),
        Held("HoldPistol", Pistol),
        Held("HoldPair", Pair),
        Held("HoldSingle", Single),
        new("HoldMace", 1.6f, ShoulderMace) { KeysPerSecond = 10 },
        new("ShotgunCharge", 0.55f, PumpShotgun),
        new("ChainsawAttack", 0.6f, Saw),
        new("MaceAttack", 0.8f, SwingMace),
    ];

    // Roughly where weapons have their grips; in play the left hand is pulled on to the real one.
    static readonly Vector3 ForeGrip = V(-0.07f, 0.07f, 0.54f), CuppedGrip = V(-0.13f, -0.07f, 0.02f);

    /// <summary>
    /// The hold ignores the phase, so one key per second is enough.
    /// </summary>
    static Clip Held(string name, Action<Pose> hold) => new(name, 1, (pose, _) => hold(pose)) { KeysPerSecond = 1 };

    static void LongGun(Pose pose, Vector3 fist, float pitch = 0, float yaw = 0, float lean = 3)
    {
        // The shoulders take the gun's yaw on top of a fixed 38 degrees, so they turn with it when
        // the saw sweeps.
        pose.Twist(38 + yaw, lean);
        pose.PlaceHand(Right, fist, pitch, yaw);
        pose.PlaceHand(Left, pose.OnGun(ForeGrip), pitch, yaw);
    }

    static void Pistol(Pose pose)
    {
        pose.Twist(22, lean: 5);
        pose.PlaceHand(Right, V(0.26f, 1.24f, 0.62f));
        pose.PlaceHand(Left, pose.OnGun(CuppedGrip));
    }

    static void Pair(Pose pose)
    {
        pose.Twist(0, lean: 3);
        foreach (int side in (int[])[Left, Right]) pose.PlaceHand(side, V(side * 0.42f, 1.26f, 0.66f));
    }

    static void Single(Pose pose)
    {
        pose.Twist(-18, lean: 2);
        pose.PlaceHand(Right, V(0.36f, 1.27f, 0.76f));
    }

    static void ShoulderMace(Pose pose, float phase)
    {
        pose.Twist(10);
        pose.PlaceHand(Right, V(0.62f, 1.25f + 0.02f * Wave(phase), 0.4f), pitch: -58 + 5 * Wave(phase - 0.1f), yaw: 40);
    }

    static void PumpShotgun(Pose pose, float phase)
    {
        // The kick is over at 0.4 and the pump starts at 0.35, so they overlap slightly. With both
        // at 0 the pose equals HoldHeavy: same fist, no pitch, lean 3.
        float recoil = Keys(phase, (0, 0), (0.1f, 1), (0.4f, 0)), pump = Keys(phase, (0.35f, 0), (0.55f, 1), (0.8f, 0));
        Vector3 fist = V(0.23f, 1.11f + 0.05f * pump, 0.25f - 0.16f * recoil - 0.07f * pump);
        LongGun(pose, fist, pitch: -14 * recoil - 18 * pump, lean: 3 - 9 * recoil);
    }

    static void Saw(Pose pose, float phase)
    {
        float shudder = Wave(phase * 9 + 0.25f);
        // Depth waves twice for each sideways sweep, so the fist draws a figure of eight, with a
        // shudder of nine beats on top.
        Vector3 fist = V(0.2f + 0.08f * Wave(phase), 1.14f + 0.025f * shudder, 0.5f + 0.05f * Wave(phase * 2));
        LongGun(pose, fist, pitch: 4 * shudder, yaw: 14 * Wave(phase), lean: 12);
    }

    // A forehand and a backhand, with the head of the mace trailing the fist into each and overtaking it.
    static void SwingMace(Pose pose, float phase)
    {
        // Goes from 1 to -1, waits from 0.34 to 0.54, and comes back to 1, which closes the loop.
        static float Sweep(float at) => Keys(at, (0.04f, 1), (0.34f, -1), (0.54f, -1), (0.84f, 1));

        // The square is 1 at either end of a stroke and 0 in its middle, whichever way it goes. So
        // mid-stroke the fist is lowest, at 1.25, and the lean greatest, at 12.
        float sweep = Sweep(phase), spent = sweep * sweep;
        pose.Twist(-12 + 42 * sweep, lean: 12 - 12 * spent);
        Vector3 fist = V(0.25f, 0, 0.05f) + Around((65 * sweep - 5) / 360, 0.8f, y: 1.25f + 0.17f * spent);
        // The yaw lags by 0.02 but covers 190 degrees while the fist's arc covers 130, which lets
        // the mace fall behind and then overtake.
        pose.PlaceHand(Right, fist, pitch: -28 * spent, yaw: 10 + 95 * Sweep(phase - 0.02f));
    }
}
