/*
 * Builds the pieces of the vigil and lists them in Kit. Most are turned profiles made with Lathe,
 * with rods, blocks and glowing parts added. Candles serves both as a model of its own and as a
 * cluster on Altar, which is why it takes a foot position, and Brazier gets its fire from Clutter.
 * Where a flame, cloth or water surface meets another part, their heights are matched by hand and
 * have to change together.
 */
using Varkhollow.Art.Modelling;
using static Varkhollow.Art.Modelling.Space;
using static Varkhollow.Art.Scenery.Palette;

namespace Varkhollow.Art.Scenery;

/// <summary>Where the Choir keeps its vigil: statues, flames and the fallen bell.</summary>
static class Shrines
{
    public static Kit Kit => new()
    {
        ["Statue"] = Statue,
        ["Candles"] = mesh => Candles(mesh, default),
        ["Brazier"] = Brazier,
        ["GraveLamp"] = GraveLamp,
        ["Altar"] = Altar,
        ["Bell"] = Bell,
        ["Well"] = Well,
        ["Pew"] = Pew,
    };

    static void Statue(MeshBuilder mesh)
    {
        Colour marble = 0xA8ACB8;
        using (mesh.Of("Stone"))
            mesh.Lathe(Granite, default, [V(1.45f, 0), V(1.45f, 0.35f), V(1.1f, 0.45f), V(1.1f, 1.4f)], 4, Caps.End);
        // From here on heights are measured from the plinth's top, so the figure's own foot is at
        // 0.
        using var raised = mesh.At(V(0, 1.4f, 0));
        using var mottled = mesh.Mottled(0.12f);
        mesh.Lathe(marble, default, [V(0.75f, 0), V(0.42f, 1.5f), V(0.56f, 2.1f), V(0.25f, 2.4f)], 7, Caps.None);
        mesh.Lathe(marble, V(0, 0, -0.04f), [V(0.58f, 2.1f), V(0.4f, 2.9f), V(0, 3.3f)], 6, Caps.None);
        mesh.Face(Soot, V(-0.2f, 2.35f, 0.46f), V(0.2f, 2.35f, 0.46f), V(0, 2.92f, 0.34f));
        mesh.Mirrored(_ =>
        {
            // The arm ends at X = 0, so it meets its reflection and the hands join in front of the
            // chest.
            mesh.Rod(marble, 0.2f, V(0.5f, 2, 0), V(0.52f, 1.45f, 0.35f), V(0, 1.8f, 0.68f));
            using (mesh.At(V(0.2f, 1.9f, -0.4f), yaw: 22))
                mesh.Extrude(marble * 0.85f, default, 0.14f,
                    V(0, 0), V(0.8f, -1.4f), V(0.95f, -0.5f), V(1.3f, -0.3f), V(1.45f, 1.5f), V(0.5f, 0.8f));
        });
    }

    static void Candles(MeshBuilder mesh, Vector3 foot)
    {
        using var placed = mesh.At(foot);
        mesh.Scatter(6, 0.75f, new Random(2), i =>
        {
            // Scatter puts lower numbers nearer the middle, so the tallest candle, 0.62, stands
            // there and the last, 0.27, at the edge. A tenth candle would have a negative height.
            float height = 0.62f - i * 0.07f;
            mesh.Drum(Cream, default, 0.11f, height, 4);
            using (mesh.Glowing()) mesh.Cone(Lamplight, V(0, height + 0.03f, 0), 0.1f, 0.3f, 3, Caps.None);
        });
    }

    static void Brazier(MeshBuilder mesh)
    {
        mesh.Lathe(Iron, default, [V(0.6f, 0), V(0.2f, 0.3f), V(0.2f, 1), V(0.85f, 1.55f)], 6, Caps.End);
        Clutter.Embers(mesh, V(0, 1.56f, 0), 0.62f);
    }

