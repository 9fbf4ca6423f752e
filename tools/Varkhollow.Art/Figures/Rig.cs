using Varkhollow.Art.Modelling;
using static Varkhollow.Art.Modelling.Space;

namespace Varkhollow.Art.Figures;

/// <summary>The skeleton that all the townsfolk share, living or dead, so that one set of clips moves the whole horde.</summary>
static class Rig
{
    public static readonly Skeleton Skeleton = new();
    public static readonly Bone Hips = Skeleton.Add("Hips", null, V(0, 0.98f, 0));
    public static readonly Bone Chest = Skeleton.Add("Chest", Hips, V(0, 1.08f, 0));
    public static readonly Bone Head = Skeleton.Add("Head", Chest, V(0, 1.86f, 0.08f));
    public static readonly Bone Jaw = Skeleton.Add("Jaw", Head, V(0, 1.94f, 0));
    public static readonly BonePair Arm = Skeleton.AddPair("Arm", Chest, V(0.42f, 1.62f, 0));
    public static readonly BonePair Forearm = Skeleton.AddPair("Forearm", Arm, V(0.42f, 1.22f, 0));
    public static readonly BonePair Thigh = Skeleton.AddPair("Thigh", Hips, V(0.18f, 0.95f, 0));
    public static readonly BonePair Shin = Skeleton.AddPair("Shin", Thigh, V(0.18f, 0.54f, 0));
    public static readonly BonePair Foot = Skeleton.AddPair("Foot", Shin, V(0.18f, 0.14f, 0));

    public static readonly int[] Sides = [-1, 1];

    /// <summary>Raises an arm forward from hanging, swings it outward and bends the elbow, all in degrees.</summary>
    public static void RaiseArm(this Pose pose, int side, float raise, float spread, float elbow)
    {
        pose.Turn(Arm[side], roll: side * spread);
        pose.Turn(Arm[side], pitch: -raise);
        pose.Turn(Forearm[side], pitch: -elbow);
    }

    /// <summary>Bends a leg to put its foot this far from where it rests. The hips must be posed first.</summary>
    public static void PlantFoot(this Pose pose, int side, Vector3 offset, float pitch = 0, float yaw = 0)
    {
        pose.Reach(Shin[side], Foot[side].Position, Foot[side].Position + offset, V(side * 0.15f, 0, 1));
        pose.Orient(Foot[side], Euler(pitch, yaw));
    }
}
