/*
 * Keeps a box as a centre and half size, so overlap and transforms come down to sums of absolute
 * values.
 */
namespace Varkhollow.Platform;

/// <summary>A box along the axes.</summary>
public readonly record struct Bounds(Vector3 Centre, Vector3 HalfSize)
{
    public static Bounds Around(IEnumerable<Vector3> points)
    {
        (Vector3 min, Vector3 max) = (new(float.MaxValue), new(float.MinValue));
        foreach (Vector3 point in points) (min, max) = (Vector3.Min(min, point), Vector3.Max(max, point));
        // With no points, min stays above max and the result is a zero box at the origin.
        return min.X > max.X ? default : new Bounds((min + max) / 2, (max - min) / 2);
    }

    public bool Overlaps(in Bounds other) =>
        Vector3.LessThanOrEqualAll(Vector3.Abs(Centre - other.Centre), HalfSize + other.HalfSize);

    /// <summary>
    /// The result encloses the turned box: half sizes of 1 by 1 turned 45 degrees become about
    /// 1.41.
    /// </summary>
    public Bounds Transformed(in Matrix4x4 matrix) => new(
        Vector3.Transform(Centre, matrix),
        (Vector4.Abs(matrix.X) * HalfSize.X + Vector4.Abs(matrix.Y) * HalfSize.Y + Vector4.Abs(matrix.Z) * HalfSize.Z)
            .AsVector3());
}
