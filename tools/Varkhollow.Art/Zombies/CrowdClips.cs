/*
 * Defines the horde's five walks and three deaths. A Gait supplies the body's stride, and With
 * adds a method that poses the arms on top. The deaths are plain clips whose methods call Topple
 * for the shared fall and then add their own kicks, buckling or turn. Phase runs from 0 to 1 over
 * a clip, angles are in degrees, and side is -1 for the left and 1 for the right.
 */
using Varkhollow.Art.Figures;
using Varkhollow.Art.Modelling;
using static Varkhollow.Art.Modelling.Curves;
using static Varkhollow.Art.Modelling.Space;

namespace Varkhollow.Art.Zombies;

/// <summary>How the horde walks and dies. The left arm is held out in every walk, because it may carry a shield.</summary>
static class CrowdClips
{
    public static Clip[] All =>
    [
        new Gait("Shamble", 1.2f, 1.1f) { Lean = 8, Sway = 9, Bounce = 0.02f, HeadTilt = 12, Lift = (0.1f, 0.1f) }.With(Grope),
        new Gait("Limp", 1.6f, 0.9f) { Lean = 16, Sway = 6, Bounce = 0.02f, HeadTilt = -16, Lift = (0.22f, 0.02f) }.With(Drag),
        new Gait("Walk", 2.2f, 0.7f) { Lean = 12, Sway = 5, Bounce = 0.03f, HeadTilt = -5, Lift = (0.17f, 0.17f) }.With(Paw),
        new Gait("Jog", 3.2f, 0.6f) { Lean = 18, Sway = 7, Bounce = 0.04f, HeadTilt = 7, Lift = (0.28f, 0.28f) }.With(Flail),
        new Gait("Sprint", 4.6f, 0.5f) { Lean = 34, Sway = 3, Bounce = 0.04f, Lift = (0.4f, 0.4f) }.With(Lunge),
        new("FallBack", 0.7f, FallBack),
        new("FallForward", 0.8f, FallForward),
        new("Spin", 0.8f, Spin),
    ];

    static void Grope(Pose pose, float phase)
    {
        // The side factor makes the arms rise and sink in turn: while one is at 84 + 9 the other
        // is at 84 - 9. The elbow term runs at twice the pace, a whole multiple, so that the walk
        // still loops.
        foreach (int side in Rig.Sides)
            pose.RaiseArm(side, 84 + 9 * side * Wave(phase - 0.15f), 9, 8 + 8 * Wave(2 * phase - 0.4f));
    }

    static void Drag(Pose pose, float phase)
    {
        pose.Turn(Rig.Chest, pitch: 6 * Wave(phase), yaw: 12, roll: -10);
        // The left arm stays near 96 so that a shield remains in front, while the right hangs low
        // and swings widely.
        pose.RaiseArm(-1, 96 + 10 * Wave(phase), 16, 12);
        pose.RaiseArm(1, 22 + 26 * Wave(phase - 0.3f), 20, 14 + 12 * Wave(phase - 0.45f));
    }

    static void Paw(Pose pose, float phase)
    {
        foreach (int side in Rig.Sides)
            pose.RaiseArm(side, 72 - 15 * side * Wave(phase + 0.2f), 18, 32 + 16 * side * Wave(phase + 0.35f));
    }

    static void Flail(Pose pose, float phase)
    {
        pose.RaiseArm(-1, 92 + 14 * Wave(phase + 0.2f), 20, 16);
        pose.RaiseArm(1, 140 - 28 * Wave(phase + 0.2f), 26, 25 + 24 * Wave(phase + 0.5f));
    }

    static void Lunge(Pose pose, float phase)
    {
        pose.RaiseArm(-1, 112 + 16 * Wave(phase + 0.25f), 14, 12);
        // The free arm pumps between -30 and 120 while the left keeps near 112.
        pose.RaiseArm(1, 45 - 75 * Wave(phase + 0.25f), 24, 50);
    }

