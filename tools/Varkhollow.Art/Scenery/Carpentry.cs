using Varkhollow.Art.Modelling;
using static Varkhollow.Art.Modelling.Space;
using static Varkhollow.Art.Scenery.Palette;

namespace Varkhollow.Art.Scenery;

/// <summary>Shapes that scenery is built from. None has an underside, because nobody looks from below the ground.</summary>
static class Carpentry
{
    /// <summary>Draws the following faces with one of the shared materials.</summary>
    public static MeshBuilder.Scope Of(this MeshBuilder mesh, string material) =>
        mesh.Textured(material, Textures.BuildingSurfaces.Span);

    public static void Block(this MeshBuilder mesh, Colour colour, Vector3 foot, float width, float height, float depth) =>
        mesh.Taper(colour, foot, V(width, height, depth), V(width, depth));

    public static void Taper(this MeshBuilder mesh, Colour colour, Vector3 foot, Vector3 size, Vector2 top) =>
        mesh.TaperedBox(colour, foot + V(0, size.Y / 2, 0), size, top, Caps.End);

    public static void Drum(this MeshBuilder mesh, Colour colour, Vector3 foot, float radius, float height, int sides = 8) =>
        mesh.Cylinder(colour, foot, radius, height, sides, Caps.End);

    /// <summary>An open-ended rod through a run of points.</summary>
    public static void Rod(this MeshBuilder mesh, Colour colour, float radius, params Vector3[] points)
    {
        for (int i = 1; i < points.Length; i++)
            mesh.Limb(colour, points[i - 1], points[i], radius, radius, radius < 0.1f ? 3 : 4, Caps.None);
    }

    /// <summary>A level rectangle that faces up.</summary>
    public static void Flat(this MeshBuilder mesh, Colour colour, Vector3 centre, float width, float depth) =>
        mesh.Face(colour, Lofts.Rectangle(centre, width, depth));

    public static void Disc(this MeshBuilder mesh, Colour colour, Vector3 centre, float radius, int sides = 8) =>
        mesh.Face(colour, Lofts.Circle(centre, radius, sides));

    public static void Ring(this MeshBuilder mesh, Colour colour, Vector3 centre, float radius, float width, int sides = 24) =>
        mesh.Lathe(colour, centre, [V(radius, 0), V(radius - width, 0)], sides, Caps.None);

    /// <summary>A level shape with a ragged edge.</summary>
    public static void Blot(this MeshBuilder mesh, Colour colour, Vector3 centre, float radius, Random random, int sides = 9)
    {
        Vector3[] edge =
            [.. Enumerable.Range(0, sides).Select(i => centre + Around((float)i / sides, radius * random.Between(0.72f, 1)))];
        for (int i = 0; i < sides; i++) mesh.Face(colour, centre, edge[i], edge[(i + 1) % sides]);
    }

    /// <summary>A tiled roof whose ridge runs along Z, over gable ends in the material in use.</summary>
    public static void Roof(this MeshBuilder mesh, Colour tiles, Colour gable,
        Vector3 eaves, float width, float rise, float depth)
    {
        float x = width / 2, z = depth / 2, drop = -0.3f * rise / x;
        using var placed = mesh.At(eaves);
        mesh.Radial(2, _ =>
        {
            mesh.Face(gable, V(-x, 0, z), V(x, 0, z), V(0, rise, z));
            using (mesh.Of("Tiles"))
                mesh.Sheet(tiles, V(0, rise, z + 0.3f), V(x + 0.3f, drop, z + 0.3f),
                    V(x + 0.3f, drop, -z - 0.3f), V(0, rise, -z - 0.3f));
        });
    }

    /// <summary>Striped cloth, seen from both sides, that follows a run of (forward, up) points.</summary>
    public static void Canvas(this MeshBuilder mesh, Colour colour, float width, int stripes, params Vector2[] run)
    {
        for (int stripe = 0; stripe < stripes; stripe++)
        {
            float left = width * stripe / stripes - width / 2, right = left + width / stripes;
            foreach (var (a, b) in run.Zip(run.Skip(1)))
                mesh.Sheet(stripe % 2 == 0 ? colour : Cream, V(left, a.Y, a.X),
                    V(left, b.Y, b.X), V(right, b.Y, b.X), V(right, a.Y, a.X));
        }
    }

    /// <summary>Spins (radius, height) points like a lathe, in stripes of two colours.</summary>
    public static void Gores(this MeshBuilder mesh, Colour colour, Colour other, int count, params Vector2[] profile) =>
        mesh.Radial(count, gore =>
        {
            float next = 1f / count;
            foreach (var (a, b) in profile.Zip(profile.Skip(1)))
                mesh.Face(gore % 2 == 0 ? colour : other, V(0, a.Y, a.X),
                    Around(next, a.X, a.Y), Around(next, b.X, b.Y), V(0, b.Y, b.X));
        });

    public static void LitQuad(this MeshBuilder mesh, Colour colour, Vector3 centre, float width, float height)
    {
        using (mesh.Glowing()) mesh.Quad(colour, centre, width, height);
    }

    public static void Bulb(this MeshBuilder mesh, Colour colour, Vector3 centre, float radius)
    {
        using (mesh.Glowing()) mesh.Ball(colour, centre, radius, 4, 2);
    }

    /// <summary>Places spread evenly about 0, a step apart.</summary>
    public static IEnumerable<float> Spread(int count, float step) =>
        Enumerable.Range(0, count).Select(i => (i - (count - 1) / 2f) * step);

    /// <summary>Builds something at random spots within a radius, each turned its own way.</summary>
    public static void Scatter(this MeshBuilder mesh, int count, float radius, Random random, Action<int> build)
    {
        for (int i = 0; i < count; i++)
            using (mesh.At(Around(random.NextSingle(), radius * MathF.Sqrt((i + 0.5f) / count)), yaw: random.Between(0, 360)))
                build(i);
    }

    public static float Between(this Random random, float low, float high) => float.Lerp(low, high, random.NextSingle());
}
