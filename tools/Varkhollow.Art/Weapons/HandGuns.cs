/*
 * Models four small guns from simple parts. WeaponArt walks All, hands each build method a
 * MeshBuilder and names the output files after the entry. A 2D point is (distance forward,
 * height), while a 3D point puts the sideways offset first. For slabs, blocks and marks the number
 * after the colour is the full width. Parts join by overlapping a little, and the methods keep no
 * state, so one can run again for the next picture.
 */
using Varkhollow.Art.Modelling;
using static Varkhollow.Art.Modelling.Space;
using static Varkhollow.Art.Weapons.Finishes;

namespace Varkhollow.Art.Weapons;

/// <summary>The small guns.</summary>
static class HandGuns
{
    /// <summary>
    /// The string becomes the file name of the model, the shop picture and the icon, so changing
    /// its spelling moves all three.
    /// </summary>
    public static readonly Weapon[] All =
        [new("Pistol", Pistol), new("UZ", MachinePistol), new("Revolver", Revolver), new("SMG02", Submachine)];

    static void Pistol(MeshBuilder mesh)
    {
        mesh.Handle(Iron);
        // The outline is written once, and OnBothSides places it on the two faces that are 0.12
        // apart.
        mesh.OnBothSides(0.12f, () => mesh.Decal(ClikClik, default,
            V(-0.03f, 0.06f), V(0.05f, 0.06f), V(0.01f, -0.13f), V(-0.08f, -0.12f)));
        mesh.Slab(Steel, 0.14f, V(-0.15f, -0.16f), V(0.06f, -0.18f), V(0.06f, -0.23f), V(-0.15f, -0.21f));
        mesh.Slab(Iron, 0.13f, V(-0.15f, 0.1f), V(0.46f, 0.08f), V(0.5f, 0.16f), V(-0.12f, 0.16f));
        mesh.Slab(ClikClik, 0.16f, V(-0.14f, 0.15f), V(0.53f, 0.15f), V(0.53f, 0.27f), V(0.49f, 0.31f), V(-0.1f, 0.31f));
        // Marks take the same width as the slab they lie on, here 0.16, so widening the slide
        // without them would bury them.
        mesh.Marks(ClikClik * 0.25f, 0.16f, V(-0.06f, 0.23f), V(0.02f, 0.09f), 4);
        mesh.Marks(Soot, 0.16f, V(0.22f, 0.255f), V(0.14f, 0.05f));
        mesh.Marks(Shell, 0.16f, V(0.33f, 0.19f), V(0.3f, 0.018f));
        mesh.Nozzle(Chrome, 0.53f, 0.58f, 0.05f, 0.22f);
        mesh.Sight(Signal, 0.44f, 0.31f);
        mesh.Sight(Iron, -0.05f, 0.31f, 0.04f);
    }

    static void MachinePistol(MeshBuilder mesh)
    {
        mesh.Handle(Iron);
        mesh.Slab(Steel, 0.09f, V(-0.1f, -0.16f), V(0.02f, -0.17f), V(-0.01f, -0.38f), V(-0.13f, -0.37f));
        mesh.Block(Signal, 0.12f, V(-0.15f, -0.42f), V(0.01f, -0.36f));
        mesh.Slab(CloudClout, 0.18f,
            V(-0.28f, 0.1f), V(0.36f, 0.1f), V(0.42f, 0.16f), V(0.42f, 0.33f), V(-0.24f, 0.33f), V(-0.28f, 0.28f));
        mesh.Block(Iron, 0.2f, V(0.16f, 0.07f), V(0.38f, 0.19f));
        mesh.Marks(Soot, 0.2f, V(0.21f, 0.13f), V(0.02f, 0.06f), 4);
        mesh.Marks(Soot, 0.18f, V(-0.06f, 0.26f), V(0.26f, 0.035f));
        // The glow lasts for this one statement. The chrome and iron parts after it are built with
        // the scope already closed.
        using (mesh.Glowing()) mesh.Marks(Signal, 0.18f, V(0.2f, 0.26f), V(0.035f, 0.035f), 3);
        mesh.Tube(Iron, 0.42f, 0.47f, 0.075f);
        mesh.Nozzle(Chrome, 0.47f, 0.58f, 0.045f);
        mesh.Cylinder(Chrome, V(0, 0.33f, 0.1f), 0.04f, 0.05f, sides: 6);
        mesh.Sight(Iron, 0.36f, 0.33f, 0.08f);
        mesh.Sight(Iron, -0.19f, 0.33f, 0.08f);
    }

