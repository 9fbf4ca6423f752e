using static Varkhollow.Art.Modelling.Lofts;

namespace Varkhollow.Art.Modelling;

/// <summary>The everyday solid shapes.</summary>
static class Solids
{
    public static void Box(this MeshBuilder mesh, Colour colour, Vector3 centre, Vector3 size, Caps caps = Caps.Both) =>
        mesh.TaperedBox(colour, centre, size, new Vector2(size.X, size.Z), caps);

    /// <summary>A box whose top has a width and depth of its own.</summary>
    public static void TaperedBox(
        this MeshBuilder mesh, Colour colour, Vector3 centre, Vector3 size, Vector2 top, Caps caps = Caps.Both)
    {
        Vector3 up = Vector3.UnitY * size.Y / 2;
        mesh.Loft(colour, [Rectangle(centre - up, size.X, size.Z), Rectangle(centre + up, top.X, top.Y)], caps);
    }

    /// <summary>A box with every edge cut off: 60 triangles to a plain one's 12.</summary>
    public static void BevelledBox(this MeshBuilder mesh, Colour colour, Vector3 centre, Vector3 size, float bevel)
    {
        Vector3[] Ring(float y, float inset) =>
            Rectangle(centre + Vector3.UnitY * y, size.X - 2 * inset, size.Z - 2 * inset, bevel - inset / 2);

        float top = size.Y / 2;
        mesh.Loft(colour, [Ring(-top, bevel), Ring(bevel - top, 0), Ring(top - bevel, 0), Ring(top, bevel)]);
    }

    /// <summary>A rod between two points with a radius at each: an arm, a pipe or a barrel.</summary>
    public static void Limb(
        this MeshBuilder mesh, Colour colour, Vector3 from, Vector3 to, float fromRadius, float toRadius,
        int sides = 4, Caps caps = Caps.Both)
    {
        using (mesh.At(from, Space.Arc(Vector3.UnitY, to - from)))
            mesh.Lathe(colour, Vector3.Zero, [new(fromRadius, 0), new(toRadius, Vector3.Distance(from, to))], sides, caps);
    }

    /// <summary>A point that grows out of something else, and so has no base.</summary>
    public static void Spike(this MeshBuilder mesh, Colour colour, Vector3 root, Vector3 tip, float radius, int sides = 3) =>
        mesh.Limb(colour, root, tip, radius, 0, sides, Caps.None);

    public static void Cylinder(
        this MeshBuilder mesh, Colour colour, Vector3 foot, float radius, float height, int sides = 8, Caps caps = Caps.Both) =>
        mesh.Lathe(colour, foot, [new(radius, 0), new(radius, height)], sides, caps);

    public static void Cone(
        this MeshBuilder mesh, Colour colour, Vector3 foot, float radius, float height, int sides = 8, Caps caps = Caps.Both) =>
        mesh.Lathe(colour, foot, [new(radius, 0), new(0, height)], sides, caps);

    public static void Ball(this MeshBuilder mesh, Colour colour, Vector3 centre, float radius, int sides = 6, int bands = 4) =>
        mesh.Ball(colour, centre, new Vector3(radius), sides, bands);

    public static void Ball(this MeshBuilder mesh, Colour colour, Vector3 centre, Vector3 radii, int sides = 6, int bands = 4)
    {
        var profile = Enumerable.Range(0, bands + 1).Select(band => (float)band / bands)
            .Select(turn => new Vector2(float.SinPi(turn), -float.CosPi(turn)));
        using (mesh.At(centre))
        using (mesh.Scaled(radii.X, radii.Y, radii.Z))
            mesh.Lathe(colour, Vector3.Zero, [.. profile], sides, Caps.None);
    }

    /// <summary>Spins (radius, height) points about an upright axis. Going up makes an outside, going down an inside.</summary>
    public static void Lathe(
        this MeshBuilder mesh, Colour colour, Vector3 foot, Vector2[] profile, int sides = 8, Caps caps = Caps.Both) =>
        mesh.Loft(colour, [.. profile.Select(point => Circle(foot + Vector3.UnitY * point.Y, point.X, sides))], caps);
}
