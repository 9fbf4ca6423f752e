namespace Varkhollow.Platform;

/// <summary>A box that is turned only about the vertical. <paramref name="Forward"/> is its +Z axis on the ground.</summary>
public readonly record struct UprightBox(Vector3 Centre, Vector3 HalfSize, Vector2 Forward)
{
    Vector2 Side => new(Forward.Y, -Forward.X);

    /// <summary>Half its extent along the world's X and Z.</summary>
    public Vector2 Reach => Vector2.Abs(Side) * HalfSize.X + Vector2.Abs(Forward) * HalfSize.Z;

    /// <summary>The nearest place to <paramref name="point"/> at which a circle stands clear of the box.</summary>
    public Vector2 PushOut(Vector2 point, float radius)
    {
        Vector2 local = ToLocal(point - Centre.Flat()), half = HalfSize.Flat();
        Vector2 outside = local - Vector2.ClampNative(local, -half, half), push;
        float gapSquared = outside.LengthSquared();
        if (gapSquared >= radius * radius) return point;

        if (gapSquared > 0) push = outside * (radius / MathF.Sqrt(gapSquared) - 1);
        else
        {
            Vector2 depth = half - Vector2.Abs(local) + new Vector2(radius);
            push = depth.X < depth.Y ? new(MathF.CopySign(depth.X, local.X), 0) : new(0, MathF.CopySign(depth.Y, local.Y));
        }
        return point + Side * push.X + Forward * push.Y;
    }

    /// <summary>
    /// As <see cref="PushOut"/>, but a blocked step is turned along the box, round the side that it was aimed at.
    /// </summary>
    public Vector2 Deflect(Vector2 point, float radius, Vector2 step)
    {
        Vector2 clear = PushOut(point, radius), push = clear - point;
        if (Vector2.Dot(push, step) >= 0) return clear;

        Vector2 along = Vector2.Normalize(new Vector2(-push.Y, push.X));
        if (Vector2.Cross(clear - Centre.Flat(), step) < 0) along = -along;
        return clear + along * (step.Length() - Vector2.Dot(step, along));
    }

    /// <summary>Whether a capsule touches the box anywhere along its way.</summary>
    public bool Meets(in CapsuleCast cast)
    {
        float above = MathF.Abs(cast.Centre.Y + cast.Move.Y / 2 - Centre.Y) - HalfSize.Y - cast.Reach.Y + cast.Radius;
        if (above > cast.Radius) return false;

        Vector2 start = ToLocal(cast.Centre.Flat() - Centre.Flat()), axis = ToLocal(cast.HalfAxis.Flat());
        if (cast.Move == Vector3.Zero)
            return GapSquared(start, axis) + MathF.Max(above, 0) * MathF.Max(above, 0) <= cast.Radius * cast.Radius;

        // The swept axis is a parallelogram on the ground; it misses when some line separates it from the box.
        Vector2 halfMove = ToLocal(cast.Move.Flat()) / 2, middle = start + halfMove, half = HalfSize.Flat();
        ReadOnlySpan<Vector2> lines = [Vector2.UnitX, Vector2.UnitY, new(axis.Y, -axis.X), new(halfMove.Y, -halfMove.X)];
        foreach (Vector2 line in lines)
        {
            float room = Vector2.Dot(half, Vector2.Abs(line)) + MathF.Abs(Vector2.Dot(axis, line)) + MathF.Abs(
                Vector2.Dot(halfMove, line));
            if (MathF.Abs(Vector2.Dot(middle, line)) > room + cast.Radius * line.Length()) return false;
        }
        return true;
    }

    /// <summary>The gap to a short segment. Two rounds of nearest points settle it well within a shot's width.</summary>
    float GapSquared(Vector2 middle, Vector2 halfAxis)
    {
        Vector2 half = HalfSize.Flat(), onSegment = middle;
        for (int round = 0; round < 2 && halfAxis != Vector2.Zero; round++)
        {
            float along = Vector2.Dot(Vector2.ClampNative(onSegment, -half, half) - middle, halfAxis) / halfAxis.LengthSquared();
            onSegment = middle + halfAxis * Math.Clamp(along, -1, 1);
        }
        return Vector2.DistanceSquared(onSegment, Vector2.ClampNative(onSegment, -half, half));
    }

    Vector2 ToLocal(Vector2 offset) => new(Vector2.Dot(offset, Side), Vector2.Dot(offset, Forward));
}
