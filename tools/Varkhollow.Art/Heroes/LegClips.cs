/*
 * Poses hips, legs and swinging arms for standing and for moving in any of several directions.
 * Both functions move the hips first, then set the spine upright again, and place the feet last,
 * since the legs hang from the hips and must reach from where those end up. Stride makes all the
 * gaits from a heading, a hip turn and an effort.
 */
using Varkhollow.Art.Modelling;
using static Varkhollow.Art.Heroes.HeroRig;
using static Varkhollow.Art.Modelling.Curves;
using static Varkhollow.Art.Modelling.Space;

namespace Varkhollow.Art.Heroes;

/// <summary>Standing and running. The spine undoes what the hips do, so that a gun held above it stays on its target.</summary>
static class LegClips
{
    /// <summary>Every gait starts on the same foot, so that any two can be blended.</summary>
    public static readonly Clip[] All =
    [
        new("Idle", 2, Stand) { KeysPerSecond = 10 },
        new("Walk", 0.7f, (pose, phase) => Stride(pose, phase, heading: 0, hips: 0, effort: 0.55f)),
        new("Run", 0.5f, (pose, phase) => Stride(pose, phase, heading: 0, hips: 0, effort: 1)),
        new("RunLeft", 0.5f, (pose, phase) => Stride(pose, phase, heading: -40, hips: -30, effort: 1)),
        new("RunRight", 0.5f, (pose, phase) => Stride(pose, phase, heading: 40, hips: 30, effort: 1)),
        new("StrafeLeft", 0.48f, (pose, phase) => Stride(pose, phase, heading: -85, hips: -55, effort: 0.9f)),
        new("StrafeRight", 0.48f, (pose, phase) => Stride(pose, phase, heading: 85, hips: 60, effort: 0.9f)),
        new("Back", 0.46f, (pose, phase) => Stride(pose, phase, heading: 180, hips: 0, effort: 0.75f)),
    ];

    static void Stand(Pose pose, float phase)
    {
        float breath = Wave(phase * 2);
        // The hips sink by about 0.045, which bends the knees, and the feet stay planted while the
        // body sways and breathes.
        pose.Move(Hips, V(0.015f * Wave(phase), -0.045f + 0.016f * breath, 0));
        pose.Turn(Hips, yaw: 14);
        pose.Orient(Spine, Quaternion.Identity);
        pose.Twist(0, nod: 1.5f * breath);
        foreach (int side in (int[])[Left, Right])
        {
            pose.PlaceFoot(side, V(side * 0.24f, Foot[side].Position.Y, side * -0.11f), pitch: 0, yaw: 10 + side * 16);
            pose.Turn(Arm[side], pitch: 10, roll: side * (14 + 2 * breath));
            pose.Turn(Forearm[side], pitch: 45);
        }
    }

    static void Stride(Pose pose, float phase, float heading, float hips, float effort)
    {
        // Feet travel along the heading but stand apart along the hips' own sideways line.
        // StrafeLeft, for example, moves at -85 degrees with the hips turned by -55.
        Vector3 ahead = Around(heading / 360, 1), across = Around(hips / 360 + 0.25f, 1);
        // Doubling the phase gives one bob for each foot's step.
        pose.Move(Hips, V(0, -0.04f + 0.06f * effort * Wave(phase * 2 - 0.25f), 0) + ahead * 0.06f * effort);
        pose.Turn(Hips, pitch: 12 * effort * ahead.Z, yaw: hips + 12 * effort * Wave(phase), roll: 3 * Wave(phase + 0.25f));
        pose.Orient(Spine, Euler(roll: 2 * Wave(phase + 0.25f)));
        pose.Twist(-8 * Wave(phase), lean: 6 * ahead.Z);
        foreach (int side in (int[])[Left, Right])
        {
            // The right foot runs half a cycle behind the left.
            float step = phase + (side == Left ? 0 : 0.5f), swing = Wave(step);
            // Lift is 0 while the wave is below -0.45, which keeps the foot down for part of the
            // cycle; dividing by 1.45 brings its peak back to 1.
            float lift = MathF.Max(0, Wave(step + 0.25f) + 0.45f) / 1.45f, kick = MathF.Max(0, Wave(step + 0.4f));
            Vector3 foot = across * side * 0.15f + ahead * effort * (0.5f * swing - 0.06f);
            foot.Y = Foot[side].Position.Y + effort * (0.2f * lift + 0.22f * kick * kick);
            // Sign turns the foot's roll round when going backwards, yet keeps it at full strength
            // in a strafe, where ahead.Z is just 0.09.
            pose.PlaceFoot(side, foot, pitch: effort * (22 * lift - 34 * swing * MathF.Sign(ahead.Z)), yaw: hips);
            pose.Turn(Arm[side], pitch: 12 + 48 * effort * swing, roll: side * 16);
            pose.Turn(Forearm[side], pitch: 8 + 12 * swing);
        }
    }
}
