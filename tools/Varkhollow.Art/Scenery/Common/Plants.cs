/*
 * Models trees, a bush and small growth from a few coarse solids. Bough grows the bare tree by
 * calling itself, while the leafy trees and the bush share Foliage, which takes the colour, centre
 * and radius. Scattered and branching pieces use fixed seeds, so they come out alike each time.
 */
using Varkhollow.Art.Modelling;
using static Varkhollow.Art.Modelling.Space;
using static Varkhollow.Art.Scenery.Palette;

namespace Varkhollow.Art.Scenery;

/// <summary>Trees, hedges and weeds.</summary>
static class Plants
{
    public static Kit Kit => new()
    {
        ["DeadTree"] = mesh => Bough(mesh, new Random(4), 2.8f, 0.36f, 3),
        ["AutumnTree"] = mesh => Tree(mesh, 0xA2532A),
        ["BlossomTree"] = mesh => Tree(mesh, 0xA85478),
        ["Yew"] = Yew,
        ["Bush"] = mesh => Foliage(mesh, Leaf, V(0, 0.5f, 0), 0.9f),
        ["Weeds"] = Weeds,
        ["Toadstools"] = Toadstools,
    };

    /// <summary>
    /// Builds along its own Y axis and places its branches in frames nested in its own. Starting
    /// from 3 forks it makes 1 + 3 + 6 + 18 = 28 limbs. One generator runs through the whole
    /// recursion, so a change to one branch alters those after it.
    /// </summary>
    static void Bough(MeshBuilder mesh, Random random, float length, float radius, int forks)
    {
        // The last limbs end in a point. The test for 3 picks out the trunk by the value Kit
        // starts with, so a different start would lose its five sides.
        mesh.Limb(Bark, default, V(0, length, 0), radius, forks == 0 ? 0 : radius * 0.62f, forks == 3 ? 5 : 3, Caps.None);
        if (forks == 0) return;

        mesh.Radial(forks == 2 ? 2 : 3, _ =>
        {
            using (mesh.At(V(0, length * random.Between(0.75f, 0.98f), 0), random.Between(22, 48), random.Between(0, 70)))
                Bough(mesh, random, length * 0.7f, radius * 0.58f, forks - 1);
        });
    }

    static void Tree(MeshBuilder mesh, Colour leaves)
    {
        mesh.Lathe(Bark, default, [V(0.5f, 0), V(0.28f, 0.7f), V(0.22f, 3.6f)], 5, Caps.None);
        // The main ball reaches down to about 3.4, below the trunk's top at 3.6, and so hides its
        // open end.
        Foliage(mesh, leaves, V(0, 4.4f, 0), 1.45f);
    }

    static void Foliage(MeshBuilder mesh, Colour colour, Vector3 centre, float radius)
    {
        using var mottled = mesh.Mottled(0.22f);
        mesh.Ball(colour, centre + V(0, radius * 0.3f, 0), radius, 6, 3);
        // Three smaller, darker balls sit a third of a turn apart, each 0.15 of the radius lower
        // than the last, to break up the round shape.
        for (int i = 0; i < 3; i++)
            mesh.Ball(colour * 0.75f, centre + Around(i / 3f + 0.1f, radius * 0.75f, -0.15f * i * radius), radius * 0.7f, 5, 3);
    }

    static void Yew(MeshBuilder mesh)
    {
        using var mottled = mesh.Mottled(0.2f);
        mesh.Cylinder(Bark, default, 0.4f, 1.4f, 5, Caps.None);
        // Cones are 2.5 high but 1.25 apart, so each covers half of the one below. The cast comes
        // first because an integer times a float would be a plain number, not a colour.
        for (int tier = 0; tier < 4; tier++)
            using (mesh.At(V(0, 1.1f + tier * 1.25f, 0), pitch: 3, yaw: tier * 100))
                mesh.Cone((Colour)0x27493F * (1 + tier * 0.2f), default, 1.9f - tier * 0.36f, 2.5f, 7, Caps.Start);
    }

    static void Weeds(MeshBuilder mesh)
    {
        var random = new Random(6);
        using var mottled = mesh.Mottled(0.3f);
        mesh.Scatter(6, 3.2f, random, _ => mesh.Radial(4, _ =>
            mesh.Sheet(0x4C6044, V(-0.14f, 0, 0), V(0.14f, 0, 0), V(0, random.Between(0.25f, 0.5f), 0.5f))));
    }

    static void Toadstools(MeshBuilder mesh) => mesh.Scatter(5, 1, new Random(9), i =>
    {
        // Heights fall from 0.5 to 0.22 and the caps shrink with them. A ninth stalk would have a
        // negative height.
        float height = 0.5f - i * 0.07f;
        mesh.Rod(Cream * 0.5f, 0.06f, default, V(0, height, 0));
        using (mesh.Glowing()) mesh.Cone(NeonGreen * 0.2f, V(0, height, 0), height * 0.55f, 0.16f, 5, Caps.None);
    });
}
