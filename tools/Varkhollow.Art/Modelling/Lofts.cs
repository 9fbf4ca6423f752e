namespace Varkhollow.Art.Modelling;

/// <summary>Which ends of a shape are closed. An end that nobody can see is left open to save triangles.</summary>
[Flags]
enum Caps
{
    None = 0,
    Start = 1,
    End = 2,
    Both = Start | End,
}

/// <summary>Skins stretched over rings of points, which every solid shape is made from.</summary>
static class Lofts
{
    /// <summary>Joins rings with equal numbers of points. Each runs clockwise seen from beyond the last one.</summary>
    public static void Loft(this MeshBuilder mesh, Colour colour, ReadOnlySpan<Vector3[]> rings, Caps caps = Caps.Both)
    {
        for (int ring = 1; ring < rings.Length; ring++)
        {
            var (below, above) = (rings[ring - 1], rings[ring]);
            for (int i = 0; i < below.Length; i++)
            {
                int next = (i + 1) % below.Length;
                mesh.Face(colour, below[i], below[next], above[next], above[i]);
            }
        }

        if (caps.HasFlag(Caps.Start)) mesh.Face(colour, [.. Enumerable.Reverse(rings[0])]);
        if (caps.HasFlag(Caps.End)) mesh.Face(colour, rings[^1]);
    }

    /// <summary>A level rectangle, with eight points when its corners are cut by a bevel.</summary>
    public static Vector3[] Rectangle(Vector3 centre, float width, float depth, float bevel = 0)
    {
        float x = width / 2, z = depth / 2;
        Vector2[] points = bevel > 0
            ? [new(x - bevel, z), new(x, z - bevel), new(x, bevel - z), new(x - bevel, -z),
               new(bevel - x, -z), new(-x, bevel - z), new(-x, z - bevel), new(bevel - x, z)]
            : [new(x, z), new(x, -z), new(-x, -z), new(-x, z)];
        return [.. points.Select(point => centre + new Vector3(point.X, 0, point.Y))];
    }

    /// <summary>A level regular polygon with a flat side to the front; the radius reaches its corners.</summary>
    public static Vector3[] Circle(Vector3 centre, float radius, int sides) =>
        [.. Enumerable.Range(0, sides).Select(i => centre + Space.Around((i + 0.5f) / sides, radius))];
}
