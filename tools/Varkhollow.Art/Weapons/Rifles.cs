/*
 * Models the four long guns, and holds the Stock part that the machine gun borrows. WeaponArt
 * reads All and runs each method against a fresh model, with points given as (distance forward,
 * height). A gun is laid down as receiver, magazine, fore-end, barrel and sights, but the order
 * has no effect on the shape except inside a Glowing scope. What must hold is the overlap between
 * neighbours, since the parts are separate solids and a shortened one leaves a gap.
 */
using Varkhollow.Art.Modelling;
using static Varkhollow.Art.Modelling.Space;
using static Varkhollow.Art.Weapons.Finishes;

namespace Varkhollow.Art.Weapons;

/// <summary>The long guns with a stock.</summary>
static class Rifles
{
    /// <summary>
    /// The names on the left are the file names. The method names matter only inside this class.
    /// </summary>
    public static readonly Weapon[] All =
        [new("Ak47", Veteran), new("Shotgun", Shotgun), new("M4", Carbine), new("M16", Marksman)];

    static void Veteran(MeshBuilder mesh)
    {
        mesh.Handle(Wood);
        mesh.Stock(Wood);
        mesh.Slab(Steel, 0.16f, V(-0.14f, 0.1f), V(0.46f, 0.1f), V(0.46f, 0.31f), V(-0.06f, 0.31f), V(-0.14f, 0.24f));
        mesh.Marks(Soot, 0.16f, V(0.2f, 0.24f), V(0.2f, 0.045f));
        mesh.Slab(Boomsy, 0.11f,
            V(0.26f, 0.11f), V(0.42f, 0.11f), V(0.45f, -0.05f), V(0.57f, -0.2f), V(0.44f, -0.31f), V(0.3f, -0.11f));
        mesh.Slab(Boomsy, 0.19f, V(0.45f, 0.09f), V(0.8f, 0.13f), V(0.8f, 0.3f), V(0.76f, 0.33f), V(0.45f, 0.33f));
        mesh.Marks(Soot, 0.19f, V(0.53f, 0.25f), V(0.035f, 0.035f), 4);
        mesh.Tube(Iron, 0.8f, 0.94f, 0.03f, 0.275f);
        mesh.Tube(Steel, 0.8f, 1.06f, 0.04f);
        // Starts at 1.05, inside the barrel that ends at 1.06, so the two meet without a seam.
        mesh.Nozzle(Iron, 1.05f, 1.16f, 0.06f);
        mesh.Sight(Iron, 1, 0.22f, 0.14f);
        mesh.Sight(Iron, 0.38f, 0.31f);
    }

    static void Shotgun(MeshBuilder mesh)
    {
        mesh.Trigger();
        // Grip and stock are one outline here, which is why this gun calls neither Handle nor
        // Stock.
        mesh.Slab(Wood, 0.14f,
            V(0.04f, 0.25f), V(0.07f, 0.08f), V(-0.03f, -0.08f), V(-0.14f, 0), V(-0.5f, -0.14f), V(-0.54f, 0.13f),
            V(-0.14f, 0.16f));
        mesh.Slab(Soot, 0.16f, V(-0.49f, -0.15f), V(-0.55f, -0.16f), V(-0.59f, 0.13f), V(-0.53f, 0.14f));
        mesh.Slab(Iron, 0.17f, V(0, 0.09f), V(0.42f, 0.07f), V(0.42f, 0.31f), V(0.07f, 0.31f), V(0, 0.25f));
        // Spare shells along one side only, standing 0.1 out from the middle against a receiver
        // half 0.17 wide. They are 0.075 apart: the bodies, 0.072 across, just clear each other,
        // while the brass ends, 0.078 across, just touch.
        for (int i = 0; i < 4; i++)
        {
            mesh.Cylinder(Signal, V(0.1f, 0.15f, 0.11f + i * 0.075f), 0.036f, 0.13f, sides: 6);
            // The brass fills 0.11 to 0.15 and the coloured body starts at 0.15, so the two
            // heights must move together.
            mesh.Cylinder(Brass, V(0.1f, 0.11f, 0.11f + i * 0.075f), 0.039f, 0.04f, sides: 6);
        }

        mesh.Tube(Steel, 0.42f, 1.08f, 0.06f, 0.24f);
        mesh.Tube(Iron, 0.42f, 1, 0.045f, 0.13f);
        mesh.Block(Boomsy, 0.2f, V(0.47f, 0.04f), V(0.86f, 0.2f));
        // The grooves take their shade from the pump's own colour, so recolouring the pump means
        // changing both lines.
        mesh.Marks(Boomsy * 0.25f, 0.2f, V(0.54f, 0.12f), V(0.027f, 0.1f), 6);
        mesh.Nozzle(Boomsy, 1.06f, 1.16f, 0.085f, 0.24f);
        mesh.Sight(Signal, 1.1f, 0.31f, 0.04f);
    }

