/*
 * Models the plane with its nose toward positive z. Build makes the fuselage, nose and canopy,
 * then runs Wings and Engine inside Mirrored, so these describe one side. Long parts are drawn
 * along y and pitched by 90 degrees to lie along the plane.
 */
using Varkhollow.Art.Modelling;
using static Varkhollow.Art.Modelling.Space;
using static Varkhollow.Art.Props.Finish;

namespace Varkhollow.Art.Props;

/// <summary>The air strike's plane, in the livery of the streaming app.</summary>
static class Jet
{
    public static void Build(MeshBuilder mesh)
    {
        using var panels = mesh.Mottled(0.06f);
        // The scale is the outer scope, so it flattens the hull after the turn: a radius of 0.75
        // becomes 0.6 in height.
        using (mesh.Scaled(1, 0.8f, 1))
        using (mesh.Turned(pitch: 90))
        {
            // The front end stays open because the nose cone starts there, at 3.3, with the same
            // radius of 0.42.
            mesh.Lathe(White, default, [V(0.4f, -3.7f), V(0.75f, -1.5f), V(0.7f, 1.4f), V(0.42f, 3.3f)], 8, Caps.Start);
            mesh.Cone(Live, V(0, 3.3f, 0), 0.42f, 1.2f, 8, Caps.None);
        }

        mesh.Ball(0x2868B8, V(0, 0.42f, 1.8f), V(0.42f, 0.44f, 1.2f), 8, 4);
        mesh.Mirrored(_ =>
        {
            Wings(mesh);
            Engine(mesh);
        });
    }

    static void Wings(MeshBuilder mesh)
    {
        using (mesh.Turned(pitch: 90))
        {
            mesh.Extrude(Steel, default, 0.14f, V(0.4f, 2.2f), V(1.2f, 0.7f), V(2.9f, -0.8f), V(2.9f, -1.9f), V(0.4f, -1.7f));
            // Shares the edge at x = 2.9 with the panel before it, so the coloured tip continues
            // the wing.
            mesh.Extrude(Live, default, 0.14f, V(2.9f, -0.8f), V(3.7f, -1.5f), V(3.7f, -2.1f), V(2.9f, -1.9f));
            mesh.Extrude(Steel, default, 0.1f, V(0.8f, -2.4f), V(2.1f, -3.5f), V(2.1f, -4), V(0.8f, -3.6f));
            mesh.Lathe(Caution, V(2.1f, -1.2f, 0.28f), [V(0.08f, 0), V(0.2f, 0.5f), V(0.2f, 1.5f), V(0, 2)], 6);
        }

        mesh.Cylinder(White, V(2.05f, 0.07f, -1), 0.48f, 0.012f, 10, Caps.End);
        // Three sides make this cylinder a triangle. It starts at 0.082, the top of the white
        // disc, which itself rests on the wing's surface at 0.07.
        mesh.Cylinder(0x9B6BFF, V(2.05f, 0.082f, -1), 0.36f, 0.012f, 3, Caps.End);
        using var fin = mesh.At(V(0.65f, 0.3f, 0), roll: -20);
        mesh.Profile(Live, default, 0.1f, V(-1.9f, 0), V(-3.3f, 1.4f), V(-3.9f, 1.4f), V(-3.4f, 0));
    }

    static void Engine(MeshBuilder mesh)
    {
        using var along = mesh.At(V(0.62f, -0.05f, 0), pitch: 90);
        mesh.Lathe(White, default, [V(0.44f, -3.3f), V(0.5f, -1), V(0.42f, 0.6f)], 6, Caps.None);
        // Continues the casing where it ends, at 0.6 with radius 0.42. The nozzle meets its other
        // end at -3.3, and the flame starts at the nozzle's mouth, at -3.8.
        mesh.Cylinder(Iron, V(0, 0.6f, 0), 0.42f, 0.12f, 6);
        mesh.Lathe(Iron, default, [V(0.33f, -3.8f), V(0.44f, -3.3f)], 6);
        using (mesh.Glowing()) mesh.Spike(Flame, V(0, -3.8f, 0), V(0, -4.9f, 0), 0.28f, 6);
    }
}
