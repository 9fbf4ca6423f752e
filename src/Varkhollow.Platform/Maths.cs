namespace Varkhollow.Platform;

/// <summary>The small sums that rules keep needing.</summary>
public static class Maths
{
    public static float MoveTowards(float from, float to, float step) =>
        MathF.Abs(to - from) <= step ? to : from + MathF.CopySign(step, to - from);

    public static Vector3 MoveTowards(Vector3 from, Vector3 to, float step)
    {
        float distance = Vector3.Distance(from, to);
        return distance <= step ? to : from + (to - from) * (step / distance);
    }

    public static float Clamp01(float value) => Math.Clamp(value, 0, 1);

    /// <summary>
    /// A triangle wave that rises from 0 to <paramref name="peak"/> and falls back at the pace of <paramref name="t"/>.
    /// </summary>
    public static float Triangle(float t, float peak = 1) => peak - MathF.Abs(t % (2 * peak) - peak);

    /// <summary>One step of a critically damped approach that never overshoots.</summary>
    public static float SmoothDamp(float current, float goal, float velocity, float smoothTime, float step)
    {
        float omega = 2 / MathF.Max(0.0001f, smoothTime), x = omega * step;
        float decay = 1 / (1 + x + 0.48f * x * x + 0.235f * x * x * x), gap = current - goal;
        float result = goal + (gap + (velocity + omega * gap) * step) * decay;
        return (goal > current) == (result > goal) ? goal : result;
    }

    public static Vector3 AtHeight(this Vector3 point, float y) => new(point.X, y, point.Z);

    /// <summary>The point on the ground plane, as (x, z).</summary>
    public static Vector2 Flat(this Vector3 point) => new(point.X, point.Z);
}