    static void Carbine(MeshBuilder mesh)
    {
        mesh.Handle(Iron);
        // This gun has its own stock, a tube with a slab over it, instead of the shared one.
        mesh.Tube(Steel, -0.3f, -0.1f, 0.05f);
        mesh.Slab(TechNeo, 0.14f, V(-0.22f, 0.28f), V(-0.22f, 0.14f), V(-0.44f, -0.03f), V(-0.52f, -0.03f), V(-0.52f, 0.28f));
        mesh.Slab(Shell, 0.17f,
            V(-0.12f, 0.11f), V(0.24f, 0.1f), V(0.26f, 0.02f), V(0.44f, 0.04f), V(0.44f, 0.3f), V(-0.12f, 0.3f));
        mesh.Marks(Soot, 0.17f, V(0.2f, 0.22f), V(0.16f, 0.05f));
        mesh.Slab(Iron, 0.1f, V(0.27f, 0.04f), V(0.42f, 0.05f), V(0.47f, -0.22f), V(0.32f, -0.25f));
        mesh.Slab(TechNeo, 0.19f, V(0.43f, 0.1f), V(0.8f, 0.1f), V(0.87f, 0.31f), V(0.43f, 0.31f));
        mesh.Marks(Soot, 0.19f, V(0.52f, 0.24f), V(0.06f, 0.035f), 3);
        mesh.Tube(Steel, 0.8f, 0.97f, 0.04f);
        mesh.Nozzle(Iron, 0.95f, 1.06f, 0.06f);
        mesh.Slab(Iron, 0.12f, V(0.03f, 0.3f), V(0.3f, 0.3f), V(0.3f, 0.46f), V(0.16f, 0.46f), V(0.12f, 0.37f), V(0.03f, 0.36f));
        using (mesh.Glowing())
        {
            // Sits across the front of the sight housing, which ends at 0.3: the lens spans 0.295
            // to 0.315, so 0.015 of it shows.
            mesh.Box(Lens, V(0, 0.4f, 0.305f), V(0.08f, 0.08f, 0.02f));
            mesh.Marks(Lens, 0.17f, V(0.05f, 0.16f), V(0.24f, 0.02f));
        }
    }

    static void Marksman(MeshBuilder mesh)
    {
        mesh.Handle(Iron);
        mesh.Stock(CloudClout);
        mesh.Slab(Iron, 0.16f, V(-0.14f, 0.1f), V(0.44f, 0.06f), V(0.44f, 0.29f), V(-0.14f, 0.29f));
        mesh.Marks(Chrome, 0.16f, V(0.18f, 0.21f), V(0.18f, 0.045f));
        mesh.Slab(Steel, 0.1f, V(0.27f, 0.08f), V(0.41f, 0.08f), V(0.43f, -0.15f), V(0.29f, -0.17f));
        mesh.Slab(CloudClout, 0.19f, V(0.43f, 0.08f), V(0.95f, 0.14f), V(0.95f, 0.27f), V(0.43f, 0.32f));
        mesh.Marks(Soot, 0.19f, V(0.52f, 0.22f), V(0.036f, 0.036f), 6);
        mesh.Tube(Steel, 0.95f, 1.2f, 0.035f);
        mesh.Nozzle(Signal, 1.18f, 1.28f, 0.052f);
        mesh.Sight(Iron, 1.03f, 0.22f, 0.16f);
        // These two act as mounts. They stand on the receiver's top at 0.29 and rise 0.08 to 0.37,
        // past the underside of the scope at 0.4 - 0.05 = 0.35.
        foreach (float z in (float[])[0.02f, 0.24f]) mesh.Sight(Steel, z, 0.29f, 0.08f);
        // The scope's parts repeat the height 0.4, down to the glowing lens, so raising it means
        // changing them all and the mounts as well.
        mesh.Tube(Iron, -0.1f, 0.3f, 0.05f, 0.4f);
        mesh.Tube(CloudClout, -0.14f, -0.05f, 0.068f, 0.4f);
        mesh.Limb(CloudClout, V(0, 0.4f, 0.28f), V(0, 0.4f, 0.44f), 0.055f, 0.085f, sides: 8);
        using (mesh.Glowing()) mesh.Tube(Signal, 0.44f, 0.455f, 0.068f, 0.4f);
    }

    /// <summary>
    /// Public because MachineGun in HeavyGuns calls it too. The front edge is at -0.12, so the
    /// calling gun needs a receiver that reaches further back than that; the present ones start at
    /// -0.14 or -0.15.
    /// </summary>
    public static void Stock(this MeshBuilder mesh, Colour colour)
    {
        mesh.Slab(colour, 0.14f, V(-0.12f, 0.26f), V(-0.12f, 0.11f), V(-0.5f, -0.04f), V(-0.5f, 0.25f));
        // The pad is 0.02 wider than the stock and overlaps its end by 0.01, so it wraps the edge
        // instead of sharing a surface with it.
        mesh.Block(Soot, 0.16f, V(-0.56f, -0.05f), V(-0.49f, 0.26f));
    }
}
