/*
 * Poses the arms for actions that run once and for the menu loops. Each function is given a pose
 * and a phase from 0 to 1, turns the shoulders if it needs to, and then places fists in model
 * space; the arms hang from the chest, so a later twist would carry them off. Reload, Swap and
 * Toss begin and end with the left hand at Support, and Reload and Swap with the right at Ready.
 */
using Varkhollow.Art.Modelling;
using static Varkhollow.Art.Heroes.HeroRig;
using static Varkhollow.Art.Modelling.Curves;
using static Varkhollow.Art.Modelling.Space;

namespace Varkhollow.Art.Heroes;

/// <summary>What the hands do besides holding: reloading, swapping, throwing and showing off in the menu.</summary>
static class HandClips
{
    static readonly Vector3 Ready = V(0.24f, 1.24f, 0.5f), Pouch = V(-0.42f, 0.9f, 0.08f), Support = V(-0.05f, 1.2f, 0.62f);

    public static readonly Clip[] All =
    [
        new("Reload", 0.9f, Reload),
        new("Swap", 0.6f, Swap),
        new("TossGrenade", 0.6f, Toss),
        new("Menu", 3, (pose, phase) => ShowOff(pose, phase, pair: false)) { KeysPerSecond = 20 },
        new("MenuPair", 3, (pose, phase) => ShowOff(pose, phase, pair: true)) { KeysPerSecond = 20 },
    ];

    static void Reload(Pose pose, float phase)
    {
        // The gun is up from 0.16 to 0.8. The slap peaks at 0.7, just after the left hand is back
        // at the well at 0.68, so the push seems to lift the gun.
        float raised = Keys(phase, (0, 0), (0.16f, 1), (0.8f, 1), (1, 0)), slap = Keys(phase, (0.64f, 0), (0.7f, 1), (0.82f, 0));
        pose.Twist(18 - 10 * raised, lean: 4 * raised, nod: 14 * raised);
        Vector3 fist = Ready + V(0.08f * raised, 0.07f * slap, 0);
        pose.PlaceHand(Right, fist, pitch: -38 * raised - 8 * slap, yaw: -16 * raised, roll: -25 * raised);
        // Read after the right hand is placed, because OnGun uses that hand's placement. The well
        // thus follows the gun's tilt, while below is a plain offset in model space.
        Vector3 well = pose.OnGun(V(-0.04f, -0.16f, 0.16f)), below = well - V(0.05f, 0.2f, 0);
        pose.PlaceHand(Left,
            Route(phase, (0, Support), (0.16f, well), (0.4f, Pouch), (0.6f, below), (0.68f, well), (1, Support)));
    }

    // The gun goes over the right shoulder, where it is exchanged out of sight at the clip's middle.
    static void Swap(Pose pose, float phase)
    {
        float back = Keys(phase, (0, 0), (0.45f, 1), (0.55f, 1), (1, 0));
        pose.Twist(15 + 15 * back, lean: 6 * back);
        // The sine is 0 at both ends and 1 halfway, which bows the path outwards: at back 0.5 the
        // fist is at (0.65, 1.72, 0.2), not on the straight line.
        Vector3 fist = Vector3.Lerp(Ready, V(0.56f, 1.9f, -0.3f), back) + V(0.25f, 0.15f, 0.1f) * float.SinPi(back);
        pose.PlaceHand(Right, fist, pitch: -205 * back, yaw: 15 * back);
        pose.PlaceHand(Left, Vector3.Lerp(Support, V(-0.5f, 1.05f, 0.35f), back));
    }

    static void Toss(Pose pose, float phase)
    {
        // Moves the left arm alone; chest, head and right arm are left as they were.
        Vector3 woundUp = V(-0.68f, 1.9f, -0.4f), release = V(-0.52f, 2.05f, 0.55f), spent = V(-0.25f, 1.15f, 0.7f);
        Vector3 fist = Route(
            phase, (0, Support), (0.14f, Pouch), (0.36f, woundUp), (0.52f, release), (0.72f, spent), (1, Support));
        pose.PlaceHand(Left, fist, pitch: Keys(phase, (0.14f, 0), (0.36f, -110), (0.6f, 10), (1, 0)));
    }

    static void ShowOff(Pose pose, float phase, bool pair)
    {
        float raised = Keys(phase, (0.25f, 0), (0.38f, 1), (0.75f, 1), (0.9f, 0));
        pose.Twist(8 * Wave(phase), lean: -4 * raised, nod: -8 * raised);
        pose.Turn(Head, roll: 6 * Wave(phase));
        FireInTheAir(pose, Right, raised, kick: Keys(phase, (0.45f, 0), (0.47f, 1), (0.55f, 0)));
        // The left gun kicks 0.15 after the right, and both shots fall while raised is 1. Without
        // a second gun the left hand waves instead, scaled by raised so that it comes back to
        // rest.
        if (pair) FireInTheAir(pose, Left, raised, kick: Keys(phase, (0.6f, 0), (0.62f, 1), (0.7f, 0)));
        else pose.PlaceHand(Left, V(-0.5f, 0.95f, 0.2f) + V(0.12f * Wave(phase * 6) - 0.2f, 1, 0) * raised, pitch: -80 * raised);
    }

    static void FireInTheAir(Pose pose, int side, float raised, float kick) => pose.PlaceHand(
        side, V(side * 0.68f, 1.35f + 0.6f * raised - 0.12f * kick, 0.35f), pitch: -55 - 20 * raised - 15 * kick, yaw: side * 25);
}
