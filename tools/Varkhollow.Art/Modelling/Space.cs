namespace Varkhollow.Art.Modelling;

/// <summary>Short ways to write points and turns in game space: X right, Y up, Z forward, angles in degrees.</summary>
static class Space
{
    const float Degree = MathF.PI / 180;

    public static Vector3 V(float x, float y, float z) => new(x, y, z);

    public static Vector2 V(float x, float y) => new(x, y);

    /// <summary>Pitch tips the top forward, yaw turns to the right and roll lifts the right side.</summary>
    public static Quaternion Euler(float pitch = 0, float yaw = 0, float roll = 0) =>
        Quaternion.CreateFromYawPitchRoll(yaw * Degree, pitch * Degree, roll * Degree);

    /// <summary>The shortest turn that takes one direction to another.</summary>
    public static Quaternion Arc(Vector3 from, Vector3 to)
    {
        (from, to) = (Vector3.Normalize(from), Vector3.Normalize(to));
        float closeness = 1 + Vector3.Dot(from, to);
        if (closeness > 1e-5f) return Quaternion.Normalize(new Quaternion(Vector3.Cross(from, to), closeness));

        Vector3 other = MathF.Abs(from.Z) < 0.9f ? Vector3.UnitZ : Vector3.UnitY;
        return new Quaternion(Vector3.Normalize(Vector3.Cross(from, other)), 0);
    }

    /// <summary>A point on a level circle, so many turns to the right of straight ahead.</summary>
    public static Vector3 Around(float turns, float radius, float y = 0) =>
        new(float.SinPi(2 * turns) * radius, y, float.CosPi(2 * turns) * radius);
}
