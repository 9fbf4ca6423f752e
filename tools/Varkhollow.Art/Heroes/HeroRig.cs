using Varkhollow.Art.Modelling;
using static Varkhollow.Art.Modelling.Space;

namespace Varkhollow.Art.Heroes;

/// <summary>The skeleton that all heroes share. At rest the forearms point ahead, and so does a gun in the fist.</summary>
static class HeroRig
{
    public const int Left = -1, Right = 1;

    public static readonly Skeleton Bones = new();
    public static readonly Bone Hips = Bones.Add("Hips", null, V(0, 0.9f, 0));
    public static readonly Bone Spine = Bones.Add("Spine", Hips, V(0, 1, 0));
    public static readonly Bone Chest = Bones.Add("Chest", Spine, V(0, 1.04f, 0));
    public static readonly Bone Head = Bones.Add("Head", Chest, V(0, 1.64f, 0));
    public static readonly BonePair Arm = Bones.AddPair("Arm", Chest, V(0.38f, 1.5f, 0));
    public static readonly BonePair Forearm = Bones.AddPair("Forearm", Arm, V(0.38f, 1.1f, 0));
    public static readonly BonePair Hand = Bones.AddPair("Hand", Forearm, V(0.38f, 1.1f, 0.45f));
    public static readonly BonePair Thigh = Bones.AddPair("Thigh", Hips, V(0.17f, 0.88f, 0));
    public static readonly BonePair Shin = Bones.AddPair("Shin", Thigh, V(0.17f, 0.52f, 0));
    public static readonly BonePair Foot = Bones.AddPair("Foot", Shin, V(0.17f, 0.15f, 0));

    /// <summary>Turns the shoulders while the eyes stay ahead.</summary>
    public static void Twist(this Pose pose, float yaw, float lean = 0, float nod = 0)
    {
        pose.Turn(Chest, lean, yaw);
        pose.Orient(Head, Euler(pitch: nod, yaw: yaw * 0.12f));
    }

    /// <summary>Puts a fist somewhere in the model's space, and points what it holds.</summary>
    public static void PlaceHand(this Pose pose, int side, Vector3 at, float pitch = 0, float yaw = 0, float roll = 0)
    {
        pose.Reach(Forearm[side], Hand[side].Position, at, bendToward: V(side * 0.8f, -1, -0.4f));
        pose.Orient(Hand[side], Euler(pitch, yaw, roll));
    }

    public static void PlaceFoot(this Pose pose, int side, Vector3 at, float pitch, float yaw)
    {
        pose.Reach(Shin[side], Foot[side].Position, at, bendToward: Around(yaw / 360, 1));
        pose.Orient(Foot[side], Euler(pitch, yaw));
    }

    /// <summary>A point on the thing in the right fist.</summary>
    public static Vector3 OnGun(this Pose pose, Vector3 point) => Vector3.Transform(point, pose.Placement(Hand.Right));

    /// <summary>Eases through places, as <see cref="Curves.Keys"/> does through numbers.</summary>
    public static Vector3 Route(float phase, params ReadOnlySpan<(float Phase, Vector3 Place)> keys)
    {
        Vector3 place = keys[0].Place;
        for (int i = 1; i < keys.Length; i++)
            place = Vector3.Lerp(place, keys[i].Place, Curves.Ease(phase, keys[i - 1].Phase, keys[i].Phase));
        return place;
    }
}
