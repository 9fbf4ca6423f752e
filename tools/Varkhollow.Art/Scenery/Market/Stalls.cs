/*
 * Builds the traders' stalls and the small props around them, from parasol and pumpkins to a fence
 * panel. Kit gives the four stalls one shared builder that differs only in its three colours, and
 * the other props have a builder apiece. Scopes such as Mottled and At last until they are
 * disposed, so where a using stands decides which parts it affects.
 */
using Varkhollow.Art.Modelling;
using static Varkhollow.Art.Modelling.Space;
using static Varkhollow.Art.Scenery.Palette;

namespace Varkhollow.Art.Scenery;

/// <summary>The traders' pitches of the Lantern Market.</summary>
static class Stalls
{
    public static Kit Kit => new()
    {
        ["FruitStall"] = mesh => Stall(mesh, Red, Orange, Green),
        ["FishStall"] = mesh => Stall(mesh, Teal, Steel, Blue),
        ["SweetStall"] = mesh => Stall(mesh, Violet, Pink, Cream),
        ["SpiceStall"] = mesh => Stall(mesh, Yellow, Red, Rust),
        ["Parasol"] = Parasol,
        ["Pumpkins"] = Pumpkins,
        ["Balloons"] = Balloons,
        ["Booth"] = Booth,
        ["PicketFence"] = PicketFence,
    };

    static void Stall(MeshBuilder mesh, Colour cloth, Colour goods, Colour moreGoods)
    {
        mesh.Block(Wood * 0.7f, V(0, 0, 0.2f), 4.2f, 1.1f, 2.4f);
        // The counter's front is at 0.2 + 2.4 / 2 = 1.4; the cloth hangs 0.02 before it to stay
        // visible.
        mesh.Quad(cloth * 0.6f, V(0, 0.65f, 1.42f), 4.2f, 0.8f);
        mesh.Mirrored(_ =>
        {
            // A collection expression has no type of its own in a foreach, hence the cast to
            // float[].
            foreach (float z in (float[])[-1.1f, 0.9f]) mesh.Rod(Bark, 0.09f, V(2.05f, 0, z), V(2.05f, 3.05f, z));
            mesh.Bulb(Lamplight, V(1.9f, 2.4f, 1.05f), 0.22f);
        });
        mesh.Canvas(cloth, 4.5f, 7, V(-1.4f, 2.9f), V(-0.2f, 3.7f), V(1, 3), V(1, 2.7f));
        // Opened only now so that the mottling reaches the goods but not the counter, posts or
        // awning.
        using var mottled = mesh.Mottled(0.2f);
        foreach (var (index, x) in Carpentry.Spread(4, 1).Index())
            mesh.Lathe(index % 2 == 0 ? goods : moreGoods, V(x, 1.1f, 0.85f), [V(0.52f, 0), V(0.36f, 0.3f)], 5, Caps.End);
    }

    static void Parasol(MeshBuilder mesh)
    {
        mesh.Rod(Cream, 0.06f, default, V(0, 3.2f, 0));
        // The profile runs out along the underside and back over the top, so the canopy has a
        // surface when seen from below too.
        mesh.Gores(Teal, Cream, 8, V(0, 3.2f), V(1.5f, 2.7f), V(0, 3.4f));
        mesh.Lathe(Wood, default, [V(0.15f, 0.8f), V(0.9f, 1)], 8, Caps.End);
        mesh.Radial(3, _ => mesh.Drum(Red * 0.7f, V(0, 0, 1.3f), 0.34f, 0.6f, 5));
    }

    static void Pumpkins(MeshBuilder mesh)
    {
        using var mottled = mesh.Mottled(0.15f);
        mesh.Block(0x9C8040, V(-0.6f, 0, -0.2f), 2, 0.9f, 1.2f);
        // The first pumpkin stands on the 0.9-high block, the other two on the ground.
        foreach (Vector3 foot in new[] { V(-0.9f, 0.9f, -0.2f), V(1, 0, -0.1f), V(0.3f, 0, 0.8f) })
        {
            // The centre is 0.38 up but the half-height is 0.44, so the pumpkin sinks 0.06 into
            // whatever it rests on.
            mesh.Ball(Orange, foot + V(0, 0.38f, 0), V(0.6f, 0.44f, 0.6f), 7, 3);
            mesh.Cone(Leaf, foot + V(0, 0.76f, 0), 0.12f, 0.3f, 3, Caps.None);
        }
    }

    static void Balloons(MeshBuilder mesh)
    {
        mesh.Drum(Steel, default, 0.3f, 1, 6);
        foreach (var (index, colour) in new[] { Red, Yellow, Teal, Pink, Violet }.Index())
        {
            // Heights run 3.4, 3.8, 4.2, 3.4, 3.8, so no two neighbours are level. The 5 must
            // match the number of colours, or the balloons no longer space out evenly round the
            // circle.
            Vector3 balloon = Around(index / 5f, 0.62f, 3.4f + index % 3 * 0.4f);
            mesh.Rod(Cream * 0.5f, 0.02f, V(0, 1, 0), balloon);
            mesh.Ball(colour, balloon, V(0.42f, 0.52f, 0.42f));
        }
    }

    static void Booth(MeshBuilder mesh)
    {
        mesh.Gores(Violet * 0.7f, Violet * 0.35f, 12, V(2, 0), V(1.85f, 2.6f));
        mesh.Gores(Violet, Yellow, 12, V(2.2f, 2.3f), V(2.2f, 2.6f), V(0.8f, 3.4f), V(0, 4.6f));
        // The doorway leans back from 2.04 to 1.93 to follow the narrowing wall, and ends below
        // the roof's hem at 2.3.
        using (mesh.Glowing()) mesh.Face(NeonPink * 0.5f, V(-0.75f, 0, 2.04f), V(0.75f, 0, 2.04f), V(0, 2.2f, 1.93f));
        mesh.Bulb(Lamplight, V(0, 4.7f, 0), 0.25f);
    }

    static void PicketFence(MeshBuilder mesh)
    {
        using (mesh.At(V(0, 0, -0.2f))) mesh.Canvas(Red * 0.6f, 8, 10, V(0, 0.15f), V(0, 1.3f));
        mesh.Block(Wood, V(0, 1.3f, -0.2f), 8, 0.14f, 0.36f);
        // There is no post at x = 4: a panel set 8 units further along brings its own post at -4
        // to that spot.
        foreach (float x in (float[])[-4, 0])
        {
            mesh.Block(Wood * 0.7f, V(x, 0, -0.2f), 0.42f, 1.7f, 0.42f);
            mesh.Bulb(Lamplight, V(x, 1.9f, -0.2f), 0.2f);
        }
    }
}
