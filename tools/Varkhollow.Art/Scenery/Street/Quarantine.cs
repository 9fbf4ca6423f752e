/*
 * Builds the quarantine wall, its gate and the army's equipment. Kit maps names to builders, and
 * Chevrons is the shared painter of warning bands for the wall, the gate and the barrier. Flat
 * markings and lights are set a few hundredths in front of the surface behind them, so moving or
 * thickening a block means moving its markings too.
 */
using Varkhollow.Art.Modelling;
using static Varkhollow.Art.Modelling.Space;
using static Varkhollow.Art.Scenery.Palette;

namespace Varkhollow.Art.Scenery;

/// <summary>The wall that shut the town in, and what the army left on the wrong side of it.</summary>
static class Quarantine
{
    public static Kit Kit => new()
    {
        ["QuarantineWall"] = Wall,
        ["QuarantineGate"] = Gate,
        ["Watchtower"] = Watchtower,
        ["Barrier"] = Barrier,
        ["Sandbags"] = Sandbags,
        ["ArmyTent"] = Tent,
    };

    /// <summary>A band of slanting warning stripes on a wall that faces +Z.</summary>
    public static void Chevrons(MeshBuilder mesh, Colour colour, Colour other, Vector3 centre, float width, float height)
    {
        // A stripe and its gap take about twice the height, rounded down to whole pairs: 8 by 0.7
        // gives 5.71, so 5 stripes, and step widens to 1.6 to fill the band. The width must be at
        // least twice the height, or count becomes 0 and step infinite.
        int count = (int)(width / height / 2);
        float step = width / count;
        using var placed = mesh.At(centre - V(0, height / 2, 0));
        mesh.Quad(other, V(0, height / 2, 0), width, height);
        // A stripe is half a step wide and leans by another half, so the outermost ones end
        // exactly at the band's edges.
        foreach (float x in Carpentry.Spread(count, step))
            mesh.Face(colour, V(x - step / 2, 0, 0.02f), V(x, 0, 0.02f), V(x + step / 2, height, 0.02f), V(x, height, 0.02f));
    }

    static void Wall(MeshBuilder mesh)
    {
        using (mesh.Of("Worn"))
        using (mesh.Mottled(0.12f))
            foreach (float x in Carpentry.Spread(3, 8 / 3f)) mesh.Block(Cement * 0.8f, V(x, 0, -0.6f), 2.58f, 5, 1.2f);
        Chevrons(mesh, Yellow, Soot, V(0, 1.3f, 0.03f), 8, 0.7f);
        // Twelve gaps of 8 / 12 take the wire across the full 8 units. Points 0 and 12 both come
        // out at y = 5 and z = -0.9, so the wire meets that of a wall placed alongside; another
        // point count could break this.
        mesh.Rod(Steel, 0.05f,
            [.. Carpentry.Spread(13, 8 / 12f).Select((x, i) => V(x, 5 + i % 2 * 0.8f, -0.6f + (i % 3 - 1) * 0.3f))]);
        mesh.Bulb(Alarm, V(0, 4.5f, 0.1f), 0.18f);
    }

    static void Gate(MeshBuilder mesh)
    {
        mesh.Mirrored(_ =>
        {
            using (mesh.Of("Worn")) mesh.Block(Cement * 0.8f, V(7, 0, -0.8f), 2, 8, 2.2f);
            // The leaf spans x = 0.06 to 6, which leaves a 0.12 slit between the pair and ends at
            // the pillar.
            using (mesh.Of("Metal")) mesh.Block(Slate, V(3.03f, 0, -0.6f), 5.94f, 5.6f, 0.6f);
            Chevrons(mesh, Yellow, Soot, V(3, 1.3f, -0.26f), 5.8f, 0.9f);
            mesh.Bulb(Alarm, V(7, 8.4f, -0.6f), 0.45f);
        });
        mesh.Block(Soot, V(0, 6, -0.6f), 12, 1.7f, 0.6f);
        mesh.Neon(Alarm, V(0, 6.85f, -0.25f), 1.15f, "QUARANTINE");
    }

    static void Watchtower(MeshBuilder mesh)
    {
        mesh.Radial(4, _ =>
        {
            mesh.Rod(Iron, 0.14f, V(1.7f, 0, 1.7f), V(1.2f, 7, 1.2f), V(1.4f, 10, 1.4f));
            // The brace swings over to the neighbouring leg at half height, where that leg is 1.45
            // out, midway between 1.7 and 1.2, and then returns to its own.
            mesh.Rod(Iron, 0.08f, V(1.7f, 0, 1.7f), V(-1.45f, 3.5f, 1.45f), V(1.2f, 7, 1.2f));
        });
        using (mesh.Of("Metal"))
        {
            mesh.Box(Olive, V(0, 7.6f, 0), V(3.2f, 1.3f, 3.2f));
            mesh.TaperedBox(Olive, V(0, 10.4f, 0), V(4, 0.8f, 4), V(0.6f, 0.6f));
        }

        mesh.Bulb(Coldlight, V(0, 8.8f, 1.5f), 0.55f);
    }

    static void Barrier(MeshBuilder mesh)
    {
        using (mesh.Of("Worn"))
            mesh.Profile(Cement, default, 4,
                V(-0.55f, 0), V(0.55f, 0), V(0.22f, 0.55f), V(0.22f, 1.35f), V(-0.22f, 1.35f), V(-0.22f, 0.55f));
        // Turned rather than mirrored, so the stripes lean the same way for a viewer on either
        // side.
        mesh.Radial(2, _ => Chevrons(mesh, Red, Cream, V(0, 1.05f, 0.24f), 3.8f, 0.42f));
    }

    static void Sandbags(MeshBuilder mesh)
    {
        using var mottled = mesh.Mottled(0.15f);
        for (int row = 0; row < 3; row++)
            foreach (float x in Carpentry.Spread(4 - row, 1.1f))
                using (mesh.At(V(x, row * 0.4f, 0), yaw: x * 7 + row * 5))
                    mesh.Loft(0x9E8C66, [Lofts.Rectangle(default, 1, 0.8f), Lofts.Rectangle(V(0, 0.22f, 0), 1.15f, 1),
                        Lofts.Rectangle(V(0, 0.44f, 0), 0.85f, 0.6f)], Caps.End);
    }

    static void Tent(MeshBuilder mesh)
    {
        using (mesh.Of("Worn"))
            mesh.Extrude(Olive, default, 5, V(-2.2f, 0), V(2.2f, 0), V(1.9f, 1.9f), V(0, 3.1f), V(-1.9f, 1.9f));
        // The ribs run 0.02 above the canvas and stop 0.05 short of its ends.
        foreach (float z in Carpentry.Spread(3, 2.45f))
            mesh.Rod(Olive * 0.45f, 0.08f, V(-2.2f, 0, z), V(-1.9f, 1.92f, z), V(0, 3.12f, z), V(1.9f, 1.92f, z), V(2.2f, 0, z));
        using (mesh.Glowing())
            mesh.Radial(2, _ => mesh.Face(Windowlight * 0.6f, V(-0.8f, 0, 2.53f), V(0.8f, 0, 2.53f), V(0, 2.3f, 2.53f)));
    }
}
