/*
 * Models a concert stage and the gear around it. Stage builds the platform and backdrop, then
 * calls Truss for the frame and Speakers for the stacks, which Kit also offers as a piece of their
 * own. Most heights on the stage are measured from Deck and Rig, so a change to either carries the
 * fittings along, though the neon name has a fixed height. Lit and printed shapes sit just in
 * front of their backing.
 */
using Varkhollow.Art.Modelling;
using static Varkhollow.Art.Modelling.Space;
using static Varkhollow.Art.Scenery.Palette;

namespace Varkhollow.Art.Scenery;

/// <summary>The stage that Sable Wren was taken from, just as she left it.</summary>
static class Concert
{
    const float Deck = 1.5f, Rig = 8.4f;

    public static Kit Kit => new()
    {
        ["Stage"] = Stage,
        ["Speakers"] = mesh => Speakers(mesh, default, 2),
        ["CrowdFence"] = CrowdFence,
        ["MixingDesk"] = MixingDesk,
        ["Poster"] = Poster,
    };

    /// <summary>Twenty-four units wide, with its lip on z = 0.</summary>
    static void Stage(MeshBuilder mesh)
    {
        // Has no caps because the planks laid at the same height form its top.
        mesh.Box(Iron, V(0, Deck / 2, -3), V(24, Deck, 6), Caps.None);
        using (mesh.Textured("Planks", 1)) mesh.Flat(0x5A4256, V(0, Deck, -3), 24, 6);
        mesh.Block(Violet * 0.12f, V(0, Deck, -5.5f), 22, Rig - Deck, 1);
        mesh.Neon(NeonPink, V(0, 4.9f, -4.9f), 1.5f, "SABLE WREN");
        foreach (var (index, x) in Carpentry.Spread(17, 1.1f).Index())
        {
            // The product modulo 5 runs 0, 2, 4, 1, 3 and repeats, which gives heights of 0.5,
            // 1.14, 1.78, 0.82 and 1.46. Adding half the level to the centre lines up the lower
            // edges.
            float level = 0.5f + index * 7 % 5 * 0.32f;
            mesh.LitQuad(Hymnlight * 0.6f, V(x, Deck + 0.2f + level / 2, -4.9f), 0.7f, level);
        }

        mesh.Mirrored(_ =>
        {
            Truss(mesh, V(11.3f, Deck, -0.8f), V(11.3f, Rig, -0.8f));
            Speakers(mesh, V(9.2f, Deck, -1.6f), 3);
        });
        // Joins the tops of the two mirrored uprights, which end at the same points.
        Truss(mesh, V(-11.3f, Rig, -0.8f), V(11.3f, Rig, -0.8f));
        foreach (var (index, x) in Carpentry.Spread(8, 2.7f).Index())
        {
            mesh.Bulb(index % 2 == 0 ? Hymnlight : Lamplight, V(x, Rig - 0.7f, -0.6f), 0.36f);
            mesh.Bulb(Lamplight, V(x, Deck + 0.1f, -0.2f), 0.18f);
        }

        mesh.Rod(Steel, 0.06f, V(0, Deck, -1.2f), V(0, Deck + 2, -1.2f));
        mesh.Ball(Cream, V(0, Deck + 2.1f, -1.2f), 0.16f, 5, 3);
        // The square of the offset brings the outer two drums forward by 0.48, so the three stand
        // in a shallow arc.
        foreach (float x in Carpentry.Spread(3, 1.1f)) mesh.Drum(Red, V(x + 4.5f, Deck, -3.4f + x * x * 0.4f), 0.5f, 0.9f);
    }

