namespace Varkhollow.Platform;

/// <summary>
/// The walls of a level, listed under every coarse cell that they come near. It is rebuilt when walls come or go.
/// </summary>
sealed class WallMap
{
    const float CellSize = 4;

    // No body is wider than this, so a body only has to ask its own cell.
    const float Margin = 1;

    // Half the width and half the depth together.
    const float LargestObstacle = 6;

    readonly List<Wall> walls = [];
    UprightBox[] boxes = [];
    UprightBox[][] cells = [];
    Vector2 corner;
    int columns, rows;
    bool stale;

    public void Add(Wall wall)
    {
        walls.Add(wall);
        stale = true;
    }

    public void Remove(Wall wall) => stale |= walls.Remove(wall);

    public void Refresh()
    {
        if (!stale) return;
        stale = false;

        boxes = [.. walls.Select(wall => wall.Box)];
        Vector2 far = corner = Vector2.Zero;
        foreach (UprightBox box in boxes)
            (corner, far) = (Vector2.Min(corner, box.Centre.Flat() - box.Reach), Vector2.Max(far, box.Centre.Flat() + box.Reach));
        corner -= new Vector2(Margin);
        (columns, rows) = ((int)((far.X + Margin - corner.X) / CellSize) + 1, (int)((far.Y + Margin - corner.Y) / CellSize) + 1);
        cells = [.. Enumerable.Range(0, columns * rows).Select(WallsNear)];
    }

    public Vector2 PushOut(Vector2 point, float radius)
    {
        foreach (ref readonly UprightBox box in At(point)) point = box.PushOut(point, radius);
        return point;
    }

    /// <summary>Keeps out a walker who does not steer: it is led round obstacles, and only slides along longer walls.</summary>
    public Vector2 LeadRound(Vector2 point, float radius, Vector2 step)
    {
        foreach (ref readonly UprightBox box in At(point))
            point = box.Deflect(point, radius, box.HalfSize.X + box.HalfSize.Z < LargestObstacle ? step : Vector2.Zero);
        return point;
    }

    public void Cast(in CapsuleCast cast, List<Hit> hits)
    {
        bool small = cast.Reach.X <= Margin && cast.Reach.Z <= Margin;
        foreach (ref readonly UprightBox box in small ? At(cast.Middle) : boxes)
            if (box.Meets(cast)) hits.Add(new Hit(Entity.Null, box.Centre));
    }

    ReadOnlySpan<UprightBox> At(Vector2 point)
    {
        Vector2 cell = (point - corner) * (1 / CellSize);
        return cell.X >= 0 && cell.Y >= 0 && cell.X < columns && cell.Y < rows ? cells[(int)cell.Y * columns + (int)cell.X] : [];
    }

    UprightBox[] WallsNear(int cell)
    {
        Vector2 middle = corner + new Vector2(cell % columns + 0.5f, cell / columns + 0.5f) * CellSize;
        return Array.FindAll(boxes, box =>
            Vector2.LessThanOrEqualAll(Vector2.Abs(box.Centre.Flat() - middle), box.Reach + new Vector2(CellSize / 2 + Margin)));
    }
}
