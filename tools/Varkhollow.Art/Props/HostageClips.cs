/*
 * Animates the hostages with four clips on the shared Rig. A mood's method receives a pose and a
 * phase from 0 to 1, and calls Stand to place the hips, the jaw and the feet before it turns the
 * chest and head. Arms come last, because Clutch reads where the bones have ended up.
 */
using Varkhollow.Art.Figures;
using Varkhollow.Art.Modelling;
using static Varkhollow.Art.Modelling.Curves;
using static Varkhollow.Art.Modelling.Space;

namespace Varkhollow.Art.Props;

/// <summary>A hostage's moods, played broadly enough to read from above.</summary>
static class HostageClips
{
    public static Clip[] All =>
        [new("Idle", 3, Idle), new("Worried", 2, Worry), new("Cower", 1, Cower), new("HelpWaving", 1.8f, Hail)];

    static void Idle(Pose pose, float phase)
    {
        Stand(pose, V(0.03f * Wave(phase), 0.01f * Wave(2 * phase) - 0.02f, 0), mouth: 1);
        pose.Turn(Rig.Chest, pitch: 2 * Wave(2 * phase), roll: 2 * Wave(phase));
        pose.Turn(Rig.Head, pitch: -10, yaw: 30 * Glance(phase));
        foreach (int side in Rig.Sides) pose.RaiseArm(side, 3 * Wave(2 * phase), 10, 18);
    }

    static void Worry(Pose pose, float phase)
    {
        Stand(pose, V(0, 0.02f * Wave(4 * phase) - 0.09f, -0.04f), mouth: 1.8f);
        pose.Turn(Rig.Chest, pitch: 8, yaw: 24 * Glance(phase));
        pose.Turn(Rig.Head, pitch: -16, yaw: 36 * Glance(phase));
        // The hands are tied to the chest, so they follow its turn from side to side.
        Clutch(pose, Rig.Chest, V(0.12f, 1.62f + 0.02f * Wave(6 * phase), 0.46f));
    }

    static void Cower(Pose pose, float phase)
    {
        // The hips rock back, so that a skirt goes over the knees.
        pose.Turn(Rig.Hips, pitch: -45);
        Stand(pose, V(0.015f * Wave(6 * phase), -0.46f, -0.2f), mouth: 2.6f);
        pose.Turn(Rig.Chest, pitch: 76 + 3 * Wave(phase), roll: 2 * Wave(6 * phase));
        pose.Turn(Rig.Head, pitch: -22, yaw: 10 * Wave(2 * phase));
        Clutch(pose, Rig.Head, V(0.34f, 2.34f, 0.26f));
    }

    static void Hail(Pose pose, float phase)
    {
        float hop = Wave(3 * phase - 0.25f);
        // As hop goes from -1 to 1, the hips go from -0.14 to 0.26 and the mouth from 1.4 to 3.4,
        // so the shout is widest at the top of the jump.
        Stand(pose, V(0, 0.06f + 0.2f * hop, 0), mouth: 2.4f + hop);
        pose.Turn(Rig.Chest, pitch: -5, roll: 6 * Wave(2 * phase));
        pose.Turn(Rig.Head, pitch: -22);
        foreach (int side in Rig.Sides) pose.RaiseArm(side, 168, 42 - 22 * hop, 12);
    }

    static void Stand(Pose pose, Vector3 hips, float mouth)
    {
        pose.Move(Rig.Hips, hips);
        pose.Scale(Rig.Jaw, V(1, mouth, 1));
        // Comes after the hips are moved, so that the legs are posed to suit them.
        foreach (int side in Rig.Sides) pose.PlantFoot(side, V(side * 0.04f, 0, 0), yaw: side * 10);
    }

    // Brings the right hand to a point that follows a bone, and the left hand to its mirror image.
    static void Clutch(Pose pose, Bone bone, Vector3 point)
    {
        foreach (int side in Rig.Sides)
        {
            Vector3 hand = Rig.Forearm[side].Position - V(0, 0.45f, 0);
            // The point is given in the model's rest pose, and the skinning matrix carries it to
            // where the bone is now. Any turn of that bone has to be set before.
            Vector3 target = Vector3.Transform(point * V(side, 1, 1), pose.Skinning(bone));
            pose.Reach(Rig.Forearm[side], hand, target, bendToward: V(side, -1, 0));
        }
    }

    /// <summary>
    /// Looks one way from 0.16 to 0.42 and the other from 0.56 to 0.84. It is 0 at both ends, so
    /// the loop closes.
    /// </summary>
    static float Glance(float phase) => Keys(phase, (0.05f, 0), (0.16f, 1), (0.42f, 1), (0.56f, -1), (0.84f, -1), (0.95f, 0));
}
