/*
 * Models the machine gun, rocket launcher and rotary gun, with the same (forward, height) points
 * as the smaller guns. WeaponArt reads All and runs each method once for the model and once for
 * each picture. Long round parts lie along the barrel line, and shapes that are easier to describe
 * upright are built inside an At scope pitched by 90 degrees, which turns up into forward. Such a
 * scope must close before parts in the gun's own frame follow.
 */
using Varkhollow.Art.Modelling;
using static Varkhollow.Art.Modelling.Space;
using static Varkhollow.Art.Weapons.Finishes;

namespace Varkhollow.Art.Weapons;

/// <summary>The guns that take some lifting.</summary>
static class HeavyGuns
{
    /// <summary>
    /// These strings go into file paths exactly as spelt here, so anything that loads the files
    /// must use the same spelling.
    /// </summary>
    public static readonly Weapon[] All =
        [new("MG", MachineGun), new("RocketLuncher", Launcher), new("MiniGun", Rotary)];

    static void MachineGun(MeshBuilder mesh)
    {
        mesh.Handle(Iron);
        // This is the extension method in Rifles, so a change to the stock there changes this gun
        // too.
        mesh.Stock(Iron);
        mesh.Slab(ClikClik, 0.22f,
            V(-0.15f, 0.1f), V(0.6f, 0.07f), V(0.6f, 0.31f), V(0.46f, 0.37f), V(-0.06f, 0.37f), V(-0.15f, 0.28f));
        mesh.Marks(Soot, 0.22f, V(0, 0.27f), V(0.035f, 0.07f), 3);
        mesh.Block(ClikClik * 0.35f, 0.24f, V(0.25f, -0.25f), V(0.55f, 0.05f));
        mesh.Belt(V(0.12f, 0.27f, 0.24f), rounds: 6);
        mesh.Block(Iron, 0.17f, V(0.58f, 0.11f), V(1.02f, 0.29f));
        mesh.Marks(Soot, 0.17f, V(0.66f, 0.2f), V(0.04f, 0.07f), 5);
        mesh.Tube(Steel, 1.02f, 1.2f, 0.045f);
        // The flare widens from the barrel's 0.045 to 0.08, the radius at which the nozzle takes
        // over at 1.24. Change the two together or a step appears.
        mesh.Limb(Iron, V(0, GunParts.Bore, 1.14f), V(0, GunParts.Bore, 1.24f), 0.045f, 0.08f, sides: 8);
        mesh.Nozzle(ClikClik, 1.24f, 1.3f, 0.08f);
        // One leg is described and Mirrored adds its twin. The top, 0.04 out from the middle,
        // starts inside the barrel housing, whose half width is 0.085, so the joint is hidden.
        mesh.Mirrored(_ => mesh.Limb(Steel, V(0.04f, 0.13f, 0.96f), V(0.13f, -0.2f, 1.08f), 0.03f, 0.022f));
        mesh.Profile(Iron, default, 0.06f,
            V(0.42f, 0.36f), V(0.47f, 0.36f), V(0.42f, 0.51f), V(0.14f, 0.51f), V(0.14f, 0.45f), V(0.39f, 0.45f));
        mesh.Sight(Signal, 0.97f, 0.29f, 0.08f);
    }

    static void Launcher(MeshBuilder mesh)
    {
        // The launcher's round parts share this height in place of the default one, so the tube,
        // flare, rings and rocket stay on one line.
        const float Axis = 0.26f;
        mesh.Handle(Iron);
        mesh.Slab(Iron, 0.11f, V(0.4f, 0.15f), V(0.53f, 0.15f), V(0.52f, -0.14f), V(0.4f, -0.14f));
        mesh.Tube(Boomsy, -0.4f, 0.76f, 0.135f, Axis);
        mesh.Limb(Iron, V(0, Axis, -0.62f), V(0, Axis, -0.38f), 0.2f, 0.135f, sides: 8);
        mesh.Tube(Shell, -0.2f, 0.06f, 0.15f, Axis);
        mesh.Marks(Soot, 0.278f, V(-0.14f, Axis), V(0.036f, 0.1f), 3);
        mesh.Tube(Brass, 0.54f, 0.6f, 0.15f, Axis);
        mesh.Tube(Iron, 0.72f, 0.82f, 0.165f, Axis);
        // Inside this scope a lathe point is (radius, distance forward from the muzzle). The tip
        // at 0.54 therefore ends up at 0.82 + 0.54 = 1.36.
        using (mesh.At(V(0, Axis, 0.82f), pitch: 90))
        {
            mesh.Lathe(Signal, default, [V(0.08f, 0), V(0.19f, 0.14f), V(0.19f, 0.22f), V(0.09f, 0.42f)], caps: Caps.None);
            // Starts from the ring where the body stops, radius 0.09 at 0.42, and narrows to
            // nothing, so it needs no cap.
            mesh.Lathe(Shell, default, [V(0.09f, 0.42f), V(0, 0.54f)], caps: Caps.None);
        }

        mesh.Block(Iron, 0.1f, V(0.2f, 0.37f), V(0.42f, 0.52f));
        using (mesh.Glowing()) mesh.Box(Lens, V(0, 0.46f, 0.425f), V(0.07f, 0.07f, 0.02f));
    }

    static void Rotary(MeshBuilder mesh)
    {
        mesh.Handle(Iron);
        mesh.Slab(TechNeo, 0.3f,
            V(-0.2f, 0.13f), V(0.2f, 0.1f), V(0.26f, 0.02f), V(0.56f, 0.02f), V(0.56f, 0.39f), V(-0.1f, 0.39f), V(-0.2f, 0.3f));
        mesh.Marks(Soot, 0.3f, V(-0.07f, 0.29f), V(0.035f, 0.05f), 4);
        mesh.Block(Iron, 0.2f, V(-0.32f, 0.14f), V(-0.18f, 0.31f));
        mesh.Limb(Shell, V(-0.13f, -0.12f, 0.42f), V(0.13f, -0.12f, 0.42f), 0.18f, 0.18f, sides: 8);
        // Reaches 0.145 to either side where the drum reaches 0.13, so a coloured disc stands
        // 0.015 proud at both ends.
        mesh.Limb(Signal, V(-0.145f, -0.14f, 0.42f), V(0.145f, -0.14f, 0.42f), 0.08f, 0.08f, sides: 8);
        mesh.Belt(V(0.16f, 0.28f, 0.26f), rounds: 5);
        mesh.Profile(Iron, default, 0.07f,
            V(0, 0.38f), V(0.08f, 0.55f), V(0.38f, 0.55f), V(0.46f, 0.38f), V(0.39f, 0.38f), V(0.34f, 0.49f),
            V(0.12f, 0.49f), V(0.07f, 0.38f));
        // The barrel is placed upright and repeated six times round the upright axis, then the
        // pitch lays the whole ring forward. It runs from 0.56 to 1.26, just past the core, which
        // stops at 1.2.
        using (mesh.At(V(0, GunParts.Bore, 0), pitch: 90))
            mesh.Radial(6, _ => mesh.Cylinder(Chrome, V(0, 0.56f, 0.105f), 0.042f, 0.7f, sides: 5, Caps.End));
        mesh.Tube(Soot, 0.56f, 1.2f, 0.07f);
        // Barrels reach 0.105 + 0.042 = 0.147 from the centre, so rings of radius 0.175 enclose
        // them.
        foreach (float z in (float[])[0.56f, 0.88f, 1.12f]) mesh.Tube(Iron, z, z + 0.07f, 0.175f);
        using (mesh.Glowing()) mesh.Tube(Lens, 0.63f, 0.655f, 0.165f);
    }
}
