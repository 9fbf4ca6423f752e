namespace Varkhollow.Platform;

/// <summary>
/// A view of the world. Screen points are pixels from the top left, with the distance ahead of the camera as z.
/// </summary>
public sealed class Camera : Component
{
    /// <summary>Whether this is the camera that shows the level.</summary>
    public bool IsMain;

    /// <summary>Vertical, in degrees.</summary>
    public float FieldOfView = 55;

    public float Near = 0.3f, Far = 200;

    /// <summary>Whether the sky stands behind the world; if not, <see cref="Background"/> does.</summary>
    public bool ShowsSky = true;

    public Color Background = new(0, 0, 0);

    /// <summary>The part of the screen in use, as fractions: x, y, width, height.</summary>
    public Vector4 Viewport = new(0, 0, 1, 1);

    /// <summary>A passing offset of the picture, in the camera's own space. The rules do not see it.</summary>
    [NotAuthored] public Vector3 Jolt;

    public static Camera? Main => Singletons.Find<Camera>();

    public Vector2 PixelCorner => Viewport.AsVector2() * Screen.Size;
    public Vector2 PixelSize => new Vector2(Viewport.Z, Viewport.W) * Screen.Size;

    public Matrix4x4 View =>
        Matrix4x4.CreateTranslation(-Owner.Position) * Matrix4x4.CreateFromQuaternion(Quaternion.Conjugate(Owner.Rotation));

    /// <summary>Maps depth to 0..1.</summary>
    public Matrix4x4 Projection =>
        Matrix4x4.CreatePerspectiveFieldOfViewLeftHanded(
            float.DegreesToRadians(FieldOfView), PixelSize.X / PixelSize.Y, Near, Far);

    public Frustum Frustum => new(View * Projection);

    float PixelsAtUnitDistance => PixelSize.Y / 2 / MathF.Tan(float.DegreesToRadians(FieldOfView / 2));

    /// <summary>How many pixels a unit across the view spans at this distance ahead.</summary>
    public float PixelsPerUnitAt(float depth) => PixelsAtUnitDistance / depth;

    public Vector3 WorldToScreen(Vector3 point)
    {
        Vector3 seen = Vector3.Transform(point, View);
        float depth = MathF.Abs(seen.Z) < 1e-4f ? 1e-4f : seen.Z;
        return new Vector3(PixelCorner + PixelSize / 2 + new Vector2(seen.X, -seen.Y) * (PixelsAtUnitDistance / depth), depth);
    }

    public Vector3 ScreenToWorld(Vector3 point)
    {
        Vector2 offset = (point.AsVector2() - PixelCorner - PixelSize / 2) * (point.Z / PixelsAtUnitDistance);
        return Owner.Position + Owner.Rotation.Rotate(new Vector3(offset.X, -offset.Y, point.Z));
    }

    protected internal override void OnCreate()
    {
        if (IsMain) Singletons.Register(this);
    }
}
