using Varkhollow.Art.Modelling;
using static Varkhollow.Art.Modelling.Space;
using static Varkhollow.Art.Scenery.Palette;

namespace Varkhollow.Art.Scenery;

/// <summary>Sign-writing in straight strokes, a few triangles to the letter.</summary>
static class Lettering
{
    /// <summary>The strokes of A to Z, through points numbered like a keypad: 1 is bottom left, 9 top right.</summary>
    static readonly string[] Strokes =
    [
        "14863 46", "17854 4631", "9713", "178621", "9713 45", "971 45", "971365", "71 93 46", "82", "9314", "71 943", "713",
        "17593", "1739", "17931", "17964", "17931 53", "179643", "974631", "79 82", "7139", "729", "71539", "73 91",
        "759 52", "7913",
    ];

    /// <summary>Capitals centred on a point, facing +Z.</summary>
    public static void Write(this MeshBuilder mesh, Colour colour, Vector3 centre, float height, string text)
    {
        foreach (var (letter, x) in text.Zip(Carpentry.Spread(text.Length, -0.88f * height)).Where(pair => pair.First != ' '))
        {
            using var placed = mesh.At(centre + V(x, 0, 0));
            using var sized = mesh.Scaled(height);
            foreach (string stroke in Strokes[letter - 'A'].Split(' '))
                for (int i = 1; i < stroke.Length; i++) Line(mesh, colour, Point(stroke[i - 1]), Point(stroke[i]));
        }
    }

    public static void Neon(this MeshBuilder mesh, Colour colour, Vector3 centre, float height, string text)
    {
        using (mesh.Glowing()) mesh.Write(colour, centre, height, text);
    }

    // Whoever reads a sign that faces +Z has -X on the right.
    static Vector3 Point(char key) => V((1 - (key - '1') % 3) * 0.26f, ((key - '1') / 3 - 1) * 0.44f, 0);

    static void Line(MeshBuilder mesh, Colour colour, Vector3 from, Vector3 to)
    {
        Vector3 along = Vector3.Normalize(to - from) * 0.075f, aside = V(-along.Y, along.X, 0);
        mesh.Face(colour, from - along - aside, to + along - aside, to + along + aside, from - along + aside);
    }
}
