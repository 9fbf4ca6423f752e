/*
 * Tests boxes against five planes taken from a view-projection matrix.
 */
namespace Varkhollow.Platform;

/// <summary>What a camera can see, leaving distance aside.</summary>
public readonly struct Frustum(Matrix4x4 viewProjection)
{
    /// <summary>
    /// Points are row vectors, so clip coordinates come from the matrix's columns.
    /// </summary>
    readonly Matrix4x4 columns = Matrix4x4.Transpose(viewProjection);

    public bool Touches(in Bounds bounds) =>
        Inside(columns.W + columns.X, bounds) && Inside(columns.W - columns.X, bounds) &&
        Inside(columns.W + columns.Y, bounds) && Inside(columns.W - columns.Y, bounds) && Inside(columns.W, bounds);

    /// <summary>
    /// Tests the corner furthest along the plane's normal, so a box partly inside passes.
    /// </summary>
    static bool Inside(Vector4 plane, in Bounds bounds) =>
        Vector4.Dot(plane, new Vector4(bounds.Centre, 1)) + Vector3.Dot(Vector3.Abs(plane.AsVector3()), bounds.HalfSize) >= 0;
}
