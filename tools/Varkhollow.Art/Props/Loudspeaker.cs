/*
 * Models a three-legged mast. Build lays the footing, then passes the same mesh to Truss, Cabinet,
 * Horn and Candle, using Radial to repeat a part around the vertical axis. Scopes such as Turned,
 * Scaled and Glowing apply to whatever is drawn until they are disposed, so where one closes
 * decides which parts it reaches.
 */
using Varkhollow.Art.Modelling;
using static Varkhollow.Art.Modelling.Space;
using static Varkhollow.Art.Props.Finish;

namespace Varkhollow.Art.Props;

/// <summary>A mast from the concert, which the Choir has made into a shrine that plays the hymn.</summary>
static class Loudspeaker
{
    static readonly Colour Hymn = 0xC060FF, Brass = 0xD8A030, Wax = 0xF2E8CC;

    public static void Build(MeshBuilder mesh)
    {
        using var worn = mesh.Mottled(0.12f);
        mesh.Lathe(0x787090, default, [V(1.4f, 0), V(1.34f, 0.2f), V(0.95f, 0.2f), V(0.9f, 0.4f)], 8, Caps.End);
        Truss(mesh);
        mesh.Radial(3, _ => Cabinet(mesh));
        mesh.Radial(4, _ => Horn(mesh, V(0, 3.5f, 0), size: 1));
        // Large horns stand 90 degrees apart, so a 45 degree turn puts the small ones in the gaps.
        using (mesh.Turned(yaw: 45)) mesh.Radial(4, _ => Horn(mesh, V(0, 4, 0), size: 0.6f));
        // Multiplying by 7 before taking the remainder shuffles the heights: candles 0 to 3 stand
        // 0.2, 0.53, 0.42 and 0.31 tall.
        mesh.Radial(11, i => Candle(mesh, V(0, 0.2f, 1.12f), 0.2f + i * 7 % 4 * 0.11f));
        using (mesh.Glowing()) mesh.Ball(Hymn, V(0, 4.3f, 0), V(0.16f, 0.24f, 0.16f), 4, 2);
    }

    static void Truss(MeshBuilder mesh)
    {
        // The radius shrinks with height, from 0.408 at y 0.4 to 0.112 at y 4.1, so legs and
        // braces share one taper.
        Vector3 Leg(int corner, float y) => Around((corner + 0.5f) / 3, 0.44f - y * 0.08f, y);

        mesh.Radial(3, _ =>
        {
            mesh.Limb(Steel, Leg(0, 0.4f), Leg(0, 4.1f), 0.06f, 0.05f);
            // Each brace starts where the last one ended, zigzagging between this leg and the
            // next: corner 0 at 1.3 to corner 1 at 1.8, then back to corner 0 at 2.3.
            for (int i = 0; i < 4; i++)
                mesh.Limb(Steel, Leg(i % 2, 1.3f + i * 0.5f), Leg(1 - i % 2, 1.8f + i * 0.5f), 0.035f, 0.035f, 3, Caps.None);
            using var hung = mesh.At(V(0, 2.9f, 0.2f), pitch: -9);
            mesh.Extrude(0x6838B0, default, 0.03f, V(-0.22f, 0), V(-0.26f, -1.2f), V(0, -1), V(0.26f, -1.2f), V(0.22f, 0));
            mesh.Disc(Brass, V(0, -0.5f, 0.03f), 0.13f);
        });
    }

    static void Cabinet(MeshBuilder mesh)
    {
        mesh.Box(Iron, V(0, 0.85f, 0.48f), V(0.72f, 0.9f, 0.5f), Caps.End);
        using (mesh.Glowing()) mesh.Disc(Hymn, V(0, 0.76f, 0.742f), 0.28f, 8);
        // Smaller and slightly further forward than the glowing disc, this leaves a lit rim 0.06
        // wide.
        mesh.Disc(Iron * 0.4f, V(0, 0.76f, 0.754f), 0.22f, 8);
        mesh.Disc(Steel, V(0, 1.16f, 0.742f), 0.08f);
    }

    static void Horn(MeshBuilder mesh, Vector3 root, float size)
    {
        using var aimed = mesh.At(root, pitch: 78);
        using var sized = mesh.Scaled(size);
        mesh.Lathe(Brass, default, [V(0.13f, 0), V(0.16f, 0.5f), V(0.28f, 0.9f), V(0.52f, 1.15f), V(0.45f, 1.16f)], 8, Caps.None);
        mesh.Lathe(Iron, default, [V(0.45f, 1.16f), V(0.27f, 1)], 8, Caps.None);
        using (mesh.Glowing()) mesh.Lathe(Hymn, default, [V(0.27f, 1), V(0, 1.08f)], 8, Caps.None);
    }

    static void Candle(MeshBuilder mesh, Vector3 foot, float height)
    {
        mesh.Cylinder(Wax, foot, 0.08f, height, 5, Caps.End);
        using (mesh.Glowing()) mesh.Ball(Flame, foot + V(0, height + 0.11f, 0), V(0.07f, 0.12f, 0.07f), 3, 2);
    }
}
