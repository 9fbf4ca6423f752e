/*
 * Works out world places by walking up the parents. A point is scaled, turned and then moved at
 * each level; ToLocal undoes this from the topmost parent down.
 */
namespace Varkhollow.Platform;

// Few objects move and trees are shallow, so world values are worked out when asked for and never cached.
public sealed partial class SceneObject
{
    public Vector3 LocalPosition { get; set; }
    public Quaternion LocalRotation { get; set; } = Quaternion.Identity;
    public Vector3 LocalScale { get; set; } = Vector3.One;

    public Vector3 Position
    {
        get => Parent?.ToWorld(LocalPosition) ?? LocalPosition;
        set => LocalPosition = Parent?.ToLocal(value) ?? value;
    }

    public Quaternion Rotation
    {
        get => Parent is null ? LocalRotation : Parent.Rotation * LocalRotation;
        // The conjugate undoes a rotation only if it has unit length.
        set => LocalRotation = Parent is null ? value : Quaternion.Conjugate(Parent.Rotation) * value;
    }

    public Matrix4x4 WorldMatrix
    {
        get
        {
            // The leftmost matrix applies first. Translation is set afterwards, so this object's
            // own scale and rotation leave it alone.
            Matrix4x4 local = Matrix4x4.CreateScale(LocalScale) * Matrix4x4.CreateFromQuaternion(LocalRotation);
            local.Translation = LocalPosition;
            return Parent is null ? local : local * Parent.WorldMatrix;
        }
    }

    public Vector3 ToWorld(Vector3 local)
    {
        Vector3 inParent = LocalPosition + LocalRotation.Rotate(local * LocalScale);
        return Parent?.ToWorld(inParent) ?? inParent;
    }

    public Vector3 ToLocal(Vector3 world)
    {
        Vector3 scaled = Quaternion.Conjugate(LocalRotation).Rotate((Parent?.ToLocal(world) ?? world) - LocalPosition);
        return new Vector3(Unscale(scaled.X, LocalScale.X), Unscale(scaled.Y, LocalScale.Y), Unscale(scaled.Z, LocalScale.Z));

        // A flattened axis gives 0 instead of a division by zero. Unrotated at x 10 with scale 2,
        // world x 16 becomes (16 - 10) / 2 = 3.
        static float Unscale(float value, float scale) => scale == 0 ? 0 : value / scale;
    }

    public void LookAt(Vector3 point) => Rotation = Turn.Look(point - Position);
}
