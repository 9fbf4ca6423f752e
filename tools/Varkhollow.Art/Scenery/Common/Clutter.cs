/*
 * Builds street clutter and lists it in Kit. Larger pieces are put together from smaller ones:
 * Crate and Barrel are repeated in groups, FireBarrel adds Embers to a Barrel, and Hideout
 * combines all of these around a tent. Embers is also the fire in the Brazier of Shrines.
 * Scattered pieces use fixed seeds, so their layout is the same on every run.
 */
using Varkhollow.Art.Modelling;
using static Varkhollow.Art.Modelling.Space;
using static Varkhollow.Art.Scenery.Palette;

namespace Varkhollow.Art.Scenery;

/// <summary>Barrels, crates and other things that turn up all over town.</summary>
static class Clutter
{
    public static Kit Kit => new()
    {
        ["FireBarrel"] = FireBarrel,
        ["Barrels"] = Barrels,
        ["Crates"] = Crates,
        ["Cones"] = Cones,
        ["Bench"] = Bench,
        ["Skip"] = Skip,
        ["Hideout"] = Hideout,
        ["Handcart"] = Handcart,
    };

    public static void Crate(MeshBuilder mesh, Vector3 foot, float size, float yaw)
    {
        // Placing comes before scaling so that foot stays in the caller's units; the other way
        // round, size would move the crate too. The rest is drawn as a cube of side 1.
        using var placed = mesh.At(foot, yaw: yaw);
        using var sized = mesh.Scaled(size);
        mesh.Block(Wood, default, 1, 1, 1);
        foreach (float x in Carpentry.Spread(3, 0.3f)) mesh.Flat(Wood * 0.65f, V(x, 1.01f, 0), 0.25f, 0.84f);
        // Two dark triangles on each side leave a strip of plain wood between them, which reads as
        // a diagonal brace.
        mesh.Radial(4, _ =>
        {
            mesh.Face(Wood * 0.5f, V(-0.4f, 0.22f, 0.51f), V(0.28f, 0.9f, 0.51f), V(-0.4f, 0.9f, 0.51f));
            mesh.Face(Wood * 0.5f, V(-0.28f, 0.1f, 0.51f), V(0.4f, 0.1f, 0.51f), V(0.4f, 0.78f, 0.51f));
        });
    }

    public static void Embers(MeshBuilder mesh, Vector3 foot, float radius)
    {
        using var lit = mesh.Glowing();
        using var placed = mesh.At(foot);
        using (mesh.Mottled(0.5f)) mesh.Cone(Ember * 0.5f, default, radius, 0.2f, 6, Caps.None);
        // The first flame is the brightest and tallest at 0.8 and stands nearest the middle; the
        // others drop by 0.12 each, down to 0.44.
        mesh.Scatter(4, radius * 0.6f, new Random(1), i =>
            mesh.Cone(i == 0 ? Lamplight : Ember, default, radius * 0.45f, 0.8f - i * 0.12f, 3, Caps.None));
    }

    static void Barrel(MeshBuilder mesh, Colour colour, Vector3 foot)
    {
        using var worn = mesh.Of("Worn");
        mesh.Drum(colour, foot, 0.6f, 1.5f);
        mesh.Cylinder(colour * 0.45f, foot + V(0, 0.6f, 0), 0.62f, 0.3f, 8, Caps.None);
        mesh.Disc(colour * 0.55f, foot + V(0, 1.51f, 0), 0.5f);
    }

    static void FireBarrel(MeshBuilder mesh)
    {
        Barrel(mesh, Rust, default);
        Embers(mesh, V(0, 1.52f, 0), 0.48f);
    }

    static void Barrels(MeshBuilder mesh)
    {
        // Dividing by 3f keeps the fraction, giving thirds of a turn. At 0.72 from the middle the
        // barrels are about 1.247 apart, just enough for bands 1.24 across.
        foreach (var (index, colour) in new[] { Blue, Blue * 0.7f, Red }.Index()) Barrel(mesh, colour, Around(index / 3f, 0.72f));
    }

    static void Crates(MeshBuilder mesh)
    {
        Crate(mesh, V(-0.7f, 0, 0), 1.6f, 4);
        Crate(mesh, V(0.9f, 0, 0.1f), 1.25f, -12);
        // This crate rests on the first one, so its height must match that crate's size of 1.6.
        Crate(mesh, V(-0.55f, 1.6f, 0), 1, 28);
    }

