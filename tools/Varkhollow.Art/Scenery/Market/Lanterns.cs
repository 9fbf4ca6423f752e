/*
 * Builds the market's hanging lights: lantern strings, bunting, a three-armed pole and an arch.
 * Reading Kit draws nothing; it pairs model names with delegates that draw when handed a
 * MeshBuilder. Line sets up the poles and the sagging cord, then calls back with an index and a
 * hook point, so Lantern and Flag need to know only where they hang.
 */
using Varkhollow.Art.Modelling;
using static Varkhollow.Art.Modelling.Space;
using static Varkhollow.Art.Scenery.Palette;

namespace Varkhollow.Art.Scenery;

/// <summary>The paper lights that gave the market its name.</summary>
static class Lanterns
{
    static readonly Colour[] Papers = [0xFF5A3C, 0xFFB040, 0xFF7A2A];

    public static Kit Kit => new()
    {
        ["LanternString"] = mesh => Line(mesh, 7, (index, hook) => Lantern(mesh, index, hook, 0.3f)),
        ["Bunting"] = mesh => Line(mesh, 15, (index, hook) => Flag(mesh, index, hook)),
        ["LanternPole"] = Pole,
        ["MarketArch"] = Arch,
    };

    static void Lantern(MeshBuilder mesh, int index, Vector3 hook, float radius)
    {
        using (mesh.Glowing()) mesh.Ball(Papers[index % Papers.Length] * 0.7f, hook - V(0, radius, 0), radius, 5, 3);
        mesh.Disc(Soot, hook, radius * 0.5f, 4);
    }

    static void Flag(MeshBuilder mesh, int index, Vector3 hook) =>
        mesh.Sheet(new[] { Red, Yellow, Teal }[index % 3], hook - V(0.3f, 0, 0), hook + V(0.3f, 0, 0), hook + V(0, -0.7f, -0.2f));

    /// <summary>A cord that sags between two poles fourteen units apart.</summary>
    static void Line(MeshBuilder mesh, int count, Action<int, Vector3> hang)
    {
        // A parabola one unit deep: y is 6 in the middle and 6 + 49 / 49 = 7 at x = ±7, just under
        // the pole tops at 7.2.
        static Vector3 Cord(float x) => V(x, 6 + x * x / 49, 0);

        mesh.Mirrored(_ => mesh.Rod(Bark, 0.13f, V(7, 0, 0), V(7, 7.2f, 0)));
        mesh.Rod(Soot, 0.035f, [.. Carpentry.Spread(7, 14 / 6f).Select(Cord)]);
        // Dividing 13 by count keeps the row inside the 14-unit span whatever the count; 7
        // lanterns sit about 1.86 apart.
        foreach (var (index, x) in Carpentry.Spread(count, 13f / count).Index()) hang(index, Cord(x));
    }

    static void Pole(MeshBuilder mesh)
    {
        mesh.Lathe(Red * 0.4f, default, [V(0.36f, 0), V(0.15f, 0.7f), V(0.1f, 5.2f)], 5, Caps.End);
        mesh.Radial(3, arm =>
        {
            // The arms step down by 0.25, so their tips are at 4.9, 4.65 and 4.4, with the hooks
            // 0.05 lower.
            mesh.Rod(Bark, 0.06f, V(0, 4.3f, 0), V(0, 4.9f - arm * 0.25f, 0.9f));
            Lantern(mesh, arm, V(0, 4.85f - arm * 0.25f, 0.9f), 0.36f);
        });
    }

    static void Arch(MeshBuilder mesh)
    {
        mesh.Mirrored(_ =>
        {
            using var placed = mesh.At(V(7.6f, 0, 0));
            mesh.Gores(Red, Cream, 8, V(0.6f, 0), V(0.5f, 11.4f), V(0.9f, 11.4f), V(0, 13));
        });
        mesh.Extrude(Red * 0.25f, V(0, 9.8f, 0), 0.4f,
            V(-7.4f, -0.5f), V(-4, 0), V(4, 0), V(7.4f, -0.5f), V(7.4f, 1.4f), V(0, 2.3f), V(-7.4f, 1.4f));
        mesh.Neon(Lamplight, V(0, 10.65f, 0.25f), 0.95f, "LANTERN MARKET");
        // Hooks at 9.75 sit just below the beam's flat underside, which is at 9.8 from x = -4 to
        // 4.
        foreach (var (index, x) in Carpentry.Spread(5, 2).Index()) Lantern(mesh, index, V(x, 9.75f, 0), 0.34f);
    }
}
