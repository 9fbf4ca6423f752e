/*
 * Models low pieces that lie on the ground: scraps, stains, stones, planks and bags. Kit maps a
 * name to a delegate, and nothing is built until a caller runs that delegate on a MeshBuilder;
 * Scraps and Splash serve several names with different arguments. The generators have fixed seeds,
 * so a piece comes out alike each time, but one extra draw shifts whatever is drawn after it.
 */
using Varkhollow.Art.Modelling;
using static Varkhollow.Art.Modelling.Space;
using static Varkhollow.Art.Scenery.Palette;

namespace Varkhollow.Art.Scenery;

/// <summary>What lies about underfoot. It is low and dull, so that nobody takes it for an obstacle or a pickup.</summary>
static class Debris
{
    public static Kit Kit => new()
    {
        ["Litter"] = Litter,
        ["Leaves"] = mesh => Scraps(mesh, 46, 3.6f, 0.3f, 0x7A4A2A, 0x86642C, 0x613226),
        ["Confetti"] = mesh => Scraps(mesh, 40, 4.5f, 0.24f, Pink * 0.45f, Yellow * 0.4f, Teal * 0.55f, Cream * 0.3f),
        ["Blood"] = mesh => Splash(mesh, 0x42222A),
        ["Oil"] = mesh => Splash(mesh, 0x2A2B35),
        ["Skid"] = Skid,
        ["Rubble"] = Rubble,
        ["Boards"] = Boards,
        ["Luggage"] = Luggage,
        ["Blanket"] = Blanket,
    };

    /// <summary>
    /// The count doubles as the random seed, so changing it lays out the whole patch afresh. One of
    /// the four corners sits 0.04 above the others, which keeps a scrap from being quite flat.
    /// </summary>
    static void Scraps(MeshBuilder mesh, int count, float radius, float size, params Colour[] colours) =>
        mesh.Scatter(count, radius, new Random(count), i =>
            mesh.Face(colours[i % colours.Length], V(0, 0.04f, size),
                V(size / 2, 0.08f, 0), V(0, 0.04f, -size), V(-size / 2, 0.04f, 0)));

    static void Litter(MeshBuilder mesh)
    {
        var random = new Random(3);
        using var mottled = mesh.Mottled(0.25f);
        mesh.Scatter(7, 4.5f, random, _ => mesh.Flat(0x7C7874, V(0, 0.04f, 0), 0.42f, 0.6f));
        mesh.Scatter(5, 4, random, i =>
            mesh.Taper(i % 2 == 0 ? Clay * 0.6f : Slate, default, V(0.5f, 0.2f, 0.3f), V(0.36f, 0.24f)));
    }

    static void Splash(MeshBuilder mesh, Colour colour)
    {
        var random = new Random(5);
        mesh.Blot(colour, V(0, 0.03f, 0), 1, random, 12);
        mesh.Scatter(6, 2.2f, random, _ => mesh.Disc(colour, V(0, 0.03f, 0), random.Between(0.12f, 0.34f), 6));
    }

    static void Skid(MeshBuilder mesh)
    {
        foreach (float z in Carpentry.Spread(2, 2))
        {
            // At step 0 both sides meet in a point. By step 7 the mark is 0.364 wide and has
            // drifted 2.2 along Z, as the drift grows with the square of the step.
            Vector3 Edge(int step, int side) => V(step * 1.4f - 5, 0.025f, z + 0.045f * step * step + side * step * 0.026f);
            for (int step = 0; step < 7; step++)
                mesh.Face(0x2F303A, Edge(step, 1), Edge(step + 1, 1), Edge(step + 1, -1), Edge(step, -1));
        }
    }

    static void Rubble(MeshBuilder mesh)
    {
        var random = new Random(8);
        using var mottled = mesh.Mottled(0.2f);
        mesh.Scatter(9, 1.7f, random, i =>
        {
            // Sinking the stone by 0.1 hides edges that the tilt lifts. The scale falls from 1 to
            // 0.4 at i = 8 and would turn negative past i = 13.
            using (mesh.At(V(0, -0.1f, 0), pitch: random.Between(-25, 25)))
            using (mesh.Scaled(1 - i * 0.075f))
                mesh.Taper((i % 3 == 0 ? Clay : Granite) * 0.7f, default, V(1.2f, 0.6f, 0.8f), V(0.9f, 0.6f));
        });
    }

    static void Luggage(MeshBuilder mesh)
    {
        Colour[] colours = [Olive, Clay, Wood];
        mesh.Scatter(3, 1.5f, new Random(7), i =>
        {
            // Indexed without wrapping, so the scatter count must not exceed the number of
            // colours.
            mesh.Block(colours[i] * 0.55f, default, 1.3f - i * 0.2f, 0.3f, 0.85f);
            foreach (float x in Carpentry.Spread(2, 0.5f)) mesh.Flat(Bark, V(x, 0.31f, 0), 0.1f, 0.85f);
        });
        Scraps(mesh, 6, 2.2f, 0.55f, Cream * 0.22f, Slate, Clay * 0.5f);
    }

    static void Blanket(MeshBuilder mesh)
    {
        // Column and row parity add up to 0, 1 or 2, halved to a mix of 0, 0.5 or 1: a check in
        // three shades.
        foreach (var (column, x) in Carpentry.Spread(5, 0.62f).Index())
            foreach (var (row, z) in Carpentry.Spread(4, 0.62f).Index())
                mesh.Flat((Red * 0.3f).Mix(Cream * 0.2f, (column % 2 + row % 2) / 2f), V(x, 0.035f, z), 0.62f, 0.62f);
        mesh.Block(Wood * 0.7f, V(0.8f, 0, 0.5f), 0.8f, 0.4f, 0.55f);
    }

    static void Boards(MeshBuilder mesh)
    {
        // Thickness runs from 0.06 to 0.15, so boards that cross don't share a top height.
        using (mesh.Mottled(0.2f))
            mesh.Scatter(4, 1.4f, new Random(2), i => mesh.Block(Wood * 0.55f, default, 2.2f, 0.06f + i * 0.03f, 0.34f));
    }
}