    static void Truss(MeshBuilder mesh, Vector3 from, Vector3 to)
    {
        // Whole bays of at least 1.1: an upright of 6.9 gets 6 and the crossbar of 22.6 gets 20.
        // The ends must be 1.1 or more apart, or the division below has no bays to divide by.
        int bays = (int)(Vector3.Distance(from, to) / 1.1f);
        // Square to the run and to Z, so the two rails lie in a plane that faces the audience. A
        // run along Z itself would have no such direction.
        Vector3 aside = Vector3.Normalize(Vector3.Cross(to - from, Vector3.UnitZ)) * 0.4f;
        foreach (Vector3 offset in new[] { aside, -aside }) mesh.Rod(Steel, 0.11f, from + offset, to + offset);
        // Odd and even points fall on opposite rails, which makes the zigzag between them.
        mesh.Rod(Steel, 0.06f,
            [.. Enumerable.Range(0, bays + 1).Select(i => Vector3.Lerp(from, to, (float)i / bays) + aside * (i % 2 * 2 - 1))]);
    }

    static void Speakers(MeshBuilder mesh, Vector3 foot, int count)
    {
        for (int box = 0; box < count; box++)
        {
            // Boxes stack 1.4 apart, and the odd ones are turned by 9 degrees so that the pile
            // looks uneven.
            using var placed = mesh.At(foot + V(0, box * 1.4f, 0), yaw: box % 2 * 9);
            mesh.Block(Slate, default, 2.4f, 1.4f, 1.5f);
            mesh.Mirrored(_ =>
            {
                // Tips flat discs up to face +Z. Their own Y then points forward, so the dark disc
                // at 0.02 lies in front of the larger glowing one and leaves a bright rim 0.09
                // wide.
                using var upright = mesh.At(V(0.57f, 0.7f, 0.77f), pitch: 90);
                using (mesh.Glowing()) mesh.Disc(Hymnlight * 0.4f, default, 0.54f);
                mesh.Disc(Soot, V(0, 0.02f, 0), 0.45f);
            });
        }
    }

    static void CrowdFence(MeshBuilder mesh)
    {
        mesh.Rod(Steel, 0.08f, V(-2, 0, 0), V(-2, 1.5f, 0), V(2, 1.5f, 0), V(2, 0, 0));
        mesh.Mirrored(_ => mesh.Rod(Steel, 0.08f, V(2, 0.05f, -0.5f), V(2, 0.05f, 0.5f)));
        // The half turn puts a second banner on the back, so the name reads properly from both
        // sides.
        mesh.Radial(2, _ =>
        {
            mesh.Quad(Violet * 0.7f, V(0, 0.85f, 0.02f), 3.8f, 1.05f);
            mesh.Write(Cream, V(0, 0.85f, 0.05f), 0.62f, "SABLE");
        });
    }

    static void MixingDesk(MeshBuilder mesh)
    {
        mesh.Block(Steel, default, 3.6f, 1.2f, 1.8f);
        mesh.Flat(Slate, V(0, 1.21f, 0), 3.3f, 1.5f);
        using var lit = mesh.Glowing();
        // The modulo sets the sliders at -0.4, -0.15, 0.1 and 0.35 in turn, and every third one is
        // in the alarm colour.
        foreach (var (index, x) in Carpentry.Spread(9, 0.34f).Index())
            mesh.Flat((index % 3 == 0 ? Alarm : NeonGreen) * 0.5f, V(x, 1.23f, index * 5 % 4 * 0.25f - 0.4f), 0.16f, 0.34f);
    }

    static void Poster(MeshBuilder mesh)
    {
        mesh.Gores(Violet * 0.6f, Cream * 0.6f, 8, V(1.05f, 0), V(1.05f, 3));
        mesh.Lathe(Green * 0.5f, V(0, 3, 0), [V(1.35f, 0), V(0.9f, 0.5f), V(0, 1.1f)]);
        // The column has a radius of 1.05, so the panel at 1.07 and the print at 1.1 clear it on
        // all four sides.
        mesh.Radial(4, _ =>
        {
            mesh.LitQuad(Hymnlight * 0.3f, V(0, 1.8f, 1.07f), 1.1f, 1.8f);
            mesh.Write(Cream, V(0, 1.2f, 1.1f), 0.22f, "SABLE");
            mesh.Decal(Cream, V(0, 1.55f, 1.1f), V(-0.4f, 0), V(0.4f, 0), V(0.28f, 0.8f), V(0, 1), V(-0.28f, 0.8f));
        });
    }
}
