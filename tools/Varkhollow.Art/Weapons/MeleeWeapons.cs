/*
 * Models the mace and the chainsaw for WeaponArt, which finds them through All. Both point forward
 * along z like the guns, but the mace passes a height of zero to its tubes so that the shaft runs
 * through the origin. Repeated pieces, the spikes and the chain's teeth, are described once near
 * the origin and then placed by turning the builder's frame.
 */
using Varkhollow.Art.Modelling;
using static Varkhollow.Art.Modelling.Space;
using static Varkhollow.Art.Weapons.Finishes;

namespace Varkhollow.Art.Weapons;

/// <summary>The weapons for close quarters.</summary>
static class MeleeWeapons
{
    public static readonly Weapon[] All =
        [new("Mace", Mace), new("Chainsaw", Chainsaw)];

    static void Mace(MeshBuilder mesh)
    {
        mesh.Tube(Iron, -0.2f, 0.26f, 0.058f, y: 0);
        foreach (float z in (float[])[-0.13f, 0, 0.13f]) mesh.Tube(ClikClik, z, z + 0.05f, 0.066f, y: 0);
        mesh.Ball(Brass, V(0, 0, -0.25f), 0.095f);
        mesh.Tube(Brass, 0.25f, 0.31f, 0.11f, y: 0);
        mesh.Tube(Steel, 0.31f, 0.85f, 0.048f, y: 0);
        mesh.Limb(Iron, V(0, 0, 0.7f), V(0, 0, 0.88f), 0.06f, 0.13f, sides: 8);

        // This scope stays open to the end of the method, so everything below is measured from the
        // head's centre with y pointing along the shaft. A shaft part added after this line would
        // land in the wrong place.
        using var head = mesh.At(V(0, 0, 1.1f), pitch: 90);
        mesh.Ball(ClikClik, default, 0.28f, sides: 8, bands: 6);
        mesh.Cylinder(Iron, V(0, -0.05f, 0), 0.295f, 0.1f);
        // The direction must be about one long, since it is only multiplied: (0.5, 0.7, 0.5)
        // measures 0.995. The open base at 0.23 is hidden inside the ball, whose radius is 0.28.
        void Spike(Vector3 outward) => mesh.Limb(Chrome, outward * 0.23f, outward * 0.46f, 0.08f, 0, sides: 5, Caps.None);
        Spike(Vector3.UnitY);
        mesh.Radial(6, _ => Spike(Vector3.UnitZ));
        // With the next line this adds two slanting rings, ahead of the middle and behind it. No
        // spike points straight back, where the shaft enters.
        mesh.Radial(4, _ => Spike(V(0.5f, 0.7f, 0.5f)));
        mesh.Radial(4, _ => Spike(V(0.53f, -0.66f, 0.53f)));
    }

    static void Chainsaw(MeshBuilder mesh)
    {
        mesh.Profile(Iron, default, 0.09f,
            V(0.14f, 0.3f), V(-0.02f, 0.24f), V(-0.12f, -0.16f), V(0.14f, -0.16f), V(0.14f, -0.1f), V(0, -0.1f),
            V(0.06f, 0.16f), V(0.14f, 0.2f));
        mesh.Slab(CloudClout, 0.3f,
            V(0.12f, -0.16f), V(0.62f, -0.16f), V(0.7f, -0.04f), V(0.7f, 0.22f), V(0.56f, 0.31f), V(0.18f, 0.31f),
            V(0.12f, 0.22f));
        mesh.Block(Soot, 0.33f, V(0.14f, -0.2f), V(0.62f, -0.11f));
        mesh.Limb(Shell, V(-0.17f, 0.08f, 0.32f), V(0.17f, 0.08f, 0.32f), 0.14f, 0.14f, sides: 8);
        mesh.Limb(Signal, V(-0.185f, 0.08f, 0.32f), V(0.185f, 0.08f, 0.32f), 0.06f, 0.06f, sides: 6);
        mesh.Marks(Soot, 0.3f, V(0.53f, 0.09f), V(0.024f, 0.17f), 3);
        mesh.Mirrored(_ =>
        {
            mesh.Limb(Iron, V(0.18f, -0.12f, 0.52f), V(0.18f, 0.42f, 0.44f), 0.036f, 0.036f);
            // Ends at x = 0, so that the mirrored half meets it there and the two form one bar
            // over the top.
            mesh.Limb(Iron, V(0.2f, 0.42f, 0.44f), V(0, 0.44f, 0.44f), 0.042f, 0.042f);
        });
        mesh.Slab(Brass, 0.24f, V(0.6f, 0.26f), V(0.66f, 0.24f), V(0.74f, 0.47f), V(0.68f, 0.48f));
        mesh.Slab(Chrome, 0.07f,
            V(0.68f, -0.05f), V(1.48f, -0.03f), V(1.6f, 0.03f), V(1.6f, 0.13f), V(1.48f, 0.19f), V(0.68f, 0.21f));
        mesh.Marks(CloudClout, 0.07f, V(1.02f, 0.08f), V(0.56f, 0.06f));
        mesh.Marks(Iron, 0.07f, V(1.46f, 0.08f), V(0.05f, 0.05f));
        // The roots follow the blade's slight taper. The last upper tooth is at height 0.182 and
        // 1.46 forward, just under the edge, so no gap shows.
        for (int i = 0; i < 7; i++)
        {
            Tooth(mesh, V(0, 0.2f - i * 0.003f, 0.8f + i * 0.11f), pitch: 0);
            // Turning by 180 degrees also reverses the lean: teeth slant forward along the top and
            // backward underneath, as a chain running round the blade would.
            Tooth(mesh, V(0, -0.04f + i * 0.003f, 0.76f + i * 0.115f), pitch: 180);
        }

        // Carries the chain round the nose. Steps -1, 0 and 1 give pitches of 30, 90 and 150 at
        // heights 0.16, 0.08 and 0, and the squared step draws the outer two back by 0.05.
        foreach (int step in (int[])[-1, 0, 1])
            Tooth(mesh, V(0, 0.08f - step * 0.08f, 1.595f - step * step * 0.05f), 90 + step * 60);
    }

    static void Tooth(MeshBuilder mesh, Vector3 root, float pitch)
    {
        using (mesh.At(root, pitch)) mesh.Profile(Iron, default, 0.04f, V(-0.055f, 0), V(0.05f, 0), V(0.045f, 0.075f));
    }
}