    static void Cones(MeshBuilder mesh) => mesh.Scatter(3, 1.8f, new Random(1), i =>
    {
        // Both choices must give a scope, so the upright cones get a turn with no angles. At 104
        // degrees the fallen cone tips past level, and its point ends about 0.05 above the ground.
        using var fallen = i == 2 ? mesh.At(V(0, 0.3f, 0), pitch: 104) : mesh.Turned();
        mesh.Box(Iron, V(0, 0.04f, 0), V(0.66f, 0.08f, 0.66f));
        mesh.Cone(Orange, default, 0.3f, 1.05f, 6, Caps.None);
        mesh.Lathe(Cream, default, [V(0.19f, 0.45f), V(0.13f, 0.66f)], 6, Caps.None);
    });

    static void Bench(MeshBuilder mesh)
    {
        foreach (float z in Carpentry.Spread(2, 0.4f)) mesh.Block(Wood, V(0, 0.62f, z), 3, 0.1f, 0.34f);
        mesh.Block(Wood, V(0, 0.95f, -0.48f), 3, 0.5f, 0.1f);
        // One rod makes both legs and the back support: front foot, seat, back foot, then up to
        // the top of the backrest.
        mesh.Mirrored(_ =>
            mesh.Rod(Iron, 0.09f, V(1.3f, 0, 0.4f), V(1.3f, 0.62f, 0.3f), V(1.3f, 0, -0.5f), V(1.3f, 1.4f, -0.58f)));
    }

    /// <summary>Where somebody held out for a night or two.</summary>
    static void Hideout(MeshBuilder mesh)
    {
        Crate(mesh, V(-1.8f, 0, -0.5f), 1.5f, 5);
        Crate(mesh, V(-1.9f, 0, 0.85f), 1, -14);
        using (mesh.Of("Worn")) mesh.Extrude(Blue * 0.7f, V(0.15f, 0, 0), 2.6f, V(-1.2f, 0), V(1.2f, 0), V(0, 1.8f));
        mesh.Face(Soot, V(-0.5f, 0, 1.32f), V(0.8f, 0, 1.32f), V(0.15f, 1.4f, 1.32f));
        Barrel(mesh, Olive, V(1.95f, 0, -0.75f));
        // FireBarrel takes no position and draws at the origin, so the scope moves it.
        using (mesh.At(V(1.95f, 0, 0.7f))) FireBarrel(mesh);
    }

    static void Handcart(MeshBuilder mesh)
    {
        // The wheels are drawn before the tipped scope opens, so they stay put while the tray,
        // handles and load pitch together.
        mesh.Mirrored(_ => mesh.Limb(Bark, V(1, 0.75f, -0.3f), V(1.15f, 0.75f, -0.3f), 0.8f, 0.8f, 8));
        using var tipped = mesh.At(V(0, 0.8f, -0.3f), pitch: 14);
        mesh.Box(Teal * 0.6f, V(0, 0.2f, 0), V(1.9f, 0.55f, 2.6f));
        mesh.Mirrored(_ => mesh.Rod(Wood, 0.08f, V(0.7f, 0, 1.2f), V(0.6f, -0.1f, 2.4f)));
        using var mottled = mesh.Mottled(0.2f);
        mesh.Scatter(5, 0.8f, new Random(3), i => mesh.Ball(i % 2 == 0 ? Orange : Green, V(0, 0.65f, 0), 0.42f, 5, 3));
    }

    static void Skip(MeshBuilder mesh)
    {
        using (mesh.Of("Metal")) mesh.Taper(Green, default, V(2.8f, 1.6f, 1.6f), V(3.2f, 1.9f));
        // The lid covers the left half of the top, and the dark rectangle on the right passes for
        // the open half. Two bags rest there, while the third lies on the ground beside it.
        mesh.Block(Iron, V(-0.8f, 1.6f, 0), 1.6f, 0.14f, 2);
        mesh.Flat(Soot, V(0.8f, 1.61f, 0), 1.35f, 1.65f);
        foreach (Vector3 bag in new[] { V(0.7f, 1.7f, 0.3f), V(1, 1.75f, -0.35f), V(1.9f, 0.4f, 0.6f) })
            mesh.Ball(Slate * 0.6f, bag, 0.55f, 5, 3);
    }
}
