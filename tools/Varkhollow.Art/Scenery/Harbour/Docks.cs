/*
 * Models harbour buildings, a gantry crane, a length of quay and lights. Warehouse serves two
 * names through its material, colours and sign; the other pieces have a method each. Box is placed
 * by its centre, while Block and the round solids stand on their foot, so heights for the two
 * kinds are worked out differently. Signs, doors and panes are set slightly in front of their wall
 * to stay visible.
 */
using Varkhollow.Art.Modelling;
using static Varkhollow.Art.Modelling.Space;
using static Varkhollow.Art.Scenery.Palette;

namespace Varkhollow.Art.Scenery;

/// <summary>The harbour's sheds, cranes and quays.</summary>
static class Docks
{
    public static Kit Kit => new()
    {
        ["BlueWarehouse"] = mesh => Warehouse(mesh, "Metal", 0x4C7088, Orange, "VARK FREIGHT"),
        ["BrickWarehouse"] = mesh => Warehouse(mesh, "Brick", 0x86503F, Teal, "COLD STORE"),
        ["Crane"] = Crane,
        ["Quay"] = Quay,
        ["Floodlight"] = Floodlight,
        ["OilTank"] = OilTank,
        ["Lighthouse"] = Lighthouse,
        ["DockOffice"] = Office,
    };

    /// <summary>Twelve units wide, with its front on z = 0.</summary>
    static void Warehouse(MeshBuilder mesh, string material, Colour wall, Colour door, string name)
    {
        using (mesh.Of(material))
        {
            // Left without caps, as the roof covers the top and the floor rests on the ground.
            mesh.Box(wall, V(0, 4, -6), V(12, 8, 12), Caps.None);
            mesh.Roof(Slate, wall, V(0, 8, -6), 12, 3, 12);
        }

        mesh.Quad(Cement * 0.6f, V(0, 0.5f, 0.02f), 12, 1);
        Quarantine.Chevrons(mesh, Yellow, Soot, V(0, 4.5f, 0.03f), 6, 0.45f);
        // The doors below leave a gap of 0.7 between them. This strip of light is 0.9 wide, so its
        // edges are tucked behind both.
        mesh.LitQuad(Windowlight * 0.7f, V(0, 2.1f, 0.05f), 0.9f, 4.2f);
        mesh.Quad(Iron, V(0, 5.7f, 0.04f), 10, 1.3f);
        mesh.Write(Cream, V(0, 5.7f, 0.08f), 0.85f, name);
        mesh.Window(Pane.Lit, V(0, 8, 0), 3, 1.2f);
        mesh.Mirrored(side =>
        {
            using (mesh.Of("Metal")) mesh.Block(door * 0.7f, V(1.65f, 0, 0.05f), 2.6f, 4.25f, 0.2f);
            // The side passed in tells the two halves apart, so one window is dark and the other
            // boarded.
            mesh.Window(side > 0 ? Pane.Dark : Pane.Boarded, V(4.5f, 2.9f, 0), 1.4f, 1.4f);
            mesh.Bulb(Coldlight, V(3.5f, 4.6f, 0.3f), 0.24f);
        });
    }

    /// <summary>A gantry whose legs stand eighteen units apart, with its boom toward +Z.</summary>
    static void Crane(MeshBuilder mesh)
    {
        using (mesh.Of("Worn"))
        {
            mesh.Mirrored(_ =>
            {
                mesh.Block(Iron, V(9, 0, 0), 1.6f, 1.2f, 9);
                // One bent rod forms both legs of a side and the beam that joins them at y = 20.
                mesh.Rod(Orange, 0.7f, V(9, 1, 3.5f), V(9, 20, 2), V(9, 20, -2), V(9, 1, -3.5f));
                mesh.Rod(Orange, 0.3f, V(9, 7, 3), V(9, 7, -3), V(9, 13, 2.5f), V(9, 19, -2));
                mesh.Rod(Orange, 0.35f, V(9, 14, 2.4f), V(3, 20, 2), V(0, 29, 0));
            });
            foreach (float z in Carpentry.Spread(2, 4)) mesh.Box(Orange, V(0, 20, z), V(19, 1.4f, 1));
            // Reaches from z = -9 to 21, and its underside at 20.65 sinks 0.05 into the girders.
            mesh.Box(Orange, V(0, 21.3f, 6), V(2.2f, 1.3f, 30));
            mesh.Box(Cream, V(0, 23, -5), V(4, 2.4f, 5));
        }

        mesh.Rod(Iron, 0.12f, V(0, 22, 20), V(0, 29, 0), V(0, 24, -7));
        mesh.Bulb(Alarm, V(0, 29.4f, 0), 0.5f);
        // The cables end at 14.9, just below the top of the hanging container at 13.5 + 1.45 =
        // 14.95. A change in ContainerHeight moves that top by half as much.
        mesh.Mirrored(_ => mesh.Rod(Iron, 0.07f, V(0.8f, 21, 0), V(2.5f, 14.9f, 0)));
        using (mesh.Of("Metal")) mesh.Box(Blue, V(0, 13.5f, 0), V(6, Cargo.ContainerHeight, 2.9f));
    }

