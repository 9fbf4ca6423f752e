using Varkhollow.Art.Modelling;
using static Varkhollow.Art.Modelling.Space;
using static Varkhollow.Art.Weapons.Finishes;

namespace Varkhollow.Art.Weapons;

/// <summary>The pieces that guns share. A gun points along +Z, and its origin is the middle of the fist that holds it.</summary>
static class GunParts
{
    /// <summary>The height of the barrel above the fist.</summary>
    public const float Bore = 0.2f;

    const float Bevel = 0.02f;

    /// <summary>A side view, in (forward, up) points, given width and edges that catch the light.</summary>
    public static void Slab(this MeshBuilder mesh, Colour colour, float width, params Vector2[] outline)
    {
        float area = outline.Select((point, i) => Vector2.Cross(point, outline[(i + 1) % outline.Length])).Sum();
        Vector2[] edge = area > 0 ? outline : [.. Enumerable.Reverse(outline)];
        Vector2[] face = [.. edge.Select((point, i) => Inset(edge[i == 0 ? ^1 : i - 1], point, edge[(i + 1) % edge.Length]))];
        static Vector3[] Ring(Vector2[] points, float z) => [.. points.Select(point => new Vector3(point, z))];

        float half = width / 2;
        mesh.OnBothSides(0, () =>
        {
            mesh.Loft(colour, [Ring(edge, half - Bevel), Ring(face, half)], Caps.None);
            mesh.Decal(colour, V(0, 0, half), face);
        });
        using (mesh.Turned(yaw: -90)) mesh.Loft(colour, [Ring(edge, Bevel - half), Ring(edge, half - Bevel)], Caps.None);
    }

    public static void Block(this MeshBuilder mesh, Colour colour, float width, Vector2 low, Vector2 high) =>
        mesh.Slab(colour, width, low, V(high.X, low.Y), high, V(low.X, high.Y));

    public static void Tube(this MeshBuilder mesh, Colour colour, float from, float to, float radius, float y = Bore) =>
        mesh.Limb(colour, V(0, y, from), V(0, y, to), radius, radius, sides: 8);

    /// <summary>A tube with a dark mouth.</summary>
    public static void Nozzle(this MeshBuilder mesh, Colour colour, float from, float to, float radius, float y = Bore)
    {
        mesh.Tube(colour, from, to, radius, y);
        mesh.Limb(Soot, V(0, y, to), V(0, y, to + 0.004f), radius * 0.6f, radius * 0.6f, sides: 6, Caps.End);
    }

    /// <summary>A row of marks on both sides of a part that is so wide: vents, ribs or a stripe.</summary>
    public static void Marks(this MeshBuilder mesh, Colour colour, float width, Vector2 first, Vector2 size, int count = 1) =>
        mesh.OnBothSides(width, () =>
        {
            for (int i = 0; i < count; i++) mesh.Quad(colour, V(first.X + i * size.X * 1.9f, first.Y, 0), size.X, size.Y);
        });

    /// <summary>Builds on both flanks of a part, with X forward, Y up and Z pointing away from the gun.</summary>
    public static void OnBothSides(this MeshBuilder mesh, float width, Action build) => mesh.Mirrored(_ =>
    {
        using (mesh.At(V(width > 0 ? -width / 2 - 0.003f : 0, 0, 0), yaw: -90)) build();
    });

    /// <summary>The grip, with the trigger in its guard.</summary>
    public static void Handle(this MeshBuilder mesh, Colour colour)
    {
        mesh.Slab(colour, 0.12f, V(-0.05f, 0.13f), V(0.1f, 0.13f), V(0.04f, -0.19f), V(-0.13f, -0.17f));
        mesh.Trigger();
    }

    public static void Trigger(this MeshBuilder mesh)
    {
        mesh.Profile(Iron, Vector3.Zero, 0.05f,
            V(0.06f, -0.02f), V(0.21f, -0.02f), V(0.26f, 0.12f), V(0.225f, 0.12f), V(0.19f, 0.01f), V(0.06f, 0.01f));
        mesh.Profile(Chrome, Vector3.Zero, 0.03f, V(0.11f, 0.12f), V(0.15f, 0.12f), V(0.16f, 0.03f));
    }

    public static void Sight(this MeshBuilder mesh, Colour colour, float z, float y, float height = 0.05f) =>
        mesh.TaperedBox(colour, V(0, y + height / 2, z), V(0.04f, height, 0.07f), V(0.03f, 0.035f), Caps.End);

    /// <summary>A belt of cartridges that hangs down the right side.</summary>
    public static void Belt(this MeshBuilder mesh, Vector3 top, int rounds)
    {
        for (int i = 0; i < rounds; i++)
        {
            Vector3 at = top + V(0.05f * MathF.Sqrt(i), -0.062f * i, 0.004f * i * i);
            mesh.Limb(Brass, at, at + V(0, 0, 0.16f), 0.034f, 0.034f);
            mesh.Limb(Boomsy, at + V(0, 0, 0.16f), at + V(0, 0, 0.23f), 0.03f, 0, caps: Caps.None);
        }
    }

    static Vector2 Inset(Vector2 before, Vector2 corner, Vector2 after)
    {
        Vector2 arriving = Vector2.Normalize(corner - before), leaving = Vector2.Normalize(after - corner);
        Vector2 sum = arriving + leaving;
        return corner + V(-sum.Y, sum.X) * Bevel / MathF.Max(0.5f, 1 + Vector2.Dot(arriving, leaving));
    }
}
