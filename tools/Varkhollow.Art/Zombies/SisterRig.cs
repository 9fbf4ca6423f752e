/*
 * Defines the sister's skeleton and animates it. Hover poses the whole body from the phase, a lean
 * and an Arms stance; Conduct, Scream and Call run it first and then add their own moves to the
 * same pose. Scream and Call also turn the phase into strength curves, which blend one stance into
 * another through Arms.Toward. Sister ties her mesh to these bones and takes the clips from here.
 */
using Varkhollow.Art.Modelling;
using static Varkhollow.Art.Modelling.Curves;
using static Varkhollow.Art.Modelling.Space;

namespace Varkhollow.Art.Zombies;

/// <summary>The bones and clips of a Choir sister, who has no use for legs: she hangs just above the ground.</summary>
static class SisterRig
{
    /// <summary>
    /// Static fields are set from top to bottom, so the skeleton must come before its bones and a
    /// parent before its children. Positions are in the model's space, not the parent's: the waist
    /// is at 1.8 and the chest at 1.85.
    /// </summary>
    public static readonly Skeleton Skeleton = new();
    public static readonly Bone Waist = Skeleton.Add("Waist", null, V(0, 1.8f, 0));
    public static readonly Bone Hem = Skeleton.Add("Hem", Waist, V(0, 1, 0));
    public static readonly Bone Chest = Skeleton.Add("Chest", Waist, V(0, 1.85f, 0));
    public static readonly Bone Head = Skeleton.Add("Head", Chest, V(0, 2.6f, 0.04f));
    public static readonly Bone Jaw = Skeleton.Add("Jaw", Head, V(0, 2.8f, 0.3f));
    public static readonly Bone Veil = Skeleton.Add("Veil", Head, V(0, 3, -0.16f));
    public static readonly Bone Halo = Skeleton.Add("Halo", Head, V(0, 3.1f, -0.42f));
    public static readonly BonePair Arm = Skeleton.AddPair("Arm", Chest, V(0.4f, 2.4f, 0));
    public static readonly BonePair Forearm = Skeleton.AddPair("Forearm", Arm, V(0.4f, 1.9f, 0));

    static readonly Arms Praying = new(25, 4, 105, 48), Open = new(20, 42, 25, 0);
    static readonly Arms FlungBack = new(-45, 70, 10, 0), Raised = new(158, 34, 12, 0);

    public static Clip[] Clips =>
    [
        new("Stop", 2.4f, (pose, phase) => Hover(pose, phase, lean: 0, Praying)),
        new("Move", 1.6f, (pose, phase) => Hover(pose, phase, lean: 10, Open)),
        new("Move2", 1.4f, Conduct),
        new("Attack", 1.4f, Scream),
        new("Cull", 1.6f, Call),
    ];

    static void Hover(Pose pose, float phase, float lean, Arms arms)
    {
        pose.Move(Waist, V(0, 0.07f * Wave(phase), 0));
        pose.Turn(Waist, pitch: lean, roll: 3 * Wave(phase + 0.25f));
        pose.Turn(Hem, pitch: lean * 0.8f + 4 * Wave(2 * phase), roll: 5 * Wave(phase));
        pose.Turn(Chest, pitch: 3 * Wave(phase - 0.15f));
        // Takes off the waist's lean, which reaches the head through the chest, so the face stays
        // tipped back by about 10 degrees at any lean.
        pose.Turn(Head, pitch: -10 - lean, roll: 9 * Wave(phase - 0.1f));
        pose.Turn(Veil, pitch: 14 + lean * 1.6f + 4 * Wave(2 * phase - 0.2f), roll: -9 * Wave(phase - 0.15f));
        pose.Scale(Jaw, V(1, 1 + 0.25f * Wave(2 * phase), 1));
        // Roll and yaw change sign with side to mirror the arms; pitch does not.
        foreach (int side in (int[])[-1, 1])
        {
            pose.Turn(Arm[side], roll: side * (arms.Spread + 4 * Wave(phase - 0.3f)));
            pose.Turn(Arm[side], pitch: -arms.Raise);
            pose.Turn(Forearm[side], pitch: -arms.Elbow, yaw: -side * arms.Inward);
        }
    }

    static void Conduct(Pose pose, float phase)
    {
        Hover(pose, phase, lean: 14, new Arms(75, 22, 35, 0));
        pose.Turn(Chest, yaw: 14 * Wave(phase));
        pose.Turn(Arm.Left, pitch: 26 * Wave(phase));
        pose.Turn(Arm.Right, pitch: -26 * Wave(phase));
    }

    static void Scream(Pose pose, float phase)
    {
        // The breath peaks at 0.38 and is gone by 0.5, where the cry peaks, so the lean snaps from
        // -14 to 16. Both curves end at 0, which brings her back to the hover.
        float breath = Keys(phase, (0, 0), (0.38f, 1), (0.5f, 0)), cry = Keys(phase, (0.4f, 0), (0.5f, 1), (0.76f, 0.9f), (1, 0));
        Hover(pose, phase, 16 * cry - 14 * breath, Praying.Toward(FlungBack, cry));
        pose.Move(Waist, V(0, 0.35f * breath, 0.3f * cry - 0.15f * breath));
        pose.Turn(Chest, pitch: 14 * cry - 16 * breath);
        pose.Turn(Head, pitch: 30 * breath - 28 * cry, roll: 7 * cry * Wave(10 * phase));
        pose.Turn(Veil, pitch: 55 * cry);
        pose.Scale(Head, new Vector3(1 + 0.25f * cry));
        pose.Scale(Jaw, V(1 + 0.7f * cry, 1 + 1.6f * cry, 1));
    }

    static void Call(Pose pose, float phase)
    {
        float stoop = Keys(phase, (0, 0), (0.22f, 1), (0.45f, 0));
        float rise = Keys(phase, (0.24f, 0), (0.5f, 1), (0.72f, 0.95f), (1, 0));
        // Rise is blended last, so it wins: at phase 0.5 the arms are fully Raised, whatever stoop
        // has left.
        Hover(pose, phase, 16 * stoop - 6 * rise, Praying.Toward(Open, stoop).Toward(Raised, rise));
        pose.Move(Waist, V(0, 0.7f * rise - 0.1f * stoop, 0));
        pose.Turn(Head, pitch: 28 * stoop - 24 * rise);
        pose.Turn(Veil, pitch: 40 * rise);
        pose.Scale(Hem, V(1 + 0.35f * rise, 1, 1 + 0.35f * rise));
        pose.Scale(Halo, new Vector3(1 + 0.6f * rise));
        pose.Scale(Jaw, V(1, 1 + 0.8f * rise, 1));
    }

    readonly record struct Arms(float Raise, float Spread, float Elbow, float Inward)
    {
        /// <summary>
        /// A share of 0 gives this stance and 1 the other, and it is not clamped. Praying halfway
        /// to FlungBack is (-10, 37, 57.5, 24).
        /// </summary>
        public Arms Toward(Arms other, float share) => new(
            float.Lerp(Raise, other.Raise, share), float.Lerp(Spread, other.Spread, share),
            float.Lerp(Elbow, other.Elbow, share), float.Lerp(Inward, other.Inward, share));
    }
}
