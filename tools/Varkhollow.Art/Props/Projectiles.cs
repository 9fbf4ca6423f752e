/*
 * Builds small models around the origin, mostly from glowing faces that need no lighting. Bullet
 * and DroneShot differ only in the colours and sizes they hand to Tracer, while Gem and Grenade
 * are drawn directly.
 */
using Varkhollow.Art.Modelling;
using static Varkhollow.Art.Modelling.Space;

namespace Varkhollow.Art.Props;

/// <summary>The small things that fly about in numbers. Each is centred, and those that are shot point along +Z.</summary>
static class Projectiles
{
    // Glow takes no light, so the facets are told apart by their own colours.
    public static void Gem(MeshBuilder mesh)
    {
        Colour[] facets = [0x35E0FF, 0x0C84D8, 0xA0F4FF, 0x10A0E8];
        using var glow = mesh.Glowing();
        mesh.Radial(facets.Length, i =>
        {
            // The corners are a fixed quarter turn apart, so the ring closes only while there are
            // four colours in facets.
            Vector3 left = Around(0, 0.27f, 0.05f), right = Around(0.25f, 0.27f, 0.05f);
            mesh.Face(facets[i], left, right, V(0, 0.4f, 0));
            // Left and right swap places because the tip is now below; the same order as above
            // would turn this face inwards.
            mesh.Face(facets[i] * 0.45f, right, left, V(0, -0.4f, 0));
        });
    }

    public static void Bullet(MeshBuilder mesh) => Tracer(mesh, 0xFFF4C0, 0xFFA830, length: 1.2f, radius: 0.085f);

    public static void DroneShot(MeshBuilder mesh) => Tracer(mesh, 0xFFE0F0, 0xFF2E63, length: 0.9f, radius: 0.11f);

    public static void Grenade(MeshBuilder mesh)
    {
        using (mesh.Mottled(0.3f)) mesh.Ball(0x6C9440, V(0, -0.04f, 0), V(0.24f, 0.28f, 0.24f), 7, 5);
        mesh.Cylinder(0xF0C020, V(0, -0.07f, 0), 0.232f, 0.06f, 7, Caps.None);
        mesh.Cylinder(0xB8C0D4, V(0, 0.2f, 0), 0.08f, 0.1f, 5);
        mesh.Profile(0xB8C0D4, default, 0.08f, V(0, 0.31f), V(0.2f, 0.26f), V(0.31f, -0.06f), V(0.17f, 0.21f));
        using (mesh.Glowing()) mesh.Ball(0xFF3820, V(0, 0.34f, 0), 0.07f, 4, 2);
    }

    static void Tracer(MeshBuilder mesh, Colour head, Colour tail, float length, float radius)
    {
        // The widest point sits ahead of the middle, giving a short head and a long tail. For
        // Bullet it is at 0.36, with the nose at 0.6 and the tail end at -0.6.
        Vector3 widest = V(0, 0, length * 0.3f);
        using var glow = mesh.Glowing();
        mesh.Spike(head, widest, V(0, 0, length / 2), radius, 4);
        mesh.Spike(tail, widest, V(0, 0, -length / 2), radius, 4);
    }
}
