namespace Varkhollow.Platform;

/// <summary>A component that adjusts the pose of its object's animator after the clips, in the order of the components.</summary>
public interface IPoseSolver
{
    void Solve(Posture posture);
}

/// <summary>The pose that an animator is working on. Whatever rides on a socket follows each change at once.</summary>
public sealed class Posture
{
    readonly Skeleton skeleton;
    readonly Pose[] placed;
    readonly Matrix4x4[] skin;
    readonly (SceneObject Object, int Bone)[] sockets;

    internal Posture(ModelRenderer renderer)
    {
        (Owner, skeleton) = (renderer.Owner, renderer.Model.Skeleton);
        (Bones, placed) = (new Pose[skeleton.Count], new Pose[skeleton.Count]);
        renderer.Skin = skin = new Matrix4x4[skeleton.Count];
        sockets =
        [
            .. Owner.Children.Select(child => child.Find<BoneSocket>()).OfType<BoneSocket>()
                .Select(socket => (socket.Owner, IndexOf(socket.Bone))),
        ];
    }

    internal SceneObject Owner { get; }

    /// <summary>Each bone relative to its parent.</summary>
    internal Pose[] Bones { get; }

    /// <summary>A bone relative to the model.</summary>
    internal Pose this[int bone] => placed[bone];

    internal int IndexOf(string bone) => Array.IndexOf(skeleton.Names, bone);
    internal int ParentOf(int bone) => skeleton.Parents[bone];

    /// <summary>Turns a bone, and all below it, by a rotation in the model's space.</summary>
    internal void Swing(int bone, Quaternion turn) => Orient(bone, turn * placed[bone].Rotation);

    internal void Orient(int bone, Quaternion rotation)
    {
        Quaternion parent = ParentOf(bone) < 0 ? Quaternion.Identity : placed[ParentOf(bone)].Rotation;
        Bones[bone].Rotation = Quaternion.Normalize(Quaternion.Conjugate(parent) * rotation);
        Settle();
    }

    internal void Rest() => skeleton.Rest.CopyTo(Bones, 0);

    internal void Settle()
    {
        skeleton.ToModelSpace(Bones, placed);
        foreach ((SceneObject socket, int bone) in sockets)
            (socket.LocalPosition, socket.LocalRotation) = (placed[bone].Position, placed[bone].Rotation);
    }

    internal void Show() => skeleton.ToSkin(placed, skin);

    /// <summary>The shortest turn from one direction to another; none when either is missing or they are opposed.</summary>
    internal static Quaternion Arc(Vector3 from, Vector3 to)
    {
        var turn = new Quaternion(Vector3.Cross(from, to), from.Length() * to.Length() + Vector3.Dot(from, to));
        return turn.LengthSquared() < 1e-12f ? Quaternion.Identity : Quaternion.Normalize(turn);
    }
}
