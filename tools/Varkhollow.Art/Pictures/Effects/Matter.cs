/*
 * Builds smoke, liquid and debris from overlapping pale shapes, mostly lit from the upper right.
 * The scattered drawings each start a Random from a fixed seed, so every run gives the same
 * picture. Adding, removing or reordering a draw from it changes all that follow.
 */
namespace Varkhollow.Art.Pictures;

/// <summary>Smoke, liquid and rubble, in greys.</summary>
static class Matter
{
    static readonly Colour Shade = 0xB4B0BC, Middle = 0xDCDAE0;

    public static void Puff(Pen pen)
    {
        var lobes = Lobes(seed: 3, count: 7);
        using var soft = pen.Blurred(1.2f);
        // Each tone covers all the lobes before the next begins, so no dark disc hides a
        // neighbour's highlight. The passes shrink and drift up and right: the middle lobe goes
        // from radius 28 at the origin to about 14.6 at (3, -7).
        foreach (var (x, y, size) in lobes) pen.Disc(x, y, size, 0x8C8094);
        foreach (var (x, y, size) in lobes) pen.Disc(x * 0.93f + 1, y * 0.88f - 3, size * 0.84f, 0xC8C0CC);
        foreach (var (x, y, size) in lobes) pen.Disc(x * 0.8f + 3, y * 0.75f - 7, size * 0.52f, Inks.White);
    }

    public static void Drop(Pen pen)
    {
        pen.Fill("M0,-47 C44,-47 46,-8 24,16 L0,48 L-24,16 C-46,-8 -44,-47 0,-47Z", Middle);
        pen.Oval(7, -22, 17, 16, Inks.White);
    }

    public static void Shard(Pen pen) => pen.Peak("-8,-44 36,-22 42,20 -4,44 -42,6", Middle, 6, -6);

    public static void Bubble(Pen pen)
    {
        pen.Disc(0, 0, 42, Inks.White.Faded(0.35f));
        pen.Ring(0, 0, 42, 9, Inks.White);
        pen.Disc(15, -16, 10, Inks.White);
    }

    public static void Splat(Pen pen)
    {
        var chance = new Random(11);
        pen.Disc(0, 0, 19, Middle);
        pen.Around(13, () =>
        {
            // Kept in a variable because the spike's tip and the bead on it must meet. The spike's
            // foot, at -12, is hidden inside the disc of radius 19.
            float reach = chance.Between(18, 36);
            pen.Soft(Shape.Polygon(new(-5, -12), new(5, -12), new(0, -reach)), 1.2f, Middle);
            pen.Disc(0, -reach, chance.Between(2, 5), Middle);
            pen.Disc(chance.Between(-8, 8), -chance.Between(36, 45), chance.Between(0.5f, 2.6f), Middle);
        });
        pen.Radial(0, 0, 20, Shade, Shade.Faded(0));
    }

    public static void Pool(Pen pen)
    {
        var chance = new Random(6);
        Shape shore = "M-6,-42 C8,-50 14,-36 26,-36 C42,-36 36,-20 43,-10 C52,4 40,10 39,22 C38,38 24,33 14,41 " +
            "C2,50 -6,38 -20,39 C-38,40 -33,24 -42,14 C-50,4 -39,-4 -40,-16 C-42,-38 -20,-33 -6,-42Z";
        pen.Fill(shore, Shade);
        pen.Line(shore, 2.5f, Inks.White);
        pen.Radial(0, 0, 42, Shade.Lit(-0.5f), Shade.Lit(-0.3f), Shade.Faded(0));
        pen.Around(7, () => pen.Ring(0, chance.Between(8, 32), chance.Between(2, 5), 1.2f, Middle));
    }

    public static void Scorch(Pen pen)
    {
        var chance = new Random(8);
        pen.Radial(0, 0, 44, Lights.Fading(1, 0.9f, 0.6f, 0));
        // The wedges start inside the dense centre and end 30 to 48 out, so some break past the
        // radial's edge at 44.
        using (pen.Blurred(1))
            pen.Around(22, () => pen.Fill([new(-3, -8), new(3, -8), new(0, -chance.Between(30, 48))], Inks.White.Faded(0.6f)));
    }

    /// <summary>Discs in a rough circle round a larger one.</summary>
    static (float X, float Y, float Size)[] Lobes(int seed, int count)
    {
        var chance = new Random(seed);
        // This query is lazy and is read once, below, so each lobe draws its distance and then its
        // size. The returned array fixes those numbers, which lets Puff loop over the same lobes
        // three times.
        var centres = Enumerable.Range(0, count).Select(i => Shape.Heading(360f * i / count) * chance.Between(19, 28));
        return [(0, 0, 28), .. centres.Select(centre => (centre.X, centre.Y, chance.Between(12, 21)))];
    }
}
