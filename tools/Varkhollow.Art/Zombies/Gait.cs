/*
 * Builds a walk cycle as a clip. With sets the hips, chest and head from the phase, has Step place
 * the feet half a cycle apart, and runs the caller's upperBody last, so that it works on a pose
 * that is already walking.
 */
using Varkhollow.Art.Figures;
using Varkhollow.Art.Modelling;
using static Varkhollow.Art.Modelling.Curves;
using static Varkhollow.Art.Modelling.Space;

namespace Varkhollow.Art.Zombies;

/// <summary>A way of getting about. A planted foot moves back at exactly the speed given, so that it does not slide.</summary>
sealed record Gait(string Name, float Speed, float Seconds)
{
    const float Stride = 0.78f;

    public float Lean { get; init; }
    public float Sway { get; init; }
    public float Bounce { get; init; }
    public float HeadTilt { get; init; }
    public (float Left, float Right) Lift { get; init; }

    public Clip With(Action<Pose, float> upperBody) => new(Name, Seconds, (pose, phase) =>
    {
        pose.Move(Rig.Hips, V(Wave(phase) * Sway * 0.008f, Bounce * (Wave(2 * phase - 0.2f) - 1) - 0.07f, 0));
        pose.Turn(Rig.Hips, pitch: Lean * 0.3f, yaw: -10 * Wave(phase + 0.25f));
        pose.Turn(Rig.Chest, Lean * 0.7f + 3 * Wave(2 * phase), 16 * Wave(phase + 0.25f), -Sway * Wave(phase - 0.08f));

        // The face stays tipped up to the sky, where the camera is.
        pose.Turn(Rig.Head, roll: HeadTilt + Sway * Wave(phase - 0.25f));
        // The hips take 0.3 of Lean and the chest 0.7, so taking off the whole of it here leaves
        // the face 20 degrees back.
        pose.Turn(Rig.Head, pitch: -Lean - 20 + 6 * Wave(2 * phase - 0.2f), yaw: -6 * Wave(phase + 0.2f));
        pose.Turn(Rig.Jaw, pitch: 14 + 13 * Wave(2 * phase + 0.4f));
        Step(pose, 1, phase, Lift.Right);
        Step(pose, -1, (phase + 0.5f) % 1, Lift.Left);
        upperBody(pose, phase);
    });

    void Step(Pose pose, int side, float phase, float lift)
    {
        // Speed * Seconds must exceed Stride, or no time is left for the swing. At speed 1.3 and
        // 1.2 seconds a foot is planted for 0.78 / 1.56 = 0.5 of the cycle; at phase 0.75 swing is
        // 0.5 and the lift peaks.
        float planted = Stride / (Speed * Seconds), swing = MathF.Max(0, (phase - planted) / (1 - planted));
        float forward = swing > 0 ? Ease(swing) - 0.5f : 0.5f - phase / planted, raised = float.SinPi(swing);
        pose.PlantFoot(side, V(side * 0.04f, lift * raised, forward * Stride), pitch: 110 * lift * raised, yaw: side * 10);
    }
}
