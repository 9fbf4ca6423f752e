/*
 * Models flat ground in squares, discs and ragged patches, plus straight and circular kerbs. Kit
 * composes the names from a material and a shape, as in "Grass", "GrassRound" and "GrassPatch",
 * and wraps the shared shape builders in that material's texture. The keys of Colours serve as
 * name prefix, texture name and colour lookup at once, so renaming one changes all three.
 */
using Varkhollow.Art.Modelling;
using static Varkhollow.Art.Modelling.Space;
using static Varkhollow.Art.Scenery.Palette;

namespace Varkhollow.Art.Scenery;

/// <summary>Pieces of ground, one unit across, that a layout stretches to size, and the kerbs between them.</summary>
static class Grounds
{
    static readonly Colour Puddle = 0x3A4C62;

    static readonly Dictionary<string, Colour> Colours = new()
    {
        ["Asphalt"] = 0x505464,
        ["Paving"] = 0x666470,
        ["Cobbles"] = 0x595466,
        ["Dirt"] = 0x57504F,
        ["Grass"] = 0x425C56,
        ["Concrete"] = 0x56626A,
        ["Planks"] = 0x63564C,
        ["Water"] = 0x1F566E,
    };

    public static Kit Kit
    {
        get
        {
            var kit = new Kit { ["Kerb"] = Kerb, ["KerbRing"] = KerbRing };
            // The colour is looked up when the piece is built, not when it is added, so a material
            // missing from Colours would throw only then.
            void Add(string material, string shape, Action<MeshBuilder, Colour> build) => kit[material + shape] = mesh =>
            {
                using (mesh.Textured(material, 1)) build(mesh, Colours[material]);
            };

            foreach (string material in Colours.Keys) Add(material, "", (mesh, colour) => mesh.Flat(colour, default, 1, 1));
            foreach (string material in (string[])["Asphalt", "Paving", "Cobbles", "Grass", "Planks"])
                Add(material, "Round", (mesh, colour) => mesh.Disc(colour, default, 0.5f, 32));
            foreach (string material in (string[])["Dirt", "Grass"]) Add(material, "Patch", Patch);
            // Drops the colour passed in and uses Puddle, so a water patch differs in shade from
            // the plain water square.
            Add("Water", "Patch", (mesh, _) => Patch(mesh, Puddle));
            return kit;
        }
    }

    static void Patch(MeshBuilder mesh, Colour colour)
    {
        // The whole-number factors 3, 5 and 11 bring the outline back to its start after a full
        // turn, which closes the fan. The amplitudes total 0.087, so a wave between -1 and 1 keeps
        // the radius within 0.333 and 0.507.
        static float Bulge(float turn) =>
            0.045f * Curves.Wave(3 * turn) + 0.03f * Curves.Wave(5 * turn + 0.3f) + 0.012f * Curves.Wave(11 * turn);
        static Vector3 Edge(float turn) => Around(turn, 0.42f + Bulge(turn));

        for (int i = 0; i < 32; i++) mesh.Face(colour, default, Edge(i / 32f), Edge((i + 1) / 32f));
    }

    /// <summary>
    /// The foot is buried by 0.06, which leaves the top at 0.09.
    /// </summary>
    static void Kerb(MeshBuilder mesh) => mesh.Taper(Cement * 0.55f, V(0, -0.06f, 0), V(1, 0.15f, 0.5f), V(1, 0.36f));

    /// <summary>Twenty units across.</summary>
    static void KerbRing(MeshBuilder mesh)
    {
        // The profile is radius and height. Both ends lie at -0.06, below ground, so the open
        // underside doesn't show.
        using (mesh.Mottled(0.12f))
            mesh.Lathe(Cement * 0.55f, default,
                [V(10.25f, -0.06f), V(10.2f, 0.08f), V(9.75f, 0.08f), V(9.7f, -0.06f)], 32, Caps.None);
    }
}