    static void Revolver(MeshBuilder mesh)
    {
        // The next slab is the grip itself, running from 0.15 down to -0.21, so this gun asks for
        // Trigger where the others here ask for Handle.
        mesh.Trigger();
        mesh.Slab(ClikClik, 0.14f,
            V(-0.07f, 0.15f), V(0.08f, 0.12f), V(0.03f, -0.03f), V(0.04f, -0.21f), V(-0.17f, -0.2f), V(-0.15f, 0.02f));
        mesh.Marks(Brass, 0.14f, V(-0.055f, -0.04f), V(0.04f, 0.04f));
        mesh.Slab(Brass, 0.12f,
            V(-0.1f, 0.12f), V(0.06f, 0.07f), V(0.34f, 0.07f), V(0.38f, 0.33f), V(0.04f, 0.33f), V(-0.03f, 0.22f));
        mesh.Tube(Steel, 0.08f, 0.3f, 0.125f);
        // Half of 0.232 is 0.116, a little inside the drum's radius of 0.125. The mark is centred
        // at 0.19, midway between the drum's ends at 0.08 and 0.3.
        mesh.Marks(Iron, 0.232f, V(0.19f, 0.2f), V(0.15f, 0.035f));
        mesh.Slab(Brass, 0.11f, V(0.34f, 0.12f), V(0.66f, 0.12f), V(0.76f, 0.18f), V(0.76f, 0.32f), V(0.34f, 0.32f));
        mesh.Marks(Wood * 0.5f, 0.11f, V(0.45f, 0.275f), V(0.055f, 0.022f), 3);
        mesh.Marks(ClikClik, 0.11f, V(0.53f, 0.19f), V(0.26f, 0.04f));
        mesh.Nozzle(Chrome, 0.76f, 0.8f, 0.05f, 0.24f);
        mesh.Profile(Iron, default, 0.05f,
            V(-0.03f, 0.21f), V(0.03f, 0.29f), V(-0.09f, 0.37f), V(-0.13f, 0.34f), V(-0.06f, 0.29f));
        mesh.Sight(Signal, 0.7f, 0.32f, 0.06f);
    }

    static void Submachine(MeshBuilder mesh)
    {
        mesh.Handle(Iron);
        mesh.Slab(TechNeo, 0.18f,
            V(-0.16f, 0.1f), V(0.54f, 0.08f), V(0.62f, 0.16f), V(0.58f, 0.32f), V(-0.08f, 0.32f), V(-0.16f, 0.25f));
        mesh.Slab(Shell, 0.2f, V(0.26f, 0.06f), V(0.55f, 0.06f), V(0.6f, 0.18f), V(0.33f, 0.18f));
        mesh.Slab(Iron, 0.1f, V(0.33f, 0.08f), V(0.46f, 0.08f), V(0.5f, -0.26f), V(0.37f, -0.28f));
        mesh.Marks(Soot, 0.18f, V(0.32f, 0.25f), V(0.032f, 0.035f), 4);
        mesh.Marks(Soot, 0.18f, V(0.08f, 0.23f), V(0.18f, 0.05f));
        // The points go round the outside of the stock and come back along the inside, which
        // leaves the middle open, so their order matters. The front edge at -0.15 lies 0.01 inside
        // the receiver, whose back is at -0.16.
        mesh.Profile(Steel, default, 0.06f,
            V(-0.15f, 0.26f), V(-0.48f, 0.26f), V(-0.48f, -0.02f), V(-0.42f, -0.02f), V(-0.15f, 0.12f), V(-0.15f, 0.165f),
            V(-0.43f, 0.04f), V(-0.43f, 0.215f), V(-0.15f, 0.215f));
        mesh.Tube(Steel, 0.58f, 0.66f, 0.04f);
        mesh.Nozzle(Iron, 0.66f, 0.86f, 0.075f);
        mesh.Block(Iron, 0.09f, V(0.02f, 0.31f), V(0.18f, 0.41f));
        using (mesh.Glowing())
        {
            // The lens is 0.02 deep around 0.185, so it spans 0.175 to 0.195 and shows 0.015 in
            // front of the sight block, which ends at 0.18.
            mesh.Box(Lens, V(0, 0.365f, 0.185f), V(0.06f, 0.06f, 0.02f));
            // A radius of 0.08 lifts this ring 0.005 clear of the nozzle's 0.075. At the same
            // radius it would be lost in the nozzle's surface.
            mesh.Tube(Lens, 0.7f, 0.725f, 0.08f);
        }
    }
}
