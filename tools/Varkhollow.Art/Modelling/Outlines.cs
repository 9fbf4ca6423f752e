namespace Varkhollow.Art.Modelling;

/// <summary>Shapes drawn in the XY plane. An outline may be concave and may run either way round.</summary>
static class Outlines
{
    /// <summary>A one-sided rectangle that faces +Z.</summary>
    public static void Quad(this MeshBuilder mesh, Colour colour, Vector3 centre, float width, float height)
    {
        Vector3 x = Vector3.UnitX * width / 2, y = Vector3.UnitY * height / 2;
        mesh.Face(colour, centre - x - y, centre + x - y, centre + x + y, centre - x + y);
    }

    /// <summary>A one-sided regular polygon that faces +Z.</summary>
    public static void Disc(this MeshBuilder mesh, Colour colour, Vector3 centre, float radius, int sides = 6)
    {
        using (mesh.At(centre, pitch: 90)) mesh.Face(colour, Lofts.Circle(Vector3.Zero, radius, sides));
    }

    /// <summary>A convex face that shows from both sides.</summary>
    public static void Sheet(this MeshBuilder mesh, Colour colour, params Vector3[] corners)
    {
        mesh.Face(colour, corners);
        mesh.Face(colour, [.. Enumerable.Reverse(corners)]);
    }

    /// <summary>A one-sided outline that faces +Z.</summary>
    public static void Decal(this MeshBuilder mesh, Colour colour, Vector3 origin, params Vector2[] outline)
    {
        List<Vector2> rest = [.. Wound(outline)];
        while (rest.Count >= 3)
        {
            int ear = Enumerable.Range(0, rest.Count).FirstOrDefault(i => IsEar(rest, i));
            var (a, b, c) = Neighbours(rest, ear);
            mesh.Face(colour, origin + new Vector3(a, 0), origin + new Vector3(b, 0), origin + new Vector3(c, 0));
            rest.RemoveAt(ear);
        }
    }

    /// <summary>An outline given thickness along Z, half to each side of the origin.</summary>
    public static void Extrude(this MeshBuilder mesh, Colour colour, Vector3 origin, float thickness, params Vector2[] outline)
    {
        Vector3[] Ring(float z) => [.. Wound(outline).Select(point => new Vector3(point, z))];

        using var placed = mesh.At(origin);
        mesh.Loft(colour, [Ring(-thickness / 2), Ring(thickness / 2)], Caps.None);
        mesh.Decal(colour, Vector3.UnitZ * thickness / 2, outline);
        using (mesh.Scaled(1, 1, -1)) mesh.Decal(colour, Vector3.UnitZ * thickness / 2, outline);
    }

    /// <summary>A side view, in (forward, up) points, given width along X.</summary>
    public static void Profile(this MeshBuilder mesh, Colour colour, Vector3 origin, float width, params Vector2[] outline)
    {
        using (mesh.At(origin, yaw: -90)) mesh.Extrude(colour, Vector3.Zero, width, outline);
    }

    static IEnumerable<Vector2> Wound(Vector2[] outline)
    {
        float area = outline.Select((point, i) => Turn(Vector2.Zero, point, outline[(i + 1) % outline.Length])).Sum();
        return area >= 0 ? outline : Enumerable.Reverse(outline);
    }

    static bool IsEar(List<Vector2> outline, int index)
    {
        var (a, b, c) = Neighbours(outline, index);
        return Turn(a, b, c) > 0 && !outline.Any(point =>
            point != a && point != b && point != c && Turn(a, b, point) >= 0 && Turn(b, c, point) >= 0 && Turn(c, a, point) >= 0);
    }

    static (Vector2, Vector2, Vector2) Neighbours(List<Vector2> outline, int index) =>
        (outline[(index + outline.Count - 1) % outline.Count], outline[index], outline[(index + 1) % outline.Count]);

    static float Turn(Vector2 a, Vector2 b, Vector2 c) => Vector2.Cross(b - a, c - a);
}
