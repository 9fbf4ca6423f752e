/*
 * Models road paint, rails, ironwork and ornaments that lie on the ground. Most names in Kit lead
 * to Stripes or Words with other measures, and Rails and Helipad build on those two as well.
 * Shapes lie at the height of Coat, and those laid over or above them at TopCoat, because faces in
 * one plane would flicker.
 */
using Varkhollow.Art.Modelling;
using static Varkhollow.Art.Modelling.Space;
using static Varkhollow.Art.Scenery.Palette;

namespace Varkhollow.Art.Scenery;

/// <summary>Faded paint and ironwork set into the ground. Lines run along X.</summary>
static class Markings
{
    static readonly Colour White = 0x77777E, Amber = 0x84703A;
    static readonly Vector3 Coat = V(0, 0.01f, 0), TopCoat = V(0, 0.02f, 0);

    /// <summary>
    /// The centre line is one row of strips at z = 0.2, repeated by a half turn to give a pair 0.4
    /// apart. Six strips in "Bays" mark out five spaces, each 3.8 wide.
    /// </summary>
    public static Kit Kit => new()
    {
        ["CentreLine"] = mesh => mesh.Radial(2, _ => Stripes(mesh, Amber, 8, 3, V(2.9f, 0.16f), 0.2f)),
        ["Dashes"] = mesh => Stripes(mesh, White, 5, 4.8f, V(2.2f, 0.2f)),
        ["Crossing"] = mesh => Stripes(mesh, White, 7, 1.7f, V(0.9f, 3.6f)),
        ["Bays"] = mesh => Stripes(mesh, White, 6, 3.8f, V(0.16f, 6)),
        ["Arrow"] = Arrow,
        ["Hatching"] = Hatching,
        ["Manhole"] = Manhole,
        ["Rails"] = Rails,
        ["Helipad"] = Helipad,
        ["Plea"] = mesh => Words(mesh, White * 1.5f, 2.2f, "STILL ALIVE"),
        ["BerthName"] = mesh => Words(mesh, Amber, 2, "KEEP CLEAR"),
        ["Rosette"] = Rosette,
        ["Sigil"] = Sigil,
    };

    static void Stripes(MeshBuilder mesh, Colour colour, int count, float step, Vector2 size, float z = 0)
    {
        using var worn = mesh.Of("Worn");
        using var faded = mesh.Mottled(0.18f);
        foreach (float x in Carpentry.Spread(count, step)) mesh.Flat(colour, Coat + V(x, 0, z), size.X, size.Y);
    }

    static void Words(MeshBuilder mesh, Colour colour, float height, string text)
    {
        // Write makes upright letters that face +Z. The pitch lays them on their backs, and the
        // yaw turns them to be read from the opposite end.
        using (mesh.Of("Worn"))
        using (mesh.At(Coat, pitch: -90, yaw: 180))
            mesh.Write(colour, default, height, text);
    }

    static void Arrow(MeshBuilder mesh)
    {
        using (mesh.Of("Worn"))
        using (mesh.At(Coat, pitch: -90))
            mesh.Decal(White, default,
                V(-2, -0.2f), V(0.6f, -0.2f), V(0.6f, -0.7f), V(2, 0), V(0.6f, 0.7f), V(0.6f, 0.2f), V(-2, 0.2f));
    }

    static void Hatching(MeshBuilder mesh)
    {
        using var worn = mesh.Of("Worn");
        mesh.Radial(4, _ =>
        {
            // The edge is 4 from the centre and 8.2 long, so it overshoots by half a line's width
            // and closes the corners of the square.
            mesh.Flat(Amber, Coat + V(0, 0, 4), 8.2f, 0.2f);
            // A diagonal at distance z from the centre of a square with half side 4 is 2 * (5.65 -
            // z) long, hence 11.3 - 2 * z: 8.5 at 1.4 and 2.9 at 4.2.
            using (mesh.Turned(yaw: 45))
                foreach (float z in (float[])[1.4f, 4.2f]) mesh.Flat(Amber, Coat + V(0, 0, z), 11.3f - 2 * z, 0.14f);
        });
    }

    static void Manhole(MeshBuilder mesh)
    {
        mesh.Disc(0x34323A, Coat, 1, 12);
        mesh.Ring(0x4C4648, TopCoat, 0.92f, 0.12f, 12);
        // Bars shorten away from the middle, 1.24 at 0.16 and 0.92 at 0.48, to stay inside the
        // round rim.
        foreach (float x in Carpentry.Spread(4, 0.32f)) mesh.Flat(0x4C4648, TopCoat + V(x, 0, 0), 0.14f, 1.4f - MathF.Abs(x));
    }

    static void Rails(MeshBuilder mesh)
    {
        Stripes(mesh, Bark, 16, 1.5f, V(0.45f, 3));
        foreach (float z in Carpentry.Spread(2, 2)) mesh.Block(Steel * 0.7f, V(0, 0, z), 24, 0.08f, 0.16f);
    }

    static void Helipad(MeshBuilder mesh)
    {
        using (mesh.Of("Worn")) mesh.Ring(Amber, Coat, 5, 0.35f);
        Words(mesh, White, 4.4f, "H");
    }

    static void Rosette(MeshBuilder mesh)
    {
        using var laid = mesh.Textured("Paving", 1);
        mesh.Ring(0x74484E, Coat, 8, 0.7f, 32);
        mesh.Radial(8, point =>
        {
            // Long and short points alternate. A sixteenth of a turn is half the angle between two
            // of the eight, so neighbours share their inner corners, and the two shades split a
            // point down its middle.
            Vector3 tip = Coat + V(0, 0, point % 2 == 0 ? 7 : 4.8f);
            mesh.Face(0x74484E, Coat, Coat + Around(-1 / 16f, 2.2f), tip);
            mesh.Face(0x7E7058, Coat, tip, Coat + Around(1 / 16f, 2.2f));
        });
    }

    static void Sigil(MeshBuilder mesh)
    {
        Colour chalk = Hymnlight * 0.24f;
        using var lit = mesh.Glowing();
        foreach (float radius in (float[])[6, 5, 1.7f]) mesh.Ring(chalk, TopCoat, radius, 0.1f, 28);
        mesh.Radial(7, _ =>
        {
            // The ends of this chord lie about 4.91 from the centre, just inside the ring of
            // radius 5. It spans two sevenths of a turn, so the seven chords join into a star.
            mesh.Flat(chalk, TopCoat + V(0, 0, 3.05f), 7.7f, 0.08f);
            mesh.Disc(chalk, TopCoat + V(0, 0, 5.45f), 0.25f, 4);
        });
    }
}