    /// <summary>Eight units of quayside with the water toward -Z.</summary>
    static void Quay(MeshBuilder mesh)
    {
        // Starts 2 below the water and ends at 0.25, the level from which the fittings above are
        // measured.
        using (mesh.Of("Stone")) mesh.Block(Granite * 0.7f, V(0, -2, -0.6f), 8, 2.25f, 1.2f);
        using (mesh.At(V(0, 0.27f, -0.25f), pitch: -90)) Quarantine.Chevrons(mesh, Yellow * 0.6f, Soot, default, 8, 0.45f);
        mesh.Lathe(Iron, V(0, 0.25f, -0.75f), [V(0.36f, 0), V(0.26f, 0.65f), V(0.48f, 0.8f), V(0.3f, 1)], 6, Caps.End);
        // Both ends have the same height and depth, so the chain runs on between pieces set 8
        // apart. Its middle is level with the narrowest part of the bollard, 0.65 above the
        // bollard's foot.
        mesh.Rod(Rust, 0.07f, V(-4, 0.45f, -0.75f), V(-2, 0.55f, -0.75f),
            V(0, 0.9f, -0.75f), V(2, 0.55f, -0.75f), V(4, 0.45f, -0.75f));
        // Stands at one end only, so a row of pieces gets one post at each join instead of two.
        mesh.Drum(Bark, V(4, -2, -1.5f), 0.34f, 2.7f, 6);
    }

    static void Floodlight(MeshBuilder mesh)
    {
        mesh.Block(Cement * 0.7f, default, 0.9f, 0.7f, 0.9f);
        mesh.Rod(Steel, 0.14f, default, V(0, 6.4f, 0));
        mesh.Mirrored(_ =>
        {
            // The pitch tips the lamps toward the ground, and the mirroring turns the two heads in
            // opposite directions.
            using var aimed = mesh.At(V(0.5f, 6.3f, 0.1f), pitch: 25, yaw: 14);
            mesh.Box(Iron, default, V(0.85f, 0.65f, 0.3f));
            using (mesh.Glowing()) mesh.Box(Coldlight, V(0, 0, 0.24f), V(0.7f, 0.5f, 0.2f));
        });
    }

    static void OilTank(MeshBuilder mesh)
    {
        using (mesh.Of("Worn")) mesh.Lathe(Cream * 0.7f, default, [V(2.8f, 0), V(2.8f, 3.8f), V(0.6f, 4.4f)], 14, Caps.End);
        // Has the same 14 sides as the tank, so the facets line up. With 0.03 to spare, corners
        // that didn't match would let the wall poke through.
        mesh.Cylinder(Red, V(0, 2.4f, 0), 2.83f, 0.6f, 14, Caps.None);
        mesh.Drum(Steel, V(0, 4.4f, 0), 0.5f, 0.3f, 6);
        mesh.Rod(Yellow, 0.16f, V(0, 4.6f, 0), V(0, 4.3f, 2.95f), V(0, 0, 2.95f));
    }

    static void Lighthouse(MeshBuilder mesh)
    {
        mesh.Lathe(Slate, default, [V(8, -2), V(4.5f, 1.5f)], 7, Caps.End);
        // Each band ends at the radius where the next begins, 2.75 for the first two. Five bands
        // of 3.6 reach from 1.5 to 19.5, where the gallery starts, so another count means moving
        // the gallery, lamp and roof.
        for (int band = 0; band < 5; band++)
            mesh.Lathe(band % 2 == 0 ? Cream : Red, V(0, 1.5f + band * 3.6f, 0),
                [V(3 - band * 0.25f, 0), V(2.75f - band * 0.25f, 3.6f)], 10, Caps.None);
        mesh.Cylinder(Iron, V(0, 19.5f, 0), 2.7f, 0.6f, 10);
        using (mesh.Glowing()) mesh.Cylinder(Lamplight, V(0, 20.1f, 0), 1.5f, 2.2f, 8, Caps.None);
        mesh.Cone(Red, V(0, 22.3f, 0), 2.2f, 2);
    }

    static void Office(MeshBuilder mesh)
    {
        using (mesh.Of("Metal"))
        {
            mesh.Block(Cream * 0.7f, default, 5.4f, 3.3f, 3.2f);
            mesh.Taper(Teal * 0.6f, V(0, 3.3f, 0), V(5.9f, 0.5f, 3.7f), V(5.9f, 0.2f));
        }

        // Moves the origin to the front wall, half of the depth of 3.2, as windows and doors are
        // built on z = 0.
        using var front = mesh.At(V(0, 0, 1.6f));
        mesh.Window(Pane.Lit, V(-1.1f, 1.9f, 0), 2, 1.1f);
        mesh.Door(Red, 1.5f);
    }
}
