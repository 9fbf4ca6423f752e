/*
 * Models three vessels that float at y = 0 with their bows toward +Z. Hull makes the shell and the
 * sunken deck for all of them, and Cabin adds a square house to the tug and the freighter. The
 * deck lies 0.4 below the height given to Hull, so whatever stands on it must use that lower
 * figure: 1.3 on the tug, 4.6 on the freighter.
 */
using Varkhollow.Art.Modelling;
using static Varkhollow.Art.Modelling.Space;
using static Varkhollow.Art.Scenery.Palette;

namespace Varkhollow.Art.Scenery;

/// <summary>What is still moored in the harbour. The waterline is y = 0.</summary>
static class Boats
{
    public static Kit Kit => new() { ["Tug"] = Tug, ["Dinghy"] = Dinghy, ["Freighter"] = Freighter };

    static void Hull(MeshBuilder mesh, Colour paint, Colour deck, Vector3 size)
    {
        // Outline in halves of the width and length, from the bow point round a flat stern. The
        // rings used by the lofts take their points from it in the same order, so matching corners
        // join.
        Vector2[] plan =
        [
            V(0, 1), V(0.75f, 0.7f), V(1, 0.3f), V(1, -0.8f), V(0.6f, -1),
            V(-0.6f, -1), V(-1, -0.8f), V(-1, 0.3f), V(-0.75f, 0.7f),
        ];
        Vector3[] Ring(float y, float inset) =>
            [.. plan.Select(point => V(point.X * (size.X / 2 - inset), y, point.Y * (size.Z / 2 - inset)))];

        using var worn = mesh.Of("Worn");
        mesh.Loft(paint, [Ring(0, size.X * 0.14f), Ring(size.Y, 0)], Caps.None);
        // Runs from the rim inward by 0.2 and down by 0.4, which forms the inside of the bulwark
        // and meets the edge of the deck.
        mesh.Loft(Cream * 0.8f, [Ring(size.Y, 0), Ring(size.Y, 0.2f), Ring(size.Y - 0.4f, 0.25f)], Caps.None);
        mesh.Face(deck, Ring(size.Y - 0.4f, 0.25f));
    }

    static void Cabin(MeshBuilder mesh, Vector3 foot, float size, float height)
    {
        using var placed = mesh.At(foot);
        using (mesh.Of("Worn")) mesh.Block(Cream, default, size, height, size);
        mesh.Block(Teal * 0.6f, V(0, height, 0), size + 0.4f, 0.2f, size + 0.4f);
        mesh.Radial(4, _ =>
        {
            // The size is cut to a whole number of windows: 2.7 gives two to a wall, 7 gives
            // seven.
            foreach (float x in Carpentry.Spread((int)size, 0.95f))
                mesh.LitQuad(Windowlight, V(x, height - 0.8f, size / 2 + 0.03f), 0.7f, 0.7f);
        });
    }

    static void Tug(MeshBuilder mesh)
    {
        Hull(mesh, Red, Wood * 0.7f, V(4.6f, 1.7f, 11));
        Cabin(mesh, V(0, 1.3f, 1), 2.7f, 2.4f);
        mesh.Drum(Yellow, V(0, 1.3f, -1.5f), 0.6f, 3);
        mesh.Drum(Soot, V(0, 4.3f, -1.5f), 0.62f, 0.5f);
        Clutter.Crate(mesh, V(0.6f, 1.3f, -3.7f), 1.1f, 20);
        mesh.Mirrored(_ =>
        {
            // The shift of -1.2 keeps all three within the stretch where the hull has its full
            // width. They stand 0.25 out from a side at 2.3.
            foreach (float z in Carpentry.Spread(3, 2))
                mesh.Limb(Soot, V(2.1f, 1.2f, z - 1.2f), V(2.55f, 1.2f, z - 1.2f), 0.45f, 0.45f, 6, Caps.End);
        });
    }

    static void Dinghy(MeshBuilder mesh)
    {
        Hull(mesh, Teal, Wood * 0.5f, V(2.2f, 0.9f, 5));
        foreach (float z in Carpentry.Spread(2, 1.6f)) mesh.Block(Wood, V(0, 0.7f, z - 0.3f), 1.85f, 0.1f, 0.45f);
        mesh.Rod(Wood, 0.07f, V(-0.4f, 0.85f, -1.6f), V(1.1f, 1, 1.4f));
    }

    static void Freighter(MeshBuilder mesh)
    {
        Colour[] paints = [Red, Blue, Teal, Yellow * 0.8f, Rust];
        var random = new Random(7);
        Hull(mesh, 0x2C3E5A, Rust * 0.7f, V(11, 5, 52));
        Cabin(mesh, V(0, 4.6f, -19), 7, 9);
        mesh.Drum(Red, V(0, 13.6f, -20.5f), 1.3f, 3.4f);
        // Turns X along the ship, so containers 6 long at a spacing of 6.4 stand end to end. The
        // name at the end of the method is placed in this frame too.
        using var alongDeck = mesh.At(V(0, 4.6f, 0), yaw: 90);
        foreach (float x in Carpentry.Spread(4, 6.4f))
            foreach (float z in Carpentry.Spread(3, 3))
                for (int tier = random.Next(3); tier >= 0; tier--)
                    Cargo.Shell(mesh, paints[random.Next(paints.Length)], V(x, tier * Cargo.ContainerHeight, z));
        mesh.Radial(2, _ => mesh.Write(Cream, V(6, -1.2f, 5.4f), 1.3f, "MERROW"));
    }
}
