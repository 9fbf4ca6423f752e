/*
 * Builds the three timbered houses from one routine, House, which takes wall and door colours and
 * a seed. It stacks a stone ground floor, an overhanging plaster storey and a gabled roof, then
 * calls Timbers to dress the upper front. The seed does more than feed the windows: it also picks
 * the roof colour by its parity, and the value 2 boards up the ground-floor window.
 */
using Varkhollow.Art.Modelling;
using static Varkhollow.Art.Modelling.Space;
using static Varkhollow.Art.Scenery.Palette;

namespace Varkhollow.Art.Scenery;

/// <summary>Gabled, half-timbered houses of the old quarter: eight units wide, with their front on z = 0.</summary>
static class Townhouses
{
    const float Eaves = 7.6f, Rise = 4.6f;

    public static Kit Kit => new()
    {
        ["OchreHouse"] = mesh => House(mesh, 0xB8955C, Green, 1),
        ["RoseHouse"] = mesh => House(mesh, 0xAA6E6A, Blue, 2),
        ["SageHouse"] = mesh => House(mesh, 0x7C9688, Red, 5),
    };

    static void House(MeshBuilder mesh, Colour wall, Colour door, int seed)
    {
        var random = new Random(seed);
        using (mesh.Of("Stone")) mesh.Box(Granite, V(0, 1.9f, -4.5f), V(8, 3.8f, 9), Caps.None);
        using (mesh.Of("Plaster"))
        {
            // Its front is at -4.3 + 4.7 = 0.4, overhanging the floor below, so the underside
            // needs its cap. The top, 5.7 + 1.9, must equal Eaves for the roof to meet it.
            mesh.Box(wall, V(0, 5.7f, -4.3f), V(8, 3.8f, 9.4f), Caps.Start);
            mesh.Roof(seed % 2 == 0 ? Slate : Clay * 0.7f, wall, V(0, Eaves, -4.3f), 8, Rise, 9.4f);
        }

        using (mesh.Of("Brick")) mesh.Block(Clay, V(2, Eaves + 1.5f, -5), 1, 3.6f, 1.2f);
        mesh.Door(door, 2.2f);
        mesh.Window(seed == 2 ? Pane.LitAndBoarded : Pane.Lit, V(-1.6f, 2, 0), 2.4f, 1.6f);
        mesh.Bulb(Lamplight, V(0.7f, 3, 0.3f), 0.22f);

        // Shifts what follows onto the overhanging front, so Timbers and the upper windows can
        // treat the wall as z = 0.
        using var jetty = mesh.At(V(0, 0, 0.4f));
        Timbers(mesh);
        // A given seed repeats the same windows, as long as the order of these draws stays the
        // same.
        foreach (float x in Carpentry.Spread(2, 2.6f)) mesh.Window(Windows.Any(random), V(x, 5.8f, 0), 1.2f, 1.7f);
        mesh.Window(Windows.Any(random), V(0, Eaves + 1.5f, 0), 1, 1.3f);
    }

    static void Timbers(MeshBuilder mesh)
    {
        // Beams lie 0.02 in front of the posts, so the surfaces don't flicker where they cross.
        foreach (float y in (float[])[3.95f, Eaves]) mesh.Quad(Bark, V(0, y, 0.04f), 8, 0.34f);
        foreach (float x in (float[])[-3.85f, -2.5f, 0, 2.5f, 3.85f]) mesh.Quad(Bark, V(x, 5.7f, 0.02f), 0.28f, 3.8f);
        mesh.Mirrored(_ =>
        {
            mesh.Face(Bark, V(2.5f, 4, 0.02f), V(2.8f, 4, 0.02f), V(3.9f, Eaves, 0.02f), V(3.6f, Eaves, 0.02f));
            mesh.Rod(Bark, 0.22f, V(4.3f, Eaves - 0.4f, 0.25f), V(0, Eaves + Rise - 0.1f, 0.25f));
        });
    }
}
