/*
 * Turns a position, rotation and uniform scale into a matrix, or carries a pose out of its
 * parent's space.
 */
namespace Varkhollow.Platform;

/// <summary>Where an entity is, relative to its parent when it has one.</summary>
public record struct Pose(Vector3 Position, Quaternion Rotation, float Scale = 1)
{
    public Vector3 Position = Position;
    public Quaternion Rotation = Rotation;
    public float Scale = Scale;

    public static Pose At(Vector3 position) => new(position, Quaternion.Identity);

    public readonly Matrix4x4 Matrix
    {
        get
        {
            // Translation is written last, so neither scale nor rotation affects it.
            Matrix4x4 matrix = Matrix4x4.CreateScale(Scale) * Matrix4x4.CreateFromQuaternion(Rotation);
            matrix.Translation = Position;
            return matrix;
        }
    }

    /// <summary>
    /// A child at X 1 with scale 3, under an unrotated parent at X 10 with scale 2, lands at X 12
    /// with scale 6.
    /// </summary>
    public readonly Pose Under(in Pose parent) =>
        new(parent.Position + parent.Rotation.Rotate(Position * parent.Scale), parent.Rotation * Rotation, parent.Scale * Scale);
}