    static void FallBack(Pose pose, float phase)
    {
        // The last peak, at 0.72, falls together with the bounce in Topple, so the legs jerk as
        // the body hits the ground.
        float kick = Keys(phase, (0, 0), (0.35f, 35), (0.55f, 20), (0.72f, 42), (1, 0));
        Topple(pose, phase, tip: -90, hop: 0.4f, slide: -0.6f);
        pose.Turn(Rig.Chest, pitch: Keys(phase, (0, 10), (0.12f, -30), (0.45f, 18), (0.65f, 0)));
        foreach (int side in Rig.Sides)
        {
            // The legs differ on purpose of the factor: at a kick of 42 the left thigh turns 25.2
            // and the right 58.8.
            pose.Turn(Rig.Thigh[side], pitch: -kick * (1 + side * 0.4f));
            pose.Turn(Rig.Shin[side], pitch: kick * 0.6f);
        }
    }

    static void FallForward(Pose pose, float phase)
    {
        float buckle = Keys(phase, (0, 10), (0.25f, 75), (0.55f, 15), (0.74f, 70), (1, 0));
        // The negative hop makes the body sink at once instead of being thrown up. Halfway through
        // the fall it is 0.25 + 0.185 = 0.435 down.
        Topple(pose, phase, tip: 90, hop: -0.25f, slide: 0.5f);
        pose.Turn(Rig.Chest, pitch: Keys(phase, (0, 10), (0.14f, -34), (0.45f, -15), (0.62f, 0)));
        foreach (int side in Rig.Sides) pose.Turn(Rig.Shin[side], pitch: buckle * (1 + side * 0.25f));
    }

    static void Spin(Pose pose, float phase)
    {
        Topple(pose, phase, tip: -90, hop: 0.55f, slide: -0.4f);
        // Comes after Topple's own turn of the hips. The spin starts fast and slows: 307.5 degrees
        // at phase 0.35, then 410 from 0.7 on, a full turn and 50 more.
        pose.Turn(Rig.Hips, yaw: 410 * (1 - MathF.Pow(1 - MathF.Min(1, phase / 0.7f), 2)));
        pose.Turn(Rig.Shin.Right, pitch: Keys(phase, (0, 0), (0.3f, 80), (0.6f, 0)));
    }

    // Falls faster and faster, lands at three fifths of the clip, bounces once and ends spread-eagled.
    static void Topple(Pose pose, float phase, float tip, float hop, float slide)
    {
        // Fall stays at 1 once the ground is reached, and bounce is zero until then, so the two
        // never overlap.
        float fall = MathF.Min(1, phase / 0.6f), bounce = Keys(phase, (0.6f, 0), (0.72f, 1), (0.88f, 0));
        float slack = Ease(phase, 0.3f, 0.9f), flung = Ease(phase, 0, 0.7f);
        // The hop fades to zero at landing, leaving the hips 0.74 down. The bounce lifts them to
        // -0.64 at phase 0.72 before they settle.
        float height = hop * float.SinPi(fall) - 0.74f * fall * fall + 0.1f * bounce;
        pose.Move(Rig.Hips, V(0, height, slide * float.SinPi(fall / 2)));
        // The power makes the tipping start slowly: halfway through the fall a tip of 90 has
        // reached only about 34 degrees.
        pose.Turn(Rig.Hips, pitch: tip * MathF.Pow(fall, 1.4f));
        // The bounce term works against the tip, so with -90 the head nods 18 degrees forward at
        // the peak.
        pose.Turn(Rig.Head, pitch: Keys(phase, (0, -16), (0.12f, -50), (0.6f, 0)) - bounce * tip / 5, yaw: 40 * slack);
        pose.Turn(Rig.Jaw, pitch: 30);
        foreach (int side in Rig.Sides)
        {
            // By the end the raise and elbow bend are zero and the spread is 80 on the left and
            // 130 on the right, so the arms lie unevenly.
            pose.RaiseArm(side, 85 * (1 - slack) - bounce * tip / 5, 10 + (95 + side * 25) * flung, 25 * (1 - slack));
            pose.Turn(Rig.Thigh[side], roll: side * 18 * slack);
        }
    }
}