    static void GraveLamp(MeshBuilder mesh)
    {
        mesh.Rod(Iron, 0.12f, default, V(0.1f, 3.8f, 0), V(0.1f, 4.5f, 0.5f), V(0.1f, 4.2f, 1.1f));
        mesh.Cone(Iron, V(0.1f, 3.9f, 1.1f), 0.38f, 0.35f, 4, Caps.None);
        // The glass ends at 3.9, where the iron hood begins, so only its bottom needs a cap.
        using (mesh.Glowing()) mesh.Lathe(NeonGreen, V(0.1f, 3.25f, 1.1f), [V(0.22f, 0), V(0.34f, 0.65f)], 4, Caps.Start);
    }

    static void Altar(MeshBuilder mesh)
    {
        using (mesh.Of("Stone")) mesh.Taper(Granite, default, V(3.6f, 1.3f, 1.6f), V(4.2f, 2));
        // The cloth rises to 1.33 and is 2.06 deep, so it shows 0.03 above the altar's top and
        // beyond its front and back edges.
        mesh.Block(Violet * 0.6f, V(0, 0.3f, 0), 1.3f, 1.03f, 2.06f);
        mesh.Lathe(Brass, V(0, 1.33f, 0), [V(0.26f, 0), V(0.07f, 0.25f), V(0.34f, 0.7f)], 6, Caps.End);
        // The scale shrinks the position as well as the candles: a foot at 1.7, 1.62 lands at
        // 1.36, 1.296, level with the altar's top at 1.3.
        using (mesh.Scaled(0.8f)) mesh.Mirrored(_ => Candles(mesh, V(1.7f, 1.62f, 0)));
    }

    static void Bell(MeshBuilder mesh)
    {
        using var fallen = mesh.At(V(0, 0.3f, 0.3f), pitch: -24, roll: 8);
        using var worn = mesh.Of("Worn");
        mesh.Lathe(Brass, default, [V(2, 0), V(1.9f, 0.3f), V(1.35f, 1), V(1.1f, 2.4f), V(0.6f, 2.9f)], 10, Caps.End);
        // Running from the axis out to the rim turns this dark cone downwards, so it fills the
        // bell's mouth.
        mesh.Lathe(Soot, default, [V(0, 1), V(2, 0)], 10, Caps.None);
        mesh.Cylinder(Teal * 0.6f, V(0, 1.7f, 0), 1.26f, 0.25f, 10, Caps.None);
        mesh.Box(Bark, V(0, 3.1f, 0), V(2.6f, 0.5f, 0.5f));
    }

    static void Well(MeshBuilder mesh)
    {
        // The profile climbs the outside, crosses the rim and drops inside to 0.6. The water at
        // 0.7 hides that open end, and its radius of 1.2 reaches into the wall so no gap shows.
        using (mesh.Of("Stone"))
            mesh.Lathe(Granite, default, [V(1.6f, 0), V(1.6f, 1.1f), V(1.15f, 1.1f), V(1.15f, 0.6f)], 10, Caps.None);
        using (mesh.Glowing()) mesh.Disc(NeonGreen * 0.3f, V(0, 0.7f, 0), 1.2f, 10);
        mesh.Rod(Iron, 0.11f, V(-1.4f, 1, 0), V(-1.3f, 2.7f, 0), V(0, 3.6f, 0), V(1.3f, 2.7f, 0), V(1.4f, 1, 0));
        // The rope hangs from the hoop's peak to 2.2, which is the bucket's rim: 1.7 plus 0.5.
        mesh.Rod(Wood, 0.04f, V(0, 3.6f, 0), V(0, 2.2f, 0));
        mesh.Lathe(Wood, V(0, 1.7f, 0), [V(0.24f, 0), V(0.33f, 0.5f)], 6);
    }

    static void Pew(MeshBuilder mesh)
    {
        mesh.Block(Wood * 0.55f, V(0, 0.55f, 0), 4.6f, 0.14f, 0.9f);
        mesh.Block(Wood * 0.45f, V(0, 0.55f, -0.45f), 4.6f, 0.95f, 0.14f);
        mesh.Mirrored(_ =>
            mesh.Profile(Bark, V(2.35f, 0, 0), 0.18f, V(-0.55f, 0), V(0.5f, 0), V(0.5f, 1), V(-0.4f, 1.8f), V(-0.55f, 1.6f)));
    }
}
