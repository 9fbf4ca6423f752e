/*
 * Models two wide backdrops, a row of towers with lit windows and a row of wooded hills. Both walk
 * along X and draw sizes from a fixed-seed generator as they go, so the order of the draws decides
 * the whole outline.
 */
using Varkhollow.Art.Modelling;
using static Varkhollow.Art.Modelling.Space;
using static Varkhollow.Art.Scenery.Palette;

namespace Varkhollow.Art.Scenery;

/// <summary>Far scenery for the end of the opening run, where the haze leaves little but outlines and lit windows.</summary>
static class Horizons
{
    public static Kit Kit => new() { ["Skyline"] = Skyline, ["Hills"] = Hills };

    static void Skyline(MeshBuilder mesh)
    {
        var random = new Random(12);
        foreach (var (index, x) in Carpentry.Spread(15, 9).Index())
        {
            // Every third tower gains 9, which makes it 20 to 29 high instead of 11 to 20.
            float height = random.Between(11, 20) + (index % 3 == 0 ? 9 : 0), width = random.Between(6.5f, 9.5f);
            using var placed = mesh.At(V(x, 0, -random.Between(0, 16)));
            mesh.Block(Slate, V(0, 0, -3), width, height, 6);
            // Towers 1, 5, 9 and 13 end in a point 8 high, the others in a low roof with a flat 3
            // by 3 top.
            mesh.Taper(Slate * 0.7f, V(0, height, -3),
                V(width * 0.6f, index % 4 == 1 ? 8 : 1.6f, 4), index % 4 == 1 ? default : V(3, 3));
            // Seven draws over three columns and five rows may coincide, so fewer than seven
            // windows can show.
            for (int window = 0; window < 7; window++)
                mesh.LitQuad(Windowlight, V(random.Next(-1, 2) * 2, height - 2 - random.Next(5) * 2.2f, 0.1f), 0.8f, 1.1f);
        }
    }

    static void Hills(MeshBuilder mesh)
    {
        var random = new Random(14);
        foreach (float x in Carpentry.Spread(6, 28))
        {
            float height = random.Between(10, 19);
            // A foot radius of 26 at a spacing of 28 makes neighbouring hills run into one
            // another. The trees start at 0.4 of the height, where the slope in front of the
            // summit is higher, so their feet are buried.
            mesh.Lathe(0x2F4048, V(x, -2, -22), [V(26, 0), V(13, height * 0.75f), V(0, height)], 7, Caps.None);
            for (int tree = 0; tree < 7; tree++)
                mesh.Cone(0x213634, V(x + random.Between(-13, 13), height * 0.4f - 2, -10),
                    2.6f, random.Between(8, 14), 4, Caps.None);
        }
    }
}
