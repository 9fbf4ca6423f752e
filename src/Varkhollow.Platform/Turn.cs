namespace Varkhollow.Platform;

/// <summary>Rotations in degrees, in a left-handed world with Y up and +Z forward. A zero rotation counts as none.</summary>
public static class Turn
{
    public static Quaternion Yaw(float degrees) => Quaternion.CreateFromAxisAngle(Vector3.UnitY, float.DegreesToRadians(degrees));

    /// <summary>Rolls about Z, then pitches down about X, then yaws about Y.</summary>
    public static Quaternion Euler(Vector3 degrees)
    {
        Vector3 radians = Vector3.DegreesToRadians(degrees);
        return Quaternion.CreateFromYawPitchRoll(radians.Y, radians.X, radians.Z);
    }

    /// <summary>The upright rotation whose forward is <paramref name="direction"/>.</summary>
    public static Quaternion Look(Vector3 direction) => direction == Vector3.Zero
        ? Quaternion.Identity
        : Quaternion.CreateFromYawPitchRoll(
            MathF.Atan2(direction.X, direction.Z), MathF.Atan2(-direction.Y, direction.Flat().Length()), 0);

    /// <summary>The yaw toward a unit direction on the ground, without trigonometry: the horde turns every frame.</summary>
    public static Quaternion Facing(Vector2 direction) =>
        direction.Y < -0.99999f
            ? new Quaternion(0, 1, 0, 0)
            : Quaternion.Normalize(new Quaternion(0, direction.X, 0, 1 + direction.Y));

    public static Vector3 Rotate(this Quaternion rotation, Vector3 vector) =>
        rotation == Quaternion.Zero ? vector : Vector3.Transform(vector, rotation);

    public static Vector3 Forward(this Quaternion rotation) => rotation.Rotate(Vector3.UnitZ);
    public static Vector3 Right(this Quaternion rotation) => rotation.Rotate(Vector3.UnitX);
    public static Vector3 Up(this Quaternion rotation) => rotation.Rotate(Vector3.UnitY);

    /// <summary>The heading of a rotation, from -180 to 180.</summary>
    public static float YawAngle(this Quaternion rotation)
    {
        Vector3 forward = rotation.Forward();
        return float.RadiansToDegrees(MathF.Atan2(forward.X, forward.Z));
    }

    /// <summary>How far a rotation looks down, from -90 to 90.</summary>
    public static float PitchAngle(this Quaternion rotation) =>
        float.RadiansToDegrees(MathF.Asin(Math.Clamp(-rotation.Forward().Y, -1, 1)));

    /// <summary>The short way round from one heading to another, from -180 to 180.</summary>
    public static float Between(float from, float to)
    {
        float delta = to - from - 360 * MathF.Floor((to - from) / 360);
        return delta > 180 ? delta - 360 : delta;
    }
}
